/*
 * Walks every column of every table and holds each cell to each attribute on the column's
 * property. The static Check does the judging: it flattens a cell to a list of texts, then picks
 * the test by the attribute's type, and attributes it does not know pass unnoticed.
 */
using System.Reflection;
using Brontal.Bake;

namespace Brontal.Tools;

/// <summary>Holds every cell to what the attributes of its column declare: references, written forms and lengths.</summary>
public sealed class ColumnsRule : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach (var table in content.Tables)
        foreach (string column in table.Layout.Columns)
        {
            var property = table.Layout.Row.GetProperty(column)!;
            foreach (var declaration in property.GetCustomAttributes())
            foreach (var row in table.Rows)
                Check(content, declaration, property.GetValue(row.Bean), row.PlaceOf(column), column);
        }
    }

    /// <summary>Checks one value, or one list of them, against one attribute of its column or field.</summary>
    public static void Check(ContentCheck content, Attribute declaration, object? cell, Place place, string column)
    {
        // An array gives its elements, null or an empty string gives no values, and anything else
        // counts as a list of one.
        var values =
            cell is Array list ? list.Cast<object>()
            : cell is null or "" ? []
            : [cell];
        List<string> texts = [.. values.Select(CheckedTable.TextOf)];
        // An empty text or a 0 refers to nothing, so only the reference checks skip it; the form
        // and length checks see every entry.
        var names = texts.Where(text => text is not ("" or "0"));
        switch (declaration)
        {
            case RowOfAttribute reference:
                foreach (string key in names)
                    content.NeedRow(place, reference.Table, key);
                break;
            case NamesAttribute reference:
                // The pattern turns a value into the full name: "monstername{0}" with 3001 asks
                // for monstername3001.
                foreach (string name in names)
                    content.Need(place, reference.Kind, string.Format(reference.Pattern, name));
                break;
            case WrittenAsAttribute written:
                texts.ForEach(text => TextForms.Check(content, written.Form, text, place));
                break;
            // Both bounds are inclusive, and zeros count: 5, 0, 0 has three entries though it
            // names only one row.
            case EntriesAttribute entries when texts.Count < entries.Min:
                content.Error(place, $"{column} needs at least {entries.Min} entries, not {texts.Count}");
                break;
            case EntriesAttribute entries when texts.Count > entries.Max:
                content.Error(place, $"{column} takes at most {entries.Max} entries, not {texts.Count}");
                break;
        }
    }
}
