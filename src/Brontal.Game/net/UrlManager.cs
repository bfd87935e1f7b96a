namespace Brontal;

/// <summary>The game's web links. Their hosts are settings; a link whose host is not set is empty and opens nothing.</summary>
public static class UrlManager
{
    private const string PackageId = "com.wexlo.brontal";

    public static bool HasWebsite => WebsitePage("").Length > 0;

    public static string getAppUrl() =>
        PlatformHelper.IsAltStore()
            ? Link("links.alt_store_host", $"/product/view?pid={Escaped("links.alt_store_product")}")
            : getRateUrl();

    public static string getRateUrl() => StorePage(PackageId);

    /// <summary>The store page of the product that the game's own ad promotes.</summary>
    public static string getAdUrl() => StorePage(Escaped("links.promoted_package"));

    public static void OpenAppUrl() => Browser.Open(getAppUrl());

    public static void OpenRateUrl() => Browser.Open(getRateUrl());

    public static void OpenAdUrl() => Browser.Open(getAdUrl());

    public static void OpenServiceUrl() => Browser.Open(WebsitePage("/termsOfService.html"));

    public static void OpenPrivacyUrl() => Browser.Open(WebsitePage("/privacyPolicy.html"));

    public static bool ShouldShowRateUI() => true;

    private static string StorePage(string package) => Link("links.store_host", $"/store/apps/details?id={package}");

    private static string WebsitePage(string path) => Link("links.website_host", path);

    private static string Link(string hostSetting, string path) =>
        Settings.Get(hostSetting) is { Length: > 0 } host ? $"https://{host}{path}" : "";

    private static string Escaped(string setting) => Uri.EscapeDataString(Settings.Get(setting));
}
