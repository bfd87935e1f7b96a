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
    /// <exception cref="IOException">Also for a link where a folder is to be made, which is left as it is.</exception>
    public static DirectoryInfo CreateFolder(string path)
    {
        string full = Path.GetFullPath(path);
        // A link that points nowhere, or at a file, is no folder to the system, and none can be made in its place: it is
        // named for what it is, not as a file that is there already.
        if (!Directory.Exists(full) && IsLink(full))
            throw LinklessOpen.FolderLinkRefused(full);
        if (!HasModes)
            return Directory.CreateDirectory(full);
        // The system's own call gives the mode to the last folder alone.
        if (Path.GetDirectoryName(full) is { } above && !Directory.Exists(above))
            CreateFolder(above);
        return Directory.CreateDirectory(full, FolderMode);
    }

    /// <summary>
    /// Opens a file for the owner only: a new one is made so, and one that is there is made so before use. A link at the
    /// name is refused, never followed: written through, it would change or hand the player a file of somebody else's.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The file is another owner's, whose mode this user may not change.</exception>
    /// <exception cref="IOException">Also for a link at the name, which is left as it is.</exception>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read)
    {
        var stream =
            HasModes && LinklessOpen.Applies
                ? LinklessOpen.Open(path, mode, access, share, FileMode)
                : OpenUnlessLink(path, mode, access, share);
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

    /// <summary>Where the system has no opening that refuses a link, the name is looked at first.</summary>
    private static FileStream OpenUnlessLink(string path, FileMode mode, FileAccess access, FileShare share)
    {
        if (IsLink(path))
            throw LinklessOpen.LinkRefused(Path.GetFullPath(path));
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = access,
            Share = share,
        };
        if (HasModes)
            options.UnixCreateMode = FileMode;
        return new FileStream(path, options);
    }

    /// <summary>True if a link stands at the name, whether or not what it names is there.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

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
