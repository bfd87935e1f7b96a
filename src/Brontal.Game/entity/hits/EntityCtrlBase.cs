namespace Brontal;

/// <summary>A part of a fighter that hears all of its commands, and passes over those that it does not handle.</summary>
public abstract class EntityCtrlBase
{
    /// <summary>The commands that it declares it handles.</summary>
    public readonly List<EBattleAction> mActionsList = [];

    /// <summary>Set right after <see cref="OnStart"/>.</summary>
    public EntityBase m_Entity = null!;

    public bool UseUpdate { get; private set; }

    /// <summary>Call in <see cref="OnStart"/> to have <see cref="OnUpdate"/> called in every frame.</summary>
    public void SetUseUpdate() => UseUpdate = true;

    public void SetEntity(EntityBase entity) => m_Entity = entity;

    public virtual void OnStart(List<EBattleAction> actIds) { }

    public virtual void OnRemove() { }

    public abstract void ExcuteCommend(EBattleAction id, object action);

    /// <summary>A change of health on its way in; a hit comes so often that it is not boxed into a command.</summary>
    public virtual void TakeHit(in HitStruct hit) { }

    public virtual void OnUpdate(float delta) { }
}
