namespace Brontal;

/// <summary>A boss that needs nothing of its own.</summary>
public class EntityBossBase : EntityMonsterBase;

/// <summary>Comes armed with a weapon other than its character's.</summary>
public sealed class EntityBoss5008 : EntityArmedMonster
{
    protected override int StartingWeapon => 5016;
}

/// <summary>Never flinches, and cannot be moved while a hit is being played out.</summary>
public sealed class EntityBoss5021 : EntityMonsterBase
{
    protected override void StartInit()
    {
        base.StartInit();
        m_AniCtrl.ClearString("Hitted");
    }

    protected override bool GetCanPositionBy() => !mAniCtrlBase.GetPlayHittedCallback();
}

/// <summary>Its body stands well to the front of its place on the map.</summary>
public sealed class EntityBoss5023 : EntityMonsterBase
{
    private const float BodyOffset = -5f;

    protected override void OnInit()
    {
        base.OnInit();
        m_Body.SetLocalPosition(0f, BodyOffset);
    }
}
