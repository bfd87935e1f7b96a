using System.Diagnostics;
using Brontal.Desktop;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The program that players start: how soon it shows a frame, beside a bare window, and how much memory it takes.</summary>
internal static class StartBench
{
    /// <summary>Long enough for the title screen's work, the server and the first screen after them.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(12);

    public static void Measure(Figures figures)
    {
        var (bare, game) = (double.MaxValue, double.MaxValue);
        for (int round = 0; round < 2 * BenchVerb.Rounds; round++)
        {
            bare = Math.Min(bare, Launch(StartProbe.BareOption, TimeSpan.Zero).Milliseconds);
            game = Math.Min(game, Launch(StartProbe.GameOption, TimeSpan.Zero).Milliseconds);
        }
        figures.Add("start_ratio", game / bare);
        figures.Add("start_ms", game);
        figures.Add("start_ms_bare", bare);
        // The memory bench, which plays runs in a window, raises it to the most that it sees there.
        figures.Add("rss_mb", Timing.Megabytes(Launch(StartProbe.GameOption, Stay).PeakBytes));
        figures.Add("rss_mb_start", figures["rss_mb"]);
    }

    /// <summary>Always as a new player, whose start has the most to do.</summary>
    private static (double Milliseconds, long PeakBytes) Launch(string option, TimeSpan stay)
    {
        using var folder = new Scenario();
        string[] arguments = [typeof(StartProbe).Assembly.Location, option, "--data", folder.DataFolder];
        var watch = Stopwatch.StartNew();
        using var program = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            while (program.StandardOutput.ReadLine() is var line && line != StartProbe.FirstFrame)
                if (line is null)
                    throw new ScenarioException("The program ended before its first frame.");
            double milliseconds = watch.Elapsed.TotalMilliseconds;
            if (stay == TimeSpan.Zero)
                return (milliseconds, 0);
            return program.WaitForExit(stay)
                ? throw new ScenarioException("The program ended by itself.")
                : (milliseconds, program.PeakWorkingSet64);
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }
}
