/*
 * Shows a message from the Transfer found under PopWindowOneProxy.NAME, which also decides which
 * buttons are visible. OnInit notes the layout and wires the buttons once; OnOpen then adapts both
 * to the message at hand.
 */
namespace Brontal.Screens;

/// <summary>Shows its opener's message. With neither of its buttons, the player cannot leave it.</summary>
public sealed class PopWindowOneUICtrl() : ClosableWindowCtrl(WindowID.WindowID_PopWindowOne)
{
    private const float ContentYWithoutButton = -30f;

    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Sure = null!;
    public ButtonCtrl Button_Sure = null!;
    public ButtonCtrl Button_Close = null!;

    private PopWindowOneProxy.Transfer? mTransfer;
    private float contenty;

    public override void OnLanguageChange() { }

    protected override void OnInit()
    {
        // Noted before OnOpen first moves the text. Read later, it could be the -30 of a message
        // without a button.
        contenty = Text_Content.RectNode.AnchoredPosition.Y;
        Button_Close.onClick = CloseUI;
        Button_Sure.onClick = () =>
        {
            var action = mTransfer?.callback;
            CloseUI();
            action?.Invoke();
        };
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        mTransfer = this.ArgumentsOf<PopWindowOneProxy.Transfer>(PopWindowOneProxy.NAME);
        if (mTransfer == null)
            return;
        Button_Close.Node.Active = mTransfer.showclosebutton;
        Button_Sure.Node.Active = mTransfer.showsurebutton;
        var body = Text_Content.RectNode;
        // Set at each opening with a transfer, so a message with a button undoes the shift left by
        // one without.
        body.AnchoredPosition = body.AnchoredPosition.WithY(
            mTransfer.showsurebutton ? contenty : ContentYWithoutButton
        );
        (Text_Title.text, Text_Content.text, Text_Sure.text) = (mTransfer.title, mTransfer.content, mTransfer.sure);
    }

    protected override void android_escape()
    {
        // The back key stands in for the close button only. With just the Sure button on show it
        // does nothing, and the callback cannot be skipped that way.
        if (Button_Close.Node.Active)
            CloseUI();
    }
}
