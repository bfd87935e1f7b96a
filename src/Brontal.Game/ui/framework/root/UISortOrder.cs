namespace Brontal;

/// <summary>Keeps an effect or a nested canvas drawn just above an element, wherever its window moves in the order.</summary>
public sealed class UISortOrder : Component
{
    /// <summary>The element to stay above. Without one, the canvas above this component counts.</summary>
    public Graphic? target;

    public Node? particleParent;
    public Canvas? canvas;
    public int orderOffset;

    private Canvas? parentCanvas;
    private int _cur_order = -1;

    public Canvas? targetCanvas => target != null ? target.Canvas : parentCanvas;

    /// <summary>The order last applied; -1 while there is no canvas to follow.</summary>
    public int curOrder
    {
        get
        {
            if (_cur_order < 0 && targetCanvas is { } followed)
                _cur_order = followed.Order + orderOffset;
            return _cur_order;
        }
    }

    public void UpdateSortOrder()
    {
        if (targetCanvas is not { } followed)
            return;
        if (target != null && particleParent != null)
            foreach (var renderer in particleParent.GetAllInChildren<Renderer>())
                (renderer.SortingLayer, renderer.SortingOrder) = (followed.SortingLayer, curOrder);
        if (canvas != null)
            (canvas.OverrideSorting, canvas.SortingLayer, canvas.Order) = (true, followed.SortingLayer, curOrder);
    }

    protected override void OnStarted()
    {
        if (target == null)
            parentCanvas = Node.Parent?.GetInParent<Canvas>();
        UpdateSortOrder();
    }

    protected override void OnTick()
    {
        if (targetCanvas is not { } followed || _cur_order == followed.Order + orderOffset)
            return;
        _cur_order = followed.Order + orderOffset;
        UpdateSortOrder();
    }
}

/// <summary>Draws a canvas at a fixed distance in the order from a particle effect.</summary>
public sealed class UISortCanvasOrder : Component
{
    public Canvas canvas = null!;
    public Renderer target = null!;
    public int offset;

    public void Refresh() => canvas.Order = target.SortingOrder + offset;

    protected override void OnStarted() => Refresh();
}
