namespace Brontal;

/// <summary>The tutorial's veil: it covers everything but one element, and lets taps through only there.</summary>
public sealed class HighLightMask : Graphic
{
    /// <summary>How far the veil softens around the hole, in units.</summary>
    private const float Feather = 26f;

    private RectNode? _target;

    /// <summary>The glow at the hole's edge, which fades out into the veil.</summary>
    public Color Rim { get; set; } = Color.White.WithAlpha(0f);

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
        var o = Rect.FromCorners(gap.Min - new Vector2(Feather), gap.Max + new Vector2(Feather)).Intersect(area);
        AddQuad(into, Rect.FromCorners(area.Min, new(area.Max.X, o.Min.Y)), uv, Color);
        AddQuad(into, Rect.FromCorners(new(area.Min.X, o.Max.Y), area.Max), uv, Color);
        AddQuad(into, Rect.FromCorners(new(area.Min.X, o.Max.Y), o.Min), uv, Color);
        AddQuad(into, Rect.FromCorners(o.Max, new(area.Max.X, o.Min.Y)), uv, Color);
        // A mitred ring from the rim's glow at the hole to the veil's colour, so the hole has no hard edge.
        var g = gap;
        Ring(into, uv, o.Min, new(o.Max.X, o.Min.Y), new(g.Max.X, g.Min.Y), g.Min);
        Ring(into, uv, new(o.Max.X, o.Min.Y), o.Max, g.Max, new(g.Max.X, g.Min.Y));
        Ring(into, uv, o.Max, new(o.Min.X, o.Max.Y), new(g.Min.X, g.Max.Y), g.Max);
        Ring(into, uv, new(o.Min.X, o.Max.Y), o.Min, g.Min, new(g.Min.X, g.Max.Y));
    }

    private void Ring(List<UiVertex> into, Rect uv, Vector2 outerA, Vector2 outerB, Vector2 innerB, Vector2 innerA)
    {
        into.Add(new(outerA, uv.Min, Color));
        into.Add(new(outerB, uv.Min, Color));
        into.Add(new(innerB, uv.Min, Rim));
        into.Add(new(innerA, uv.Min, Rim));
    }

    private Vector2 ToLocal(Vector2 point) => Node.InverseTransformPoint(point.WithZ(0f)).XY;
}
