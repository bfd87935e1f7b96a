using System.Diagnostics;
using System.Runtime.CompilerServices;
using Brontal.Desktop;

namespace Brontal.Harness;

/// <summary>A scenario did not go as it should.</summary>
public sealed class ScenarioException(string message) : Exception(message);

/// <summary>
/// Runs the real game tick by tick, as fast as the processor goes, and fails at the first report or error that was not
/// expected. It starts with the content registered and an empty scene; <see cref="Launch"/> starts the game proper.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Keeps the date between runs on one data folder, so that time never steps back over a restart.</summary>
    private const string DateFileName = "stepped-date.txt";

    /// <summary>
    /// How far ahead of the ticks the date on disk is kept while the game runs. A process that is killed never quits,
    /// and its last tick, whatever it told the server, lies before the date that the next start reads.
    /// </summary>
    private static readonly TimeSpan DateLease = TimeSpan.FromSeconds(1);

    private static readonly DateTime FirstDay = new(2027, 1, 4, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>Only guards against work that never ends: a busy machine may keep a thread from it for a long while.</summary>
    private static readonly TimeSpan LongestOutsideWork = TimeSpan.FromMinutes(2);

    private readonly string datePath;
    private DateTime leasedUntil;

    public GameDriver(string dataFolder, int seed = 1)
    {
        datePath = Path.Combine(dataFolder, DateFileName);
        World.Time.SteppedFrom = leasedUntil =
            File.Exists(datePath) && long.TryParse(File.ReadAllText(datePath), out long ticks)
                ? new DateTime(ticks, DateTimeKind.Utc)
                : FirstDay;
        Rng.Seed(seed);
        Process = new GameProcess(dataFolder);
    }

    /// <summary>Raised after every tick: where a window draws, or an onlooker counts.</summary>
    public event Action? Ticked;

    public GameProcess Process { get; }
    public Reports Reports { get; } = new();
    public World World => World.Current;
    public string DataFolder => App.DataFolder;

    /// <summary>How long the ticks have so far waited for other threads, which in a window they never do.</summary>
    public TimeSpan TimeWaited { get; private set; }

    public void Launch()
    {
        Process.Launch();
        Reports.ThrowIfAny();
    }

    public void Step(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
        {
            AwaitOutsideWork();
            LeaseTheDate();
            World.Step();
            Ticked?.Invoke();
            Reports.ThrowIfAny();
        }
    }

    /// <summary>Steps through that many seconds of unscaled time.</summary>
    public void Wait(float seconds) => Step(Maths.RoundToInt(seconds * Clock.TicksPerSecond));

    /// <summary>Steps until the condition holds, and fails if it does not within that many seconds.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 10f,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (float left = seconds * Clock.TicksPerSecond; !condition(); left--)
        {
            if (left <= 0f)
                throw new ScenarioException($"Waited {seconds} s in vain for {what}, with {OpenWindows()} open");
            Step();
        }
    }

    /// <summary>The windows that stand open, lowest first, to say what stood in the way of a wait.</summary>
    public static string OpenWindows()
    {
        var open = Enum.GetValues<WindowID>()
            .Where(WindowUI.IsWindowOpened)
            .OrderBy(id => WindowUI.GetUIData(id)?.order);
        return open.Any() ? string.Join(", ", open) : "no window";
    }

    /// <summary>Moves the date on without running a tick.</summary>
    public void SkipAhead(TimeSpan time) => World.Time.SteppedFrom += time;

    /// <summary>Quits as a player would, so that the game saves.</summary>
    public void Dispose()
    {
        WriteDate(Clock.UtcNow);
        Process.Dispose();
    }

    /// <summary>Before a tick runs, makes sure that the date on disk is not behind it.</summary>
    private void LeaseTheDate()
    {
        var next = Clock.UtcNow + TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Clock.TicksPerSecond);
        if (next <= leasedUntil)
            return;
        if (WriteDate(next + DateLease))
            leasedUntil = next + DateLease;
    }

    /// <summary>
    /// Under another name first, so that a kill in the middle leaves the earlier date whole. False if the disk is full,
    /// as a story may make it: the date is written again at the next tick, and only a kill before then would lose it.
    /// </summary>
    private bool WriteDate(DateTime date)
    {
        string written = datePath + ".new";
        try
        {
            File.WriteAllText(written, date.Ticks.ToString());
            File.Move(written, datePath, overwrite: true);
            return true;
        }
        catch (IOException)
        {
            File.Delete(written);
            return false;
        }
    }

    private void AwaitOutsideWork()
    {
        long start = Stopwatch.GetTimestamp();
        for (; World.HasOutsideWork; Thread.Sleep(1))
            if (Stopwatch.GetElapsedTime(start) > LongestOutsideWork)
                throw new ScenarioException("Work on another thread never ended.");
        TimeWaited += Stopwatch.GetElapsedTime(start);
    }
}
