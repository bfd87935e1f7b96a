namespace Brontal;

/// <summary>The hero's walk, with a marker at his feet that shows where the stick points.</summary>
public sealed class MoveControlHero : MoveControl
{
    /// <summary>The push of the stick, in screen units, that puts the marker one cell away.</summary>
    private const float PushPerCell = 60f;

    /// <summary>How far past the gate's gap a post still turns him into it, measured from his middle.</summary>
    private const float PostReach = 0.5f;

    /// <summary>He counts as against the wall this close to its face, beyond his own width.</summary>
    private const float Touching = 0.05f;

    /// <summary>He slides until he clears the post by this much.</summary>
    private const float PostClearance = 0.02f;

    private Node? footDirection;

    /// <summary>Answers where the open gate's gap lies across the room, and the wall's face beside it.</summary>
    public delegate bool GateOpening(out float left, out float right, out float face);

    /// <summary>Told by the rooms of the battle; null when there are none.</summary>
    public static GateOpening? Gate { get; set; }

    private EntityHero? mEntityHero => m_Entity as EntityHero;

    protected override void OnInit()
    {
        footDirection = mEntityHero?.FootDirection?.Find("Direction");
        footDirection?.SetActive(false);
    }

    protected override void MoveStartVirtual()
    {
        footDirection?.SetActive(true);
        mEntityHero?.DoMoveStart();
    }

    protected override void MovingVirtual(JoyData data)
    {
        var pointing = new Vector3(data.direction.X, 0f, data.direction.Z / Utils.CellDepth);
        footDirection?.LocalPosition = pointing * data.length / PushPerCell;
        mEntityHero?.DoMoving(data);
    }

    /// <summary>
    /// Walking up into the wall beside an open gate, within reach of its gap, the part of his walk that the wall stops
    /// takes him sideways into the gap, so that he does not stand stuck on a post inside the lit arch.
    /// </summary>
    protected override Vector3 Steer(Vector3 step)
    {
        if (step.Z <= 0f || Gate is not { } gate || !gate(out float left, out float right, out float face))
            return step;
        var at = m_Entity.position;
        float radius = m_Entity.GetCollidersSize();
        if (face - at.Z > radius + Touching)
            return step;
        float inside = at.X > (left + right) / 2f ? right - radius - PostClearance : left + radius + PostClearance;
        float off = at.X - inside;
        if (
            MathF.Abs(off) > radius + PostReach + PostClearance
            || MathF.Sign(off) != MathF.Sign(at.X - (left + right) / 2f)
        )
            return step;
        return step with { X = step.X - MathF.Sign(off) * MathF.Min(MathF.Abs(off), step.Z) };
    }

    protected override void MoveEndVirtual()
    {
        footDirection?.SetActive(false);
        mEntityHero?.DoMoveEnd();
    }
}

/// <summary>Follows its last sample at once, whichever way it faces and whatever has hit it.</summary>
public sealed class MoveControlHeroAI : MoveControl
{
    protected override void OnMoveSpeedUpdate() =>
        MoveDirection = m_JoyData.MoveDirection * m_Entity.m_EntityData.GetSpeed();
}
