namespace Brontal.Engine;

/// <summary>
/// A change over time. It starts by itself at the next tween update, runs on game time unless marked, and is over for
/// good once it completes or is killed. Options are set through <see cref="TweenOptions"/>.
/// </summary>
public abstract partial class Tween
{
    public const int Endless = -1;

    // Sixty sums of 1/60 may fall a hair short of 1.
    private protected const double Slack = 1e-6;

    internal int Loops = 1;
    internal bool Yoyo;
    internal float Delay;
    internal bool Unscaled;
    internal Ease Ease;
    internal Curve? EaseCurve;
    internal object? Target;
    internal Action? Started,
        Updated,
        Looped,
        Completed,
        Killed;

    /// <summary>The sequence that drives this tween in place of the clock.</summary>
    internal Sequence? Parent;

    private double elapsed;
    private int loop;
    private bool begun;
    private bool killed;

    private protected Tween() => World.Current.System<TweenSystem>().Add(this);

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds played so far, all loops counted.</summary>
    public float Elapsed => (float)Math.Max(0, elapsed - Delay);

    public float TimeScale { get; set; } = 1f;

    /// <summary>Neither completed nor killed; it may be paused.</summary>
    public bool IsActive => !killed && !IsComplete;

    public bool IsPlaying => IsActive && !IsPaused;
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>The time that it takes in a sequence, where endless loops count as one.</summary>
    internal float FullLength => Delay + Duration * Math.Max(Loops, 1);

    /// <summary>True when a callback has paused or killed this tween, or a sequence that it is in.</summary>
    private protected bool IsHalted => killed || IsPaused || Parent is { IsHalted: true };

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Ends the tween where it stands, or at its end if <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (killed)
            return;
        killed = true;
        Log.Guard(Killed);
    }

    /// <summary>Jumps to the end and calls the completion callback. An endless tween has no end, and goes on.</summary>
    /// <param name="withCallbacks">Also call the callbacks that a sequence has yet to reach.</param>
    public void Complete(bool withCallbacks = false)
    {
        if (!IsActive || Loops == Endless)
            return;
        IsPaused = false;
        Seek(FullLength, withCallbacks);
    }

    /// <summary>Plays a tween that is still active from its beginning.</summary>
    public void Restart()
    {
        if (!IsActive)
            return;
        Rewind();
        IsPaused = false;
    }

    internal void Advance()
    {
        if (Target is SceneObject { IsDestroyed: true })
            Kill();
        float delta = (Unscaled ? Clock.UnscaledDelta : Clock.Delta) * TimeScale;
        if (IsPlaying && delta > 0f)
            Seek(elapsed + delta, withCallbacks: true);
    }

    /// <summary>Plays forwards to a time counted from before the delay.</summary>
    internal void Seek(double time, bool withCallbacks)
    {
        elapsed = time;
        if (time + Slack < Delay || killed)
            return;
        if (!begun)
        {
            begun = true;
            Begin();
            Log.Guard(Started);
        }
        while (PlayLoop(withCallbacks)) { }
        if (killed)
            return;
        Log.Guard(Updated);
        if (!IsComplete)
            return;
        Log.Guard(Completed);
        if (Parent is null)
            Kill();
    }

    /// <summary>Shows the state at an earlier time, calling nothing back: how a sequence runs backwards.</summary>
    internal void ShowAt(double time)
    {
        if (!begun)
            return;
        double played = Math.Clamp(time - Delay, 0, FullLength - Delay);
        int index = Duration > 0f ? Math.Min((int)(played / Duration), Math.Max(Loops, 1) - 1) : 0;
        double within = played - index * (double)Duration;
        Show(Yoyo && index % 2 == 1 ? Duration - within : within);
    }

    /// <summary>Goes back to the start, keeping the start values that were read the first time.</summary>
    internal void Rewind()
    {
        if (begun)
            Reset();
        (elapsed, loop, IsComplete) = (0, 0, false);
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Plays forwards within one loop, and answers the position reached: less if a callback halted it.</summary>
    private protected abstract double Forward(double position, bool withCallbacks);

    private protected abstract void Show(double position);

    private protected virtual void Reset() => Show(0);

    private protected float Eased(double position)
    {
        float t = Duration > 0f ? (float)(position / Duration) : 1f;
        return EaseCurve?.Evaluate(t * (EaseCurve.Keys is [.., var last] ? last.Time : 1f)) ?? Ease.At(t);
    }

    /// <returns>True if this loop has ended and the next has time to play.</returns>
    private bool PlayLoop(bool withCallbacks)
    {
        double loopStart = Delay + loop * (double)Duration;
        double position = Math.Max(0, elapsed - loopStart);
        bool ends = position + Slack * (loop + 1) >= Duration;
        if (ends)
            position = Duration;

        if (Yoyo && loop % 2 == 1)
            Show(Duration - position);
        else
            position = Forward(position, withCallbacks);
        if (IsHalted)
        {
            elapsed = loopStart + position;
            return false;
        }
        if (!ends)
            return false;

        loop++;
        IsComplete = Loops == Endless ? Parent is not null : loop >= Loops;
        Log.Guard(Looped);
        if (IsComplete || IsHalted)
            return false;
        if (!Yoyo || loop % 2 == 0)
            Reset();
        // An endless loop that takes no time plays once a tick.
        return Duration > 0f || Loops != Endless;
    }
}
