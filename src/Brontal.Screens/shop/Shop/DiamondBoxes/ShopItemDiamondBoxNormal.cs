/*
 * Adds a rewarded ad to the base's opening. ClickLogic sorts a tap three ways once the network is
 * up: an opening that time did not earn goes straight to send_get_box, an earned one shows a
 * loaded ad after the time sync, and with no ad ready the inside window stands in. The ad answers
 * through onReward, which calls send_get_box again and so leads to the roll. OnInit registers this
 * object on the ad slot and OnDeinit takes it off.
 */
using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>The Wayfarer's chest: the opening that time earns is paid for with an ad, and a tutorial points at it first.</summary>
public sealed class ShopItemDiamondBoxNormal : ShopItemDiamondBoxBase, AdsRequestHelper.AdsCallback
{
    private const int AdSlot = 0;
    private const ADSource AdSource = ADSource.eDiamondNormal;

    /// <summary>A provider may announce the reward just after the close.</summary>
    private const float LateRewardSeconds = 0.1f;

    private const int GuideStep = 1;
    private const int GuideStepDone = 2;

    /// <summary>The ad marker beside the free label.</summary>
    public Image Image_Ad = null!;

    private Box_SilverNormalBox? mData;

    /// <summary>An ad has paid out since the row was last built.</summary>
    private bool bWatchEnd;

    private static LocalSave.GuideData Guide => Save.mGuideData;

    protected override (int[] Prices, int Minutes) Row
    {
        get
        {
            mData = Tables.Box_SilverNormalBox.GetBeanById(Save.mStage.CurrentStage);
            return (mData?.Price1 ?? [], mData?.Time ?? 0);
        }
    }

    protected override string TitleId => "shopui_diamondbox_title_normal";
    protected override string ContentId => "shopui_diamondbox_content_normal";
    protected override EquipSource Source => EquipSource.EDiamond_box_normal;
    protected override CReqItemPacket.eItemType PacketType => CReqItemPacket.eItemType.ETimeType;
    protected override (string Free, string Paid) Purchases => ("normalpurchasefree", "normalpurchasegems");

    public void onClose(AdsRequestHelper.AdsDriver? sender, string networkName) =>
        Tween.After(
            LateRewardSeconds,
            () =>
            {
                if (!bWatchEnd)
                    TrackAd("CLOSE_BEFORE");
            }
        );

    public void onReward(AdsRequestHelper.AdsDriver? sender, string networkName)
    {
        bWatchEnd = true;
        TrackAd("FINISH");
        TrackAd("REWARD", "BUSINESS");
        // Without an argument this goes on to send_open_box, so the timers are checked again after
        // the ad and the box is rolled only now.
        send_get_box();
    }

    protected override List<DropData> Roll() => Tables.Drop_Drop.GetDiamondBoxNormal();

    protected override void TrackSending() => AttributionMgr.Instance.track_smallchest();

    protected override void TrackOpened(bool free, bool timed)
    {
        // An opening that time earned is counted by both calls, any other only by track_normalbox.
        if (timed)
            AttributionMgr.Instance.track_videochest();
        AttributionMgr.Instance.track_normalbox(free);
    }

    protected override void OnInit()
    {
        mTransfer.source = Source;
        mTransfer.boxtype = mBoxType;
        mTransfer.retry_callback = _ => ClickLogic();
        bWatchEnd = false;
        Guide.CheckGuide(
            new()
            {
                system = LocalSave.GuideData.GAME_SYSTEM_DIAMONDBOX,
                index = GuideStep,
                t = Button_Get.Node,
                graphic = Image_Ad,
                condition = () => Save.GetDiamondBoxFreeCount(mBoxType) >= 1,
            }
        );
        Image_Ad.Node.Active = true;
        PlaceFreeLabel(0f);
        // Removing first means that a second Init, with no Deinit between, does not leave this
        // object registered twice.
        AdsRequestHelper.rewarded_removecallback(this, AdSlot);
        AdsRequestHelper.rewarded_addcallback(this, AdSlot);
    }

    protected override void OnDeinit() => AdsRequestHelper.rewarded_removecallback(this, AdSlot);

    protected override void OnClickButton()
    {
        // Set here and not in ClickLogic, so an open-again from the window leaves the guide's step
        // alone.
        Guide.SetIndex(GuideStepDone);
        StartFresh();
    }

    protected override void ClickLogic()
    {
        // Only the opening that time earned asks for an ad. A free one of another kind passes
        // CanPay with timed false and goes straight to the request.
        bool timed = Save.GetTimeBoxCount(mBoxType) >= 1;
        if (!CanPay())
            return;
        if (timed)
            TrackAd("CLICK");
        if (!NetManager.IsNetConnect)
        {
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
            if (timed)
                TrackAd("IMPRESSION", "FAIL", "NET_ERROR");
        }
        else if (!timed)
            send_get_box();
        else if (AdsRequestHelper.getRewardedAdapter(AdSlot) is var ads && ads.isLoaded())
            send_get_box(() =>
            {
                // Reached only when the time sync has found the opening still valid, so no ad is
                // spent on one that is gone.
                AttributionMgr.Instance.track_ad_smallchest();
                ads.Show(this, AdSource);
            });
        else
        {
            TrackAd("IMPRESSION", "FAIL", "AD_NOT_READY");
            WindowUI.ShowAdInsideUI(
                AdSource,
                () =>
                {
                    // This way does not pass through onReward, so the reward event is sent here,
                    // marked INSIDE, and bWatchEnd stays as it was.
                    TrackAd("REWARD", "INSIDE");
                    send_get_box();
                }
            );
        }
    }

    private static void TrackAd(string step, string result = "", string reason = "") =>
        SdkManager.send_event_ad(AdSource, step, result: result, reason: reason);
}
