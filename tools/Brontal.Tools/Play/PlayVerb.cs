/*
 * Starts a seeded game in a data folder, lets an Autopilot play it, and returns totals and a short
 * hash of the outcome. Run checks the options, TryPlay logs in and plays, and Figures sums up what
 * the pilot recorded, also when play broke off. With --window, a handler on the game's ticks draws
 * the screen and holds the game to real time.
 */
using System.Security.Cryptography;
using System.Text;
using Brontal.Desktop;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>Lets the autopilot play some runs, and sums them up.</summary>
internal sealed class PlayVerb : IVerb
{
    public string Name => "play";
    public string Usage =>
        "--data DIR --seed N [--runs N] [--chapter N] [--storm] [--daily N] [--still] [--window]: an autopilot plays; "
        + "with --still it never dodges; with --storm it switches to the storm chapters and plays those (--chapter 1 to 3 "
        + "of them); with --daily 101, 102 or 103 it plays that daily mode, entered from the activity page, as one who "
        + "has won the chapters before --chapter (3 unless given), buying plays for diamonds once the free ones are spent";

    public VerbResult Run(Arguments arguments)
    {
        string folder = arguments.Required("--data");
        int seed = arguments.Number("--seed") ?? throw new UsageException("--seed is required");
        int runs = arguments.Number("--runs") ?? 1;
        int? chapter = arguments.Number("--chapter");
        int? daily = arguments.Number("--daily");
        var (still, window, storm) = (arguments.Flag("--still"), arguments.Flag("--window"), arguments.Flag("--storm"));
        arguments.End();
        if (runs < 1)
            throw new UsageException("--runs must be 1 or more");
        // The mode found is discarded; the call serves only to refuse ids that it does not know.
        if (daily is { } mode && !DailyActivity.DailyLevelManager.GetGameModeByDailyId(mode, out _))
            throw new UsageException("--daily must be 101, 102 or 103");
        if (daily != null && storm)
            throw new UsageException("--daily and --storm cannot be played at once");
        // A chapter left out is null, which matches neither comparison and so passes.
        if (chapter is < 1 or > Chapters.PlayableCount)
            throw new UsageException($"--chapter must be from 1 to {Chapters.PlayableCount}");

        try
        {
            using var game = new GameDriver(folder, seed);
            // Without --window this is null, which a using declaration accepts. The screen is
            // disposed before the game, in the reverse order of their making.
            using var screen = window ? GameWindow.Open() : null;
            if (screen != null)
                ShowAtLifeSpeed(game, screen);
            var pilot = new Autopilot(game)
            {
                Dodges = !still,
                Storm = storm,
                Daily = daily,
            };
            pilot.RunEnded += Console.WriteLine;
            const int DailyOpensAfter = 3;
            // The default of 3 holds for a daily mode only: --daily 101 alone logs in as a veteran
            // of chapter 3, while with neither option the chapter stays null and TryPlay launches
            // the game plainly.
            bool finished = TryPlay(game, pilot, runs, daily is null ? chapter : chapter ?? DailyOpensAfter, storm);
            return new(finished, Figures(game, pilot));
        }
        catch (Exception obstacle) when (obstacle is StartupException or NoWindowException)
        {
            // A game or window that cannot start is reported as a mistake of usage, so Main exits
            // with 2 rather than the 1 of a run that broke off.
            throw new UsageException(obstacle.Message);
        }
    }

    /// <summary>
    /// False means that a ScenarioException ended play early; its message goes to the error output,
    /// which keeps the JSON line on the standard output apart from it.
    /// </summary>
    private static bool TryPlay(GameDriver game, Autopilot pilot, int runs, int? chapter, bool storm)
    {
        try
        {
            if (storm)
                game.LogInAsStormVeteranOf(chapter ?? 1);
            else if (chapter is { } number)
                game.LogInAsVeteranOf(number);
            else
                game.Launch();
            pilot.Play(runs);
            return true;
        }
        catch (ScenarioException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return false;
        }
    }

    /// <summary>
    /// Must be called before play starts, since it only subscribes to the ticks that play raises.
    /// </summary>
    private static void ShowAtLifeSpeed(GameDriver game, GameWindow screen)
    {
        var pacer = new TickPacer();
        int due = 0;
        game.Ticked += () =>
        {
            // Counts down the ticks that the pacer allowed. From 0 the first tick draws at once;
            // after an answer of 3, two ticks pass undrawn and the third draws.
            if (--due > 0)
                return;
            screen.Draw();
            // Closing the window throws out of the tick handler, and TryPlay turns that into an
            // unfinished play whose figures are still printed.
            due = screen.CloseRequested ? throw new ScenarioException("The window was closed.") : pacer.WaitForTicks();
        };
    }

    /// <summary>A hash of how the runs went and of all that the server owns afterwards.</summary>
    public static string StateOf(List<RunRecord> runs)
    {
        // Holdings are read only once the game logic has been initialised; before that the runs
        // alone are hashed.
        string outcome = $"{string.Join("\n", runs)}\n{(GameLogic.bInitSuccess ? Holdings.Now() : "")}";
        // Keeps 16 hex digits, the first 8 of the hash's 32 bytes.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(outcome)))[..16];
    }

    private static object Figures(GameDriver game, Autopilot pilot) => Figures(game, pilot.Runs, pilot.Whetstones);

    /// <summary>
    /// The property names become the keys of the JSON object that Main prints, so renaming one
    /// changes the output.
    /// </summary>
    private static object Figures(GameDriver game, List<RunRecord> runs, int whetstones) =>
        new
        {
            runs = runs.Count,
            wins = runs.Count(run => run.Won),
            rooms = runs.Sum(run => run.Rooms),
            kills = runs.Sum(run => run.Kills),
            bosses = runs.Sum(run => run.Bosses),
            skills = runs.Sum(run => run.Skills),
            gold = runs.Sum(run => run.Gold),
            frames = Clock.Frame,
            reports = game.Reports.All.Count,
            whetstones,
            state = StateOf(runs),
        };
}
