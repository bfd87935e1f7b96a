namespace Brontal.Bake;

/// <summary>What the sources of tables and of texts have in common: UTF-8 lines, with "#" starting a comment line.</summary>
public static class SourceLines
{
    private const char Undecodable = '\uFFFD';

    /// <summary>The lines that are neither blank nor comments, trimmed.</summary>
    public static IEnumerable<(string Text, Place Place)> Of(string file, ErrorSink error)
    {
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            var place = new Place(file, index + 1);
            if (line.Contains(Undecodable))
                error(place, "the line is not valid UTF-8");
            else if (line.Trim() is [not '#', ..] text)
                yield return (text, place);
        }
    }
}
