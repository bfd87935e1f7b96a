/*
 * Plays real battles and checks where the hero's companions stand, tick by tick. One test gathers
 * every crowding as text and asserts at the end that there is none, so that a failure lists them
 * all; the other asserts on the spot that companions stay between the side walls. Crowding
 * compares distances of those that stand, while Overlaps compares room cells at the moment a flit
 * begins.
 */
namespace Brontal.Tests;

public sealed class CompanionPlaceTests
{
    private const int Firefly = 1000029;
    private const int Wren = 1000060;
    private const int Twins = 1000072;

    /// <summary>Closer than this, two of them stand on each other.</summary>
    private const float Apart = 0.4f;

    [Fact]
    public void Four_companions_stand_neither_on_the_hero_nor_on_each_other_as_a_room_starts_and_after_their_flits() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena(seed: 7);
            arena.Protect();
            arena.Teach(Firefly, Wren, Twins);
            var hero = arena.Hero;
            var companions = hero.m_EntityData.mBabies;
            // With no companions the later checks would all pass on empty lists, so the count
            // comes first.
            Assert.Equal(4, companions.Count);

            // Heard after the companions', which were told of the room first.
            List<string> crowded = [];
            // AddRange runs the lazy Crowding to its end inside the event, so the positions are
            // those of the arrival and not of a later tick.
            GameLogic.Release.Mode.OnGotoNextRoom += _ => crowded.AddRange(Crowding("arriving", hero, companions));
            game.NextRoom();
            Assert.True(crowded.Count == 0, string.Join('\n', crowded));

            game.ClearRoom();
            arena.Disarm();
            arena.MoveHero(5, 9);
            // The target has to outlast ten seconds of fighting, which is asserted after the loop.
            var target = arena.Dummy(5, 2, health: 10_000_000);
            var room = arena.Room;
            // The goal that each companion had on the tick before; null means that it was
            // standing.
            var flitting = new Vector3?[companions.Count];
            var flits = new int[companions.Count];
            for (int tick = 0; tick < 10 * Clock.TicksPerSecond; tick++)
            {
                game.Step();
                for (int i = 0; i < companions.Count; i++)
                {
                    var goal = companions[i].FlitGoal;
                    // A goal where there was none is a take-off, so its destination is checked
                    // once and not on every tick of the flight. Goals of null, g, g, null give one
                    // check at the second tick and one landing at the fourth.
                    if (goal is { } now && flitting[i] is null)
                        crowded.AddRange(Overlaps(i, now, hero, companions, room));
                    if (goal is null && flitting[i] is not null)
                    {
                        flits[i]++;
                        crowded.AddRange(Crowding($"after a flit of companion {i}", hero, companions, landed: i));
                    }
                    // Stored last, since both comparisons above need the value of the tick before.
                    flitting[i] = goal;
                }
            }
            Assert.False(target.GetIsDead());
            Assert.All(flits, count => Assert.True(count > 0, "every companion flits"));
            Assert.True(crowded.Count == 0, string.Join('\n', crowded));
        });

    [Fact]
    public void Companions_of_a_hero_who_hugs_a_side_wall_stay_over_the_floor() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena(seed: 7);
            arena.Protect();
            var room = arena.Room;
            foreach (var (side, column, key) in new[] { ("left", 0, Key.A), ("right", room.width - 1, Key.D) })
            {
                arena.MoveHero(column, room.height / 2);
                // Holding the key for a second pushes the hero from the middle of the outermost
                // cell against the wall.
                game.Hold(key, 1f);
                // Taught on the first pass only, and after the hero has reached the wall, so that
                // the companions first appear there. The second pass takes the same ones across to
                // the other side.
                if (arena.Hero.m_EntityData.mBabies.Count == 0)
                    arena.Teach(Firefly, Wren, Twins);
                // The walls are taken to be half a unit beyond the positions of the outermost
                // cells: a first column at -5 would put the left one at -5.5.
                var (left, right) = (
                    room.GetWorldPosition(0, 0).X - 0.5f,
                    room.GetWorldPosition(room.width - 1, 0).X + 0.5f
                );
                for (int tick = 0; tick < 12 * Clock.TicksPerSecond; tick++)
                {
                    foreach (var companion in arena.Hero.m_EntityData.mBabies)
                        Assert.True(
                            companion.position.X >= left && companion.position.X <= right,
                            $"by the {side} wall, at tick {tick}, a companion stands at {companion.position.X:0.00}, beyond the walls at {left:0.0} and {right:0.0}"
                        );
                    game.Step();
                }
            }
        });

    /// <summary>The companions that stand within reach of the hero or of each other; those in flight pass by.</summary>
    private static IEnumerable<string> Crowding(
        string when,
        EntityBase hero,
        List<EntityBabyBase> companions,
        int? landed = null
    )
    {
        for (int i = 0; i < companions.Count; i++)
        {
            bool standing = companions[i].FlitGoal is null;
            // After a landing only the one that landed is examined, and not if it is already off
            // again. With landed 2, companions 0, 1 and 3 are skipped here.
            if (landed is { } one && (i != one || !standing))
                continue;
            float fromHero = Flat(companions[i].position, hero.position);
            if (fromHero < Apart)
                yield return $"{when}: companion {i} is {fromHero:0.00} from the hero";
            // Without a landed companion j > i reports each pair once, whether or not they fly.
            // With one, it is compared with all others that stand, before and after it in the
            // list.
            for (int j = 0; j < companions.Count; j++)
                if (j != i && (landed is null ? j > i : companions[j].FlitGoal is null))
                {
                    float between = Flat(companions[i].position, companions[j].position);
                    if (between < Apart)
                        yield return $"{when}: companions {i} and {j} are {between:0.00} apart";
                }
        }
    }

    /// <summary>A flit that makes for the hero's cell, or for one where another companion stands or is going.</summary>
    private static IEnumerable<string> Overlaps(
        int flier,
        Vector3 goal,
        EntityBase hero,
        List<EntityBabyBase> companions,
        MapCreator room
    )
    {
        var cell = room.GetRoomXY(goal);
        if (cell == room.GetRoomXY(hero.position))
            yield return $"companion {flier} flits to the hero's cell {cell}";
        // Both the cell where the other is now and the one it makes for count, so two that set off
        // for the same cell on one tick are both reported.
        for (int j = 0; j < companions.Count; j++)
            if (j != flier && (room.GetRoomXY(companions[j].position) == cell || SameCell(companions[j].FlitGoal)))
                yield return $"companion {flier} flits to cell {cell}, where companion {j} is or goes";

        bool SameCell(Vector3? other) => other is { } place && room.GetRoomXY(place) == cell;
    }

    /// <summary>
    /// Height is left out, so a companion hovering above the hero counts as standing on him: (1, 5,
    /// 2) and (1, 0, 2.3) are 0.3 apart, less than 0.4.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));
}
