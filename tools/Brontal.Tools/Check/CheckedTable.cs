using System.Globalization;
using Brontal.Bake;

namespace Brontal.Tools;

/// <summary>A table as its sources have it.</summary>
public sealed class CheckedTable
{
    private readonly Dictionary<string, SourceRow> byKey = [];

    public CheckedTable(TableLayout layout, List<SourceRow> rows, ErrorSink error)
    {
        (Layout, Rows) = (layout, rows);
        var keyColumn = layout.Row.GetProperty(layout.Columns[0])!;
        foreach (var row in rows)
        {
            string key = TextOf(keyColumn.GetValue(row.Bean));
            if (!byKey.TryAdd(key, row))
                error(row.PlaceOf(keyColumn.Name), $"the key {key} is also at {byKey[key].Place}");
        }
    }

    public TableLayout Layout { get; }
    public List<SourceRow> Rows { get; }

    /// <summary>Where to put an error about the whole of a table that has rows.</summary>
    public Place Start => new(Rows[0].Place.File);

    /// <summary>Keys compare as text, because some columns hold a number that is another table's text key.</summary>
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public LocalBean? Find(object key) => byKey.GetValueOrDefault(TextOf(key))?.Bean;
}
