/*
 * Plays a newcomer through five runs in one scenario and checks afterwards what was met on the
 * way. A handler on the driver's tick event fills a shared record of windows and revives while the
 * autopilot plays. The scenario hands that record back with the settled holdings, the assertions
 * read it, and a second login must find the same holdings.
 */
using static Brontal.Tests.RunStories;
using static Brontal.WindowID;

namespace Brontal.Tests;

public class RoadTests
{
    /// <summary>The windows that a newcomer's first two runs must pass, besides those of the room events.</summary>
    private static readonly WindowID[] Road =
    [
        WindowID_VideoPlay,
        WindowID_Battle,
        WindowID_ChooseSkill,
        WindowID_Pause,
        WindowID_BattleReborn,
        WindowID_GameOver,
        WindowID_LevelUp,
        WindowID_Main,
    ];

    /// <summary>
    /// One of these is enough for the test, while each window of Road must turn up.
    /// </summary>
    private static readonly WindowID[] RoomEvents =
    [
        WindowID_EventAngel,
        WindowID_EventDemon,
        WindowID_GameTurnTable,
        WindowID_EventFirstGold,
    ];

    [Fact]
    public void A_newcomer_plays_from_the_intro_through_two_runs_and_three_more_and_keeps_it_all()
    {
        using var scenario = new Scenario();
        var (holdings, road) = scenario.Play(game =>
        {
            var road = new Travelled();
            // Hooked up before the launch, so that windows of the very first ticks are noted too.
            Watch(game, road);
            var pilot = new Autopilot(game) { Tours = true };
            game.Launch();
            pilot.Play(runs: 2);
            // Read between the two rounds of play: the hints must be finished within the first two
            // runs, and the three later ones cannot make up for it.
            road.Tutored = CInstance<PlayerPrefsMgr>.Instance.guide_battle.value;
            pilot.Play(runs: 3);
            road.Runs = pilot.Runs;
            return (game.Settled(), road);
        });

        Assert.Empty(Road.Except(road.Windows));
        Assert.NotEmpty(RoomEvents.Intersect(road.Windows));
        Assert.True(road.Tutored, "the tutorial's hints were never finished");
        Assert.True(road.Revives > 0, "no revive was taken");
        Assert.Equal(5, road.Runs.Count);
        Assert.Equal(1, road.Runs[0].Chapter);
        Assert.True(road.Runs.Sum(run => run.Bosses) > 0 && road.Runs.All(run => run.Skills > 0));
        Assert.True(road.Runs.Take(2).Sum(run => run.Gold) > 0, "the first runs brought nothing home");
        scenario.ThenLogInAgain(holdings);
    }

    /// <summary>Notes every window that is open at the end of some tick, and every revive.</summary>
    private static void Watch(GameDriver game, Travelled road)
    {
        var windows = Enum.GetValues<WindowID>();
        bool offered = false;
        game.Ticked += () =>
        {
            foreach (var window in windows)
                if (IsOpen(window))
                    road.Windows.Add(window);
            // The flag still holds the state of the tick before, so this is the tick on which the
            // offer has gone. A hero who is dead, or null, fails the comparison with false and
            // counts as no revive.
            if (offered && !IsOpen(WindowID_BattleReborn) && GameLogic.Self?.GetIsDead() == false)
                road.Revives++;
            offered = IsOpen(WindowID_BattleReborn);
        };
    }

    private sealed class Travelled
    {
        public HashSet<WindowID> Windows = [];
        public List<RunRecord> Runs = [];
        public int Revives;
        public bool Tutored;
    }
}
