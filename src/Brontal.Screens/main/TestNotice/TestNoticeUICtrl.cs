/*
 * Shows the test notice. OnOpen calls InitUI, which writes the texts in the current language and
 * sizes the scroll; the button closes the window.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>A fixed text that scrolls if it is long, and a button to put it away.</summary>
public sealed class TestNoticeUICtrl() : ClosableWindowCtrl(WindowID.WindowID_TestNotice)
{
    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Sure = null!;
    public ScrollRectBase mScrolRect = null!;
    public ButtonCtrl Button_Sure = null!;

    public void InitUI()
    {
        Text_Title.text = Language.GetLanguageByTID("common_notice");
        Text_Sure.text = Language.GetLanguageByTID("popwindow_sure");
        Text_Content.text = Language.GetLanguageByTID("mail_first_test");
        // The content must have its text before this step, because the preferred height is
        // measured from it. Just the height changes; the width stays.
        mScrolRect.Content.SizeDelta = mScrolRect.Content.SizeDelta.WithY(Text_Content.PreferredHeight);
    }

    /// <summary>
    /// Nothing is rewritten here, as the texts are looked up again at the next opening.
    /// </summary>
    public override void OnLanguageChange() { }

    protected override void OnInit() => Button_Sure.onClick = CloseUI;

    protected override void OnOpen() => InitUI();
}
