using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brontal.Desktop;

/// <summary>
/// A notice painted as one picture with the system's own fonts where the game's typeface lacks a script, so that it
/// needs nothing of the game's content.
/// </summary>
internal static class NoticePainting
{
    /// <summary>The card, in the virtual screen's units.</summary>
    public static readonly Vector2 Size = new(640f, 560f);

    private const float PixelsPerUnit = 2f;
    private const float Margin = 48f;
    private const float MessageSize = 30f;
    private const float HintSize = 22f;
    private const float LineSpacing = 1.4f;
    private const char BreakHere = '\u200b';

    /// <summary>Characters of the scripts that break between any two of them.</summary>
    private const char FirstIdeograph = '\u2e80';

    private static readonly SKColor Card = new(0x1d, 0x2a, 0x3d);
    private static readonly SKColor Ink = new(0xf4, 0xec, 0xd8);
    private static readonly SKColor Hint = new(0xb8, 0xc4, 0xd4);

    public static Texture Paint(string message, string hint)
    {
        var (width, height) = ((int)(Size.X * PixelsPerUnit), (int)(Size.Y * PixelsPerUnit));
        return new(width, height, () => Painting.Render(width, height, canvas => Draw(canvas, message, hint)));
    }

    private static void Draw(SKCanvas canvas, string message, string hint)
    {
        canvas.Scale(PixelsPerUnit);
        using var card = new SKPaint { Color = Card, IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(0f, 0f, Size.X, Size.Y), 28f, 28f, card);
        using var typeface = FaceFor(message + hint);
        using var shaper = new SKShaper(typeface);
        float y = Margin + MessageSize;
        foreach (string line in Wrap(message, shaper, new SKFont(typeface, MessageSize)))
        {
            y = Line(canvas, shaper, line, y, MessageSize, Ink);
        }
        Line(canvas, shaper, hint, Size.Y - Margin, HintSize, Hint);
    }

    private static float Line(SKCanvas canvas, SKShaper shaper, string text, float y, float size, SKColor color)
    {
        using var font = new SKFont(shaper.Typeface, size);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        if (!text.Any(IsRightToLeft))
        {
            canvas.DrawShapedText(shaper, text, Size.X / 2f, y, SKTextAlign.Center, font, paint);
            return y + size * LineSpacing;
        }
        // A right-to-left line lays its runs out from the right; a run of Latin letters or digits, such as a folder,
        // still reads from the left.
        List<string> runs = Runs(text);
        float width = 0f;
        foreach (string run in runs)
            width += shaper.Shape(run, font).Width;
        float right = (Size.X + width) / 2f;
        foreach (string run in runs)
        {
            right -= shaper.Shape(run, font).Width;
            canvas.DrawShapedText(shaper, run, right, y, SKTextAlign.Left, font, paint);
        }
        return y + size * LineSpacing;
    }

    /// <summary>
    /// The line cut where it changes between left-to-right runs (from a Latin letter or digit to the last one before a
    /// right-to-left letter) and the rest, which reads from the right.
    /// </summary>
    private static List<string> Runs(string line)
    {
        List<string> runs = [];
        int start = 0;
        while (start < line.Length)
        {
            int end = start;
            if (IsLeftToRight(line[start]))
            {
                for (int at = start; at < line.Length && !IsRightToLeft(line[at]); at++)
                    if (IsLeftToRight(line[at]))
                        end = at;
                end++;
            }
            else
                while (end < line.Length && !IsLeftToRight(line[end]))
                    end++;
            runs.Add(line[start..end]);
            start = end;
        }
        return runs;
    }

    private static bool IsLeftToRight(char c) => char.IsAsciiLetterOrDigit(c) || c is >= '\u00c0' and < '\u0590';

    private static bool IsRightToLeft(char c) =>
        c is >= '\u0590' and < '\u0900' or >= '\ufb1d' and < '\ufe00' or >= '\ufe70' and < '\uff00';

    /// <summary>Lines that fit the card, broken at spaces, marked breaks and a path's slashes, and between ideographs.</summary>
    private static List<string> Wrap(string text, SKShaper shaper, SKFont font)
    {
        List<string> lines = [];
        float room = Size.X - 2f * Margin;
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string piece in Pieces(paragraph))
            {
                string longer = line + piece;
                if (line.Length > 0 && shaper.Shape(longer.TrimEnd(), font).Width > room)
                {
                    lines.Add(line.TrimEnd());
                    longer = piece.TrimStart();
                }
                line = longer;
            }
            lines.Add(line.TrimEnd());
        }
        font.Dispose();
        return lines;
    }

    private static IEnumerable<string> Pieces(string paragraph)
    {
        int start = 0;
        for (int at = 0; at < paragraph.Length; at++)
        {
            char c = paragraph[at];
            bool beforePunctuation = at + 1 < paragraph.Length && char.IsPunctuation(paragraph[at + 1]);
            if (c is not (' ' or BreakHere or '/' or '\\') && (c < FirstIdeograph || beforePunctuation))
                continue;
            yield return paragraph[start..(at + 1)];
            start = at + 1;
        }
        if (start < paragraph.Length)
            yield return paragraph[start..];
    }

    /// <summary>The game's typeface if it has every character, else the system's font for the first it lacks.</summary>
    private static SKTypeface FaceFor(string text)
    {
        string own = Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Bold.ttf");
        var typeface = File.Exists(own) ? SKTypeface.FromFile(own) : null;
        typeface ??= SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
        using var font = new SKFont(typeface);
        for (int at = 0; at < text.Length; at += char.IsSurrogatePair(text, at) ? 2 : 1)
        {
            int codePoint = char.ConvertToUtf32(text, at);
            if (codePoint < 0x7f || codePoint == BreakHere || font.ContainsGlyph(codePoint))
                continue;
            if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is { } found)
            {
                typeface.Dispose();
                return found;
            }
        }
        return typeface;
    }
}
