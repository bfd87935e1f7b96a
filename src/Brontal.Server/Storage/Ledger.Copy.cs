using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Brontal.Server;

// The ledger's last good copy, which is to it what the save's spare is to the save. It is written afresh as the ledger
// opens, and from then on every commit makes the same change in both files at once, so that the copy is never older
// than the ledger: a damaged or lost ledger is rebuilt from it first, and nothing that was paid or bought comes back.
// Where the copy cannot be written afresh, no commit that changes something is made until it can; a transaction that
// changes nothing, such as a login to an account that stands as it stood, needs no copy and is answered.
internal sealed partial class Ledger
{
    public const string CopySuffix = ".bak";

    private const string CopySchema = "copy";

    /// <summary>
    /// The file version of a ledger whose copy each commit keeps current. A copy of an older version was only taken now
    /// and then, or fell behind as commits went on without it, and may be older than what the save counts.
    /// </summary>
    private const long KeptCurrentVersion = 1;

    // The numbers by which Linux and Windows say that a disk has no room, or that its owner's quota is used up.
    private const int NoSpace = 28;
    private const int QuotaReached = 122;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    private bool copyKept;

    /// <summary>Why the copy could not be written afresh, while it cannot; null once it is kept, or before it is tried.</summary>
    private Exception? copyFault;

    /// <summary>True from a commit that the copy held back until the copy is written afresh.</summary>
    private bool copyAwaited;

    public string CopyPath => FilePath + CopySuffix;

    /// <summary>Where a copy is written before it takes the copy's or the ledger's name.</summary>
    private static string DraftOf(string copy) => copy + DraftSuffix;

    /// <summary>
    /// Replaces the last good copy with the ledger as it stands, and from then on writes each commit into it too. A disk
    /// that refuses is logged once for each cause, and the old copy is kept as it was: it holds what the ledger holds,
    /// for no commit that changes something is made until the copy is written afresh, which the next transaction after
    /// such a commit tries again first.
    /// </summary>
    private void KeepCopy()
    {
        string draft = DraftOf(CopyPath);
        lock (turn)
        {
            try
            {
                SettleCopy(CopyPath);
                DropDeadSuperJournals(FilePath);
                RefuseWhatCannotBeWritten(draft);
                Run($"PRAGMA user_version = {KeptCurrentVersion}");
                Snapshot(connection, draft);
                AtomicFile.Operations.Rename(draft, CopyPath);
                Run($"ATTACH DATABASE $1 AS {CopySchema}", CopyPath);
                copyKept = true;
                if (copyFault is not null)
                    Log.Info("The ledger's last good copy is made afresh, and commits are made again.");
                (copyFault, copyAwaited) = (null, false);
            }
            catch (Exception fault) when (AtomicFile.IsDiskFault(fault) || fault is SqliteException)
            {
                if (copyFault is null || IsNoRoom(copyFault) != IsNoRoom(fault))
                    Log.Warning(
                        IsNoRoom(fault)
                            ? $"The disk has no room to make the ledger's last good copy afresh, and no commit that changes something is made until it has: {fault.Message}"
                            : $"The ledger's last good copy cannot be written, and no commit that changes something is made until it can; a disk that is read-only, or a copy that this user may not write or that is made immutable, is put right by its owner: {fault.Message}"
                    );
                copyFault = fault;
                DeleteQuietly(draft);
            }
        }
    }

