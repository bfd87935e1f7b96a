using System.Diagnostics;
using Brontal.Desktop;

namespace Brontal.Tests;

/// <summary>The program that players start, in a process of its own.</summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errors;

    public RunningProgram(string display, params string[] arguments)
    {
        process = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(GameProcess).Assembly.Location, .. arguments])
            {
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display },
            }
        )!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public static void Terminate(Process target) =>
        Process.Start("sh", ["-c", $"kill -TERM {target.Id}"]).WaitForExit();

    public void Terminate() => Terminate(process);

    public bool Ended => process.HasExited;

    /// <summary>What the program wrote to its error stream; asked only once it has ended.</summary>
    public string Errors => errors.Result;

    public void Await(string what, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                Assert.Fail($"The program ended before {what}: {errors.Result}");
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}.");
        }
    }

    public (int Code, string Errors) End()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
