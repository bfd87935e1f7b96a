using System.Runtime.InteropServices;

namespace Brontal.Desktop;

/// <summary>Asks the system for the user's language, which the invariant culture hides.</summary>
internal static unsafe partial class DesktopLanguage
{
    private const int LongestName = 85;

    /// <summary>A tag such as "en-GB".</summary>
    public static string Find()
    {
        char* name = stackalloc char[LongestName];
        if (OperatingSystem.IsWindows() && GetUserDefaultLocaleName(name, LongestName) > 0)
            return new(name);

        string? locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value));
        string? tag = locale?.Split('.', '@')[0].Replace('_', '-');
        return tag is null or "" or "C" or "POSIX" ? "en" : tag;
    }

    [LibraryImport("kernel32.dll")]
    private static partial int GetUserDefaultLocaleName(char* name, int length);
}
