using static Brontal.ScreenServices;

namespace Brontal;

/// <summary>The chosen chapter's island, how far the player has come, the next chest, and the button that starts a run.</summary>
public sealed class MainUILevelCtrl : MediatorCtrlBase
{
    private const float StartButtonHeight = 0.23f;

    public ButtonCtrl Button_Start = null!;
    public RectNode ButtonParent = null!;
    public ZorText Text_Start = null!;
    public ZorText Text_BestStage = null!;
    public ZorText Text_BestScore = null!;
    public ZorText Text_ChapterIndex = null!;
    public MainUILevelItem mStageItem = null!;
    public MainUIBattleLayerCtrl mLayerCtrl = null!;
    public GoldTextCtrl mKeyCtrl = null!;

    private int currentStage;

    private static LocalSave.Stage Progress => Save.mStage;

    public float getstartbuttony() => ButtonParent.AnchoredPosition.Y;

    public void InitUI()
    {
        Battle.SetNormalMode();
        mKeyCtrl.SetValue(GameConfig.GetModeLevelKey());
        Save.OnMaxLevelUpdate -= UpdateBest;
        Save.OnMaxLevelUpdate += UpdateBest;
        UpdateLayer();
        CheckUnlockStage();
    }

    public void UpdateLayer()
    {
        currentStage = Battle.Level_CurrentStage;
        mStageItem.Init(currentStage);
        mLayerCtrl.SetLayer(Progress.MaxLevel, Tables.Box_ChapterBox.GetNextLevel(Progress.GetNextID()));
        UpdateBest();
    }

    /// <summary>Chooses and announces a chapter that has just opened, once.</summary>
    public void CheckUnlockStage()
    {
        if (!Progress.FirstIn)
            return;
        Battle.Level_CurrentStage = Progress.CurrentStage;
        UpdateLayer();
        Progress.SetFirstIn();
        Facade.Instance.RegisterProxy(new UnlockStageNormalProxy(new(currentStage)));
        WindowUI.ShowWindow(WindowID.WindowID_UnlockStageNormal);
    }

    public void OnClickPlay()
    {
        if (GameLogic.check_main_battle())
            AttributionMgr.Instance.track_normal_mode();
    }

    public void UpdateBest()
    {
        Text_BestScore.text = Captioned(Language.GetLanguageByTIDNotArabic("最高得分"), Save.GetScore());
        int rooms = Tables.Stage_Level_stagechapter.GetCurrentMaxLevel(Progress.CurrentStage);
        Text_BestStage.text =
            currentStage < Progress.CurrentStage
                ? Language.GetLanguageByTID("Main_PassStage")
                : Captioned(Language.GetLanguageByTIDNotArabic("最高层数"), $"{Progress.GetCurrentMaxLevel()}/{rooms}");
        OnStageUpdate();
    }

    public void OnStageUpdate() =>
        Text_ChapterIndex.text = Tables.Stage_Level_stagechapter.GetChapterFullName(currentStage);

    public override void OnHandleNotification(Notification notification)
    {
        if (notification.Name != NotifyConst.MainUI.LayerUpdate)
            return;
        UpdateLayer();
        OnLanguageChange();
    }

    public override void OnLanguageChange()
    {
        Text_Start.text = Language.GetLanguageByTID("Main_StartGame");
        UpdateBest();
        mLayerCtrl.OnLanguageChange();
    }

    protected override void OnInit()
    {
        mStageItem.OnButtonClick = () => WindowUI.ShowWindow(WindowID.WindowID_StageList);
        mLayerCtrl.OnLayerClick = () => WindowUI.ShowWindow(WindowID.WindowID_LayerBox);
        Button_Start.onClick = OnClickPlay;
        ButtonParent.AnchoredPosition = new(
            0f,
            GameLogic.Height * StartButtonHeight + PlatformHelper.GetBottomHeight()
        );
        UIResourceCreator.Instance.GetMainEffects(GameMode.eLevel, ButtonParent).SetAsFirstSibling();
    }

    protected override void OnOpen() => InitUI();

    protected override void OnClose() => Save.OnMaxLevelUpdate -= UpdateBest;
}
