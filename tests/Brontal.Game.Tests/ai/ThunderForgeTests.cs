/*
 * Checks the rhythm and the angles of turrets and bosses from a log of their shots. Each test
 * opens a quiet room, starts the ShotLog before it spawns anything so that the first shot is
 * caught, waits, and then sorts the log by shooter or shot id. Shots of equal Time form one salvo.
 * Angles are compared as differences brought round by Whole, so the checks do not depend on which
 * way the first shot points.
 */
using static Brontal.Tests.ScriptArena;

namespace Brontal.Tests;

public sealed class ThunderForgeTests
{
    private const int BlueTurret = 3098;
    private const int RedTurret = 3099;
    private const int ForgeHeart = 5041;
    private const int SlagWyrm = 5044;
    private const int SpiralBolt = 1079;
    private const int RingShot = 1080;
    private const int Thunder = 5114;
    private const int GroundRing = 5122;
    /// <summary>
    /// Either of these ids counts as a fork.
    /// </summary>
    private static readonly int[] Forks = [5117, 5118];

    [Fact]
    public void The_blue_turret_turns_an_eighth_at_every_shot_twice_a_second_and_the_red_bursts_nine_apart() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game, 5, 10);
            var log = new ShotLog(game);
            // Shot times are read from the running clock, so the moment of spawning is kept to
            // turn them into delays.
            float born = Clock.Time;
            var blue = arena.Spawn(BlueTurret, 2, 3);
            var red = arena.Spawn(RedTurret, 8, 3);
            game.Wait(8f);

            var spiral = log.Shots.Where(shot => shot.Shooter == blue).ToList();
            Assert.InRange(spiral[0].Time - born, 1.5f, 2.8f);
            // At two shots a second, a first shot at 2.8 s leaves room for 11 in eight seconds,
            // and one at 1.5 s for 14.
            Assert.InRange(spiral.Count, 11, 14);
            for (int k = 1; k < spiral.Count; k++)
            {
                Assert.Equal(45f, Whole(spiral[k].Heading - spiral[k - 1].Heading));
                Assert.InRange(spiral[k].Time - spiral[k - 1].Time, 0.45f, 0.55f);
            }

            var bursts = log.Shots.Where(shot => shot.Shooter == red).GroupBy(shot => shot.Time).ToList();
            Assert.Equal(2, bursts.Count);
            Assert.InRange(bursts[1].Key - bursts[0].Key, 2.9f, 3.2f);
            foreach (var burst in bursts)
            {
                // Headings are taken relative to the first shot of the burst, which therefore
                // becomes 0. Nine shots evenly spread lie 360 / 9 = 40 degrees apart.
                float[] headings = [.. burst.Select(shot => Whole(shot.Heading - burst.First().Heading)).Order()];
                Assert.Equal([0f, 40f, 80f, 120f, 160f, 200f, 240f, 280f, 320f], headings);
            }
        });

    [Fact]
    public void The_forge_heart_winds_spirals_and_bursts_rings_by_turns_and_its_thunder_stops_when_it_falls() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game, 5, 10);
            var log = new ShotLog(game);
            float born = Clock.Time;
            var boss = arena.Spawn(ForgeHeart, 5, 4);
            game.Wait(24f);

            // Each ring is a salvo of eleven; a spiral turns 36 degrees a bolt, and the next one starts elsewhere.
            var volleys = new List<char>();
            // One count of bolts for each spiral, in the order in which the spirals began.
            var spirals = new List<int>();
            ShotLog.Shot? lastBolt = null;
            // The key holds the id as well as the time, so a ring and a bolt loosed at the same
            // instant stay two salvos. GroupBy keeps the order of first appearance, which the
            // sequence built below depends on.
            foreach (
                var salvo in log
                    .Shots.Where(shot => shot.Id is SpiralBolt or RingShot)
                    .GroupBy(shot => (shot.Time, shot.Id))
            )
                if (salvo.First().Id == RingShot)
                {
                    Assert.Equal(11, salvo.Count());
                    volleys.Add('R');
                }
                else
                {
                    var bolt = Assert.Single(salvo);
                    // A bolt opens a new spiral unless it lies 36 degrees on from the one before.
                    // After headings 100, 136 and 172, a bolt at 20 differs by 208 and so starts
                    // afresh. Rings leave lastBolt alone, so a ring falling between two bolts does
                    // not split their spiral.
                    if (lastBolt is null || Whole(bolt.Heading - lastBolt.Heading) != 36f)
                    {
                        volleys.Add('B');
                        spirals.Add(0);
                    }
                    spirals[^1]++;
                    lastBolt = bolt;
                }
            // Blue and red take turns: four rings, then three spirals, and so on; the last may be cut short.
            var runs = new List<(char Kind, int Count)>();
            // Gathers equal neighbours, so that RRRRBBBR becomes four R, three B and one R.
            foreach (char kind in volleys)
                if (runs.Count > 0 && runs[^1].Kind == kind)
                    runs[^1] = (kind, runs[^1].Count + 1);
                else
                    runs.Add((kind, 1));
            string seen = string.Concat(volleys);
            // With the last run left out below, four runs mean that at least three complete ones
            // are checked.
            Assert.True(runs.Count >= 4, seen);
            foreach (var (kind, count) in runs.SkipLast(1))
                Assert.True(count == (kind == 'R' ? 4 : 3), seen);
            // The wait may have ended in the middle of the last spiral, so only those before it
            // must have all ten bolts.
            Assert.All(spirals.SkipLast(1), bolts => Assert.Equal(10, bolts));

            var strikes = log.Shots.Where(shot => shot.Id == Thunder).ToList();
            // The first series sets off three seconds in, and each spot is warned of for 1.4 seconds.
            Assert.InRange(strikes[0].Time - born, 4.3f, 4.9f);
            Assert.InRange(strikes.Count, 6 * 8, 7 * 8);

            Arena.Kill(boss);
            // The mark is set after the kill, so only what is logged later counts. Five seconds
            // outlast the 1.4 seconds of warning, so a strike already announced would land within
            // them and be seen.
            int fallen = log.Shots.Count;
            game.Wait(5f);
            Assert.DoesNotContain(log.Shots.Skip(fallen), shot => shot.Id == Thunder);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_an_elite_slag_wyrm_throws_up_rings_as_it_digs_and_it_never_stops_to_spit_forks(bool elite) =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game, 5, 10);
            var log = new ShotLog(game);
            var wyrm = arena.Spawn(SlagWyrm, 5, 4, elite);
            // Plain and elite get the same forty seconds. The plain wyrm must spit a fork in that
            // time, which gives weight to finding none from the elite.
            game.Wait(40f);

            var mine = log.Shots.Where(shot => shot.Shooter == wyrm).ToList();
            var rings = mine.Where(shot => shot.Id == GroundRing).GroupBy(shot => shot.Time).ToList();
            bool forks = mine.Any(shot => Forks.Contains(shot.Id));
            if (elite)
            {
                Assert.NotEmpty(rings);
                Assert.All(rings, ring => Assert.Equal(6, ring.Count()));
                Assert.False(forks, "an elite spat a fork");
            }
            else
            {
                Assert.Empty(rings);
                Assert.True(forks, "no fork in forty seconds");
            }
        });

    /// <summary>
    /// Brings a difference of angles into one positive turn before rounding. From 315 to 0 the
    /// difference is -315, which becomes 45. The inner remainder can be negative in C#, hence the
    /// added 360.
    /// </summary>
    private static float Whole(float degrees) => MathF.Round(((degrees % 360f) + 360f) % 360f);
}
