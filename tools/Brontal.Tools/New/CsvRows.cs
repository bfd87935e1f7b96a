using System.Text;

namespace Brontal.Tools;

/// <summary>
/// Rows of the table files as a designer writes them (docs/content.md): a first line of column names, lines whose key
/// is <c>*</c> that set defaults for the lines below them, <c>-</c> for an empty cell there, and comment lines.
/// </summary>
public static class CsvRows
{
    /// <summary>The row whose key is this, with the defaults above it filled in, by column; null if there is none.</summary>
    public static Dictionary<string, string>? Find(string text, string key, string id)
    {
        string[]? header = null;
        Dictionary<string, string> defaults = [];
        foreach (string line in text.Split('\n'))
        {
            if (IsBlank(line))
                continue;
            var cells = Cells(line);
            if (header is null)
            {
                header = [.. cells];
                continue;
            }
            var row = header.Zip(cells.Concat(Enumerable.Repeat("", header.Length))).ToDictionary();
            if (row.GetValueOrDefault(Key(header, key)) == "*")
                defaults = row.Where(cell => cell.Value != "").ToDictionary(cell => cell.Key, cell => cell.Value);
            else if (row.GetValueOrDefault(Key(header, key)) == id)
                return header.ToDictionary(
                    column => column,
                    column =>
                        row[column] != "" ? row[column]
                        : defaults.GetValueOrDefault(column) is { } value and not "-" ? value
                        : ""
                );
        }
        return null;
    }

    /// <summary>
    /// Writes a row into a file, in the file's columns, after the last row whose key <paramref name="near"/> accepts
    /// (or at the end), leaving out what the defaults in force there give it already. A column that the file lacks
    /// must be empty.
    /// </summary>
    public static string Insert(string text, Dictionary<string, string> values, Func<int, bool> near)
    {
        var lines = text.TrimEnd('\n').Split('\n').ToList();
        string[]? header = null;
        Dictionary<string, string> defaults = [];
        Dictionary<string, string> defaultsThere = [];
        int at = lines.Count - 1;
        bool found = false;
        for (int index = 0; index < lines.Count; index++)
        {
            if (IsBlank(lines[index]))
                continue;
            var cells = Cells(lines[index]);
            if (header is null)
            {
                header = [.. cells];
                continue;
            }
            var row = header.Zip(cells).ToDictionary(cell => cell.First, cell => cell.Second);
            if (cells.FirstOrDefault() == "*")
                defaults = row.Where(cell => cell.Value != "").ToDictionary(cell => cell.Key, cell => cell.Value);
            else if (int.TryParse(cells.FirstOrDefault(), out int key) && near(key))
                (at, found, defaultsThere) = (index, true, defaults);
        }
        if (header is null)
            throw new UsageException("the table file has no line of column names");
        if (!found)
            defaultsThere = defaults;
        foreach (var (column, value) in values)
            if (value != "" && !header.Contains(column))
                throw new UsageException($"the table file has no column {column} for \"{value}\"");
        var written = header.Select(column =>
        {
            string value = values.GetValueOrDefault(column, "");
            string given = defaultsThere.GetValueOrDefault(column, "") is var fallback and not "-" ? fallback : "";
            return value == given ? ""
                : value == "" ? "-"
                : Quote(value);
        });
        lines.Insert(at + 1, string.Join(",", written));
        return string.Join('\n', lines) + "\n";
    }

    public static List<string> Cells(string line)
    {
        List<string> cells = [];
        var cell = new StringBuilder();
        bool quoted = false;
        foreach (char c in line.TrimEnd('\r'))
        {
            if (c == '"')
                quoted = !quoted;
            else if (c == ',' && !quoted)
            {
                cells.Add(cell.ToString().Trim());
                cell.Clear();
            }
            else
                cell.Append(c);
        }
        cells.Add(cell.ToString().Trim());
        return cells;
    }

    private static string Key(string[] header, string key) => header.Contains(key) ? key : header[0];

    private static bool IsBlank(string line) => line.Trim() == "" || line.TrimStart().StartsWith('#');

    private static string Quote(string value) => value.Contains(',') ? $"\"{value}\"" : value;
}
