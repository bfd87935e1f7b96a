/*
 * Gathers the texts of all languages into rows with one column per language. TableStep passes the
 * result of Read to ToRows, and TableWriter then writes the rows like those of any other table. A
 * faulty file or line goes to the error sink and is skipped while reading goes on, so one run can
 * report several faults; TableStep writes no table after an error.
 */
namespace Brontal.Bake;

/// <summary>One text in one language, and where it was written.</summary>
public sealed record SourceText(string Language, string Id, string Text, Place Place);

/// <summary>Reads the texts: a folder for each language, of files whose lines are "id = text".</summary>
public static class TextSource
{
    public const string Folder = "texts";
    public const string English = nameof(Language_lauguage.EN);

    /// <summary>
    /// TableStep compares layouts with this one to keep the texts out of its loop over the CSV
    /// tables.
    /// </summary>
    public static TableLayout Layout { get; } = TableCatalog.All.First(table => table.Row == typeof(Language_lauguage));

    /// <summary>
    /// The first column holds the id; the names of the others double as the permitted folder names.
    /// </summary>
    private static IEnumerable<string> Languages => Layout.Columns.Skip(1);

    public static string[] FindFiles(string content) => [.. ContentFiles.Below(Path.Combine(content, Folder))];

    public static List<SourceText> Read(string content, ErrorSink error)
    {
        List<SourceText> texts = [];
        foreach (string file in FindFiles(content))
        {
            // For a file directly under the texts folder this is the file's own name, which is
            // then refused as no language.
            string language = ContentFiles.TopName(Path.Combine(content, Folder), file);
            if (!Languages.Contains(language))
                error(new(file), $"texts lie in a folder named for a language: {string.Join(", ", Languages)}");
            else if (Path.GetExtension(file) != ".txt")
                error(new(file), "a file of texts ends in .txt");
            else
                texts.AddRange(ReadFile(file, language, error));
        }
        return texts;
    }

    /// <summary>One row for each id. The game shows an empty cell as nothing, so those are filled from English.</summary>
    public static IEnumerable<Language_lauguage> ToRows(IEnumerable<SourceText> texts)
    {
        var columns = Languages.ToDictionary(language => language, language => Layout.Row.GetProperty(language)!);
        foreach (var versions in texts.GroupBy(text => text.Id))
        {
            var row = new Language_lauguage { TID = versions.Key };
            // Falls back to "" rather than null, which TableWriter refuses.
            string english = versions.LastOrDefault(text => text.Language == English)?.Text ?? "";
            foreach (var column in columns.Values)
                column.SetValue(row, english);
            // Runs after the English fill, so only texts that say something replace it. If an id
            // is repeated within a language, the last non-empty text stays.
            foreach (var text in versions.Where(text => text.Text != ""))
                columns[text.Language].SetValue(row, text.Text);
            yield return row;
        }
    }

    private static List<SourceText> ReadFile(string file, string language, ErrorSink error)
    {
        List<SourceText> texts = [];
        foreach (var (line, place) in SourceLines.Of(file, error))
        {
            try
            {
                // Splits at the first "=" only, so "a = b = c" has the id "a" and the text "b =
                // c". The id must not be empty, but the text may be.
                if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [[_, ..] id, var text])
                    throw new FormatException("a text is written \"id = text\"");
                // The quotes come off after the trimming and before the size check, so they do not
                // count towards the limit.
                texts.Add(new(language, Storable(id), Storable(Unquoted(text)), place));
            }
            catch (FormatException fault)
            {
                error(place, fault.Message);
            }
        }
        return texts;
    }

    private static string Storable(string text) => (string)Cells.Parse(text, typeof(string));

    // Quotes keep the blanks at a text's ends.
    private static string Unquoted(string text) => text is ['"', .. var inner, '"'] ? inner : text;
}
