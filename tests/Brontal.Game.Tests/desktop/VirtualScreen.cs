using System.Buffers.Binary;
using System.Diagnostics;

namespace Brontal.Tests;

/// <summary>A test that needs the X window system.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs a virtual X screen.";
}

/// <summary>A display of the test's own, whose pixels are read from outside the program that draws them.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brontal-screen-");
    private readonly Process server;

    public VirtualScreen(int width = 800, int height = 600)
    {
        (Width, Height) = (width, height);
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-noreset",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            folder.FullName,
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>How many colours a part of the screen shows, counted from its top left corner.</summary>
    public int ColorsIn(Rect area)
    {
        var pixels = Pixels();
        HashSet<int> colors = [];
        for (int y = (int)area.Y; y < area.Max.Y; y++)
        for (int x = (int)area.X; x < area.Max.X; x++)
            colors.Add(BinaryPrimitives.ReadInt32LittleEndian(pixels[((y * Width + x) * sizeof(int))..]) & 0xffffff);
        return colors.Count;
    }

    /// <summary>How bright a part of the screen is on average, from 0 to 255.</summary>
    public double BrightnessOf(Rect area)
    {
        var pixels = Pixels();
        long sum = 0;
        for (int y = (int)area.Y; y < area.Max.Y; y++)
        for (int x = (int)area.X; x < area.Max.X; x++)
        {
            int at = (y * Width + x) * sizeof(int);
            sum += pixels[at] + pixels[at + 1] + pixels[at + 2];
        }
        return sum / (3.0 * area.Width * area.Height);
    }

    /// <summary>The screen as it is now, to be read in several places at once.</summary>
    public ScreenPicture Look() => new(Pixels().ToArray(), Width);

    /// <summary>Keeps the screen as it is now, as an X window dump that common image tools open.</summary>
    public void Keep(string path) => File.Copy(Dump, path, overwrite: true);

    /// <summary>The file that the screen's pixels are kept in, from which another process may read them.</summary>
    public string Dump => Path.Combine(folder.FullName, "Xvfb_screen0");

    private ReadOnlySpan<byte> Pixels()
    {
        // The file is a header, a colour table and then four bytes to a pixel.
        byte[] file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        return file.AsSpan(file.Length - Width * Height * sizeof(int));
    }

    /// <summary>Works the desktop as a user would, with an xdotool command line.</summary>
    public void Do(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Display } }
        )!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public void Dispose()
    {
        RunningProgram.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
