using RoomType = Brontal.RoomGenerateBase.RoomType;

namespace Brontal.Tests;

public class CameraTests
{
    private static readonly (string Name, Func<MapCreator, bool> Fits)[] Rooms =
    [
        ("short", room => IsNormal(room, MapCreator.ShortRoomHeight)),
        ("middle", room => IsNormal(room, MapCreator.MiddleRoomHeight)),
        ("long", room => IsNormal(room, MapCreator.LongRoomHeight)),
        ("boss", room => room.GetRoomType() == RoomType.eBoss),
    ];

    [Fact]
    public void No_room_keeps_a_fighter_its_gate_or_its_number_under_the_display_and_the_hero_comes_in_low_with_the_room_ahead() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena(chapter: 1, seed: 5);
            arena.Protect();
            arena.Disarm();
            var hud = game.WaitFor<BattleLevelUICtrl>().Row!;
            var missing = Rooms.ToList();
            while (missing.Count > 0)
            {
                game.NextRoom();
                if (missing.Find(wanted => wanted.Fits(arena.Room)) is not ({ } name, _))
                    continue;
                missing.RemoveAll(wanted => wanted.Name == name);
                LookAround(game, arena, name, LowestOf(hud));
            }
        });

    /// <summary>What a model's outline adds beyond its meshes on the screen, in units, and a little more.</summary>
    private const float OutlineRoom = 4f;

    /// <summary>The widest of the heroes, with his shell, and the fox.</summary>
    [Theory]
    [InlineData(10003)]
    [InlineData(LocalSave.FirstCharacterID)]
    public void A_hero_who_hugs_a_side_wall_is_seen_whole_and_so_is_his_longest_bar(int hero) =>
        Scenario.Run(game =>
        {
            game.LogIn();
            var heroes = LocalSave.Instance.mCharacter;
            if (hero != LocalSave.FirstCharacterID)
                heroes.AddNewCharacter(LocalModelManager.Instance.PlayerCharacter_Character.Require(hero));
            heroes.SelectCharacter(hero);
            var arena = game.StartArena(chapter: 1, seed: 5);
            arena.Protect();
            arena.Disarm();
            // His bar stops growing at seven quarters of his first health.
            arena.Give("HPMax% + 100");
            foreach (var (side, key) in new[] { ("left", Key.A), ("right", Key.D) })
            {
                Input.Feed.Key(key, down: true);
                game.Wait(2f);
                // He runs on against the wall, and his stride swings him about.
                var (left, right) = (float.MaxValue, float.MinValue);
                for (int tick = 0; tick < Clock.TicksPerSecond; tick++)
                {
                    game.Step();
                    var (from, to) = Across(game.Hero.Node);
                    (left, right) = (MathF.Min(left, from), MathF.Max(right, to));
                }
                Assert.True(
                    left >= OutlineRoom && right <= Screen.Width - OutlineRoom,
                    $"by the {side} wall the hero is drawn from {left:0} to {right:0}, his outline off the screen"
                );
                var bar = ((RectNode)game.Hero.m_HPSlider!.Node.Find("HPSlider")!).WorldRect;
                Assert.True(bar.Width > 200f, $"his bar is {bar.Width:0} long");
                Assert.True(
                    bar.Min.X >= 0f && bar.Max.X <= Screen.Width,
                    $"by the {side} wall his bar spans {bar.Min.X:0} to {bar.Max.X:0}"
                );
                Input.Feed.Key(key, down: false);
                game.Step();
            }
        });

    /// <summary>How far left and right the meshes of a model reach on the screen, in units.</summary>
    private static (float Left, float Right) Across(Node model)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var mesh in model.GetAllInChildren<MeshRenderer>())
            if (mesh.Node.ActiveInHierarchy && mesh.Mesh is { } shape)
                foreach (var vertex in shape.Vertices)
                {
                    float x = ScreenOf(Vector3.Transform(vertex.Position, mesh.Node.LocalToWorld)).X;
                    (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
                }
        return (left, right);
    }

    private static bool IsNormal(MapCreator room, int rows) =>
        room.GetRoomType() == RoomType.eNormal && room.height == rows;

    /// <summary>Fills the far row with fighters and looks from the door, the middle and the gate.</summary>
    private static void LookAround(GameDriver game, Arena arena, string name, float hudBottom)
    {
        var room = arena.Room;
        // The first step is what wakes a room.
        game.Hold(Key.W, 0.1f);
        for (int column = 0; column < room.width; column++)
            arena.Dummy(column, 0);
        game.Wait(4f);
        float door = ScreenOf(game.Hero.position).Y;
        Assert.InRange(door, 0.05f * Screen.Height, 0.4f * Screen.Height);
        AllBarsClear(game, $"{name} room, the hero at the door", hudBottom);
        GateClear(game, $"{name} room, the hero at the door", hudBottom);

        foreach (var (where, row) in new[] { ("in the middle", room.height / 2), ("by the gate", 1) })
        {
            game.Hero.SetPosition(room.GetWorldPosition(room.GetNearestEmpty(new(room.width / 2, row))));
            game.Wait(1f);
            Assert.InRange(ScreenOf(game.Hero.position).Y, door, Screen.Height);
            AllBarsClear(game, $"{name} room, the hero {where}", hudBottom);
            GateClear(game, $"{name} room, the hero {where}", hudBottom);
        }
    }

    /// <summary>The drawings at the far wall that the camera frames: the gate, and the plaque over it with the room's number or the boss's mark.</summary>
    private static readonly string[] GateParts = ["gate1", "Map_LayerIcon", "BossParent"];

    /// <summary>The gate and its plaque stand whole below the display, wherever the hero is.</summary>
    private static void GateClear(GameDriver game, string when, float hudBottom)
    {
        var parts = game.FindAll<SpriteRenderer>()
            .FindAll(sprite => sprite.Node.ActiveInHierarchy && GateParts.Contains(sprite.Node.Name));
        Assert.True(parts.Count >= 2, $"{when}: {parts.Count} of the gate's drawings show");
        foreach (var part in parts)
        {
            float top = TopOnScreen(part);
            Assert.True(
                top < hudBottom,
                $"{when}: the {part.Node.Name} reaches up to {top:0}, the display reaches down to {hudBottom:0}"
            );
        }
    }

    /// <summary>The highest that a drawing on the ground reaches on the screen.</summary>
    private static float TopOnScreen(SpriteRenderer sprite)
    {
        var onGround = Matrix4x4.CreateRotationX(MathF.PI / 2f) * sprite.Node.LocalToWorld;
        var low = -sprite.Size * sprite.Pivot;
        float top = float.MinValue;
        foreach (
            var corner in new[]
            {
                low,
                low + sprite.Size,
                new(low.X, low.Y + sprite.Size.Y),
                new(low.X + sprite.Size.X, low.Y),
            }
        )
            top = MathF.Max(top, ScreenOf(Vector3.Transform(new Vector3(corner, 0f), onGround)).Y);
        return top;
    }

    /// <summary>
    /// Every health bar, the hero's too, stands on the screen and below the display. A boss shows its bar across the
    /// top instead, but its own still follows it, hidden, over its head.
    /// </summary>
    private static void AllBarsClear(GameDriver game, string when, float hudBottom)
    {
        var bars = game.FindAll<HpSlider>().Select(bar => ((RectNode)bar.Node.Find("HPSlider")!).WorldRect).ToList();
        Assert.True(bars.Count > 11, $"{when}: {bars.Count} bars");
        foreach (var bar in bars)
            Assert.True(
                bar.Min.Y > 0f && bar.Max.Y < hudBottom,
                $"{when}: a bar spans {bar.Min.Y:0} to {bar.Max.Y:0}, the display reaches down to {hudBottom:0}"
            );
    }

    private static float LowestOf(Node hud) =>
        hud.GetAllInChildren<Graphic>().Min(graphic => ((RectNode)graphic.Node).WorldRect.Min.Y);

    private static Vector3 ScreenOf(Vector3 world) => Utils.World2Screen(world);
}
