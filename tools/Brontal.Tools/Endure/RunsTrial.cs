using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// Autopilot runs, one to a fresh process and save, over seeds and the first three chapters. Every tenth is played
/// twice, since the same seed must give the same state.
/// </summary>
internal static class RunsTrial
{
    public const int LongForm = 100;
    private const int Chapters = 3;
    private const int ReplayEvery = 10;

    /// <summary>A won chapter can take a while on a busy machine; a stuck one is caught by the autopilot itself.</summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(20);

    public static Figures Run(int count, int firstSeed, int parallel, Faults faults)
    {
        var runs = Enumerable.Range(0, count).Select(index => (Seed: firstSeed + index, Chapter: 1 + index % Chapters));
        var replays = runs.Where((_, index) => index % ReplayEvery == 0);
        var jobs = runs.Concat(replays).ToList();
        var played = new Played?[jobs.Count];
        Parallel.For(
            0,
            jobs.Count,
            new() { MaxDegreeOfParallelism = parallel },
            index => played[index] = PlayOne(jobs[index].Seed, jobs[index].Chapter, faults)
        );

        int mismatched = 0;
        for (int replay = count; replay < jobs.Count; replay++)
            if (played[replay] is { } again && played[(replay - count) * ReplayEvery] is { } first)
                if (first.State != again.State)
                {
                    mismatched++;
                    faults.Add($"seed {again.Seed}", $"played twice, it gave {first.State} and then {again.State}");
                }

        var finished = played.Take(count).OfType<Played>().ToList();
        Figures figures = [];
        figures.Add("runs", finished.Count);
        figures.Add("failed", count - finished.Count);
        figures.Add("wins", finished.Count(run => run.Run.Won));
        figures.Add("rooms", finished.Sum(run => run.Run.Rooms));
        figures.Add("replayed", jobs.Count - count);
        figures.Add("replays_differing", mismatched);
        for (int chapter = 1; chapter <= Chapters; chapter++)
            figures.Add($"wins_chapter{chapter}", finished.Count(run => run.Chapter == chapter && run.Run.Won));
        return figures;
    }

    /// <returns>Null when the run failed, which is then among the faults.</returns>
    private static Played? PlayOne(int seed, int chapter, Faults faults)
    {
        using var scenario = new Scenario { TimeLimit = TimeLimit };
        try
        {
            var played = scenario.Play(
                game =>
                {
                    game.LogInAsVeteranOf(chapter);
                    var pilot = new Autopilot(game);
                    pilot.Play(1);
                    return new Played(seed, chapter, pilot.Runs[0], PlayVerb.StateOf(pilot.Runs));
                },
                seed
            );
            Console.Error.WriteLine($"seed {seed}, chapter {chapter}: {played.Run}, state {played.State}");
            return played;
        }
        catch (ScenarioException fault)
        {
            faults.Add($"seed {seed}, chapter {chapter}", fault.Message);
            return null;
        }
    }

    internal sealed record Played(int Seed, int Chapter, RunRecord Run, string State);
}
