namespace Brontal.Engine;

/// <summary>
/// A node with a rectangle that is laid out against its parent's, y up. Anchors are fractions of the parent's
/// rectangle, the pivot a fraction of its own. Everything reads back at once after a write.
/// </summary>
public sealed class RectNode(string name = "", Node? parent = null) : Node(name, parent)
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f);
    private float depth;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Write(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Write(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Write(ref pivot, value);
    }

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Write(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Write(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-size * pivot, size);
        }
    }

    /// <summary>The upright bounds of the rectangle in world space.</summary>
    public Rect WorldRect
    {
        get
        {
            var rect = Rect;
            ref readonly var m = ref LocalToWorld;
            var extent =
                Vector2.Abs(new Vector2(m.M11, m.M12) * rect.Width)
                + Vector2.Abs(new Vector2(m.M21, m.M22) * rect.Height);
            return new(TransformPoint(rect.Center.WithZ(0f)).XY - extent / 2f, extent);
        }
    }

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + anchoredPosition).WithZ(depth);
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            Write(ref depth, value.Z);
        }
    }

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : (anchorMax - anchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * pivot;
    }

    internal override void CopyPlacement(Node source)
    {
        base.CopyPlacement(source);
        var rect = (RectNode)source;
        (anchorMin, anchorMax, pivot) = (rect.anchorMin, rect.anchorMax, rect.pivot);
        (anchoredPosition, sizeDelta, depth) = (rect.anchoredPosition, rect.sizeDelta, rect.depth);
    }
}
