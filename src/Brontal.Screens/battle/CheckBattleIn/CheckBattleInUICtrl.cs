/*
 * Lets the player resume or drop an interrupted run. Resume runs Save.BattleIn_Check behind the
 * loading screen, while Discard clears the saved run and closes the window.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Asks at start-up whether to go on with a run that was interrupted.</summary>
public sealed class CheckBattleInUICtrl : MediatorCtrlBase
{
    public ButtonCtrl Button_Sure = null!;
    public ButtonCtrl Button_Refuse = null!;
    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Sure = null!;
    public ZorText Text_Refuse = null!;

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("UICommon_Tip");
        Text_Content.text = TextOf("恢复战斗");
        Text_Sure.text = TextOf("恢复战斗确定");
        Text_Refuse.text = TextOf("恢复战斗取消");
    }

    protected override void OnInit() => (Button_Sure.onClick, Button_Refuse.onClick) = (Resume, Discard);

    /// <summary>
    /// Escape counts as a refusal: it drops the run rather than just hiding the question. OnClose
    /// must remove the same handler.
    /// </summary>
    protected override void OnOpen() => InputManager.Instance?.AddEscape(Discard);

    protected override void OnClose() => InputManager.Instance?.RemoveEscape(Discard);

    private static void Resume() =>
        WindowUI.ShowLoading(Save.BattleIn_Check, type: BattleLoadProxy.LoadingType.eBattleStart);

    private static void Discard()
    {
        Save.BattleIn_DeInit();
        WindowUI.CloseWindow(WindowID.WindowID_CheckBattleIn);
    }
}
