namespace Brontal;

// Paging: the view comes to rest on a whole page, and a swipe turns to the next one that is not locked.
public partial class ScrollRectBase
{
    private const float SettleRate = 7f;
    private const float SettleNearEnough = 2f;

    /// <summary>Told the page that a drag has ended on.</summary>
    public Action<int>? EndDragItem;

    /// <summary>A release is a swipe if the pointer's last step sideways was this long.</summary>
    public float SpeedCritical = 20f;

    public bool UseWhole;
    public float Whole_PerOne;
    public int Whole_Count;
    public float AllWidth;

    private bool _dragging;
    private bool bUpdateEnd;
    private float speed;
    private float scrollendpos;
    private Action? mPageAniFinish;
    private bool[]? mLocks;

    public int currentPage { get; set; }

    public bool bDragging
    {
        get => _dragging;
        set
        {
            _dragging = value;
            bSendFinish &= !value;
        }
    }

    /// <summary>The view has come to rest, and has said so.</summary>
    public bool bSendFinish { get; set; }

    /// <summary>Turns paging on, with pages of the grid's cell size. The content must be stretched over the viewport.</summary>
    public void SetWhole(GridLayout grid, int count)
    {
        UseWhole = true;
        Whole_PerOne = Horizontal ? grid.CellSize.X : grid.CellSize.Y;
        Whole_Count = count;
        AllWidth = Whole_PerOne * (count - 1);
        Content.SizeDelta = new(AllWidth, 0f);
    }

    /// <param name="onFinish">Runs when the view has glided to rest.</param>
    public void SetPage(int page, bool animate = false, Action? onFinish = null)
    {
        (currentPage, mPageAniFinish) = (page, onFinish);
        UpdateScrollEndPos();
        if (animate)
        {
            bSendFinish = bUpdateEnd = false;
            return;
        }
        if (Horizontal)
            HorizontalPosition = scrollendpos;
        if (Vertical)
            VerticalPosition = scrollendpos;
    }

    /// <summary>True locks a page. The array is kept, so later changes to it count.</summary>
    public void SetLocks(bool[]? locks) => mLocks = locks;

    /// <summary>The page under the view.</summary>
    public int GetPage() => Maths.Clamp((int)(scrollpercent * Whole_Count), 0, Whole_Count - 1);

    /// <summary>The nearest open page on that side, or the same page if there is none.</summary>
    public int GetNextUnlock(int currentindex, bool left)
    {
        int step = left ? -1 : 1;
        if (mLocks == null)
            return currentindex + step;
        for (int page = currentindex + step; page >= 0 && page < mLocks.Length; page += step)
            if (!mLocks[page])
                return page;
        return currentindex;
    }

    public void UpdateScrollEndPos() => scrollendpos = AllWidth > 0f ? Whole_PerOne * currentPage / AllWidth : 0f;

    private bool IsOpen(int page) => mLocks == null || page >= 0 && page < mLocks.Length && !mLocks[page];

    private void ChoosePage()
    {
        if (MathF.Abs(speed) >= SpeedCritical)
            currentPage = Maths.Clamp(GetNextUnlock(currentPage, speed > 0f), 0, Whole_Count - 1);
        else if (IsOpen(GetPage()))
            currentPage = GetPage();
        UpdateScrollEndPos();
        (bUpdateEnd, _dragging, speed) = (false, false, 0f);
        EndDragItem?.Invoke(currentPage);
    }

    private void Settle()
    {
        if (_dragging || bSendFinish)
            return;
        if (Horizontal)
            HorizontalPosition = Approach(HorizontalPosition, Content.SizeDelta.X);
        if (Vertical)
            VerticalPosition = Approach(VerticalPosition, Content.SizeDelta.Y);
        if (!bUpdateEnd)
            return;
        // Marked first, so that the callback can start another glide.
        bSendFinish = true;
        mPageAniFinish?.Invoke();
    }

    private float Approach(float position, float length)
    {
        position = Maths.Lerp(position, scrollendpos, SettleRate * Updater.delta);
        if (MathF.Abs(position - scrollendpos) * length >= SettleNearEnough)
            return position;
        bUpdateEnd = true;
        return scrollendpos;
    }
}
