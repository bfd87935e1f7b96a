namespace Brontal;

/// <summary>A bubble that blocks so many hits, and is then gone.</summary>
public sealed class SkillAlone1005 : SkillAloneShieldCountBase;

/// <summary>A bubble that blocks so many hits in each room.</summary>
public sealed class SkillAlone1038 : SkillAloneShieldCountBase
{
    protected override void OnInstall()
    {
        base.OnInstall();
        Mode.OnGotoNextRoom += OnGotoNextRoom;
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        Mode.OnGotoNextRoom -= OnGotoNextRoom;
    }

    private void OnGotoNextRoom(RoomGenerateBase.Room room) => ResetShieldCount();
}

/// <summary>A bubble that comes back before each boss.</summary>
public sealed class SkillAlone1051 : SkillAloneShieldCountBase
{
    protected override void OnInstall()
    {
        base.OnInstall();
        m_Entity.OnInBossRoom += ResetShieldCount;
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        m_Entity.OnInBossRoom -= ResetShieldCount;
    }
}

/// <summary>A shield that soaks up so much damage in each room.</summary>
public sealed class SkillAlone1039 : SkillAloneShieldValueBase
{
    protected override void OnInstall()
    {
        base.OnInstall();
        Mode.OnGotoNextRoom += OnGotoNextRoom;
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        Mode.OnGotoNextRoom -= OnGotoNextRoom;
    }

    private void OnGotoNextRoom(RoomGenerateBase.Room room) => ResetShieldHitValue();
}

/// <summary>A shield that each meeting with the kindly spirit mends.</summary>
public sealed class SkillAlone1050 : SkillAloneShieldValueBase
{
    protected override void OnInstall()
    {
        base.OnInstall();
        m_Entity.OnMissAngel += ResetShieldHitValue;
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        m_Entity.OnMissAngel -= ResetShieldHitValue;
    }
}
