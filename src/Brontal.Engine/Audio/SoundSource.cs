namespace Brontal.Engine;

/// <summary>Plays one clip at a time. It falls silent when it stops running, and ignores the time scale.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }

    /// <summary>Starts the clip whenever the source is enabled.</summary>
    public bool AutoPlay { get; set; }

    public bool IsPlaying => IsStarted && !IsPaused;
    public bool IsPaused { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>True while the mixer holds it, so that a new start need not look for it there.</summary>
    internal bool IsMixed { get; set; }

    /// <summary>In frames of the clip.</summary>
    internal double Position { get; private set; }

    /// <summary>Frames of the clip for each frame heard.</summary>
    internal float Rate { get; set; } = 1f;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        if (Clip is not { Frames: > 0 } || !IsRunning)
            return;
        (Position, IsPaused, IsStarted) = (0, false, true);
        World.Current.System<Mixer>().Add(this);
    }

    public void Pause() => IsPaused = IsStarted;

    public void Resume() => IsPaused = false;

    public void Stop() => (IsStarted, IsPaused) = (false, false);

    protected override void OnEnabled()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisabled() => Stop();

    internal void Skip(int frames)
    {
        Position += frames * (double)Rate;
        if (Loop)
            Position %= Clip!.Frames;
        else if (Position >= Clip!.Frames)
            Stop();
    }
}
