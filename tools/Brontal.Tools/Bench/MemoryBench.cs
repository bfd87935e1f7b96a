using Brontal.Content;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>Whether memory grows from run to run: twenty runs in one window, by turns in the first two chapters.</summary>
internal static class MemoryBench
{
    private const int Runs = 20;

    /// <summary>Often enough for every picture to be loaded as it is in play.</summary>
    private const int TicksAFrame = 60;

    public static void Measure(Figures figures)
    {
        var after = Scenario.Run(PlayRuns);
        figures.Add("rss_mb_run2", after[1].Resident);
        figures.Add("rss_mb_run20", after[^1].Resident);
        figures.Add("rss_mb_most", after.Max(use => use.Resident));
        figures.Add("rss_growth_mb", after[^1].Resident - after[1].Resident);
        figures.Add("heap_mb_run2", after[1].Heap);
        figures.Add("heap_mb_run20", after[^1].Heap);
        figures.Add("heap_growth_mb", after[^1].Heap - after[1].Heap);
        // What the player's machine must hold is the most that either measure saw.
        double most = Math.Max(after.Max(use => use.Resident), (double)figures.GetValueOrDefault("rss_mb", 0.0));
        figures.Remove("rss_mb");
        figures.Add("rss_mb", most);
    }

    private static List<Use> PlayRuns(GameDriver game)
    {
        game.PictureScale = FrameBench.WindowScale;
        game.Ticked += () =>
        {
            if (Clock.Frame % TicksAFrame == 0)
                game.Window.Draw();
        };
        Rehearsal.Begin();
        List<Use> after = [];
        for (int run = 0; run < Runs; run++)
        {
            Tour.PlayChapter(game, chapter: 1 + run % 2, seed: run);
            game.EndBattle();
            after.Add(new(Timing.Megabytes(Environment.WorkingSet), Timing.Megabytes(GC.GetTotalMemory(true))));
            Console.Error.WriteLine(after[^1]);
        }
        return after;
    }

    /// <summary>In megabytes. The heap is what a full collection leaves, so it shows a leak that the other would hide.</summary>
    private sealed record Use(double Resident, double Heap);
}
