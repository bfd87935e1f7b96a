namespace Brontal;

/// <summary>The door to the game's core: its services, the pause, the state of play and the dice.</summary>
public static partial class GameLogic
{
    public const bool DebugMode = false;
    public const bool DataSyncOpen = false;

    /// <summary>How deep a room's cell is; it is 1 wide.</summary>
    public const float RoomScaleZ = 1.23f;

    private const bool _useobb = true;

    /// <summary>The last start-up stage has finished.</summary>
    public static bool bInitSuccess;

    /// <summary>The server has accused this account of cheating.</summary>
    public static bool bCheat;
    public static bool bServerMaintain;

    private static int bPause;
    private static int BulletID;

    public enum EGameState
    {
        Main,
        Gaming,
        Pause,
        Over,
    }

    /// <summary>Exists from the first scene on.</summary>
    public static HoldManager Hold { get; private set; } = null!;

    /// <summary>Exists from the first start-up stage on.</summary>
    public static ReleaseManager Release { get; private set; } = null!;

    public static EGameState GameState { get; private set; }
    public static bool Paused => bPause > 0;

    /// <summary>A battle is running.</summary>
    public static bool InGame { get; private set; }

    /// <summary>Only a phone has an expansion file.</summary>
    public static bool UseObb => _useobb && OperatingSystem.IsAndroid();
    public static bool Daily_IfDebug => false;
    public static bool Daily_IfShowDebugInfo => false;

    public static int AdventureMode
    {
        get => Preferences.GetInt("GameLogic.AdventureMode", (int)GameMode.eNone);
        set => Preferences.SetInt("GameLogic.AdventureMode", value);
    }

    public static int Main_Stage
    {
        get => Preferences.GetInt("GameLogic.Main_Stage");
        set => Preferences.SetInt("GameLogic.Main_Stage", value);
    }

    /// <summary>The record that the running battle was started from.</summary>
    public static SelfAttributeData SelfAttribute => field ??= new();

    /// <summary>A record built from the save at every read, for the screens to show.</summary>
    public static SelfAttributeData SelfAttributeShow
    {
        get
        {
            var record = new SelfAttributeData();
            record.Init();
            return record;
        }
    }

    public static void SetHold(HoldManager hold) => Hold = hold;

    public static void SetRelease(ReleaseManager release) => Release = release;

    /// <summary>Pauses nest: time runs again once each has been undone.</summary>
    public static void SetPause(bool pause)
    {
        bPause += pause ? 1 : -1;
        Clock.Scale = Paused ? 0f : 1f;
    }

    public static void SetGameState(EGameState state)
    {
        GameState = state;
        if (state == EGameState.Over)
            Release.Game.EndGame();
        else if (state == EGameState.Gaming)
            Release.Game.StartGame();
    }

    public static void SetInGame(bool gaming)
    {
        InGame = gaming;
        GameNode.m_Camera.Node.SetActive(gaming);
        GameNode.m_Light.SetActive(gaming);
    }

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>.</summary>
    public static int Random(int min, int max) => Rng.Range(min, max);

    /// <summary>Both bounds can be drawn.</summary>
    public static float Random(float min, float max) => Rng.Range(min, max);

    /// <summary>The bounds must fit 32 bits.</summary>
    public static long Random(long min, long max) => Rng.Range((int)min, (int)max);

    public static int GetBulletID() => BulletID++;

    /// <summary>The chapter table's key for a chapter of the mode chosen on the main screen.</summary>
    public static int GetStage(int stage) => Hold.BattleData.ChapterKey(stage);

    public static EElementType GetElement(string name) =>
        name switch
        {
            "Att_Fire" => EElementType.eFire,
            "Att_Poison" => EElementType.ePoison,
            "Att_Thunder" => EElementType.eThunder,
            "Att_Ice" => EElementType.eIce,
            _ => EElementType.eNone,
        };

    /// <summary>Experience as orbs to drop: a large one for every ten points, then a small one for each that is left.</summary>
    public static List<BattleDropData> GetExpList(int exp)
    {
        const int LargeOrb = 10;
        var orbs = new List<BattleDropData>();
        for (int i = 0; i < exp / LargeOrb; i++)
            orbs.Add(new BattleDropData(FoodType.eExp, FoodOneType.eExp02, 0));
        for (int i = 0; i < exp % LargeOrb; i++)
            orbs.Add(new BattleDropData(FoodType.eExp, FoodOneType.eExp01, 0));
        return orbs;
    }

    /// <summary>Makes a rectangle fill its anchors. Any other node is left alone.</summary>
    public static void ResetRectTransform(Node node)
    {
        if (node is not RectNode rect)
            return;
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        rect.LocalPosition = Vector3.Zero;
        rect.LocalScale = Vector3.One;
    }
}
