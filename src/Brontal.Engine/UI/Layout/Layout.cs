namespace Brontal.Engine;

/// <summary>Places its node's active children, in their order, when it is enabled and late in every tick.</summary>
public abstract class Layout : Component
{
    public Padding Padding;

    /// <summary>Where the children gather when there is room to spare: (0, 0) is lower left, (1, 1) upper right.</summary>
    public Vector2 Alignment = new(0.5f);

    /// <summary>The node grows and shrinks with its children along the direction in which they run on.</summary>
    public bool FitContent;

    private readonly List<RectNode> items = [];

    /// <summary>Places the children now, for code that reads their places in the tick in which it changed them.</summary>
    public void Arrange()
    {
        items.Clear();
        foreach (var child in Node.Children)
        {
            if (child is not RectNode { Active: true } item)
                continue;
            if (item.Get<Layout>() is { FitContent: true, Enabled: true } inner)
                inner.Arrange();
            items.Add(item);
        }
        Arrange(items);
    }

    protected override void OnEnabled() => Arrange();

    protected override void OnLateTick() => Arrange();

    private protected abstract void Arrange(List<RectNode> items);

    /// <summary>The upper left corner of a block of that size, as an offset from the node's own upper left corner.</summary>
    private protected Vector2 PlaceBlock(Vector2 size, int growingAxis)
    {
        if (FitContent)
            RectNode.Size = RectNode.Size.WithElement(growingAxis, (size + Padding.Size)[growingAxis]);
        var spare = RectNode.Size - Padding.Size - size;
        return new(Padding.Left + spare.X * Alignment.X, -Padding.Top - spare.Y * (1f - Alignment.Y));
    }

    private protected static void Place(RectNode item, Vector2 upperLeft, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;
        item.AnchoredPosition = upperLeft + size * (item.Pivot - Vector2.UnitY);
    }
}
