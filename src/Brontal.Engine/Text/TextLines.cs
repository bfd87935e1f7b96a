namespace Brontal.Engine;

/// <summary>A range of a shaped text's glyphs, and its width in ems without the spaces at a break.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A shaped text broken into lines of a given width.</summary>
internal sealed class TextLines
{
    /// <summary>Lets a text fit a rectangle that was sized from its own preferred width.</summary>
    private const float Slack = 0.001f;

    public List<TextLine> Lines { get; } = [];

    /// <summary>Of the longest line, in ems.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word had to be cut because it is longer than a line.</summary>
    public bool CutsWord { get; private set; }

    public void Break(ShapedText text, float maxWidth)
    {
        Lines.Clear();
        (Width, CutsWord) = (0f, false);
        int start = 0;
        foreach (int end in text.ParagraphEnds)
            do start = AddLine(text, start, end, maxWidth + Slack);
            while (start < end);
    }

    private static char CharacterOf(ShapedText text, int glyph) => text.Characters[text.Glyphs[glyph].Character];

    /// <summary>Answers where the next line starts.</summary>
    private int AddLine(ShapedText text, int start, int paragraphEnd, float maxWidth)
    {
        int next = FindBreak(text, start, paragraphEnd, maxWidth);
        int end = next;
        while (next < paragraphEnd && end > start && Scripts.IsSpace(CharacterOf(text, end - 1)))
            end--;
        float width = 0f;
        for (int i = start; i < end; i++)
            width += text.Glyphs[i].Advance;
        Lines.Add(new(start, end, width));
        Width = MathF.Max(Width, width);
        return next;
    }

    private int FindBreak(ShapedText text, int start, int end, float maxWidth)
    {
        if (float.IsInfinity(maxWidth))
            return end;
        var (good, bearable, width) = (start, start, 0f);
        for (int i = start; i < end; i++)
        {
            char current = CharacterOf(text, i);
            int character = text.Glyphs[i].Character;
            if (i > start && character != text.Glyphs[i - 1].Character)
            {
                char before = text.Characters[character - 1];
                good = Scripts.CanBreak(before, current) ? i : good;
                bearable = Scripts.CanSplit(before, current) ? i : bearable;
            }
            width += text.Glyphs[i].Advance;
            if (width <= maxWidth || Scripts.IsSpace(current))
                continue;
            if (good > start)
                return good;
            if (bearable == start)
                continue;
            CutsWord = true;
            return bearable;
        }
        return end;
    }
}
