/*
 * Checks the ring attacks of two bosses of the Eye of the Storm. Each test spawns its boss in a
 * quiet arena, waits until the ShotLog holds enough shots for two rings, and splits them by time,
 * since the shots of a ring leave together. Shooter and shot id are both matched, so nothing else
 * in the log is counted.
 */
using static Brontal.Tests.ScriptArena;

namespace Brontal.Tests;

/// <summary>The bosses of the Eye of the Storm, each at the one thing that it does unlike the others.</summary>
public sealed class EyeOfTheStormTests
{
    private const int StoneWyrm = 5045;
    private const int Rubble = 5122;
    private const int Stormheart = 5046;
    private const int LandingRing = 5123;
    private const int PlainSlamRing = 5010;

    [Fact]
    public void The_stone_wyrm_throws_a_ring_of_six_rubble_shots_as_it_dives_and_another_as_it_comes_up() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var wyrm = arena.Spawn(StoneWyrm, 5, 3);
            var log = new ShotLog(game);
            game.WaitUntil(() => RubbleOf(log, wyrm).Count >= 12, 30f, "the wyrm's first dive and rise");
            // Only the first twelve are taken, so a third ring cannot slip into the comparison.
            var rings = RubbleOf(log, wyrm).Take(12).GroupBy(shot => shot.Time).ToList();
            Assert.Equal([6, 6], rings.Select(ring => ring.Count()));
            foreach (var ring in rings)
            {
                float first = ring.First().Heading;
                // Headings are measured from the ring's first shot, so the ring may face any way
                // as long as its six shots are 60 degrees apart.
                Assert.Equal([0, 60, 120, 180, 240, 300], ring.Select(shot => Round(shot.Heading - first)).Order());
            }
            // The second ring comes out of the hole where it surfaces, four cells on, within the same dive.
            float apart = Vector3.Distance(rings[0].First().Place, rings[1].First().Place);
            Assert.InRange(apart, 3f, 6f);
            // The lower bound keeps the two rings distinct, and the upper one keeps them within a
            // single dive.
            Assert.InRange(rings[1].Key - rings[0].Key, 0.3f, 3f);
        });

    [Fact]
    public void The_stormheart_lands_each_leap_in_its_own_ring_of_eight_and_never_in_the_plain_slam_ring() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var heart = arena.Spawn(Stormheart, 5, 3);
            var log = new ShotLog(game);
            game.WaitUntil(
                () => log.Shots.Count(shot => shot.Shooter == heart && shot.Id == LandingRing) >= 16,
                40f,
                "two landings"
            );
            var landings = log
                .Shots.Where(shot => shot.Shooter == heart && shot.Id == LandingRing)
                .GroupBy(shot => shot.Time)
                .Take(2);
            Assert.All(landings, ring => Assert.Equal(8, ring.Count()));
            // Looks through everything logged up to the second landing, not just the two rings
            // taken above.
            Assert.DoesNotContain(log.Shots, shot => shot.Shooter == heart && shot.Id == PlainSlamRing);
        });

    /// <summary>
    /// Filters the log afresh on each call, which the wait needs because the log grows while it
    /// runs.
    /// </summary>
    private static List<ShotLog.Shot> RubbleOf(ShotLog log, EntityBase wyrm) =>
        [.. log.Shots.Where(shot => shot.Shooter == wyrm && shot.Id == Rubble)];
}
