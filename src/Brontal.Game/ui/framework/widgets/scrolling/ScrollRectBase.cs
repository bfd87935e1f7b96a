namespace Brontal;

/// <summary>The game's scroll view. It can be locked, fed drags by a list inside it, sent to a place, or made to page.</summary>
public partial class ScrollRectBase : ScrollView, IPointerClickHandler
{
    private const float GotoShare = 0.2f;
    private const float GotoNearEnough = 3f;

    public Action<PointerEvent>? BeginDrag;
    public Action<PointerEvent>? Drag;
    public Action<PointerEvent>? EndDrag;
    public Action? OnClick;

    /// <summary>For the owning screen, which can assign it without cutting off a list that listens to the base view.</summary>
    public new Action<Vector2>? ValueChanged;

    /// <summary>Locks the view whatever <see cref="UseDrag"/> is set to.</summary>
    public bool DragDisableForce;

    /// <summary>When false, only drags that are fed in from outside move the view.</summary>
    public bool bUseScrollEvent = true;

    private bool _usegrag = true;
    private bool bGotoStart;
    private float mGotoValue;
    private float mGotoTemp;

    public bool UseDrag
    {
        get => _usegrag && !DragDisableForce;
        set
        {
            _usegrag = value;
            _dragging &= value;
        }
    }

    /// <summary>The horizontal position that was last reported.</summary>
    public float scrollpercent { get; private set; }

    private bool TakesPointer => bUseScrollEvent && UseDrag;

    /// <summary>The content's place along the axis that it scrolls on.</summary>
    private float Travel
    {
        get => Horizontal ? Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set =>
            Content.AnchoredPosition = Horizontal
                ? Content.AnchoredPosition.WithX(value)
                : Content.AnchoredPosition.WithY(value);
    }

    /// <summary>Moves the content to an anchored position on its axis.</summary>
    public void Goto(float value, bool playanimation = false)
    {
        if (playanimation)
            (mGotoValue, bGotoStart) = (value, true);
        else
            Travel = value;
        mGotoTemp = Travel;
    }

    public void RemoveAllListeners() => base.ValueChanged = null;

    public void OnPointerClick(PointerEvent eventData) => OnClick?.Invoke();

    public override void OnBeginDrag(PointerEvent eventData)
    {
        if (TakesPointer)
            OnBeginDragInternal(eventData);
    }

    public override void OnDrag(PointerEvent eventData)
    {
        if (TakesPointer)
            OnDragInternal(eventData);
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        if (TakesPointer)
            OnEndDragInternal(eventData);
    }

    public override void OnScroll(PointerEvent eventData)
    {
        if (UseDrag && !UseWhole)
            base.OnScroll(eventData);
    }

    public void OnBeginDragInternal(PointerEvent eventData)
    {
        base.OnBeginDrag(eventData);
        if (UseWhole)
            bDragging = true;
        BeginDrag?.Invoke(eventData);
    }

    public void OnDragInternal(PointerEvent eventData)
    {
        base.OnDrag(eventData);
        if (UseWhole)
            speed = eventData.Delta.X;
        Drag?.Invoke(eventData);
    }

    public void OnEndDragInternal(PointerEvent eventData)
    {
        base.OnEndDrag(eventData);
        if (UseWhole)
            ChoosePage();
        EndDrag?.Invoke(eventData);
    }

    protected override void OnCreated() => base.ValueChanged += OnValueChanged;

    protected override void OnTick()
    {
        if (UseWhole)
            Settle();
        if (!bGotoStart)
            return;
        bGotoStart = MathF.Abs(mGotoTemp - mGotoValue) >= GotoNearEnough;
        Travel = mGotoTemp = Maths.Lerp(Travel, mGotoValue, GotoShare);
    }

    private void OnValueChanged(Vector2 value)
    {
        scrollpercent = value.X;
        ValueChanged?.Invoke(value);
    }
}
