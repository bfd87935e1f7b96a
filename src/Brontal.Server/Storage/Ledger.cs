using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Brontal.Server;

/// <summary>The SQLite file that holds every account, and the reply to every request that has been applied.</summary>
internal sealed class Ledger : IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqliteFull = 13;

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            id      INTEGER PRIMARY KEY,
            device  TEXT NOT NULL UNIQUE,
            state   TEXT NOT NULL
        );
        CREATE TABLE IF NOT EXISTS replies (
            account      INTEGER NOT NULL,
            trans_id     INTEGER NOT NULL,
            fingerprint  BLOB NOT NULL,
            reply        BLOB NOT NULL,
            PRIMARY KEY (account, trans_id, fingerprint)
        ) WITHOUT ROWID;
        """;

    private readonly Lock turn = new();
    private readonly SqliteConnection connection;

    private Ledger(string path)
    {
        // The journal and the other files that the database keeps beside it take its mode, so it is made first.
        PrivateFiles.Claim(path);
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
    }

    /// <summary>Opens or creates the ledger. A damaged one is set aside, and an empty one takes its place.</summary>
    public static Ledger Open(string path)
    {
        if (TryOpen(path) is { } ledger)
            return ledger;
        Log.Warning($"The account ledger is damaged. It is kept as {AtomicFile.SetAside(path)}.");
        return TryOpen(path) ?? throw new InvalidDataException($"{path} cannot be created.");
    }

    /// <summary>Runs on the server's thread as each piece of work is about to be committed.</summary>
    public Action? Committing { get; set; }

    /// <summary>Does the work alone, and keeps all of its changes or, if it throws, none.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            Committing?.Invoke();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>True for a fault by which the disk says that it has no room for a commit: nothing of it was kept.</summary>
    public static bool IsDiskFull(Exception fault) => fault is SqliteException { SqliteErrorCode: SqliteFull };

    public Account? FindByDevice(string device) =>
        Run("SELECT state FROM accounts WHERE device = $1", device) is string state ? Json.Read<Account>(state) : null;

    public bool Has(ulong accountId) => Run("SELECT 1 FROM accounts WHERE id = $1", (long)accountId) != null;

    /// <summary>An account that has not changed costs no write.</summary>
    public void Store(Account account) =>
        Run(
            """
            INSERT INTO accounts VALUES ($1, $2, $3)
            ON CONFLICT (id) DO UPDATE SET state = excluded.state WHERE state <> excluded.state
            """,
            (long)account.Id,
            account.Device,
            Json.Write(account)
        );

    /// <param name="fingerprint">Tells a repeat from a new request of a game that has lost its counter and reuses ids.</param>
    public byte[]? FindReply(ulong accountId, uint transID, byte[] fingerprint) =>
        (byte[]?)Run(
            "SELECT reply FROM replies WHERE account = $1 AND trans_id = $2 AND fingerprint = $3",
            (long)accountId,
            transID,
            fingerprint
        );

    public void StoreReply(ulong accountId, uint transID, byte[] fingerprint, byte[] reply) =>
        Run("INSERT INTO replies VALUES ($1, $2, $3, $4)", (long)accountId, transID, fingerprint, reply);

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    /// <summary>Null if the file is damaged. A locked or unreadable one is not, and throws.</summary>
    private static Ledger? TryOpen(string path)
    {
        var ledger = new Ledger(path);
        bool sound = false;
        try
        {
            sound = ledger.Prepare();
        }
        catch (Exception fault)
            when (fault is JsonException or SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase })
        {
            sound = false;
        }
        finally
        {
            if (!sound)
                ledger.Dispose();
        }
        return sound ? ledger : null;
    }

    /// <summary>Creates the tables of a new file, and checks an old one down to each account's text.</summary>
    private bool Prepare()
    {
        if (Run("PRAGMA quick_check") is not "ok")
            return false;
        InTransaction(() => Run(Schema));
        using var command = Command("SELECT id, device, state FROM accounts");
        using var rows = command.ExecuteReader();
        while (rows.Read())
            if (
                Json.Read<Account>(rows.GetString(2)) is not { } account
                || (account.Id, account.Device) != ((ulong)rows.GetInt64(0), rows.GetString(1))
            )
                return false;
        return true;
    }

    /// <summary>Runs a statement, and answers the first value that it yields, if any.</summary>
    private object? Run(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = Command(sql);
        for (int i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
