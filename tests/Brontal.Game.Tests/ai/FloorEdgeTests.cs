using Xunit.Abstractions;

namespace Brontal.Tests;

/// <summary>
/// Every monster and boss of every island, and all that they call, split into or leave, stays on the floor that it
/// fights on: its body never past the walls, wherever it walks, leaps, lands, surfaces or is made, never drawn over
/// the north wall, however high it leaps, and no tail, wing or arm of its model, wider than its body, drawn past them.
/// </summary>
public sealed class FloorEdgeTests(ITestOutputHelper output)
{
    private const float FightSeconds = 5f;

    /// <summary>How far a body may press into a wall for the tick before the walls push it back, in world units.</summary>
    private const float Give = 0.02f;

    /// <summary>How far over the north wall's foot a body may be drawn, in units of the designed screen.</summary>
    private const float DrawnGive = 1f;

    /// <summary>
    /// Each fighter is made on a cell of the north row, once in its corner and once beside the gate, with the hero a row
    /// below it, so that what leaps at him or around him leaps by the wall.
    /// </summary>
    private static readonly ((int Column, int Row) Fighter, (int Column, int Row) Hero)[] ByTheNorthWall =
    [
        ((10, 0), (8, 1)),
        ((6, 0), (4, 1)),
    ];

    [Fact]
    public void No_monster_stands_lands_surfaces_or_is_drawn_past_the_floor_by_the_walls()
    {
        using var player = new Scenario { TimeLimit = TimeSpan.FromMinutes(20) };
        var (faults, diary) = player.Play(game =>
        {
            var arena = game.StartArena();
            arena.Disarm();
            arena.Protect();
            // The empty room has opened its gate, which no room does while it has monsters to fight.
            game.Wait(2f);
            game.WaitFor<RoomControl>().OpenDoor(false);
            var watch = new FloorWatch(game);
            List<string> lines = [];
            foreach (int id in MonsterFightTests.Fighters)
            foreach (var (fighter, hero) in ByTheNorthWall)
            {
                arena.MoveHero(hero.Column, hero.Row);
                watch.Of = $"{id} made at {fighter}";
                arena.Spawn(id, fighter.Column, fighter.Row);
                game.Wait(FightSeconds);
                game.ClearRoom();
                lines.Add($"{watch.Of}: highest {watch.Highest:0.00}");
                watch.Highest = 0f;
            }
            return (watch.Faults, lines);
        });
        foreach (string line in diary)
            output.WriteLine(line);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_toad_that_leaps_along_the_north_wall_leaps_a_whole_lower_arc_and_not_one_cut_flat_under_the_wall() =>
        Scenario.Run(game =>
        {
            const int HailToad = 3121;
            var arena = ScriptArena.Quiet(game, column: 5, row: 2);
            var toad = arena.Spawn(HailToad, 5, 0);
            List<float> heights = [];
            bool landed = false;
            game.Ticked += () =>
            {
                if (landed || toad.IsDestroyed)
                    return;
                if (toad.position.Y > 0f)
                    heights.Add(toad.position.Y);
                else
                    landed = heights.Count > 0;
            };
            game.WaitUntil(() => landed, 10f, "the toad's first leap");
            // Over the middle of the flight a parabola's height, over 4p(1 - p), is its peak, whatever the peak is.
            int ticks = heights.Count + 1;
            var peaks = heights
                .Select((height, i) => (p: (i + 1f) / ticks, height))
                .Where(tick => tick.p is >= 0.25f and <= 0.75f)
                .Select(tick => tick.height / (4f * tick.p * (1f - tick.p)))
                .ToList();
            // Its leap of 6 would be drawn far over the wall; from the north row to any cell within two, 1.5 is not.
            Assert.True(heights.Max() < 1.5f, $"it leapt {heights.Max():0.00} high by the wall");
            Assert.True(
                peaks.Max() / peaks.Min() < 1.1f,
                $"its arc was cut: peaks from {peaks.Min():0.00} to {peaks.Max():0.00} over {ticks} ticks"
            );
        });

    /// <summary>
    /// The part of a fighter's model that shows furthest past the floor's edges, and how far: a part shows unless a
    /// clip that holds no more than the floor hides it.
    /// </summary>
    private static (string Part, float Reach) ShownPast(
        EntityBase monster,
        float west,
        float east,
        float south,
        float north
    )
    {
        var (part, reach) = ("", 0f);
        foreach (var renderer in monster.Node.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is null || !renderer.IsRunning || HiddenPast(renderer.Node, west, east, south, north))
                continue;
            foreach (var vertex in renderer.Mesh.Vertices)
            {
                var at = renderer.Node.TransformPoint(vertex.Position);
                float past = MathF.Max(MathF.Max(west - at.X, at.X - east), MathF.Max(south - at.Z, at.Z - north));
                if (past > reach)
                    (part, reach) = (renderer.Node.Name, past);
            }
        }
        return (part, reach);
    }

