namespace Brontal.Screens;

// Rows, columns, grids and what scrolls. They place their active children anew every tick, so hiding one closes its gap.
public static partial class Kit
{
    /// <summary>Parts side by side at their own sizes, centred. It is as wide as they are.</summary>
    public static RectNode Row(float spacing, params ReadOnlySpan<Node> children) =>
        Slot("Row", children)
            .Height(Largest(children).Y)
            .Carry(new StackLayout { Spacing = spacing, FitContent = true });

    /// <summary>Parts one below the other at their own sizes, centred. It is as high as they are.</summary>
    public static RectNode Column(float spacing, params ReadOnlySpan<Node> children) =>
        Slot("Column", children)
            .Width(Largest(children).X)
            .Carry(
                new StackLayout
                {
                    Vertical = true,
                    Spacing = spacing,
                    FitContent = true,
                }
            );

    /// <summary>Equal cells, row by row. It is as large as its full rows.</summary>
    public static RectNode Grid(int columns, Vector2 cell, float spacing, params ReadOnlySpan<Node> children) =>
        Slot("Grid", children)
            .Width(columns * (cell.X + spacing) - spacing)
            .Carry(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new(spacing),
                    FitContent = true,
                }
            );

    /// <summary>
    /// A clipped window onto <paramref name="content"/>, which hangs from its top and scrolls up and down. The content is
    /// a <see cref="Column"/>, a <see cref="Grid"/>, or any part whose height the game sets.
    /// </summary>
    public static RectNode Scroll<T>(out T view, Vector2 size, RectNode content)
        where T : ScrollView?, new() => Scroll(out view, size, content.Pivot(0.5f, 1f).Top(0f), vertical: true);

    /// <summary>Like <see cref="Scroll{T}(out T, Vector2, RectNode)"/>, from the left and sideways.</summary>
    public static RectNode ScrollSideways<T>(out T view, Vector2 size, RectNode content)
        where T : ScrollView?, new() => Scroll(out view, size, content.Pivot(0f, 0.5f).Left(0f), vertical: false);

    private static RectNode Scroll<T>(out T view, Vector2 size, RectNode content, bool vertical)
        where T : ScrollView?, new()
    {
        var node = Slot("Scroll", content).Size(size.X, size.Y).Blocking().Clipped().Attach(out view);
        (view!.Content, view.Vertical, view.Horizontal) = (content, vertical, !vertical);
        // The game's own views hand their drags on by themselves.
        view.HandsOverCrossDrags = typeof(T) == typeof(ScrollView);
        return node;
    }

    private static Vector2 Largest(ReadOnlySpan<Node> children)
    {
        var largest = Vector2.Zero;
        foreach (var child in children)
            largest = Vector2.Max(largest, (child as RectNode)?.SizeDelta ?? Vector2.Zero);
        return largest;
    }
}
