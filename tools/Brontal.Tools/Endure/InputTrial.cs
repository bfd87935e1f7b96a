using Brontal.Harness;
using static Brontal.WindowID;

namespace Brontal.Tools;

/// <summary>
/// A long stretch of random input on a logged-in game. Every so often, and at the end, the input stops and a player
/// must be able to get back to a battle or the main screen with Escape and the buttons that are showing.
/// </summary>
internal static class InputTrial
{
    public const int LongForm = 200_000;
    private const int ProbeEvery = 10_000;
    private const int SampleEvery = 30;
    private const int WayOutTicks = 90 * Clock.TicksPerSecond;
    private const int EscapeEvery = 2 * Clock.TicksPerSecond;

    /// <summary>The input mask stands for a request on its way; one that stands this long blocks the player.</summary>
    private const int MaskBlocksAfter = 45 * Clock.TicksPerSecond;

    public static Figures Run(int ticks, int seed, Faults faults)
    {
        Figures figures = [];
        var scenario = new Scenario { TimeLimit = TimeSpan.FromMinutes(10) + ticks * TimeSpan.FromMilliseconds(20) };
        try
        {
            var summary = scenario.Play(game => Fidget(game, ticks, seed), seed);
            figures.Add("ticks", summary.Ticks);
            figures.Add("presses", summary.Presses);
            figures.Add("times_away", summary.TimesAway);
            figures.Add("battles_begun", summary.Battles);
            figures.Add("windows_seen", summary.Windows.Count);
            figures.Add("ways_out_found", summary.Probes);
            figures.Add("longest_way_out_s", summary.LongestWayOut / (double)Clock.TicksPerSecond);
            figures.Add("longest_mask_s", summary.LongestMask / (double)Clock.TicksPerSecond);
            Console.Error.WriteLine($"windows seen: {string.Join(", ", summary.Windows)}");
        }
        catch (ScenarioException fault)
        {
            faults.Add($"random input from seed {seed}", fault.Message);
        }
        finally
        {
            scenario.Dispose();
        }
        return figures;
    }

    internal sealed record Summary(
        int Ticks,
        int Presses,
        int TimesAway,
        int Battles,
        int Probes,
        int LongestWayOut,
        int LongestMask,
        List<string> Windows
    );

    private static Summary Fidget(GameDriver game, int ticks, int seed)
    {
        game.LogIn();
        var fidget = new Fidget(game, seed);
        var watch = new Watch();
        int probes = 0;
        int longestWayOut = 0;
        for (int tick = 1; tick <= ticks; tick++)
        {
            fidget.Step();
            watch.Look(tick);
            if (tick % ProbeEvery == 0 || tick == ticks)
            {
                longestWayOut = Math.Max(longestWayOut, FindWayOut(game, fidget));
                probes++;
            }
        }
        return new(
            ticks,
            fidget.Presses,
            fidget.TimesAway,
            watch.Battles,
            probes,
            longestWayOut,
            watch.LongestMask,
            [.. watch.Windows.Order()]
        );
    }

    /// <returns>How many ticks it took.</returns>
    private static int FindWayOut(GameDriver game, Fidget fidget)
    {
        fidget.Settle();
        var pilot = new Autopilot(game);
        int start = Clock.Frame;
        while (!IsFree(game))
        {
            if (Clock.Frame - start > WayOutTicks)
                throw new ScenarioException($"No way out at tick {Clock.Frame}: {Describe()}");
            int next = Clock.Frame + EscapeEvery;
            pilot.PlayUntil(() => IsFree(game) || Clock.Frame >= next);
            if (!IsFree(game))
                game.Tap(Key.Escape);
        }
        return Clock.Frame - start;
    }

    /// <summary>In a battle that the hero can be steered in, or on the main screen with its start button in reach.</summary>
    private static bool IsFree(GameDriver game) =>
        !WindowUI.IsWindowOpened(WindowID_Mask)
        && (
            GameLogic.InGame
                ? !GameLogic.Paused
                    && GameLogic.Self?.GetIsDead() == false
                    && GameLogic.Release.Game.MoveJoy is { Active: true }
                : GameLogic.bInitSuccess
                    && game.Find<MainUILevelCtrl>()?.Button_Start is { IsRunning: true } start
                    && GameDriver.IsInReach(start.Node)
        );

    private static string Describe()
    {
        string open = string.Join(", ", OpenWindows());
        return $"{(GameLogic.InGame ? "in a battle" : "out of battle")}, paused {GameLogic.Paused}, "
            + $"in background {App.InBackground}, the open windows are {open}";
    }

    private static IEnumerable<WindowID> OpenWindows() => Enum.GetValues<WindowID>().Where(WindowUI.IsWindowOpened);

    /// <summary>Counts what the input reached, and how long the input mask stood in the foreground.</summary>
    private sealed class Watch
    {
        private int masked;
        private bool wasInGame;

        public HashSet<string> Windows { get; } = [];
        public int Battles { get; private set; }
        public int LongestMask { get; private set; }

        public void Look(int tick)
        {
            if (GameLogic.InGame && !wasInGame)
                Battles++;
            wasInGame = GameLogic.InGame;
            masked = WindowUI.IsWindowOpened(WindowID_Mask) && !App.InBackground ? masked + 1 : 0;
            LongestMask = Math.Max(LongestMask, masked);
            if (masked > MaskBlocksAfter)
                throw new ScenarioException(
                    $"The input mask has stood for {masked / Clock.TicksPerSecond} s: {Describe()}"
                );
            if (tick % SampleEvery == 0)
                foreach (var window in OpenWindows())
                    Windows.Add(window.ToString()["WindowID_".Length..]);
        }
    }
}
