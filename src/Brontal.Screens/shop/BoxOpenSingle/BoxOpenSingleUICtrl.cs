/*
 * Plays the opening of one diamond box on a timeline and then offers another. OnOpen checks the
 * transfer, hides the main interface, has Prepare and ShowReward put the parts back to their
 * starting state, and lets Play schedule the rest, which ends in Offer. A tap on the offer runs
 * Retry, which hands over to the opener's retry_callback. bShowCurrency pairs the calls that show
 * and close the currency display, and mSeqPool holds the sequences that OnClose clears.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// One diamond box, opened: it bursts, the reward's card flies out, turns and shows what it is, and then the box gives
/// way to the offer of another. The window spends and credits nothing; its opener does, and opens it again for each box.
/// </summary>
public sealed class BoxOpenSingleUICtrl() : ClosableWindowCtrl(WindowID.WindowID_BoxOpenSingle)
{
    private const string ReportName = nameof(BoxOpenSingleUICtrl);
    private const int LandSound = 1000009;
    private const int RevealSound = 1000012;

    private const float OpenAt = 0.9f;
    private const float BurstAt = 1.65f;
    private const float TitleAt = 1.75f;
    /// <summary>
    /// The last steps meet end to end: the name reaches full size at 4.25 + 0.1 = 4.35 s, when the
    /// description starts to fade in, and that is done at 4.35 + 0.3 = 4.65 s, when the offer
    /// comes. Moving one means moving those after it.
    /// </summary>
    private const float NameAt = 4.25f;
    private const float NameSeconds = 0.1f;
    private const float NameScale = 1.5f;
    private const float InfoAt = 4.35f;
    private const float InfoSeconds = 0.3f;
    private const float OfferAt = 4.65f;
    private const float SwapSeconds = 0.25f;

    public BoxOpenBoxAniCtrl mBoxCtrl = null!;
    public BoxOpenStepCtrl mStepCtrl = null!;
    public BoxOpenSingleRetryCtrl mRetryCtrl = null!;
    public ButtonCtrl Button_Close = null!;
    public Node titleparent = null!;
    public ZorText Text_Found = null!;
    public GraphicGroup nameparent = null!;
    public ZorText Text_Quality = null!;
    public ZorText Text_Name = null!;
    public ZorText Text_Info = null!;

    private readonly Zor.Util.SequencePool mSeqPool = new();
    private BoxOpenSingleProxy.Transfer? mTransfer;
    private bool bShowCurrency;

    /// <summary>The offer of another box can be taken, and the window closed.</summary>
    public bool IsOffering => Button_Close.Node.Parent!.Active && mRetryCtrl.Node.LocalScale.X >= 1f;

    public override void OnLanguageChange()
    {
        mRetryCtrl.OnLanguageChange();
        Text_Found.text = TextOf("shopui_box_found");
    }

    protected override void OnInit() => Button_Close.onClick = CloseUI;

    protected override void OnOpen()
    {
        mTransfer = this.ArgumentsOf<BoxOpenSingleProxy.Transfer>(
            BoxOpenSingleProxy.NAME,
            noProxy: "proxy is null",
            noData: "proxy.Data is null",
            wrongData: "proxy is not a BoxOpenSingleProxy.Transfer.",
            reporter: ReportName
        );
        // Both early returns come before the main interface is told to hide, so a window without a
        // reward leaves it as it was.
        if (mTransfer == null)
            return;
        if (mTransfer.data == null)
        {
            SdkManager.Crash_Report(ReportName, "Transfer.data is null.");
            return;
        }
        mRetryCtrl.onRetry = Retry;
        Facade.Instance.SendNotification(NotifyConst.MainUI.ShowUI, false);
        Prepare(mTransfer);
        ShowReward(mTransfer);
        Play(mTransfer);
    }

    protected override void OnClose()
    {
        HideCurrency();
        mStepCtrl.DeInit();
        base.OnClose();
        // A timeline left running could still reach Offer after the window has closed, and show
        // the currency again.
        mSeqPool.Clear();
        Facade.Instance.SendNotification(NotifyConst.MainUI.ShowUI, true);
    }

    private void Prepare(BoxOpenSingleProxy.Transfer transfer)
    {
        var reward = transfer.data!;
        mStepCtrl.SetStep(BoxOpenStepCtrl.Step.eStart);
        Save.send_time_sync(SendType.eUDP, null);
        mBoxCtrl.Init();
        SdkManager.send_event_equipment("GET", reward.id, reward.count, 1, transfer.source, 0);
        // The offer is hidden by its scale, not by Active: Offer grows it back, and IsOffering
        // waits for the scale to reach 1.
        mRetryCtrl.Node.LocalScale = Vector3.Zero;
        if (reward.type == PropType.eEquip && Tables.Equip_equip.GetBeanById(reward.id) == null)
        {
            TipsManager.Instance.Show($"open error {reward}", "");
            SdkManager.Crash_Report(ReportName, $"{reward} overlying is null.");
        }
    }

    private void ShowReward(BoxOpenSingleProxy.Transfer transfer)
    {
        var reward = transfer.data!;
        Text_Name.text = reward.NameOnlyString;
        Text_Quality.text = reward.QualityString;
        Text_Quality.Color = Text_Name.Color = reward.QualityColor;
        Text_Info.text = reward.InfoString;
        Text_Info.Color = Color.White.WithAlpha(0f);
        titleparent.Active = false;
        nameparent.Alpha = 0f;
        nameparent.Node.LocalScale = new(NameScale);
        // The close area and the escape handler go together: both are withdrawn while the box
        // opens, and Offer turns the area on and calls TakeBackKey.
        Button_Close.Node.Parent!.Active = false;
        InputManager.Instance?.RemoveEscape(android_escape);
        mBoxCtrl.ShowOpenEffect(false);
        mBoxCtrl.Node.LocalScale = Vector3.One;
        mBoxCtrl.ShowBoxOpeningEffect(false);
        mBoxCtrl.ShowBoxOneEffect(false);
        mBoxCtrl.Play(BoxOpenBoxAniCtrl.BoxState.BoxOpenShow, transfer.boxtype);
        GameLogic.Hold.Sound.PlayUI(LandSound);
    }

    private void Play(BoxOpenSingleProxy.Transfer transfer)
    {
        mStepCtrl.SetEquip(transfer.data!);
        mSeqPool
            .Get()
            .InsertCallback(OpenAt, () => mBoxCtrl.Play(BoxOpenBoxAniCtrl.BoxState.BoxOpenOpen, transfer.boxtype))
            .InsertCallback(
                BurstAt,
                () =>
                {
                    GameLogic.Hold.Sound.PlayUI(RevealSound);
                    mBoxCtrl.ShowBoxOneEffect(true);
                    mStepCtrl.SetStep(BoxOpenStepCtrl.Step.eBoxFly);
                }
            )
            .InsertCallback(
                TitleAt,
                () =>
                {
                    mBoxCtrl.ShowBoxOpeningEffect(true);
                    titleparent.Active = true;
                }
            )
            .InsertCallback(
                NameAt,
                () =>
                {
                    nameparent.Alpha = 1f;
                    // The name shows at once at 1.5 times its size and settles to 1 in a sequence
                    // of its own, which mSeqPool takes so that OnClose clears it too.
                    mSeqPool.Add(
                        new Sequence().Append(nameparent.Node.TweenScale(1f, NameSeconds).SetEase(Ease.Linear))
                    );
                }
            )
            .Insert(InfoAt, Text_Info.TweenFade(1f, InfoSeconds).SetEase(Ease.Linear))
            .InsertCallback(OfferAt, () => Offer(transfer));
    }

    /// <summary>The box makes way for the offer of another; the window can be closed from now on.</summary>
    private void Offer(BoxOpenSingleProxy.Transfer transfer)
    {
        // The price now follows the transfer's count, and the first price stays at index 0. With
        // prices of 100, 80 and 60 and a count of 1, the offer gets 80 now and 100 as the first;
        // from a count of 2 on, the price now stays at 60.
        mRetryCtrl.Init(transfer.boxtype, transfer.GetCurrentDiamond(), transfer.GetStartDiamond());
        if (!bShowCurrency)
        {
            WindowUI.ShowCurrency();
            bShowCurrency = true;
        }
        Button_Close.Node.Parent!.Active = true;
        TakeBackKey();
        // The box is gone before the offer starts to grow, so the offer is at full size 0.5 s
        // after this call, about 5.15 s into the timeline. The close button works from the start
        // of the swap.
        mSeqPool.Add(
            new Sequence()
                .Append(mBoxCtrl.Node.TweenScale(0f, SwapSeconds).SetEase(Ease.Linear))
                .Append(mRetryCtrl.Node.TweenScale(1f, SwapSeconds).SetEase(Ease.Linear))
        );
    }

    private void Retry()
    {
        if (mTransfer?.retry_callback is not { } retry)
            return;
        // The tap does nothing when no free opening is left and the diamonds fall short: at a
        // price of 80, a balance of 79 stops here and 80 goes on.
        if (Save.GetDiamondBoxFreeCount(mTransfer.boxtype) == 0 && Save.GetDiamond() < mTransfer.GetCurrentDiamond())
            return;
        HideCurrency();
        // The callback may run after a later OnOpen has replaced mTransfer, so it keeps the
        // transfer that this tap was made on.
        var transfer = mTransfer;
        retry(() => mRetryCtrl.Init(transfer.boxtype, transfer.GetCurrentDiamond(), transfer.GetStartDiamond()));
        mStepCtrl.SetStep(BoxOpenStepCtrl.Step.eStart);
        nameparent.Alpha = 0f;
        Text_Info.Color = Text_Info.Color.WithAlpha(0f);
    }

    private void HideCurrency()
    {
        // Retry and OnClose both come here, and the window can close before Offer has run. The
        // flag makes sure that the currency is closed once for each time it was shown.
        if (!bShowCurrency)
            return;
        bShowCurrency = false;
        WindowUI.CloseCurrency();
    }
}