    /// <summary>Whether the clip nearest above a node hides all that is past the floor.</summary>
    private static bool HiddenPast(Node node, float west, float east, float south, float north)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Get<GroundClip>() is { IsRunning: true } clip)
                return clip.Low.X >= west - Give
                    && clip.High.X <= east + Give
                    && clip.Low.Y >= south - Give
                    && clip.High.Y <= north + Give;
        return false;
    }

    /// <summary>Notes, once for each fighter, every tick on which it stands or is drawn past the floor.</summary>
    private sealed class FloorWatch
    {
        private readonly HashSet<EntityBase> noted = [];

        public FloorWatch(GameDriver game) => game.Ticked += Look;

        /// <summary>What the fights now are of, for the notes.</summary>
        public string Of { get; set; } = "";

        public List<string> Faults { get; } = [];

        /// <summary>The highest that a monster has been in the fights now.</summary>
        public float Highest { get; set; }

        private void Look()
        {
            if (GameLogic.Release?.MapCreatorCtrl is not { width: > 0 } room || GameLogic.Self is null)
                return;
            var (near, far) = (room.GetWorldPosition(0, room.height - 1), room.GetWorldPosition(room.width - 1, 0));
            var (west, east) = (near.X - 0.5f, far.X + 0.5f);
            var (south, north) = (near.Z - Cell.Depth / 2f, far.Z + Cell.Depth / 2f);
            var camera = GameNode.m_Camera;
            foreach (var monster in GameLogic.Release.Entity.GetEntities())
            {
                if (monster.IsSelf || monster.GetIsDead() || noted.Contains(monster))
                    continue;
                var at = monster.position;
                float r = monster.Node.LocalScale.X * monster.GetCollidersSize();
                Highest = MathF.Max(Highest, at.Y);
                float past = MathF.Max(
                    MathF.Max(west - (at.X - r), at.X + r - east),
                    MathF.Max(south - (at.Z - r), at.Z + r - north)
                );
                // Its far side, where it is drawn now, against the north wall's foot right behind it.
                float over =
                    camera.WorldToScreen(at + new Vector3(0f, 0f, r)).Y
                    - camera.WorldToScreen(new Vector3(at.X, 0f, north)).Y;
                var (part, reach) =
                    past <= Give && over <= DrawnGive ? ShownPast(monster, west, east, south, north) : ("", 0f);
                if (past <= Give && over <= DrawnGive && reach <= Give)
                    continue;
                noted.Add(monster);
                Faults.Add(
                    $"{monster.Node.Name} ({Of}) at {at}, radius {r:0.00}: "
                        + (
                            past > Give ? $"{past:0.00} past the floor's edge"
                            : over > DrawnGive ? $"drawn {over:0} over the north wall"
                            : $"its {part} shown {reach:0.00} past the floor's edge"
                        )
                );
            }
        }
    }
}
