using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brontal.Engine;

/// <summary>
/// Opens a file in one call of the system's that refuses a link standing at its name, so that no link planted between a
/// look and the opening is followed. Only Linux is asked, on the processors whose flags are known here; elsewhere
/// <see cref="Applies"/> is false.
/// </summary>
internal static class LinklessOpen
{
    private const int WriteOnly = 0x1;
    private const int ReadWrite = 0x2;
    private const int Create = 0x40;
    private const int Exclusive = 0x80;
    private const int Truncate = 0x200;
    private const int AtEnd = 0x400;
    private const int CloseOnExec = 0x80000;

    private const int SharedLock = 1;
    private const int ExclusiveLock = 2;
    private const int DontWait = 4;

    // The system's numbers for the faults that .NET tells apart by their exceptions.
    private const int NotPermitted = 1;
    private const int Missing = 2;
    private const int LockHeld = 11;
    private const int Denied = 13;
    private const int AlreadyThere = 17;
    private const int IsFolder = 21;
    private const int Link = 40;

    /// <summary>The one flag whose value differs between processors.</summary>
    private static readonly int NoFollow = RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64
        or Architecture.X86
        or Architecture.RiscV64
        or Architecture.LoongArch64
        or Architecture.S390x => 0x20000,
        Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le => 0x8000,
        _ => 0,
    };

    public static bool Applies => OperatingSystem.IsLinux() && NoFollow != 0;

    /// <summary>As a <see cref="FileStream"/> opens, with its locks for <paramref name="share"/>, but never through a link.</summary>
    /// <exception cref="IOException">Also for a link at the name, which is left as it is.</exception>
    public static FileStream Open(
        string path,
        FileMode mode,
        FileAccess access,
        FileShare share,
        UnixFileMode createMode
    )
    {
        string full = Path.GetFullPath(path);
        int descriptor = open(full, Flags(mode, access) | NoFollow | CloseOnExec, (uint)createMode);
        if (descriptor < 0)
            throw Fault(full, Marshal.GetLastPInvokeError());
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            Lock(handle, share, access, full);
            var stream = new FileStream(handle, access);
            if (mode == FileMode.Append && stream.CanSeek)
                stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch (Exception)
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The fault for a link at the name, as other systems' callers raise it too.</summary>
    public static IOException LinkRefused(string path) =>
        new($"{path} is a link to another file, which the game does not follow.", Link);

    /// <summary>The fault for a link where a folder is to be made.</summary>
    public static IOException FolderLinkRefused(string path) =>
        new($"{path} is a link, and the game makes no folder in its place.", Link);

    private static int Flags(FileMode mode, FileAccess access)
    {
        int flags = access switch
        {
            FileAccess.Read => 0,
            FileAccess.Write => WriteOnly,
            _ => ReadWrite,
        };
        return flags
            | mode switch
            {
                FileMode.CreateNew => Create | Exclusive,
                FileMode.Create => Create | Truncate,
                FileMode.OpenOrCreate => Create,
                FileMode.Truncate => Truncate,
                FileMode.Append => Create | AtEnd,
                _ => 0,
            };
    }

    /// <summary>
    /// The locks that .NET takes: one of its own for a file shared with nobody, and one that only keeps that out for a
    /// file read and shared. A system that keeps no locks on the disk is no fault.
    /// </summary>
    private static void Lock(SafeFileHandle handle, FileShare share, FileAccess access, string path)
    {
        int kind = share == FileShare.None ? ExclusiveLock : SharedLock;
        if (kind == SharedLock && access.HasFlag(FileAccess.Write))
            return;
        if (flock(handle, kind | DontWait) != 0 && Marshal.GetLastPInvokeError() == LockHeld)
            throw new IOException($"The file {path} is being used by another process.", LockHeld);
    }

    private static Exception Fault(string path, int number) =>
        number switch
        {
            Link => LinkRefused(path),
            Missing when Directory.Exists(Path.GetDirectoryName(path)) => new FileNotFoundException(
                $"Could not find file '{path}'.",
                path
            ),
            Missing => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
            Denied or NotPermitted or IsFolder => new UnauthorizedAccessException(
                $"Access to the path '{path}' is denied."
            ),
            AlreadyThere => new IOException($"The file '{path}' already exists.", AlreadyThere),
            _ => new IOException($"{Marshal.GetPInvokeErrorMessage(number)} : '{path}'", number),
        };

    // Marshalled by the runtime: code generated for the call would stand outside the engine's folders.
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int open(string path, int flags, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle file, int operation);
}
