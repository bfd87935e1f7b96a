using System.Buffers.Binary;

namespace TableTool;

/// <summary>The binary file of a table: a 32-bit row count, then the rows. It keeps no state, so any thread may read.</summary>
public static class TableFile
{
    public const string Folder = "ExcelData";
    public const string Extension = ".bytes";
    public const int HeaderSize = sizeof(int);

    /// <summary>Where the named table lies among the <see cref="Assets"/>.</summary>
    public static string PathOf(string table) => $"{Folder}/{table}{Extension}";

    /// <summary>All rows of the table that comes with the program.</summary>
    /// <exception cref="InvalidDataException">The file is missing or damaged.</exception>
    public static List<T> ReadPackaged<T>()
        where T : LocalBean, new()
    {
        string path = PathOf(typeof(T).Name);
        return
        [
            .. Rows(Assets.ReadBytes(path) ?? throw new InvalidDataException($"{path} is missing."), () => new T()),
        ];
    }

    public static int RowCount(byte[] file) =>
        file.Length >= HeaderSize
            ? BinaryPrimitives.ReadInt32BigEndian(file)
            : throw new InvalidDataException("The table file has no row count.");

    /// <summary>Hands out each row once it has been read whole, so that a damaged file still yields its sound start.</summary>
    public static IEnumerable<T> Rows<T>(byte[] file, Func<T> create)
        where T : LocalBean
    {
        int next = HeaderSize;
        for (int left = RowCount(file); left > 0; left--)
        {
            var row = create();
            next = row.readFromBytes(file, next);
            yield return row;
        }
    }
}
