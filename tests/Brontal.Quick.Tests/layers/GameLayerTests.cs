namespace Brontal.Quick.Tests.Layers;

/// <summary>The game's folders stand in layers, and a folder uses only those below it.</summary>
public sealed class GameLayerTests
{
    /// <summary>
    /// The game's folders, lowest first. The net lies under the save, because the save keeps the server's own
    /// records (equipment items, mail, the login reply) and sends its requests; the net learns the account from the
    /// save only where the game needs it. The hero lies under his weapons and skills, which aim, fire and heal
    /// through him.
    /// </summary>
    public static readonly LayerOrder Order = new(
        ["core"],
        ["tables"],
        ["net"],
        ["save"],
        ["sdk"],
        ["entity"],
        ["hero"],
        ["weapon"],
        ["skill"],
        ["ai"],
        ["stage"],
        ["ui"],
        ["game"]
    );

    [Fact]
    public void The_game_folders_use_only_those_below_them_but_where_the_game_needs_a_higher_one()
    {
        List<FolderUse> uses = LayerUses.Of("Brontal.Game");
        LayerUses.AssertSeen(uses, Order, ("entity", "core"), ("game", "tables"));
        var (unlisted, stale) = Order.Check(uses, [.. LayerUses.Prescribed("game"), .. LayerUses.Known("game")]);
        Assert.True(unlisted.Count == 0 && stale.Count == 0, LayerOrder.Report(unlisted, stale));
    }
}
