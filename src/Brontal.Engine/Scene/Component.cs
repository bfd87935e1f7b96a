namespace Brontal.Engine;

/// <summary>
/// Behaviour attached to a <see cref="Engine.Node"/>. Override the callbacks that you need: only those are called.
/// What a callback throws is logged, and the frame goes on.
/// </summary>
public abstract class Component : SceneObject
{
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool dying;

    /// <summary>Which callback lists hold this component, as <see cref="Callback"/> bits.</summary>
    internal Callback Listed;

    protected Component() => Overridden = Callbacks.OverriddenBy(GetType());

    /// <summary>The node that this is attached to; not yet set while the constructor runs.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>The node as a rectangle, for components of the user interface.</summary>
    public RectNode RectNode => (RectNode)Node;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed)
                return;
            enabled = value;
            // An initialiser may set this before the component has a node.
            if (Node is not null)
                RefreshRunning();
        }
    }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal Callback Overridden { get; }

    /// <summary>Once, after the template has bound all fields; on an inactive node, at its first activation.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Every time that the component begins to run.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first tick.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Once a tick before the physics step, unless the time scale is 0.</summary>
    protected virtual void OnFixedTick() { }

    protected virtual void OnTick() { }

    /// <summary>After all ticks, routines, tweens and clips of the frame.</summary>
    protected virtual void OnLateTick() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>
    /// Runs <paramref name="steps"/> to its first yield at once, and the rest as each wait ends. It dies when the node
    /// is deactivated or this component destroyed; on an inactive node it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Current.Routines.StopAll(this);

    /// <summary>Takes this one component off its node.</summary>
    public sealed override void DestroyNow()
    {
        if (dying)
            return;
        Retire();
        Node.Detach(this);
        MarkDestroyed();
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Brings the component in line with its switch and its node.</summary>
    internal void RefreshRunning()
    {
        if (!created && !dying && Node.ActiveInHierarchy)
        {
            created = true;
            Call(Callback.Created);
        }

        bool shouldRun = created && enabled && !dying && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            World.Current.Enlist(this, started ? Overridden : Overridden | Callback.Started);
        Call(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    internal bool HasStarted => started;

    internal void StartOnce()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Call(Callback.Started);
    }

    internal void Retire()
    {
        if (dying)
            return;
        dying = true;
        RefreshRunning();
        if (created)
            Call(Callback.Destroyed);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Makes a destroyed component new again, on its revived node, for a recycled copy of a template.</summary>
    internal void Revive(Node node, bool enabled, int instanceId)
    {
        Reborn(instanceId);
        (Node, this.enabled, created, started, dying, IsRunning) = (node, enabled, false, false, false, false);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created:
                    OnCreated();
                    break;
                case Callback.Enabled:
                    OnEnabled();
                    break;
                case Callback.Started:
                    OnStarted();
                    break;
                case Callback.FixedTick:
                    OnFixedTick();
                    break;
                case Callback.Tick:
                    OnTick();
                    break;
                case Callback.LateTick:
                    OnLateTick();
                    break;
                case Callback.Disabled:
                    OnDisabled();
                    break;
                case Callback.Destroyed:
                    OnDestroyed();
                    break;
            }
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }
}
