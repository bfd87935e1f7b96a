/*
 * Lists the gold and items that Settle left in getgold and mEquipDatas. PlayGet opens the frames,
 * InitGet sizes the list and queues one callback per cell, and AddCell takes each cell from the
 * pool and stamps it into its slot. The last step calls AnimationEnd, which leads to the closing
 * prompt. InitItem must have built the pool before a cell is asked for.
 */
namespace Brontal.Screens;

// The list of what the run has brought home: gold first, then each item.
public partial class GameOverLevelCtrl
{
    private const int CellsPerRow = 5;
    /// <summary>
    /// Two full rows of five; an eleventh cell opens a third row and switches on the drag area.
    /// </summary>
    private const int MostUnscrolled = 10;
    private const float CellPitch = 130f;
    private const float ListMargin = 10f;
    private const float StampScale = 1.5f;
    private const float CellScale = 0.9f;
    private const float CellSeconds = 0.12f;
    private const float ItemSeconds = 0.22f;
    private const float FrameSeconds = 0.15f;

    public Node getparent = null!;
    public Node getparents = null!;
    public ScrollRectBase mScrollRect = null!;

    /// <summary>Takes the drags of a list that is long enough to scroll; otherwise a click beside the cells closes the screen.</summary>
    public Image viewpoint = null!;

    private LocalSceneObjectPool mPool = null!;
    private bool bShowGot;

    private bool HaveReward => getgold >= 1 || mEquipDatas.Count > 0;

    /// <summary>
    /// Also the slot of the first item: 1 behind a gold cell, 0 without one.
    /// </summary>
    private int GoldCells => getgold > 0 ? 1 : 0;

    private void InitItem()
    {
        var copyitem = UIResourceCreator.Instance.GetPropOneEquip(Node).Node;
        copyitem.Active = false;
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<PropOneEquip>(copyitem);
    }

    private void PlayGet() => PlayGetInternal();

    /// <summary>Opens the reward list, once per showing of the screen.</summary>
    private void PlayGetInternal()
    {
        // OnOpen resets the flag, so the list can open again at the next showing.
        if (bShowGot)
            return;
        bShowGot = true;
        BattleUISound.RewardsListed.Play();
        var steps = NewSteps();
        foreach (var part in (Node[])[getparent, getparents])
            steps
                .AppendCallback(() => part.Active = true)
                .Append(part.TweenScale(1f, FrameSeconds))
                .AppendInterval(FrameSeconds);
        steps.AppendCallback(InitGet);
    }

    private void InitGet()
    {
        int cells = GoldCells + mEquipDatas.Count;
        // Rounds up: 11 cells give 15 / 5 = 3 rows, and a content height of 390.
        int rows = (cells + CellsPerRow - 1) / CellsPerRow;
        mScrollRect.Content.SizeDelta = mScrollRect.Content.SizeDelta.WithY(CellPitch * rows);
        mScrollRect.VerticalPosition = 1f;
        viewpoint.Enabled = cells > MostUnscrolled;

        var steps = NewSteps();
        if (getgold > 0)
            steps.AppendCallback(AddGoldOne).AppendInterval(CellSeconds);
        // Each pass has its own index for the delayed callback to capture; a shared for variable
        // would have run to its end by then.
        foreach (int index in Enumerable.Range(0, mEquipDatas.Count))
            steps.AppendCallback(() => AddEquipOne(index)).AppendInterval(ItemSeconds);
        steps.AppendCallback(AnimationEnd);
    }

    private void AddGoldOne() => AddCell(0).InitCurrency((int)CurrencyType.Gold, getgold);

    private void AddEquipOne(int index)
    {
        var cell = AddCell(GoldCells + index);
        cell.SetAlreadyGet(true);
        cell.InitEquip(mEquipDatas[index].EquipID, mEquipDatas[index].Count);
    }

    private PropOneEquip AddCell(int slot)
    {
        var cell = mPool.DeQueue<PropOneEquip>();
        cell.Node.SetParentNormal(mScrollRect.Content);
        cell.Node.SetTop();
        var (row, column) = Math.DivRem(slot, CellsPerRow);
        // Columns are centred on the third: slot 7 is row 1, column 2, so it lies at x 0 and y
        // -140.
        cell.RectNode.AnchoredPosition = new(CellPitch * (column - CellsPerRow / 2), -ListMargin - CellPitch * row);
        cell.Node.LocalScale = new(StampScale);
        cell.Node.TweenScale(CellScale, CellSeconds).SetUnscaled();
        BattleUISound.Stamp.Play();
        return cell;
    }
}
