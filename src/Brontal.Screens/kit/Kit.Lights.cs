namespace Brontal.Screens;

// Light and idle motion, for rewards and for whatever should catch the eye.
public static partial class Kit
{
    private const float GoldenAngle = 2.4f;

    /// <summary>Slowly turning beams, to stand behind a reward.</summary>
    public static RectNode Rays(float size, Color? color = null) =>
        Slot(
                "Rays",
                Picture(Art("rays")).Stretch().Tinted(color ?? Palette.Amber).Spins(-18f),
                Glow(size * 0.7f, color)
            )
            .Size(size);

    public static RectNode Glow(float size, Color? color = null) =>
        Picture(Art("glow"))
            .Size(size)
            .Tinted((color ?? Palette.Amber) * new Color(1f, 1f, 1f, 0.7f))
            .Set<Image>(image => image.Additive = true);

    /// <summary>Stars that twinkle in turn, scattered towards the edge of a circle.</summary>
    public static RectNode Sparkles(float size, int count = 7)
    {
        var node = Slot("Sparkles").Size(size);
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            float radius = size * (0.3f + 0.2f * i / count);
            var twinkle = new Pulse
            {
                Depth = 1f,
                Seconds = 1.6f,
                Phase = (float)i / count,
            };
            node.With(Picture(Art("sparkle")).Size(14f + i % 3 * 5f).At(sin * radius, cos * radius).Carry(twinkle));
        }
        return node;
    }

    /// <summary>Turns for ever; anticlockwise for a positive speed.</summary>
    public static RectNode Spins(this RectNode node, float degreesPerSecond) =>
        node.Carry(new Spin { DegreesPerSecond = degreesPerSecond });

    /// <summary>Swells and shrinks for ever, by a share of its size.</summary>
    public static RectNode Pulses(this RectNode node, float depth = 0.04f, float seconds = 1.2f) =>
        node.Carry(new Pulse { Depth = depth, Seconds = seconds });

    /// <summary>Floats up and down for ever.</summary>
    public static RectNode Bobs(this RectNode node, float height = 8f, float seconds = 2.4f) =>
        node.Carry(new Bob { Height = height, Seconds = seconds });

    /// <summary>Springs up to its size each time that it is shown.</summary>
    public static RectNode Pops(this RectNode node) => node.Carry(new PopIn());
}
