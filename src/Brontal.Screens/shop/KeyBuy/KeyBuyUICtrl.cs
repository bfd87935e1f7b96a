/*
 * Sells a full set of keys for diamonds and hosts the ad offer of its other partial half. OnInit
 * reads the key counts and wires the buttons; OnOpen reads the price, fills both layouts and lets
 * update_ad_count choose the visible one. Buy checks the balance and sends the request, and
 * OnBought either shows the refusal or flies the keys and closes. Each step is tracked with the
 * source kept in KeyBuyOpening, which callers set before opening.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Offers many keys for diamonds and, a few times a day, some for watching an ad.</summary>
public sealed partial class KeyBuyUICtrl() : ClosableWindowCtrl(WindowID.WindowID_KeyBuy)
{
    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Shadow = null!;

    /// <summary>The layout with both offers.</summary>
    public Node freeparent = null!;
    public ZorText Text_DiamondCount = null!;
    public GoldTextCtrl mDiamondCtrl = null!;
    public ButtonCtrl Button_Buy = null!;

    /// <summary>The layout for when the day's ads are used up.</summary>
    public Node notfreeparent = null!;
    public ZorText Text_NotFreeCount = null!;
    public GoldTextCtrl mNotFreeDiamondCtrl = null!;
    public ButtonCtrl Button_BuyNotFree = null!;

    /// <summary>
    /// The amount sold is the configured maximum number of keys, not the number the player is
    /// missing.
    /// </summary>
    private int KeyCount;
    private int needdiamond;
    /// <summary>
    /// True between OnOpen and OnClose; onReward checks it, since an ad can outlast the window.
    /// </summary>
    private bool bOpened;

    /// <summary>Notes why the window is about to open, for the analytics.</summary>
    public static void SetSource(KeyBuySource source) => KeyBuyOpening.Source = source;

    public static KeyBuySource GetSource() => KeyBuyOpening.Source;

    public override void OnHandleNotification(Notification notification)
    {
        if (notification.Name != NotifyConst.PUB_NETCONNECT_UPDATE)
            return;
        foreach (var button in (ButtonCtrl[])[Button_Buy, Button_BuyNotFree, Button_Ad])
            button.SetGray(!NetManager.IsNetConnect);
    }

    public override void OnLanguageChange() => Text_Title.text = TextOf("key_buy_title");

    protected override void OnInit()
    {
        (KeyCount, adCount) = (GameConfig.GetMaxKeyCount(), GameConfig.GetAdKeyCount());
        Button_Close.onClick = Button_Shadow.onClick = CloseUI;
        // The diamond button exists once in each layout, and both copies start the same purchase.
        Button_Buy.onClick = Button_BuyNotFree.onClick = Buy;
        Button_Ad.SetDepondNet(true);
        Button_Ad.onClick = WatchAd;
    }

    protected override void OnOpen()
    {
        WindowUI.ShowCurrency();
        bOpened = true;
        TakeBackKey();
        // Paired with the removal in OnClose; without that, a closed window would go on receiving
        // ad callbacks.
        AdsRequestHelper.rewarded_addcallback(this);
        Track("SHOW");
        GameLogic.Hold.Sound.PlayUI(SoundUIType.ePopUI);
        // The price is read at each opening and kept, so the balance check, the request and the
        // analytics all use the figure shown to the player.
        needdiamond = GameConfig.GetKeyBuyDiamond();
        Text_Content.text = TextOf("key_buy_content", KeyCount);
        // Both layouts are filled whichever is visible, because update_ad_count may switch between
        // them while the window is open.
        Text_DiamondCount.text = Text_NotFreeCount.text = $"x{KeyCount}";
        Text_AdCount.text = $"x{adCount}";
        update_ad_count();
        mDiamondCtrl.ShowDiamonds(needdiamond);
        mNotFreeDiamondCtrl.ShowDiamonds(needdiamond);
    }

    protected override void OnClose()
    {
        WindowUI.CloseCurrency();
        bOpened = false;
        base.OnClose();
        AdsRequestHelper.rewarded_removecallback(this);
    }

    private static void Track(string step, string result = "", string reason = "", int gems = 0) =>
        SdkManager.send_event_strength(step, KeyBuyOpening.Source, result, reason, gems);

    /// <summary>The keys themselves have come with the server's reply.</summary>
    private static void FlyKeys(int count) => CurrencyFlyCtrl.PlayGet(CurrencyType.Key, count, keysCredited: true);

    private void Buy()
    {
        // A failed check ends here, before the click is tracked or a request sent.
        if (!Prices.CheckDiamonds(needdiamond))
            return;
        Track("PURCHASE_CLICK");
        ShopPurchases.Live.BuyKeys(needdiamond, OnBought);
    }

    private void OnBought(PurchaseOutcome bought, NetResponse response)
    {
        // A refusal keeps the window open. The tracked reason depends only on whether the response
        // carries an error.
        if (!bought.Bought)
        {
            Track("FINISH", "FAIL", response.error is null ? "RESPONSE_ERROR_NULL" : "DIAMOND_NOT_ENOUGH");
            response.ShowRefusal(CurrencyType.Diamond);
            return;
        }
        // Shows the amount sold; the balance is not changed here.
        FlyKeys(KeyCount);
        CloseUI();
        Track("FINISH", "SUCCESS", gems: needdiamond);
    }
}
