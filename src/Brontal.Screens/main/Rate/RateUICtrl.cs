/*
 * Runs the rating dialog. OnOpen takes the opener's Transfer from RateProxy, each button ends in
 * CloseUI, and OnClose calls the opener back.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Offers to rate the game now, later or never. Its opener goes on when it closes, whatever the answer.</summary>
public sealed class RateUICtrl() : ClosableWindowCtrl(WindowID.WindowID_Rate)
{
    public ZorText Text_Title = null!;
    public ZorText Text_Info = null!;
    public ZorText Text_Thanks = null!;
    public ZorText Text_RemindLater = null!;
    public ZorText Text_DonotAsk = null!;
    public ZorText Text_RateUS = null!;
    public ButtonCtrl Button_RemindLater = null!;
    public ButtonCtrl Button_DonotAsk = null!;
    public ButtonCtrl Button_RateUS = null!;
    public ButtonCtrl Button_Close = null!;

    /// <summary>
    /// Null until the first opening, and again whenever an opening finds no Transfer.
    /// </summary>
    private RateProxy.Transfer? mTransfer;

    public override void OnLanguageChange()
    {
        Text_Title.text = Language.GetLanguageByTID("rateui_title");
        Text_Info.text = Language.GetLanguageByTID("rateui_info");
        Text_Thanks.text = Language.GetLanguageByTID("rateui_thanks");
        Text_RemindLater.text = Language.GetLanguageByTID("rateui_remindlater");
        Text_DonotAsk.text = Language.GetLanguageByTID("rateui_donotask");
        Text_RateUS.text = Language.GetLanguageByTID("rateui_rateus");
    }

    protected override void OnInit()
    {
        // Both buttons only close: neither stores an answer.
        Button_Close.onClick = Button_RemindLater.onClick = CloseUI;
        Button_DonotAsk.onClick = () =>
        {
            // Stored before the closing starts, so the opener's callback already finds the answer.
            PlayerPrefsMgr.Instance.rate_donotask.Store(true);
            CloseUI();
        };
        Button_RateUS.onClick = () =>
        {
            UrlManager.OpenRateUrl();
            CloseUI();
        };
    }

    protected override void OnOpen()
    {
        // A missing proxy and data of another type both give null; the window then closes without
        // taking the back key.
        mTransfer = Facade.Instance.RetrieveProxy(RateProxy.NAME)?.Data as RateProxy.Transfer;
        if (mTransfer == null)
            CloseUI();
        else
            TakeBackKey();
    }

    protected override void OnClose()
    {
        // The base class closes first and the opener is called last; without a Transfer or a
        // callback nothing is called.
        base.OnClose();
        mTransfer?.closecallback?.Invoke();
    }
}
