using Brontal.Server;

namespace Brontal.Tests;

/// <summary>
/// A crash in the middle of a commit, at every write that the commit makes into the ledger's copy: whatever then befalls
/// the ledger, what comes back holds that commit whole or not at all, and no journal of it is left behind.
/// </summary>
public sealed class TornCopyTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brontal-torn-");

    public void Dispose() => folder.Delete(recursive: true);

    private static readonly (string Name, Action<string> Befall)[] Losses =
    [
        ("kept", _ => { }),
        ("deleted", File.Delete),
        ("cut in half", CutInHalf),
        ("zeroed", path => File.WriteAllBytes(path, new byte[new FileInfo(path).Length])),
        ("emptied", path => File.WriteAllBytes(path, [])),
    ];

    [TearingFact]
    public void A_copy_torn_by_a_crash_at_any_write_of_a_commit_gives_back_the_commit_whole_or_not_at_all()
    {
        int write = 0;
        bool killed;
        do
        {
            write++;
            string crashed = Path.Combine(folder.FullName, $"write {write}");
            Directory.CreateDirectory(crashed);
            string ledgerPath = Path.Combine(crashed, "ledger.db");
            TornCommit.Prepare(ledgerPath);
            killed = TornCommit.KilledAt(write, ledgerPath);

            foreach (var (loss, befall) in Losses)
            {
                string trial = Path.Combine(folder.FullName, $"write {write}, ledger {loss}");
                CopyFolder(crashed, trial);
                string path = Path.Combine(trial, "ledger.db");
                befall(path);
                string when = $"killed at write {write} into the copy, the ledger {loss}";
                OpenedAfterTheCrash(path, when);
                string[] left = Journals(trial);
                Assert.True(left.Length == 0, $"{when}: {string.Join(", ", left)} left behind");

                // The copy that the ledger now keeps holds the run's end once too.
                File.Delete(path);
                using var rebuilt = Ledger.Open(path);
                Assert.Equal(Paid(once: true), Holding(rebuilt, $"{when}, then lost again"));
            }
            Assert.True(killed || write > 3, $"the commit wrote into the copy only {write - 1} times");
        } while (killed);
    }

    /// <summary>The ledger opens as the game opens it and holds the run's end whole or not at all; retried, it pays once.</summary>
    private static void OpenedAfterTheCrash(string path, string when)
    {
        using var ledger = Ledger.Open(path);
        var holding = Holding(ledger, when);
        Assert.True(
            holding == Paid(once: true) || holding == Paid(once: false),
            $"{when}: gold {holding.Gold} with{(holding.Replied ? "" : "out")} the reply"
        );
        if (!holding.Replied)
            TornCommit.Apply(ledger);
        Assert.Equal(Paid(once: true), Holding(ledger, when));
    }

    private static (int Gold, bool Replied) Paid(bool once) =>
        once ? (TornCommit.GoldBefore + TornCommit.Paid, true) : (TornCommit.GoldBefore, false);

    private static (int Gold, bool Replied) Holding(Ledger ledger, string when)
    {
        var account = ledger.FindByDevice(TornCommit.Device);
        Assert.True(account is not null, $"{when}: the account is gone");
        byte[]? reply = ledger.FindReply(TornCommit.AccountId, TornCommit.TransID, TornCommit.Fingerprint);
        Assert.True(reply is null || reply.SequenceEqual(TornCommit.Reply), $"{when}: the reply is torn");
        return (account.Gold.Amount, reply is not null);
    }

    /// <summary>The journals and super-journals in the folder, and any that was set aside.</summary>
    private static string[] Journals(string folder) =>
        [
            .. Directory
                .GetFiles(folder)
                .Select(file => Path.GetFileName(file))
                .Where(name => name.Contains("-journal") || name.Contains("-mj")),
        ];

    private static void CutInHalf(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
