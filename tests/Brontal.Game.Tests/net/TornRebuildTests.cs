using Brontal.Server;

namespace Brontal.Tests;

/// <summary>
/// A crash at every write of a rebuild from the copy: the account that comes back asks the game for its save until the
/// game has answered, for the copy may be older than the save.
/// </summary>
public sealed class TornRebuildTests : IDisposable
{
    public const string Verb = "rebuild-from-the-copy";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brontal-torn-rebuild-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>In the process of its own: opens a lost ledger as the game does, which rebuilds it from the copy.</summary>
    public static int Rebuild(string ledgerPath)
    {
        Ledger.Open(ledgerPath).Dispose();
        return 0;
    }

    [TearingFact]
    public void A_rebuild_killed_at_any_write_leaves_the_account_asking_for_the_save()
    {
        int write = 0;
        bool killed;
        do
        {
            write++;
            string trial = Path.Combine(folder.FullName, $"write {write}");
            Directory.CreateDirectory(trial);
            string path = Path.Combine(trial, "ledger.db");
            TornCommit.Prepare(path);
            File.Delete(path);
            string draft = path + Ledger.CopySuffix + ".tmp";
            string[] written = [path, path + "-journal", draft, draft + "-journal"];
            killed = TornCommit.KilledAt(write, Verb, path, written);

            string when = $"killed at write {write} of the rebuild";
            foreach (string again in (string[])["started again", "started once more"])
            {
                using var ledger = Ledger.Open(path);
                var account = ledger.FindByDevice(TornCommit.Device);
                Assert.True(account is not null, $"{when}, {again}: the account is gone");
                Assert.True(account.CopyTakenAt != 0, $"{when}, {again}: the account no longer asks for the save");
                Assert.Equal(TornCommit.GoldBefore, account.Gold.Amount);
            }
        } while (killed);
        Assert.True(write > 10, $"the rebuild wrote only {write - 1} times");
    }
}
