namespace Brontal.Screens;

/// <summary>Plays the game's own ad: an animated template, shown under this node for a fixed real time.</summary>
public sealed class AdClipPlayer : Component
{
    public string ClipPath = "";
    public float Length;

    /// <summary>Raised when the clip has been played to its end.</summary>
    public Action? Ended;

    private Node? picture;

    public bool IsPreparing { get; private set; }
    public bool IsPrepared => picture != null;
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds played.</summary>
    public float Time { get; private set; }

    /// <summary>Rewinds, and loads the clip if it has not been loaded. Afterwards it is prepared, or it never will be.</summary>
    public void Prepare()
    {
        Time = 0f;
        if (IsPrepared || IsPreparing)
            return;
        IsPreparing = true;
        Templates.LoadAsync(
            ClipPath,
            clip =>
            {
                IsPreparing = false;
                if (!IsDestroyed)
                    picture = clip?.Instantiate(Node);
            }
        );
    }

    public void Play() => IsPlaying = IsPrepared;

    public void Stop() => IsPlaying = false;

    protected override void OnTick()
    {
        if (!IsPlaying)
            return;
        Time = MathF.Min(Time + Clock.UnscaledDelta, Length);
        if (Time < Length)
            return;
        Stop();
        Ended?.Invoke();
    }
}
