/*
 * Lists the rewards held by the RewardSimpleProxy in a grid that can be closed once the last is
 * placed. OnInit makes a pool from a PropOneEquip cell. OnOpen hands the list to Fill, which sizes
 * the board, queues a Place step for each reward and ends by showing the close control and taking
 * the back key. Without a transfer OnOpen fills nothing.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Pops up rewards that have been credited already, in rows of four. Its argument is the id of a line to go with them.</summary>
public sealed class RewardSimpleUICtrl() : ClosableWindowCtrl(WindowID.WindowID_RewardSimple)
{
    /// <summary>
    /// RewardPanels builds the board from these heights for one row, 140 + 50 = 190; Fill then sets
    /// the height for the real number of rows.
    /// </summary>
    public const float TitleHeight = 50f;
    public const float OneWidth = 140f;
    public const float OneHeight = 140f;

    private const int LineCount = 4;
    private const float playTime = 0.03f;
    private const float StartScale = 0.3f;
    private const float GrowTime = 0.2f;

    public RectNode child = null!;
    public ZorText Text_Title = null!;
    public RectNode itemparent = null!;
    public TapToCloseCtrl mTapCloseCtrl = null!;
    public RectNode itembg = null!;
    public ZorText Text_Desc = null!;

    private readonly SequencePool mSeqPool = new();
    private LocalSceneObjectPool mPool = null!;

    public override void OnLanguageChange()
    {
        Text_Title.text = Language.GetLanguageByTID("rewardsimple_title");
        // Anything but a non-empty string leaves the line blank.
        Text_Desc.text = mData is string { Length: > 0 } id ? Language.GetLanguageByTID(id) : "";
    }

    protected override void OnInit()
    {
        var cell = UIResourceCreator.Instance.GetPropOneEquip(Node).Node;
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<PropOneEquip>(cell);
        // The first cell is only the pool's template, so it is hidden.
        cell.Active = false;
        mTapCloseCtrl.OnClose = CloseUI;
    }

    protected override void OnOpen()
    {
        if (Facade.Instance.RetrieveProxy(RewardSimpleProxy.NAME)?.Data is RewardSimpleProxy.Transfer mTransfer)
            Fill(mTransfer.list);
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Drops the steps still waiting, so that no cell is placed after closing.
        mSeqPool.Clear();
    }

    private void Fill(List<Drop_DropModel.DropData> rewards)
    {
        mPool.Collect<PropOneEquip>();
        mTapCloseCtrl.Show(false);
        // Rounds up: four rewards make one row, five make two, none makes 0.
        int rows = (rewards.Count + LineCount - 1) / LineCount;
        int perRow = Math.Min(rewards.Count, LineCount);
        // The rows grow downwards, so the block is raised by half of the added height: three rows
        // lift it by 140.
        child.AnchoredPosition = new(0f, (rows - 1) * OneHeight * 0.5f);
        itembg.SizeDelta = itembg.SizeDelta.WithY(rows * OneHeight + TitleHeight);

        var steps = mSeqPool.Get().SetUnscaled();
        foreach (var (index, reward) in rewards.Index())
        {
            // With six rewards perRow is 4, so index 5 is column 1 of row 1, at (-70, -140). An
            // empty list makes perRow 0, but the loop body, which divides by it, does not run
            // then.
            var place = new Vector2((index % perRow - (perRow - 1) * 0.5f) * OneWidth, -(index / perRow) * OneHeight);
            steps.AppendCallback(() => Place(reward, place)).AppendInterval(playTime);
        }
        steps.AppendCallback(() =>
        {
            mTapCloseCtrl.Show(true);
            TakeBackKey();
        });
    }

    private void Place(Drop_DropModel.DropData reward, Vector2 place)
    {
        var cell = mPool.DeQueue<PropOneEquip>();
        cell.Node.SetParentNormal(itemparent);
        cell.InitProp(reward);
        (cell.RectNode.AnchoredPosition, cell.Node.LocalScale) = (place, new(StartScale));
        // Growth takes 0.2 seconds while cells follow each other every 0.03, so several grow at
        // the same time.
        cell.Node.TweenScale(1f, GrowTime).SetUnscaled();
    }
}
