using Microsoft.Data.Sqlite;

namespace Brontal.Server;

// The ledger's last good copy, which is to it what the save's spare is to the save. It is written afresh as the ledger
// opens, and from then on every commit makes the same change in both files at once, so that the copy is never older
// than the ledger: a damaged or lost ledger is rebuilt from it first, and nothing that was paid or bought comes back.
internal sealed partial class Ledger
{
    public const string CopySuffix = ".bak";

    private const string CopySchema = "copy";
    private const string JournalSuffix = "-journal";

    /// <summary>
    /// The file version of a ledger whose copy each commit keeps current. A copy of an older version was only taken now
    /// and then, and may be older than what the save counts.
    /// </summary>
    private const long KeptCurrentVersion = 1;

    private bool copyKept;

    public string CopyPath => FilePath + CopySuffix;

    /// <summary>
    /// Replaces the last good copy with the ledger as it stands, and from then on writes each commit into it too. A disk
    /// that refuses leaves no copy at all rather than one that falls behind, and is logged.
    /// </summary>
    private void KeepCopy()
    {
        string draft = CopyPath + ".tmp";
        lock (turn)
        {
            try
            {
                Run($"PRAGMA user_version = {KeptCurrentVersion}");
                File.Delete(draft);
                // Made first for the owner alone; the database writes its snapshot into the empty file.
                PrivateFiles.Claim(draft);
                Run("VACUUM INTO $1", draft);
                using (var written = PrivateFiles.Open(draft, FileMode.OpenOrCreate, FileAccess.Write))
                    written.Flush(flushToDisk: true);
                AtomicFile.Operations.Rename(draft, CopyPath);
                // A journal left by a commit that a crash cut short belongs to the old copy, and the database would
                // roll it back into the new one.
                File.Delete(CopyPath + JournalSuffix);
                Run($"ATTACH DATABASE $1 AS {CopySchema}", CopyPath);
                copyKept = true;
            }
            catch (Exception fault) when (AtomicFile.IsDiskFault(fault) || fault is SqliteException)
            {
                Log.Warning($"The ledger's last good copy could not be kept: {fault.Message}");
                // A copy that the commits from now on would not reach must not be taken for a current one.
                DeleteQuietly(draft);
                DeleteQuietly(CopyPath);
            }
        }
    }

    /// <summary>
    /// Puts the last good copy in the place of a ledger that is gone or set aside. Its accounts are marked, so that
    /// each game is asked for its save before anything else. Null if there is no sound copy.
    /// </summary>
    private static Ledger? RebuildFromCopy(string path, CancellationToken stop)
    {
        string copy = path + CopySuffix;
        if (!File.Exists(copy))
            return null;
        if (FileKind.IsSpecial(copy) || new FileInfo(copy).Length > MostBytes)
        {
            Log.Warning($"The ledger's last good copy is not a ledger. It is kept as {AtomicFile.SetAside(copy)}.");
            return null;
        }
        var takenAt = new DateTimeOffset(File.GetLastWriteTimeUtc(copy));
        PrivateFiles.Copy(copy, path);
        if (OpenWhenFree(path, stop) is not { } ledger)
        {
            File.Delete(path);
            Log.Warning($"The ledger's last good copy is damaged too. It is kept as {AtomicFile.SetAside(copy)}.");
            return null;
        }
        bool current = Convert.ToInt64(ledger.Run("PRAGMA user_version")) >= KeptCurrentVersion;
        ledger.MarkCopied(takenAt.ToUnixTimeSeconds(), current);
        Log.Warning($"The account ledger is rebuilt from its last good copy, taken {takenAt:u}.");
        return ledger;
    }

    private void MarkCopied(long takenAt, bool current) =>
        InTransaction(() =>
        {
            foreach (var (_, _, account) in Accounts().ToList())
            {
                (account!.CopyTakenAt, account.CopyWasCurrent) = (takenAt, current);
                Store(account);
            }
            return true;
        });

    private static void DeleteQuietly(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault)) { }
    }
}
