namespace Brontal.Screens;

/// <summary>The weekly card: a title and a way out, and nothing more for now. Its title is not a text of the languages.</summary>
public sealed class WeeklyCard1UICtrl : MediatorCtrlBase
{
    private const string Title = "周卡标题";

    public ZorText Text_Title = null!;
    public ButtonCtrl Button_Close = null!;

    public override void OnLanguageChange() => Text_Title.text = Title;

    protected override void OnInit() =>
        Button_Close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_WeeklyCard1);
}
