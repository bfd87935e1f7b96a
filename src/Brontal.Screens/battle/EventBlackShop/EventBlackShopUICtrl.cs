/*
 * Runs the merchant's stall from offer to purchase. OnOpen pauses the game and has InitUI build a
 * row for each offer; a click on a row goes to OnClickBuy, which passes the piece to the equipment
 * info window. That window calls back OnClickBuyInternal, which checks the balance and sends the
 * purchase, and OnReply marks the row sold or shows why it failed. The steps are reported along
 * the way through Report. PlaceOf and SourceOf also serve the advert stall.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The wandering merchant's stall: a line or two of pieces, each bought through the equipment info window, which shows
/// it with its price, and the server. A piece stays sold until the stall closes; the next visit brings a new offer.
/// </summary>
public sealed class EventBlackShopUICtrl : MediatorCtrlBase
{
    public const int Columns = 4;
    public const float ColumnWidth = 200f;
    public const float LineHeight = 240f;
    public const float TopLine = 120f;

    private const int ReportedSlots = 8;
    /// <summary>
    /// The two price types that can be bought here; OnClickBuyInternal does nothing for another
    /// one.
    /// </summary>
    private const int GoldPrice = 1;
    private const int DiamondPrice = 2;

    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Close = null!;
    public ButtonCtrl Button_Close = null!;
    public Node items = null!;

    private readonly List<BlackItemOnectrl> mList = [];
    private readonly List<int> shows = [];
    private List<Shop_MysticShop> mDataList = [];
    private int shoptype;
    private MysteriesSource mySource;

    public IReadOnlyList<BlackItemOnectrl> Rows => mList;

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("神秘商店标题");
        Text_Content.text = TextOf("神秘商店描述");
        Text_Close.text = TextOf("神秘商店关闭");
    }

    public override void OnHandleNotification(Notification notification)
    {
        // Other notifications are ignored; a change of currency makes the rows refresh themselves
        // against the new balance.
        if (notification.Name != NotifyConst.PUB_UI_UPDATE_CURRENCY)
            return;
        foreach (var row in mList)
            row.UpdateCurrency();
    }

    protected override void OnInit() => Button_Close.onClick = CloseUI;

    protected override void OnOpen()
    {
        mySource = SourceOf(Battle.GetMode());
        InputManager.Instance?.AddEscape(CloseUI);
        GameLogic.SetPause(true);
        WindowUI.ShowCurrency();
        // Rows outlive the closing of the window, so those of the last visit are destroyed before
        // new ones are built.
        foreach (var row in mList)
            row.Node.Destroy();
        mList.Clear();
        InitUI();
    }

    protected override void OnClose()
    {
        InputManager.Instance?.RemoveEscape(CloseUI);
        GameLogic.SetPause(false);
        WindowUI.CloseCurrency();
    }

    /// <summary>Where the row of an offer stands: up to four in a centred line, the next four under them.</summary>
    public static Vector2 PlaceOf(int index, int count)
    {
        // The line is centred by its own length, four at most. Three offers stand at x -200, 0 and
        // 200. With six, the lines begin at -300, and index 5 falls in column 1 of the second
        // line: x -100, y 120 - 240 = -120. The division of index by Columns is a whole-number one
        // and must come before the multiplication by the height.
        int c = Math.Clamp(count, 0, Columns);
        return new(
            (1 - c) * (ColumnWidth / 2f) + index % Columns * ColumnWidth,
            index / Columns * -LineHeight + TopLine
        );
    }

    /// <summary>
    /// Modes that are not listed count as ordinary levels.
    /// </summary>
    public static MysteriesSource SourceOf(GameMode mode) =>
        mode switch
        {
            GameMode.eDailyNear => MysteriesSource.DAILY_101,
            GameMode.eDailyFar => MysteriesSource.DAILY_102,
            GameMode.eDailySurvival => MysteriesSource.DAILY_103,
            _ => MysteriesSource.LEVEL,
        };

    private void InitUI()
    {
        var mode = Battle.mModeData;
        shoptype = mode.GetMysticShopType();
        mDataList = mode.GetMysticShopData(shoptype);
        for (int i = 0; i < mDataList.Count; i++)
        {
            var row = UIResourceCreator.Instance.GetBlackShopOne(items);
            row.Init(i, mDataList[i]);
            row.OnClickButton = OnClickBuy;
            var place = PlaceOf(i, mDataList.Count);
            row.RectNode.AnchoredPosition = place;
            mList.Add(row);
        }
        shows.Clear();
        shows.AddRange(mDataList.Select(offer => offer.ProductId));
        // Report reads eight slots, so the list is filled up with zeros: five offers get three.
        while (shows.Count < ReportedSlots)
            shows.Add(0);
        Report("SHOW", 0, null, "", "");
    }

    private void OnClickBuy(BlackItemOnectrl row)
    {
        // A row without an offer has nothing to show or sell.
        if (row.mData is not { } offer)
            return;
        Report("CLICK", row.mIndex, offer, "", "");
        // Describes the offer for the info window; nothing is added to the player's equipment
        // here.
        var piece = new LocalSave.EquipOne
        {
            EquipID = offer.ProductId,
            bNew = false,
            Level = 1,
            Count = offer.ProductNum,
            WearIndex = LocalSave.EquipOne.NotWorn,
        };
        // Registered before the window is shown, so that its data is in place when it opens. The
        // row travels along and comes back in the callback.
        Facade.Instance.RegisterProxy(
            new EquipInfoModuleProxy(
                new()
                {
                    one = piece,
                    type = EquipInfoModuleProxy.InfoType.eBuy,
                    buy_itemone = row,
                    buy_callback = OnClickBuyInternal,
                }
            )
        );
        WindowUI.ShowWindow(WindowID.WindowID_EquipInfo);
    }

    /// <summary>Pays for the offer, or first finds the gold that is missing.</summary>
    public void OnClickBuyInternal(BlackItemOnectrl row)
    {
        // Checked again here because time has passed since the click on the row: a piece sold
        // meanwhile must not be paid for twice.
        if (row.mData is not { } offer || row.bBuy)
            return;
        switch (offer.PriceType)
        {
            case DiamondPrice:
                // Missing diamonds end the attempt with a tip, unlike missing gold, which can be
                // bought on the spot.
                if (Save.GetDiamond() < offer.Price)
                {
                    TipsUIManager.Instance.Show(ETips.Tips_DiamondNotEnough);
                    return;
                }
                Report("CLICK_PURCHASE", row.mIndex, offer, "", "");
                Send(row, offer, Price.Diamonds(offer.Price));
                break;
            case GoldPrice:
                long gold = Save.GetGold();
                // With 320 gold against a price of 500, the player is offered the missing 180. The
                // callback runs this whole method again, so the sold mark and the new balance are
                // checked before anything is sent.
                if (gold < offer.Price)
                {
                    WindowUI.ShowGoldBuy(
                        CoinExchangeSource.EBLACK_SHOP,
                        offer.Price - gold,
                        _ => OnClickBuyInternal(row)
                    );
                    return;
                }
                Report("CLICK_PURCHASE", row.mIndex, offer, "", "");
                Send(row, offer, Price.Gold(offer.Price));
                break;
        }
    }

    /// <summary>
    /// The lambda keeps the row and offer of this purchase, so the reply reaches the right row. Its
    /// first argument is ignored, as the reply alone decides.
    /// </summary>
    private void Send(BlackItemOnectrl row, Shop_MysticShop offer, Price price) =>
        ShopPurchases.Live.BuyMysteryOffer(offer, price, (_, reply) => OnReply(row, offer, reply));

    private void OnReply(BlackItemOnectrl row, Shop_MysticShop offer, NetResponse reply)
    {
        bool gold = offer.PriceType == GoldPrice;
        if (reply.IsSuccess)
        {
            // The row is marked sold only now, after the server has agreed; a refused purchase
            // leaves it open for another try.
            row.Buy();
            TipsUIManager.Instance.Show(ETips.Tips_BlackShopBuy);
            SdkManager.send_event_equipment("GET", offer.ProductId, offer.ProductNum, 1, EquipSource.EBlack_shop, 0);
            Report("FINISH", row.mIndex, offer, "SUCCESS", "");
            return;
        }
        string reason;
        if (reply.ServerStatus is { } status)
        {
            TipsUIManager.Instance.ShowCode(status.m_unStatusCode, gold ? 1 : 2);
            reason = gold ? "CURRENCY_NOT_ENOUGH" : "DIAMOND_NOT_ENOUGH";
        }
        else
        {
            // Without a word from the server only a diamond piece says so; a gold one fails without a tip.
            if (!gold)
                TipsUIManager.Instance.Show(ETips.Tips_NetError);
            reason = "RESPONSE_ERROR_NULL";
        }
        Report("FINISH", row.mIndex, offer, "FAIL", reason);
    }

    private void Report(string step, int index, Shop_MysticShop? offer, string result, string reason)
    {
        // SHOW sends the whole offer. Other steps send zeros with just the one id in the place of
        // its row: for row 2, slots[2] is set. A row past the eighth place sends its index but no
        // id.
        var slots = step == "SHOW" ? [.. shows] : new int[ReportedSlots];
        if (offer != null && index < ReportedSlots)
            slots[index] = offer.ProductId;
        // The price goes into coins or gems by its type, and the other stays 0; without an offer
        // both are 0.
        int coins = offer is { PriceType: GoldPrice } ? offer.Price : 0;
        int gems = offer is { PriceType: DiamondPrice } ? offer.Price : 0;
        SdkManager.send_event_mysteries(
            step,
            shoptype,
            index,
            0,
            slots[0],
            slots[1],
            slots[2],
            slots[3],
            slots[4],
            slots[5],
            slots[6],
            slots[7],
            coins,
            gems,
            result,
            reason,
            mySource
        );
    }

    private void CloseUI() => WindowUI.CloseWindow(WindowID.WindowID_EventBlackShop);
}
