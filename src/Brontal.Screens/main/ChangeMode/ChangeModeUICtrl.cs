namespace Brontal.Screens;

/// <summary>
/// Announces the mode that the player picks, and closes; the battle page switches its panel when it hears it. Its
/// captions are fixed words of the program, not language texts.
/// </summary>
public sealed class ChangeModeUICtrl() : ClosableWindowCtrl(WindowID.WindowID_ChangeMode)
{
    public ZorText Text_Title = null!;
    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Normal = null!;
    public ZorText Text_Normal = null!;
    public ButtonCtrl Button_Hero = null!;
    public ZorText Text_Hero = null!;
    public ButtonCtrl Button_Challenge = null!;
    public ZorText Text_Challenge = null!;

    public override void OnLanguageChange()
    {
        Text_Title.text = "模式选择111";
        Text_Normal.text = "普通模式1";
        Text_Hero.text = "英雄模式1";
        Text_Challenge.text = "试炼场模式1";
    }

    public void change_mode(GameMode mode)
    {
        Facade.Instance.SendNotification(NotifyConst.MainUI.ChangeMode, mode);
        Button_Close.onClick?.Invoke();
    }

    protected override void OnInit()
    {
        Button_Close.onClick = CloseUI;
        Button_Normal.onClick = () => change_mode(GameMode.eLevel);
        Button_Hero.onClick = () => change_mode(GameMode.eMainHero);
        Button_Challenge.onClick = () => change_mode(GameMode.eMainChallenge);
    }
}
