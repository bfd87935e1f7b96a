/*
 * Shows the reward handed over by BoxOpenOneProxy on the item or the currency card, as its type
 * demands, and then closes itself. OnOpen takes the card's sequence and appends DelayClose, which
 * starts the timer that calls CloseUI. OnClose kills both sequences before it runs the reward's
 * own callback.
 */
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>Reveals one reward and closes a second later. A first click skips the reveal, a second one the wait.</summary>
public sealed class BoxOpenOneUICtrl() : ClosableWindowCtrl(WindowID.WindowID_BoxOpenOne)
{
    private const float CloseDelay = 1f;

    public ButtonCtrl Button_Close = null!;
    public BoxOpenOneCurrencyCtrl mCurrencyCtrl = null!;
    public BoxOpenOneEquipCtrl mEquipCtrl = null!;

    private bool skipped;
    private DropData? mTransfer;
    private Sequence? seq;
    private Sequence? seq_close;

    public void OnClickButton()
    {
        if (skipped)
        {
            CloseUI();
            return;
        }
        skipped = true;
        // Completing with callbacks also runs the appended DelayClose, so a skipped reveal still
        // gets its one-second wait.
        seq?.Complete(withCallbacks: true);
    }

    public void DelayClose() => seq_close = Tween.After(CloseDelay, CloseUI);

    public void KillSequence()
    {
        seq?.Kill();
        seq_close?.Kill();
    }

    public override void OnLanguageChange() { }

    protected override void OnInit() => Button_Close.onClick = OnClickButton;

    protected override void OnOpen()
    {
        skipped = false;
        mTransfer = this.ArgumentsOf<DropData>(
            BoxOpenOneProxy.NAME,
            noProxy: "BoxOpenOneProxy is null.",
            noData: "BoxOpenOneProxy.Data is null.",
            wrongData: "BoxOpenOneProxy is not Drop_DropModel.DropData.",
            reporter: "BoxOpenOneCtrl"
        );
        // With no reward there is no sequence that would close the window later, so it closes now,
        // and OnClose finds no callback to run.
        if (mTransfer == null)
            CloseUI();
        else
            seq = Reveal(mTransfer).AppendCallback(DelayClose);
    }

    protected override void OnClose()
    {
        KillSequence();
        mTransfer?.OnClose?.Invoke();
    }

    private Sequence Reveal(DropData reward)
    {
        mEquipCtrl.Node.Active = reward.type == PropType.eEquip;
        mCurrencyCtrl.Node.Active = reward.type == PropType.eCurrency;
        if (reward.type == PropType.eEquip)
            return mEquipCtrl.Init(new() { EquipID = reward.id, Count = 1 }, reward.count);
        if (reward.type == PropType.eCurrency)
            return mCurrencyCtrl.Init(reward);
        // Any other type leaves both cards hidden. The empty sequence still lets OnOpen append
        // DelayClose, so the window closes by itself.
        SdkManager.Crash_Report(nameof(BoxOpenOneUICtrl), $"InitUI {reward}");
        return new();
    }
}
