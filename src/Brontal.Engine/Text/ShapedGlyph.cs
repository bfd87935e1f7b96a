namespace Brontal.Engine;

/// <summary>One glyph of a shaped text. Lengths are in ems, so that it serves at any font size.</summary>
/// <param name="Character">Which character of the text, tags left out, it stands for.</param>
/// <param name="Level">Odd when it belongs to a right-to-left run.</param>
/// <param name="Color">Set by a colour tag.</param>
internal readonly record struct ShapedGlyph(
    Typeface Face,
    ushort Id,
    int Character,
    float Advance,
    Vector2 Offset,
    byte Level,
    Color? Color
);
