using Microsoft.Data.Sqlite;

namespace Brontal.Tests;

public sealed class LedgerFileTests : IDisposable
{
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Theory]
    [InlineData("These are not the pages of a database.", null)]
    [InlineData(null, "UPDATE accounts SET state = '{}'")]
    public void A_damaged_ledger_is_set_aside_and_an_empty_one_takes_its_place(string? text, string? change)
    {
        ulong lost = desk.LogIn();
        List<string> warnings = [];
        void Hear(string message, string trace, LogKind kind) => warnings.Add(message);
        Log.Message += Hear;
        try
        {
            desk.Restart(whileClosed: () => Damage(text, change));
        }
        finally
        {
            Log.Message -= Hear;
        }

        string kept = desk.LedgerPath + ".damaged";
        Assert.Contains(warnings, warning => warning.Contains(kept));
        Assert.True(File.Exists(kept), "the damaged ledger is kept");
        Assert.False(desk.Has(lost));
        Assert.NotEqual(lost, desk.LogIn());
    }

    [Fact]
    public void The_ledger_and_the_files_beside_it_are_the_owners_alone()
    {
        if (OperatingSystem.IsWindows())
            return;
        desk.LogIn();
        desk.LogIn("another phone");

        string[] files = Directory.GetFiles(Path.GetDirectoryName(desk.LedgerPath)!, "ledger.db*");
        Assert.NotEmpty(files);
        foreach (string file in files)
            Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(file));
    }

    private void Damage(string? text, string? change)
    {
        if (text != null)
            File.WriteAllText(desk.LedgerPath, text);
        if (change is null)
            return;
        using var connection = new SqliteConnection($"Data Source={desk.LedgerPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = change;
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
