namespace Brontal.Engine;

/// <summary>The steps of a safe write, each of which can fail. Tests override them to play a failing disk.</summary>
public class FileOperations
{
    /// <summary>
    /// Makes the file anew, for its owner only, and returns once its bytes are on the disk. Whatever stood under the
    /// name is removed first, and the file is made only where nothing stands, so that a link planted there, even in
    /// between, is never written through.
    /// </summary>
    public virtual void WriteThrough(string path, byte[] bytes)
    {
        File.Delete(path);
        using var stream = PrivateFiles.Open(path, FileMode.CreateNew, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Renames in one step, replacing whatever has the new name.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Far above any file that the game keeps for itself; a larger one is not read.</summary>
    public const long MostBytes = 32 * 1024 * 1024;

    /// <exception cref="IOException">
    /// Also for a pipe or a device, which is not even opened, and for a file of more than <see cref="MostBytes"/>.
    /// </exception>
    public virtual byte[] Read(string path)
    {
        if (FileKind.IsSpecial(path))
            throw new IOException($"{Path.GetFileName(path)} is not a file of its own but a pipe or a device.");
        using var stream = File.OpenRead(path);
        if (stream.Length > MostBytes)
            throw new IOException($"{Path.GetFileName(path)} is far larger than any file of the game.");
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}

/// <summary>Writes a file so that a crash or a full disk leaves it wholly old or wholly new.</summary>
public static class AtomicFile
{
    public static FileOperations Operations { get; set; } = new();

    /// <exception cref="IOException">The disk refused; the old file is untouched and no draft is left.</exception>
    public static void Write(string path, byte[] bytes)
    {
        PrivateFiles.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        try
        {
            Operations.WriteThrough(draft, bytes);
            Operations.Rename(draft, path);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            DropDraft(draft);
            throw;
        }
    }

    /// <summary>Moves a damaged file out of the way, under a name that no earlier one has, and answers that name.</summary>
    public static string SetAside(string path)
    {
        string kept = SetAsideName(path);
        Operations.Rename(path, kept);
        return kept;
    }

    /// <summary>The name that a damaged file or folder is kept under: one that nothing in the folder has yet.</summary>
    public static string SetAsideName(string path)
    {
        string kept = $"{path}.damaged";
        for (int number = 2; Path.Exists(kept); number++)
            kept = $"{path}.damaged{number}";
        return kept;
    }

    /// <summary>
    /// A draft that the disk would not finish or rename would only take room from the next try; deleting one frees
    /// room even on a full disk. If the disk refuses that too, the next write removes it first.
    /// </summary>
    private static void DropDraft(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception fault) when (IsDiskFault(fault)) { }
    }

    /// <summary>True for the exceptions by which a disk says no.</summary>
    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
