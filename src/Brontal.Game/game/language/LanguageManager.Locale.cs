namespace Brontal;

public sealed partial class LanguageManager
{
    /// <summary>The locale variables that choose the language of messages, the strongest first.</summary>
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The code of a language, or English for one that the game has no texts for.</summary>
    public static string CodeOf(SystemLanguage language) => m_LanguageIDMap.GetValueOrDefault(language, EN);

    /// <summary>
    /// The tag of the language that a Unix system's locale variables ask for, read as the system reads them: the
    /// first of LC_ALL, LC_MESSAGES and LANG that is set gives the locale; unless that is the plain "C" or "POSIX"
    /// locale, the list in LANGUAGE comes before it, and its first entry that the game speaks wins.
    /// </summary>
    public static string TagFromLocale(Func<string, string?> variable)
    {
        string? locale = LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (Tag(locale) is not { } tag)
            return "en";
        string? preferred = (variable("LANGUAGE") ?? "")
            .Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(Tag)
            .FirstOrDefault(entry => entry is not null && FromTag(entry) != SystemLanguage.Unknown);
        return preferred ?? tag;
    }

    /// <summary>"pt_BR.UTF-8" or "sr_RS@latin" as "pt-BR" or "sr-RS"; nothing for the plain locale.</summary>
    private static string? Tag(string? locale) =>
        locale?.Split('.', '@')[0].Replace('_', '-') is [_, ..] tag && tag is not ("C" or "POSIX") ? tag : null;
}
