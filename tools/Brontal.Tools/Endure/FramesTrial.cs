using Brontal.Harness;
using Brontal.Server;

namespace Brontal.Tools;

/// <summary>
/// Mutated frames both ways: requests of every kind into a ledger of the trial's own, and the server's real replies
/// to them, mutated, into a logged-in game, which must take each as one answer or as none, keep running, and be put
/// right by its next login.
/// </summary>
internal static class FramesTrial
{
    public const int LongForm = 1_000_000;

    public static Figures Run(int count, int seed, Faults faults)
    {
        Figures figures = [];
        var requests = RequestMutations.Run(seed, count, fault => faults.Add("mutated request", fault));
        figures.Add("requests", requests.Sent);
        figures.Add("request_kinds", RequestMutations.Types.Count);
        figures.Add("refused", requests.Refused);
        figures.Add("applied", requests.Applied);

        using var scenario = new Scenario
        {
            TimeLimit = TimeSpan.FromMinutes(10) + count * TimeSpan.FromMilliseconds(1),
        };
        try
        {
            var replies = scenario.Play(game => Replies(game, count, seed), seed);
            figures.Add("replies", replies.Sent);
            figures.Add("reply_kinds", replies.Kinds);
            figures.Add("taken", replies.Taken);
            foreach (string fault in replies.Faults)
                faults.Add("mutated reply", fault);
        }
        catch (ScenarioException fault)
        {
            faults.Add($"mutated replies from seed {seed}", fault.Message);
        }
        return figures;
    }

    internal sealed record ReplySummary(int Sent, int Kinds, int Taken, List<string> Faults);

    private static ReplySummary Replies(GameDriver game, int count, int seed)
    {
        game.LogIn();
        string before = Holdings.Now();
        game.Reports.Allow("");
        // The server's own answers to every kind of request, unmutated, are what the mutations start from.
        var samples = RequestMutations.Run(seed, 0, _ => { }).Samples;
        var dice = new Random(seed + 1);
        List<string> faults = [];
        int taken = 0;
        for (int i = 0; i < count && faults.Count < 30; i++)
        {
            var sample = samples[dice.Next(samples.Count)];
            int callbacks = 0;
            try
            {
                bool answered = GameDriver.DeliverReply(
                    sample.Type,
                    RequestMutations.Mutate(sample.Reply, dice),
                    _ => callbacks++
                );
                taken += answered ? 1 : 0;
                if (callbacks != (answered ? 1 : 0))
                    faults.Add($"a {sample.Type} reply taken {answered} called back {callbacks} times");
            }
            catch (Exception thrown)
            {
                faults.Add($"a {sample.Type} reply threw {thrown.GetType().Name}: {thrown.Message}");
            }
        }

        LocalSave.Instance.DoLogin(SendType.eLoop, null);
        game.WaitForServer();
        if (Holdings.Now() != before)
            faults.Add("the login after the mutated replies did not bring back what the server holds");
        return new(count, samples.Select(sample => sample.Type).Distinct().Count(), taken, faults);
    }
}
