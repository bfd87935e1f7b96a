namespace Brontal.Harness;

/// <summary>The faults that the game has reported or logged. In play it survives them; here each is fatal unless expected.</summary>
public sealed class Reports
{
    private readonly Lock gate = new();
    private readonly List<string> all = [];
    private readonly List<string> unexpected = [];
    private readonly List<string> allowed = [];

    public Reports()
    {
        SdkManager.Reported += report =>
        {
            // Logged errors are heard at first hand below, also before the game has its log hook.
            if (report.Name is not (nameof(LogKind.Error) or nameof(LogKind.Exception)))
                Add($"{report.Name}: {report.Message}", report.StackTrace ?? "");
        };
        Log.Message += (text, trace, kind) =>
        {
            if (kind >= LogKind.Error)
                Add(text, trace);
        };
    }

    /// <summary>Everything so far, expected or not.</summary>
    public IReadOnlyList<string> All
    {
        get
        {
            lock (gate)
                return [.. all];
        }
    }

    /// <summary>From now on, lets pass any report that contains this text.</summary>
    public void Allow(string text)
    {
        lock (gate)
        {
            allowed.Add(text);
            unexpected.RemoveAll(report => report.Contains(text));
        }
    }

    /// <summary>Runs <paramref name="action"/>, which must cause at least one report that contains this text.</summary>
    public void Expect(string text, Action action)
    {
        int before = All.Count;
        lock (gate)
            allowed.Add(text);
        action();
        lock (gate)
            allowed.Remove(text);
        if (!All.Skip(before).Any(report => report.Contains(text)))
            throw new ScenarioException($"Nothing reported \"{text}\".");
    }

    public void ThrowIfAny()
    {
        lock (gate)
        {
            if (unexpected.Count == 0)
                return;
            string reports = string.Join("\n\n", unexpected.Distinct().Take(5));
            unexpected.Clear();
            throw new ScenarioException($"Unexpected report at tick {Clock.Frame}:\n{reports}");
        }
    }

    private void Add(string text, string trace)
    {
        lock (gate)
        {
            all.Add(text);
            if (!allowed.Exists(text.Contains))
                unexpected.Add($"{text}\n{trace}");
        }
    }
}
