using static Brontal.Content.RoomArt;

namespace Brontal.Content;

/// <summary>The empty rooms of every island in their three sizes: scenery, walls, and the gate.</summary>
public static class RoomTemplates
{
    private const float HalfWidth = 5.5f;

    /// <summary>Thick enough that nothing passes through within one tick.</summary>
    private const float Wall = 4f;

    /// <summary>
    /// The gap between the gate's posts: the lit opening, a cell and a half wide, and a hero's width besides, so that a
    /// hero with his middle anywhere in the opening fits through, or slides in off a post.
    /// </summary>
    private const float DoorWidth = 2.2f;

    /// <summary>How far the hero walks into the doorway before he is through.</summary>
    private const float Threshold = 0.7f;

    /// <summary>The paintings overlap by this much, so that no seam shows.</summary>
    private const float Overlap = 0.012f;

    private static readonly int[] Heights =
    [
        MapCreator.ShortRoomHeight,
        MapCreator.MiddleRoomHeight,
        MapCreator.LongRoomHeight,
    ];

    [RegistersTemplates]
    public static void Register()
    {
        RoomArtAhead.Listen();
        foreach (var island in Island.All)
        {
            Templates.Register($"Game/Map/DoorEffect/dooreffect{island.Style}", OpenGateLight);
            foreach (int rows in Heights)
                Templates.Register(
                    RoomGenerateBase.MapTemplate(island.Style, MapCreator.ResourceIdOf(rows)),
                    () => Room(island, rows)
                );
        }
    }

    /// <summary>Starts painting the island's rooms of every size, so that the next new size need not wait.</summary>
    internal static void PrepareIsland(Island island) => RoomArtAhead.Prepare(island, Heights);

    private static Node Room(Island island, int rows)
    {
        PrepareIsland(island);
        float end = rows / 2f;
        return new Node()
            .AddChildren(
                Flanked(Inlay("Floor", island.Floor(rows), Level.Floor)),
                Flanked(Inlay("Beyond", island.Beyond, Level.Floor, pivotY: 0f)).At(0f, 0f, end - Overlap),
                Flanked(Inlay("Below", island.Below, Level.Floor, pivotY: 1f)).At(0f, 0f, Overlap - end),
                GateWall(island).At(0f, 0f, end),
                Walls(end),
                new Node("Cloud").AddChildren(CloudShadow("cloud01", 6.5f), CloudShadow("cloud02", 5f)),
                Motes(island.Motes, rows)
            )
            .Carrying(new RoomControl());
    }

