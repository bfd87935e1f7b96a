namespace Brontal.Engine;

/// <summary>A band through a row of points that always faces the camera: what lines and trails share.</summary>
public abstract class RibbonRenderer : Renderer
{
    private const int MostRepeats = 512;

    /// <summary>Runs along the band from left to right; plain colour if null.</summary>
    public Sprite? Sprite;

    public bool Additive;

    /// <summary>In world units, whatever the node's scale.</summary>
    public float StartWidth = 0.1f;

    public float EndWidth = 0.1f;

    /// <summary>Multiplies the start and end colours.</summary>
    public Color Color = Color.White;

    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>Its x is how many times the sprite repeats along the band.</summary>
    public Vector2 TextureScale = Vector2.One;

    /// <summary>Its x slides the sprite along the band, in repeats.</summary>
    public Vector2 TextureOffset;

    public override float Alpha
    {
        get => Color.A;
        set => Color.A = value;
    }

    internal override bool AlwaysTestsDepth => true;

    /// <param name="points">On the screen, from start to end.</param>
    private protected void DrawThrough(DrawList list, ReadOnlySpan<Vector3> points)
    {
        float length = 0f;
        for (int i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        if (length <= 0f)
            return;

        list.Blend = Additive ? Blend.Additive : Blend.Normal;
        float zoom = list.View.AxisX.Length();
        var from = RibAt(points, 0, 0f, zoom);
        for (int i = 1; i < points.Length; i++)
        {
            var to = RibAt(points, i, from.Along + Vector3.Distance(points[i - 1], points[i]) / length, zoom);
            DrawRepeats(list, from, to);
            from = to;
        }
    }

    private Rib RibAt(ReadOnlySpan<Vector3> points, int index, float along, float zoom)
    {
        var before = (points[index] - points[Math.Max(index - 1, 0)]).XY.Normalized;
        var after = (points[Math.Min(index + 1, points.Length - 1)] - points[index]).XY.Normalized;
        var heading = (before + after).Normalized;
        float halfWidth = Maths.Lerp(StartWidth, EndWidth, along) * zoom / 2f;
        return new(points[index], new Vector3(-heading.Y, heading.X, 0f) * halfWidth, along);
    }

    /// <summary>A sprite in an atlas cannot wrap, so a stretch is cut wherever the sprite starts again.</summary>
    private void DrawRepeats(DrawList list, Rib from, Rib to)
    {
        float offset = Maths.Repeat(TextureOffset.X, 1f);
        float repeats = Maths.Clamp(TextureScale.X, 0.001f, MostRepeats);
        (float first, float last) = (offset + from.Along * repeats, offset + to.Along * repeats);
        for (float u = first; u < last; u = MathF.Floor(u) + 1f)
        {
            float whole = MathF.Floor(u);
            float end = MathF.Min(last, whole + 1f);
            var a = from.Towards(to, (u - first) / (last - first));
            var b = from.Towards(to, (end - first) / (last - first));
            list.ScreenQuad(
                (Sprite ?? Sprite.White).Texture,
                Corner(list, a, new(u - whole, 0f)),
                Corner(list, b, new(end - whole, 0f)),
                Corner(list, b, new(end - whole, 1f)),
                Corner(list, a, new(u - whole, 1f))
            );
        }
    }

    private ScreenVertex Corner(DrawList list, Rib rib, Vector2 onSprite) =>
        new(
            rib.Middle + rib.Side * (onSprite.Y * 2f - 1f),
            (Sprite ?? Sprite.White).UvAt(onSprite),
            list.Pack(Color.Lerp(StartColor, EndColor, rib.Along) * Color)
        );

    /// <summary>A cut across the band, <paramref name="Along"/> of the way from its start to its end.</summary>
    private readonly record struct Rib(Vector3 Middle, Vector3 Side, float Along)
    {
        public Rib Towards(Rib other, float t) =>
            new(
                Vector3.Lerp(Middle, other.Middle, t),
                Vector3.Lerp(Side, other.Side, t),
                Maths.Lerp(Along, other.Along, t)
            );
    }
}
