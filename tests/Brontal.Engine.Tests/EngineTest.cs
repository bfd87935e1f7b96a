[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Brontal.Engine.Tests;

/// <summary>Gives each test a fresh world, and fails it on any logged error that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> errors = [];

    protected EngineTest()
    {
        World.Time.SteppedFrom = DateTime.UnixEpoch;
        Log.Message += Record;
    }

    protected World World { get; } = new();

    public void Dispose()
    {
        Log.Message -= Record;
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected void Step(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
            World.Step();
    }

    protected void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds * Clock.TicksPerSecond));

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    private void Record(string text, string trace, LogKind kind)
    {
        if (kind >= LogKind.Error)
            errors.Add($"{text}\n{trace}");
    }
}
