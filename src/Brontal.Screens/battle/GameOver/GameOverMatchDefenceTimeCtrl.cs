/*
 * Shows the outcome of a duel and holds back the tap that closes it for one second. After that
 * delay mCloseCtrl appears, and its tap leads through the loading screen to the main window.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The end of a duel: who won, and back to the main screen. It credits nothing and sends nothing.</summary>
public sealed class GameOverMatchDefenceTimeCtrl : GameOverModeCtrlBase
{
    private const float HiddenSeconds = 1f;

    public TapToCloseCtrl mCloseCtrl = null!;
    public ZorText Text_Result = null!;
    private Sequence? seq;

    public override void OnHandleNotification(Notification notification) { }

    public override object? OnGetEvent(string eventName) => null;

    protected override void OnInit() => mCloseCtrl.OnClose = OnClickClose;

    protected override void OnOpen() => UpdateUI();

    protected override void OnClose() => seq?.Kill();

    private void UpdateUI()
    {
        mCloseCtrl.Show(false);
        Text_Result.text = Battle.Win ? "You win!" : "You loss.";
        // Stops a delay left from an earlier showing, which could otherwise reveal the tap too
        // soon.
        seq?.Kill();
        // Unscaled, since the paused game would otherwise hold the delay still.
        seq = new Sequence().AppendInterval(HiddenSeconds).AppendCallback(() => mCloseCtrl.Show(true)).SetUnscaled();
    }

    private void OnClickClose() =>
        WindowUI.ShowLoading(
            () => WindowUI.ShowWindow(WindowID.WindowID_Main),
            null,
            null,
            BattleLoadProxy.LoadingType.eMiss
        );
}
