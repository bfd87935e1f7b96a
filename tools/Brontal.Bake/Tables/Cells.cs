/*
 * Parses the cells of the CSV tables, and checks the size of ids and texts for TextSource. Parse
 * picks a parser by the column's type and comes back through List for each entry of an array. Text
 * that does not fit ends in a FormatException, which TableSource and TextSource catch and report
 * at its place; an unsupported column type ends in a NotSupportedException, which they let pass.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Brontal.Bake;

/// <summary>Turns the text of a cell into a value of its column's type.</summary>
public static class Cells
{
    public const char ListSeparator = '|';

    /// <summary>What the 16-bit length of the file format leaves for a text, in bytes.</summary>
    private const int MaxTextBytes = short.MaxValue - sizeof(short);

    /// <exception cref="FormatException">The text is no such value; the message says why.</exception>
    public static object Parse(string cell, Type type) =>
        type.GetElementType() is { } itemType ? List(cell, itemType)
        : type == typeof(string) ? Text(cell)
        : type == typeof(int) ? Number<int>(cell, NumberStyles.Integer, "a whole number of 32 bits")
        : type == typeof(short) ? Number<short>(cell, NumberStyles.Integer, "a whole number of 16 bits")
        : type == typeof(long) ? Number<long>(cell, NumberStyles.Integer, "a whole number of 64 bits")
        : type == typeof(float) ? Number<float>(cell, NumberStyles.Float, "a number")
        : type == typeof(double) ? Number<double>(cell, NumberStyles.Float, "a number")
        : type == typeof(bool) ? Flag(cell)
        : throw new NotSupportedException($"A column cannot be of type {type.Name}.");

    /// <summary>
    /// An empty entry is kept: "3 | 4" gives two numbers, but "3||4" fails on its middle entry.
    /// </summary>
    private static Array List(string cell, Type itemType)
    {
        string[] texts = cell.Split(ListSeparator, StringSplitOptions.TrimEntries);
        // TableWriter stores the count as a short.
        if (texts.Length > short.MaxValue)
            throw new FormatException($"a list holds at most {short.MaxValue} entries");
        var items = Array.CreateInstance(itemType, texts.Length);
        for (int i = 0; i < texts.Length; i++)
            items.SetValue(Parse(texts[i], itemType), i);
        return items;
    }

    /// <summary>
    /// Counts bytes, not characters, because TableWriter stores the byte count plus 2 as a short:
    /// 32765 + 2 just fits.
    /// </summary>
    private static string Text(string cell) =>
        Encoding.UTF8.GetByteCount(cell) <= MaxTextBytes
            ? cell
            : throw new FormatException($"a text holds at most {MaxTextBytes} bytes");

    /// <summary>
    /// The invariant culture keeps the result independent of the machine's locale. IsFinite turns
    /// down "NaN" and values too large for a float or double, which TryParse accepts.
    /// </summary>
    private static object Number<T>(string cell, NumberStyles styles, string expected)
        where T : struct, INumber<T> =>
        T.TryParse(cell, styles, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new FormatException($"\"{cell}\" is not {expected}");

    private static bool Flag(string cell) =>
        bool.TryParse(cell, out bool flag) ? flag : throw new FormatException($"\"{cell}\" is not true or false");
}
