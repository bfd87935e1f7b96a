namespace Brontal.Engine;

/// <summary>Time as the game sees it. Every tick is 1/60 s, whatever the monitor does.</summary>
public static class Clock
{
    public const int TicksPerSecond = 60;
    public const float TickLength = 1f / TicksPerSecond;

    private static ClockState State => World.Current.Time;

    /// <summary>How fast game time runs; a change is felt from the next tick. At 0 ticks go on, with a delta of 0.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0f, value);
    }

    /// <summary>The game seconds that this tick covers, in the fixed step too.</summary>
    public static float Delta => State.Delta;

    public static float UnscaledDelta => TickLength;

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)State.Scaled;

    public static float UnscaledTime => (float)State.Unscaled;

    /// <summary>Seconds since the start by the wall clock; with no window, by the stepped ticks.</summary>
    public static float RealTime => (float)State.Real;

    /// <summary>The number of this tick; the first is 1.</summary>
    public static int Frame => State.Frame;

    /// <summary>The date and time; with no window it follows the stepped ticks. Safe on any thread.</summary>
    public static DateTime UtcNow => State.UtcNow;

    public static DateTime LocalNow => UtcNow.ToLocalTime();
}

/// <summary>One world's clocks.</summary>
public sealed class ClockState
{
    private readonly long startStamp = System.Diagnostics.Stopwatch.GetTimestamp();

    internal float Scale = 1f;
    internal float Delta = Clock.TickLength;
    internal double Scaled;
    internal int Frame;

    /// <summary>
    /// For a host with no window: the date of tick 0, after which real time is counted in ticks. Moving it
    /// lets days pass at once. Null follows the wall clock.
    /// </summary>
    public DateTime? SteppedFrom { get; set; }

    internal double Unscaled => (double)Frame / Clock.TicksPerSecond;

    internal double Real =>
        SteppedFrom is null ? System.Diagnostics.Stopwatch.GetElapsedTime(startStamp).TotalSeconds : Unscaled;

    internal DateTime UtcNow => SteppedFrom?.AddSeconds(Unscaled) ?? DateTime.UtcNow;

    internal void Advance()
    {
        Frame++;
        Delta = Clock.TickLength * Scale;
        Scaled += (double)Scale / Clock.TicksPerSecond;
    }
}
