/*
 * Fills the dialog from the Transfer found under PopWindowProxy.NAME. OnOpen stores it in
 * mTransfer, which the labels and the Sure button then read. Both buttons close the dialog, but
 * only Sure runs the callback.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Asks its opener's question. It closes before a yes is acted on, so that the action may ask another.</summary>
public sealed class PopWindowUICtrl() : ClosableWindowCtrl(WindowID.WindowID_PopWindow)
{
    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Sure = null!;
    public ZorText Text_Refuse = null!;
    public ButtonCtrl Button_Sure = null!;
    public ButtonCtrl Button_Refuse = null!;

    private PopWindowProxy.Transfer? mTransfer;

    public override void OnLanguageChange()
    {
        // An empty label, or no transfer at all, falls back to the language table.
        Text_Sure.text = mTransfer is { sure: not "" } ? mTransfer.sure : Language.GetLanguageByTID("popwindow_sure");
        Text_Refuse.text = mTransfer is { refuse: not "" }
            ? mTransfer.refuse
            : Language.GetLanguageByTID("popwindow_cancel");
    }

    protected override void OnInit()
    {
        Button_Refuse.onClick = CloseUI;
        Button_Sure.onClick = () =>
        {
            // Read before closing, so that nothing CloseUI sets off can change which action runs.
            var action = mTransfer?.callback;
            CloseUI();
            action?.Invoke();
        };
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        mTransfer = this.ArgumentsOf<PopWindowProxy.Transfer>(PopWindowProxy.NAME);
        if (mTransfer != null)
            (Text_Title.text, Text_Content.text) = (mTransfer.title, mTransfer.content);
        // Must follow the assignment of mTransfer, from which it takes the button labels.
        OnLanguageChange();
    }
}
