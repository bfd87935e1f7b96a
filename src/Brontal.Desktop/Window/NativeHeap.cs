using System.Runtime.InteropServices;

namespace Brontal.Desktop;

/// <summary>
/// Has the system's allocator give large blocks back as soon as they are freed. Left to itself, it learns from each
/// large block freed to keep blocks of that size, which for the graphics driver's copies of textures comes to hundreds
/// of megabytes that are free but still held.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
