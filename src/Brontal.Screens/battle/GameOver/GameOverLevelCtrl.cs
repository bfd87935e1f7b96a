using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The end of a chapter run. Opening it settles the run at once; what it then shows, step by step, is only show.</summary>
public partial class GameOverLevelCtrl : GameOverModeCtrlBase
{
    /// <summary>The drawing of the hero who won, with his arms up.</summary>
    public const string Cheerer = "fox_cheering";

    /// <summary>The hero chapters rank above the layers of the ordinary ones.</summary>
    private const int HeroModeHeadStart = 120;

    public ZorText Text_Title = null!;
    public ZorText Text_Stage = null!;
    public ZorText Text_Layer = null!;
    public ZorText Text_NewBest = null!;
    public ZorText? Text_GoldName;
    public ZorText Text_Get = null!;
    public ZorText Text_Beat = null!;
    public ZorText? Text_Close;
    public ButtonCtrl? Button_Close;
    public GameOver_NoNetCtrl mNoNetCtrl = null!;
    public GameOverChallengeCtrl mChallengeCtrl = null!;

    private readonly SequencePool sequences = new();

    /// <summary>Only once all is shown: each account level is paid by a window that the reveal opens.</summary>
    private bool mayClose;

    /// <summary>Whether the run is shown as won, with the hero cheering.</summary>
    protected virtual bool Won => Battle.Win;

    /// <summary>Winning the last island is the end of the story, and the card tells it in place of the ranking.</summary>
    protected virtual bool EndsTheStory =>
        Won && Battle.GetMode() == GameMode.eLevel && Battle.IsNormalMode() && gochapter == Chapters.NormalCount;

    public override void OnLanguageChange()
    {
        Text_Title.text = TitleText();
        Text_NewBest.text = TextOf("GameOver_NewBest");
        Text_ReachLevel?.text = TextOf("GameOver_Reach");
        Text_GoldName?.text = TextOf("GameOver_Gold");
        Text_Beat.text = EndsTheStory
            ? TextOf("StoryEnd_Lines")
            : TextOf("击败", Tables.Beat_beat.GetBeat(alllayer + (Battle.IsHeroMode() ? HeroModeHeadStart : 0)));
        Text_Close?.text = TextOf("TapToClose");
        Text_Get.text = TextOf("GameOver_Items");
        mNoNetCtrl.OnLanguageUpdate();
        update_stage();
    }

    protected virtual string TitleText() =>
        !Battle.Win ? TextOf("GameOver_Lost")
        : EndsTheStory ? TextOf("StoryEnd_Title")
        : TextOf("GameOver_Won");

    protected override void OnInit()
    {
        imagebgy = Image_BG?.RectNode.SizeDelta.Y ?? 0f;
        imagetitlex = Image_Title?.RectNode.SizeDelta.X ?? 0f;
        InitItem();
        Button_Close?.onClick = OnClickClose;
    }

    protected override void OnOpen()
    {
        InputManager.Instance?.AddEscape(android_escape);
        mayClose = bShowGot = false;
        JudgeChallenge();
        mPool.Collect<PropOneEquip>();
        mNoNetCtrl.SetShow(false);
        ResetView();
        mLevelCtrl?.UpdateLevel();
        Settle();
        UpdateUI();
        SendGameOver();
    }

    protected override void OnClose()
    {
        InputManager.Instance?.RemoveEscape(android_escape);
        sequences.Clear();
        mPool.Collect<PropOneEquip>();
    }

    private void JudgeChallenge()
    {
        mChallengeCtrl.Show(Battle.Challenge_ismainchallenge());
        if (!Battle.Challenge_ismainchallenge())
            return;
        Save.Achieve_ExcuteCurrentStage();
        mChallengeCtrl.SetContent(Save.Achieve_IsFinish(Battle.ActiveID) ? "挑战成功..." : "挑战失败...");
    }

    protected virtual void update_stage()
    {
        Text_Stage.text = TextOf("ChapterIndex_x", gochapter);
        Text_Layer.text = gostage.ToString();
    }

    private void android_escape() => OnClickClose();

    private void OnClickClose()
    {
        if (!mayClose)
            return;
        mayClose = false;
        WindowUI.ShowLoading(
            () =>
            {
                WindowUI.ShowWindow(WindowID.WindowID_Main);
                PlayRewards();
            },
            type: BattleLoadProxy.LoadingType.eBattleEnd
        );
    }

    private void PlayRewards()
    {
        if (getgold >= 1)
            Facade.Instance.SendNotification(NotifyConst.MainUI.GetGold, getgold);
    }
}
