namespace Brontal.Quick.Tests.Layers;

/// <summary>The areas of the screens stand in layers too: a window may open or borrow from a lower area only.</summary>
public sealed class ScreenLayerTests
{
    /// <summary>
    /// The areas, lowest first: the interface kit that every panel is built from, the cells, drawings and bases that
    /// several areas share, the five areas, then the panels of the window framework's own windows (the battle's
    /// loading card, the currency bar), which borrow from the title, and at the top the catalog that makes every
    /// window known. A main-screen button may open a shop window and a battle window may open any of the others,
    /// but never the other way round.
    /// </summary>
    public static readonly LayerOrder Order = new(
        ["kit"],
        ["shared"],
        ["net"],
        ["shop"],
        ["main"],
        ["hero"],
        ["battle"],
        ["framework"],
        ["."]
    );

    [Fact]
    public void The_screen_areas_use_only_those_below_them()
    {
        List<FolderUse> uses = LayerUses.Of("Brontal.Screens");
        LayerUses.AssertSeen(uses, Order, ("battle", "shared"), ("main", "shop"));
        var (unlisted, stale) = Order.Check(uses, []);
        Assert.True(unlisted.Count == 0 && stale.Count == 0, LayerOrder.Report(unlisted, stale));
    }
}
