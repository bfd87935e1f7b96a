namespace Brontal;

/// <summary>The developer's stored switches. The game heeds them only for an account that has the developer settings open.</summary>
public static class SettingDebug
{
    public const int ThroughWallSkill = 7000007;
    public const int ThroughWaterSkill = 7000006;

    private static readonly PlayerPrefsMgr.PrefDataString serverUrl = new("SettingDebug_ServerUrl", "");
    private static readonly PlayerPrefsMgr.PrefDataBool throughWall = new("SettingDebug_ThroughWall", false);
    private static readonly PlayerPrefsMgr.PrefDataBool throughWater = new("SettingDebug_ThroughWater", false);
    private static readonly PlayerPrefsMgr.PrefDataInt attack = new("SettingDebug_Attack", 0);
    private static readonly PlayerPrefsMgr.PrefDataInt hpMax = new("SettingDebug_HPMax", 0);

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

    /// <summary>The attack that was last set by hand.</summary>
    public static int Attack
    {
        get => attack.value;
        set => attack.Store(value);
    }

    /// <summary>The maximum health that was last set by hand.</summary>
    public static int HPMax
    {
        get => hpMax.value;
        set => hpMax.Store(value);
    }
}
