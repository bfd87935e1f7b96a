/*
 * Runs one long trial chosen by name and returns its figures, succeeding only if no fault was
 * recorded. Run reads the options, hands the trial a shared Faults collector, and adds the number
 * of faults to the figures once the trial has returned. Faults takes a lock around its list, so
 * that parallel parts of a trial can report to the same instance.
 */
using Brontal.Desktop;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// Long trials of the real game: many autopilot runs, a long stretch of random input, and kills of the process in the
/// middle of things. Each trial is seeded, so that a fault it finds can be played again.
/// </summary>
internal sealed class EndureVerb : IVerb
{
    public string Name => "endure";
    public string Usage =>
        "runs|input|kills|match|frames [--count N] [--seed N] [--parallel N]: N autopilot runs over the chapters, "
        + "storm chapters and daily modes (1000), N ticks of random input over four saves (1000000), N kills of the game in purchases "
        + "and claims, at game over, at random moments and during its start (1000), "
        + "N mutated match messages (100000), or N mutated requests of every kind and N mutated replies (1000000)";

    public VerbResult Run(Arguments arguments)
    {
        // Without --seed the seed is 1, so repeated plain calls use the same one.
        int seed = arguments.Number("--seed") ?? 1;
        int? count = arguments.Number("--count");
        // A quarter of the processors, held between 1 and 4: 8 processors give 2, and 2 give 1.
        // Only the runs and kills trials use it.
        int parallel = arguments.Number("--parallel") ?? Math.Clamp(Environment.ProcessorCount / 4, 1, 4);
        string trial =
            arguments.Word() ?? throw new UsageException("name the trial: runs, input, kills, match or frames");
        arguments.End();
        // A count that was not given is null, which does not match "< 1", so it passes here and
        // the chosen trial's own default applies below.
        if (count is < 1 || parallel < 1)
            throw new UsageException("--count and --parallel must be 1 or more");

        var faults = new Faults();
        Figures figures = trial switch
        {
            "runs" => RunsTrial.Run(count ?? RunsTrial.LongForm, seed, parallel, faults),
            "input" => InputTrial.Run(count ?? InputTrial.LongForm, seed, faults),
            "kills" => WithDisplay(() => KillTrial.Run(count ?? KillTrial.LongForm, seed, parallel, faults)),
            "match" => MatchTrial(count ?? 100_000, seed, faults),
            "frames" => FramesTrial.Run(count ?? FramesTrial.LongForm, seed, faults),
            _ => throw new UsageException($"there is no trial called \"{trial}\""),
        };
        figures.Add("faults", faults.Count);
        return new(faults.Count == 0, figures);
    }

    private static Figures MatchTrial(int count, int seed, Faults faults)
    {
        // However many texts went astray, they make one fault: 3 foreign texts raise the fault
        // count by 1 and are numbered in its message.
        var outcome = Brontal.Server.MatchMutations.Run(seed, count);
        if (outcome.Foreign > 0)
            faults.Add(
                "match",
                $"{outcome.Foreign} mutated texts reached the opponent as someone else's or as a start"
            );
        var figures = new Figures();
        figures.Add("texts", outcome.Sent);
        figures.Add("relayed", outcome.Relayed);
        return figures;
    }

    /// <summary>
    /// Asks for the display before the trial starts, so that a missing one ends as a usage error
    /// and not as faults of the game. The trial itself runs outside the try, so its own exceptions
    /// pass through unchanged.
    /// </summary>
    private static Figures WithDisplay(Func<Figures> trial)
    {
        try
        {
            GameWindow.RequireDisplay();
        }
        catch (NoWindowException obstacle)
        {
            throw new UsageException(obstacle.Message);
        }
        return trial();
    }
}

/// <summary>What went wrong in a trial, printed as it is found so that a long trial shows its faults early.</summary>
internal sealed class Faults
{
    private const int LinesShown = 30;
    private readonly Lock gate = new();
    private readonly List<string> all = [];

    public int Count
    {
        get
        {
            lock (gate)
                return all.Count;
        }
    }

    public IReadOnlyList<string> All
    {
        get
        {
            // Hands out a copy, which the caller can go through while other threads add faults.
            lock (gate)
                return [.. all];
        }
    }

    public void Add(string where, string what)
    {
        // Cuts long output such as a stack trace to its first 30 lines, both in the list and on
        // the console.
        string shortened = string.Join('\n', what.Trim().Split('\n').Take(LinesShown));
        lock (gate)
        {
            // Storing and printing under one lock keeps the printed order equal to the list's and
            // stops faults from two threads mixing their lines.
            all.Add($"{where}: {shortened}");
            Console.Error.WriteLine($"FAULT {where}: {shortened}");
        }
    }
}
