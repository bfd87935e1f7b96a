namespace Brontal;

/// <summary>Hops at the hero when the hero is near, else to a free cell close by.</summary>
/// <param name="findrange">Units within which it hops at the hero.</param>
public sealed class AIMove1045(EntityBase entity, float findrange)
    : JumpMove(entity, delaytime: 0.15f, alltime: 0.6f, g: 3f)
{
    private const int Range = 3;

    protected override void OnInitBase()
    {
        var hero = GameLogic.Self;
        BeginJump(hero != null && DistanceTo(hero.position) < findrange ? hero.position : CellNear(m_Entity, Range));
        m_Entity.m_AttackCtrl.RotateHero(Utils.getAngle(Leap));
    }
}

/// <summary>Hops high onto the hero without turning, and stamps as it comes down, however the hop ends.</summary>
public sealed class AIMove1055(EntityBase entity) : JumpMove(entity, delaytime: 0.2f, alltime: 0.4f, g: 5f)
{
    private const int Stamp = 5095;

    protected override void OnInitBase() => BeginJump(GameLogic.Self?.position ?? Position);

    protected override void OnEnd()
    {
        base.OnEnd();
        // Not for a fighter that is dead or gone, nor for a hop that never began.
        if (!HasStarted || m_Entity.GetIsDead() || m_Entity.HasLeft)
            return;
        Fire(Stamp, m_Entity.m_Body.FootMask.Position, 0f);
    }
}
