namespace Brontal.Engine;

/// <summary>Named states, each with a clip and perhaps a state that follows it. The first is the resting state.</summary>
public sealed class StateSet
{
    private readonly Dictionary<string, (Clip Clip, string? Next)> states = [];

    public string? First { get; private set; }

    /// <summary>Adds a state that is named after its clip.</summary>
    public StateSet Add(Clip clip, string? next = null)
    {
        First ??= clip.Name;
        states.Add(clip.Name, (clip, next));
        return this;
    }

    public Clip? ClipOf(string state) => states.GetValueOrDefault(state).Clip;

    public string? After(string state) => states.GetValueOrDefault(state).Next;
}

/// <summary>Plays the states of a shared <see cref="StateSet"/>, beginning with the first each time that it is enabled.</summary>
public sealed class StatePlayer : ClipPlayer
{
    [Copied]
    private Dictionary<string, Clip> swapped = [];

    public StateSet? States
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Begin();
        }
    }

    /// <summary>The name of the present state, also after its clip has ended.</summary>
    public string? State => Current?.Name;

    /// <summary>Gives a state another clip, for this player alone.</summary>
    public void SwapClip(string state, Clip clip)
    {
        swapped[state] = clip;
        Forget(state);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Current is null && AutoPlay is null)
            Begin();
    }

    protected override void OnDisabled() => Stop();

    internal override void Advance()
    {
        base.Advance();
        if (Current is { Finished: true } state && States?.After(state.Name) is { } next)
            Play(next);
    }

    private protected override Clip? FindClip(string name) =>
        swapped.GetValueOrDefault(name) ?? States?.ClipOf(name) ?? base.FindClip(name);

    private void Begin()
    {
        if (States?.First is { } first && Restart(first))
            Sample();
    }
}