    /// <summary>
    /// Gives a painting its mirror image on either side, edge to edge, so that the camera finds scenery beyond the
    /// side walls when it stands back to take in a long room.
    /// </summary>
    private static Node Flanked(Node painting)
    {
        var picture = painting.Require<SpriteRenderer>();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var mirror = new Node("Mirror", painting)
            {
                LocalPosition = new(side * picture.Size.X, 0f, 0f),
                LocalScale = new(-1f, 1f, 1f),
            };
            mirror.Add(
                new SpriteRenderer
                {
                    Sprite = picture.Sprite,
                    Facing = picture.Facing,
                    Pivot = picture.Pivot,
                    SortingLayer = picture.SortingLayer,
                    SortingOrder = picture.SortingOrder,
                }
            );
        }
        return painting;
    }

    private static Node GateWall(Island island)
    {
        const float Sill = 8f / 200f;
        var gate = Inlay("gate1", Sprites.Require($"map{island.Style}", "gateclose"), pivotY: Sill);
        var number = new WorldText
        {
            FontSize = 30,
            Weight = FontWeight.ExtraBold,
            Color = Color.Hex(0xfff3d0),
            Alignment = TextAlign.Center,
            Wrap = false,
        };
        var layer = new Node("Layer").AddChildren(
            Inlay("Map_LayerIcon", Shared("plaque"), Level.OnFixture).AddChildren(new Node("Text").Carrying(number)),
            Inlay("BossParent", Shared("plaque_boss"), Level.OnFixture).Pulsing(0.08f, 0.9f)
        );
        return new Node("WallUp").AddChildren(
            new Node("gate").AddChildren(gate).Carrying(new RoomGateCtrl()),
            layer.At(0f, 0f, 2.6f),
            LanternFlicker(-1f),
            LanternFlicker(1f)
        );
    }

    private static Node LanternFlicker(float side) =>
        Fx.Pool(Fx.Gold, 0.7f, 0.4f)
            .At(side * Island.WallLantern.X, 0f, Island.WallLantern.Y)
            .Pulsing(0.25f, 1.3f + side * 0.2f);

    private static Node OpenGateLight()
    {
        var chevron = Fx.Mark(Shared("chevron"), 0xfff0b8, 0.7f).At(0f, 0f, -0.9f);
        var beckon = new Clip("Beckon", 1f, loop: true)
            .Move("", (0f, 0f), (1f, 0f, 0f, 0.6f, Ease.OutSine))
            .Fade("", (0f, 0f), (0.3f, 0.9f), (0.7f, 0.9f), (1f, 0f));
        return Fx.Group(
            Fx.Pool(Fx.Gold, 1.9f, 0.5f).At(0f, 0f, 0.2f).Pulsing(0.12f, 1.6f),
            chevron.Playing(beckon),
            Fx.Motes(0xfff3c4, 0.6f).At(0f, 0.2f, 0.1f),
            Fx.Flash(Fx.Gold, 5f, 0.5f).At(0f, 0f, 0.9f),
            Fx.Stars(0xfff3c4, 14, 2f).At(0f, 0f, 0.9f)
        );
    }

    /// <param name="end">How far the floor reaches from its middle along z.</param>
    private static Node Walls(float end)
    {
        const float Across = 2f * (HalfWidth + Wall);
        const float Jamb = (Across - DoorWidth) / 2f;
        float along = 2f * (end + Wall);
        float behind = end + Wall / 2f;
        var door = new Node("door") { Layer = LayerManager.Map, Tag = "Map_Door" };
        return new Node("Collider").AddChildren(
            WallBlock("left", -HalfWidth - Wall / 2f, 0f, Wall, along),
            WallBlock("right", HalfWidth + Wall / 2f, 0f, Wall, along),
            WallBlock("down", 0f, -behind, Across, Wall),
            WallBlock("up", 0f, behind, Across, Wall),
            new Node("upside").AddChildren(
                WallBlock("left", -(DoorWidth + Jamb) / 2f, behind, Jamb, Wall),
                WallBlock("right", (DoorWidth + Jamb) / 2f, behind, Jamb, Wall),
                WallBlock("back", 0f, behind + Threshold + 0.3f, Across, Wall)
            ),
            door.At(0f, 0f, end + Threshold + 0.5f).Carrying(Block(DoorWidth, 1f, trigger: true))
        );
    }

    private static Node WallBlock(string name, float x, float z, float width, float depth) =>
        new Node(name) { Layer = LayerManager.MapOutWall }
            .At(x, 0f, z)
            .Carrying(Block(width, depth));

    private static Node CloudShadow(string name, float width) =>
        Fx.Mark(Shared("cloud"), Brush.Shade(0.07f), width).Named(name);

    private static Node Motes(Paint colour, int rows) =>
        new Node("Motes").Carrying(
            new ParticleSystem
            {
                Sprite = Fx.Art("glow"),
                Additive = true,
                StartColor = colour.Color.WithAlpha(0.55f),
                Loops = true,
                Rate = rows / 6f,
                Life = (3f, 5f),
                Shape = EmitterShape.Box,
                BoxSize = new(2f * HalfWidth, 1f, rows + 10f),
                Speed = (0.2f, 0.5f),
                Gravity = new(-0.1f, 0f, 0f),
                StartSize = 0.26f,
                SizeVariety = 0.5f,
                FadeIn = 0.3f,
                SortingLayer = SortingLayers.BulletEffect,
            }
        );
}
