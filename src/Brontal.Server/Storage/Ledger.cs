using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Brontal.Server;

/// <summary>The SQLite file that holds every account, and the reply to every request that has been applied.</summary>
internal sealed partial class Ledger : IDisposable
{
    private const int SqliteFull = 13;
    private const string MainSchema = "main";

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
        FilePath = path;
        // The journal and the other files that the database keeps beside it take its mode, so it is made first.
        PrivateFiles.Claim(path);
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
    }

    /// <summary>Where the file is.</summary>
    public string FilePath { get; }

    /// <summary>Runs on the server's thread as each piece of work is about to be committed.</summary>
    public Action? Committing { get; set; }

    /// <summary>Does the work alone, and keeps all of its changes or, if it throws, none.</summary>
    /// <exception cref="CopyRefusedException">The work would change the ledger while its copy cannot be written.</exception>
    public T InTransaction<T>(Func<T> work)
    {
        lock (turn)
        {
            // Only a commit that the copy held back is worth the copy's cost: work that changes nothing needs none.
            if (copyFault is not null && copyAwaited)
                KeepCopy();
            using var transaction = connection.BeginTransaction();
            var result = work();
            Committing?.Invoke();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>True for a fault by which the disk says that it has no room for a commit: nothing of it was kept.</summary>
    public static bool IsDiskFull(Exception fault) =>
        fault is SqliteException { SqliteErrorCode: SqliteFull } or CopyRefusedException { NoRoom: true };

    public Account? FindByDevice(string device) =>
        Run("SELECT state FROM accounts WHERE device = $1", device) is string state ? Json.Read<Account>(state) : null;

    public bool Has(ulong accountId) => Run("SELECT 1 FROM accounts WHERE id = $1", (long)accountId) != null;

    /// <summary>An account that has not changed costs no write.</summary>
    public void Store(Account account) =>
        Write(
            """
            INSERT INTO {0}.accounts VALUES ($1, $2, $3)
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
        Write("INSERT INTO {0}.replies VALUES ($1, $2, $3, $4)", (long)accountId, transID, fingerprint, reply);

    /// <summary>Lets go of the replies to an account's requests up to <paramref name="transID"/>.</summary>
    public void DropReplies(ulong accountId, uint transID) =>
        Write("DELETE FROM {0}.replies WHERE account = $1 AND trans_id <= $2", (long)accountId, transID);

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    /// <summary>Makes a change in the ledger and, in the same commit, in its copy while that is kept.</summary>
    /// <param name="sql">Names each table in <c>{0}</c>, the file's schema.</param>
    /// <exception cref="CopyRefusedException">
    /// The change would reach the ledger alone, for its copy cannot be written; a statement that changes no row is no change.
    /// </exception>
    private void Write(string sql, params ReadOnlySpan<object> arguments)
    {
        Run(string.Format(CultureInfo.InvariantCulture, sql, MainSchema), arguments);
        if (copyKept)
            Run(string.Format(CultureInfo.InvariantCulture, sql, CopySchema), arguments);
        else if (copyFault is not null && Run("SELECT changes()") is not 0L)
        {
            copyAwaited = true;
            throw CopyRefusal(copyFault);
        }
    }

    /// <summary>Runs a statement, and answers the first value that it yields, if any.</summary>
    private object? Run(string sql, params ReadOnlySpan<object> arguments) => Execute(connection, sql, arguments);

    /// <summary>Runs a statement on any of the files, and answers the first value that it yields, if any.</summary>
    private static object? Execute(SqliteConnection on, string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = on.CreateCommand();
        command.CommandText = sql;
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
