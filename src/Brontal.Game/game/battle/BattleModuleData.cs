namespace Brontal;

/// <summary>The current or last run: its mode, how far it got and what it gathered. The result screens read it afterwards.</summary>
public sealed partial class BattleModuleData
{
    private const int NoRewardLayer = -1;
    private const int FirstShopSlots = 2;

    private readonly List<LocalSave.EquipOne> mEquips = [];
    private readonly bool[] mFirstShopBuy = new bool[FirstShopSlots];
    private int layer;
    private long diamond;
    private float gold;
    private int mRebornCount;
    private TurnTableType mRewardType;
    private int reward_layer;
    private float game_starttime;
    private GameMode mMode = GameMode.eLevel;

    public BattleSource mEnterSource { get; set; }

    /// <summary>The rules of the run's mode; there are none before the first battle.</summary>
    public GameModeBase mModeData { get; set; } = null!;

    /// <summary>The chapter, or the daily level, that is being played.</summary>
    public int BattleStage { get; private set; }
    public int StageChaperID_Battle => ChapterKey(BattleStage);
    public bool Win { get; private set; } = true;
    public int battle_ad_use_count { get; private set; }

    private static LocalSave Save => LocalSave.Instance;

    /// <summary>Begins a run, or takes up the interrupted one. The chapter must have been set.</summary>
    public void Reset()
    {
        init_modedata();
        layer = 0;
        battle_ad_use_count = 0;
        ClearTallies();
        game_starttime = Updater.AliveTime;
        ResetGold();
        ResetKillMonster();
        reset_reward();
        InitFirstShop();
        Challenge_Init(ActiveID);
        mEquips.Clear();
        Win = true;
        BossHPClear();
        diamond = 0;
        bool allowsRevives = mMode == GameMode.eLevel || mMode.IsDaily();
        mRebornCount = allowsRevives ? GameConfig.GetRebornCount() - Save.BattleIn_GetRebornUI() : 0;
    }

    public void init_modedata() =>
        mModeData = mMode switch
        {
            GameMode.eLevel => new GameModeLevel(),
            GameMode.eMainChallenge => new GameModeMainChallenge(),
            _ when mMode.IsDaily() => new GameModeDaily(
                DailyActivity.DailyLevelManager.Instance,
                DailyActivity.DailyStageChapter.Instance
            ),
            _ => isEnterSourceMain() ? new GameModeLevel() : new GameModeGold1(),
        };

    public void SetMode(GameMode mode, BattleSource source) => (mMode, mEnterSource) = (mode, source);

    public GameMode GetMode() => mMode;

    public bool IsDailyActivityMode() => mMode.IsDaily();

    public bool isEnterSourceMain() => mEnterSource == BattleSource.eWorld;

    public bool isEnterSourceMatch() => mEnterSource == BattleSource.eMatch;

    public bool isEnterSourceChallenge() => mEnterSource == BattleSource.eChallenge;

    public void SetBattleStage(int stage) => BattleStage = stage;

    public void SetWin(bool value) => Win = value;

    /// <summary>Whole game seconds since the run began.</summary>
    public int GetGameTime() => (int)(Updater.AliveTime - game_starttime);

    public int GetLayer() => layer;

    /// <summary>Records the room reached, and in a chapter counts it towards the first equipment drop.</summary>
    public void SetLayer(int layer)
    {
        this.layer = layer;
        var guide = GameLogic.Hold.Guide;
        if (guide.GetNeedGuide() || GameLogic.Release.Mode.GetMode() != GameMode.eLevel)
            return;
        if (guide.mEquip.process == GuideManager.GuideUIBase.NotStarted && Save.GetHaveEquips(true).Count == 1)
            Save.SaveExtra.AddEquipAllLayer();
        Save.SaveExtra.AddLayerCount(BattleStage, layer);
    }

    public float GetGold() => gold;

    public void AddGold(float value)
    {
        gold += value;
        Facade.Instance.SendNotification("BATTLE_GET_GOLD", value);
    }

    public void ResetGold() => gold = Save.BattleIn_GetIn() ? Save.BattleIn_GetGold() : 0f;

    public void UpdateGoldUI() { }

    public long GetDiamond() => diamond;

    public void AddDiamond(long value) => diamond += value;

    public void Battle_ad_use() => battle_ad_use_count++;

    public List<LocalSave.EquipOne> GetEquips() => mEquips;

    /// <summary>Adds to the run's loot and to the record that it would be resumed from.</summary>
    public void AddEquip(LocalSave.EquipOne one) => Save.BattleIn_UpdateEquip(AddEquipInternal(one));

    /// <summary>Adds to the run's loot, stacks first, and answers the entry that holds the item.</summary>
    public LocalSave.EquipOne AddEquipInternal(LocalSave.EquipOne one)
    {
        if (!one.Overlying)
            mEquips.Add(one);
        else if (mEquips.Find(entry => entry.EquipID == one.EquipID) is { } stack)
        {
            stack.Count += one.Count;
            return stack;
        }
        else
            mEquips.Insert(0, one);
        return one;
    }

    /// <summary>The revives that are left.</summary>
    public int GetRebornCount() => mRebornCount;

    public void SetRebornCount(int value) => mRebornCount = value;

    public bool GetCanReborn() => mRebornCount > 0;

    public void UseReborn() => mRebornCount--;

    /// <summary>What the reward wheel multiplies at the end of the run.</summary>
    public TurnTableType GetRewardType() => mRewardType;

    public void SetRewardType(TurnTableType type) => mRewardType = type;

    /// <summary>The room of the reward wheel, or -1.</summary>
    public int GetRewardLayer() => reward_layer;

    public void reset_reward()
    {
        mRewardType = TurnTableType.eInvalid;
        reward_layer = NoRewardLayer;
        if (mMode != GameMode.eLevel)
            return;
        var chapter = LocalModelManager.Instance.Stage_Level_stagechapter.GetBeanByChapter(Level_CurrentStage);
        if (chapter is not { DropAddProb: > 0 })
            return;
        if (GameLogic.Random(0, 100) < chapter.DropAddProb && chapter.DropAddCond is [int first, int last])
            reward_layer = GameLogic.Random(first, Math.Max(first, last));
    }

    public void InitShop() => InitFirstShop();

    public void InitFirstShop() => Array.Clear(mFirstShopBuy);

    /// <summary>A slot that does not exist counts as bought.</summary>
    public bool GetFirstShopBuy(int index) => !IsShopSlot(index, nameof(GetFirstShopBuy)) || mFirstShopBuy[index];

    public void SetFirstShopBuy(int index)
    {
        if (IsShopSlot(index, nameof(SetFirstShopBuy)))
            mFirstShopBuy[index] = true;
    }

    private static bool IsShopSlot(int index, string asker)
    {
        if (index is >= 0 and < FirstShopSlots)
            return true;
        SdkManager.Crash_Report(
            "BattleModuleData_Shop",
            $"{asker} index = {index} is out range. mFirstShopBuy.Count = {FirstShopSlots}"
        );
        return false;
    }
}
