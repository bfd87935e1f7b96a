using System.Diagnostics;
using System.Runtime.Versioning;

namespace Brontal.Tests;

/// <summary>A test that starts the program as another user of the machine, which only the administrator can do.</summary>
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
/// A player with no rights beyond his own (the system's "nobody"), who finds what a copy of the game left that ran with
/// more rights: as the test itself, the administrator.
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
        Run("chown", $"{Id}:{Id}", folder);
        return folder;
    }

    private static string? WhyNot()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return "Only the system's administrator can start a program as another user.";
        try
        {
            Run(Command[0], [.. Command[1..], "true"]);
            return null;
        }
        catch (Exception refusal) when (refusal is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return $"This machine lets no test start a program as another user: {refusal.Message}";
        }
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} failed: {said.Trim()}");
    }
}
