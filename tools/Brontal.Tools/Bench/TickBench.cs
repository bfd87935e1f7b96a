using System.Diagnostics;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// What a tick of the crowded room costs in time and in allocation, and how that grows with the crowd. The two crowds
/// play in two processes at once, and each round of the small one starts with a round of the large one, so that a
/// busy spell of the machine falls on both sides of the ratio.
/// </summary>
internal static class TickBench
{
    private const int WarmUpTicks = 20 * Clock.TicksPerSecond;
    private const int TicksARound = 10 * Clock.TicksPerSecond;
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(3);

    public static void Measure(Figures figures)
    {
        var meeting = Directory.CreateTempSubdirectory("brontal-crowds-");
        try
        {
            string place = meeting.FullName;
            var plainly = Task.Run(() => Scenario.Run(game => Fight(game, times: 1, place)));
            var fourfold = Scenario.Run(game => Fight(game, times: 4, place));
            Add(figures, plainly.Result, fourfold);
        }
        finally
        {
            meeting.Delete(recursive: true);
        }
    }

    private static void Add(Figures figures, Cost plain, Cost fourfold)
    {
        figures.Add("tick_ms_median", plain.Median);
        figures.Add("tick_ms_p99", plain.P99);
        figures.Add("alloc_bytes_per_tick", plain.BytesATick);
        figures.Add("tick_growth_x4", fourfold.Median / plain.Median);
        figures.Add("tick_cpu_ms_median", plain.ProcessorMedian);
        figures.Add("tick_cpu_growth_x4", fourfold.ProcessorMedian / plain.ProcessorMedian);
    }

    /// <param name="meeting">Where the two processes leave word of how far they have come.</param>
    private static Cost Fight(GameDriver game, int times, string meeting)
    {
        var room = new CrowdedRoom(game, times);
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
        Console.WriteLine($"{times} times the crowd:");
        sampler.Print();

        if (game.Monsters.Count != CrowdedRoom.Monsters * times)
            throw new ScenarioException($"The crowd has become {game.Monsters.Count} monsters.");
        return new(
            rounds.Min(round => round.Median()),
            rounds.Min(round => round.Percentile(99)),
            processor.Min(round => round.Median()),
            allocated / (rounds.Length * TicksARound)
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
    private sealed record Cost(double Median, double P99, double ProcessorMedian, long BytesATick);
}
