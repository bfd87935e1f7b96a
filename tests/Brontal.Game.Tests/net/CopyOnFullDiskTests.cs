using Brontal.Server;

namespace Brontal.Tests;

public sealed class CopyOnFullDiskTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brontal-full-copy-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The ledger opens on a full disk and cannot write its copy afresh; room comes back, and commits reach the ledger
    /// alone. The old copy stands in for a ledger lost after that, as one that fell behind, so that the save is asked for
    /// what is newer; and so it does after the ledger rebuilt from it is lost too, though that one's copy was current.
    /// </summary>
    [MountingFact]
    public void A_copy_that_a_full_disk_cannot_write_afresh_is_kept_as_one_that_falls_behind()
    {
        using (SmallDisk.Over(folder.FullName))
        {
            string path = Path.Combine(folder.FullName, "ledger.db");
            TornCommit.Prepare(path);
            string filler = SmallDisk.Fill(folder.FullName);
            using (var ledger = Ledger.Open(path))
            {
                File.Delete(filler);
                TornCommit.Apply(ledger);
            }
            Assert.True(File.Exists(path + Ledger.CopySuffix), "the old copy is kept");

            var takenAt = DateTime.UtcNow.AddDays(-3);
            File.SetLastWriteTimeUtc(path + Ledger.CopySuffix, takenAt);
            foreach (string loss in (string[])["deleted", "deleted again"])
            {
                File.Delete(path);
                using var rebuilt = Ledger.Open(path);
                var account = rebuilt.FindByDevice(TornCommit.Device);
                Assert.True(account is not null, $"{loss}: the account comes back");
                Assert.Equal(
                    (TornCommit.GoldBefore, new DateTimeOffset(takenAt).ToUnixTimeSeconds(), false),
                    (account.Gold.Amount, account.CopyTakenAt, account.CopyWasCurrent)
                );
            }
        }
    }

    [MountingFact]
    public void A_rebuild_that_a_full_disk_refuses_leaves_no_draft_and_the_copy_for_the_next_start()
    {
        using (SmallDisk.Over(folder.FullName))
        {
            string path = Path.Combine(folder.FullName, "ledger.db");
            TornCommit.Prepare(path);
            File.Delete(path);
            string filler = SmallDisk.Fill(folder.FullName);
            var fault = Record.Exception(() => Ledger.Open(path).Dispose());
            Assert.True(fault is IOException || fault is not null && Ledger.IsDiskFull(fault), $"refused by {fault}");
            Assert.False(Path.Exists(path + Ledger.CopySuffix + ".tmp"), "the draft is left behind");

            File.Delete(filler);
            using var rebuilt = Ledger.Open(path);
            Assert.Equal(TornCommit.GoldBefore, rebuilt.FindByDevice(TornCommit.Device)?.Gold.Amount);
        }
    }
}
