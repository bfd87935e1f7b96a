/*
 * Resolves a collider to its fighter, checking the player layer before the entity lookup; EnemyOf
 * then drops anyone on the owner's team.
 */
namespace Brontal;

/// <summary>Tells whom a skill's object has touched.</summary>
internal static class SkillContact
{
    public static EntityBase? FighterOf(Collider other) =>
        other.Node.Layer == LayerManager.Player ? GameLogic.Release.Entity.GetEntityByChild(other.Node) : null;

    public static EntityBase? EnemyOf(EntityBase owner, Collider other) =>
        FighterOf(other) is { } fighter && !GameLogic.IsSameTeam(owner, fighter) ? fighter : null;
}
