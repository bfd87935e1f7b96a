/*
 * Runs one chapter panel: setup wires the buttons, and each opening stores the panel's Mode,
 * subscribes to best-level updates and redraws the island, the chest and the best texts.
 * MainUIHeroCtrl reuses this flow by overriding the virtual members, so shared code must read
 * Progress, NextChest and Mode and not Save.mStage. Later redraws come from Save.OnMaxLevelUpdate,
 * the LayerUpdate notification and language changes. Closing ends the subscription.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The chosen chapter's island, how far the player has come, the next chest, and the button that starts a run.</summary>
public class MainUILevelCtrl : MediatorCtrlBase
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

    protected virtual LocalSave.Stage Progress => Save.mStage;

    protected virtual int NextChest => Tables.Box_ChapterBox.GetNextLevel(Progress.GetNextID());

    protected virtual GameMode Mode => GameMode.eLevel;

    public float getstartbuttony() => ButtonParent.AnchoredPosition.Y;

    public void InitUI()
    {
        Battle.ChangeMode(Mode);
        mKeyCtrl.SetValue(GameConfig.GetModeLevelKey());
        // Removing an absent handler does nothing, so removing before adding leaves exactly one
        // subscription even if InitUI runs twice without a close.
        Save.OnMaxLevelUpdate -= UpdateBest;
        Save.OnMaxLevelUpdate += UpdateBest;
        UpdateLayer();
        CheckUnlockStage();
    }

    public void UpdateLayer()
    {
        // Set before the rest, because UpdateBest compares currentStage with the furthest chapter
        // and OnStageUpdate takes the chapter name from it.
        currentStage = Battle.Level_CurrentStage;
        mStageItem.Init(currentStage);
        mLayerCtrl.SetLayer(Progress.MaxLevel, NextChest);
        UpdateBest();
    }

    /// <summary>Chooses and announces a chapter that has just opened, once.</summary>
    public void CheckUnlockStage()
    {
        if (!Progress.FirstIn)
            return;
        // The choice moves to the newest chapter before the redraw, because UpdateLayer reads it
        // back into currentStage, which Greet then receives.
        Battle.Level_CurrentStage = Progress.CurrentStage;
        UpdateLayer();
        Progress.SetFirstIn();
        Greet(currentStage);
    }

    protected virtual void Greet(int stage)
    {
        Facade.Instance.RegisterProxy(new UnlockStageNormalProxy(new(stage)));
        WindowUI.ShowWindow(WindowID.WindowID_UnlockStageNormal);
    }

    public void OnClickPlay()
    {
        // Only a start that check_main_battle accepts is tracked.
        if (GameLogic.check_main_battle())
            Track();
    }

    protected virtual void Track() => AttributionMgr.Instance.track_normal_mode();

    protected virtual void OnClickChapter() => WindowUI.ShowWindow(WindowID.WindowID_StageList);

    protected virtual void OnClickChests() => WindowUI.ShowWindow(WindowID.WindowID_LayerBox);

    public void UpdateBest()
    {
        Text_BestScore.text = Captioned(Language.GetLanguageByTIDNotArabic("最高得分"), Save.GetScore());
        // The room count and the best room both belong to the furthest chapter, not the chosen
        // one. With chapter 5 the furthest, choosing chapter 3 shows the passed text, and choosing
        // 5 shows the best room over the total, such as 12/50.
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
        mStageItem.OnButtonClick = OnClickChapter;
        mLayerCtrl.OnLayerClick = OnClickChests;
        Button_Start.onClick = OnClickPlay;
        // The height scales with the screen and is lifted by the bottom inset: a height of 1000
        // and an inset of 40 give 1000 * 0.23 + 40 = 270.
        ButtonParent.AnchoredPosition = new(
            0f,
            GameLogic.Height * StartButtonHeight + PlatformHelper.GetBottomHeight()
        );
        UIResourceCreator.Instance.GetMainEffects(Mode, ButtonParent).SetAsFirstSibling();
    }

    protected override void OnOpen() => InitUI();

    /// <summary>
    /// Save holds the handler until it is removed, so without this a closed panel would still be
    /// redrawn on each new best level.
    /// </summary>
    protected override void OnClose() => Save.OnMaxLevelUpdate -= UpdateBest;
}
