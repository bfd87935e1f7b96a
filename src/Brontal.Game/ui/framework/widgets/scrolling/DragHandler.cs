/*
 * Passes begin, drag and end events on to delegates that add up across registrations and run in
 * the order they were registered.
 */
namespace Brontal;

/// <summary>Relays the drags on its node to whoever registers.</summary>
public sealed class DragHandler : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Action<PointerEvent>? beginDragAction;
    private Action<PointerEvent>? dragAction;
    private Action<PointerEvent>? endDragAction;

    public void RegisterAction(Action<PointerEvent>? begin, Action<PointerEvent>? drag, Action<PointerEvent>? end)
    {
        // Adding null changes nothing, so a caller may register for just some of the three.
        beginDragAction += begin;
        dragAction += drag;
        endDragAction += end;
    }

    public void OnBeginDrag(PointerEvent eventData) => beginDragAction?.Invoke(eventData);

    public void OnDrag(PointerEvent eventData) => dragAction?.Invoke(eventData);

    public void OnEndDrag(PointerEvent eventData) => endDragAction?.Invoke(eventData);
}
