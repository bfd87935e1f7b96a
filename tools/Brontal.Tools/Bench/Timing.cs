using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brontal.Tools;

/// <summary>The stopwatch and the statistics that the measurements share.</summary>
internal static class Timing
{
    /// <summary>How long it takes, in milliseconds.</summary>
    public static double Of(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// How long it takes, in milliseconds by the wall clock and in milliseconds that this thread spent on a processor.
    /// The second hardly depends on how busy the machine is, since the time that the thread waits for a turn is left out.
    /// </summary>
    public static (double Wall, double Processor) OfBoth(Action work)
    {
        double before = ThreadProcessorMilliseconds();
        long start = Stopwatch.GetTimestamp();
        work();
        double wall = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return (wall, ThreadProcessorMilliseconds() - before);
    }

    public static double Median(this double[] times) => times.Percentile(50);

    public static double Percentile(this double[] times, int percent) =>
        times.Order().ElementAt((times.Length - 1) * percent / 100);

    public static double Megabytes(long bytes) => bytes / (1024.0 * 1024.0);

    private const int ThreadClock = 3;

    /// <summary>This thread's processor time, or NaN where the system does not keep it.</summary>
    private static double ThreadProcessorMilliseconds() =>
        OperatingSystem.IsLinux() && ClockGetTime(ThreadClock, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : double.NaN;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
