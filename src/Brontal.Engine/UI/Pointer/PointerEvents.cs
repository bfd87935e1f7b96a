namespace Brontal.Engine;

/// <summary>
/// Turns the mouse into the events of a finger. The pointer hits the topmost graphic, and each kind of event rises
/// from there to the nearest node that handles that kind: a button takes the press, its scroll view the drag.
/// </summary>
public sealed class PointerEvents : WorldSystem
{
    private readonly PointerEvent pointer = new();
    private bool pressed;
    private Node? entered;
    private Node? exitTarget;
    private Node? upTarget;
    private Node? clickTarget;
    private Node? dragTarget;

    public PointerEvents()
        : base(TickPhase.Input) { }

    public static PointerEvents Current => World.Current.System<PointerEvents>();

    /// <summary>How far a pressed pointer moves, on the virtual screen, before it drags.</summary>
    public int DragThreshold { get; set; } = 10;

    /// <summary>While off, no new press or turn of the wheel is told. A press under way runs its course.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The topmost graphic that blocks the pointer at a place on the virtual screen.</summary>
    public Graphic? Hit(Vector2 point) => Canvases.Current.Hit(point);

    /// <summary>The nearest node, from <paramref name="node"/> upwards, with a running handler of that kind.</summary>
    public static Node? Nearest<T>(Node? node)
        where T : class
    {
        for (; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is T && component.IsRunning)
                    return node;
        return null;
    }

    /// <summary>Tells a node's running handlers of that kind. What one throws is logged.</summary>
    public static void Send<T>(Node? node, PointerEvent eventData, Action<T, PointerEvent> tell)
        where T : class
    {
        if (node == null)
            return;
        foreach (var component in node.Components)
        {
            try
            {
                if (component is T handler && component.IsRunning)
                    tell(handler, eventData);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }

    protected internal override void Step()
    {
        pointer.Delta = pressed ? Input.PointerPosition - pointer.Position : Vector2.Zero;
        pointer.Position = Input.PointerPosition;
        pointer.Wheel = Input.Wheel;
        if (Enabled && Input.IsDown(Key.Pointer))
            Press();
        if (pressed && pointer.Delta != Vector2.Zero)
            Move();
        if (pressed && !Input.IsHeld(Key.Pointer))
            Release();
        if (Enabled && !pressed && pointer.Wheel != 0f)
            Send<IScrollHandler>(
                Nearest<IScrollHandler>(Hit(pointer.Position)?.Node),
                pointer,
                static (to, e) => to.OnScroll(e)
            );
    }

    private void Press()
    {
        pressed = true;
        pointer.PressPosition = pointer.Position;
        Touch(Hit(pointer.Position));
        var hit = pointer.Hit?.Node;
        (upTarget, clickTarget) = (Nearest<IPointerUpHandler>(hit), Nearest<IPointerClickHandler>(hit));
        dragTarget = Nearest<IDragHandler>(hit);
        Send<IPointerDownHandler>(Nearest<IPointerDownHandler>(hit), pointer, static (to, e) => to.OnPointerDown(e));
    }

    private void Move()
    {
        Touch(Hit(pointer.Position));
        if (!pointer.Dragging)
        {
            if (dragTarget == null || Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;
            pointer.Dragging = true;
            Send<IBeginDragHandler>(dragTarget, pointer, static (to, e) => to.OnBeginDrag(e));
        }
        Send<IDragHandler>(dragTarget, pointer, static (to, e) => to.OnDrag(e));
    }

    private void Release()
    {
        // What lies under a still pointer may have changed, as when a window opened over the button.
        Touch(Hit(pointer.Position));
        Send<IPointerUpHandler>(upTarget, pointer, static (to, e) => to.OnPointerUp(e));
        if (pointer.Dragging)
            Send<IEndDragHandler>(dragTarget, pointer, static (to, e) => to.OnEndDrag(e));
        else if (clickTarget == Nearest<IPointerClickHandler>(pointer.Hit?.Node))
            Send<IPointerClickHandler>(clickTarget, pointer, static (to, e) => to.OnPointerClick(e));
        (pressed, pointer.Dragging) = (false, false);
        upTarget = clickTarget = dragTarget = null;
        Touch(null);
    }

    private void Touch(Graphic? hit)
    {
        pointer.Hit = hit;
        var (left, wasEntered) = (exitTarget, entered);
        (exitTarget, entered) = (Nearest<IPointerExitHandler>(hit?.Node), Nearest<IPointerEnterHandler>(hit?.Node));
        if (left != exitTarget)
            Send<IPointerExitHandler>(left, pointer, static (to, e) => to.OnPointerExit(e));
        if (entered != wasEntered)
            Send<IPointerEnterHandler>(entered, pointer, static (to, e) => to.OnPointerEnter(e));
    }
}
