namespace Brontal;

// An attack is a wind-up, at whose end the weapon fires, and then a recovery. The animation tells of each.
public partial class WeaponBase
{
    /// <summary>The wind-up starts.</summary>
    public Action? OnAttackStartStartAction;

    /// <summary>The wind-up has ended and the weapon has fired.</summary>
    public Action? OnAttackStartEndAction;

    /// <summary>The recovery starts.</summary>
    public Action? OnAttackEndStartAction;

    /// <summary>The recovery has ended.</summary>
    public Action? OnAttackEndEndAction;

    /// <summary>The fighter has run off in the middle of an attack.</summary>
    public Action? OnAttackInterruptAction;

    /// <summary>The attack is over, and the fighter may do something else.</summary>
    public Action? Event_EntityAttack_AttackEnd;

    /// <summary>Handed to projectiles whose return to the pool the weapon waits for.</summary>
    protected Action? OnBulletCache;

    private bool attack_ani_end;
    private bool attackend_actionend = true;
    private int createeffectid;
    private Node? createeffectparent;
    private Node? createeffect;

    /// <summary>While false, the attack is not over even if its animation is.</summary>
    protected bool bAttackEndActionEnd
    {
        get => attackend_actionend;
        set
        {
            bool released = value && !attackend_actionend;
            attackend_actionend = value;
            if (released && attack_ani_end)
                Event_EntityAttack_AttackEnd?.Invoke();
        }
    }

    public void OnAttackStart_StartCallback()
    {
        OnAttackStartStartAction?.Invoke();
        CreateCreateEffect();
    }

    public void OnAttackStart_EndCallback()
    {
        OnAttackStartEndAction?.Invoke();
        RemoveCreateEffect();
    }

    public void OnAttackEnd_StartCallback() => OnAttackEndStartAction?.Invoke();

    public void OnAttackEnd_EndCallback() => OnAttackEndEndAction?.Invoke();

    /// <summary>Chooses the effect that shows during each wind-up; with no parent, in the left hand.</summary>
    protected void SetCreateEffect(int effectid, Node? parent)
    {
        if (parent == null)
            parent = GetWeaponNode(m_Entity.m_Body, 0);
        if (parent != null)
            (createeffectid, createeffectparent) = (effectid, parent);
    }

    protected void CreateCreateEffect()
    {
        if (createeffectid == 0)
            return;
        RemoveCreateEffect();
        createeffect = GameLogic.Effect_WeaponHandEffect(createeffectid);
        createeffect.SetParentNormal(createeffectparent);
    }

    protected void RemoveCreateEffect()
    {
        GameLogic.EffectCache(createeffect);
        createeffect = null;
    }

    private void OnAttackOver()
    {
        attack_ani_end = true;
        if (attackend_actionend)
            Event_EntityAttack_AttackEnd?.Invoke();
    }
}
