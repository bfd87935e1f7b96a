using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// Autopilot runs, one to a fresh process and save, over seeds and every course that a player can play: the chapters
/// that are open, the storm chapters and the daily modes, taken by turns. Ten of them, spread over the trial, are
/// played twice while the others go on, since the same seed must give the same state on a busy machine too.
/// </summary>
internal static class RunsTrial
{
    public const int LongForm = 1000;
    private const int Replays = 10;
    private const int DailyOpensAfter = 3;

    /// <summary>A won chapter can take a while on a busy machine; a stuck one is caught by the autopilot itself.</summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(20);

    public static Figures Run(int count, int firstSeed, int parallel, Faults faults)
    {
        int replayEvery = Math.Max(Replays, count / Replays);
        var runs = Enumerable
            .Range(0, count)
            .Select(index => (Seed: firstSeed + index, Course: Courses[index % Courses.Count]));
        var replays = runs.Where((_, index) => index % replayEvery == 0);
        var jobs = runs.Concat(replays).ToList();
        var played = new Played?[jobs.Count];
        Parallel.For(
            0,
            jobs.Count,
            new() { MaxDegreeOfParallelism = parallel },
            index => played[index] = PlayOne(jobs[index].Seed, jobs[index].Course, faults)
        );

        int mismatched = 0;
        for (int replay = count; replay < jobs.Count; replay++)
            if (played[replay] is { } again && played[(replay - count) * replayEvery] is { } first)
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
        foreach (var course in Courses)
            figures.Add($"wins_{course}", finished.Count(run => run.Course == course && run.Run.Won));
        return figures;
    }

    /// <summary>What one run plays: a chapter, a storm chapter, or a daily mode after the chapters before it.</summary>
    internal sealed record Course(int Chapter, bool Storm = false, int? Daily = null)
    {
        public override string ToString() =>
            Daily is { } mode ? $"daily{mode}"
            : Storm ? $"storm{Chapter}"
            : $"chapter{Chapter}";
    }

    private const int StormChapters = 3;
    private static readonly int[] DailyModes = [101, 102, 103];

    /// <summary>By turns, so that even a short trial meets each kind.</summary>
    private static readonly List<Course> Courses =
    [
        .. Enumerable
            .Range(1, Chapters.PlayableCount)
            .SelectMany(chapter =>
                chapter <= StormChapters
                    ? new Course[]
                    {
                        new(chapter),
                        new(chapter, Storm: true),
                        new(DailyOpensAfter, Daily: DailyModes[chapter - 1]),
                    }
                    : [new(chapter)]
            ),
    ];

    /// <returns>Null when the run failed, which is then among the faults.</returns>
    private static Played? PlayOne(int seed, Course course, Faults faults)
    {
        using var scenario = new Scenario { TimeLimit = TimeLimit };
        try
        {
            var played = scenario.Play(
                game =>
                {
                    if (course.Storm)
                        game.LogInAsStormVeteranOf(course.Chapter);
                    else
                        game.LogInAsVeteranOf(course.Chapter);
                    var pilot = new Autopilot(game) { Storm = course.Storm, Daily = course.Daily };
                    pilot.Play(1);
                    return new Played(seed, course, pilot.Runs[0], PlayVerb.StateOf(pilot.Runs));
                },
                seed
            );
            Console.Error.WriteLine($"seed {seed}, {course}: {played.Run}, state {played.State}");
            return played;
        }
        catch (ScenarioException fault)
        {
            faults.Add($"seed {seed}, {course}", fault.Message);
            return null;
        }
    }

    internal sealed record Played(int Seed, Course Course, RunRecord Run, string State);
}
