namespace Brontal;

/// <summary>The bow, whose string is drawn and loosed with each attack.</summary>
public class Weapon1001 : WeaponBase
{
    public const string PrevAction = "weapon1001_prev";
    public const string EndAction = "weapon1001_end";
    public const string ResetAction = "weapon1001_reset";

    private ClipPlayer? weaponAni;

    protected override void OnInstall()
    {
        weaponAni = m_Entity.m_WeaponHand?.Find("child/gong")?.Get<ClipPlayer>();
        weaponAni?.Enabled = true;
        OnAttackStartStartAction = () => weaponAni?.Restart(PrevAction);
        OnAttackEndStartAction = () => weaponAni?.Restart(EndAction);
        OnAttackInterruptAction = () => weaponAni?.Restart(ResetAction);
    }

    protected override void OnUnInstall()
    {
        weaponAni?.Enabled = false;
        OnAttackStartStartAction = OnAttackEndStartAction = OnAttackInterruptAction = null;
    }
}

/// <summary>A weapon that leaves the hand with each throw, and is back in it for the next.</summary>
public abstract class WeaponThrownBase : WeaponBase
{
    protected override void OnInstall()
    {
        OnAttackEndStartAction = HideInHand;
        OnAttackEndEndAction = OnAttackInterruptAction = ShowInHand;
    }

    protected override void OnUnInstall() =>
        OnAttackEndStartAction = OnAttackEndEndAction = OnAttackInterruptAction = null;
}

/// <summary>The boomerang: a light blow that cuts through everything on its way out and back.</summary>
public class Weapon8001 : WeaponThrownBase
{
    private const int throughID = 1200001;
    private const float PierceRatio = 0.55f;

    protected override void OnInstall()
    {
        m_Entity.m_EntityData.ExcuteAttributes("AttackModify% - 25");
        m_Entity.AddSkillAttribute(throughID, PierceRatio);
        base.OnInstall();
    }

    protected override void OnUnInstall()
    {
        m_Entity.m_EntityData.ExcuteAttributes("AttackModify% + 25");
        base.OnUnInstall();
        m_Entity.RemoveSkillAttribute(throughID);
    }
}

/// <summary>Throwing stars: light blows in quick succession.</summary>
public class Weapon8002 : WeaponBase
{
    protected override void OnInstall() => m_Entity.m_EntityData.ExcuteAttributes("AttackModify% - 25");

    protected override void OnUnInstall() => m_Entity.m_EntityData.ExcuteAttributes("AttackModify% + 25");
}

/// <summary>The thrown blade: slow and heavy.</summary>
public class Weapon8003 : WeaponThrownBase
{
    protected override void OnInstall()
    {
        m_Entity.m_EntityData.ExcuteAttributes("AttackModify% + 45");
        base.OnInstall();
    }

    protected override void OnUnInstall()
    {
        m_Entity.m_EntityData.ExcuteAttributes("AttackModify% - 45");
        base.OnUnInstall();
    }
}

/// <summary>A lighter bow.</summary>
public sealed class Weapon8004 : Weapon1001
{
    protected override void OnInstall()
    {
        base.OnInstall();
        m_Entity.m_EntityData.ExcuteAttributes("AttackModify% - 15");
    }

    protected override void OnUnInstall()
    {
        base.OnUnInstall();
        m_Entity.m_EntityData.ExcuteAttributes("AttackModify% + 15");
    }
}
