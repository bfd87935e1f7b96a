/*
 * Runs the mkdir commands of the README in a shell whose HOME is a temporary folder, then checks
 * the mode of each folder that appears there. Readme finds the text by climbing from the test
 * binaries, and Shell runs one line and fails with what it wrote to its error stream.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Brontal.Tests;

/// <summary>What the README has a player type does what the README says of it.</summary>
public sealed class ReadmeTests : IDisposable
{
    /// <summary>What most systems leave a new folder open to: everyone may read it.</summary>
    private const string UsualMask = "022";

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("brontal-home-");

    public void Dispose() => home.Delete(recursive: true);

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void The_data_folders_that_the_readme_has_the_player_make_are_his_alone()
    {
        string[] making = [.. Readme().Select(line => line.Trim()).Where(line => line.StartsWith("mkdir "))];
        Assert.NotEmpty(making);

        // Each line gets a shell of its own, so a variable or a change of folder does not carry
        // over to the next.
        foreach (string line in making)
            Shell(line);

        var made = home.GetDirectories();
        Assert.NotEmpty(made);
        foreach (var folder in made)
            Assert.True(folder.UnixFileMode == PrivateFiles.FolderMode, $"{folder.Name} is {folder.UnixFileMode}");
    }

    private void Shell(string line)
    {
        // Under this mask a plain mkdir gives 0755 (0777 without 022), so the command in the
        // README must set a narrower mode itself.
        var start = new ProcessStartInfo("sh", ["-c", $"umask {UsualMask}; {line}"])
        {
            RedirectStandardError = true,
            Environment = { ["HOME"] = home.FullName },
        };
        using var shell = Process.Start(start)!;
        // Read to the end before waiting: a shell that filled the pipe would otherwise never exit.
        string said = shell.StandardError.ReadToEnd();
        shell.WaitForExit();
        Assert.True(shell.ExitCode == 0, $"{line}: {said}");
    }

    private static string[] Readme()
    {
        // The folder with the solution file marks the root. Past the top of the file system Parent
        // is null, which ends the search.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brontal.slnx")))
                return File.ReadAllLines(Path.Combine(folder.FullName, "README.md"));
        }
        throw new FileNotFoundException("No README above the tests.");
    }
}
