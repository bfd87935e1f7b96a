using SkiaSharp;

namespace Brontal.Content;

/// <summary>
/// Paints scenery. Places count from the top left corner, 64 to a cell. Its dice are its own and seeded, so a picture
/// comes out the same every time.
/// </summary>
internal sealed class Brush(SKCanvas canvas, int seed) : IDisposable
{
    /// <summary>The usual width of an ink outline.</summary>
    public const float Inked = 3f;

    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    private readonly Random dice = new(seed);

    public static Color Shade(float opacity) => ToonMaterial.Ink.WithAlpha(opacity);

    public void Dispose() => paint.Dispose();

    public float Between(float least, float most) => least + dice.NextSingle() * (most - least);

    public bool Chance(float share) => dice.NextSingle() < share;

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];

    /// <summary>The colour, a little lighter or darker.</summary>
    public Paint Vary(Paint colour, float most) =>
        Chance(0.5f) ? colour.Lighter(Between(0f, most)) : colour.Darker(Between(0f, most));

    public void Box(float x, float y, float width, float height, Paint colour, float round = 0f, float ink = 0f)
    {
        canvas.DrawRoundRect(x, y, width, height, round, round, Fill(colour));
        if (ink > 0f)
            canvas.DrawRoundRect(x, y, width, height, round, round, Pen(ToonMaterial.Ink, ink));
    }

    public void Oval(float x, float y, float across, float down, Paint colour) =>
        canvas.DrawOval(x, y, across, down, Fill(colour));

    public void Dot(float x, float y, float radius, Paint colour) => Oval(x, y, radius, radius, colour);

    /// <param name="outline">In the notation of an SVG path.</param>
    public void Shape(string outline, Paint colour, float ink = 0f)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, Fill(colour));
        if (ink > 0f)
            canvas.DrawPath(path, Pen(ToonMaterial.Ink, ink));
    }

    public void Polygon(IEnumerable<Vector2> corners, Paint colour, float ink = 0f) =>
        Shape($"M{string.Join('L', corners.Select(corner => $"{corner.X:F1} {corner.Y:F1}"))}Z", colour, ink);

    /// <param name="course">In the notation of an SVG path.</param>
    public void Line(string course, Paint colour, float width)
    {
        using var path = SKPath.ParseSvgPathData(course);
        canvas.DrawPath(path, Pen(colour, width));
    }

    /// <summary>A line with an ink outline: a rope, a root.</summary>
    public void Cord(string course, Paint colour, float width)
    {
        Line(course, ToonMaterial.Ink, width + 2f * Inked - 1f);
        Line(course, colour, width);
    }

    /// <summary>A round patch that fades out towards its edge.</summary>
    public void Glow(float x, float y, float radius, Color colour, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        SKColor[] colours =
        [
            colour.ToSkia(),
            colour.WithAlpha(colour.A * 0.4f).ToSkia(),
            colour.WithAlpha(0f).ToSkia(),
        ];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colours, SKShaderTileMode.Clamp);
        Shaded(shader, SKRect.Create(x - radius, y - radius, 2f * radius, 2f * radius), blend);
    }

    /// <summary>A pool of warm light, which brightens what is under it rather than covering it.</summary>
    public void Lamplight(float x, float y, float radius, float strength) =>
        Glow(x, y, radius, Color.Hex(0xffb040, strength), SKBlendMode.Screen);

    /// <summary>A box that turns from one colour into another, downwards or else to the right.</summary>
    public void Fade(float x, float y, float width, float height, Paint from, Paint to, bool across = false)
    {
        SKPoint end = across ? new(x + width, y) : new(x, y + height);
        SKColor[] colours = [from.Color.ToSkia(), to.Color.ToSkia()];
        using var shader = SKShader.CreateLinearGradient(new(x, y), end, colours, SKShaderTileMode.Clamp);
        Shaded(shader, SKRect.Create(x, y, width, height));
    }

    /// <summary>Stands a drawing of content/art/scenery on a place.</summary>
    public void Stamp(string name, float x, float y, float scale = 1f)
    {
        var sprite = Sprites.Require("scenery", name);
        var size = sprite.Size * scale;
        canvas.DrawSprite(sprite, SKRect.Create(x - size.X / 2f, y - size.Y, size.X, size.Y));
    }

    /// <summary>Paints something about its own origin, put at a place, turned and scaled.</summary>
    public void At(float x, float y, Action draw, float degrees = 0f, float scale = 1f)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    /// <summary>Paints something, and then again with left and right swapped about <paramref name="axis"/>.</summary>
    public void Mirrored(float axis, Action draw)
    {
        draw();
        canvas.Save();
        canvas.Scale(-1f, 1f, axis, 0f);
        draw();
        canvas.Restore();
    }

    private void Shaded(SKShader shader, SKRect area, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var gradient = new SKPaint
        {
            Shader = shader,

            BlendMode = blend,
        };
        canvas.DrawRect(area, gradient);
    }

    private SKPaint Fill(Color colour)
    {
        (paint.Color, paint.Style) = (colour.ToSkia(), SKPaintStyle.Fill);
        return paint;
    }

    private SKPaint Pen(Color colour, float width)
    {
        (paint.Color, paint.Style, paint.StrokeWidth) = (colour.ToSkia(), SKPaintStyle.Stroke, width);
        return paint;
    }
}
