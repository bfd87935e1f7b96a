/*
 * Shows an offer of gold for diamonds and sends the purchase. A derived window calls Offer, which
 * stores both amounts and writes them out, and a tap on Button_Buy sends those same stored
 * amounts. The reply goes to OnReply: a purchase is passed to OnExchanged and closes the window,
 * while a refusal is shown and leaves it open.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>A dialog that sells one amount of gold for diamonds.</summary>
public abstract class GoldExchangeCtrl(WindowID window) : ClosableWindowCtrl(window)
{
    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Gold = null!;
    public GoldTextCtrl mDiamondCtrl = null!;
    public ButtonCtrl Button_Buy = null!;
    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Shadow = null!;

    protected long gold { get; private set; }
    protected long needdiamond { get; private set; }

    public override void OnLanguageChange() { }

    protected override void OnInit()
    {
        Button_Close.onClick = Button_Shadow.onClick = CloseUI;
        Button_Buy.SetDepondNet(true);
        Button_Buy.onClick = Exchange;
    }

    protected void Offer(long amount, long price)
    {
        (gold, needdiamond) = (amount, price);
        Text_Gold.text = $"x{gold}";
        mDiamondCtrl.ShowDiamonds(needdiamond);
    }

    /// <summary>The save holds the server's new totals, and the window is about to close.</summary>
    /// <param name="gain">How much more gold that is.</param>
    protected abstract void OnExchanged(long gain);

    private void Exchange()
    {
        if (!Prices.CheckDiamonds(needdiamond))
            return;
        // The amounts are held as long but sent as int, so an offer has to stay within int's
        // range.
        ShopPurchases.Live.BuyGold((int)gold, (int)needdiamond, OnReply);
    }

    private void OnReply(PurchaseOutcome exchanged, NetResponse response)
    {
        if (!exchanged.Bought)
        {
            response.ShowRefusal(CurrencyType.Diamond);
            return;
        }
        // Runs before CloseUI, so the derived window can still use its views.
        OnExchanged(exchanged.Gain);
        CloseUI();
    }
}
