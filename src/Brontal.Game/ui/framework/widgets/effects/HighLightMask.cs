namespace Brontal;

/// <summary>The tutorial's veil: it covers everything but one element, and lets taps through only there.</summary>
public sealed class HighLightMask : Graphic
{
    private RectNode? _target;

    /// <summary>In the mask's own space; empty for none.</summary>
    private Rect hole;

    protected override Texture MainTexture => Sprite.White.Texture;

    /// <summary>Measures the target as it stands now. Null covers everything.</summary>
    public void SetTarget(RectNode? target)
    {
        _target = target;
        Set(
            ref hole,
            target == null ? default : Rect.FromCorners(ToLocal(target.WorldRect.Min), ToLocal(target.WorldRect.Max))
        );
    }

    protected override bool Contains(Vector2 point) =>
        base.Contains(point) && (_target == null || !_target.WorldRect.Contains(point));

    protected override void Build(List<UiVertex> into, Rect area)
    {
        var uv = Sprite.White.Uv;
        var gap = hole.Intersect(area);
        if (gap.IsEmpty)
        {
            AddQuad(into, area, uv, Color);
            return;
        }
        AddQuad(into, Rect.FromCorners(area.Min, new(area.Max.X, gap.Min.Y)), uv, Color);
        AddQuad(into, Rect.FromCorners(new(area.Min.X, gap.Max.Y), area.Max), uv, Color);
        AddQuad(into, Rect.FromCorners(new(area.Min.X, gap.Max.Y), gap.Min), uv, Color);
        AddQuad(into, Rect.FromCorners(gap.Max, new(area.Max.X, gap.Min.Y)), uv, Color);
    }

    private Vector2 ToLocal(Vector2 point) => Node.InverseTransformPoint(point.WithZ(0f)).XY;
}
