namespace Brontal.Engine;

/// <summary>Lines the children up at their own sizes: in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical;
    public float Spacing;

    private protected override void Arrange(List<RectNode> items)
    {
        int along = Vertical ? 1 : 0;
        var block = Vector2.Zero;
        float length = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            block = Vector2.Max(block, SizeOf(item));
            length += SizeOf(item)[along];
        }
        block[along] = length;

        var corner = PlaceBlock(block, along);
        foreach (var item in items)
        {
            var size = SizeOf(item);
            var spare = block - size;
            Place(
                item,
                corner + (Vertical ? new(spare.X * Alignment.X, 0f) : new Vector2(0f, spare.Y * (Alignment.Y - 1f))),
                size
            );
            corner += Vertical ? new(0f, -size.Y - Spacing) : new Vector2(size.X + Spacing, 0f);
        }
    }

    /// <summary>A label that does not shrink takes the room that its text needs: its height if it wraps, else its width.</summary>
    private static Vector2 SizeOf(RectNode item) =>
        item.Get<Label>() switch
        {
            { ShrinkToFit: false, Wrap: true } label => item.Size.WithY(label.PreferredHeight),
            { ShrinkToFit: false } label => item.Size.WithX(label.PreferredWidth),
            _ => item.Size,
        };
}
