namespace Brontal;

/// <summary>Says whose shield this is, so that it stops everybody's shots but its owner's.</summary>
public sealed class EntityParentBase : Component
{
    private EntityBase? m_Entity;

    public void SetEntityParent(EntityBase? entity) => m_Entity = entity;

    public EntityBase? GetEntityParent() => m_Entity;

    public bool IsSelf(EntityBase? entity) => m_Entity != null && m_Entity == entity;
}
