/*
 * Lets one kind of creature act in a bare room for a set time and checks the pattern of its shots
 * or of what it calls. A test gets its room from Quiet, spawns the creature and attaches a ShotLog
 * to the game. Once game time has passed, it narrows the log by shooter or shot id. Shots with an
 * equal Time are taken as one volley, and Headings brings wanted and seen angles to sorted whole
 * degrees, so the order of firing within a volley does not matter. The tests of summoners count
 * game.Monsters by CharID instead.
 */
using static Brontal.Tests.ScriptArena;

namespace Brontal.Tests;

/// <summary>The creatures of the Whistling Reeds, each at the one thing that it does unlike the others.</summary>
public sealed class ReedScriptTests
{
    private const float Slack = 0.5f;

    [Fact]
    public void The_whistle_lily_blows_three_fans_of_three_and_turns_the_next_volley_thirty_degrees_on() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var lily = arena.Spawn(3052, 5, 4);
            var log = new ShotLog(game);
            // Seven seconds hold exactly two volleys if the first comes within three, since a
            // third would follow eight seconds after the first.
            game.Wait(7f);
            var volleys = log.Shots.Where(shot => shot.Shooter == lily).GroupBy(shot => shot.Time).ToList();
            Assert.Equal(2, volleys.Count);
            // Three fans centred on 0, 120 and 240, each with a shot 30 degrees to either side.
            // Headings turns -30 into 330 before sorting, so it matches however the game expresses
            // that angle. The next volley has its centres at 30, 150 and 270.
            Assert.Equal(Headings(-30, 0, 30, 90, 120, 150, 210, 240, 270), Headings(volleys[0]));
            Assert.Equal(Headings(0, 30, 60, 120, 150, 180, 240, 270, 300), Headings(volleys[1]));
            // The gap may be 4 to 4.1 seconds, as 0.5 / 5 is 0.1; a second volley that comes early
            // fails.
            Assert.InRange(volleys[1].Key - volleys[0].Key, 4f, 4f + Slack / 5f);
        });

    [Fact]
    public void A_pondskater_splashes_six_ways_all_round_once_it_has_darted_four_times() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var skater = arena.Spawn(3051, 5, 4);
            var log = new ShotLog(game);
            game.WaitUntil(() => log.Shots.Any(shot => shot.Shooter == skater), 15f, "the first splash");
            // The wait above ends with the first shot seen, so a little more time lets any
            // straggler into the log, where it would spoil the count of six or the equal times.
            game.Wait(0.2f);
            var splash = log.Shots.Where(shot => shot.Shooter == skater).ToList();
            Assert.Equal(6, splash.Count);
            Assert.All(splash, shot => Assert.Equal(splash[0].Time, shot.Time));
            var turns = splash.Select(shot => Round(shot.Angle)).Order();
            Assert.Equal([0, 60, 120, 180, 240, 300], turns);
        });

    [Fact]
    public void A_reed_darner_bursts_four_ways_along_the_diagonals_when_it_dies() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var darner = arena.Spawn(3056, 5, 4);
            game.Wait(1f);
            // The log starts just before the kill, so nothing from the darner's living second can
            // be mistaken for the burst.
            var log = new ShotLog(game);
            Arena.Kill(darner);
            game.Wait(0.1f);
            // The burst is picked out by shot id, which here is the same number as the creature's
            // own id, and not by shooter.
            var burst = log.Shots.Where(shot => shot.Id == 3056).ToList();
            Assert.Equal(Headings(45, 135, 225, 315), Headings(burst));
        });

    [Fact]
    public void The_weevil_mound_calls_one_weevil_every_six_seconds_without_end() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            arena.Spawn(3057, 5, 3);
            // The seconds are gaps and not moments: the counts are read at 4, 10 and 16 seconds.
            // The hero is disarmed, so he does not thin out the weevils between readings.
            foreach (var (seconds, weevils) in new[] { (4f, 1), (6f, 2), (6f, 3) })
            {
                game.Wait(seconds);
                Assert.Equal(weevils, game.Monsters.Count(monster => monster.m_Data.CharID == 3107));
            }
        });

    [Fact]
    public void Mother_down_bursts_into_six_moths_all_round_her_and_each_of_those_into_two_downlings() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var mother = arena.Spawn(5027, 5, 5);
            game.Wait(0.2f);
            // Her place is read while she is alive, because the moths' directions are measured
            // from it after her death.
            var home = mother.position;
            Arena.Kill(mother);
            game.Wait(0.25f);
            // The list is fixed here, so the loop that kills the moths does not walk a live query
            // over monsters that are dying and appearing.
            var moths = game.Monsters.Where(monster => monster.m_Data.CharID == 3073).ToList();
            Assert.Equal(6, moths.Count);
            // Each sets off for the cell of the ring round her that lies its way, so every quarter has one.
            var sides = moths.Select(moth => Round(Utils.getAngle(moth.position - home)) / 90).Distinct();
            // Round gives 0 to 359, and whole-number division by 90 makes a quarter from 0 to 3:
            // 60 gives 0, 100 gives 1, 300 gives 3. Four different values mean that no quarter is
            // empty, though six moths must share them.
            Assert.Equal(4, sides.Count());
            foreach (var moth in moths)
                Arena.Kill(moth);
            game.Wait(0.25f);
            Assert.Equal(12, game.Monsters.Count(monster => monster.m_Data.CharID == 3074));
        });

    [Fact]
    public void The_pitcher_queen_raises_two_orbs_a_strike_on_different_cells_near_her_and_never_her_own() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            var queen = arena.Spawn(5029, 5, 8);
            var log = new ShotLog(game);
            game.Wait(40f);
            var strikes = log.Shots.Where(shot => shot.Id == 5064).GroupBy(shot => shot.Time).ToList();
            Assert.NotEmpty(strikes);
            // Her cell is read once, after the forty seconds, and held against every strike, so
            // the check relies on her staying on one cell.
            var own = arena.Room.GetRoomXY(queen.position);
            foreach (var strike in strikes)
            {
                var cells = strike.Select(shot => arena.Room.GetRoomXY(shot.Place)).ToList();
                Assert.Equal(2, cells.Count);
                Assert.NotEqual(cells[0], cells[1]);
                Assert.DoesNotContain(own, cells);
                Assert.All(cells, cell => Assert.True(cell.StepsTo(own) <= 4 * 2, $"{cell} is far from {own}"));
            }
        });

    /// <summary>The first room, with a hero who neither shoots nor can be hurt, and is nobody's to chase here.</summary>
}
