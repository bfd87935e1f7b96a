using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brontal.Desktop;

/// <summary>
/// The game's typeface, and the system's fonts for the characters that it lacks. A text is drawn in pieces, each in one
/// face: a Thai sentence in the system's Thai font, and the folder that it names in the game's own, since a font of one
/// script may have no Latin letters at all.
/// </summary>
internal sealed class NoticeFaces : IDisposable
{
    /// <summary>A mark where a line may break, which draws nothing and so belongs to whichever piece it stands in.</summary>
    public const char BreakHere = '\u200b';

    private readonly SKTypeface own;
    private readonly List<(SKTypeface Face, SKFont Probe, SKShaper Shaper)> faces = [];

    public NoticeFaces()
    {
        string file = Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Bold.ttf");
        own =
            (File.Exists(file) ? SKTypeface.FromFile(file) : null) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
        faces.Add((own, new SKFont(own), new SKShaper(own)));
    }

    /// <summary>The text cut where its face changes; the game's own face draws every character that it has.</summary>
    public List<(string Text, SKShaper Shaper)> Pieces(string text)
    {
        List<(string, SKShaper)> pieces = [];
        int start = 0;
        int? current = null;
        for (int at = 0; at < text.Length; )
        {
            var rune = Rune.GetRuneAt(text, at);
            int face = rune.Value == BreakHere && current is { } going ? going : FaceOf(rune.Value);
            if (current is { } before && face != before)
            {
                pieces.Add((text[start..at], faces[before].Shaper));
                start = at;
            }
            current = face;
            at += rune.Utf16SequenceLength;
        }
        if (current is { } last)
            pieces.Add((text[start..], faces[last].Shaper));
        return pieces;
    }

    /// <summary>
    /// One face for all of a run that is shaped as a whole, such as one that reads from the right: the font of the first
    /// character that the game's own face lacks, or that face if it has them all.
    /// </summary>
    public SKShaper ShaperFor(string run)
    {
        for (int at = 0; at < run.Length; )
        {
            var rune = Rune.GetRuneAt(run, at);
            if (FaceOf(rune.Value) is var face and not 0)
                return faces[face].Shaper;
            at += rune.Utf16SequenceLength;
        }
        return faces[0].Shaper;
    }

    /// <summary>How wide the text is at that size, drawn in its pieces.</summary>
    public float Width(string text, float size)
    {
        float width = 0f;
        foreach (var (piece, shaper) in Pieces(text))
        {
            using var font = new SKFont(shaper.Typeface, size);
            width += shaper.Shape(piece, font).Width;
        }
        return width;
    }

    public void Dispose()
    {
        foreach (var (face, probe, shaper) in faces)
        {
            shaper.Dispose();
            probe.Dispose();
            face.Dispose();
        }
    }

    /// <summary>The index of the first face that has the character, found among the system's fonts if need be.</summary>
    private int FaceOf(int codePoint)
    {
        if (codePoint < 0x7f || codePoint == BreakHere)
            return 0;
        for (int face = 0; face < faces.Count; face++)
            if (faces[face].Probe.ContainsGlyph(codePoint))
                return face;
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is not { } found)
            return 0;
        faces.Add((found, new SKFont(found), new SKShaper(found)));
        return faces.Count - 1;
    }
}
