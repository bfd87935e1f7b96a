namespace Brontal;

/// <summary>
/// Where the feedback page lives: an https origin that is a setting, empty when the game has no such page, or "server"
/// for the page of the game's own server. The player's ids and save go to pages of that origin alone.
/// </summary>
public static class FeedbackPage
{
    public const string OriginSetting = "links.feedback_origin";
    public const string PagePath = "/brontal/v1/index.html";

    /// <summary>The setting's value that names the game's own server, wherever it listens.</summary>
    public const string OwnServer = "server";

    /// <summary>The origin, or empty when none is set or it is not https.</summary>
    public static string Origin =>
        Uri.TryCreate(Configured, UriKind.Absolute, out var origin) && origin.Scheme == Uri.UriSchemeHttps
            ? origin.GetLeftPart(UriPartial.Authority)
            : "";

    public static bool Exists => Origin.Length > 0;

    private static string Configured =>
        Settings.Get(OriginSetting) is OwnServer
            ? $"https://{Settings.Get(Zor.Net.NetSettings.Host)}:{Settings.Get(Zor.Net.NetSettings.Port)}"
            : Settings.Get(OriginSetting);

    /// <summary>The page in a language, named by its tag ("de", "pt-BR"), which the page reads to speak it.</summary>
    public static string AddressIn(string language) =>
        Exists ? $"{Origin}{PagePath}?lang={Uri.EscapeDataString(language)}" : "";

    /// <summary>Whether a page's address lies at the configured origin.</summary>
    public static bool IsOurs(string address) =>
        Exists
        && Uri.TryCreate(address, UriKind.Absolute, out var page)
        && string.Equals(page.GetLeftPart(UriPartial.Authority), Origin, StringComparison.OrdinalIgnoreCase);
}
