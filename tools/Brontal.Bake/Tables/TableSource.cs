using System.Reflection;

namespace Brontal.Bake;

/// <summary>A row, and where it was written.</summary>
/// <param name="Header">The columns that its file lists, in the file's order.</param>
public sealed record SourceRow(LocalBean Bean, Place Place, IList<string> Header)
{
    /// <summary>The cell of a column; the start of the line if the file leaves that column out.</summary>
    public Place PlaceOf(string column) => Place with { Column = Math.Max(Header.IndexOf(column) + 1, 1) };
}

/// <summary>Reads the CSV files of one table into its row class.</summary>
public sealed class TableSource(TableLayout layout, ErrorSink error)
{
    public const string Folder = "tables";

    /// <summary>In place of a key: this line holds the defaults for the lines below it.</summary>
    private const string DefaultsKey = "*";

    /// <summary>In place of a value: empty, whatever the default is.</summary>
    private const string Nothing = "-";

    private readonly Dictionary<string, PropertyInfo> columns = layout.Columns.ToDictionary(
        name => name,
        name => layout.Row.GetProperty(name)!
    );

    /// <summary>The files under the content's folder of tables, by the table that each belongs to, in name order.</summary>
    public static ILookup<string, string> FindFiles(string content, ErrorSink error)
    {
        string folder = Path.Combine(content, Folder);
        var files = ContentFiles
            .Below(folder)
            .ToLookup(file => Path.GetFileNameWithoutExtension(ContentFiles.TopName(folder, file)));
        foreach (var table in files)
        foreach (string file in table)
        {
            if (table.Key == nameof(Language_lauguage))
                error(new(file), $"texts belong under {TextSource.Folder}/");
            else if (!TableCatalog.All.Any(layout => layout.Name == table.Key))
                error(new(file), $"there is no table \"{table.Key}\"");
            else if (Path.GetExtension(file) != ".csv")
                error(new(file), "a table's files end in .csv");
        }
        return files;
    }

    public List<SourceRow> Read(IEnumerable<string> files) => [.. files.SelectMany(ReadFile)];

    private IEnumerable<SourceRow> ReadFile(string file)
    {
        List<string>? header = null;
        Dictionary<string, object> defaults = [];
        foreach (var (line, place) in SourceLines.Of(file, error))
        {
            var cells = Csv.Split(line, place, error);
            if (header is null)
            {
                if (cells is null || !IsSoundHeader(cells, place))
                    yield break;
                header = cells;
            }
            else if (cells is not null && KeyOf(cells, header, place) is { } key)
            {
                if (key == DefaultsKey)
                    defaults = Values(cells, header, place, []);
                else
                    yield return new(NewRow(Values(cells, header, place, defaults)), place, header);
            }
        }
    }

    private bool IsSoundHeader(List<string> header, Place place)
    {
        bool isSound = true;
        foreach (var (index, name) in header.Index())
        {
            if (!columns.ContainsKey(name))
                Refuse(index, $"{layout.Name} has no column \"{name}\"; it has {string.Join(", ", layout.Columns)}");
            else if (header.IndexOf(name) < index)
                Refuse(index, $"the column {name} is listed twice");
        }
        if (isSound && !header.Contains(layout.Columns[0]))
            Refuse(0, $"the key column {layout.Columns[0]} is missing");
        return isSound;

        void Refuse(int index, string message)
        {
            error(place with { Column = index + 1 }, message);
            isSound = false;
        }
    }

    /// <summary>Null, after an error, for a line that does not fit its header or has no key.</summary>
    private string? KeyOf(List<string> cells, List<string> header, Place place)
    {
        int keyIndex = header.IndexOf(layout.Columns[0]);
        if (cells.Count != header.Count)
            error(
                place with
                {
                    Column = Math.Min(cells.Count, header.Count) + 1,
                },
                $"{cells.Count} cells under {header.Count} columns (a cell that holds commas needs quotes)"
            );
        else if (cells[keyIndex] is "" or Nothing)
            error(place with { Column = keyIndex + 1 }, "the row has no key");
        else
            return cells[keyIndex];
        return null;
    }

    private Dictionary<string, object> Values(
        List<string> cells,
        List<string> header,
        Place place,
        Dictionary<string, object> defaults
    )
    {
        Dictionary<string, object> values = new(defaults);
        foreach (var (index, cell) in cells.Index())
        {
            string column = header[index];
            try
            {
                if (cell == Nothing)
                    values.Remove(column);
                else if (cell != "" && (cell != DefaultsKey || column != layout.Columns[0]))
                    values[column] = Cells.Parse(cell, columns[column].PropertyType);
            }
            catch (FormatException fault)
            {
                error(place with { Column = index + 1 }, $"{column}: {fault.Message}");
            }
        }
        return values;
    }

    private LocalBean NewRow(Dictionary<string, object> values)
    {
        var row = (LocalBean)Activator.CreateInstance(layout.Row)!;
        foreach (var (column, value) in values)
            columns[column].SetValue(row, value);
        return row;
    }
}
