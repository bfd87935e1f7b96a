using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Brontal.Desktop;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// Kills the game with SIGKILL, again and again, on a few saves at once, and starts it again after every kill. Before
/// each kill the same steps are played to the end on a copy of the save, which tells what the server would confirm
/// at each step: after the restart the save must hold the last confirmed state, or the next one if the kill came
/// after the server had done its part, and nothing else. A quarter of the kills come a moment after the press of a
/// purchase or claim (gold, a chest, a hero, a letter, the pass, a daily play, by turns), a quarter at game over, a
/// quarter at any moment, and a quarter are of the program that players start, during its own start.
/// </summary>
internal static class KillTrial
{
    public const int LongForm = 1000;
    private const int KillsASave = 4;
    private const int LongestGameOverWait = 3 * Clock.TicksPerSecond;
    private const int LongestPurchaseWait = Clock.TicksPerSecond;
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan LongestProgramStart = TimeSpan.FromSeconds(15);

    /// <param name="kinds">The kinds of purchase that the saves make by turns; all of them unless said.</param>
    public static Figures Run(int count, int seed, int parallel, Faults faults, Purchase[]? kinds = null)
    {
        kinds ??= KillPurchases.Kinds;
        int saves = (count + KillsASave - 1) / KillsASave;
        int chains = Math.Min(saves, parallel);
        var tallies = new Tally[chains];
        Parallel.For(
            0,
            chains,
            new() { MaxDegreeOfParallelism = parallel },
            chain => tallies[chain] = Chain(seed + chain, chain, chains, kinds, count, faults)
        );
        Figures figures = [];
        figures.Add("kills", tallies.Sum(tally => tally.Kills));
        figures.Add("kills_of_the_program", tallies.Sum(tally => tally.OfTheProgram));
        figures.Add("kills_at_game_over", tallies.Sum(tally => tally.AtGameOver));
        figures.Add("kills_in_purchases", tallies.Sum(tally => tally.InPurchase.Sum()));
        foreach (var kind in KillPurchases.Kinds)
            figures.Add($"kills_in_purchases_of_{Snake(kind)}", tallies.Sum(tally => tally.InPurchase[(int)kind]));
        figures.Add("kills_after_a_confirmation_was_due", tallies.Sum(tally => tally.Overtaken));
        figures.Add("finished_before_the_kill", tallies.Sum(tally => tally.Missed));
        figures.Add("restarts_that_worked", tallies.Sum(tally => tally.Restarts));
        return figures;
    }

    private sealed class Tally
    {
        public int Kills,
            OfTheProgram,
            AtGameOver,
            Overtaken,
            Missed,
            Restarts;
        public readonly int[] InPurchase = new int[KillPurchases.Kinds.Length];
    }

    private static string Snake(Purchase kind) =>
        string.Concat(
                kind.ToString().Select((letter, at) => at > 0 && char.IsUpper(letter) ? $"_{letter}" : $"{letter}")
            )
            .ToLowerInvariant();

    /// <summary>
    /// The saves are dealt out to the chains in turn, each with its four kills, so that the four moments keep their
    /// quarters; each save buys one kind, by turns, so that the kinds share out evenly.
    /// </summary>
    private static Tally Chain(int seed, int chain, int chains, Purchase[] kinds, int count, Faults faults)
    {
        var random = new Random(seed);
        var tally = new Tally();
        for (int save = chain, first = chain * KillsASave; first < count; save += chains, first += chains * KillsASave)
        {
            var kind = kinds[save % kinds.Length];
            KillASave(
                seed * 1000 + save * KillsASave,
                kind,
                Math.Min(KillsASave, count - first),
                random,
                tally,
                faults
            );
        }
        return tally;
    }

    /// <summary>A new save can afford each kind of purchase, so that is where the killing in a purchase comes first.</summary>
    private static void KillASave(int seed, Purchase kind, int kills, Random random, Tally tally, Faults faults)
    {
        using var save = new Scenario { TimeLimit = TimeLimit };
        string holdings;
        try
        {
            holdings = save.Play(
                game =>
                {
                    KillPurchases.Prepare(game);
                    return KillPurchases.Standing(game);
                },
                seed
            );
        }
        catch (ScenarioException fault)
        {
            faults.Add($"save {seed}", $"could not be made: {fault.Message}");
            return;
        }
        for (int kill = 0; kill < kills; kill++)
        {
            string where = $"save {seed}, kill {kill + 1}";
            try
            {
                holdings = KillOnce(
                    save,
                    seed + kill,
                    Plan(kill, kind, random),
                    holdings,
                    tally,
                    random,
                    where,
                    faults
                );
                tally.Restarts++;
            }
            catch (ScenarioException fault)
            {
                faults.Add(where, fault.Message);
                return;
            }
        }
    }

