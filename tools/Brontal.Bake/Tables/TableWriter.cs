/*
 * Builds a table's file in memory: a 4-byte row count, then each row as a 2-byte length and its
 * cells. Write fetches the cells by reflection in the order of the layout's columns, and
 * WriteValue picks the form by each value's runtime type. No column names or types are written, so
 * reordering or retyping a column changes what the bytes mean.
 */
using System.Numerics;
using System.Text;

namespace Brontal.Bake;

/// <summary>Writes rows in the binary form that <see cref="TableFile"/> and <see cref="LocalBean"/> read.</summary>
public static class TableWriter
{
    public static byte[] Write(TableLayout layout, IReadOnlyCollection<LocalBean> rows)
    {
        var columns = Array.ConvertAll(layout.Columns, name => layout.Row.GetProperty(name)!);
        var file = new MemoryStream();
        var cells = new MemoryStream();
        WriteInteger(file, rows.Count);
        foreach (var row in rows)
        {
            // The row is buffered because its length goes before its cells.
            cells.SetLength(0);
            foreach (var column in columns)
                WriteValue(cells, column.GetValue(row));
            // The length leaves out its own 2 bytes: an int and the text "ab" make 4 + 4 = 8. It
            // stops at 32767 for longer rows, whose bytes are still written in full.
            WriteInteger(file, short.CreateSaturating(cells.Length));
            cells.WriteTo(file);
        }
        return file.ToArray();
    }

    private static void WriteValue(Stream to, object? value)
    {
        switch (value)
        {
            case short number:
                WriteInteger(to, number);
                break;
            case int number:
                WriteInteger(to, number);
                break;
            case long number:
                WriteInteger(to, number);
                break;
            case float number:
                WriteInteger(to, BitConverter.SingleToInt32Bits(number));
                break;
            case double number:
                WriteInteger(to, BitConverter.DoubleToInt64Bits(number));
                break;
            case bool flag:
                WriteInteger(to, (short)(flag ? 1 : 0));
                break;
            case string text:
                byte[] bytes = Encoding.UTF8.GetBytes(text);
                // Unlike a row's length, this one counts its own 2 bytes, so "ab" is stored with
                // 4.
                WriteInteger(to, checked((short)(bytes.Length + sizeof(short))));
                to.Write(bytes);
                break;
            case Array items:
                WriteInteger(to, checked((short)items.Length));
                foreach (object item in items)
                    WriteValue(to, item);
                break;
            // Null ends up here too, so a text or list column must never be null.
            default:
                throw new NotSupportedException($"A table cannot hold \"{value}\".");
        }
    }

    private static void WriteInteger<T>(Stream to, T value)
        where T : IBinaryInteger<T>
    {
        // The static type of the argument sets the width, which is why a flag is cast to short.
        Span<byte> bytes = stackalloc byte[value.GetByteCount()];
        value.WriteBigEndian(bytes);
        to.Write(bytes);
    }
}
