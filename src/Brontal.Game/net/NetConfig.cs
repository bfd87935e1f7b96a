namespace Zor.Net;

/// <summary>Which server the game talks to.</summary>
public static class NetConfig
{
    public const ushort NetVersion = 13;

    // The last number of a network-error tip, which tells a developer where the request failed.
    public const ushort ForceTimeOut = 1;
    public const ushort TryCallBackEquals = 2;
    public const ushort TryCallBackCommon = 3;
    public const ushort DATA_EXIST = 4;
    public const ushort TIPS_TYPE_ERROR = 5;
    public const ushort MainActivity_DataNull = 6;
    public const ushort MainActivity_ReponseNull = 7;

    private const string TestSwitchKey = "brontal_test";

    public static string HttpPath_formal => $"https://{Host}:{Settings.GetInt(NetSettings.Port)}";

    /// <summary>The production server by its IP address.</summary>
    public static string HttpPath_formal1 =>
        $"https://{Settings.Get(NetSettings.IP)}:{Settings.GetInt(NetSettings.Port)}";

    public static string HttpPath_test =>
        $"http://{Settings.Get(NetSettings.TestIP)}:{Settings.GetInt(NetSettings.TestPort)}";

    public static string HttpPath =>
        GameConfig.bShowTestServer && !PassWordHelper.IsEmpty(SettingDebug.ServerUrl) ? SettingDebug.ServerUrl
        : IsTest ? HttpPath_test
        : HttpPath_formal;

    public static bool IsTest => GameConfig.bShowTestServer && bTest;

    /// <summary>The developer's switch for the test server; it counts only while the debug settings are on show.</summary>
    public static bool bTest
    {
        get => PlayerPrefsEncrypt.GetBool(TestSwitchKey, false);
        set => PlayerPrefsEncrypt.SetBool(TestSwitchKey, value);
    }

    private static string Host => Settings.Get(NetSettings.Host);

    private static string[] mIPs => Settings.Get(NetSettings.FallbackIPs).Split(',', StringSplitOptions.TrimEntries);

    /// <summary>The address of a request, with a fallback address in place of the production host if one is given.</summary>
    public static string GetPath(ushort sendcode, string ip) =>
        ip is "" || Host is "" ? HttpPath : HttpPath.Replace(Host, ip);

    public static string GetIP(int index) => mIPs.ElementAtOrDefault(index) ?? mIPs[0];

    public static string RandomIP() => GetIP(GameLogic.Random(0, mIPs.Length));
}
