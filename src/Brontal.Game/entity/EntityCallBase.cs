namespace Brontal;

/// <summary>Any fighter but the hero: it acts by the behaviour of its character id, and may have an owner.</summary>
public class EntityCallBase : EntityBase
{
    protected EntityBase? m_Parent;
    protected AIBase? m_AIBase;

    public void SetParent(EntityBase? entity) => m_Parent = entity;

    /// <summary>Its summoner, or whom it serves; null once that one is gone.</summary>
    public EntityBase? GetParent() => m_Parent != null ? m_Parent : null;

    /// <summary>Null for a character with no behaviour, and after it has left the fight.</summary>
    public AIBase? GetAI() => m_AIBase;

    public override void RemoveMove() => m_AIBase?.RemoveMove();

    protected override void OnCreateModel()
    {
        m_AIBase = AIClasses.Create(ClassID);
        m_AIBase?.SetEntity(this);
        m_AIBase?.Init();
    }

    protected override void OnDeadBefore()
    {
        base.OnDeadBefore();
        SetCollider(false);
        m_AIBase?.DeadBefore();
    }

    protected override void OnDeInitLogic()
    {
        if (GetParent() is EntityMonsterBase summoner)
            summoner.GetAI()?.RemoveCall(new RemoveCallData { entityId = ClassID, deadpos = position });
        m_AIBase?.DeInit();
        m_AIBase = null;
    }

    /// <summary>Gives the fighter the plain controls that its behaviour drives.</summary>
    protected void InitControls(AttackControl? attack = null)
    {
        m_MoveCtrl = new();
        m_AttackCtrl = attack ?? new();
        m_MoveCtrl.Init(this);
        m_AttackCtrl.Init(this);
    }
}
