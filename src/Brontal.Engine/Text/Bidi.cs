namespace Brontal.Engine;

/// <summary>
/// Orders mixed left-to-right and right-to-left text. Each character gets a level, odd for right-to-left. It covers what
/// a game's texts hold (words, numbers, punctuation), not the explicit embeddings of the Unicode algorithm.
/// </summary>
internal static class Bidi
{
    private const byte Neutral = 0,
        Left = 1,
        Right = 2,
        Number = 3;

    /// <summary>Fills <paramref name="levels"/> for one paragraph, and answers whether it runs from right to left.</summary>
    public static bool Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        if (!Classify(text, levels))
        {
            levels.Clear();
            return false;
        }
        int firstStrong = levels.IndexOfAny(Left, Right);
        byte paragraph = levels[firstStrong];
        ResolveNumbers(text, levels, paragraph);
        ResolveNeutrals(levels, paragraph);
        foreach (ref byte level in levels)
            level = (byte)(
                level == Right ? 1
                : level == Left && paragraph == Left ? 0
                : 2
            );
        return paragraph == Right;
    }

    /// <summary>Turns one line's glyphs from reading order into the order in which they stand, from the left.</summary>
    public static void Reorder(Span<ShapedGlyph> line)
    {
        for (int level = 2; level > 0; level--)
        for (int start = 0; start < line.Length; start++)
        {
            int end = start;
            while (end < line.Length && line[end].Level >= level)
                end++;
            line[start..end].Reverse();
            start = end;
        }
    }

    /// <summary>Answers whether anything runs from right to left.</summary>
    private static bool Classify(ReadOnlySpan<char> text, Span<byte> kinds)
    {
        for (int i = 0; i < text.Length; i++)
            kinds[i] =
                char.IsDigit(text[i]) ? Number
                : i > 0 && Scripts.IsAttached(text[i]) ? kinds[i - 1]
                : !char.IsLetter(text[i]) ? Neutral
                : Scripts.IsRightToLeft(text[i]) ? Right
                : Left;
        return kinds.Contains(Right);
    }

    /// <summary>
    /// Keeps "+1.5%" in one piece, and lets a number that follows a left-to-right word go with that word. A dash right
    /// after a word is a hyphen, as in "Storm-1", not the sign of the number after it.
    /// </summary>
    private static void ResolveNumbers(ReadOnlySpan<char> text, Span<byte> kinds, byte strong)
    {
        for (int i = 0; i < text.Length; i++)
        {
            bool digitBefore = i > 0 && char.IsDigit(text[i - 1]);
            bool digitAfter = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            bool letterBefore = i > 0 && char.IsLetter(text[i - 1]);
            bool joins = text[i] switch
            {
                '.' or ',' or ':' or '/' => digitBefore && digitAfter,
                '+' or '-' => digitAfter && !letterBefore,
                '$' or '×' => digitAfter,
                '%' => digitBefore,
                _ => false,
            };
            if (kinds[i] is Left or Right)
                strong = kinds[i];
            else if (joins || kinds[i] == Number)
                kinds[i] = strong == Left ? Left : Number;
        }
    }

    /// <summary>Spaces and punctuation go with their neighbours where those agree, and else with the paragraph.</summary>
    private static void ResolveNeutrals(Span<byte> kinds, byte paragraph)
    {
        for (int start = 0; start < kinds.Length; start++)
        {
            if (kinds[start] != Neutral)
                continue;
            int length = kinds[start..].IndexOfAnyExcept(Neutral);
            int end = length < 0 ? kinds.Length : start + length;
            byte before = start == 0 ? paragraph : Side(kinds[start - 1]);
            byte after = end == kinds.Length ? paragraph : Side(kinds[end]);
            kinds[start..end].Fill(before == after ? before : paragraph);
        }
    }

    private static byte Side(byte kind) => kind == Left ? Left : Right;
}