    /// <summary>
    /// Fails at once where writing the copy afresh could only fail in the end: the folder takes no draft, the copy cannot
    /// be opened for writing, or the disk has less room than the snapshot takes. So a try costs little more than the
    /// commit that waits for it, and not the whole ledger.
    /// </summary>
    private void RefuseWhatCannotBeWritten(string draft)
    {
        PrivateFiles.Claim(draft);
        if (File.Exists(CopyPath))
            File.OpenHandle(CopyPath, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        long pages = Convert.ToInt64(Run("PRAGMA page_count")) - Convert.ToInt64(Run("PRAGMA freelist_count"));
        long needed = pages * Convert.ToInt64(Run("PRAGMA page_size"));
        long room = new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(draft))!).AvailableFreeSpace;
        if (room < needed)
            throw new IOException($"The copy takes {needed} bytes, and the disk has {room} left.")
            {
                HResult = NoSpace,
            };
    }

    /// <summary>
    /// A commit that reached the ledger alone would leave the copy behind it, and a ledger rebuilt from that copy would
    /// give back what was taken since. So none is made, and the refusal says whether the disk has no room for the copy
    /// or refuses it for another reason, which more room would not mend.
    /// </summary>
    private static CopyRefusedException CopyRefusal(Exception fault) =>
        IsNoRoom(fault)
            ? new(
                $"The disk has no room for the ledger's last good copy, so nothing was applied: {fault.Message}",
                true,
                fault
            )
            : new(
                $"The ledger's last good copy cannot be written, so nothing was applied: {fault.Message}",
                false,
                fault
            );

    private static bool IsNoRoom(Exception fault) =>
        fault
            is SqliteException { SqliteErrorCode: SqliteFull }
                or IOException { HResult: NoSpace or QuotaReached or WindowsDiskFull or WindowsHandleDiskFull };

    /// <summary>
    /// Puts the last good copy in the place of a ledger that is gone or set aside. Its accounts are marked before it
    /// takes the ledger's name, so that each game is asked for its save before anything else, whatever moment a crash
    /// comes. Null if there is no sound copy.
    /// </summary>
    private static Ledger? RebuildFromCopy(string path, CancellationToken stop)
    {
        string copy = path + CopySuffix;
        if (!File.Exists(copy))
            return null;
        // Taken before the copy is opened, which may roll a commit back into it.
        var takenAt = new DateTimeOffset(File.GetLastWriteTimeUtc(copy));
        // The lost ledger's journal is of no use now, and would be rolled back into the file made in its place.
        File.Delete(path + JournalSuffix);
        string draft = DraftOf(copy);
        try
        {
            if (WhenFree(TheCopy, () => SettledSnapshot(copy, draft), stop) is { } refusal)
            {
                DeleteQuietly(draft);
                SetAsideCopy(copy, refusal);
                return null;
            }
            if (!MarkedCopied(draft, takenAt, stop))
            {
                DeleteQuietly(draft);
                SetAsideCopy(copy, "is damaged too");
                return null;
            }
            AtomicFile.Operations.Rename(draft, path);
        }
        catch
        {
            // The copy is left as it was for the next try, and the draft would only take its room.
            DeleteQuietly(draft);
            throw;
        }
        if (OpenWhenFree(path, stop) is not { } ledger)
        {
            File.Delete(path);
            SetAsideCopy(copy, "is damaged too");
            return null;
        }
        Log.Warning($"The account ledger is rebuilt from its last good copy, taken {takenAt:u}.");
        return ledger;
    }

    /// <summary>Marks the accounts of the draft as back from the copy; false if the draft is no sound ledger.</summary>
    private static bool MarkedCopied(string draft, DateTimeOffset takenAt, CancellationToken stop)
    {
        using var ledger = OpenWhenFree(draft, stop);
        if (ledger is null)
            return false;
        bool current = Convert.ToInt64(ledger.Run("PRAGMA user_version")) >= KeptCurrentVersion;
        ledger.MarkCopied(takenAt.ToUnixTimeSeconds(), current);
        return true;
    }

    /// <summary>
    /// Writes the copy as the database reads it into the draft: opened, it is brought to its last commit, whatever
    /// moment a crash came, so that the ledger made from it holds that commit whole or not at all. Null if it was, else
    /// what is wrong with the copy. A disk that refuses throws, and leaves the copy for the next try, and a copy that
    /// another program holds answers busy after a short wait.
    /// </summary>
    private static string? SettledSnapshot(string copy, string draft)
    {
        using var source = OpenFile(copy, (int)LockPatience.TotalSeconds);
        try
        {
            if (Execute(source, "PRAGMA quick_check") is not "ok")
                return "is damaged too";
        }
        catch (SqliteException fault) when (IsDamage(fault))
        {
            return $"cannot be brought to its last commit ({fault.Message})";
        }
        Snapshot(source, draft);
        return null;
    }

    /// <summary>Writes the database that the connection holds, as it stands, into a new file of the owner's alone.</summary>
    private static void Snapshot(SqliteConnection from, string draft)
    {
        File.Delete(draft);
        // A crash while the draft was being marked leaves its journal, which would be rolled into the new draft.
        File.Delete(draft + JournalSuffix);
        // Made first for the owner alone; the database writes its snapshot into the empty file.
        PrivateFiles.Claim(draft);
        Execute(from, "VACUUM INTO $1", draft);
        using var written = PrivateFiles.Open(draft, FileMode.OpenOrCreate, FileAccess.Write);
        written.Flush(flushToDisk: true);
    }

    private static void SetAsideCopy(string copy, string why)
    {
        Log.Warning($"The ledger's last good copy {why}. It is kept as {AtomicFile.SetAside(copy)}.");
        // Beside the file that takes the copy's name, its journal would be rolled back into that.
        if (File.Exists(copy + JournalSuffix))
            AtomicFile.SetAside(copy + JournalSuffix);
    }

    /// <summary>
    /// An account that came back from a copy before, and whose game has not been asked for its save since, is still as
    /// that copy held it: it keeps the older moment, and asks the save for what is newer if either copy was behind.
    /// </summary>
    private void MarkCopied(long takenAt, bool current) =>
        InTransaction(() =>
        {
            foreach (var (_, _, account) in Accounts().ToList())
            {
                (account!.CopyTakenAt, account.CopyWasCurrent) =
                    account.CopyTakenAt == 0
                        ? (takenAt, current)
                        : (Math.Min(account.CopyTakenAt, takenAt), account.CopyWasCurrent && current);
                Store(account);
            }
            return true;
        });

    /// <summary>
    /// The accounts that a sound copy holds, each with how far it got, once a journal beside it is resolved.
    /// None if there is no copy, or none that a ledger could be rebuilt from. A copy that another program holds is waited
    /// for, as the ledger is.
    /// </summary>
    /// <exception cref="OperationCanceledException">Stopped while the copy was held.</exception>
    private static Dictionary<ulong, HeldAccount> HeldByCopy(string copy, CancellationToken stop) =>
        WhenFree(TheCopy, () => HeldByCopy(copy, (int)LockPatience.TotalSeconds), stop);

    private static Dictionary<ulong, HeldAccount> HeldByCopy(string copy, int patience)
    {
        SettleCopy(copy, patience);
        if (!File.Exists(copy))
            return [];
        try
        {
            using var file = OpenFile(copy, patience);
            if (Execute(file, "PRAGMA quick_check") is not "ok" || Execute(file, HasAccountsTable) is null)
                return [];
            using var command = file.CreateCommand();
            command.CommandText = "SELECT id, device, state FROM accounts";
            using var rows = command.ExecuteReader();
            Dictionary<ulong, HeldAccount> held = [];
            while (rows.Read())
            {
                var (id, account) = ((ulong)rows.GetInt64(0), Json.Read<Account>(rows.GetString(2)));
                // A ledger rebuilt from this copy would be found damaged, so it gives nothing to measure one by.
                if (account is null || (account.Id, account.Device) != (id, rows.GetString(1)))
                    return [];
                held[id] = new(account.LastTransID, account.Commits);
            }
            return held;
        }
        catch (Exception fault)
            when (fault is JsonException or SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase })
        {
            return [];
        }
    }

    private static void DeleteQuietly(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault)) { }
    }

    /// <summary>How far an account of the copy got: the last id that it applied, and how many requests it applied.</summary>
    private readonly record struct HeldAccount(uint LastTransID, uint Commits)
    {
        /// <summary>True if the ledger holds the account as far as the copy does, or further.</summary>
        public bool IsNoFurtherThan(Account account) =>
            account.LastTransID >= LastTransID && account.Commits >= Commits;
    }
}
