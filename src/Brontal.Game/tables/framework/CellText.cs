using System.Globalization;

namespace TableTool;

/// <summary>Reads the numbers inside text cells, which mean the same in every culture.</summary>
public static class CellText
{
    public static bool TryInt(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>0 for what is not a whole number.</summary>
    public static int Int(ReadOnlySpan<char> text) => TryInt(text, out int value) ? value : 0;

    /// <summary>The whole numbers between the commas, with 0 for each part that is none.</summary>
    public static int[] Ints(string text) => Array.ConvertAll(text.Split(','), part => Int(part));
}
