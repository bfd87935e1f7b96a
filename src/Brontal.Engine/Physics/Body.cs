namespace Brontal.Engine;

/// <summary>
/// Makes the colliders on and below its node one moving thing: after each fixed step the node is pushed out of solids
/// along the ground, and hears of what it touches. There is no gravity and no momentum.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A frozen body still pushes others and hears of contacts, but is never pushed.</summary>
    public bool Frozen { get; set; }

    /// <summary>Of two bodies that overlap, the lighter gives way more.</summary>
    public float Mass { get; set; } = 1f;

    internal List<Collider> Colliders { get; } = [];

    protected override void OnEnabled()
    {
        World.Current.System<PhysicsSystem>().Bodies.Add(this);
        ClaimColliders();
    }

    protected override void OnDisabled()
    {
        World.Current.System<PhysicsSystem>().Bodies.Remove(this);
        ClaimColliders();
    }

    private void ClaimColliders()
    {
        foreach (var collider in Node.GetAllInChildren<Collider>())
            collider.MarkChanged();
    }
}

/// <summary>Two solids touching, as one of them sees it.</summary>
/// <param name="Collider">The other one.</param>
/// <param name="Normal">Points from the other towards the listener.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal)
{
    /// <summary>The other collider's node.</summary>
    public Node Node => Collider.Node;
}

/// <summary>A component on a collider's node, or on its body's, that hears of overlaps in which either is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also when either collider is switched off, but not when it is destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>A component on a collider's node, or on its body's, that hears of solids touching.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);

    /// <summary>Also when either collider is switched off, but not when it is destroyed.</summary>
    void OnCollisionExit(Collision collision) { }
}
