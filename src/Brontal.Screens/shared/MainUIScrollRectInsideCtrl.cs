namespace Brontal.Screens;

/// <summary>
/// Shares the drags on a page's list with the pager: the first step decides which of the two gets the whole drag. The
/// list on this node must leave the pointer to it (<see cref="ScrollRectBase.bUseScrollEvent"/> off). Without a pager,
/// as when a page is a window of its own, every drag is the list's.
/// </summary>
public sealed class MainUIScrollRectInsideCtrl
    : Component,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IPointerClickHandler
{
    /// <summary>The pager.</summary>
    public ScrollRectBase? anotherScrollRect;

    public bool thisIsUpAndDown = true;
    public Action? Event_OnClick;

    private ScrollRectBase? dragged;

    private ScrollRectBase thisScrollRect => field ??= Node.Require<ScrollRectBase>();

    public void OnBeginDrag(PointerEvent eventData) => anotherScrollRect?.Enabled = false;

    public void OnDrag(PointerEvent eventData)
    {
        if (dragged == null)
        {
            bool sideways = MathF.Abs(eventData.Delta.X) > MathF.Abs(eventData.Delta.Y);
            dragged = anotherScrollRect != null && sideways == thisIsUpAndDown ? anotherScrollRect : thisScrollRect;
            thisScrollRect.Enabled = dragged == thisScrollRect;
            anotherScrollRect?.Enabled = dragged == anotherScrollRect;
            dragged.OnBeginDragInternal(eventData);
        }
        dragged.OnDragInternal(eventData);
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        dragged?.OnEndDragInternal(eventData);
        dragged = null;
        thisScrollRect.Enabled = true;
        anotherScrollRect?.Enabled = true;
    }

    public void OnPointerClick(PointerEvent eventData) => Event_OnClick?.Invoke();
}
