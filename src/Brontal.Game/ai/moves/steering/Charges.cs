namespace Brontal;

/// <summary>A charge that throws up sparks instead of dust.</summary>
public sealed class AIMove1032(EntityBase entity, float move2playerratio, int time, float speedratio)
    : AIMove1008(entity, move2playerratio, time, speedratio)
{
    protected override int MoveEffectID => 3100015;
}

/// <summary>A charge that lets off a shot in a random direction about three times a second.</summary>
public sealed class AIMove1036(EntityBase entity, float move2playerratio, int time, float speedratio)
    : AIMove1008(entity, move2playerratio, time, speedratio)
{
    private const int Shot = 5030;
    private const float perattacktime = 0.3f;

    private float attackcurrenttime;

    protected override void OnInitBase()
    {
        base.OnInitBase();
        attackcurrenttime = 0f;
    }

    protected override void OnUpdate()
    {
        attackcurrenttime += Updater.delta;
        if (attackcurrenttime >= perattacktime)
        {
            attackcurrenttime -= perattacktime;
            Fire(Shot, Position + Vector3.UnitY, GameLogic.Random(0, 360));
        }
        base.OnUpdate();
    }
}

/// <summary>A charge that sheds a shot for every stretch of its way, each about a quarter turn on from the last.</summary>
public sealed class AIMove1056(EntityBase entity, int time, float move2playerratio, float createdis, float speedratio)
    : AIMove1008(entity, move2playerratio, time, speedratio)
{
    private const int Shot = 1058;

    private float currentdis;
    private float angle;

    protected override void OnInitBase()
    {
        base.OnInitBase();
        if (IsEnd)
            return;
        currentdis = 0f;
        angle = GameLogic.Random(0f, 360f);
        m_Entity.Event_PositionBy += OnMoveBy;
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        m_Entity.Event_PositionBy -= OnMoveBy;
    }

    private void OnMoveBy(Vector3 step)
    {
        currentdis += step.Length();
        if (currentdis < createdis)
            return;
        currentdis -= createdis;
        Fire(Shot, m_Entity.m_Body.EffectMask.Position, angle);
        angle += GameLogic.Random(70f, 110f);
    }
}
