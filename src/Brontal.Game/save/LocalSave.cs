namespace Brontal;

/// <summary>
/// Everything that the player owns and has achieved, in sections, with the operations by which the rest of the game
/// reads and changes them. Main thread only.
/// </summary>
public sealed partial class LocalSave
{
    private static LocalSave? _instance;

    private LocalSave() { }

    public static LocalSave Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new();
                _instance.Init();
            }
            return _instance;
        }
    }

    public SaveData mSaveData { get; private set; } = null!;
    public ServerData mServerData { get; set; } = null!;
    public LocalSaveExtra SaveExtra => mSaveData.mExtra;

    private static LocalModelManager Tables => LocalModelManager.Instance;
    private static BattleModuleData Battle => GameLogic.Hold.BattleData;
    private static GuideManager Tutorials => GameLogic.Hold.Guide;
    private static LanguageManager Language => GameLogic.Hold.Language;

    /// <summary>Reads the equipment, and gives each section of a new save its starting values.</summary>
    public void InitData()
    {
        CheckLostSave();
        mCardData.Init();
        InitUserInfo();
        mChallengeData.Init();
        InitKeyTime();
        mTimeBox.Init();
        mStage.Init();
        mStageHero.Init();
        CatchUpScore();
        mEquip = FileUtils.GetXml<EquipData>(FileUtils.File_Equip);
        CheckLostEquip();
        mEquip.Init();
        Mail.Init();
        SaveExtra.Init();
    }

    /// <summary>Forgets all of the account that another account's login would not overwrite.</summary>
    public void DeInit()
    {
        Mail.Clear();
        mEquip.Clear();
        ClearBattlePass();
        mCharacter.Clear();
        mSaveData.ForgetLocalProgress();
        mChallengeData.Init();
        mActiveData.Init();
        mDailyActivity = new();
        mMainActivityData = new();
        mServerData.mGamePlayActivityData.Clear();
    }

    private static void Notify(string name) => WindowHooks.Send(name);

    private void Init()
    {
        CreateThread();
        TakeUpDeviceID();
        InitServerData();
    }

    private void InitServerData() => mServerData = new();

    /// <summary>What the server sends anew after each login, and no file keeps.</summary>
    public sealed class ServerData
    {
        public readonly GamePlayActvityData mGamePlayActivityData = new();
        public readonly BattlePassData mBattlePassData = new();
    }
}
