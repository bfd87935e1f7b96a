namespace Brontal;

/// <summary>Keeps its node on a hit box that slides or grows, so that what is seen is what hurts.</summary>
public sealed class HitBoxFollower : Component
{
    public BoxCollider Box = null!;

    /// <summary>Scale the node along z to the box's length, rather than move it to the box's middle.</summary>
    public bool Stretches;

    protected override void OnLateTick()
    {
        if (Stretches)
            Node.LocalScale = Node.LocalScale.WithZ(Box.Size.Z);
        else
            Node.LocalPosition = Node.LocalPosition.WithZ(Box.Center.Z);
    }
}
