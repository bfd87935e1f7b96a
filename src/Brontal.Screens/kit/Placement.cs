namespace Brontal.Screens;

/// <summary>
/// Places the parts of a panel. A part starts out centred on its parent, y up. The edge methods say how far its
/// <em>middle</em> is from that edge, so they can come before or after <see cref="Size(RectNode, float, float)"/>.
/// </summary>
public static class Placement
{
    /// <summary>From the middle of the parent.</summary>
    public static RectNode At(this RectNode node, float x, float y) => node.Anchored(0.5f, 0.5f, x, y);

    public static RectNode Top(this RectNode node, float down, float x = 0f) => node.Anchored(0.5f, 1f, x, -down);

    public static RectNode Bottom(this RectNode node, float up, float x = 0f) => node.Anchored(0.5f, 0f, x, up);

    public static RectNode Left(this RectNode node, float inward, float y = 0f) => node.Anchored(0f, 0.5f, inward, y);

    public static RectNode Right(this RectNode node, float inward, float y = 0f) => node.Anchored(1f, 0.5f, -inward, y);

    public static RectNode TopLeft(this RectNode node, float inward, float down) =>
        node.Anchored(0f, 1f, inward, -down);

    public static RectNode TopRight(this RectNode node, float inward, float down) =>
        node.Anchored(1f, 1f, -inward, -down);

    public static RectNode BottomLeft(this RectNode node, float inward, float up) => node.Anchored(0f, 0f, inward, up);

    public static RectNode BottomRight(this RectNode node, float inward, float up) =>
        node.Anchored(1f, 0f, -inward, up);

    /// <summary>Pins the pivot to a point of the parent, given in fractions of it, and offsets it from there.</summary>
    public static RectNode Anchored(this RectNode node, float anchorX, float anchorY, float x = 0f, float y = 0f)
    {
        node.AnchorMin = node.AnchorMax = new(anchorX, anchorY);
        node.AnchoredPosition = new(x, y);
        return node;
    }

    /// <summary>Also frees a part that was stretched.</summary>
    public static RectNode Size(this RectNode node, float width, float height)
    {
        if (node.AnchorMin != node.AnchorMax)
            node.At(0f, 0f);
        node.SizeDelta = new(width, height);
        return node;
    }

    public static RectNode Size(this RectNode node, float side) => node.Size(side, side);

    public static RectNode Width(this RectNode node, float width) => node.Size(width, node.SizeDelta.Y);

    public static RectNode Height(this RectNode node, float height)
    {
        node.SizeDelta = node.SizeDelta.WithY(height);
        return node;
    }

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static RectNode Stretch(this RectNode node, float margin = 0f) =>
        node.Stretch(margin, margin, margin, margin);

    public static RectNode Stretch(this RectNode node, float left, float right, float top, float bottom)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new(left, bottom), new(-right, -top));
        return node;
    }

    /// <summary>Fills the parent's width, keeping the part's height and level. Call it after placing the part.</summary>
    public static RectNode StretchX(this RectNode node, float margin = 0f)
    {
        (node.AnchorMin, node.AnchorMax) = (node.AnchorMin.WithX(0f), node.AnchorMax.WithX(1f));
        node.SetOffsets(node.OffsetMin.WithX(margin), node.OffsetMax.WithX(-margin));
        return node;
    }

    /// <summary>The point, in fractions of the part, that it is placed by and scales about.</summary>
    public static RectNode Pivot(this RectNode node, float x, float y)
    {
        node.Pivot = new(x, y);
        return node;
    }

    public static RectNode Scaled(this RectNode node, float scale)
    {
        node.LocalScale = new(scale);
        return node;
    }

    /// <summary>Anticlockwise, in degrees.</summary>
    public static RectNode Turned(this RectNode node, float degrees)
    {
        node.LocalEuler = new(0f, 0f, degrees);
        return node;
    }

    /// <summary>Turns what a model slot holds to face the player: models are made facing away, into the room.</summary>
    public static RectNode FacingViewer(this RectNode node)
    {
        node.LocalEuler = new(0f, 180f, 0f);
        return node;
    }
}