    private static KillPlan Plan(int kill, Purchase kind, Random random) =>
        kill switch
        {
            0 => new(KillMoment.InPurchase, kind, Purchase: 0, random.Next(LongestPurchaseWait)),
            1 => new(KillMoment.AnyTime, kind),
            2 => new(KillMoment.AtGameOver, kind, Ticks: random.Next(LongestGameOverWait)),
            _ => new(KillMoment.Never, kind),
        };

    /// <returns>What the save holds after the restart.</returns>
    private static string KillOnce(
        Scenario save,
        int seed,
        KillPlan plan,
        string before,
        Tally tally,
        Random random,
        string where,
        Faults faults
    )
    {
        tally.Kills++;
        if (plan.Moment == KillMoment.Never)
        {
            tally.OfTheProgram++;
            double milliseconds = random.NextDouble() * LongestProgramStart.TotalMilliseconds;
            KillTheProgram(save.DataFolder, milliseconds, where, faults);
            Console.Error.WriteLine($"{where}: the program, killed after {milliseconds / 1000:F1} s");
            string after = save.Play(Restart, seed);
            Compare(where, WithoutTheDay(after), [WithoutTheDay(before)], faults);
            return after;
        }

        var (steps, took, _) = PlayOnACopy(save.DataFolder, seed, plan.Kind);
        var watch = Stopwatch.StartNew();
        using var process = save.Begin((GameDriver game) => KillScript.Play(game, plan), seed);
        var lines = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (plan.Moment == KillMoment.AnyTime && !process.WaitForExit((int)(random.NextDouble() * took)))
            process.Kill();
        if (!process.WaitForExit(TimeLimit))
            throw new ScenarioException("The script did not end in time.");
        var confirmed = Confirmations(lines.Result);
        if (File.Exists(save.ResultPath))
            tally.Missed++;
        else if (plan.Moment == KillMoment.AtGameOver)
            tally.AtGameOver++;
        else if (plan.Moment == KillMoment.InPurchase)
            tally.InPurchase[(int)plan.Kind]++;
        if (errors.Result.Contains("Unexpected report") || errors.Result.Contains("Exception"))
            faults.Add(where, $"before the kill: {errors.Result}");
        if (plan.Moment == KillMoment.InPurchase && steps.Count > 1 && steps[0] == steps[1])
            faults.Add(
                where,
                $"the {plan.Kind} purchase changed nothing on the copy of the save, so this kill proves little"
            );
        if (!steps.Take(confirmed.Count).SequenceEqual(confirmed))
            faults.Add(where, "the script went otherwise than on the copy of the save, so this kill proves little");

        string restarted = save.Play(Restart, seed);
        List<string> states = [before, .. steps];
        // The last state confirmed, or one that the server committed before the game heard of it: a run ends with two
        // reports, which a busy machine may let the server commit both of before the first answer is read.
        var allowed = states.Skip(confirmed.Count).Take(3).ToList();
        if (allowed.Count > 1 && restarted == allowed[1])
            tally.Overtaken++;
        Compare(where, restarted, allowed, faults);
        Console.Error.WriteLine(
            $"{where}: {plan}, {confirmed.Count} confirmed, killed after {watch.Elapsed.TotalSeconds:F1} s"
        );
        return restarted;
    }

    /// <summary>
    /// Kills a new save's game in its server, as it is about to commit the second of the reports with which the first
    /// run ends (the run's takings and its kills for the pass), and checks the restart as every kill is checked: the
    /// run's end comes back whole or not at all.
    /// </summary>
    internal static void KillInTheServer(int seed, Purchase kind, Faults faults)
    {
        string where = $"save {seed}, in the server";
        using var save = new Scenario { TimeLimit = TimeLimit };
        string before = save.Play(
            game =>
            {
                KillPurchases.Prepare(game);
                return KillPurchases.Standing(game);
            },
            seed
        );
        var (_, _, reported) = PlayOnACopy(save.DataFolder, seed, kind);
        if (reported.Count == 0)
        {
            faults.Add(where, "no tick queued two reports at once");
            return;
        }
        var tally = new Tally();
        var plan = new KillPlan(KillMoment.InTheServer, kind, Ticks: reported[0] - 1);
        KillOnce(save, seed, plan, before, tally, new Random(seed), where, faults);
        if (tally.Missed > 0)
            faults.Add(where, "the script ended before the server's second commit");
    }

