using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace TableTool;

/// <summary>The binary file of a table: a 32-bit row count, then the rows. It keeps no state, so any thread may read.</summary>
public static class TableFile
{
    public const string Folder = "ExcelData";
    public const string Extension = ".bytes";
    public const int HeaderSize = sizeof(int);

    /// <summary>By row class, a <see cref="Lazy{T}"/> of the rows of the packaged file, or of null if it is unsound.</summary>
    private static readonly ConcurrentDictionary<Type, object> Ahead = [];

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

    /// <summary>
    /// Starts reading the rows of a table that comes with the program on another thread, for a table that will soon be
    /// loaded. The table takes them up as it loads, or reads the file itself if it comes first.
    /// </summary>
    public static void ReadAhead<T>()
        where T : LocalBean, new()
    {
        var rows = new Lazy<List<T>?>(ReadWhole<T>);
        if (Ahead.TryAdd(typeof(T), rows))
            Task.Run(() => rows.Value);
    }

    /// <summary>
    /// The rows that were read ahead for that table, once; null if none were, or the file could not be read whole, so
    /// that the table reads it again and reports what is wrong.
    /// </summary>
    internal static List<T>? TakeAhead<T>()
        where T : LocalBean, new() =>
        Ahead.TryRemove(typeof(T), out object? rows) ? ((Lazy<List<T>?>)rows).Value : null;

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

    private static List<T>? ReadWhole<T>()
        where T : LocalBean, new()
    {
        try
        {
            byte[] file = File.ReadAllBytes(Assets.FullPath(PathOf(typeof(T).Name)));
            return file.Length < HeaderSize ? null : [.. Rows(file, () => new T())];
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
