/*
 * Checks how the server starts when its ledger, the copy beside it or a journal file has been
 * damaged, replaced, lost or locked. The restart tests log in first, so that there is an account
 * and a copy of it, then call Restart with an action that does the harm between closing and
 * reopening. Replace and Damage do that harm, Hearing gathers the warnings logged meanwhile, and
 * Within bounds the wait where a start could hang. The outcome is read from the names left on disk
 * and from whether the account is still there.
 */
using System.Diagnostics;
using Brontal.Server;
using Microsoft.Data.Sqlite;

namespace Brontal.Tests;

public sealed class LedgerFileTests : IDisposable
{
    /// <summary>
    /// Ends a wait that a blocked open would otherwise make endless. It is a ceiling, not a delay:
    /// a restart that finishes sooner lets the test go on at once.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no case sees the ledger that
    /// another has harmed.
    /// </summary>
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    private string CopyPath => desk.LedgerPath + Ledger.CopySuffix;

    /// <summary>
    /// The cases are a ledger that is no database, one that opens but whose account state is an
    /// empty object, and a ledger and copy that are both unreadable. In the first two the copy is
    /// deleted, so that nothing can stand in for the ledger.
    /// </summary>
    [Theory]
    [InlineData("These are not the pages of a database.", null, false)]
    [InlineData(null, "UPDATE accounts SET state = '{}'", false)]
    [InlineData("These are not the pages of a database.", null, true)]
    public void A_damaged_ledger_without_a_sound_copy_is_set_aside_and_an_empty_one_takes_its_place(
        string? text,
        string? change,
        bool copyDamaged
    )
    {
        ulong lost = desk.LogIn();
        Assert.True(File.Exists(CopyPath), "a login leaves a copy");
        var warnings = Hearing(() =>
            desk.Restart(whileClosed: () =>
            {
                Damage(text, change);
                if (copyDamaged)
                    File.WriteAllText(CopyPath, text);
                else
                    File.Delete(CopyPath);
            })
        );

        string kept = desk.LedgerPath + ".damaged";
        Assert.Contains(warnings, warning => warning.Contains(kept));
        Assert.True(File.Exists(kept), "the damaged ledger is kept");
        // A deleted copy leaves nothing to set aside, so this name may exist only in the case that
        // damaged the copy.
        Assert.Equal(copyDamaged, File.Exists(CopyPath + ".damaged"));
        Assert.False(desk.Has(lost));
        Assert.NotEqual(lost, desk.LogIn());
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("huge")]
    [InlineData("link")]
    public async Task A_ledger_that_is_no_file_of_its_own_is_set_aside_and_rebuilt_from_its_copy(string kind)
    {
        // The pipe needs mkfifo and the device is /dev/zero, so the test passes without checking
        // anything on other systems.
        if (!OperatingSystem.IsLinux())
            return;
        ulong id = desk.LogIn();
        // Runs on another thread because opening a pipe that nobody writes to blocks its caller;
        // the test thread must stay free to give up after Patience.
        var restarting = Task.Run(() => desk.Restart(whileClosed: () => Replace(desk.LedgerPath, kind)));

        Assert.True(await Within(restarting, Patience), "the server is not held up");
        Assert.True(Path.Exists(desk.LedgerPath + ".damaged"), $"the {kind} is set aside");
        Assert.True(desk.Has(id), "the copy stands in");
        if (kind == "link" && OperatingSystem.IsLinux())
        {
            // Setting a link aside must move the link itself. Had the server written or changed
            // rights through it, the text or the mode of the file it names would differ here.
            Assert.Equal("kept", File.ReadAllText(Others(desk.LedgerPath)));
            Assert.Equal(OthersMode, File.GetUnixFileMode(Others(desk.LedgerPath)));
        }
    }

