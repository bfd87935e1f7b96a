namespace Brontal.Screens;

/// <summary>Pauses the game, and shows the options that suit the main screen or a battle.</summary>
public sealed class SettingDebugUICtrl() : ClosableWindowCtrl(WindowID.WindowID_SettingDebug)
{
    public ButtonCtrl Button_Close = null!;
    public ScrollRectBase mScrollRect_Main = null!;
    public ScrollRectBase mScrollRect_Game = null!;

    public override void OnLanguageChange() { }

    protected override void OnInit() => Button_Close.onClick = CloseUI;

    protected override void OnOpen()
    {
        TakeBackKey();
        GameLogic.SetPause(true);
        mScrollRect_Main.Node.Active = !GameLogic.InGame;
        mScrollRect_Game.Node.Active = GameLogic.InGame;
    }

    protected override void OnClose()
    {
        base.OnClose();
        GameLogic.SetPause(false);
    }
}
