using System.Text;

namespace Brontal.Bake;

/// <summary>
/// Reads comma-separated lines. Blanks around a cell are dropped, so columns may be lined up; a cell that holds
/// commas stands in double quotes, and a quote within it is doubled.
/// </summary>
public static class Csv
{
    /// <summary>The cells of one line; null, after an error, if its quotes are wrong.</summary>
    public static List<string>? Split(string line, Place place, ErrorSink error)
    {
        List<string> cells = [];
        var rest = line.AsSpan();
        while (true)
        {
            rest = rest.TrimStart();
            string? cell = rest.StartsWith('"') ? TakeQuoted(ref rest) : TakePlain(ref rest);
            if (cell is null || rest is not ([] or [',', ..]))
            {
                string fault = cell is null ? "the quote is never closed" : "a comma must follow the closing quote";
                error(place with { Column = cells.Count + 1 }, fault);
                return null;
            }
            cells.Add(cell);
            if (rest.IsEmpty)
                return cells;
            rest = rest[1..];
        }
    }

    private static string TakePlain(ref ReadOnlySpan<char> rest)
    {
        int end = rest.IndexOf(',') is >= 0 and var comma ? comma : rest.Length;
        string cell = rest[..end].TrimEnd().ToString();
        rest = rest[end..];
        return cell;
    }

    private static string? TakeQuoted(ref ReadOnlySpan<char> rest)
    {
        var cell = new StringBuilder();
        while (rest[1..].IndexOf('"') is >= 0 and var length)
        {
            cell.Append(rest.Slice(1, length));
            rest = rest[(length + 2)..];
            if (!rest.StartsWith('"'))
            {
                rest = rest.TrimStart();
                return cell.ToString();
            }
            cell.Append('"');
        }
        return null;
    }
}
