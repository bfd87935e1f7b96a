using static Brontal.ConstString;

namespace Brontal;

// Every change of health ends here, and with it every death.
public sealed partial class EntityData
{
    /// <summary>The hero may escape a blow that overshoots by less than this share of his maximum health.</summary>
    private const float NarrowDeath = 0.3f;
    private const int EscapeHealthBound = 50;
    private const int HealEffect = 3100010;
    private const int HealSound = 5000006;

    /// <summary>The hero's escapes from death that are left.</summary>
    public int mDeadRecover;

    // What is granted at present for the health that is missing.
    private long mHP2AttackSpeed;
    private long mHP2Miss;

    private float MissingShare => 1f - GetHPPercent();

    public float GetHPPercent() => MaxHP == 0 ? 1f : (float)CurrentHP / MaxHP;

    /// <returns>The health that was lost or, for a heal, all that was offered.</returns>
    public long ChangeHP(EntityBase? entity, long HP)
    {
        HP = CapDamage(HP, "EntityData.ChangeHP1");
        if (m_Entity.Type == EntityType.Baby)
            HP = 0;
        if (m_Entity.IsSelf)
            HP = HP >= 1 && !Battle.Challenge_RecoverHP() ? 0 : SpareNarrowDeath(HP);
        return ApplyChange(entity, HP);
    }

    /// <summary>Dies with no killer and no revive, and answers the change.</summary>
    public long SurvivalDie()
    {
        long applied = -Math.Max(CurrentHP, 0);
        CurrentHP += applied;
        m_Entity.OnWillDead?.Invoke();
        RefreshBar();
        SendDeathCommands();
        m_Entity.OnChangeHPAction?.Invoke(CurrentHP, MaxHP, GetHPPercent(), applied);
        return applied;
    }

    public void UseDeadRecover() => mDeadRecover--;

    /// <summary>A rise of the maximum heals by as much.</summary>
    public void OnHPUpdate(long beforemaxhp)
    {
        MaxHP = Math.Max(attribute.HPValue.Value, 1);
        CurrentHP = Math.Min(CurrentHP + Math.Max(MaxHP - beforemaxhp, 0), MaxHP);
        m_Entity.OnMaxHpUpdate?.Invoke(beforemaxhp, MaxHP);
    }

    /// <summary>Tells the killer, and the owner of one that only serves, that this fighter is dead.</summary>
    public void DoDeadCommand(EntityBase entity)
    {
        var owner = entity is EntityCallBase { Type: EntityType.Baby or EntityType.PartBody } follower
            ? follower.GetParent()
            : null;
        entity.OnMonsterDeadAction?.Invoke(m_Entity);
        if (entity.IsSelf)
            Battle.Challenge_MonsterDead();
        owner?.OnMonsterDeadAction?.Invoke(m_Entity);
        entity.OnKillAction?.Invoke(m_Entity, m_Entity.GetHittedDirection());
        owner?.OnKillAction?.Invoke(m_Entity, m_Entity.GetHittedDirection());
    }

    /// <summary>The chance comes once, whether or not it saves him.</summary>
    private long SpareNarrowDeath(long change)
    {
        long left = CurrentHP + change;
        if (left > 0 || mDeadRecover < 1 || MathF.Abs((float)left / MaxHP) >= NarrowDeath)
            return change;
        UseDeadRecover();
        return GameConfig.GetFirstDeadRecover() ? GameLogic.Random(1, EscapeHealthBound) - CurrentHP : change;
    }

    private long ApplyChange(EntityBase? other, long change)
    {
        long applied = Math.Max(change, -CurrentHP);
        CurrentHP = Math.Min(CurrentHP + applied, MaxHP);
        if (CurrentHP == 0)
            m_Entity.OnWillDead?.Invoke();
        if (CurrentHP == 0 && attribute.GetCanReborn())
            Revive(other);
        if (change >= 1)
            ShowHeal();
        RefreshBar();

        if (m_Entity.GetIsDead())
        {
            SendDeathCommands();
            // A monster that splits has not been killed.
            if (m_Entity.m_Data.Divide == 0 && other != null)
                DoDeadCommand(other);
        }

        m_Entity.OnChangeHPAction?.Invoke(CurrentHP, MaxHP, GetHPPercent(), applied);
        if (GetHPPercent() == 1f)
            m_Entity.OnFullHP?.Invoke();
        RenewBonus(ref mHP2AttackSpeed, GoodsType.AttackSpeedPercent, attribute.HP2AttackSpeed.Value);
        RenewBonus(ref mHP2Miss, GoodsType.MissRate, attribute.HP2Miss.Value);
        return applied;
    }

    private void ShowHeal()
    {
        m_Entity.PlayEffect(HealEffect);
        if (m_Entity.IsSelf)
            GameLogic.Hold.Sound.PlayBattleSpecial(HealSound, m_Entity.position);
    }

    private void RefreshBar()
    {
        if (m_Entity.m_HPSlider != null && m_Entity.m_HPSlider.Node.ActiveInHierarchy)
            m_Entity.m_HPSlider.UpdateHP();
    }

    private void SendDeathCommands()
    {
        object death = new BattleStruct.DeadStruct { entity = m_Entity };
        m_Entity.ExcuteCommend(EBattleAction.EBattle_Action_Dead_Before, death);
        m_Entity.ExcuteCommend(EBattleAction.EBattle_Action_Dead, death);
    }

    /// <summary>Replaces a bonus that grows as health falls.</summary>
    private void RenewBonus(ref long granted, string name, float atNoHealth)
    {
        if (granted >= 1)
            ExcuteAttributes(name, -granted);
        granted = (long)(atNoHealth * Whole * MissingShare);
        if (granted >= 1)
            ExcuteAttributes(name, granted);
    }
}
