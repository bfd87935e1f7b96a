namespace Brontal.Content;

/// <summary>A colour for a solid or an effect: write <c>0xffc23d</c> or pass a <see cref="Engine.Color"/>.</summary>
public readonly record struct Paint(Color Color)
{
    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));

    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Color(Paint paint) => paint.Color;

    public Paint Lighter(float share = 0.35f) => Color.Lerp(Color, Color.Hex(0xfffaf0, Color.A), share);

    /// <summary>Towards the ink, so that it leans violet as shadows do.</summary>
    public Paint Darker(float share = 0.3f) => Color.Lerp(Color, Palette.Ink.WithAlpha(Color.A), share);
}
