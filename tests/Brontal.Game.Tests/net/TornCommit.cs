using System.Diagnostics;
using Brontal.Server;

namespace Brontal.Tests;

/// <summary>
/// A run's end committed into the ledger and its copy by a process of its own, which the system's tracer kills just
/// before its chosen write into the copy: what the disk then holds is what a crash at that moment leaves.
/// </summary>
internal static class TornCommit
{
    public const string Verb = "commit-a-runs-end";
    public const string Device = "phone";
    public const ulong AccountId = 7;
    public const int GoldBefore = 2900;
    public const int Paid = 10;
    public const uint TransID = EarlierRuns + 1;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private const int Killed = 128 + 9;

    public static readonly byte[] Fingerprint = [1, 2, 3, 4];

    /// <summary>Longer than a page, so that the commit writes the copy in several places.</summary>
    public static readonly byte[] Reply = [.. Enumerable.Range(0, 9000).Select(i => (byte)(i * 7))];

    /// <summary>The replies of the runs before, of which the older ones have been let go.</summary>
    private const uint EarlierRuns = 40;

    /// <summary>
    /// A ledger with the account as it stands before the run's end. The replies let go leave room inside the ledger,
    /// which the copy, written afresh as the ledger opens, does not have: the two keep the same rows in other places, as
    /// they do in play.
    /// </summary>
    public static void Prepare(string ledgerPath)
    {
        using var ledger = Ledger.Open(ledgerPath);
        var account = new Account
        {
            Id = AccountId,
            Device = Device,
            Gold = new(GoldBefore),
        };
        ledger.InTransaction(() =>
        {
            ledger.Store(account);
            for (uint run = 1; run <= EarlierRuns; run++)
                ledger.StoreReply(AccountId, run, Fingerprint, Reply[..3000]);
            ledger.DropReplies(AccountId, EarlierRuns / 2);
            return true;
        });
    }

    /// <summary>In the process of its own: opens the ledger as the game does and commits the run's end.</summary>
    public static int Make(string ledgerPath)
    {
        using var ledger = Ledger.Open(ledgerPath);
        Apply(ledger);
        return 0;
    }

    /// <summary>Pays the run's end and keeps its reply, in one commit.</summary>
    public static void Apply(Ledger ledger)
    {
        var account = ledger.FindByDevice(Device)!;
        ledger.InTransaction(() =>
        {
            account.Gold.Add(Paid);
            ledger.Store(account);
            ledger.StoreReply(AccountId, TransID, Fingerprint, Reply);
            return true;
        });
    }

    /// <summary>Commits the run's end, killed at that write into the copy. False if the commit wrote less and was made.</summary>
    public static bool KilledAt(int write, string ledgerPath) =>
        KilledAt(write, Verb, ledgerPath, [ledgerPath + Ledger.CopySuffix]);

    /// <summary>
    /// Runs the verb of the test program on the ledger, killed at that write into any of the files. False if it wrote
    /// less and ended of itself.
    /// </summary>
    public static bool KilledAt(int write, string verb, string ledgerPath, string[] files)
    {
        List<string> arguments = ["-f", "-qq", "-o", "/dev/null"];
        foreach (string file in files)
            arguments.AddRange(["-P", Path.GetFullPath(file)]);
        arguments.AddRange([
            "-e",
            "trace=pwrite64",
            "-e",
            $"inject=pwrite64:signal=KILL:when={write}",
            "dotnet",
            typeof(TornCommit).Assembly.Location,
            verb,
            ledgerPath,
        ]);
        string? said = Trace([.. arguments]);
        return said switch
        {
            null => false,
            "" => true,
            _ => throw new Xunit.Sdk.XunitException($"The {verb} failed of itself: {said}"),
        };
    }

    /// <summary>Null if the traced program ended of itself, "" if it was killed, else what it said as it failed.</summary>
    private static string? Trace(params string[] arguments)
    {
        var start = new ProcessStartInfo("strace") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(Patience), "the commit ended");
        return process.ExitCode switch
        {
            0 => null,
            Killed => "",
            _ => $"{process.ExitCode}: {errors}{output.Result}",
        };
    }

    /// <summary>Null if the system's tracer can kill a program at a write, else why not.</summary>
    internal static string? WhyNot()
    {
        if (!OperatingSystem.IsLinux())
            return "Only Linux has the tracer that tears a commit.";
        try
        {
            string? said = Trace("-f", "-qq", "-o", "/dev/null", "true");
            return said is null ? null : $"This machine lets no test trace a program: {said}";
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            return $"This machine has no strace: {missing.Message}";
        }
    }
}

/// <summary>A test that tears a commit with the system's tracer; a machine that has none skips it.</summary>
public sealed class TearingFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> Refusal = new(TornCommit.WhyNot);

    public TearingFactAttribute() => Skip = Refusal.Value;
}
