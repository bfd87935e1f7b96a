namespace Zor.UI;

/// <summary>
/// A list of any length made of a fixed number of views: as it scrolls, whole rows move from one end to the other and
/// are bound to the items that they now show.
/// </summary>
public sealed partial class InfinityScrollGroup : Component
{
    public Node copyItemChild = null!;
    public int itemCount;
    public ScrollView scrollRect = null!;
    public Padding padding;
    public Vector2 cellSize = new(100f);
    public Vector2 spacing;
    public Axis sortAxis;

    /// <summary>The cells across the list.</summary>
    public int constraintCount = 1;

    public float MinScrollLength;
    public Action<Vector2>? onSizeChange;

    /// <summary>The views, in the order of the items that they hold.</summary>
    private readonly List<RectNode> rectChildren = [];

    private readonly Queue<RectNode> childCache = [];

    /// <summary>The row of the first view. It is below 0 when the views outnumber the items.</summary>
    private int lastRowIndex;

    /// <summary>Where the next item goes: across, in a list that scrolls vertically, or down, in one that scrolls sideways.</summary>
    public enum Axis
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public int displayItemCount => rectChildren.Count;

    public int itemMaxRow => RowsFor(itemCount);

    public int displayMaxRow => RowsFor(displayItemCount);

    private int FirstIndex => lastRowIndex * constraintCount;

    public void Init(int displayCount, int itemCount, Node? copyItemChild = null)
    {
        SetDisplayCount(0);
        if (copyItemChild != null)
            this.copyItemChild = copyItemChild;
        // With a part row of views, the last items could never be scrolled to.
        SetDisplayCount(RowsFor(displayCount) * constraintCount);
        this.itemCount = itemCount;
        UpdateLayout();
        UpdateLayoutChildren(false);
    }

    public void SetDisplayCount(int newCount)
    {
        while (displayItemCount < newCount)
            CreateNewDisplayChild();
        while (displayItemCount > newCount)
            DestroyChild(rectChildren[0]);
    }

    /// <summary>Views that stay in range keep what they show: follow it with <see cref="RefreshAll"/> if the items changed.</summary>
    public void SetItemCount(int newCount)
    {
        itemCount = newCount;
        UpdateLayoutChildren(false);
    }

    public void RefreshAll() => UpdateLayoutChildren(true);

    /// <summary>Moves the item's row to the start of the viewport.</summary>
    public void ScrollToItem(int itemIndex)
    {
        if (!HasItem(itemIndex))
            return;
        var (content, cell) = (scrollRect.Content, CellPosition(itemIndex / constraintCount, 0));
        content.AnchoredPosition = ScrollsVertically
            ? content.AnchoredPosition.WithY(-cell.Y)
            : content.AnchoredPosition.WithX(-cell.X);
        StartRoutine(RefreshAtFrameEnd());
    }

    /// <summary>Follows the content to its new place; the normalised position is not needed.</summary>
    public void Scroll(Vector2 value)
    {
        int firstVisible = (int)ContentPositionToRowIndex(scrollRect.Content.AnchoredPosition);
        int row = Math.Min(Math.Max(firstVisible, 0), itemMaxRow - displayMaxRow);
        if (row == lastRowIndex)
            return;
        bool noViewStays = Math.Abs(row - lastRowIndex) >= displayMaxRow;
        if (!noViewStays)
            ScrollChild(row - lastRowIndex);
        lastRowIndex = row;
        UpdateLayoutChildren(noViewStays);
    }

    /// <summary>Moves that many rows of views from the front to the back, or the other way if it is negative.</summary>
    public void ScrollChild(int indexCount)
    {
        int last = displayItemCount - 1;
        var (from, to) = indexCount > 0 ? (0, last) : (last, 0);
        for (int moved = 1; moved <= Math.Abs(indexCount) * constraintCount; moved++)
        {
            var child = rectChildren[from];
            rectChildren.RemoveAt(from);
            rectChildren.Insert(to, child);
            int index = indexCount > 0 ? FirstIndex + last + moved : FirstIndex - moved;
            if (HasItem(index))
                UpdateChildListCallback(index, child);
        }
    }

    public void CreateNewDisplayChild()
    {
        if (!childCache.TryDequeue(out var child))
        {
            if (copyItemChild is not Brontal.Engine.RectNode)
                throw new InvalidOperationException($"{copyItemChild.Name} is not a UI rectangle element.");
            child = (RectNode)copyItemChild.Instantiate(Node);
            objToCompnent[child] = child.Components.ToArray();
            child.Active = false;
        }
        rectChildren.Add(child);
    }

    public void DestroyChild(RectNode child)
    {
        rectChildren.Remove(child);
        child.Active = false;
        childCache.Enqueue(child);
    }

    protected override void OnCreated() => scrollRect.ValueChanged += Scroll;

    private bool HasItem(int index) => index >= 0 && index < itemCount;

    private int RowsFor(int count) => (count + constraintCount - 1) / constraintCount;

    private IEnumerator<Wait> RefreshAtFrameEnd()
    {
        yield return Wait.EndOfFrame;
        RefreshAll();
    }
}
