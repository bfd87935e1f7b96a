/*
 * Reveals many rewards off one timeline: OnOpen checks the transfer, reports each reward as an
 * analytics event and resets the chest, then Play schedules the lid, the burst, the throws and the
 * closing shrink. Each throw takes a BoxOpenOneCtrl view from mPool, sets it on the chest and lets
 * it fly to its Slot. The timeline, the throws and the shrink all go through mSeqPool, so that
 * OnClose can drop them with one Clear. OnInit has to run first, since it makes the view cache
 * that the throws draw on.
 */
using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>
/// Many boxes at once: one Storm chest opens in the middle and throws the rewards out one by one onto a grid, four to
/// a line, then shrinks away. The rewards were credited before the window opened; it only shows them.
/// </summary>
public sealed class BoxOpenUICtrl() : ClosableWindowCtrl(WindowID.WindowID_BoxOpen)
{
    public const float width = 160f;
    public const float height = 200f;
    public const int LineCount = 4;

    private const string ReportName = nameof(BoxOpenUICtrl);
    private const int RevealSound = 1000012;
    private const float OpenAt = 0.9f;
    private const float BurstAt = 1.65f;
    private const float FirstThrowAt = 1.75f;
    private const float ThrowPitch = 0.5f;
    private const float ShrinkSeconds = 0.25f;

    public BoxOpenBoxAniCtrl mBoxCtrl = null!;
    public ZorText Text_Got = null!;

    /// <summary>The ribbon that carries <see cref="Text_Got"/>.</summary>
    public Node titleparent = null!;
    public RectNode gotparent = null!;
    public TapToCloseCtrl mTapCloseCtrl = null!;

    private readonly LocalSave.TimeBoxType boxtype = LocalSave.TimeBoxType.BoxChoose_DiamondLarge;
    private readonly Zor.Util.SequencePool mSeqPool = new();
    private BoxOpenProxy.Transfer? mTransfer;
    private LocalSceneObjectPool mPool = null!;

    /// <summary>The last reward has landed and a tap closes the window.</summary>
    public bool IsDone => mTapCloseCtrl.child.Active;

    /// <summary>Where reward <paramref name="index"/> of <paramref name="count"/> lands. A short last line keeps to the left.</summary>
    public static Vector2 Slot(int index, int count)
    {
        int columns = Math.Clamp(count, 0, LineCount);
        float startx = (width - columns * width) / 2f;
        return new(startx + index % LineCount * width, -(index / LineCount) * height);
    }

    public override void OnLanguageChange() => Text_Got.text = TextOf("BoxOpen_GetTitle");

    protected override void OnInit()
    {
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<BoxOpenOneCtrl>(ResourceManager.Load(BoxOpenOneCtrl.TemplatePath)!);
        mTapCloseCtrl.OnClose = CloseUI;
    }

    protected override void OnOpen()
    {
        mTransfer = this.ArgumentsOf<BoxOpenProxy.Transfer>(
            BoxOpenProxy.NAME,
            noProxy: "proxy is null",
            noData: "proxy.Data is null",
            wrongData: "proxy is not a BoxOpenProxy.Transfer.",
            reporter: ReportName
        );
        if (mTransfer == null)
            return;
        if (mTransfer.list == null)
        {
            SdkManager.Crash_Report(ReportName, "proxy.list is null.");
            return;
        }
        foreach (var one in mTransfer.list)
            SdkManager.send_event_equipment("GET", one.id, one.count, 1, EquipSource.EDiamond_box_large10, 0);
        // Undoes what a finished run leaves behind: the ribbon on, the tap area active and the
        // chest shrunk to nothing.
        titleparent.Active = false;
        mTapCloseCtrl.Show(false);
        mPool.Collect<BoxOpenOneCtrl>();
        mBoxCtrl.Init();
        mBoxCtrl.ShowOpenEffect(false);
        mBoxCtrl.Node.LocalScale = Vector3.One;
        mBoxCtrl.ShowBoxOpeningEffect(false);
        mBoxCtrl.ShowBoxOneEffect(false);
        mBoxCtrl.Play(BoxOpenBoxAniCtrl.BoxState.BoxOpenShow, boxtype);
        Play(mTransfer.list);
    }

    protected override void OnClose()
    {
        base.OnClose();
        mSeqPool.Clear();
    }

    private void Play(List<DropData> rewards)
    {
        var timeline = mSeqPool
            .Get()
            .InsertCallback(OpenAt, () => mBoxCtrl.Play(BoxOpenBoxAniCtrl.BoxState.BoxOpenOpen, boxtype))
            .InsertCallback(
                BurstAt,
                () =>
                {
                    GameLogic.Hold.Sound.PlayUI(RevealSound);
                    mBoxCtrl.ShowBoxOneEffect(true);
                }
            )
            .InsertCallback(
                FirstThrowAt,
                () =>
                {
                    titleparent.Active = true;
                    mBoxCtrl.ShowBoxOpeningEffect(true);
                }
            );
        // Reward 0 leaves at 1.75 s and reward 9 at 6.25 s; with ten rewards the closing step
        // comes at 1.75 + 0.5 * 10 = 6.75 s. A view's own animation takes 0.5 s, so the last one
        // is down by then.
        foreach (var (index, reward) in rewards.Index())
            timeline.InsertCallback(FirstThrowAt + ThrowPitch * index, () => Throw(reward, index, rewards.Count));
        timeline.InsertCallback(
            FirstThrowAt + ThrowPitch * rewards.Count,
            () =>
            {
                // The shrink starts inside a callback, so it is a sequence of its own, added to
                // mSeqPool for OnClose to clear. The tap area does not wait for it.
                mSeqPool.Add(new Sequence().Append(mBoxCtrl.Node.TweenScale(0f, ShrinkSeconds).SetEase(Ease.Linear)));
                mTapCloseCtrl.Show(true);
            }
        );
    }

    private void Throw(DropData reward, int index, int count)
    {
        var view = mPool.DeQueue<BoxOpenOneCtrl>();
        view.Node.SetParentNormal(gotparent);
        view.Node.Position = mBoxCtrl.Node.Position;
        // Init comes before update_start_scale, which reads the quality that Init sets. Init also
        // leaves the view invisible, and GetAnimation fades it in.
        view.Init(reward);
        view.update_start_scale();
        view.GetAnimation(mSeqPool, Slot(index, count)).SetUnscaled();
    }
}
