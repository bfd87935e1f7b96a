namespace Brontal.Engine;

/// <summary>Plays named clips, one at a time, on the nodes below it.</summary>
public class ClipPlayer : Component
{
    private readonly Dictionary<string, ClipState> states = [];
    private readonly List<PoseChannel> channels = [];
    private float fadeLength;
    private float fadeElapsed;
    private bool settled;

    internal bool Enlisted;

    public List<Clip> Clips { get; set; } = [];

    /// <summary>The clip that starts whenever the player is enabled, if any.</summary>
    public string? AutoPlay { get; set; }

    /// <summary>Keeps going while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>A factor on every clip's own speed.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The clip that is playing or holding its last pose.</summary>
    public ClipState? Current { get; private set; }

    /// <summary>Null if there is no such clip.</summary>
    public ClipState? this[string name]
    {
        get
        {
            if (states.TryGetValue(name, out var state))
                return state;
            return FindClip(name) is { } clip ? states[name] = new(name, clip) : null;
        }
    }

    public bool Has(string name) => this[name] != null;

    public bool IsPlaying(string name) => Current is { Finished: false } state && state.Name == name;

    /// <summary>Starts a clip, unless it is playing already. False if there is no such clip.</summary>
    public bool Play(string name) => CrossFade(name, 0f);

    /// <summary>Starts a clip from its beginning even if it is playing.</summary>
    public bool Restart(string name)
    {
        this[name]?.Rewind();
        return Play(name);
    }

    /// <summary>Like <see cref="Play"/>, blending from the present pose over some seconds.</summary>
    public bool CrossFade(string name, float seconds = 0.3f)
    {
        if (this[name] is not { } state)
            return false;
        if (state == Current && !state.Finished)
            return true;
        if (state != Current)
            Stop();
        if (state.Finished || state is { Speed: < 0f, Time: 0f })
            state.Rewind();
        state.Channels ??= Bind(state.Clip);
        (Current, fadeLength, fadeElapsed, settled) = (state, seconds, 0f, false);
        foreach (var channel in channels)
            channel.BeginFade();
        if (IsRunning)
            World.Current.System<ClipSystem>().Add(this);
        return true;
    }

    /// <summary>Leaves the nodes as they stand.</summary>
    public void Stop()
    {
        Current?.Time = 0f;
        Current = null;
    }

    /// <summary>Poses the nodes for the current clip's time now, rather than later in the tick.</summary>
    public void Sample()
    {
        if (Current is not { } state)
            return;
        var tracks = state.Clip.Tracks;
        float at = state.Progress;
        for (int i = 0; i < tracks.Count; i++)
            state.Channels![i]?.Wanted = tracks[i].Sample(at);
        float weight = fadeElapsed < fadeLength ? fadeElapsed / fadeLength : 1f;
        settled = state.Finished && weight == 1f;
        for (int i = 0; i < channels.Count; i++)
            channels[i].Apply(weight);
    }

    protected override void OnEnabled()
    {
        World.Current.System<ClipSystem>().Add(this);
        if (AutoPlay != null && Restart(AutoPlay))
            Sample();
    }

    internal virtual void Advance()
    {
        if (Current is not { } state || state.Finished && settled)
            return;
        float seconds = Unscaled ? Clock.UnscaledDelta : Clock.Delta;
        fadeElapsed += seconds;
        if (!state.Finished)
            state.Advance(seconds * Speed, Node);
        Sample();
    }

    private protected virtual Clip? FindClip(string name)
    {
        foreach (var clip in Clips)
            if (clip.Name == name)
                return clip;
        return null;
    }

    private protected void Forget(string name)
    {
        if (states.Remove(name, out var state) && state == Current)
            Play(name);
    }

    private PoseChannel?[] Bind(Clip clip) => [.. clip.Tracks.Select(Bind)];

    private PoseChannel? Bind(Clip.Track track)
    {
        var target = track.Target == "" ? Node : Node.Find(track.Target) ?? Node.FindDescendant(track.Target);
        if (target is null)
            return null;
        var channel = channels.Find(each => each.Node == target && each.Channel == track.Channel);
        if (channel is null)
            channels.Add(channel = new(target, track.Channel));
        return channel;
    }
}

internal sealed class ClipSystem() : WorldSystem(TickPhase.Animation)
{
    private readonly List<ClipPlayer> players = [];

    public void Add(ClipPlayer player)
    {
        if (!player.Enlisted)
            players.Add(player);
        player.Enlisted = true;
    }

    protected internal override void Step()
    {
        for (int i = 0; i < players.Count; i++)
        {
            try
            {
                if (players[i].IsRunning)
                    players[i].Advance();
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
        players.RemoveAll(static player => !(player.Enlisted = player.IsRunning));
    }
}
