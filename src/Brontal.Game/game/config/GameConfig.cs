namespace Brontal;

/// <summary>The game's tunable numbers: those that the server can change, and the rows of the configuration table.</summary>
public static partial class GameConfig
{
    public const int NormalModeStage = Chapters.PlayableCount;
    public const int HeroModeStage = 3;
    public const int HPItemCount = 4;

    /// <summary>No projectile and no hit may be stronger.</summary>
    public const long MaxAttack = 100000000;

    private const string FileName = "game_config.json";

    public static GameConfigData config_game { get; private set; } = new();

    /// <summary>The ad service has asked for the player's consent.</summary>
    public static bool bShowGDPR { get; private set; }

    /// <summary>The server has opened the developer settings for this account.</summary>
    public static bool bShowTestServer { get; set; }

    /// <summary>The game's own card may stand in for a missing ad.</summary>
    public static bool bShowAdInside => true;

    public static MapGoodData MapGood => field ??= new();

    public static void Init() => Init_Game();

    public static void OnConfigDownload() => Init_Game();

    /// <summary>Reads the downloaded file. Without a usable one the defaults hold, and it is fetched again.</summary>
    public static void Init_Game()
    {
        var downloaded = Utils.DeserializeObject<GameConfigData>(FileUtils.GetConfig(FileName));
        config_game = downloaded ?? new();
        if (downloaded == null)
            CInstance<S3SendMgr>.Instance.resend_gameconfig();
    }

    /// <summary>Asks for consent now or, during start-up, at its end.</summary>
    public static void ShowGDPR()
    {
        bShowGDPR = true;
        if (GameLogic.bInitSuccess)
            CInstance<PlayerPrefsMgr>.Instance.show_GDPR();
    }

    public static int GetMaxKeyCount() => config_game.key_max;

    public static int GetMaxKeyStartCount() => config_game.key_max_start;

    public static int GetKeyRecoverTime() => config_game.key_recover_second;

    public static int GetAdKeyCount() => config_game.ad_key_count;

    public static long GetMaxBulletAttack() => MaxAttack;

    public static long GetMaxHitted() => -MaxAttack;

    /// <summary>How many chapters a mode has.</summary>
    public static int GetModeStage(GameMode mode)
    {
        if (mode is GameMode.eLevel or GameMode.eMainHero)
            return mode == GameMode.eLevel ? NormalModeStage : HeroModeStage;
        SdkManager.Crash_Report("GameConfig.GetModeStage", Utils.FormatString("mode:{0} not have max stage...", mode));
        return 0;
    }

    /// <summary>1 to 4, changing every ten rooms.</summary>
    public static int GetMapStyleID(int RoomID) => (RoomID - 1) / 10 % 4 + 1;
}
