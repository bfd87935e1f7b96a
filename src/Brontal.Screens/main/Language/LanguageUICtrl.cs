/*
 * Runs the language window. OnInit wires the buttons and the list, each opening sets the item
 * count, and the list calls back to fill each item by its index. Picking one changes the game's
 * language and leaves the window open.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Lists every language under its own name, and switches the whole game to the one that is picked.</summary>
public sealed class LanguageUICtrl() : ClosableWindowCtrl(WindowID.WindowID_Language)
{
    public ZorText Text_Title = null!;
    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Shadow = null!;
    public LanguageInfinity mInfinity = null!;

    private static IReadOnlyList<string> mList => SettingLanguageCtrl.GetLanguageList();

    public void InitUI()
    {
        mInfinity.SetItemCount(mList.Count);
        mInfinity.Refresh();
    }

    public override void OnLanguageChange() => Text_Title.text = Language.GetLanguageByTID("设置_语言");

    protected override void OnInit()
    {
        Button_Close.onClick = Button_Shadow.onClick = CloseUI;
        // Must be set before OnOpen fills the list, as items get their language only through it.
        mInfinity.updatecallback = UpdateChildCallBack;
        mInfinity.Init(1);
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        GameLogic.Hold.Sound.PlayUI(SoundUIType.ePopUI);
        InitUI();
    }

    private void UpdateChildCallBack(int index, LanguageOneCtrl one)
    {
        one.Init(mList[index]);
        one.OnClickButton = OnClickLanguage;
    }

    private void OnClickLanguage(LanguageOneCtrl one)
    {
        Language.ChangeLanguage(one.mLanguage);
        // Fills the items again, which moves the highlight to the new choice.
        mInfinity.Refresh();
    }
}
