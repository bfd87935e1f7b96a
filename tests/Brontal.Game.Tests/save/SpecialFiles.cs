using System.Runtime.InteropServices;

namespace Brontal.Tests;

/// <summary>Names in the data folder that are not files: what another program may leave there.</summary>
internal static class SpecialFiles
{
    /// <summary>A pipe that nobody writes to: opening it for reading would wait for ever.</summary>
    public static void MakePipe(string path) =>
        Assert.True(mkfifo(path, Convert.ToInt32("600", 8)) == 0, $"{path} could not be made a pipe");

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int mkfifo(string path, int mode);
}
