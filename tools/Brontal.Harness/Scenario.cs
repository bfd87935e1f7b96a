using System.Diagnostics;

namespace Brontal.Harness;

/// <summary>
/// Tells a story to a fresh game in a process of its own, because the game keeps static state. The story may use
/// captured values that JSON can carry, but not <c>this</c>, and what it assigns to them stays in its process: return
/// a result instead. Several stories on one instance share a data folder, with a real restart between them.
/// </summary>
public sealed class Scenario : IDisposable
{
    private readonly DirectoryInfo workspace = Directory.CreateTempSubdirectory("brontal-");

    public Scenario() => Directory.CreateDirectory(DataFolder);

    public string DataFolder => Path.Combine(workspace.FullName, "data");

    /// <summary>
    /// Only guards against a story that hangs: its ticks run as fast as the processor lets them, and a machine busy
    /// with much else may slow a story of a minute many times over.
    /// </summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>The X display that a story's window opens on.</summary>
    public string? Display { get; init; } = Environment.GetEnvironmentVariable("DISPLAY");

    public static void Run(Action<GameDriver> story, int seed = 1)
    {
        using var scenario = new Scenario();
        scenario.Play(story, seed);
    }

    public static T Run<T>(Func<GameDriver, T> story, int seed = 1)
    {
        using var scenario = new Scenario();
        return scenario.Play(story, seed);
    }

    public void Play(Action<GameDriver> story, int seed = 1) => Execute(story, seed);

    public T Play<T>(Func<GameDriver, T> story, int seed = 1) => (T)Story.Decode(Execute(story, seed), typeof(T))!;

    public void Dispose() => workspace.Delete(recursive: true);

    /// <summary>
    /// Starts a story and hands its process over: the caller reads its output, and may end it however and whenever it
    /// likes. Its result, if it gets so far, is written to <see cref="ResultPath"/>.
    /// </summary>
    public Process Begin(Delegate story, int seed = 1)
    {
        string storyPath = Path.Combine(workspace.FullName, "story.json");
        File.WriteAllText(storyPath, Story.Encode(Story.Of(story)));
        File.Delete(ResultPath);

        // The story's own assembly decides what the process can load.
        string program = Path.ChangeExtension(story.Method.Module.Assembly.Location, null);
        string[] arguments =
        [
            "exec",
            .. new[] { "--runtimeconfig", $"{program}.runtimeconfig.json", "--depsfile", $"{program}.deps.json" },
            .. new[] { typeof(Scenario).Assembly.Location, storyPath, ResultPath, DataFolder, seed.ToString() },
        ];
        return Process.Start(
            new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = Display },
            }
        )!;
    }

    /// <summary>Where a story that has ended well leaves what it returned.</summary>
    public string ResultPath => Path.Combine(workspace.FullName, "result.json");

    private string Execute(Delegate story, int seed)
    {
        using var process = Begin(story, seed);
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        bool ended = process.WaitForExit(TimeLimit);
        if (!ended)
            process.Kill(entireProcessTree: true);
        Console.Write(output.Result);
        if (!ended || !File.Exists(ResultPath))
            throw new ScenarioException(
                $"{(ended ? "" : "The story did not end in time.\n")}{errors.Result}\n{output.Result}"
            );
        return File.ReadAllText(ResultPath);
    }

    private static int Main(string[] args)
    {
        if (args is not [var storyPath, var resultPath, var dataFolder, var seed])
            return 2;
        try
        {
            var story = (Story)Story.Decode(File.ReadAllText(storyPath), typeof(Story))!;
            var game = new GameDriver(dataFolder, int.Parse(seed));
            string result = Story.Encode(story.Tell(game));
            game.Dispose();
            game.Reports.ThrowIfAny();
            File.WriteAllText(resultPath, result);
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault);
        }
        // Threads that a failed story left behind must not keep the process alive.
        Environment.Exit(File.Exists(resultPath) ? 0 : 1);
        return 0;
    }
}
