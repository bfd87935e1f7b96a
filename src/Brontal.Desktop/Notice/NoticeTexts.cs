using System.Reflection;

namespace Brontal.Desktop;

/// <summary>
/// The words of the notices that the program shows before or instead of the game, in each of its languages. They travel
/// inside the program, since a notice must be shown also when the game's content cannot be read.
/// </summary>
internal static class NoticeTexts
{
    public const string SettingsSetAside = "startup_settings_set_aside";
    public const string SettingsUnreadable = "startup_settings_unreadable";
    public const string SettingsUnusable = "startup_settings_unusable";
    public const string FolderFull = "startup_folder_full";
    public const string FolderIsFile = "startup_folder_is_file";
    public const string FolderReadOnly = "startup_folder_read_only";
    public const string FolderOnReadOnlyDisk = "startup_folder_read_only_disk";
    public const string FolderForeign = "startup_folder_foreign";
    public const string FolderLink = "startup_folder_link";
    public const string FolderFailing = "startup_folder_failing";
    public const string FolderTaken = "startup_folder_taken";
    public const string LockForeign = "startup_lock_foreign";
    public const string Close = "startup_close";

    private const string Resource = "startup/{0}/startup.txt";

    /// <summary>The text in the language, or in English where it has none; <c>%s1</c> becomes the argument.</summary>
    /// <param name="language">A folder name of the texts, such as "PT_BR".</param>
    public static string Get(string language, string id, string argument = "")
    {
        string text = Read(language).GetValueOrDefault(id) ?? Read(LanguageManager.EN).GetValueOrDefault(id, id);
        return text.Replace("%s1", argument, StringComparison.Ordinal);
    }

    /// <summary>The ids of every text of the notices, as English has them.</summary>
    public static IEnumerable<string> Ids => Read(LanguageManager.EN).Keys;

    /// <summary>The language of the system, as the game would choose it on a first start.</summary>
    public static string SystemLanguage => LanguageManager.CodeOf(LanguageManager.FromTag(App.Language));

    private static Dictionary<string, string> Read(string language)
    {
        var texts = new Dictionary<string, string>();
        string name = string.Format(System.Globalization.CultureInfo.InvariantCulture, Resource, language);
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name);
        if (stream is null)
            return texts;
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { } line)
        {
            int equals = line.IndexOf(" = ", StringComparison.Ordinal);
            if (equals > 0)
                texts[line[..equals].Trim()] = line[(equals + 3)..].Trim().Replace("\\n", "\n");
        }
        return texts;
    }
}
