namespace Brontal;

public abstract partial class AIBase
{
    private const int SplitEffect = 3100009;

    private EntityAttackBase? mEntityAttack;

    /// <summary>
    /// The plain attack, made once: each attack begins by uninstalling the one before, which leaves it as new, and a
    /// monster attacks every second or two.
    /// </summary>
    private EntityAttack? plainAttack;

    /// <summary>Changes to a weapon and fires it once.</summary>
    public void Attack(int AttackID, bool bRotate)
    {
        RemoveMove();
        RemoveAttack();
        Install(plainAttack ??= new EntityAttack(), AttackID, bRotate);
    }

    /// <summary>Attacks through the component that is named after the weapon.</summary>
    public void AttackSpecial(int AttackID, bool bRotate)
    {
        RemoveMove();
        mEntityAttack = null;
        if (EntityAttackClasses.Create(AttackID) is { } attack)
            Install(attack, AttackID, bRotate);
        else
            SdkManager.Crash_Report(
                "AIBase_Attack.EntityAttack",
                $"AttackID: {AttackID} dont case !!! Write a class named EntityAttack{AttackID}."
            );
    }

    public bool GetAttackEnd() => mEntityAttack?.GetIsEnd() != false && !m_Entity.m_AttackCtrl.GetAttacking();

    public void RemoveAttack()
    {
        mEntityAttack?.UnInstall();
        mEntityAttack = null;
    }

    /// <summary>Replaces the monster by its children, which slide apart.</summary>
    protected void Divide(int entityid, int count)
    {
        m_Entity.PlayEffect(SplitEffect, m_Entity.m_Body.EffectMask.Position);
        GameLogic.Release.Entity.Remove(m_Entity);
        var place = m_Entity.position;
        for (int k = 0; k < Math.Max(count, 1); k++)
        {
            if (Room.CreateDivideEntity(m_Entity, entityid, place.X, place.Z) is not { } child)
                continue;
            child.DivideID = m_Entity.DivideID;
            if (count <= 1)
                continue;
            float angle = -180f + k * 360f / count;
            child.DivideAction(MathZor.Cos(angle), MathZor.Sin(angle));
        }
    }

    private void Install(EntityAttackBase attack, int weapon, bool rotate)
    {
        mEntityAttack = attack;
        attack.SetRotate(rotate);
        attack.Init(m_Entity, weapon);
    }
}
