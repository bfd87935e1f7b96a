namespace Brontal;

/// <summary>
/// A creature of the wharf that shoots where it stands, rests, and then runs after the hero for a while before it
/// shoots again.
/// </summary>
public abstract class WharfHunterScript : AIBase
{
    protected override void OnInit() =>
        AddAction(
            OneOf((10, InOrder(Shoot(OwnWeapon), Rest(1000, 1500), GetActionMoveOne(500, 1500)))).When(GetIsAlive)
        );

    protected ActionSequence GetActionMoveOne(int waittime, int waitmaxtime) =>
        InOrder(new AIMove1018(m_Entity, min: waittime, max: waitmaxtime), Rest(200, 400));
}

/// <summary>Tar Gull: spits a gob of tar at the hero, and hunts him along the planks between.</summary>
public sealed class AI3081 : WharfHunterScript;

/// <summary>Ballast Monkey: lobs a sandbag at the hero, and scampers after him between throws.</summary>
public sealed class AI3083 : WharfHunterScript;

/// <summary>
/// Boathook Mantis: flings its hooks at the hero and stalks him between. An elite is twice as quick on its feet, though
/// its legs keep their pace, and now and then lunges at him in a long, slow-drawn slash.
/// </summary>
public sealed class AI3085 : WharfHunterScript
{
    private const int EliteHaste = 10000;
    private const float EliteStride = 0.5f;
    private const int Lunge = 1091;

    /// <summary>How much longer the lunge is drawn and held.</summary>
    private const float LungeWindUp = -0.5f;
    private const float LungeRecovery = -0.2f;

    protected override void OnInitOnce()
    {
        if (!IsElite)
            return;
        m_Entity.m_EntityData.ExcuteAttributes("MoveSpeed%", EliteHaste);
        m_Entity.mAniCtrlBase.UpdateAnimationSpeed(AnimationCtrlBase.Run, EliteStride);
    }

    protected override void OnInit()
    {
        if (!IsElite)
        {
            base.OnInit();
            return;
        }
        var strike = OneOf((10, GetLeftAttack()), (10, Shoot(OwnWeapon)));
        AddAction(OneOf((10, InOrder(strike, Rest(200, 400), GetActionMoveOne(250, 750)))).When(GetIsAlive));
    }

    private ActionSequence GetLeftAttack() =>
        InOrder(Pace(LungeWindUp, LungeRecovery), Shoot(Lunge), Pace(-LungeWindUp, -LungeRecovery));

    private ActionDelegate Pace(float windUp, float recovery) =>
        GetActionDelegate(() =>
        {
            m_Entity.mAniCtrlBase.UpdateAnimationSpeed(AnimationCtrlBase.AttackPrev, windUp);
            m_Entity.mAniCtrlBase.UpdateAnimationSpeed(AnimationCtrlBase.AttackEnd, recovery);
        });
}

/// <summary>Patch Kite: tugs after the hero on the wind, and sheds a shot to either side whenever it is hit.</summary>
public sealed class AI3086 : AIBase
{
    protected override void OnInit() => AddAction(new AIMove1006(m_Entity, min: 1800, max: 2500));
}

/// <summary>Windsock Eel: swims after the hero on the gusts, then blows a fan of wind at him.</summary>
public sealed class AI3087 : AIBase
{
    protected override void OnInit() => AddActions(new AIMove1006(m_Entity, min: 1800, max: 2500), Shoot(OwnWeapon));
}
