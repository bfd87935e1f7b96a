/*
 * Plays single bosses and creatures of the Amber Hives in a quiet arena and checks counts, places
 * and angles over game time. Each test spawns its subject by id, lets the clock run and then reads
 * either the monsters in the room, the summon marks in the node tree or a ShotLog. Limits are
 * checked by sampling at short intervals and keeping the highest count seen, so the length and the
 * step of each loop are part of what is proved.
 */
using static Brontal.Tests.ScriptArena;

namespace Brontal.Tests;

/// <summary>The bosses of the Amber Hives, at what they do unlike the others.</summary>
public sealed class AmberHivesScriptTests
{
    /// <summary>
    /// Marks are found by node name, so this must match the name that the shown mark bears.
    /// </summary>
    private const string SummonMark = "3100032";

    [Fact]
    public void The_amber_queen_takes_back_the_last_waves_marks_when_she_throws_the_next_and_calls_three_each_time() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game, row: 2);
            arena.Spawn(5042, 5, 8);
            // Her first wave sets off as she wakes, her second ten seconds later.
            foreach (int wave in new[] { 1, 2 })
            {
                game.Wait(wave == 1 ? 3f : 10f);
                // The looks come at 3 s and 13 s. Had the first wave's marks stayed, the second
                // look would find six.
                Assert.Equal(3, ShownMarks(game));
                foreach (int kind in new[] { 3107, 3109, 3111 })
                    Assert.Equal(wave, game.Monsters.Count(monster => monster.m_Data.CharID == kind));
            }
        });

    [Fact]
    public void The_amber_queen_stings_along_the_square_cross_or_forty_degrees_off_the_rows_never_the_diagonals() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game, row: 2);
            var queen = arena.Spawn(5042, 5, 8);
            var log = new ShotLog(game);
            game.Wait(14f);
            // Shots that share a time make up one volley.
            var volleys = log.Shots.Where(shot => shot.Shooter == queen && shot.Id == 1102).GroupBy(shot => shot.Time);
            Assert.InRange(volleys.Count(), 4, 6);
            int[] square = [0, 90, 180, 270];
            int[] turned = [40, 140, 220, 320];
            foreach (var volley in volleys)
            {
                int[] headings = [.. volley.Select(shot => Round(shot.Angle)).Order()];
                Assert.True(
                    headings.SequenceEqual(square) || headings.SequenceEqual(turned),
                    string.Join(' ', headings)
                );
            }
        });

    [Fact]
    public void The_honeyguard_lets_windup_bees_out_only_at_the_corners_and_never_more_than_eight() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game, row: 2);
            arena.Spawn(5043, 5, 5);
            var room = arena.Room;
            int width = room.width,
                height = room.height;
            // Add returns false for a bee already seen, so each is tested only when first sighted,
            // before it has had time to fly far from its corner.
            HashSet<EntityBase> seen = [];
            int most = 0;
            // 250 looks of 0.1 s cover 25 seconds.
            for (int tick = 0; tick < 250; tick++)
            {
                game.Wait(0.1f);
                var bees = game.Monsters.Where(monster => monster.m_Data.CharID == 3033).ToList();
                most = Math.Max(most, bees.Count);
                foreach (var bee in bees.Where(seen.Add))
                {
                    var cell = room.GetRoomXY(bee.position);
                    bool corner = (cell.X == 0 || cell.X == width - 1) && (cell.Y == 0 || cell.Y == height - 1);
                    Assert.True(corner, $"a bee came out at {cell}");
                }
            }
            // The lower bound keeps the test from passing when hardly any bees come out.
            Assert.InRange(most, 4, 8);
        });

    [Fact]
    public void The_skep_mole_keeps_no_more_than_three_of_its_flitmoths_about() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game, row: 2);
            arena.Spawn(3100, 5, 6);
            int most = 0;
            for (int tick = 0; tick < 90; tick++)
            {
                game.Wait(0.5f);
                most = Math.Max(most, game.Monsters.Count(monster => monster.m_Data.CharID == 3002));
            }
            // Over 45 seconds the highest count must be exactly three, so the limit has to be
            // reached as well as kept.
            Assert.Equal(3, most);
        });

    private static int ShownMarks(GameDriver game) => game.World.Roots.ToArray().Sum(CountMarks);

    /// <summary>
    /// Walks the whole subtree and counts a mark only while it and its ancestors are active, so a
    /// mark that is switched off but still in the tree does not count.
    /// </summary>
    private static int CountMarks(Node node) =>
        (node.Name == SummonMark && node.ActiveInHierarchy ? 1 : 0) + node.Children.ToArray().Sum(CountMarks);
}
