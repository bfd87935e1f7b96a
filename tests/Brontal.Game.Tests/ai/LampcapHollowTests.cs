/*
 * Plays single creatures against a quiet hero and checks what sets each apart, mostly by the shots
 * they make. A ShotLog notes shots as the game runs, so it is made before the wait for an attack,
 * and the checks then read its list in order. The ram's test counts monsters instead.
 */
using static Brontal.Tests.ScriptArena;

namespace Brontal.Tests;

/// <summary>The creatures of Lampcap Hollow, each at the one thing that it does unlike the others.</summary>
public sealed class LampcapHollowTests
{
    private const int ShelfSpitter = 3072;
    private const int MorelRam = 3076;
    private const int Peacap = 3006;
    private const int LumenStag = 5036;

    /// <summary>What the Lumen Stag does close to the hero, and what from ten cells or more.</summary>
    private static readonly int[] NearAttacks = [5097, 5098, 5100];

    private static readonly int[] FarAttacks = [5095, 5096, 5099];

    [Fact]
    public void An_elite_shelf_spitter_spits_a_twelfth_of_a_turn_further_round_each_time_and_a_plain_one_at_the_hero() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var elite = arena.Spawn(ShelfSpitter, 2, 4, elite: true);
            var plain = arena.Spawn(ShelfSpitter, 8, 4);
            var log = new ShotLog(game);
            game.WaitUntil(() => log.Shots.Count(shot => shot.Shooter == elite) >= 5, 12f, "five elite spits");
            game.WaitUntil(() => log.Shots.Any(shot => shot.Shooter == plain), 6f, "a plain spit");
            int[] turns =
            [
                .. log.Shots.Where(shot => shot.Shooter == elite).Take(5).Select(shot => Round(shot.Heading)),
            ];
            // The elite's headings start at 0 and grow by 360 / 12 = 30 degrees, wherever the hero
            // stands.
            Assert.Equal([0, 30, 60, 90, 120], turns);
            var aimed = log.Shots.First(shot => shot.Shooter == plain);
            // Adding 180 puts a perfect aim mid-range: 3 degrees off to either side gives 177 or
            // 183, not values on both sides of zero.
            Assert.InRange(Round(aimed.Heading - Utils.getAngle(arena.Hero.position - plain.position) + 180), 175, 185);
        });

    [Fact]
    public void Only_an_elite_morel_ram_spills_two_peacaps_when_it_falls() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            foreach (var (elite, peacaps) in new[] { (false, 0), (true, 2) })
            {
                var ram = arena.Spawn(MorelRam, 5, 3, elite);
                game.Wait(0.5f);
                Arena.Kill(ram);
                game.Wait(0.3f);
                Assert.Equal(peacaps, game.Monsters.Count(monster => monster.m_Data.CharID == Peacap));
                // The peacaps of one round are killed so that the next count starts from none; the
                // list is copied first because the kills may change what it is drawn from.
                foreach (var peacap in game.Monsters.Where(monster => monster.m_Data.CharID == Peacap).ToList())
                    Arena.Kill(peacap);
                game.Wait(0.3f);
            }
        });

    [Theory]
    [InlineData(5, 4, true)]
    [InlineData(1, 9, false)]
    public void The_lumen_stag_slashes_or_shakes_spores_when_the_hero_is_near_and_leaps_cracks_or_runs_from_afar(
        int column,
        int row,
        bool near
    ) =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            arena.MoveHero(column, row);
            var stag = arena.Spawn(LumenStag, near ? 5 : 9, 1);
            game.Step();
            // Confirms that the chosen cells really put the stag on the intended side of ten units
            // before its choice is judged.
            Assert.Equal(near, Vector3.Distance(stag.position, arena.Hero.position) < 10f);
            var log = new ShotLog(game);
            int[] all = [.. NearAttacks, .. FarAttacks];
            // Shots with other ids are passed over; the first of these six decides the case.
            game.WaitUntil(() => log.Shots.Any(shot => all.Contains(shot.Id)), 8f, "the stag's first attack");
            Assert.Contains(log.Shots.First(shot => all.Contains(shot.Id)).Id, near ? NearAttacks : FarAttacks);
        });
}
