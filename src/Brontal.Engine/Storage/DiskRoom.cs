using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brontal.Engine;

/// <summary>
/// Room that the disk keeps for a file to grow into, past its end, which nothing else can take. A log that keeps some
/// can still say what failed once the disk is full. Only Linux is asked; elsewhere there is none.
/// </summary>
public static class DiskRoom
{
    /// <summary>Keeps the room without making the file any longer.</summary>
    private const int KeepSize = 1;

    /// <summary>Keeps room for <paramref name="bytes"/> past the file's end. False if the disk has none, or this system keeps none.</summary>
    public static bool Keep(FileStream file, long bytes)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return fallocate(file.SafeFileHandle, KeepSize, file.Length, bytes) == 0;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // Marshalled by the runtime: code generated for the call would stand outside the engine's folders.
    [DllImport("libc", SetLastError = true)]
    private static extern int fallocate(SafeFileHandle file, int mode, long offset, long length);
}
