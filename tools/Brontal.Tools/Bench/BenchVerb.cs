using System.Globalization;
using Brontal.Desktop;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>Named results, in the order in which they were taken.</summary>
internal sealed class Figures : OrderedDictionary<string, object>
{
    public void Add(string name, double value) => base.Add(name, Math.Round(value, 2));
}

/// <summary>
/// Measures the real game. Times are by the wall clock, and each is the best of a few rounds, since other programs can
/// only make it worse; <c>load</c> tells how busy the machine was.
/// </summary>
internal sealed class BenchVerb : IVerb
{
    public const int Rounds = 3;

    private static readonly OrderedDictionary<string, Action<Figures>> Parts = new()
    {
        ["ticks"] = TickBench.Measure,
        ["frames"] = FrameBench.Measure,
        ["start"] = StartBench.Measure,
        ["stalls"] = StallBench.Measure,
        ["memory"] = MemoryBench.Measure,
        ["casts"] = CastBench.Measure,
    };

    public string Name => "bench";
    public string Usage => $"[{string.Join('|', Parts.Keys)}]: measures speed and memory, in Release";

    public VerbResult Run(Arguments arguments)
    {
        string? only = arguments.Word();
        arguments.End();
        if (only != null && !Parts.ContainsKey(only))
            throw new UsageException($"there is no measurement called \"{only}\"");

        Figures figures = [];
        try
        {
            GameWindow.RequireDisplay();
            foreach (var (_, measure) in Parts.Where(part => only is null || part.Key == only))
                measure(figures);
        }
        catch (NoWindowException obstacle)
        {
            throw new UsageException(obstacle.Message);
        }
        catch (ScenarioException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return new(false, figures);
        }
        AddLoad(figures);
        return new(true, figures);
    }

    private static void AddLoad(Figures figures)
    {
        const string LoadFile = "/proc/loadavg";
        if (File.Exists(LoadFile))
            figures.Add("load", double.Parse(File.ReadAllText(LoadFile).Split(' ')[0], CultureInfo.InvariantCulture));
        figures.Add("cores", Environment.ProcessorCount);
    }
}
