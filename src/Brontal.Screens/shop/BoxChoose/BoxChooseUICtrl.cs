using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>A pop-up of the kinds of chest, each with its price or the time until it is free. The panel sets the choices up.</summary>
public sealed class BoxChooseUICtrl() : ClosableWindowCtrl(WindowID.WindowID_BoxChoose)
{
    public ZorText Text_Title = null!;
    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Shadow = null!;

    /// <summary>The choices, each set to its kind by the panel.</summary>
    public List<BoxChooseButtonCtrl> mChoices = [];

    public override void OnLanguageChange() => Text_Title.text = TextOf("宝箱_标题");

    protected override void OnInit() => Button_Close.onClick = Button_Shadow.onClick = CloseUI;

    protected override void OnOpen()
    {
        TakeBackKey();
        foreach (var choice in mChoices)
            choice.Init(choice.chooseType);
    }
}
