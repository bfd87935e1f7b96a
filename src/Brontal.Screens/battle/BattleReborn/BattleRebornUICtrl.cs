/*
 * Runs the revive offer while the game is paused. OnOpen resets the state and starts the
 * count-down, which OnTick drives on unscaled time. Buying goes through the server and OnReply, an
 * ad through OnAdWatched, and both end in DoReborn; closing, escape and the end of the count all
 * end in CloseWindow. Either way Decide sets bDealed, so that one opening has one outcome, and
 * closes the window. bStart says whether the count runs.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Offers the fallen hero another life, for a free revive, diamonds or an ad, until the count-down ends.</summary>
public sealed class BattleRebornUICtrl : MediatorCtrlBase
{
    private const int Max_Second = 5;
    private const float ShadowSeconds = 0.5f;
    private const float BesideAdX = -150f;

    public ButtonCtrl Button_Buy = null!;
    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Shadow = null!;
    public ButtonAdControl mButtonAd = null!;
    public GoldTextCtrl mDiamondCtrl = null!;
    public Node FreeParent = null!;
    public Image Image_Time = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Time = null!;
    public ZorText Text_Count = null!;
    public ZorText Text_Free = null!;
    public ZorText Text_FreeCount = null!;

    private bool bFree;
    private int needdiamond;
    private bool bStart;
    /// <summary>
    /// Seconds left, not a point in time: it falls from Max_Second to below 0.
    /// </summary>
    private float starttime;
    private int second;
    private RebornSource rebornSource;
    private bool bDealed;
    private Sequence? seq;

    /// <summary>The server is being asked for the revive: the player has decided, unless it refuses.</summary>
    private bool awaitingServer;

    /// <summary>The frame that fades the window in; the count-down waits until the player can see it.</summary>
    private GraphicGroup? popUp;

    /// <summary>
    /// Without a frame (popUp null) the window counts as visible, so the count-down can't hang.
    /// </summary>
    private bool Shown => popUp is not { Alpha: < 1f };

    private bool CanPay => bFree || Save.GetDiamond() >= needdiamond;

    public override void OnHandleNotification(Notification notification)
    {
        // Diamonds may arrive while the window is open, so the price changes colour with them.
        if (notification.Name == NotifyConst.PUB_UI_UPDATE_CURRENCY)
            mDiamondCtrl.SetTextRed(!CanPay);
    }

    public override void OnLanguageChange()
    {
        Text_Free.text = TextOf("BoxChoose_Free");
        Text_Content.text = TextOf("rebornui_title");
        mButtonAd.OnLanguageChange();
    }

    protected override void OnInit()
    {
        Button_Close.onClick = Button_Shadow.onClick = CloseWindow;
        Button_Buy.onClick = Buy;
        mButtonAd.Init("BoxChoose_Free", OnAdWatched);
        mButtonAd.onShowBefore = () => bStart = false;
        mButtonAd.onClose = () => bStart = true;
    }

    protected override void OnOpen()
    {
        var mode = Battle.GetMode();
        // Carries the distance from eDailyNear over to RebornSource, so the daily members of both
        // enums must keep the same order.
        rebornSource = mode.IsDaily() ? RebornSource.DAILY_101 + (mode - GameMode.eDailyNear) : RebornSource.LEVEL;
        mButtonAd.Open();
        InputManager.Instance?.AddEscape(CloseWindow);
        WindowUI.ShowCurrency();
        GameLogic.SetPause(true);
        popUp ??= Node.GetInParent<FrontEventCtrl>()?.Node.Get<GraphicGroup>();
        bDealed = awaitingServer = false;
        InitUI();
    }

    protected override void OnClose()
    {
        mButtonAd.Close();
        InputManager.Instance?.RemoveEscape(CloseWindow);
        seq?.Kill();
        WindowUI.CloseCurrency();
        GameLogic.SetPause(false);
    }

    protected override void OnTick()
    {
        // The offer waits for a player who is in another window, or who cannot see it yet.
        if (!bStart || App.InBackground || !Shown)
            return;
        starttime -= Clock.UnscaledDelta;
        // The last second is shown as 0.
        Image_Time.FillAmount = Maths.Clamp01((starttime + 1f) / (Max_Second + 1f));
        // Starting from 5, the number changes as starttime reaches 4, 3, 2, 1 and 0, and at -1 the
        // window closes: six seconds in all. The ring matches: (2 + 1) / 6 is half full, and -1 is
        // empty.
        if (Maths.CeilToInt(starttime) == second)
            return;
        second = Maths.CeilToInt(starttime);
        if (second >= 0)
            ShowSecond();
        else
            CloseWindow();
    }

    private void InitUI()
    {
        bool offersAd = mButtonAd.Node.Active = PlayerPrefsMgr.Instance.reborn_ad_can_show;
        var buyPlace = (RectNode)Button_Buy.Node.Parent!;
        buyPlace.AnchoredPosition = buyPlace.AnchoredPosition.WithX(offersAd ? BesideAdX : 0f);

        // The player may still be clicking to steer when the window appears.
        Button_Shadow.Node.Active = false;
        seq?.Kill();
        // Unscaled, because OnOpen has paused the game.
        seq = Tween.After(ShadowSeconds, () => Button_Shadow.Node.Active = true).SetUnscaled();

        ResetCountDown(running: true);
        // Must be set before UpdateButton, whose CanPay compares the diamonds with it.
        needdiamond = GameConfig.GetRebornDiamond();
        Text_Count.text = Utils.FormatString("{0}:{1}", TextOf("rebornui_count"), Battle.GetRebornCount());
        mDiamondCtrl.SetCurrencyType(CurrencyType.Diamond);
        mDiamondCtrl.SetValue(needdiamond);
        UpdateButton();
    }

    private void UpdateButton()
    {
        // A free revive goes before diamonds: while one is left, the price is hidden and CanPay
        // holds.
        bFree = Save.GetRebornCount() > 0;
        (mDiamondCtrl.Node.Active, FreeParent.Active) = (!bFree, bFree);
        mDiamondCtrl.SetTextRed(!CanPay);
        Text_FreeCount.text = Utils.FormatString("x{0}", Save.GetRebornCount());
    }

    private void ResetCountDown(bool running)
    {
        (bStart, starttime, second, Image_Time.FillAmount) = (running, Max_Second, Max_Second, 1f);
        ShowSecond();
    }

    private void ShowSecond()
    {
        Text_Time.text = second.ToString();
        BattleUISound.Second.Play();
    }

    private void Buy()
    {
        if (bDealed || awaitingServer)
            return;
        if (!CanPay)
        {
            // Back to 5 and standing still, so the window doesn't close by itself while the player
            // is short of diamonds. Closing an ad sets the count going again.
            ResetCountDown(running: false);
            TipsUIManager.Instance.Show(ETips.Tips_DiamondNotEnough);
            return;
        }
        (bStart, awaitingServer) = (false, true);
        // Until the reply comes, awaitingServer blocks a second purchase as well as giving up.
        ShopPurchases.Live.BuyRevive(needdiamond, bFree, (_, reply) => OnReply(reply));
    }

    private void OnReply(NetResponse reply)
    {
        awaitingServer = false;
        if (!reply.IsSuccess)
        {
            // After a refusal the count goes on from where it stopped, and the player may buy or
            // give up again. Only a lack of currency shows a tip.
            bStart = true;
            if (reply.error?.m_nStatusCode is CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY and var status)
                TipsUIManager.Instance.ShowCode(status, (int)CurrencyType.Diamond);
            return;
        }
        DoReborn(usecount: true);
    }

    private void OnAdWatched()
    {
        PlayerPrefsMgr.Instance.reborn_ad_count.add_curreny_day_count();
        DoReborn(usecount: false);
    }

    private void DoReborn(bool usecount)
    {
        // An ad and a purchase can both lead here; the second one does nothing.
        if (bDealed)
            return;
        // An ad passes usecount false and leaves the free revives untouched.
        if (usecount && Save.GetRebornCount() > 0)
            Save.Modify_RebornCount(-1);
        Decide();
        GameLogic.Self?.DoReborn();
        // Only now: the run's record is gone for as long as the hero is down.
        Save.BattleIn_AddRebornUI();
        Report("YES", Battle.BattleStage, needdiamond);
        AttributionMgr.Instance.track_revival();
    }

    /// <summary>Gives up.</summary>
    private void CloseWindow()
    {
        // The close button, the backdrop, escape and the last second all come here, so a late one
        // must not undo a decision.
        if (bDealed || awaitingServer)
            return;
        Decide();
        GameLogic.Self?.Reborn_DeadEnd();
        Report("NO", Battle.Level_CurrentStage, 0);
    }

    private void Decide()
    {
        (bDealed, bStart) = (true, false);
        WindowUI.CloseWindow(WindowID.WindowID_BattleReborn);
    }

    private void Report(string result, int stage, int diamonds) =>
        SdkManager.send_event_revival(result, stage, GameLogic.Release.Mode.GetCurrentRoomID(), diamonds, rebornSource);
}
