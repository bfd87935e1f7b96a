using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Brontal.Server;

// Opening the file: one that another program holds is waited for, and one that is not a ledger is set aside.
internal sealed partial class Ledger
{
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>Far above any ledger of one machine's players; a larger file is not taken for one.</summary>
    private const long MostBytes = 1L << 30;

    private const string Damaged = "is damaged";

    private const string HasAccountsTable = "SELECT 1 FROM sqlite_master WHERE type = 'table' AND name = 'accounts'";

    private static readonly Dictionary<ulong, HeldAccount> NoAccounts = [];

    private const string TheLedger = "the account ledger";
    private const string TheCopy = "the ledger's last good copy";

    /// <summary>How long one try waits for another program to let go, and the pause before the next.</summary>
    private static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(1);

    /// <summary>How long a request waits for another program to let go, as the driver has it.</summary>
    private const int DefaultTimeout = 30;

    /// <summary>
    /// Opens or creates the ledger. One that another program holds is waited for until it is free, or until
    /// <paramref name="stop"/>. A damaged one, or one that has lost what its last good copy holds, is set aside, and it is
    /// rebuilt from that copy if there is a sound one, else an empty one takes its place.
    /// </summary>
    /// <exception cref="OperationCanceledException">Stopped while the file was held.</exception>
    /// <exception cref="IOException">
    /// Also <see cref="UnauthorizedAccessException"/>: the ledger cannot be made or opened as a file of the owner's, as
    /// where a folder stands in its place or the disk is read-only.
    /// </exception>
    /// <exception cref="SqliteException">The database cannot reach its files, or the disk has no room for a new one.</exception>
    public static Ledger Open(string path, CancellationToken stop = default)
    {
        var ledger = OpenSound(path, stop);
        ledger.ForgetOldReplies();
        ledger.KeepCopy();
        return ledger;
    }

    private static Ledger OpenSound(string path, CancellationToken stop)
    {
        SetAsideUnlessFile(path, "The account ledger");
        SetAsideSideFilesUnlessFiles(path);
        if (!File.Exists(path) && RebuildFromCopy(path, stop) is { } copied)
            return copied;
        if (OpenWhenFree(path, HeldByCopy(path + CopySuffix, stop), stop, out string why) is { } ledger)
            return ledger;
        Log.Warning($"The account ledger {why}. It is kept as {AtomicFile.SetAside(path)}.");
        return RebuildFromCopy(path, stop)
            ?? OpenWhenFree(path, stop)
            ?? throw new InvalidDataException($"{path} cannot be created.");
    }

    /// <summary>
    /// A pipe or a device would hold the server up for ever, a file of that size is no ledger, and the database would
    /// write through a link, into a file of somebody else's. The same holds for the files that it keeps beside, where a
    /// folder would fail every commit as well.
    /// </summary>
    /// <param name="what">Names the file in the warning.</param>
    /// <param name="folderToo">
    /// False for the ledger itself: a folder in its place is left as it stands, and the server can't open its files.
    /// </param>
    private static void SetAsideUnlessFile(string path, string what, bool folderToo = false)
    {
        bool link = PrivateFiles.IsLink(path);
        bool folder = folderToo && Directory.Exists(path);
        if (!link && !folder && !File.Exists(path))
            return;
        bool special = !link && !folder && FileKind.IsSpecial(path);
        if (!link && !folder && !special && new FileInfo(path).Length <= MostBytes)
            return;
        string kind =
            link ? "a link to another file"
            : folder ? "a folder"
            : special ? "a pipe or a device"
            : "far larger than any ledger";
        Log.Warning($"{what} is {kind}. It is kept as {(folder ? SetAsideFolder(path) : AtomicFile.SetAside(path))}.");
    }

    /// <summary>As <see cref="AtomicFile.SetAside"/> does with a file.</summary>
    private static string SetAsideFolder(string path)
    {
        string kept = AtomicFile.SetAsideName(path);
        Directory.Move(path, kept);
        return kept;
    }

    /// <summary>Null if the file is damaged.</summary>
    private static Ledger? OpenWhenFree(string path, CancellationToken stop) =>
        OpenWhenFree(path, NoAccounts, stop, out _);

