using System.Diagnostics;
using Brontal.Desktop;

namespace Brontal.Tests;

/// <summary>
/// The program that players start, in a process of its own. Its waits are counted on the game's own clock, which a
/// busy machine slows down, so that they ask the same of the game however loaded the machine is; only a program that
/// stops ticking altogether is judged by the wall clock.
/// </summary>
internal sealed class RunningProgram : IDisposable
{
    /// <summary>A program that runs no tick for this long has hung, or has not started, however busy the machine.</summary>
    private static readonly TimeSpan Hang = TimeSpan.FromMinutes(3);

    /// <summary>The longest that a wait for the game may take by its own clock, unless it says otherwise.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errors;
    private int tick;
    private long tickStamp = Stopwatch.GetTimestamp();

    /// <param name="arguments">The program's command line.</param>
    public RunningProgram(string display, params string[] arguments)
        : this(new ProcessStartInfo("dotnet", [typeof(GameProcess).Assembly.Location, .. arguments]), display) { }

    private RunningProgram(ProcessStartInfo start, string display)
    {
        start.RedirectStandardError = true;
        start.RedirectStandardOutput = true;
        start.Environment["DISPLAY"] = display;
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Hear(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The program as <see cref="OtherUser"/>, whose home is the folder.</summary>
    public static RunningProgram AsOtherUser(string home, string display, params string[] arguments)
    {
        var start = new ProcessStartInfo(
            OtherUser.Command[0],
            [.. OtherUser.Command[1..], "dotnet", typeof(GameProcess).Assembly.Location, .. arguments]
        );
        start.Environment["HOME"] = home;
        return new(start, display);
    }

    /// <summary>The arguments of a game that plays on its data folder and tells its ticks.</summary>
    public static string[] Playing(DirectoryInfo data) => [TickProbe.Option, "--data", data.FullName];

    public static void Terminate(Process target) =>
        Process.Start("sh", ["-c", $"kill -TERM {target.Id}"]).WaitForExit();

    public void Terminate() => Terminate(process);

    public bool Ended => process.HasExited;

    /// <summary>What the program wrote to its error stream; asked only once it has ended.</summary>
    public string Errors => errors.Result;

    /// <summary>The game's clock: the last tick that it told of, as time.</summary>
    public TimeSpan Time => TimeSpan.FromSeconds((double)Volatile.Read(ref tick) / Clock.TicksPerSecond);

    /// <summary>Whether the game has run no tick for so long that it must have hung.</summary>
    public bool Hung => Stopwatch.GetElapsedTime(Volatile.Read(ref tickStamp)) > Hang;

    /// <summary>Waits, doing nothing, until the game's clock has moved on by that much.</summary>
    public void Pass(TimeSpan time)
    {
        var until = Time + time;
        Await($"{time.TotalSeconds} s of the game's time", () => Time >= until, time + Patience);
    }

    /// <summary>Waits until the condition holds, for at most that long by the game's clock (by default a minute and a half).</summary>
    public void Await(string what, Func<bool> condition, TimeSpan? patience = null)
    {
        var until = Time + (patience ?? Patience);
        for (; !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                Assert.Fail($"The program ended before {what}: {errors.Result}");
            Assert.False(Hung, $"The program ran no tick for {Hang.TotalMinutes} min, waiting for {what} at {Time}.");
            Assert.True(Time < until, $"Waited in vain for {what}, until {Time} by the game's clock.");
        }
    }

    public (int Code, string Errors) End()
    {
        Assert.True(process.WaitForExit(Hang), "The program did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Hear(string? line)
    {
        if (TickProbe.Read(line) is not { } told)
        {
            if (line is not null)
                Console.WriteLine(line);
            return;
        }
        Volatile.Write(ref tick, told);
        Volatile.Write(ref tickStamp, Stopwatch.GetTimestamp());
    }
}
