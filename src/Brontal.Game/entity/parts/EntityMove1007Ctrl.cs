namespace Brontal;

/// <summary>A bumper on a monster that bounces: it tells the movement what it has run into.</summary>
public sealed class EntityMove1007Ctrl : Component, ICollisionListener
{
    public Action<Collision>? CollisionEnterAction;

    public void OnCollisionEnter(Collision collision) => CollisionEnterAction?.Invoke(collision);

    public void OnCollisionExit(Collision collision) { }
}
