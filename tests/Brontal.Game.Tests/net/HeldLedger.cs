using Microsoft.Data.Sqlite;

namespace Brontal.Tests;

/// <summary>Another program that holds the ledger or its copy for itself, as a backup tool or a database viewer may, until disposed.</summary>
internal sealed class HeldLedger : IDisposable
{
    private readonly SqliteConnection connection;

    public HeldLedger(string path)
    {
        connection = new($"Data Source={path};Pooling=False");
        connection.Open();
        Execute("BEGIN EXCLUSIVE");
        Execute("UPDATE accounts SET state = state");
    }

    public void Dispose()
    {
        Execute("COMMIT");
        connection.Dispose();
    }

    private void Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
