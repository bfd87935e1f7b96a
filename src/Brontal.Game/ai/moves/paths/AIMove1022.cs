namespace Brontal;

/// <summary>Runs the hero down, ever faster, and pulls up once he is near with nothing in between.</summary>
public sealed class AIMove1022(EntityBase entity, float nearpos) : ChaseMove(entity)
{
    /// <summary>What each second of chasing adds to the speed factor, and its limit.</summary>
    private const float addspeed = 0.3f;
    private const float maxspeed = 2f;
    private const float PullUpTime = 0.2f;

    private float movetime;
    private bool bNear;
    private float neardelaytime;

    protected override void OnInitBase()
    {
        (neardelaytime, bNear, movetime) = (PullUpTime, false, 0f);
        BeginChase(RandomFindDelay());
    }

    protected override void OnUpdate()
    {
        if (bNear)
        {
            neardelaytime -= Updater.delta;
            if (neardelaytime <= 0f)
                End();
        }
        else if (IsNear())
        {
            AIMoveEnd();
            bNear = true;
        }
        else
            MoveNormal();
    }

    // At this pace it could not turn in time, so it runs the way that it wants and not the way that it faces.
    protected override void UpdateDirection()
    {
        base.UpdateDirection();
        m_MoveData._moveDirection = m_MoveData.direction;
    }

    protected override void UpdateMoveData()
    {
        if (target == null)
            return;
        nextpos = findpath.Count > 0 ? FirstCell : target.position;
        UpdateDirection();
        if (findpath.Count > 0 && DistanceTo(nextpos) < LooseReach)
            findpath.RemoveAt(0);
    }

    private void MoveNormal()
    {
        movetime += Updater.delta;
        UpdateFindPath();
        UpdateMoveData();
        UpdateMoveSpeed();
        AIMoving();
    }

    private void UpdateMoveSpeed() =>
        m_MoveData._moveDirection =
            m_MoveData._moveDirection.Normalized * MathF.Min(1f + movetime * addspeed, maxspeed);

    private bool IsNear()
    {
        if (target == null)
            return false;
        var way = target.position - Position;
        return way.Length() < nearpos && !ZorPhysics.Raycast(Position, way, way.Length(), LayerManager.Move_Ground);
    }
}