    /// <summary>The database opens its journals as it opens the ledger, and would wait on a pipe there for ever.</summary>
    [Theory]
    [InlineData("ledger.db-journal", "pipe")]
    [InlineData("ledger.db-journal", "link")]
    [InlineData("ledger.db.bak-journal", "pipe")]
    [InlineData("ledger.db.bak-journal", "link")]
    [InlineData("ledger.db-mj4A3F1C9E2", "pipe")]
    [InlineData("ledger.db.bak.tmp", "link")]
    [InlineData("ledger.db-journal", "folder")]
    [InlineData("ledger.db.bak", "folder")]
    [InlineData("ledger.db.bak-journal", "folder")]
    [InlineData("ledger.db.bak.tmp", "folder")]
    [InlineData("ledger.db-mj4A3F1C9E2", "folder")]
    public async Task A_file_that_the_database_keeps_beside_the_ledger_and_that_is_no_file_of_its_own_is_set_aside(
        string name,
        string kind
    )
    {
        if (!OperatingSystem.IsLinux())
            return;
        ulong id = desk.LogIn();
        string folder = Path.GetDirectoryName(desk.LedgerPath)!;
        string side = Path.Combine(folder, name);
        List<string> warnings = [];
        // The list is assigned inside the task, so it may be read only after the task has been
        // awaited.
        var restarting = Task.Run(() => warnings = Hearing(() => desk.Restart(whileClosed: () => Replace(side, kind))));

        Assert.True(await Within(restarting, Patience), "the server is not held up");
        // Within reports a failed task as finished too; awaiting it brings its exception out here,
        // before the checks below can mislead.
        await restarting;
        Assert.True(Path.Exists(side + ".damaged"), $"the {kind} is set aside");
        // Hearing also catches warnings from tests that run at the same time, so they are narrowed
        // to this ledger's folder. Exactly one must remain, and it must name the new place.
        Assert.Contains(side + ".damaged", Assert.Single(warnings, warning => warning.Contains(folder)));
        Assert.True(desk.Has(id), "the account is kept");
        if (kind == "link")
            Assert.Equal("kept", File.ReadAllText(Others(side)));
    }

    /// <summary>
    /// A folder that stood in the copy's place was set aside under the name that a damaged file takes: a copy damaged
    /// later passes it by, and the folder keeps what it holds.
    /// </summary>
    [Fact]
    public void A_damaged_copy_is_set_aside_past_a_folder_that_was_set_aside_before_it()
    {
        desk.LogIn();
        desk.Restart(whileClosed: () => Replace(CopyPath, "folder"));
        Assert.True(Directory.Exists(CopyPath + ".damaged"), "the folder is set aside");

        // With the ledger gone the start has to turn to the copy, which is unreadable. The name
        // ending in .damaged is taken by the folder, so the copy goes to .damaged2.
        desk.Restart(whileClosed: () =>
        {
            File.Delete(desk.LedgerPath);
            File.WriteAllText(CopyPath, "These are not the pages of a database.");
        });
        Assert.Equal("kept", File.ReadAllText(Path.Combine(CopyPath + ".damaged", "inside")));
        Assert.Equal("These are not the pages of a database.", File.ReadAllText(CopyPath + ".damaged2"));
    }

    /// <summary>A rebuild writes the copy into a draft first: one that fails, here on a folder in the ledger's place, leaves none.</summary>
    [Fact]
    public void A_rebuild_that_fails_leaves_no_draft_of_the_copy_behind()
    {
        ulong id = desk.LogIn();
        // ThrowsAny accepts types derived from IOException as well. A folder in the ledger's own
        // place makes the start fail, unlike one in the place of the copy or a journal, which is
        // set aside.
        Assert.ThrowsAny<IOException>(() =>
            desk.Restart(whileClosed: () =>
            {
                File.Delete(desk.LedgerPath);
                Directory.CreateDirectory(desk.LedgerPath);
            })
        );

        Assert.False(Path.Exists(CopyPath + ".tmp"), "the draft is left behind");
        Assert.True(File.Exists(CopyPath), "the copy is kept");
        // Directory.Delete refuses a folder that holds anything, so this step also shows that the
        // failed start put nothing inside it.
        desk.Restart(whileClosed: () => Directory.Delete(desk.LedgerPath));
        Assert.True(desk.Has(id), "the copy stands in once the folder is gone");
    }

    /// <summary>
    /// Whichever of the ledger and its copy another program holds, as a backup or a sync tool may, the server waits with a
    /// warning, hears a stop meanwhile, and serves once the file is free; a copy held while a lost ledger is rebuilt too.
    /// </summary>
    [Theory]
    [InlineData("ledger.db", false)]
    [InlineData("ledger.db.bak", false)]
    [InlineData("ledger.db.bak", true)]
    public async Task A_ledger_or_a_copy_that_another_program_holds_is_waited_for_until_it_lets_go(
        string held,
        bool ledgerLost
    )
    {
        ulong id = desk.LogIn();
        // Without pooling, disposing the connection closes the file itself instead of keeping its
        // handle for reuse.
        using var other = new SqliteConnection(
            $"Data Source={Path.Combine(Path.GetDirectoryName(desk.LedgerPath)!, held)};Pooling=False"
        );
        other.Open();
        Execute(other, "BEGIN EXCLUSIVE");
        // Writes each state back as it was: the transaction has a write pending, yet the accounts
        // are the same after the commit.
        Execute(other, "UPDATE accounts SET state = state");
        Exception? stopped = null;
        List<string> warnings = [];
        var restarting = Task.Run(() =>
            warnings = Hearing(() =>
                desk.Restart(whileClosed: () =>
                {
                    if (ledgerLost)
                        File.Delete(desk.LedgerPath);
                    // The token is cancelled beforehand, so this call must throw instead of
                    // waiting on the held file. It runs before the restart reopens the ledger, and
                    // the exception is kept for the test thread to judge.
                    stopped = Record.Exception(() => Ledger.Open(desk.LedgerPath, new CancellationToken(true)));
                })
            )
        );
        // Here a timeout is the result hoped for: after three seconds the restart must still be
        // waiting.
        Assert.False(await Within(restarting, TimeSpan.FromSeconds(3)), "the server waits while the file is held");
        // The field is written on the restarting thread, hence the volatile read. IsType then
        // wants the exact type, not one derived from it.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref stopped) != null, Patience), "a stop is heard");
        Assert.IsType<OperationCanceledException>(stopped);
        Execute(other, "COMMIT");

        Assert.True(await Within(restarting, Patience), "the server opens the ledger once it is free");
        await restarting;
        Assert.Contains(warnings, warning => warning.StartsWith("Another program holds"));
        Assert.Equal(id, desk.LogIn());
    }

