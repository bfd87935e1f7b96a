/*
 * Derives the plays left and the next price from the stored activity row of the chosen mode.
 * RefreshBuyInfo must run before InitUI and OnLanguageChange, since both display what it computed.
 * A click checks the balance locally, then ReqDataAndSendBuyTime renews the data, repeats the
 * checks and passes the price to SendBuyTime. A successful purchase is reported, closes the window
 * and notifies the rest of the game.
 */
using DailyActivity;
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// Sells one more play of a daily mode for diamonds once the day's plays are spent. The prices and the plays left are
/// the server's: the window asks for them again before it buys, and takes the diamonds only once the server has.
/// </summary>
public sealed class DailyBuyUICtrl() : ClosableWindowCtrl(WindowID.WindowID_DailyBuy)
{
    private const int OpenSound = 1000013;

    /// <summary>
    /// Mode and source are static, so a caller can set them without an instance; they keep their
    /// last value from one opening to the next.
    /// </summary>
    private static GameMode mMode = GameMode.eDailyNear;
    private static DailyBuySource mSource;

    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_GetChanceCount = null!;
    public ZorText Text_LeftChance = null!;
    public ZorText Text_Short = null!;
    public GoldTextCtrl DiamondCtrl = null!;
    public ButtonCtrl Button_Buy = null!;
    public ZorText Text_Buy = null!;
    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Shadow = null!;

    /// <summary>
    /// Both values are written by RefreshBuyInfo alone and are only as fresh as its last run.
    /// </summary>
    private int leftChance;
    private int currentCost;

    public static void SetMode(GameMode mode) => mMode = mode;

    public static void SetSource(DailyBuySource source) => mSource = source;

    public static DailyBuySource GetSource() => mSource;

    /// <summary>
    /// Far and survival have their own sources; every other mode, not just eDailyNear, falls to
    /// DAILY_101.
    /// </summary>
    public static DailyBuySource SourceOf(GameMode mode) =>
        mode switch
        {
            GameMode.eDailyFar => DailyBuySource.DAILY_102,
            GameMode.eDailySurvival => DailyBuySource.DAILY_103,
            _ => DailyBuySource.DAILY_101,
        };

    public override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.PUB_NETCONNECT_UPDATE)
            Button_Buy.SetGray(!NetManager.IsNetConnect);
    }

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("DailyBuyUI_Title");
        Text_Content.text = TextOf("DailyBuyUI_Content");
        Text_LeftChance.text = TextOf("DailyBuyUI_LeftChance", leftChance);
        Text_Buy.text = TextOf("DailyBuyUI_Buy");
        Text_Short.text = TextOf("DailyBuyUI_Short");
    }

    /// <summary>The extra plays left and the price of the next, from the stored row; none without one.</summary>
    public void RefreshBuyInfo()
    {
        var row = Save.mServerData.mGamePlayActivityData.GetActivityDataById(
            DailyLevelManager.GetDailyTypeIdByMode(mMode)
        );
        // With 3 extra plays in total and 1 bought, 2 are left and the price is entry 1, the
        // second. With all 3 bought, the index is clamped from 3 to 2, so the last price stays on
        // show.
        leftChance = row is null ? 0 : row.buyLifeTotal - row.buyTime;
        // The total must be above 0 here: Math.Clamp throws when its upper bound, total - 1, falls
        // below 0.
        currentCost = row is { buyLifeTotal: > 0 }
            ? row.buyLifeCostArray[Math.Clamp(row.buyTime, 0, row.buyLifeTotal - 1)]
            : 0;
    }

    /// <summary>
    /// Runs on opening and again after the data is renewed, so every state it sets must be set both
    /// ways, as with the red price and the shortage note.
    /// </summary>
    public void InitUI()
    {
        Text_LeftChance.text = TextOf("DailyBuyUI_LeftChance", leftChance);
        Text_GetChanceCount.text = "x1";
        DiamondCtrl.SetCurrencyType(CurrencyType.Diamond);
        DiamondCtrl.UseTextRed();
        DiamondCtrl.SetValue(currentCost);
        bool affordable = Save.GetDiamond() >= currentCost;
        DiamondCtrl.SetTextRed(!affordable);
        Text_Short.Node.Active = !affordable;
        // Only a lack of plays disables the button. With too few diamonds it still takes clicks,
        // and OnClickBuy answers with a tip.
        Button_Buy.SetEnable(leftChance >= 1);
        Button_Buy.onClick = OnClickBuy;
    }

    /// <summary>
    /// The refresh comes before the checks so that they judge the renewed row, not the values shown
    /// when the button was pressed.
    /// </summary>
    public void ReqDataAndSendBuyTime() =>
        ShopPurchases.Live.AskDailyPlays(known =>
        {
            if (!known)
            {
                Debugger.Log("DailyActivity == the plays could not be asked for before buying");
                return;
            }
            RefreshBuyInfo();
            InitUI();
            int id = DailyLevelManager.GetDailyTypeIdByMode(mMode);
            // A missing row also gives leftChance 0, so without this return the player would see
            // the not-synced tip below.
            if (Save.mServerData.mGamePlayActivityData.GetActivityDataById(id) is null)
                return;
            if (leftChance < 1)
                TipsUIManager.Instance.Show(ETips.Tips_Data_Not_Sync);
            // The price may have risen since the window opened; only a balance that still covers it buys.
            else if (Save.GetDiamond() < currentCost)
                TipsUIManager.Instance.Show(ETips.Tips_DiamondNotEnough);
            else
                SendBuyTime(mMode, currentCost);
        });

    /// <summary>
    /// The cost is passed in rather than read from currentCost in the reply, so the analytics
    /// report the price that was sent even if the field changes meanwhile.
    /// </summary>
    public void SendBuyTime(GameMode mode, int diamondCost) =>
        ShopPurchases.Live.BuyDailyPlay(
            DailyLevelManager.GetDailyTypeIdByMode(mode),
            diamondCost,
            bought =>
            {
                if (!bought)
                {
                    // A failed purchase leaves the window open, so the player can try again.
                    TipsUIManager.Instance.Show(ETips.Tips_NetError);
                    return;
                }
                SdkManager.send_event_daily_buy(mSource, diamondCost);
                CloseUI();
                Facade.Instance.SendNotification(NotifyConst.ON_GAMEPLAYACTIVITY_INIT);
            }
        );

    protected override void OnInit() => Button_Close.onClick = Button_Shadow.onClick = CloseUI;

    protected override void OnOpen()
    {
        WindowUI.ShowCurrency();
        TakeBackKey();
        GameLogic.Hold.Sound.PlayUI(OpenSound);
        RefreshBuyInfo();
        InitUI();
        // Comes after RefreshBuyInfo because the text of the plays left includes leftChance.
        OnLanguageChange();
    }

    protected override void OnClose()
    {
        WindowUI.CloseCurrency();
        base.OnClose();
    }

    /// <summary>
    /// A first check against the price on display spares a request that the balance could not
    /// cover.
    /// </summary>
    private void OnClickBuy()
    {
        if (Save.GetDiamond() < currentCost)
        {
            TipsUIManager.Instance.Show(ETips.Tips_DiamondNotEnough);
            return;
        }
        ReqDataAndSendBuyTime();
    }
}
