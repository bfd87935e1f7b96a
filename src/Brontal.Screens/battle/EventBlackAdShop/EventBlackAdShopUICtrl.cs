/*
 * Runs the stall where an advert pays for the first row. OnOpen registers for advert callbacks,
 * pauses the game and has InitUI build the rows. OnClickStart shows a rewarded advert or, if none
 * is loaded, the one inside the game; both lead to Reward, which claims the prize from the server,
 * and OnReply stamps the rows or allows another try. Two flags guard this path: bOpened turns away
 * rewards that come after closing, and bReward stops a second claim. OnClose takes back what
 * OnOpen set up.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The merchant who asks only that the player watch an advert. Only the first of the rows shown is given; once it is,
/// every row is stamped taken. An advert closed before its end closes the stall with nothing.
/// </summary>
public sealed class EventBlackAdShopUICtrl : MediatorCtrlBase, AdsRequestHelper.AdsCallback
{
    /// <summary>
    /// The event takes eight product ids, and unused places are sent as 0.
    /// </summary>
    private const int ReportedSlots = 8;
    /// <summary>
    /// How long a closed advert waits for its reward before the stall gives up.
    /// </summary>
    private const float LateRewardSeconds = 0.1f;

    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Close = null!;
    public ZorText Text_Start = null!;
    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Start = null!;
    public Node image_ad = null!;
    public Node items = null!;

    private readonly List<BlackAdItemOnectrl> mList = [];
    private readonly List<int> shows = [];
    private readonly SequencePool mSeqPool = new();
    private List<Shop_MysticShop> mDataList = [];
    private Shop_MysticShop? mDataOne;
    private int shoptype;
    private bool bOpened;
    /// <summary>
    /// True from the moment a claim is sent. A refusal resets it, while a success leaves it set
    /// until the next opening.
    /// </summary>
    private bool bReward;
    private MysteriesSource mySource;

    public IReadOnlyList<BlackAdItemOnectrl> Rows => mList;

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("神秘商店标题");
        Text_Content.text = TextOf("blackadshop_content");
        Text_Close.text = TextOf("神秘商店关闭");
        Text_Start.text = TextOf("获得");
    }

    protected override void OnInit()
    {
        Button_Close.onClick = CloseUI;
        Button_Start.onClick = OnClickStart;
    }

    protected override void OnOpen()
    {
        (bOpened, bReward) = (true, false);
        mySource = EventBlackShopUICtrl.SourceOf(Battle.GetMode());
        // OnClose must remove the callback with the same slot.
        AdsRequestHelper.rewarded_addcallback(this, AdsRequestHelper.HighPriceSlot);
        InputManager.Instance?.AddEscape(CloseUI);
        GameLogic.SetPause(true);
        WindowUI.ShowCurrency();
        // The rows of the last visit are still in the list, so they are destroyed before InitUI
        // adds new ones.
        foreach (var row in mList)
            row.Node.Destroy();
        mList.Clear();
        InitUI();
    }

    protected override void OnClose()
    {
        // Drops a delayed close that is still waiting, so that it can't act on a later visit.
        mSeqPool.Clear();
        bOpened = false;
        AdsRequestHelper.rewarded_removecallback(this, AdsRequestHelper.HighPriceSlot);
        InputManager.Instance?.RemoveEscape(CloseUI);
        GameLogic.SetPause(false);
        WindowUI.CloseCurrency();
    }

    private void InitUI()
    {
        Button_Start.Node.Active = true;
        image_ad.Active = true;
        var mode = Battle.mModeData;
        shoptype = mode.GetAdMysticShopType();
        mDataList = mode.GetMysticShopData(shoptype);
        // Must stay ahead of the access to the first entry, which would throw on an empty list.
        if (mDataList.Count == 0)
        {
            SdkManager.Crash_Report("EventBlackAdShopUICtrl.InitUI", "mDataList.Count == 0");
            CloseUI();
            return;
        }
        mDataOne = mDataList[0];
        for (int i = 0; i < mDataList.Count; i++)
        {
            var row = UIResourceCreator.Instance.GetBlackAdShopOne(items);
            row.Init(i, mDataList[i]);
            // Borrows only the x of the other stall's layout and keeps the row at height 0: three
            // offers stand at -200, 0 and 200.
            row.RectNode.AnchoredPosition = new(EventBlackShopUICtrl.PlaceOf(i, mDataList.Count).X, 0f);
            mList.Add(row);
        }
        shows.Clear();
        shows.AddRange(mDataList.Select(offer => offer.ProductId));
        // Report reads slots 0 to 7, so a shorter list would run out of range there: three offers
        // get five zeros.
        while (shows.Count < ReportedSlots)
            shows.Add(0);
        Report("SHOW", 0, "", "", [.. shows]);
    }

    private void OnClickStart()
    {
        SdkManager.send_event_ad(ADSource.eBlackAd, "CLICK");
        // A loaded advert pays out later through onReward. Otherwise Reward itself is handed to
        // the advert inside the game, and the missing advert is reported.
        if (AdsRequestHelper.rewarded_high_eCPM_isLoaded())
        {
            AttributionMgr.Instance.track_ad_blackad();
            AdsRequestHelper.rewarded_high_eCPM_show(this, ADSource.eBlackAd);
            return;
        }
        SdkManager.send_event_ad(ADSource.eBlackAd, "IMPRESSION", result: "FAIL", reason: "AD_NOT_READY");
        WindowUI.ShowAdInsideUI(ADSource.eBlackAd, Reward);
        SdkManager.Crash_Report(
            "EventBlackAdShopUICtrl.Ad",
            "AdsRequestHelper.rewarded_high_eCPM_isLoaded() == false ShowAdInsideUI"
        );
    }

    /// <summary>The advert has paid out: the first row is asked of the server.</summary>
    public void Reward()
    {
        // A reward can arrive after the window has closed; it is reported and nothing is claimed.
        if (!bOpened || mDataOne is not { } prize)
        {
            SdkManager.Crash_Report("EventBlackAdShopUICtrl.onReward", "close but onReward!!!");
            return;
        }
        if (bReward)
            return;
        // Set before the request goes out, so that a second payout during the wait for the reply
        // returns above.
        bReward = true;
        Report("CLICK_PURCHASE", 0, "", "", Prize(prize));
        AdRewards.Live.ClaimMerchantPrize(prize, (got, reply) => OnReply(prize, got, reply));
    }

    private void OnReply(Shop_MysticShop prize, List<Drop_DropModel.DropData>? got, NetResponse reply)
    {
        // A non-null list means success. Hiding the start button then ends the offer for this
        // visit.
        if (got != null)
        {
            WindowUI.ShowRewardSimple(got, "");
            Button_Start.Node.Active = false;
            foreach (var row in mList)
                row.Buy();
            TipsUIManager.Instance.Show(ETips.Tips_BlackShopBuy);
            SdkManager.send_event_equipment("GET", prize.ProductId, prize.ProductNum, 1, EquipSource.EBlack_adshop, 0);
            Report("FINISH", 0, "SUCCESS", "", Prize(prize));
            return;
        }
        // The advert has been watched, so the player may ask again.
        bReward = false;
        string reason;
        // With a status from the server its code picks the tip; without one the failure is shown
        // as a network error.
        if (reply.ServerStatus is { } status)
        {
            TipsUIManager.Instance.ShowCode(status.m_unStatusCode, 1);
            reason = "CURRENCY_NOT_ENOUGH";
        }
        else
        {
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
            reason = "RESPONSE_ERROR_NULL";
        }
        Report("FINISH", 0, "FAIL", reason, Prize(prize));
    }

    private static int[] Prize(Shop_MysticShop prize)
    {
        // The prize is the first row, so its id goes into slot 0 and the other seven stay 0.
        var slots = new int[ReportedSlots];
        slots[0] = prize.ProductId;
        return slots;
    }

    private void Report(string step, int index, string result, string reason, int[] slots) =>
        SdkManager.send_event_admysteries(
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
            result,
            reason,
            mySource
        );

    private void CloseUI() => WindowUI.CloseWindow(WindowID.WindowID_EventBlackAdShop);

    /// <summary>
    /// The advert's payout joins the same path as the advert inside the game, including its guards.
    /// </summary>
    public void onReward(AdsRequestHelper.AdsDriver? sender, string networkName) => Reward();

    /// <summary>
    /// The close may be heard before the reward, so the decision waits a moment: if a claim has
    /// begun by then, the stall stays open for its reply. Unscaled time lets the wait run while the
    /// game is paused.
    /// </summary>
    public void onClose(AdsRequestHelper.AdsDriver? sender, string networkName) =>
        mSeqPool
            .Get()
            .AppendInterval(LateRewardSeconds)
            .AppendCallback(() =>
            {
                if (bOpened && !bReward)
                    CloseUI();
            })
            .SetUnscaled();
}
