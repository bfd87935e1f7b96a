namespace Brontal.Engine;

/// <summary>
/// Draws the graphics below its node in the order of the tree. An outermost canvas covers the screen, unless it stands
/// in the world. A renderer below it is drawn in its turn too, or at its own order if it is on the UI sorting layer
/// and has one.
/// </summary>
public sealed class Canvas : Component, IDrawsSubtree
{
    /// <summary>Higher is drawn later and hit first. A nested canvas answers its parent's, unless it overrides it.</summary>
    public int Order
    {
        get => !OverrideSorting && Outer is { } outer ? outer.Order : field;
        set;
    }

    /// <summary>Gives a nested canvas its own <see cref="Order"/>.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Where a canvas in the world stands among the other things there. Those on the screen sort by order alone.</summary>
    public string SortingLayer { get; set; } = SortingLayers.UI;

    /// <summary>The camera for converting this canvas's places; the screen's canvases need none to be drawn.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Seen through the cameras like any other thing in the world, and not hit by the pointer.</summary>
    public bool WorldSpace { get; set; }

    int IDrawable.SortingOrder => Order;

    internal bool IsOnScreen => !WorldSpace && Outer is null;

    private Canvas? Outer => Node?.Parent?.GetInParent<Canvas>();

    void IDrawable.Draw(DrawList list) => Canvases.Current.DrawInWorld(this, list);

    internal void CoverScreen()
    {
        if (Node is not RectNode rect || !IsOnScreen)
            return;
        rect.Size = Screen.Size;
        rect.Position = (Screen.Size * rect.Pivot).WithZ(0f);
    }

    protected override void OnEnabled()
    {
        Canvases.Current.Running.Add(this);
        CoverScreen();
    }

    protected override void OnDisabled() => Canvases.Current.Running.Remove(this);
}
