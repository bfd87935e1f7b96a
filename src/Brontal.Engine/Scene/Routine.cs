/*
 * Runs procedures written as iterators that sleep between steps. Routines.Start takes one up to
 * its first yield at once; after that the world calls Resume twice a tick, once after the ticks
 * and once at the frame's end. Each pass asks IsDue whether a routine's last Wait is over and, if
 * so, Advance runs it to its next yield. Ended routines are only marked, and leave the list at the
 * end of a pass.
 */
namespace Brontal.Engine;

/// <summary>What a routine yields: how long it sleeps. No wait ends in the pass that began it.</summary>
public readonly struct Wait
{
    internal enum Measure
    {
        Frames,
        Seconds,
        RealSeconds,
        EndOfFrame,
        Routine,
    }

    internal readonly Measure Kind;
    internal readonly float Amount;
    internal readonly Routine? Awaited;

    private Wait(Measure kind, float amount, Routine? awaited = null) =>
        (Kind, Amount, Awaited) = (kind, amount, awaited);

    public static Wait NextFrame => Frames(1);
    public static Wait EndOfFrame => new(Measure.EndOfFrame, 0f);

    public static Wait Frames(int count) => new(Measure.Frames, count);

    /// <summary>Game seconds, which stand still during a pause.</summary>
    public static Wait Seconds(float seconds) => new(Measure.Seconds, seconds);

    /// <summary>Seconds that ignore the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Measure.RealSeconds, seconds);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => new(Measure.Routine, 0f, routine);
}

/// <summary>A procedure that spans frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Sixty sums of 1/60 may fall a hair short of 1.
    private const double Slack = 1e-6;

    private readonly IEnumerator<Wait> steps;
    private readonly int deactivationsAtStart;
    private bool stopped;
    private Wait wait;
    private int waitFrame;
    private double waitStart;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        deactivationsAtStart = owner.Node.Deactivations;
        stopped = !owner.Node.ActiveInHierarchy;
    }

    /// <summary>
    /// Compares counts rather than the present state, so a node switched off and on again between
    /// two passes still ends its routines for good.
    /// </summary>
    public bool IsRunning => !stopped && !Owner.IsDestroyed && Owner.Node.Deactivations == deactivationsAtStart;

    internal Component Owner { get; }

    /// <summary>Ends the routine. From inside, it runs on to its next yield.</summary>
    public void Stop() => stopped = true;

    internal bool IsDue(bool atFrameEnd)
    {
        if (atFrameEnd || wait.Kind == Wait.Measure.EndOfFrame)
            return atFrameEnd && wait.Kind == Wait.Measure.EndOfFrame;
        // Frames(2) yielded in frame 10 is due in frame 12, as 12 - 10 reaches 2; Frames(0) still
        // waits for frame 11 because of the first test.
        return Clock.Frame > waitFrame
            && (wait.Awaited is { } awaited ? !awaited.IsRunning : Now - waitStart + Slack >= wait.Amount);
    }

    internal void Advance()
    {
        try
        {
            if (!steps.MoveNext())
                stopped = true;
        }
        catch (Exception fault)
        {
            stopped = true;
            Log.Exception(fault);
        }
        // A step that called Stop on its own routine ends up here too, and its last yield is
        // dropped.
        if (stopped)
            return;
        // Must be set before Now is read, since the kind of wait picks the clock that Now answers
        // from.
        wait = steps.Current;
        (waitFrame, waitStart) = (Clock.Frame, Now);
    }

    private double Now =>
        wait.Kind switch
        {
            Wait.Measure.Seconds => World.Current.Time.Scaled,
            Wait.Measure.RealSeconds => World.Current.Time.Unscaled,
            _ => Clock.Frame,
        };
}

/// <summary>A world's sleeping routines.</summary>
internal sealed class Routines
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        if (routine.IsRunning)
            routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        // Only marks them, so a step may call this while Resume is walking the list.
        foreach (var routine in routines)
            if (ReferenceEquals(routine.Owner, owner))
                routine.Stop();
    }

    public void Resume(bool atFrameEnd)
    {
        // The count is taken first: routines that a step starts are appended beyond it, having
        // already run their first step.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning && routines[i].IsDue(atFrameEnd))
                routines[i].Advance();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
