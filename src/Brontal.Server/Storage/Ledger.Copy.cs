using Microsoft.Data.Sqlite;

namespace Brontal.Server;

// The ledger's last good copy, which is to it what the save's spare is to the save. It is taken at quiet moments, and a
// damaged or lost ledger is rebuilt from it first: the letters and all else that only the ledger keeps come back.
internal sealed partial class Ledger
{
    public const string CopySuffix = ".bak";

    private bool copyFailing;

    public string CopyPath => FilePath + CopySuffix;

    /// <summary>
    /// Replaces the last good copy with what is committed now. A disk that refuses leaves the copy that was there, and
    /// is logged once until a copy succeeds again.
    /// </summary>
    public void KeepCopy()
    {
        string draft = CopyPath + ".tmp";
        lock (turn)
        {
            try
            {
                File.Delete(draft);
                // Made first for the owner alone; the database writes its snapshot into the empty file.
                PrivateFiles.Claim(draft);
                Run("VACUUM INTO $1", draft);
                using (var written = PrivateFiles.Open(draft, FileMode.OpenOrCreate, FileAccess.Write))
                    written.Flush(flushToDisk: true);
                AtomicFile.Operations.Rename(draft, CopyPath);
                copyFailing = false;
            }
            catch (Exception fault) when (AtomicFile.IsDiskFault(fault) || fault is SqliteException)
            {
                if (!copyFailing)
                    Log.Warning($"The ledger's last good copy could not be kept: {fault.Message}");
                copyFailing = true;
                DeleteDraft(draft);
            }
        }
    }

    /// <summary>
    /// Puts the last good copy in the place of a ledger that is gone or set aside. Its accounts are marked, so that
    /// each game is asked for what its save knows beyond the copy. Null if there is no sound copy.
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
        ledger.MarkCopied(takenAt.ToUnixTimeSeconds());
        Log.Warning($"The account ledger is rebuilt from its last good copy, taken {takenAt:u}.");
        return ledger;
    }

    private void MarkCopied(long takenAt) =>
        InTransaction(() =>
        {
            foreach (var (_, _, account) in Accounts().ToList())
            {
                account!.CopyTakenAt = takenAt;
                Store(account);
            }
            return true;
        });

    private static void DeleteDraft(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault)) { }
    }
}
