/*
 * Plays a ceremony over a list of rewards: a window for each in turn, then a grid of them all.
 * OnOpen takes the list from the proxy and schedules Present, which has OpenCurrent show the
 * reward at currentIndex. That reward's OnClose callback runs PresentNext, which advances the
 * index and calls Present again. When the index reaches the count, the grid is filled and
 * ChangeState brings up the close button.
 */
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>Presents rewards that have been credited already, each on its own, and then lists them all.</summary>
public sealed class RewardShowUICtrl() : ClosableWindowCtrl(WindowID.WindowID_RewardShow)
{
    private const int LandSound = 1000009;
    private const int RewardSound = 1000011;
    private const int RevealSound = 1000012;
    private const float OpeningPause = 0.2f;

    public BoxOpenGetCtrl mGetCtrl = null!;

    /// <summary>Its parent is shown only when the list is complete.</summary>
    public ButtonCtrl mButtonClose = null!;

    public ZorText Text_Close = null!;

    private readonly SequencePool mSeqPool = new();
    private List<DropData> mEquipTransfer = [];
    private int currentIndex;

    public enum EState
    {
        eDoing = 0,
        eDone = 1,
    }

    public EState mState { get; private set; }

    public void ChangeState(EState state)
    {
        mState = state;
        mButtonClose.Node.Parent!.Active = state == EState.eDone;
        if (state == EState.eDone)
            TakeBackKey();
    }

    public override void OnLanguageChange() =>
        Text_Close.text = ScreenServices.Language.GetLanguageByTID("popwindow_sure");

    protected override void OnInit() => mButtonClose.onClick = CloseUI;

    protected override void OnOpen()
    {
        var mTransfer = this.ArgumentsOf<RewardShowProxy.Transfer>(
            RewardShowProxy.NAME,
            noProxy: "proxy is null",
            noData: "proxy.Data is null",
            wrongData: "proxy is not a RewardShowProxy.Transfer."
        );
        mGetCtrl.Show(false);
        // Without a transfer the state goes straight to eDone, so that the close button is there
        // to leave by.
        ChangeState(mTransfer == null ? EState.eDone : EState.eDoing);
        if (mTransfer == null)
            return;
        // Equipment is rebuilt from its type, id and count alone; rewards of other types go into
        // the new list as they are.
        mEquipTransfer = mTransfer.list.ConvertAll(one =>
            one.type == PropType.eEquip ? new(one.type, one.id, one.count) : one
        );
        mEquipTransfer.ForEach(one => one.OnClose = PresentNext);
        currentIndex = 0;
        Play(LandSound);
        mSeqPool.Get().AppendInterval(OpeningPause).AppendCallback(() => Play(RevealSound)).AppendCallback(Present);
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Pending steps are dropped and the callbacks removed, so that a reward closing later
        // cannot carry on the ceremony of a closed window.
        mSeqPool.Clear();
        mEquipTransfer.ForEach(one => one.OnClose = null);
    }

    private static void Play(int sound) => GameLogic.Hold.Sound.PlayUI(sound);

    private void PresentNext()
    {
        currentIndex++;
        Present();
    }

    private void Present()
    {
        // With two rewards, indexes 0 and 1 open windows and 2 leads to the grid; an empty list
        // goes to the grid at once.
        if (currentIndex < mEquipTransfer.Count)
        {
            // Not at once: the last reward's window is still closing.
            mSeqPool.Get().AppendCallback(OpenCurrent);
            return;
        }
        mGetCtrl.Show(true);
        // The grid's filling is part of this sequence, so eDone waits for the last cell and its
        // interval.
        mSeqPool.Get().Append(mGetCtrl.Init(mEquipTransfer)).AppendCallback(() => ChangeState(EState.eDone));
    }

    private void OpenCurrent()
    {
        Play(RewardSound);
        // Registered before the window is shown, so that the reward is in place when it opens.
        Facade.Instance.RegisterProxy(new BoxOpenOneProxy(mEquipTransfer[currentIndex]));
        WindowUI.ShowWindow(WindowID.WindowID_BoxOpenOne);
    }
}