    /// <returns>The confirmed states in order, how long it took, and the ticks that queued two reports or more.</returns>
    private static (List<string> Steps, double Milliseconds, List<int> Reported) PlayOnACopy(
        string folder,
        int seed,
        Purchase kind
    )
    {
        using var copy = new Scenario { TimeLimit = TimeLimit };
        CopyFolder(folder, copy.DataFolder);
        var watch = Stopwatch.StartNew();
        using var process = copy.Begin((GameDriver game) => KillScript.Play(game, new(KillMoment.Never, kind)), seed);
        var (lines, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(TimeLimit))
            process.Kill();
        process.WaitForExit();
        if (!File.Exists(copy.ResultPath))
            throw new ScenarioException($"The script failed with no kill at all: {errors.Result}");
        var reported = lines
            .Result.Split('\n')
            .Where(line => line.StartsWith(KillScript.Reported))
            .Select(line => int.Parse(line[KillScript.Reported.Length..].Trim()));
        return (Confirmations(lines.Result), watch.Elapsed.TotalMilliseconds, [.. reported]);
    }

    /// <summary>
    /// The standings that the killed program printed whole. A kill can cut the last line short, so whatever follows the
    /// last line break is not a confirmation.
    /// </summary>
    private static List<string> Confirmations(string output) =>
        [
            .. output[..(output.LastIndexOf('\n') + 1)]
                .Split('\n')
                .Where(line => line.StartsWith(KillScript.Confirmed))
                .Select(line => KillScript.Decode(line.Trim())),
        ];

    /// <summary>A real start, which must go well, and all that the server owns after it.</summary>
    private static string Restart(GameDriver game)
    {
        game.LogIn();
        return KillPurchases.Standing(game);
    }

    private static void KillTheProgram(string folder, double milliseconds, string where, Faults faults)
    {
        ServeMatchesOnAFreePort(folder);
        using var program = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(GameProcess).Assembly.Location, "--data", folder])
            {
                RedirectStandardError = true,
            }
        )!;
        var errors = program.StandardError.ReadToEndAsync();
        if (program.WaitForExit(TimeSpan.FromMilliseconds(milliseconds)))
            faults.Add(where, $"the program ended by itself: {errors.Result}");
        program.Kill();
        program.WaitForExit();
        if (errors.Result.Trim() != "")
            faults.Add(where, $"the program wrote errors: {errors.Result}");
    }

    /// <summary>
    /// Gives the program a match port of its own. The match port that it serves by default may be held by another game
    /// on the machine, and the program then warns of that on its error stream, which the trial takes for a fault.
    /// </summary>
    private static void ServeMatchesOnAFreePort(string folder)
    {
        string path = Path.Combine(folder, Settings.FileName);
        var settings = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!.AsObject() : new JsonObject();
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        settings[NetSettings.MatchPort] = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        File.WriteAllText(path, settings.ToJsonString());
    }

    /// <summary>
    /// The program goes by the wall clock, on another day than the trial's own clock, and the server gives new daily
    /// plays on a new day: they are all that the program's start may change.
    /// </summary>
    private static string WithoutTheDay(string holdings) =>
        string.Join("\n", holdings.Split('\n').Where(line => !line.StartsWith(KillPurchases.DailyPlays)));

    private static void Compare(string where, string after, List<string> allowed, Faults faults)
    {
        if (allowed.Contains(after))
            return;
        var expected = allowed[0].Split('\n');
        string differences = string.Join(
            "\n",
            after
                .Split('\n')
                .Zip(expected)
                .Where(pair => pair.First != pair.Second)
                .Select(pair => $"{pair.Second}\n  became {pair.First}")
        );
        faults.Add(where, $"after the restart the save differs from what the server had confirmed:\n{differences}");
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
