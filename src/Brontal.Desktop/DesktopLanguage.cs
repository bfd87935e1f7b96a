using System.Runtime.InteropServices;

namespace Brontal.Desktop;

/// <summary>Asks the system for the user's language, which the invariant culture hides.</summary>
internal static unsafe partial class DesktopLanguage
{
    private const int LongestName = 85;

    /// <summary>A tag such as "en-GB": on Windows that of the user's display language, elsewhere the locale's.</summary>
    public static string Find()
    {
        char* name = stackalloc char[LongestName];
        if (OperatingSystem.IsWindows())
            return LCIDToLocaleName(GetUserDefaultUILanguage(), name, LongestName, 0) > 0 ? new(name) : "en";
        return LanguageManager.TagFromLocale(Environment.GetEnvironmentVariable);
    }

    [LibraryImport("kernel32.dll")]
    private static partial ushort GetUserDefaultUILanguage();

    [LibraryImport("kernel32.dll")]
    private static partial int LCIDToLocaleName(uint locale, char* name, int length, uint flags);
}
