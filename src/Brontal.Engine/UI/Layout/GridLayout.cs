namespace Brontal.Engine;

/// <summary>Gives the children equal cells, filling rows from the left and from the top.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize = new(100f);
    public Vector2 Spacing;

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns;

    public GridLayout() => Alignment = Vector2.UnitY;

    private protected override void Arrange(List<RectNode> items)
    {
        var step = CellSize + Spacing;
        int fitting = (int)((RectNode.Size.X - Padding.Size.X + Spacing.X + 0.01f) / step.X);
        int columns = Math.Max(1, Columns > 0 ? Columns : fitting);
        var cells = new Vector2(Math.Min(columns, items.Count), (items.Count + columns - 1) / columns);
        var corner = PlaceBlock(Vector2.Max(Vector2.Zero, cells * step - Spacing), growingAxis: 1);
        for (int i = 0; i < items.Count; i++)
            Place(items[i], corner + new Vector2(i % columns, -(i / columns)) * step, CellSize);
    }
}
