namespace Brontal.Engine;

/// <summary>How one player plays one of its clips.</summary>
public sealed class ClipState(string name, Clip clip)
{
    public string Name => name;
    public Clip Clip => clip;
    public float Length => clip.Length;

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Start again at the end; otherwise hold the last pose.</summary>
    public bool Loop { get; set; } = clip.Loop;

    /// <summary>Seconds into the clip. It returns to 0 when another clip takes over.</summary>
    public float Time
    {
        get;
        set
        {
            field = value;
            Finished = false;
        }
    }

    /// <summary><see cref="Time"/> as a fraction of the length.</summary>
    public float Progress
    {
        get => Length > 0f ? Time / Length : 1f;
        set => Time = value * Length;
    }

    /// <summary>True once a clip that does not loop has reached its end.</summary>
    public bool Finished { get; private set; }

    /// <summary>What each of the clip's tracks drives, found at the first play.</summary>
    internal PoseChannel?[]? Channels { get; set; }

    internal void Rewind() => Time = Speed < 0f ? Length : 0f;

    internal void Advance(float seconds, Node owner)
    {
        float step = seconds * Speed;
        if (step == 0f)
            return;
        float from = Progress;
        float time = Time + step;
        bool outside = step > 0f ? time >= Length : time <= 0f;
        bool wraps = outside && Loop && Length > 0f;
        Time = wraps ? Maths.Repeat(time, Length) : Maths.Clamp(time, 0f, Length);
        Finished = outside && !wraps;
        if (step < 0f)
            return;
        float to = Progress;
        foreach (var (at, action) in clip.Calls)
            if (at >= from && (outside || at < to) || wraps && at < to)
                action(owner);
    }
}
