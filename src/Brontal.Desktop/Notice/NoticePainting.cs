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
    public static readonly Vector2 Size = new(CardWidth, CardHeight);

    private const float CardWidth = 640f;
    private const float CardHeight = 560f;
    private const float PixelsPerUnit = 2f;
    private const float Margin = 48f;
    private const float MessageSize = 30f;
    private const float HintSize = 22f;
    private const float SmallestMessageSize = 20f;
    private const float Room = CardWidth - 2f * Margin;
    private const float LineSpacing = 1.4f;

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
        using var faces = new NoticeFaces();
        var (lines, size) = Fit(faces, message);
        float y = Margin + size;
        foreach (string line in lines)
            y = Line(canvas, faces, line, y, size, Ink);
        float hintSize = Math.Min(HintSize, HintSize * Room / Math.Max(faces.Width(hint, HintSize), 1f));
        Line(canvas, faces, hint, Size.Y - Margin, hintSize, Hint);
    }

    /// <summary>The message's lines at the largest size, down to the smallest, at which they stand clear of the hint.</summary>
    private static (List<string> Lines, float Size) Fit(NoticeFaces faces, string message)
    {
        const float MessageRoom = CardHeight - 3f * Margin - HintSize;
        for (float size = MessageSize; ; size -= 2f)
        {
            List<string> lines = Wrap(message, faces, size);
            if (size <= SmallestMessageSize || lines.Count * size * LineSpacing <= MessageRoom)
                return (lines, size);
        }
    }

    private static float Line(SKCanvas canvas, NoticeFaces faces, string text, float y, float size, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        if (!text.Any(IsRightToLeft))
        {
            float left = (Size.X - faces.Width(text, size)) / 2f;
            foreach (var (piece, shaper) in faces.Pieces(text))
                left += Draw(canvas, shaper, piece, left, y, size, paint);
            return y + size * LineSpacing;
        }
        // A right-to-left line lays its runs out from the right; a run of Latin letters or digits, such as a folder,
        // still reads from the left.
        List<string> runs = Runs(text);
        float width = 0f;
        foreach (string run in runs)
            width += Width(faces.ShaperFor(run), run, size);
        float right = (Size.X + width) / 2f;
        foreach (string run in runs)
        {
            var shaper = faces.ShaperFor(run);
            right -= Width(shaper, run, size);
            Draw(canvas, shaper, run, right, y, size, paint);
        }
        return y + size * LineSpacing;
    }

    /// <summary>Draws the text from its left edge, and answers how wide it is.</summary>
    private static float Draw(
        SKCanvas canvas,
        SKShaper shaper,
        string text,
        float left,
        float y,
        float size,
        SKPaint paint
    )
    {
        using var font = new SKFont(shaper.Typeface, size);
        canvas.DrawShapedText(shaper, text, left, y, SKTextAlign.Left, font, paint);
        return shaper.Shape(text, font).Width;
    }

    private static float Width(SKShaper shaper, string text, float size)
    {
        using var font = new SKFont(shaper.Typeface, size);
        return shaper.Shape(text, font).Width;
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
    private static List<string> Wrap(string text, NoticeFaces faces, float size)
    {
        List<string> lines = [];
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string piece in Pieces(paragraph))
            {
                string longer = line + piece;
                if (line.Length > 0 && faces.Width(longer.TrimEnd(), size) > Room)
                {
                    lines.Add(line.TrimEnd());
                    longer = piece.TrimStart();
                }
                line = longer;
            }
            lines.Add(line.TrimEnd());
        }
        return lines;
    }

    private static IEnumerable<string> Pieces(string paragraph)
    {
        int start = 0;
        for (int at = 0; at < paragraph.Length; at++)
        {
            char c = paragraph[at];
            bool beforePunctuation = at + 1 < paragraph.Length && char.IsPunctuation(paragraph[at + 1]);
            if (c is not (' ' or NoticeFaces.BreakHere or '/' or '\\') && (c < FirstIdeograph || beforePunctuation))
                continue;
            yield return paragraph[start..(at + 1)];
            start = at + 1;
        }
        if (start < paragraph.Length)
            yield return paragraph[start..];
    }
}
