namespace Brontal.Tests;

/// <summary>
/// For the rules that reach the game's static state. Each test gets a new world with its dice seeded as a story's
/// are, and fails on any error that the game logs or reports, as a story does. Such tests share that state, so they
/// take turns: each class that derives from this one joins <see cref="Turns"/>.
/// </summary>
public abstract class GameStateTest : IDisposable
{
    public const string Turns = "game state";

    private readonly List<string> reports = [];
    private readonly ICrashReporter crashReporter = SdkManager.CrashReporter;

    protected GameStateTest()
    {
        _ = new World();
        Rng.Seed(1);
        Log.Message += Hear;
        SdkManager.CrashReporter = new Recorder(reports);
    }

    public void Dispose()
    {
        Log.Message -= Hear;
        SdkManager.CrashReporter = crashReporter;
        Assert.True(reports.Count == 0, string.Join("\n\n", reports));
    }

    /// <summary>The reports and errors so far, which the test expected: they no longer fail it.</summary>
    protected List<string> TakeReports()
    {
        List<string> taken = [.. reports];
        reports.Clear();
        return taken;
    }

    private void Hear(string text, string trace, LogKind kind)
    {
        if (kind >= LogKind.Error)
            reports.Add($"{text}\n{trace}");
    }

    /// <summary>Keeps the reports here rather than in a log file beside the test run.</summary>
    private sealed class Recorder(List<string> reports) : ICrashReporter
    {
        public void Start(string appId, string version) { }

        public void Report(CrashReport report) => reports.Add(report.ToString());
    }
}

[CollectionDefinition(GameStateTest.Turns, DisableParallelization = true)]
public sealed class GameStateTurns;
