using Color = Brontal.Engine.Color;

namespace Brontal.Desktop;

/// <summary>Turns a mesh's own colours into those that its material shows.</summary>
internal struct ToonPaint(ToonMaterial material, float opacity)
{
    private static readonly Vector4 Brightness = new(0.3f, 0.59f, 0.11f, 0f);

    // A mesh's vertices come in long runs of one colour.
    private Color lastOwn;
    private uint lastShown;

    public uint Outline { get; } =
        material.OutlineColor.WithAlpha(material.OutlineColor.A * material.Alpha * opacity).ToRgba32();

    /// <summary>Its opacity is its power. A flash is a white rim, so that it washes out the shaded side too.</summary>
    public uint Rim { get; } =
        material.Flash > material.RimPower
            ? Color.White.WithAlpha(material.Flash).ToRgba32()
            : material.RimColor.WithAlpha(material.RimPower).ToRgba32();

    public uint Body(Color own)
    {
        if (own != lastOwn)
            (lastOwn, lastShown) = (own, Shown(own).ToRgba32());
        return lastShown;
    }

    private readonly Color Shown(Color own)
    {
        float brightness = Vector4.Dot(own.ToVector4(), Brightness);
        var dyed =
            brightness < 0.6f
                ? material.Dye * (0.15f + brightness / 0.6f * 0.85f)
                : Color.Lerp(material.Dye, Color.White, (brightness - 0.6f) * 1.8f);
        var shown = Color.Lerp(Color.Lerp(own, dyed, material.Dye.A) * material.Tint, Color.White, material.Flash);
        return shown.WithAlpha(own.A * material.Tint.A * material.Alpha * opacity);
    }
}
