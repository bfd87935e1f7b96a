namespace Zor.Util;

/// <summary>
/// Ticks the parts of the game that are not components: action queues, behaviours, weapons, skills. It is made by the
/// first registration and destroyed when a battle is released, which drops every callback at once.
/// </summary>
public sealed class Updater : Component
{
    private static Updater? updater;

    private readonly TickList<Action<float>> scaled = new();
    private readonly TickList<Action<float>> unscaled = new();
    private readonly TickList<Action<float>> ui = new();
    private readonly TickList<Action<float>> uiUnscaled = new();
    private readonly TickList<Action> late = new();
    private readonly TickList<Action> fixedStep = new();

    public event Action<float> onUpdate
    {
        add => scaled.Add(value);
        remove => scaled.Remove(value);
    }

    public event Action<float> onUpdateIgnoreTime
    {
        add => unscaled.Add(value);
        remove => unscaled.Remove(value);
    }

    public event Action<float> onUpdateUI
    {
        add => ui.Add(value);
        remove => ui.Remove(value);
    }

    public event Action<float> onUpdateUIIgnoreTime
    {
        add => uiUnscaled.Add(value);
        remove => uiUnscaled.Remove(value);
    }

    public event Action onLateUpdate
    {
        add => late.Add(value);
        remove => late.Remove(value);
    }

    public event Action onFixedUpdate
    {
        add => fixedStep.Add(value);
        remove => fixedStep.Remove(value);
    }

    /// <summary>Game seconds since the start; they stand still during a pause.</summary>
    public static float AliveTime => Clock.Time;
    public static float delta => Clock.Delta;
    public static float unscaleAliveTime => Clock.UnscaledTime;
    public static float deltaIgnoreTime => Clock.UnscaledDelta;

    /// <summary>Whether a dispatcher exists.</summary>
    public static bool bCreate => updater != null;

    public static Updater GetUpdater() => updater != null ? updater : updater = Get(new Node("updater"));

    public static Updater Get(Node go) => go.GetOrAdd<Updater>();

    /// <summary>Drops every callback. Called from a callback, it lets the current step finish.</summary>
    public static void UpdaterDeinit()
    {
        updater?.Node.Destroy();
        updater = null;
    }

    /// <param name="name">A label for the reader: removal matches on the callback alone.</param>
    /// <param name="IgnoreTimeScale">Run on real time, during a pause too.</param>
    public static void AddUpdate(string name, Action<float> func, bool IgnoreTimeScale = false) =>
        (IgnoreTimeScale ? GetUpdater().unscaled : GetUpdater().scaled).Add(func);

    public static void RemoveUpdate(string name, Action<float> func)
    {
        updater?.scaled.Remove(func);
        updater?.unscaled.Remove(func);
    }

    public static void AddUpdateUI(Action<float> func, bool IgnoreTimeScale = false) =>
        (IgnoreTimeScale ? GetUpdater().uiUnscaled : GetUpdater().ui).Add(func);

    public static void RemoveUpdateUI(Action<float> func)
    {
        updater?.ui.Remove(func);
        updater?.uiUnscaled.Remove(func);
    }

    public static void AddLateUpdate(Action func) => GetUpdater().late.Add(func);

    public static void RemoveLateUpdate(Action func) => updater?.late.Remove(func);

    public static void AddFixedUpdate(Action func) => GetUpdater().fixedStep.Add(func);

    public static void RemoveFixedUpdate(Action func) => updater?.fixedStep.Remove(func);

    /// <summary>Marks the start of a battle. The dispatcher needs no preparation beyond existing.</summary>
    public void Init() { }

    /// <summary>Marks the end of a battle; <see cref="UpdaterDeinit"/> follows and does the work.</summary>
    public void OnRelease() { }

    protected override void OnTick()
    {
        // The pause is read anew for each list, because a callback of the one before may have set it.
        Run(unscaled, deltaIgnoreTime);
        if (!GameLogic.Paused)
            Run(scaled, delta);
        if (!GameLogic.Paused)
            Run(ui, delta);
        Run(uiUnscaled, deltaIgnoreTime);
    }

    protected override void OnLateTick() => RunUnlessPaused(late);

    protected override void OnFixedTick() => RunUnlessPaused(fixedStep);

    private static void Run(TickList<Action<float>> list, float seconds)
    {
        using var run = list.BeginRun();
        foreach (var callback in run.Items)
            callback(seconds);
    }

    private static void RunUnlessPaused(TickList<Action> list)
    {
        if (GameLogic.Paused)
            return;
        using var run = list.BeginRun();
        foreach (var callback in run.Items)
            callback();
    }
}
