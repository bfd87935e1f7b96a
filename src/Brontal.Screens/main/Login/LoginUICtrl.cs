/*
 * Drives the start-up from one routine: OnOpen resets the bar, and start_load then moves the bar's
 * target and runs a GameLauncher stage by turns. Each Reach replaces the tween before it, so the
 * bar heads for the newest target from wherever it stands. When the closing fade is complete,
 * Leave closes this window and calls the application's start check.
 */
namespace Brontal.Screens;

/// <summary>Runs the four start-up stages behind a progress bar, opens the main screen and fades away over it.</summary>
public sealed class LoginUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// Seconds for the bar to run from 0 to 1. A shorter move takes its share: from 0.25 to 0.45
    /// takes 0.06.
    /// </summary>
    private const float FullSweepTime = 0.3f;
    private const int MainSettleFrames = 3;
    private const float FadeDelay = 0.1f;
    private const float FadeTime = 0.35f;

    public GraphicGroup mCanvasGroup = null!;
    public ProgressTextCtrl mProgress = null!;

    private Tween? mProgressAniTweener;

    public override void OnLanguageChange() { }

    protected override void OnInitBefore() => bInitSize = false;

    protected override void OnInit()
    {
        SetRectTransformAll();
        // Needs the panel's real size, so it follows SetRectTransformAll. The bar keeps the share
        // of the panel that it has of the design width.
        mProgress.SetFillX(mProgress.RectNode.SizeDelta.X / GameLogic.DesignWidth * RectNode.Size.X);
    }

    protected override void OnOpen() => OnLogin();

    private void OnLogin()
    {
        mCanvasGroup.Alpha = 1f;
        update_progress(0);
        StartRoutine(start_load());
    }

    // One stage a frame, so that the bar is drawn between them. The server's answer is not waited for.
    private IEnumerator<Wait> start_load()
    {
        yield return Wait.NextFrame;
        yield return Reach(25);
        GameLauncher.Instance.init1();
        LocalSave.Instance.DoLogin_Start(null, SendType.eLoop);
        yield return Reach(45);
        GameLauncher.Instance.init2();
        yield return Reach(65);
        GameLauncher.Instance.init3();
        yield return Reach(85);
        GameLauncher.Instance.init4();
        yield return Reach(100);

        WindowUI.ShowWindow(WindowID.WindowID_Main);
        yield return Wait.Frames(MainSettleFrames);
        yield return Wait.RealSeconds(FadeDelay);
        mCanvasGroup.TweenFade(0f, FadeTime).SetEase(Ease.Linear).SetUnscaled().OnComplete(Leave);
    }

    private static void Leave()
    {
        WindowUI.CloseWindow(WindowID.WindowID_Login);
        ApplicationEvent.Instance.check_app_start();
    }

    private Wait Reach(int percent)
    {
        update_progress_ani(percent);
        return Wait.NextFrame;
    }

    private void update_progress(int percent) => ShowProgress(percent / 100f);

    private void update_progress_ani(int percent)
    {
        float target = percent / 100f;
        // Without this, the old tween and the new one would both write the bar's value.
        mProgressAniTweener?.Kill();
        mProgressAniTweener = Tween
            .To(() => mProgress.Value, ShowProgress, target, MathF.Abs(mProgress.Value - target) * FullSweepTime)
            .SetTarget(this)
            .SetUnscaled();
    }

    private void ShowProgress(float value)
    {
        mProgress.Value = value;
        // Rounds up, so 0.451 reads as 46%.
        mProgress.SetText($"{Maths.CeilToInt(value * 100f)}%");
    }
}
