namespace Brontal.Engine;

/// <summary>
/// Moves its <see cref="Content"/> behind a viewport by drag, fling and wheel, on unscaled time. All of its own work is
/// done in the late tick, so a subclass is free to replace the other callbacks.
/// </summary>
public partial class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectNode Content = null!;

    /// <summary>The window onto the content; this node itself when null.</summary>
    public RectNode? Viewport;

    public bool Horizontal = true;
    public bool Vertical = true;

    /// <summary>The content can be pulled past its edges and springs back; otherwise it stops at them.</summary>
    public bool Elastic = true;

    public bool Inertia = true;

    /// <summary>The share of its speed that a fling keeps after one second.</summary>
    public float Deceleration = 0.135f;

    /// <summary>How far a notch of the wheel moves a view that scrolls vertically.</summary>
    public float WheelStep = 110f;

    /// <summary>A drag across this view's axis goes to the nearest drag handler above it.</summary>
    public bool HandsOverCrossDrags;

    /// <summary>Told the normalised position at the end of each tick in which it changed, by code too.</summary>
    public Action<Vector2>? ValueChanged;

    private Vector2 velocity;
    private Vector2 grabPointer;
    private Vector2 grabContent;
    private Vector2 previousContent;
    private (Rect Content, Rect View) reported;
    private float wheelTravel;
    private Node? outer;

    /// <summary>The content's speed in units a second. It decays to exactly 0.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's lower left corner, (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => GetPosition(0);
        set => SetPosition(0, value);
    }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float VerticalPosition
    {
        get => GetPosition(1);
        set => SetPosition(1, value);
    }

    private RectNode View => Viewport ?? RectNode;
    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>The content's rectangle in the view's space, grown about its pivot to fill the view at the least.</summary>
    private Rect Bounds
    {
        get
        {
            var size = Vector2.Max(Content.Size * Content.LocalScale.XY, View.Size);
            var pivot = Content.Parent == View ? Content.LocalPosition : View.InverseTransformPoint(Content.Position);
            return new(pivot.XY - size * Content.Pivot, size);
        }
    }

    public void StopMovement() => (velocity, wheelTravel) = (Vector2.Zero, 0f);

    public virtual void OnBeginDrag(PointerEvent eventData)
    {
        outer = HandsOverCrossDrags && RunsAcross(eventData) ? PointerEvents.Nearest<IDragHandler>(Node.Parent) : null;
        PointerEvents.Send<IBeginDragHandler>(outer, eventData, static (to, e) => to.OnBeginDrag(e));
        if (outer != null || Content == null)
            return;
        StopMovement();
        IsDragging = true;
        grabPointer = ToView(eventData.Position);
        grabContent = previousContent = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        PointerEvents.Send<IDragHandler>(outer, eventData, static (to, e) => to.OnDrag(e));
        if (!IsDragging)
            return;
        Content.AnchoredPosition = grabContent + (ToView(eventData.Position) - grabPointer) * Axes;
        var back = WayBack();
        Content.AnchoredPosition += Elastic ? back - Stretch(back) : back;
    }

    public virtual void OnEndDrag(PointerEvent eventData)
    {
        PointerEvents.Send<IEndDragHandler>(outer, eventData, static (to, e) => to.OnEndDrag(e));
        (outer, IsDragging) = (null, false);
    }

    public virtual void OnScroll(PointerEvent eventData)
    {
        if (Vertical)
            (velocity, wheelTravel) = (Vector2.Zero, wheelTravel - eventData.Wheel * WheelStep);
        else
            PointerEvents.Send<IScrollHandler>(
                PointerEvents.Nearest<IScrollHandler>(Node.Parent),
                eventData,
                static (to, e) => to.OnScroll(e)
            );
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateTick()
    {
        if (Content == null)
            return;
        // A view that was hidden, or locked by its subclass, in mid-drag never hears of the release.
        if (Input.IsUp(Key.Pointer) || Input.IsDown(Key.Pointer))
            IsDragging = false;
        if (Input.IsDown(Key.Pointer) && View.WorldRect.Contains(Input.PointerPosition))
            StopMovement();
        if (IsDragging)
            MeasureSpeed();
        else
            Coast();
        previousContent = Content.AnchoredPosition;

        var now = (Bounds, View.Rect);
        if (now == reported)
            return;
        reported = now;
        ValueChanged?.Invoke(NormalizedPosition);
    }

    private bool RunsAcross(PointerEvent eventData)
    {
        var travel = Vector2.Abs(eventData.Position - eventData.PressPosition);
        return travel.X > travel.Y ? !Horizontal : !Vertical;
    }

    private Vector2 ToView(Vector2 point) => View.InverseTransformPoint(point.WithZ(0f)).XY;

    private float GetPosition(int axis)
    {
        var (bounds, view) = (Bounds, View.Rect);
        float hidden = bounds.Size[axis] - view.Size[axis];
        return hidden < RestDistance ? 0f : (view.Min[axis] - bounds.Min[axis]) / hidden;
    }

    private void SetPosition(int axis, float value)
    {
        var (bounds, view) = (Bounds, View.Rect);
        var move = Vector2.Zero;
        move[axis] = view.Min[axis] - value * (bounds.Size[axis] - view.Size[axis]) - bounds.Min[axis];
        if (!float.IsFinite(move[axis]))
            return;
        Content.AnchoredPosition += move;
        velocity[axis] = 0f;
    }
}
