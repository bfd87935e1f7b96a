/*
 * Runs the ad offer of the key window, from the click to the claimed keys. WatchAd shows a
 * provider's ad if one is loaded and otherwise falls back to ShowOwnAd; both routes end in
 * onReward, which claims the keys, and OnAdKeys then shows them and closes the window. The
 * callbacks rely on bOpened and on the registration made in OnOpen.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

// The keys for watching an ad.
public sealed partial class KeyBuyUICtrl : AdsRequestHelper.AdsCallback
{
    /// <summary>A provider may announce the reward just after the close.</summary>
    private const float LateRewardSeconds = 0.1f;
    private const float AdIconGap = 10f;

    public ZorText Text_AdCount = null!;
    public ZorText Text_AdLast = null!;
    public Image Image_Ad = null!;
    public GoldTextCtrl mAdCtrl = null!;
    public ButtonCtrl Button_Ad = null!;

    private int adCount;
    /// <summary>
    /// Cleared by WatchAd before each ad and set by a reward that arrives while the window is open;
    /// onClose reads it to tell an abandoned ad from a finished one.
    /// </summary>
    private bool bAdReward;

    public void onClose(AdsRequestHelper.AdsDriver? sender, string networkName) =>
        Tween.After(
            LateRewardSeconds,
            () =>
            {
                // The flag is read when the delay ends, not when the ad closes, so a reward
                // arriving in between counts as finished.
                if (!bAdReward)
                    TrackAd("CLOSE_BEFORE");
            }
        );

    public void onReward(AdsRequestHelper.AdsDriver? sender, string networkName)
    {
        TrackAd("FINISH");
        // A reward after the window has closed is reported but claims no keys.
        if (!bOpened)
        {
            SdkManager.Crash_Report("KeyBuyUICtrl.onReward", "close but onReward!!!");
            return;
        }
        bAdReward = true;
        Claims.Live.ClaimAdKeys(adCount, OnAdKeys);
    }

    private static void TrackAd(string step, string result = "", string reason = "") =>
        SdkManager.send_event_ad(ADSource.eKey, step, result: result, reason: reason);

    private void update_ad_count()
    {
        int left = Save.UserInfo_GetAdKeyCount();
        Text_AdLast.text = Language.GetLanguageUpdate($"{Language.GetLanguageByTIDNotArabic("key_ad_count")}: {left}");
        Image_Ad.Node.Active = true;
        mAdCtrl.Interval = AdIconGap;
        mAdCtrl.SetValue(TextOf("key_ad_get"));
        // The two layouts exclude each other: 1 ad left shows both offers, 0 shows the diamond
        // offer alone.
        freeparent.Active = left > 0;
        notfreeparent.Active = left <= 0;
    }

    private void WatchAd()
    {
        bAdReward = false;
        TrackAd("CLICK");
        // The click is tracked even if no ads are left, but nothing is shown then.
        if (Save.UserInfo_GetAdKeyCount() <= 0)
            return;
        if (!NetManager.IsNetConnect)
        {
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
            TrackAd("IMPRESSION", "FAIL", "NET_ERROR");
        }
        else if (AdsRequestHelper.getRewardedAdapter() is var ads && ads.isLoaded())
        {
            AttributionMgr.Instance.track_ad_key();
            ads.Show(this, ADSource.eKey);
        }
        else
            ShowOwnAd();
    }

    private void ShowOwnAd()
    {
        TrackAd("IMPRESSION", "FAIL", "AD_NOT_READY");
        // The in-house ad calls onReward itself, so its keys take the same claim path as a
        // provider's.
        if (GameConfig.bShowAdInside)
            WindowUI.ShowAdInsideUI(ADSource.eKey, () => onReward(null, ""));
        else
            TipsUIManager.Instance.Show(ETips.Tips_AdNotReady);
    }

    private void OnAdKeys(bool claimed)
    {
        // A refused claim leaves the window open and the ad count on display unchanged.
        if (!claimed)
            return;
        update_ad_count();
        FlyKeys(adCount);
        TrackAd("REWARD");
        CloseUI();
    }
}
