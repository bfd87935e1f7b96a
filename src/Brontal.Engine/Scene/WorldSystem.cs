namespace Brontal.Engine;

/// <summary>The points of a tick at which systems run, in order.</summary>
public enum TickPhase
{
    /// <summary>Before any component's callback.</summary>
    Input,

    /// <summary>After the fixed ticks; skipped with them at time scale 0.</summary>
    Physics,

    /// <summary>After the ticks and the routines.</summary>
    Tweens,

    Animation,

    /// <summary>After the late ticks: layout, particles, trails, sound.</summary>
    Presentation,
}

/// <summary>A part of the engine that has state for each world and a turn in each tick. See <see cref="World.System{T}"/>.</summary>
public abstract class WorldSystem(TickPhase phase, int order = 0)
{
    public TickPhase Phase => phase;

    /// <summary>Within a phase, lower runs first.</summary>
    public int Order => order;

    protected internal abstract void Step();
}
