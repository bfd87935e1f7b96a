/*
 * Runs the wheel that is paid for with an ad. Init must come before Open, which registers for ad
 * callbacks, deals the prizes and shows the buttons; Deinit unregisters. A click leads to Spin at
 * once for an ad-free player, and otherwise through a rewarded ad or the in-game one. When the
 * wheel stops, OnTurnEnd books the winnings and asks the owner to close the window through
 * onClickClose.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The second wheel of the skill wheel's window: a spin for gold or diamonds, paid for by watching an ad.</summary>
public sealed class AdTurnTableCtrl : Component, AdsRequestHelper.AdsCallback
{
    private const ADSource source = ADSource.eGameTurn;
    private const float LateRewardSeconds = 0.1f;
    private const float DiamondFlightSeconds = 1f;

    public ZorText Text_Title = null!;
    public Image Image_Ad = null!;
    public ButtonCtrl Button_Cancel = null!;
    public ButtonCtrl Button_Ad = null!;
    public GameTurnTableCtrl mTurnCtrl = null!;
    public ZorText Text_Turn = null!;
    public ZorText Text_Last = null!;

    /// <summary>Closes the window that the wheel is in.</summary>
    public Action? onClickClose;

    private float Text_TurnX;
    /// <summary>
    /// Cleared by each click and set by onReward, so that a closing ad can tell whether it paid
    /// out.
    /// </summary>
    private bool bAdReward;
    private bool bOpened;

    public void Init()
    {
        // The label's place beside the ad icon, kept because Open moves the label to 0 when the
        // icon is hidden.
        Text_TurnX = Text_Turn.RectNode.AnchoredPosition.X;
        mTurnCtrl.TurnEnd = OnTurnEnd;
        Button_Cancel.onClick = Close;
        Button_Ad.onClick = OnClickAd;
        Button_Ad.SetDepondNet(true);
    }

    public void Open()
    {
        bOpened = true;
        show_close(false);
        AdsRequestHelper.rewarded_addcallback(this);
        bool adFree = Save.IsAdFree();
        Image_Ad.Node.Active = !adFree;
        Text_Turn.RectNode.AnchoredPosition = Text_Turn.RectNode.AnchoredPosition.WithX(adFree ? 0f : Text_TurnX);
        Text_Last.text = Utils.FormatString("{0}: {1}", TextOf("key_ad_count"), Save.BattleAd_Get());
        show_button(true);
        InitUI();
    }

    public void Deinit()
    {
        bOpened = false;
        AdsRequestHelper.rewarded_removecallback(this);
    }

    public void InitUI() => mTurnCtrl.InitGood(GameTurnTableCtrl.MoneyPrizes(Battle.mModeData.GetAdTurns()));

    /// <summary>
    /// Switches the slot around the cancel button, while show_button switches the button itself. It
    /// can be seen only when both are on, so after Open it stays hidden until the owner calls
    /// show_close(true).
    /// </summary>
    public void show_close(bool shown) => Button_Cancel.Node.Parent!.Active = shown;

    public void show_button(bool shown) => Button_Ad.Node.Parent!.Active = Button_Cancel.Node.Active = shown;

    public void OnLanguageChange()
    {
        Text_Title.text = TextOf("GameTurn_AdTitle");
        Text_Turn.text = TextOf("event_ad_turntable_turn");
    }

    /// <summary>
    /// The reward may arrive just after the ad closes. The flag is therefore read 0.1 seconds
    /// later, on real time, before an early close is reported.
    /// </summary>
    public void onClose(AdsRequestHelper.AdsDriver? sender, string networkName) =>
        Tween.After(LateRewardSeconds, ReportUnlessRewarded).SetUnscaled();

    public void onReward(AdsRequestHelper.AdsDriver? sender, string networkName)
    {
        SdkManager.send_event_ad(source, "FINISH");
        // A reward can come after Deinit; it is then reported and no spin starts.
        if (!bOpened)
        {
            SdkManager.Crash_Report("AdTurnTableCtrl.onReward", "close but onReward!!!");
            return;
        }
        bAdReward = true;
        Spin();
    }

    private static void ReportFailure(string reason) =>
        SdkManager.send_event_ad(source, "IMPRESSION", result: "FAIL", reason: reason);

    private void ReportUnlessRewarded()
    {
        if (!bAdReward)
            SdkManager.send_event_ad(source, "CLOSE_BEFORE");
    }

    private void OnClickAd()
    {
        bAdReward = false;
        SdkManager.send_event_ad(source, "CLICK");
        if (!NetManager.IsNetConnect)
        {
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
            ReportFailure("NET_ERROR");
        }
        else if (Save.IsAdFree())
            Spin();
        else
            ShowAd();
    }

    private void ShowAd()
    {
        var ads = AdsRequestHelper.getRewardedAdapter(AdsRequestHelper.AnySlot);
        if (ads.isLoaded())
        {
            AttributionMgr.Instance.track_ad_gameturn();
            ads.Show(this, source);
            return;
        }
        // Sent even if the in-game ad then takes over and leads to a spin.
        ReportFailure("AD_NOT_READY");
        if (GameConfig.bShowAdInside)
            WindowUI.ShowAdInsideUI(source, Spin);
        else
            TipsUIManager.Instance.Show(ETips.Tips_AdNotReady);
    }

    private void Spin()
    {
        // Hides both buttons, so the player can neither pay twice nor cancel in mid-spin.
        show_button(false);
        mTurnCtrl.Init();
    }

    private void OnTurnEnd(TurnTableData prize)
    {
        // Read once, so that the booking and the later event report the same number.
        int diamonds = mTurnCtrl.DiamondsWon;
        AdRewards.Live.BookAdWheel(diamonds, () => SdkManager.send_event_ad(source, "REWARD", gems: diamonds));
        // Diamonds get a second to fly before the window closes; other prizes close it at once.
        // The wait is on real time.
        if (prize.type == TurnTableType.Diamond)
            Tween.After(DiamondFlightSeconds, Close).SetUnscaled().SetTarget(this);
        else
            Close();
    }

    private void Close() => onClickClose?.Invoke();
}
