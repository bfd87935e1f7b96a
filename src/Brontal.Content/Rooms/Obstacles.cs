/*
 * Registers a node builder for each kind of obstacle under its goods id. Standing makes the
 * upright ones and Water the flat one; both put a one-cell collider on the root, pictures under
 * "child", and a MapGood component on the root. The root's layer, Stone or Waters, tells the two
 * kinds apart.
 */
using static Brontal.Content.RoomArt;

namespace Brontal.Content;

/// <summary>What stands in the way. Each takes its island's picture when it is placed.</summary>
public static class Obstacles
{
    /// <summary>How far up its drawing the middle of an obstacle's cell lies.</summary>
    private const float Footing = 36f / 96f;

    [RegistersTemplates]
    public static void Register()
    {
        // The dresser is created inside the lambda, so each build gets its own instance instead of
        // sharing one between nodes.
        Add(MapCreator.Good_StoneID, () => Standing("element0101", new MapGood1001(), stopsShots: true));
        Add(MapCreator.Good_GrassID, () => Standing("element0201", new MapGood1007(), stopsShots: true));
        Add(MapCreator.Good_WoodID, () => Standing("element0301", new MapGood1009(), stopsShots: true));
        Add(MapCreator.Good_FenceID, () => Standing("element0401", new MapGood1008(), stopsShots: false));
        Add(MapCreator.WaterID, Water);
    }

    /// <summary>
    /// Passes the builder on without calling it.
    /// </summary>
    internal static void Add(int goods, Func<Node> build) =>
        Templates.Register(MapCreator.GoodsTemplates + goods, build);

    private static Node Standing(string picture, MapGoodBase dresser, bool stopsShots)
    {
        var body = new SpriteRenderer
        {
            Sprite = Sprites.Require(FirstAtlas, picture),
            Facing = Facing.Camera,
            Pivot = new(0.5f, Footing),
        };
        var shadow = Fx.Mark(Shared("shadow"), Color.White, 1.3f).Named("shadow").At(0.05f, 0f, -0.12f);
        var obstacle = new Node { Layer = LayerManager.Stone }
            .Carrying(Block(1f, 1f))
            .AddChildren(new Node("child").AddChildren(shadow, new Node("good").Carrying(body)));
        // Shots get a second collider of the same size on their own layer. Without it, only the
        // shadow changes, in place, to a strip 0.4 deep.
        if (stopsShots)
            obstacle.AddChildren(new Node("Bullet2Map") { Layer = LayerManager.Bullet2Map }.Carrying(Block(1f, 1f)));
        else
            shadow.At(0f, 0f, -0.3f).LocalScale = new(0.9f, 1f, 0.4f);
        return obstacle.Carrying(dresser);
    }

    /// <summary>
    /// Bank sorts below Water in Level, so the water covers the bank where they overlap.
    /// </summary>
    private static Node Water() =>
        new Node { Layer = LayerManager.Waters }
            .Carrying(Block(1f, 1f))
            .AddChildren(
                new Node("child").AddChildren(
                    Inlay("bank", Sprites.Require(FirstAtlas, "waterbank"), Level.Bank),
                    Inlay("good", Sprites.Require(FirstAtlas, "water1500"), Level.Water)
                )
            )
            .Carrying(new MapGood1006());
}
