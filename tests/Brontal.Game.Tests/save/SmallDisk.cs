using System.Diagnostics;

namespace Brontal.Tests;

/// <summary>
/// A test that mounts a filesystem, which only the system's administrator may do, and only where the machine lets him;
/// a run that can't skips it.
/// </summary>
public sealed class MountingFactAttribute : FactAttribute
{
    public MountingFactAttribute() => Skip = SmallDisk.WhyNotHere;
}

/// <summary>A table of cases that each mount a small disk, skipped as <see cref="MountingFactAttribute"/> is.</summary>
public sealed class MountingTheoryAttribute : TheoryAttribute
{
    public MountingTheoryAttribute() => Skip = SmallDisk.WhyNotHere;
}

/// <summary>
/// A filesystem of a few megabytes of memory, mounted over a folder of the test's own, that a story can fill to play
/// a full disk.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private const int Megabytes = 24;

    private static readonly Lazy<string?> Refusal = new(WhyNot);

    private readonly string folder;

    private SmallDisk(string folder) => this.folder = folder;

    /// <summary>Mounts over an empty folder. For a <see cref="MountingFactAttribute"/> test.</summary>
    public static SmallDisk Over(string folder)
    {
        string? refusal = Run("mount", "-t", "tmpfs", "-o", $"size={Megabytes}m,mode=0755", "tmpfs", folder);
        Assert.True(refusal is null, $"A small disk could not be mounted: {refusal}");
        return new(folder);
    }

    /// <summary>Fills what the disk has left with one file, and answers its path; deleting it frees the disk.</summary>
    public static string Fill(string folder)
    {
        string path = Path.Combine(folder, "filler");
        using var filler = new FileStream(path, FileMode.Create, FileAccess.Write);
        byte[] block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
        return path;
    }

    public void Dispose() => Run("umount", "--lazy", folder);

    /// <summary>Null if a small disk can be mounted here, else why not; asked once.</summary>
    internal static string? WhyNotHere => Refusal.Value;

    private static string? WhyNot()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return "Only the system's administrator can mount a small disk.";
        string trial = Directory.CreateTempSubdirectory("small-disk-").FullName;
        try
        {
            string? refusal = Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", trial);
            if (refusal is not null)
                return $"This machine lets no test mount a small disk: {refusal}";
            Run("umount", trial);
            return null;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            return $"This machine has no mount command: {missing.Message}";
        }
        finally
        {
            Directory.Delete(trial);
        }
    }

    /// <summary>Null if the command did its work, else what it said.</summary>
    private static string? Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command) { RedirectStandardError = true };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : said.Trim();
    }
}
