using System.Diagnostics;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// What a tick of the crowded room costs in time and in allocation, and how that grows with the crowd. The two crowds
/// play in two processes at once, and each round of the small one starts with a round of the large one, so that a
/// busy spell of the machine falls on both sides of the ratio. Then the same again in the densest room of the last
/// three islands, whose figures are named with "late_".
/// </summary>
internal static class TickBench
{
    private const int WarmUpTicks = 20 * Clock.TicksPerSecond;
    private const int TicksARound = 10 * Clock.TicksPerSecond;
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(3);

    /// <summary>The islands whose densest room the second crowd fights in.</summary>
    public static readonly int[] LateChapters = [10, 11, 12];

    public static void Measure(Figures figures)
    {
        Measure(figures, late: false);
        Measure(figures, late: true);
    }

    private static void Measure(Figures figures, bool late)
    {
        var meeting = Directory.CreateTempSubdirectory("brontal-crowds-");
        try
        {
            string place = meeting.FullName;
            var plainly = Task.Run(() => Scenario.Run(game => Fight(game, times: 1, late, place)));
            var fourfold = Scenario.Run(game => Fight(game, times: 4, late, place));
            Add(figures, late ? "late_" : "", plainly.Result, fourfold);
        }
        finally
        {
            meeting.Delete(recursive: true);
        }
    }

    private static void Add(Figures figures, string prefix, Cost plain, Cost fourfold)
    {
        if (prefix != "")
            figures.Add($"{prefix}room", plain.Site);
        figures.Add($"{prefix}tick_ms_median", plain.Median);
        figures.Add($"{prefix}tick_ms_p99", plain.P99);
        figures.Add($"{prefix}alloc_bytes_per_tick", plain.BytesATick);
        figures.Add($"{prefix}tick_growth_x4", fourfold.Median / plain.Median);
        figures.Add($"{prefix}tick_cpu_ms_median", plain.ProcessorMedian);
        figures.Add($"{prefix}tick_cpu_growth_x4", fourfold.ProcessorMedian / plain.ProcessorMedian);
    }

    /// <param name="late">In the densest room of the last islands, rather than the first island's first room.</param>
    /// <param name="meeting">Where the two processes leave word of how far they have come.</param>
    private static Cost Fight(GameDriver game, int times, bool late, string meeting)
    {
        var site = late ? CrowdSite.Densest(game, LateChapters) : CrowdSite.FirstIsland();
        var room = new CrowdedRoom(game, times, site);
        room.Play(WarmUpTicks);
        bool leads = times > 1;
        string Mark(string what) => Path.Combine(meeting, what);
        if (leads)
            AwaitMark(Mark("ready"));
        else
            File.WriteAllText(Mark("ready"), "");

        Action tick = room.Tick;
        double[][] rounds = [.. Enumerable.Range(0, BenchVerb.Rounds).Select(_ => new double[TicksARound])];
        double[][] processor = [.. Enumerable.Range(0, BenchVerb.Rounds).Select(_ => new double[TicksARound])];
        // The first reading of the processor clock binds the system's function, which allocates once.
        Timing.OfBoth(static () => { });
        using var sampler = new AllocationSampler();
        sampler.Start();
        long allocated = 0;
        for (int round = 0; round < rounds.Length; round++)
        {
            if (leads)
                File.WriteAllText(Mark($"round{round}"), "");
            else
                AwaitMark(Mark($"round{round}"));
            // Counted round by round, so that what the wait for the other crowd allocates is left out.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < TicksARound; i++)
                (rounds[round][i], processor[round][i]) = Timing.OfBoth(tick);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        sampler.Stop();
        Console.WriteLine($"{times} times the crowd in {site.Name}:");
        sampler.Print();

        if (game.Monsters.Count != CrowdedRoom.Monsters * times)
            throw new ScenarioException($"The crowd has become {game.Monsters.Count} monsters.");
        return new(
            rounds.Min(round => round.Median()),
            rounds.Min(round => round.Percentile(99)),
            processor.Min(round => round.Median()),
            allocated / (rounds.Length * TicksARound),
            site.Name
        );
    }

    private static void AwaitMark(string path)
    {
        var waited = Stopwatch.StartNew();
        while (!File.Exists(path))
        {
            if (waited.Elapsed > LongestWait)
                throw new ScenarioException($"The other crowd never got to {Path.GetFileName(path)}.");
            Thread.Sleep(1);
        }
    }

    /// <param name="ProcessorMedian">By the thread's processor time, which the machine's load hardly moves.</param>
    private sealed record Cost(double Median, double P99, double ProcessorMedian, long BytesATick, string Site);
}
