namespace Brontal;

/// <summary>The plain attack: a tap on the joystick, after which the weapon's clips do the rest.</summary>
public class EntityAttack : EntityAttackBase
{
    private bool bInstall;

    public void AttackEnd() => UnInstall();

    protected override void OnInit()
    {
        OnHatredTarget();
        if (m_Entity != null && m_Entity.m_HatredTarget != null)
        {
            m_Entity.ChangeWeapon(AttackID);
            AttackStart();
            bInstall = true;
            OnUnInstall = UnInstalls;
        }
        UnInstall();
    }

    /// <summary>The moment at which to choose another target.</summary>
    protected virtual void OnHatredTarget() { }

    private void AttackStart()
    {
        if (bRotate)
            UpdateAttackAngle();
        else
            m_AttackData.UpdateDirectionByAngle(m_Entity.eulerAngles.Y);
        Press();
    }

    private void UnInstalls()
    {
        if (bInstall)
            m_Entity.m_AttackCtrl.OnMoveEnd(m_AttackData);
        bInstall = false;
    }
}

/// <summary>The lantern post's shot: a plain attack.</summary>
public sealed class EntityAttack1023 : EntityAttack;

/// <summary>The four diagonal shots, which need no aim once they have begun.</summary>
public class EntityAttack1040 : EntityAttack
{
    protected override void OnInit()
    {
        base.OnInit();
        bRotate = false;
    }
}

/// <summary>The star of eight, which needs no aim either.</summary>
public sealed class EntityAttack5038 : EntityAttack1040;
