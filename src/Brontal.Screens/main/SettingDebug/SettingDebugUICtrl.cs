namespace Brontal;

/// <summary>The testers' settings, which only an account that the server has marked is led to.</summary>
public sealed class SettingDebugMediator() : MediatorBase("SettingDebugUIPanel")
{
    /// <summary>The seconds within which two taps on the joystick are a double tap.</summary>
    public const float DoubleClick = 0.3f;

    /// <summary>The milliseconds that a pickup lies on the floor before it can fly to the hero.</summary>
    public const int AbsorbDelay = 0;
}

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
