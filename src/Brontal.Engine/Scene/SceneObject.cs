namespace Brontal.Engine;

/// <summary>
/// A node or a component. Once destroyed it equals null under <c>==</c> (but not under <c>is null</c>, <c>?.</c>
/// or <c>??</c>), stays harmless to read and ignores writes.
/// </summary>
public abstract class SceneObject
{
    /// <summary>Unique within the world, and above 0.</summary>
    public int InstanceId { get; private set; } = World.Current.NextInstanceId();

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyAtFrameEnd(this);

    public abstract void DestroyNow();

    /// <summary>Brings a destroyed object back as a new one, for a recycled copy of a template.</summary>
    private protected void Reborn(int instanceId) => (InstanceId, IsDestroyed) = (instanceId, false);

    public static bool operator ==(SceneObject? a, SceneObject? b) =>
        a is null ? b is null || b.IsDestroyed
        : b is null ? a.IsDestroyed
        : ReferenceEquals(a, b);

    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => InstanceId;
}