    /// <summary>Null if the file is damaged or has lost what its copy holds, and then <paramref name="why"/> says which.</summary>
    /// <param name="copyHolds">The accounts of the copy, each with how far it got.</param>
    private static Ledger? OpenWhenFree(
        string path,
        IReadOnlyDictionary<ulong, HeldAccount> copyHolds,
        CancellationToken stop,
        out string why
    )
    {
        string found = "";
        var ledger = WhenFree(TheLedger, () => TryOpen(path, copyHolds, out found), stop);
        why = found;
        return ledger;
    }

    /// <summary>
    /// Does the work on a file of the database again and again, for as long as another program holds it and answers busy,
    /// until it is free or until <paramref name="stop"/>. The work should give up on a held file after
    /// <see cref="LockPatience"/>, so that a stop is heard between tries.
    /// </summary>
    /// <param name="what">Names the file in the warning, as the middle of a sentence.</param>
    /// <exception cref="OperationCanceledException">Stopped while the file was held.</exception>
    private static T WhenFree<T>(string what, Func<T> work, CancellationToken stop)
    {
        bool told = false;
        while (true)
        {
            try
            {
                var result = work();
                if (told)
                    Log.Info($"{char.ToUpperInvariant(what[0])}{what[1..]} is free again.");
                return result;
            }
            catch (SqliteException fault) when (fault.SqliteErrorCode is SqliteBusy or SqliteLocked)
            {
                if (!told)
                    Log.Warning($"Another program holds {what}; the server waits until it lets go.");
                told = true;
            }
            if (stop.WaitHandle.WaitOne(LockPatience))
                stop.ThrowIfCancellationRequested();
        }
    }

    /// <summary>Null if the file is damaged or has lost what its copy holds. A locked or unreadable one is neither, and throws.</summary>
    private static Ledger? TryOpen(string path, IReadOnlyDictionary<ulong, HeldAccount> copyHolds, out string why)
    {
        var ledger = new Ledger(path);
        why = Damaged;
        try
        {
            why = ledger.Prepare(copyHolds) ?? "";
        }
        catch (Exception fault)
            when (fault is JsonException or SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase })
        {
            why = Damaged;
        }
        finally
        {
            if (why != "")
                ledger.Dispose();
        }
        return why == "" ? ledger : null;
    }

    /// <summary>True for a fault by which the database says that the file is not a sound one, rather than that it can't reach it.</summary>
    private static bool IsDamage(SqliteException fault) => fault.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase;

    /// <summary>
    /// Creates the tables of a new file, and checks an old one down to each account's text. Null if the file is a sound
    /// ledger, else what is wrong with it.
    /// </summary>
    /// <param name="copyHolds">
    /// The accounts of the last good copy. The ledger never lets go of an account, and the copy is never ahead of it: each
    /// commit reaches both, or none is made. So a ledger that lacks one of these, or holds one as it stood before requests
    /// that the copy applied, has lost rows (an emptied file, another file in its place, an older ledger copied back), and
    /// a copy written afresh from it would lose them too. A request that came late under a lower id leaves the last id
    /// as it was, so the count of commits is compared as well.
    /// </param>
    private string? Prepare(IReadOnlyDictionary<ulong, HeldAccount> copyHolds)
    {
        // A held file answers busy after this long, so that the wait for it can be given up between tries.
        connection.DefaultTimeout = (int)LockPatience.TotalSeconds;
        if (Run("PRAGMA quick_check") is not "ok")
            return Damaged;
        // Asked before the tables are made, so that a file which holds no ledger is set aside as it was found.
        if (copyHolds.Count > 0 && Run(HasAccountsTable) is null)
            return "holds none of the accounts that its last good copy holds";
        InTransaction(() => Run(Schema));
        int lost = copyHolds.Count;
        foreach (var (id, device, account) in Accounts())
        {
            if (account is null || (account.Id, account.Device) != (id, device))
                return Damaged;
            if (copyHolds.TryGetValue(id, out var held) && held.IsNoFurtherThan(account))
                lost--;
        }
        if (lost > 0)
            return $"lacks what its last good copy holds: of the copy's {copyHolds.Count} accounts, {lost} are missing or older";
        connection.DefaultTimeout = DefaultTimeout;
        return null;
    }

    private IEnumerable<(ulong Id, string Device, Account? Account)> Accounts()
    {
        using var command = Command("SELECT id, device, state FROM accounts");
        using var rows = command.ExecuteReader();
        while (rows.Read())
            yield return ((ulong)rows.GetInt64(0), rows.GetString(1), Json.Read<Account>(rows.GetString(2)));
    }
}
