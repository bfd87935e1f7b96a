namespace Brontal;

/// <summary>
/// Offers one rewarded ad on behalf of a window. The window keeps it for life, and calls <see cref="Init"/> at each
/// opening and <see cref="DeInit"/> at each closing.
/// </summary>
public sealed class AdCallbackControl(ADSource source) : AdsRequestHelper.AdsCallback
{
    /// <summary>A provider may announce the reward just after the close.</summary>
    private const float LateRewardSeconds = 0.1f;

    /// <summary>Runs when the ad was closed and there has been no reward in this opening.</summary>
    public Action? onAdClose;

    /// <summary>The slot that is listened to. Ads must be shown on the same one.</summary>
    public int adapterId;

    private readonly SequencePool mPool = new();
    private Action? callback;
    private bool bCallback;
    private bool bOpened;

    /// <summary>Sets what gives the reward.</summary>
    public void SetCallback(Action? action) => callback = action;

    public void Init()
    {
        DeInit();
        (bCallback, bOpened) = (false, true);
        AdsRequestHelper.rewarded_addcallback(this, adapterId);
    }

    public void DeInit()
    {
        bOpened = false;
        mPool.Clear();
        AdsRequestHelper.rewarded_removecallback(this, adapterId);
    }

    /// <summary>To be asked when the player taps: it counts as a click.</summary>
    public bool IsLoaded(int slot = AdsRequestHelper.AnySlot)
    {
        SdkManager.send_event_ad(source, "CLICK");
        bool loaded = AdsRequestHelper.getRewardedAdapter(slot).isLoaded();
        if (!loaded)
            SdkManager.send_event_ad(source, "IMPRESSION", result: "FAIL", reason: "AD_NOT_READY");
        return loaded;
    }

    public void Show(int slot = AdsRequestHelper.AnySlot) =>
        AdsRequestHelper.getRewardedAdapter(slot).Show(this, source);

    // On real time, since the windows that offer an ad in battle pause the game.
    public void onClose(AdsRequestHelper.AdsDriver? sender, string networkName) =>
        mPool.Get().AppendInterval(LateRewardSeconds).AppendCallback(CloseUnlessRewarded).SetUnscaled();

    public void onReward(AdsRequestHelper.AdsDriver? sender, string networkName)
    {
        SdkManager.send_event_ad(source, "FINISH");
        if (!bOpened)
        {
            Report("close but onReward!!!");
            return;
        }
        bCallback = true;
        if (callback != null)
            callback();
        else
            Report("callback == null!!!");
    }

    private void CloseUnlessRewarded()
    {
        if (bCallback)
            return;
        onAdClose?.Invoke();
        SdkManager.send_event_ad(source, "CLOSE_BEFORE");
    }

    private void Report(string message) => SdkManager.Crash_Report($"{source} onReward", message);
}
