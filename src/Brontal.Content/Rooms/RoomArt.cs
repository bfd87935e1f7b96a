namespace Brontal.Content;

/// <summary>The pieces that rooms and the things in them are put together from.</summary>
internal static class RoomArt
{
    /// <summary>The style whose pictures a template shows until it is dressed for its island.</summary>
    public const string FirstAtlas = "map0101";

    /// <summary>Walls and stones reach from this far below the floor to twice as far above it.</summary>
    private const float BlockHeight = 3f;

    /// <summary>The orders of what lies on the layer of the floor, from the bottom up.</summary>
    public enum Level
    {
        Floor,
        Bank,
        Water,
        Fixture,
        OnFixture,
    }

    /// <summary>One of the drawings that all islands share.</summary>
    public static Sprite Shared(string name) => Sprites.Require("rooms", name);

    /// <summary>A picture that is part of the floor.</summary>
    public static Node Inlay(string name, Sprite sprite, Level level = Level.Fixture, float pivotY = 0.5f) =>
        new Node(name).Carrying(
            new SpriteRenderer
            {
                Sprite = sprite,
                Facing = Facing.Ground,
                Pivot = new(0.5f, pivotY),
                SortingLayer = SortingLayers.MapBG,
                SortingOrder = (int)level,
            }
        );

    public static BoxCollider Block(float width, float depth, bool trigger = false) =>
        new()
        {
            Size = new(width, BlockHeight, depth),
            Center = new(0f, BlockHeight / 6f, 0f),
            IsTrigger = trigger,
        };

    /// <summary>Undoes the room's stretch along z, for models that should keep their shape.</summary>
    public static Node Unstretched(this Node node)
    {
        node.LocalScale = new(1f, 1f, 1f / Cell.Depth);
        return node;
    }

    /// <summary>Plays a row of the sound table whenever the node is shown.</summary>
    public static Node Sounding(int sound) =>
        new Node("Sound").Playing(new Clip("Sound", 0.1f).Call(0.1f, _ => GameLogic.Hold?.Sound.PlayUI(sound)));
}
