using System.Diagnostics;

namespace Brontal.Tests;

/// <summary>
/// A test that runs commands as another user of the machine, which only the system's administrator can arrange, with
/// <c>setpriv</c> and <c>curl</c>; a run that can't skips it.
/// </summary>
public sealed class OtherUserFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> Refusal = new(OtherUser.WhyNot);

    public OtherUserFactAttribute() => Skip = Refusal.Value;
}

/// <summary>Commands run as the machine's "nobody", who owns none of the player's files and is in none of his groups.</summary>
internal static class OtherUser
{
    private const string Nobody = "65534";

    /// <summary>The command's exit code, and what it wrote to its output and to its errors.</summary>
    public static (int Exit, string Output, string Errors) Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo("setpriv") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])[$"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", command])
            start.ArgumentList.Add(argument);
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    /// <summary>Null if commands can be run as another user here, else why not.</summary>
    internal static string? WhyNot()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return "Only the system's administrator can run a command as another user.";
        try
        {
            foreach (
                string[] trial in (string[][])
                    [
                        ["id", "-u"],
                        ["curl", "--version"],
                    ]
            )
                if (Run(trial[0], trial[1..]) is { Exit: not 0 } refused)
                    return $"This machine lets no test run {trial[0]} as another user: {refused.Errors.Trim()}";
            return null;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            return $"This machine has no setpriv command: {missing.Message}";
        }
    }
}
