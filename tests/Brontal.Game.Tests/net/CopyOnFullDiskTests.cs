using Brontal.Server;
using Microsoft.AspNetCore.Http;

namespace Brontal.Tests;

public sealed class CopyOnFullDiskTests : IDisposable
{
    /// <summary>A feature of the game whose opening changes the account.</summary>
    private const int Feature = 5;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brontal-full-copy-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The ledger opens on a full disk and cannot write its copy afresh. A commit that reached the ledger alone would
    /// leave the copy behind, and a ledger rebuilt from it would pay again what was taken since: so none is made, though
    /// the disk has room for the commit, until it has room for the copy too.
    /// </summary>
    [MountingFact]
    public void A_copy_that_a_full_disk_cannot_write_afresh_holds_back_every_commit_until_it_can()
    {
        using (SmallDisk.Over(folder.FullName))
        {
            string path = Path.Combine(folder.FullName, "ledger.db");
            TornCommit.Prepare(path);
            string filler = SmallDisk.Fill(folder.FullName);
            using (var ledger = Ledger.Open(path))
            {
                // Room for the commit's journal, and not for the copy.
                using (var shrinking = new FileStream(filler, FileMode.Open))
                    shrinking.SetLength(shrinking.Length - new FileInfo(path).Length / 2);
                var refused = Record.Exception(() => TornCommit.Apply(ledger));
                Assert.True(refused is not null && Ledger.IsDiskFull(refused), $"refused by {refused}");
                Assert.Equal(TornCommit.GoldBefore, ledger.FindByDevice(TornCommit.Device)?.Gold.Amount);

                File.Delete(filler);
                TornCommit.Apply(ledger);
            }

            File.Delete(path);
            using var rebuilt = Ledger.Open(path);
            var account = rebuilt.FindByDevice(TornCommit.Device);
            Assert.Equal(
                (TornCommit.GoldBefore + TornCommit.Paid, true),
                (account?.Gold.Amount, account?.CopyWasCurrent == true)
            );
        }
    }

    /// <summary>
    /// A restart on a disk with room for a commit but not for the copy. A login to an account that stands as it stood
    /// changes nothing, so it needs no copy and is answered, however often; a request that changes the account still
    /// waits for the copy, and is made, into both files, once there is room.
    /// </summary>
    /// <param name="percentFree">How much of the ledger's size the disk has free.</param>
    [MountingTheory]
    [InlineData(75)]
    [InlineData(95)]
    public void A_login_that_changes_nothing_is_answered_where_the_disk_has_room_for_a_commit_and_not_for_the_copy(
        int percentFree
    )
    {
        using (SmallDisk.Over(folder.FullName))
        {
            using var door = new LedgerDoor(folder.FullName);
            ulong id = door.LogIn(0).Id;
            Assert.Equal((StatusCodes.Status200OK, id), door.LogIn(id));
            door.Close();
            string filler = SmallDisk.Fill(folder.FullName);
            door.Open();
            // Room for most of the ledger, far more than a commit's journal takes, and not for all of it.
            long size = new FileInfo(door.LedgerPath).Length;
            Assert.InRange(size, 8 * 1024, 32 * 1024);
            using (var shrinking = new FileStream(filler, FileMode.Open))
                shrinking.SetLength(shrinking.Length - size * percentFree / 100);

            for (int login = 0; login < 3; login++)
                Assert.Equal((StatusCodes.Status200OK, id), door.LogIn(id));
            Assert.Equal((LedgerDisk.FullStatus, ""), door.OpenFeature(id, Feature, transID: 1));
            Assert.Equal(0UL, door.Account!.OpenSystems & 1UL << Feature);

            File.Delete(filler);
            Assert.Equal((StatusCodes.Status200OK, ""), door.OpenFeature(id, Feature, transID: 1));
            door.Close();
            File.Delete(door.LedgerPath);
            door.Open();
            Assert.NotEqual(0UL, door.Account!.OpenSystems & 1UL << Feature);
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
