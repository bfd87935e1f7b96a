using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brontal.Engine;

/// <summary>One font file, ready to shape text and to draw glyphs. Lives as long as the process.</summary>
internal sealed class Typeface
{
    /// <summary>The shaper answers in whole units, this many to the em.</summary>
    public const int UnitsPerEm = 2048;

    public Typeface(SKTypeface source)
    {
        Source = source;
        using var blob = source.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        Shaper = new(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Source { get; }
    public HarfBuzzSharp.Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);
}
