namespace Brontal;

/// <summary>Glides five to seven units in a random direction, looking for one with some room before it.</summary>
public sealed class AIMove1004(EntityBase entity) : AIMoveBase(entity)
{
    private const int Redraws = 5;
    private const float ShortestWorthwhile = 2f;

    /// <summary>The look ahead starts this far behind, so that it meets a wall that the glider rests against.</summary>
    private const float Setback = 0.1f;

    /// <summary>Squared distance below which a fighter counts as inside what it touches.</summary>
    private const float OnTheSurface = 1e-6f;

    private static readonly List<CastHit> Hits = [];

    private float movedis;
    private float alldis;

    protected override void OnInitBase()
    {
        movedis = 0f;
        Animator.SendEvent(AnimationCtrlBase.Skill);
        RandomNextMoveLoop();
    }

    protected override void OnUpdate()
    {
        float step = MathF.Min(m_Entity.m_EntityData.GetSpeed() * Updater.delta, alldis - movedis);
        movedis = step == alldis - movedis ? alldis : movedis + step;
        m_Entity.SetPositionBy(m_MoveData.direction * step);
        if (movedis >= alldis)
            End();
    }

    private void RandomNextMoveLoop()
    {
        int randomcount = Redraws;
        do DrawLeg();
        while (alldis < ShortestWorthwhile && randomcount-- > 0);
        m_Entity.m_AttackCtrl.RotateHero(Utils.getAngle(m_MoveData.direction));
    }

    private void DrawLeg()
    {
        var direction = m_MoveData.direction = Utils.GetDirection(GameLogic.Random(0, 360)).Normalized;
        alldis = GameLogic.Random(5f, 7f);
        var from = Position - direction * Setback;
        float radius = m_Entity.GetCollidersSize();
        var hits = ZorPhysics.SphereCastAll(from, radius, direction, alldis + Setback, LayerManager.MapAllInt, Hits);
        for (int i = 0; i < hits.Count; i++)
            if (!LeadsAway(hits[i], direction))
            {
                alldis = hits[i].Distance - Setback;
                return;
            }
    }

    // A glider that rests against a wall starts each look ahead inside it. That wall stops only a leg that goes
    // into it; counted for every leg, it kept the glider pinned there for good.
    private bool LeadsAway(CastHit hit, Vector3 direction)
    {
        if (hit.Distance > 0f)
            return false;
        var towards = (hit.Collider.ClosestPoint(Position) - Position).WithY(0f);
        return towards.LengthSquared() > OnTheSurface && Vector3.Dot(towards, direction) <= 0f;
    }
}

/// <summary>Stands still until something else ends it.</summary>
public sealed class AIMove1020(EntityBase entity) : AIMoveBase(entity)
{
    protected override void OnInitBase() { }
}
