using System.Diagnostics;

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

    public static double Median(this double[] times) => times.Percentile(50);

    public static double Percentile(this double[] times, int percent) =>
        times.Order().ElementAt((times.Length - 1) * percent / 100);

    public static double Megabytes(long bytes) => bytes / (1024.0 * 1024.0);
}
