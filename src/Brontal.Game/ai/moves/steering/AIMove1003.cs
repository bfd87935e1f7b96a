/*
 * Each update asks the owner for this body's current place in the ring, turns towards it and takes
 * a step, in that order, because the place shifts from frame to frame.
 */
namespace Brontal;

/// <summary>Keeps its place in the ring that circles its owner, until there is an enemy to go for.</summary>
public sealed class AIMove1003 : AIMoveBase
{
    private readonly EntityBase? parentEntity;
    private Vector3 endpos;

    public AIMove1003(EntityCallBase partbody)
        : base(partbody)
    {
        parentEntity = partbody.GetParent();
        ConditionUpdate = () => partbody.m_HatredTarget != null;
    }

    protected override void OnInitBase()
    {
        UpdateDirection();
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        UpdateEndPostion();
        UpdateDirection();
        AIMoving();
    }

    protected override void OnEnd() => AIMoveEnd();

    private void UpdateEndPostion()
    {
        // With no owner, endpos keeps its last value.
        if (parentEntity != null)
            endpos = parentEntity.GetRotateFollowPosition(m_Entity);
    }

    private void UpdateDirection()
    {
        m_MoveData.angle = Utils.getAngle(OffsetTo(endpos));
        // Normalised, so that the distance to the place does not affect the speed.
        m_MoveData.direction = OffsetTo(endpos).Normalized;
    }
}
