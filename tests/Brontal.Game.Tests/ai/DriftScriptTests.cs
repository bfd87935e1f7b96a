/*
 * Plays each creature of the Hushed Drifts alone in a quiet arena with a ShotLog running, and
 * checks the one pattern of fire that sets it apart. Shots are grouped by time into volleys, then
 * counted and compared by heading or by the time between them. The waits are chosen so that a
 * known number of volleys fits in, so a change to a creature's rhythm calls for a change to its
 * wait as well.
 */
using static Brontal.Tests.ScriptArena;

namespace Brontal.Tests;

/// <summary>The creatures of the Hushed Drifts, each at the one thing that it does unlike the others.</summary>
public sealed class DriftScriptTests
{
    /// <summary>
    /// Seconds allowed on either side of a timing, since shots can leave only on a tick.
    /// </summary>
    private const float Slack = 0.1f;

    [Fact]
    public void A_hailhog_sheds_fifteen_hailstones_every_two_seconds_and_goes_on_while_it_is_stunned() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var urchin = arena.Spawn(3064, 5, 4);
            var log = new ShotLog(game);
            // At one volley every two seconds, two fall before the stun and the third within the
            // 2.2 s of it.
            game.Wait(4.5f);
            urchin.m_EntityData.UpdateDizzy(1);
            game.Wait(2.2f);
            var volleys = log.Shots.Where(shot => shot.Shooter == urchin).GroupBy(shot => shot.Time).ToList();
            // Takes back the one stun added above, after the volleys have been listed.
            urchin.m_EntityData.UpdateDizzy(-1);
            Assert.Equal(3, volleys.Count);
            Assert.All(volleys, volley => Assert.Equal(15, volley.Count()));
            // This gap spans the start of the stun, so a stun that held the hail up would lengthen
            // it.
            Assert.InRange(volleys[2].Key - volleys[1].Key, 2f, 2f + Slack);
            // Headings are rounded and may repeat by chance, so more than ten different ones out
            // of fifteen are enough.
            Assert.True(
                volleys[0].Select(shot => Round(shot.Heading)).Distinct().Count() > 10,
                "the hail is scattered"
            );
        });

    [Fact]
    public void A_rimestar_flings_a_shard_off_each_arm_along_the_diagonals_every_two_seconds_wherever_the_hero_is() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var star = arena.Spawn(3067, 5, 4);
            var log = new ShotLog(game);
            game.Wait(4.5f);
            var volleys = log.Shots.Where(shot => shot.Shooter == star).GroupBy(shot => shot.Time).ToList();
            Assert.Equal(2, volleys.Count);
            Assert.All(volleys, volley => Assert.Equal(Headings(45, 135, 225, 315), Headings(volley)));
        });

    [Fact]
    public void A_twinhorn_sprite_looses_a_shard_to_either_side_of_the_hero() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var sprite = arena.Spawn(3063, 5, 3);
            var log = new ShotLog(game);
            game.Wait(6.5f);
            var volleys = log.Shots.Where(shot => shot.Shooter == sprite).GroupBy(shot => shot.Time).ToList();
            Assert.Equal(3, volleys.Count);
            foreach (var volley in volleys)
            {
                var pair = volley.ToList();
                Assert.Equal(2, pair.Count);
                // The aim is taken from where this volley left, as the sprite may have moved
                // between volleys. The hero's place is read at the end, so the test relies on him
                // standing still.
                float aim = Utils.getAngle(game.Hero.position - pair[0].Place);
                // DeltaAngle gives the short way round with its sign: an aim of 350 and a heading
                // of 5 give 15. Sorted, the negative side comes first.
                var offsets = pair.Select(shot => Maths.DeltaAngle(aim, shot.Heading)).Order().ToList();
                // The shard leaves 8 to 22 degrees off the aim, with 2 degrees of tolerance at
                // both ends.
                Assert.InRange(offsets[0], -22f - 2f, -8f + 2f);
                Assert.InRange(offsets[1], 8f - 2f, 22f + 2f);
            }
        });

    [Fact]
    public void A_rimeroll_bursts_into_six_flakes_all_round_when_it_breaks() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var roll = arena.Spawn(3068, 5, 4);
            game.Wait(1f);
            var log = new ShotLog(game);
            Arena.Kill(roll);
            game.Wait(0.1f);
            Assert.Equal(Headings(0, 60, 120, 180, 240, 300), Headings(log.Shots.Where(shot => shot.Id == 3068)));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_an_elite_rime_hart_lowers_its_antlers_and_charges(bool elite) =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var hart = arena.Spawn(5031, 5, 4, elite);
            var log = new ShotLog(game);
            // A minute gives the hart time to go through its attacks, so a charge that is missing
            // from the log counts as one it does not have.
            game.Wait(60f);
            var fired = log.Shots.Where(shot => shot.Shooter == hart).Select(shot => shot.Id).ToHashSet();
            Assert.Equal(elite, fired.Contains(5130));
            // Both kinds must fire this one, which shows that the plain hart was attacking and not
            // merely idle.
            Assert.Contains(5077, fired);
        });

    [Fact]
    public void The_aurora_owls_blizzard_is_thirty_flakes_six_hundredths_of_a_second_apart() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var owl = arena.Spawn(5033, 5, 4);
            var log = new ShotLog(game);
            game.WaitUntil(() => log.Shots.Any(shot => shot.Id == 5086), 60f, "a blizzard");
            // Thirty flakes span 29 gaps of 0.06 s, or 1.74 s. Waiting 2.5 s lets them all fall
            // and would also show a few too many.
            game.Wait(2.5f);
            var flakes = log.Shots.Where(shot => shot.Id == 5086).ToList();
            Assert.Equal(30, flakes.Count);
            Assert.InRange(flakes[^1].Time - flakes[0].Time, 29 * 0.06f - Slack, 29 * 0.06f + Slack);
            Assert.All(flakes, flake => Assert.Equal(owl, flake.Shooter));
        });
}
