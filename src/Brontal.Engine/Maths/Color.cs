/*
 * Holds a colour as four floats that neither the constructor nor the operators clamp, so sums and
 * differences may leave the range 0 to 1. The limit comes on output: ToRgba32 and ToHex pass each
 * channel through Byte, while ToVector4 hands out the raw values. Packed integers and text enter
 * through Hex, which TryParse shares.
 */
using System.Globalization;

namespace Brontal.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1, not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.9f, 0f);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From a literal such as <c>0xffc23d</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1f) =>
        FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).WithAlpha(alpha);

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // Set before the check, so a caller that ignores a false result gets White.
        color = White;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;
        // Eight digits carry the opacity in the lowest byte: "ffc23d80" gives 0xffc23d and an
        // alpha of 128 / 255, about 0.5.
        color = text.Length == 6 ? Hex((int)bits) : Hex((int)(bits >> 8), (bits & 255) / 255f);
        return true;
    }

    /// <summary>Blends with <paramref name="t"/> held to [0, 1].</summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>One byte a channel, red in the lowest.</summary>
    public readonly uint ToRgba32() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>"RRGGBB".</summary>
    public readonly string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>
    /// Channels may go negative, which Lerp needs: from 1 to 0 the difference is -1, and a quarter
    /// of the way gives 0.75.
    /// </summary>
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float factor) =>
        new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    /// <summary>
    /// The cast truncates, so the added half rounds to the nearest: 0.5 becomes 127.5 + 0.5 = 128,
    /// and 1 stays 255.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
