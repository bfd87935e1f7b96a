using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>What a tick of the crowded room costs in time and in allocation, and how that grows with the crowd.</summary>
internal static class TickBench
{
    private const int WarmUpTicks = 20 * Clock.TicksPerSecond;
    private const int TicksARound = 10 * Clock.TicksPerSecond;

    public static void Measure(Figures figures)
    {
        var plain = Scenario.Run(game => Fight(game, times: 1));
        var fourfold = Scenario.Run(game => Fight(game, times: 4));
        figures.Add("tick_ms_median", plain.Median);
        figures.Add("tick_ms_p99", plain.P99);
        figures.Add("alloc_bytes_per_tick", plain.BytesATick);
        figures.Add("tick_growth_x4", fourfold.Median / plain.Median);
    }

    private static Cost Fight(GameDriver game, int times)
    {
        var room = new CrowdedRoom(game, times);
        room.Play(WarmUpTicks);

        Action tick = room.Tick;
        double[][] rounds = [.. Enumerable.Range(0, BenchVerb.Rounds).Select(_ => new double[TicksARound])];
        using var sampler = new AllocationSampler();
        sampler.Start();
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (double[] round in rounds)
            for (int i = 0; i < round.Length; i++)
                round[i] = Timing.Of(tick);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        sampler.Stop();
        Console.WriteLine($"{times} times the crowd:");
        sampler.Print();

        if (game.Monsters.Count != CrowdedRoom.Monsters * times)
            throw new ScenarioException($"The crowd has become {game.Monsters.Count} monsters.");
        return new(
            rounds.Min(round => round.Median()),
            rounds.Min(round => round.Percentile(99)),
            allocated / (rounds.Length * TicksARound)
        );
    }

    private sealed record Cost(double Median, double P99, long BytesATick);
}
