namespace Brontal;

/// <summary>A fighter: the hero, a monster, a boss, a companion or a turret.</summary>
public partial class EntityBase : Component
{
    // TODO(entity): advance this by the scaled delta in each tick, except while stunned.
    /// <summary>Game seconds that the fighter has lived, not counting those spent stunned.</summary>
    public float AliveTime { get; protected set; }
}
