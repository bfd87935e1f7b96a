namespace Brontal.Quick.Tests.Layers;

/// <summary>The areas of the screens stand in layers too: a window may open or borrow from a lower area only.</summary>
public sealed class ScreenLayerTests
{
    /// <summary>
    /// The areas, lowest first. The cells and bases that several areas share lie in shared/, and the catalog that
    /// registers every window at the top.
    /// </summary>
    public static readonly LayerOrder Order = new(["shared", "."], ["net"], ["shop"], ["main"], ["hero"], ["battle"]);

    [Fact]
    public void The_screen_areas_use_only_those_below_them()
    {
        List<FolderUse> uses = LayerUses.Of("Brontal.Screens");
        LayerUses.AssertSeen(uses, Order, ("battle", "shop"));
        var (unlisted, stale) = Order.Check(uses, [.. LayerUses.Known("screens")]);
        Assert.True(unlisted.Count == 0 && stale.Count == 0, LayerOrder.Report(unlisted, stale));
    }
}
