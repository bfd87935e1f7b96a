namespace Brontal;

/// <summary>The developer's stored switches. The game heeds them only for an account that has the developer settings open.</summary>
public static class SettingDebug
{
    private static readonly PlayerPrefsMgr.PrefDataString serverUrl = new("SettingDebug_ServerUrl", "");
    private static readonly PlayerPrefsMgr.PrefDataBool throughWall = new("SettingDebug_ThroughWall", false);
    private static readonly PlayerPrefsMgr.PrefDataBool throughWater = new("SettingDebug_ThroughWater", false);

    /// <summary>The room in which a run starts; 0 for the first. It is not stored.</summary>
    public static int battle_roomid { get; set; }

    /// <summary>Replaces the server's address, unless it is empty.</summary>
    public static string ServerUrl
    {
        get => serverUrl.value;
        set => serverUrl.Store(value);
    }

    public static bool ThroughWall
    {
        get => GameConfig.bShowTestServer && throughWall.value;
        set => throughWall.Store(value);
    }

    public static bool ThroughWater
    {
        get => GameConfig.bShowTestServer && throughWater.value;
        set => throughWater.Store(value);
    }
}
