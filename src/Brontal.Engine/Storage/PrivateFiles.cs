using System.Runtime.Versioning;

namespace Brontal.Engine;

/// <summary>
/// What the game and its server write in the data folder is the player's alone: where the system has owners and modes,
/// the folders that they make are for the owner only, and so is every file, before it holds a byte. A folder that is
/// already there keeps its mode, since the player may have made it so on purpose.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [UnsupportedOSPlatformGuard("windows")]
    private static bool HasModes => !OperatingSystem.IsWindows();

    /// <summary>Makes the folder and those above it that are missing, each for the owner only.</summary>
    public static DirectoryInfo CreateFolder(string path)
    {
        if (!HasModes)
            return Directory.CreateDirectory(path);
        // The system's own call gives the mode to the last folder alone.
        string full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { } above && !Directory.Exists(above))
            CreateFolder(above);
        return Directory.CreateDirectory(full, FolderMode);
    }

    /// <summary>Opens a file for the owner only: a new one is made so, and one that is there is made so before use.</summary>
    /// <exception cref="UnauthorizedAccessException">The file is another owner's, whose mode this user may not change.</exception>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = access,
            Share = share,
        };
        if (HasModes)
            options.UnixCreateMode = FileMode;
        var stream = new FileStream(path, options);
        if (!HasModes)
            return stream;
        try
        {
            File.SetUnixFileMode(stream.SafeFileHandle, FileMode);
            return stream;
        }
        catch (Exception)
        {
            // A file of another owner's opens but keeps its mode; it must not stay open, or locked, behind the caller.
            stream.Dispose();
            throw;
        }
    }

    /// <summary>Adds the bytes at the end of the file, which is made if missing.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = Open(path, System.IO.FileMode.Append, FileAccess.Write);
        stream.Write(bytes);
    }

    /// <summary>Makes the file, empty, if it is missing, and leaves it for the owner only either way.</summary>
    public static void Claim(string path) => Open(path, System.IO.FileMode.OpenOrCreate, FileAccess.Write).Dispose();

    /// <summary>Copies a file; the copy is the owner's alone, whatever the original's mode.</summary>
    public static void Copy(string from, string to)
    {
        using var source = File.OpenRead(from);
        using var copy = Open(to, System.IO.FileMode.Create, FileAccess.Write);
        source.CopyTo(copy);
    }
}
