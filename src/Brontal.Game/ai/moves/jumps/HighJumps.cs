namespace Brontal;

/// <summary>A jump so long that it has a clip of its own for the time in the air.</summary>
public abstract class HighJump(EntityBase entity, float delaytime, float alltime, float g)
    : JumpMove(entity, delaytime, alltime, g)
{
    // The frame in which the crouch begins counts too.
    protected override float Elapsed => base.Elapsed + Updater.delta;

    protected override void OnTakeOff() => Animator.SendEvent(AnimationCtrlBase.Call, true);
}

/// <summary>Leaps to a cell nearby, facing the player, and fires its own weapon as it lands.</summary>
public sealed class AIMove1013(EntityBase entity) : HighJump(entity, delaytime: 0.3f, alltime: 1f, g: 6f)
{
    private const int Range = 2;
    private const float TowardsPlayer = 180f;
    private const int JumpSound = 5100002;

    protected override void OnInitBase()
    {
        m_Entity.m_AttackCtrl.RotateHero(TowardsPlayer);
        BeginJump(CellNear(m_Entity, Range));
    }

    protected override void OnTakeOff()
    {
        base.OnTakeOff();
        PlaySound(JumpSound);
    }

    protected override void OnLanded(float secondsAgo)
    {
        SetHeight(0f);
        var row = m_Entity.m_Data;
        if (row.WeaponID != 0)
            m_Entity.ChangeWeapon(row.WeaponID);
        else
            SdkManager.Crash_Report(nameof(AIMove1013), Utils.FormatString("AIMove1013 {0} weapon is 0", row.CharID));
        m_Entity.m_Weapon?.Attack();
        End();
    }
}

/// <summary>Leaps out of sight and comes down where the hero stood, with a shock wave and a ring of shots.</summary>
public sealed class AIMove1019(EntityBase entity) : HighJump(entity, delaytime: Flight * 0.23f, Flight, g: 20f)
{
    private const float Flight = 1.3f;
    private const int ShockWave = 3100028;
    private const float ShockWaveDamageRatio = 1f;

    /// <summary>The ring that it lands in; a script may give it another.</summary>
    public int attackid = 5010;

    protected override void OnInitBase() => BeginJump(GameLogic.Self?.position ?? Position);

    // A stun brings it down early, and it slams all the same.
    protected override void OnEnd()
    {
        base.OnEnd();
        if (!HasStarted || m_Entity.GetIsDead() || m_Entity.HasLeft)
            return;
        m_Entity.ChangeWeapon(attackid);
        m_Entity.m_Weapon?.Attack();
        if (GameLogic.EffectGet(ShockWave) is not { } wave)
            return;
        wave.Position = Position;
        wave.Require<BossJumpHit5005>().Init(m_Entity, [ShockWaveDamageRatio]);
    }
}
