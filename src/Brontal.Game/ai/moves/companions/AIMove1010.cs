/*
 * Steers afresh at the owner's current position on each update, and ends once near him or at the
 * start if there is nothing to catch up with.
 */
namespace Brontal;

/// <summary>Catches up with its owner at one and a half times his speed, unless he is standing close by.</summary>
public sealed class AIMove1010(EntityBase entity, EntityBase? parent, float fardis) : SteeredMove(entity)
{
    private const float Slack = 2f;
    private const float Haste = 1.5f;

    private float speed;

    protected override void OnInitBase()
    {
        if (parent == null || (!parent.m_MoveCtrl.GetMoving() && DistanceTo(parent.position) < fardis + Slack))
        {
            End();
            return;
        }
        // An owner's speed of 6 and its own of 4 give 2.25; worked out once, so later speed
        // changes wait for the next start.
        speed = parent.m_EntityData.GetSpeed() / m_Entity.m_EntityData.GetSpeed() * Haste;
        UpdateMoveDirection(parent);
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (parent == null)
        {
            End();
            return;
        }
        UpdateMoveDirection(parent);
        AIMoving();
        if (GetNear(parent))
            End();
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        ForceIdle();
    }

    private void UpdateMoveDirection(EntityBase owner)
    {
        SetCourseFor(owner.position);
        Aim(Course, speed);
    }

    /// <summary>
    /// Well inside the starting distance: with fardis 4, a standing owner is followed from 6 units,
    /// down to under 2.
    /// </summary>
    private bool GetNear(EntityBase owner) => DistanceTo(owner.position) < fardis * 0.5f;
}
