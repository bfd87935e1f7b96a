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
    /// Writes a row at the end of a file, in the file's columns, leaving out what the file's last defaults give it
    /// already. A column that the file lacks must be empty.
    /// </summary>
    public static string Append(string text, Dictionary<string, string> values)
    {
        string[]? header = null;
        Dictionary<string, string> defaults = [];
        foreach (string line in text.Split('\n'))
        {
            if (IsBlank(line))
                continue;
            var cells = Cells(line);
            if (header is null)
                header = [.. cells];
            else if (cells.FirstOrDefault() == "*")
                defaults = header
                    .Zip(cells)
                    .Where(cell => cell.Second != "")
                    .ToDictionary(cell => cell.First, cell => cell.Second);
        }
        if (header is null)
            throw new UsageException("the table file has no line of column names");
        foreach (var (column, value) in values)
            if (value != "" && !header.Contains(column))
                throw new UsageException($"the table file has no column {column} for \"{value}\"");
        var row = header.Select(column =>
        {
            string value = values.GetValueOrDefault(column, "");
            string given = defaults.GetValueOrDefault(column, "") is var fallback and not "-" ? fallback : "";
            return value == given ? ""
                : value == "" ? "-"
                : Quote(value);
        });
        return text.TrimEnd('\n') + "\n" + string.Join(",", row).TrimEnd(',') + "\n";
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
