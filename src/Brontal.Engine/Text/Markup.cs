namespace Brontal.Engine;

/// <summary>Reads <c>&lt;color=#rrggbb[aa]&gt;</c> tags, which may nest. Anything else in brackets is ordinary text.</summary>
internal static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    private static readonly Stack<Color> Open = [];

    /// <summary>Appends the characters that show, and for each the colour that its tag gives it.</summary>
    public static void Parse(ReadOnlySpan<char> text, bool readTags, List<char> characters, List<Color?> colors)
    {
        Open.Clear();
        while (!text.IsEmpty)
        {
            int tagLength = readTags && text[0] == '<' ? ReadTag(text) : 0;
            if (tagLength == 0 && text[0] != '\r')
            {
                characters.Add(text[0] == '\t' ? ' ' : text[0]);
                colors.Add(Open.Count > 0 ? Open.Peek() : null);
            }
            text = text[Math.Max(1, tagLength)..];
        }
    }

    /// <summary>Answers the length of the tag that the text begins with, or 0.</summary>
    private static int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
            return Open.TryPop(out _) ? Closing.Length : 0;
        int end = text.IndexOf('>');
        if (
            end < 0
            || !text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase)
            || !Color.TryParse(text[Opening.Length..end], out var color)
        )
            return 0;
        Open.Push(color);
        return end + 1;
    }
}
