using System.Diagnostics;

namespace Brontal.Engine.Tests;

/// <summary>A test that mounts a disk that takes no writes, which only the system's administrator can do.</summary>
public sealed class ReadOnlyDiskFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> Refusal = new(ReadOnlyDisk.WhyNot);

    public ReadOnlyDiskFactAttribute() => Skip = Refusal.Value;
}

/// <summary>A small filesystem of memory over a folder of the test's own, made read-only once it holds its files.</summary>
internal sealed class ReadOnlyDisk : IDisposable
{
    private readonly string folder;

    /// <summary>Mounts over an empty folder, lets <paramref name="fill"/> write in it, and then takes writes no more.</summary>
    public ReadOnlyDisk(string folder, Action fill)
    {
        this.folder = folder;
        Assert.Null(Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", folder));
        fill();
        Assert.Null(Run("mount", "-o", "remount,ro", folder));
    }

    public void Dispose() => Run("umount", "--lazy", folder);

    /// <summary>Null if such a disk can be mounted here, else why not.</summary>
    internal static string? WhyNot()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return "Only the system's administrator can mount a disk.";
        string trial = Directory.CreateTempSubdirectory("read-only-disk-").FullName;
        try
        {
            if (Run("mount", "-t", "tmpfs", "-o", "size=1m,ro", "tmpfs", trial) is { } refusal)
                return $"This machine lets no test mount a disk: {refusal}";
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
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : said.Trim();
    }
}
