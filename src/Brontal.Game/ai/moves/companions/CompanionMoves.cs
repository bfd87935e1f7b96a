namespace Brontal;

/// <summary>Drifts idly for a while: anywhere if its owner is near, and roughly towards him if he is not.</summary>
public sealed class AIMoveBabyNormal(EntityBase entity, int min, int max, float fardis)
    : AIMove1002(entity, min, Math.Max(min, max))
{
    private const float Deviation = 15f;

    private readonly EntityBase? mParent = (entity as EntityCallBase)?.GetParent();

    protected override float SpeedFactor => 0.1f;

    protected override void RandomNextMove()
    {
        if (mParent == null || DistanceTo(mParent.position) <= fardis)
        {
            RandomNextMoveOnce();
            return;
        }
        float heading = Utils.getAngle(OffsetTo(mParent.position)) + GameLogic.Random(-Deviation, Deviation);
        BeginLeg(Move_NextDurationTimeMax, Utils.GetDirection(heading));
    }
}

/// <summary>
/// Flies to a spot within so many cells of its owner: not his own cell, nor one where another of his companions is or
/// is flitting to.
/// </summary>
public sealed class AIMoveBabyMoveParent(EntityBase entity, EntityBase? parent, int range) : PointWalk(entity)
{
    private readonly List<Vector3> taken = [];

    protected override Vector3 PickGoal()
    {
        var owner = parent!;
        taken.Clear();
        taken.Add(owner.position);
        foreach (var other in owner.m_EntityData.mBabies)
        {
            if (ReferenceEquals(other, m_Entity))
                continue;
            taken.Add(other.position);
            if (other.FlitGoal is { } goal)
                taken.Add(goal);
        }
        var spot = AirspaceNear(owner, range, taken);
        if (m_Entity is EntityBabyBase self)
            self.FlitGoal = spot;
        return spot;
    }

    protected override void OnInitBase()
    {
        if (parent == null)
            End();
        else
            base.OnInitBase();
    }

    protected override void OnEnd()
    {
        if (m_Entity is EntityBabyBase self)
            self.FlitGoal = null;
        base.OnEnd();
    }
}

/// <summary>Walks round obstacles to its own place beside its owner, until it is within about so many units of him.</summary>
public sealed class AIMoveBabyGround(EntityBase entity, int groundindex, float movespeed, float range)
    : PathMove(entity)
{
    private const float NearestShare = 0.8f;

    private readonly EntityBase? mParent = (entity as EntityCallBase)?.GetParent();
    private float randomrange;

    protected override float SpeedFactor => movespeed;

    protected override void OnInitBase()
    {
        randomrange = GameLogic.Random(range * NearestShare, range);
        if (mParent == null || DistanceTo(mParent.position) < randomrange)
        {
            End();
            return;
        }
        target = mParent;
        Find(mParent.position + mParent.GetBabyGroundPos(groundindex));
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (mParent == null)
            return;
        if (findpath.Count == 0)
        {
            End();
            return;
        }
        FollowPath(CloseReach);
        AIMoving();
        if (DistanceTo(mParent.position) < randomrange)
            End();
    }
}
