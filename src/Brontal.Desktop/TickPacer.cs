using System.Diagnostics;

namespace Brontal.Desktop;

/// <summary>Deals out sixty ticks to a second of the wall clock, whatever the monitor does.</summary>
public sealed class TickPacer
{
    private const int MostTicksAFrame = 5;

    // In ticks. With this much play, a monitor near 60 Hz gets exactly one tick a frame instead of none, then two.
    private const double Slack = 0.2;

    private readonly long start = Stopwatch.GetTimestamp();
    private double dealt;

    private double Owed => Stopwatch.GetElapsedTime(start).TotalSeconds * Clock.TicksPerSecond - dealt;

    /// <summary>Sleeps until a tick is due, and answers how many are. Time beyond the most that a frame may run is lost.</summary>
    public int WaitForTicks()
    {
        while (Owed < 1.0 - Slack)
            Thread.Sleep(1);
        int due = Math.Max(1, (int)(Owed - Slack));
        dealt += due;
        return Math.Min(due, MostTicksAFrame);
    }
}
