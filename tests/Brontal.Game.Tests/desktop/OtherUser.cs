using System.Diagnostics;
using System.Runtime.Versioning;

namespace Brontal.Tests;

/// <summary>A test that runs programs as another user of the machine, which only the administrator can do.</summary>
public sealed class OtherUserFactAttribute : FactAttribute
{
    public OtherUserFactAttribute() => Skip = OtherUser.Refusal.Value;
}

/// <summary>The same, for a table of cases.</summary>
public sealed class OtherUserTheoryAttribute : TheoryAttribute
{
    public OtherUserTheoryAttribute() => Skip = OtherUser.Refusal.Value;
}

/// <summary>
/// A user with no rights beyond his own (the system's "nobody"), who owns none of the player's files and is in none of
/// his groups: a player who finds what a copy of the game left that ran with more rights (as the test itself, the
/// administrator), or a stranger on the player's machine.
/// </summary>
internal static class OtherUser
{
    public const int Id = 65534;

    /// <summary>What the files of the machine's administrator are, by default: readable by all.</summary>
    public const UnixFileMode Shared = (UnixFileMode)0b111_101_101;

    /// <summary>The command that runs what follows it as this user.</summary>
    public static readonly string[] Command = ["setpriv", $"--reuid={Id}", $"--regid={Id}", "--clear-groups", "--"];

    /// <summary>Null if a test can run programs as this user here, else why not.</summary>
    public static readonly Lazy<string?> Refusal = new(WhyNot);

    /// <summary>Makes a folder of the user's own in the test's folder, which is opened for him to pass through.</summary>
    [SupportedOSPlatform("linux")]
    public static string FolderIn(DirectoryInfo testFolder, string name)
    {
        File.SetUnixFileMode(testFolder.FullName, Shared);
        string folder = Directory.CreateDirectory(Path.Combine(testFolder.FullName, name)).FullName;
        Must("chown", $"{Id}:{Id}", folder);
        return folder;
    }

    /// <summary>Runs a command as this user: its exit code, and what it wrote to its output and to its errors.</summary>
    public static (int Exit, string Output, string Errors) Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(Command[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])[.. Command[1..], command, .. arguments])
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    private static string? WhyNot()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return "Only the system's administrator can start a program as another user.";
        try
        {
            // The stories speak to the game's ports as the stranger with curl.
            foreach (
                string[] trial in (string[][])
                    [
                        ["true"],
                        ["curl", "--version"],
                    ]
            )
                if (Run(trial[0], trial[1..]) is { Exit: not 0 } refused)
                    return $"This machine lets no test run {trial[0]} as another user: {refused.Errors.Trim()}";
            return null;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            return $"This machine lets no test start a program as another user: {missing.Message}";
        }
    }

    /// <summary>Runs a command as the test itself, and throws if it fails.</summary>
    private static void Must(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} failed: {said.Trim()}");
    }
}