    [Fact]
    public void The_ledger_and_the_files_beside_it_are_the_owners_alone()
    {
        if (OperatingSystem.IsWindows())
            return;
        desk.LogIn();
        desk.LogIn("another phone");

        // The pattern takes in the ledger, its copy and whatever journals exist at that moment;
        // the next check makes sure that the copy is among them.
        string[] files = Directory.GetFiles(Path.GetDirectoryName(desk.LedgerPath)!, "ledger.db*");
        Assert.Contains(CopyPath, files);
        foreach (string file in files)
            Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(file));
    }

    /// <summary>
    /// True if the task ended in time, even by failing; false if the delay ended first. The task is
    /// not cancelled and goes on running after a false.
    /// </summary>
    private static async Task<bool> Within(Task task, TimeSpan time) =>
        await Task.WhenAny(task, Task.Delay(time)) == task;

    /// <summary>The warnings logged while the action runs, by this test or any other that runs beside it.</summary>
    internal static List<string> Hearing(Action action)
    {
        List<string> warnings = [];
        void Hear(string message, string trace, LogKind kind)
        {
            // Messages may arrive from several threads at once, and List does not bear concurrent
            // adds.
            lock (warnings)
                warnings.Add(message);
        }
        Log.Message += Hear;
        try
        {
            action();
        }
        finally
        {
            // Unhooked even when the action throws, or the handler would go on collecting the
            // messages of later tests.
            Log.Message -= Hear;
        }
        return warnings;
    }

    /// <summary>A file of somebody else's, such as the machine's administrator, that a link in the ledger's place names.</summary>
    private static string Others(string path) => Path.Combine(Path.GetDirectoryName(path)!, "somebody else's");

    /// <summary>
    /// Octal 644: the owner reads and writes, the others only read. It is set outright so that the
    /// check does not hang on the umask.
    /// </summary>
    private const UnixFileMode OthersMode = (UnixFileMode)0b110_100_100;

    /// <summary>Puts in the ledger's place what another program may leave there.</summary>
    private static void Replace(string path, string kind)
    {
        // A link or a pipe cannot be made over an existing name, while "huge" needs the present
        // file to grow. File.Delete passes over a missing file, so journals that do not exist yet
        // can be replaced too.
        if (kind != "huge")
            File.Delete(path);
        switch (kind)
        {
            case "pipe":
                using (var making = Process.Start("mkfifo", [path]))
                    making.WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link":
                File.WriteAllText(Others(path), "kept");
                if (OperatingSystem.IsLinux())
                    File.SetUnixFileMode(Others(path), OthersMode);
                File.CreateSymbolicLink(path, Others(path));
                break;
            // Takes "huge" and any kind without a case of its own. OpenWrite does not truncate, so
            // the pages stay at the front; 4L << 30 is 4,294,967,296 bytes, where an int shift
            // would give 0.
            default:
                // A sound ledger grown sparse, which costs the disk nothing: the database itself would still read it.
                using (var file = File.OpenWrite(path))
                    file.SetLength(4L << 30);
                break;
        }
    }

    /// <summary>
    /// Either argument may be null, which skips its step. The change must touch exactly one row, so
    /// the desk must have logged in just one device before.
    /// </summary>
    private void Damage(string? text, string? change)
    {
        if (text != null)
            File.WriteAllText(desk.LedgerPath, text);
        if (change is null)
            return;
        using var connection = new SqliteConnection($"Data Source={desk.LedgerPath};Pooling=False");
        connection.Open();
        Assert.Equal(1, Execute(connection, change));
    }

    private static int Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteNonQuery();
    }
}
