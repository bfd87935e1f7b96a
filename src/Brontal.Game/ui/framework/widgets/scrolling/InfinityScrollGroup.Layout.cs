/*
 * Turns item indexes into places and sizes. A layout pass gives each view the item that matches
 * its position in the view list, counted from the first row, hides views that have no item, and
 * binds where needed. It then sizes the list's own rectangle for all the items and tells the
 * listeners. The position methods go the other way, from a point to a row, cell or index.
 */
namespace Zor.UI;

public sealed partial class InfinityScrollGroup
{
    private readonly float[] m_TotalMinSize = new float[2];
    private readonly float[] m_TotalPreferredSize = new float[2];
    private readonly float[] m_TotalFlexibleSize = new float[2];

    /// <summary>
    /// The axis is the one along which items follow each other, so filling across stacks the rows
    /// downwards and the list scrolls vertically.
    /// </summary>
    private bool ScrollsVertically => sortAxis == Axis.Horizontal;

    private Vector2 Step => cellSize + spacing;

    public float GetTotalMinSize(int axis) => m_TotalMinSize[axis];

    public float GetTotalPreferredSize(int axis) => m_TotalPreferredSize[axis];

    public float GetTotalFlexibleSize(int axis) => m_TotalFlexibleSize[axis];

    public void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis) =>
        (m_TotalMinSize[axis], m_TotalPreferredSize[axis], m_TotalFlexibleSize[axis]) = (
            totalMin,
            totalPreferred,
            totalFlexible
        );

    /// <summary>Hangs every view by its upper left corner, at the size of a cell.</summary>
    public void UpdateLayout()
    {
        foreach (var child in rectChildren)
        {
            // This is (0, 1), the upper left corner with y pointing up; the offsets from
            // CellPosition are measured from there.
            child.AnchorMin = child.AnchorMax = child.Pivot = Vector2.UnitY;
            child.SizeDelta = cellSize;
        }
    }

    /// <summary>Places the views, and binds those that come into range or, if asked, all that are in it.</summary>
    public void UpdateLayoutChildren(bool callUpdateAlways)
    {
        for (int k = 0; k < displayItemCount; k++)
        {
            var (child, index) = (rectChildren[k], FirstIndex + k);
            child.AnchoredPosition = CellPosition(lastRowIndex + k / constraintCount, k % constraintCount);
            child.SiblingIndex = k;
            child.Name = $"Item_({index})";
            bool wasShown = child.Active;
            child.Active = HasItem(index);
            // A view that stays shown is not bound here unless asked, so ScrollChild has to bind
            // the views it moves.
            if (child.Active && (!wasShown || callUpdateAlways))
                UpdateChildListCallback(index, child);
        }
        UpdateLayoutContent();
    }

    public void UpdateLayoutContent()
    {
        var cells = ScrollsVertically
            ? new Vector2(constraintCount, itemMaxRow)
            : new Vector2(itemMaxRow, constraintCount);
        // Each cell counts one gap and the last gap is taken off: three rows of 100 with spacing
        // 10 give 330 - 10 = 320, plus the padding.
        var size = Step * cells + padding.Size - spacing;
        int along = ScrollsVertically ? 1 : 0;
        if (MinScrollLength > 0f)
            size[along] = MathF.Max(size[along], MinScrollLength);
        for (int axis = 0; axis < 2; axis++)
            SetLayoutInputForAxis(size[axis], size[axis], -1f, axis);
        RectNode.Size = size;
        onSizeChange?.Invoke(size);
    }

    /// <summary>The row, with its fraction, at the start of the viewport when the content stands there.</summary>
    public float ContentPositionToRowIndex(Vector2 pos) =>
        ScrollsVertically ? (pos.Y - padding.Top) / Step.Y : (-pos.X - padding.Left) / Step.X;

    public (int Column, int Row) PositionToGrid(Vector2 pos) =>
        ((int)((pos.X - padding.Left) / Step.X), (int)((-pos.Y - padding.Top) / Step.Y));

    public int PositionToRealIndex(Vector2 pos)
    {
        var (column, row) = PositionToGrid(pos);
        // With 3 cells across in a vertical list, column 2 of row 4 is index 2 + 4 * 3 = 14. The
        // result is not limited to the item count.
        return ScrollsVertically ? column + row * constraintCount : row + column * constraintCount;
    }

    private Vector2 CellPosition(int along, int across)
    {
        var (column, row) = ScrollsVertically ? (across, along) : (along, across);
        return new(padding.Left + Step.X * column, -padding.Top - Step.Y * row);
    }
}
