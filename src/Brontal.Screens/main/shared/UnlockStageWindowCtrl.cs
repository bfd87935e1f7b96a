using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// Presents a chapter that has just opened step by step, with the skills that it brings. It can be closed only after
/// the last step. The lantern and the storm chapters each greet through a window of their own.
/// </summary>
public abstract class UnlockStageWindowCtrl(WindowID window) : ClosableWindowCtrl(window)
{
    public const float TitleY = -600f;
    public const float Rise = 100f;

    private const float StepTime = 0.3f;
    private const float PauseAfterSkills = 0.5f;

    public ButtonCtrl Button_Close = null!;
    public ZorText Text_Title = null!;
    public GraphicGroup titlecanvas = null!;
    public GraphicGroup levelcanvas = null!;
    public GraphicGroup infocanvas = null!;
    public GraphicGroup skillcanvas = null!;
    public ZorText Text_Close = null!;
    public ZorText Text_Info = null!;
    public UnlockStageLevelCtrl mLevelCtrl = null!;
    public UnlockStageSkillCtrl mSkillCtrl = null!;

    private Sequence? seq;

    public override void OnLanguageChange()
    {
        Text_Title.text = Language.GetLanguageByTID("UnlockNewStage");
        Text_Close.text = Language.GetLanguageByTID("TapToClose");
    }

    /// <summary>The chapter that the opener left in the window's proxy; null, with a report, if there is none.</summary>
    protected abstract int? GreetedStage();

    protected override void OnInit() => Button_Close.onClick = CloseUI;

    protected override void OnOpen()
    {
        if (GreetedStage() is { } stage)
            InitUI(stage);
        else
            CloseUI();
    }

    protected override void OnClose()
    {
        base.OnClose();
        seq?.Kill();
        mSkillCtrl.DeInit();
    }

    /// <summary>The reports of a missing or wrong argument, which both windows word alike.</summary>
    protected T? Arguments<T>(string proxyName)
        where T : class =>
        this.ArgumentsOf<T>(
            proxyName,
            noProxy: "OnOpen proxy is null.",
            noData: "OnOpen proxy.Data is null.",
            wrongData: "OnOpen proxy.Data is not UnlockStageProxy.Transfer."
        );

    private void InitUI(int stage)
    {
        mLevelCtrl.Init(stage);
        AttributionMgr.Instance.track_chapter(stage);
        Text_Info.text = Language.GetLanguageByTID($"ChapterInfo_{stage}");
        Button_Close.Node.Active = Text_Close.Node.Active = false;
        skillcanvas.Alpha = 0f;

        seq = new Sequence();
        AppendRise(seq, titlecanvas, TitleY);
        AppendRise(seq, levelcanvas, Rise);
        AppendRise(seq, infocanvas, Rise);
        if (UnlockStageSkillCtrl.GetUnlockSkillCount(stage) > 0)
        {
            AppendRise(seq, skillcanvas, Rise);
            mSkillCtrl.Init(seq, stage);
            seq.AppendInterval(PauseAfterSkills);
        }
        seq.AppendCallback(AllowClosing);
    }

    private static void AppendRise(Sequence steps, GraphicGroup group, float y)
    {
        group.Alpha = 0f;
        group.RectNode.AnchoredPosition = new(0f, y - Rise);
        steps.Append(group.TweenFade(1f, StepTime)).Join(group.RectNode.TweenAnchoredY(y, StepTime));
    }

    private void AllowClosing()
    {
        Button_Close.Node.Active = Text_Close.Node.Active = true;
        TakeBackKey();
    }
}
