namespace Brontal;

/// <summary>Walks round obstacles to a cell that it picks as it starts, and ends with the path.</summary>
public abstract class PathWalk(EntityBase entity) : PathMove(entity)
{
    /// <summary>Seconds that a walker may go without getting closer to its next cell before it gives up.</summary>
    private const float GiveUpTime = 1f;

    /// <summary>How much closer counts as getting closer.</summary>
    private const float Progress = 0.05f;

    private List<Grid.NodeItem>? watchedPath;
    private int cellsLeft;
    private float nearest;
    private float closingSince;

    protected abstract Vector3 PickGoal();

    protected override void OnInitBase()
    {
        target = GameLogic.Self;
        Find(PickGoal());
        UpdateMoveData();
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        UpdateMoveData();
        AIMoving();
    }

    protected override void UpdateMoveData()
    {
        if (findpath.Count == 0 || IsStalled())
            End();
        else
            FollowPath(LooseReach);
    }

    // A big body cannot reach the middle of a cell beside a wall, and the hero may stand in the way; a walk
    // that waited for that cell would hold its fighter there for good.
    private bool IsStalled()
    {
        float distance = DistanceTo(nextpos);
        if (!ReferenceEquals(findpath, watchedPath) || findpath.Count != cellsLeft || distance < nearest - Progress)
            (watchedPath, cellsLeft, nearest, closingSince) = (findpath, findpath.Count, distance, Now);
        return Now - closingSince > GiveUpTime;
    }
}

/// <summary>Walks to a free cell within so many cells.</summary>
public sealed class AIMove1023(EntityBase entity, int range) : PathWalk(entity)
{
    protected override Vector3 PickGoal() => CellNear(m_Entity, range);

    protected override void OnInitBase()
    {
        target = GameLogic.Self;
        Find(PickGoal());
        if (target == null)
            End();
        AIMoveStart();
    }

    protected override void UpdateMoveData()
    {
        if (target == null)
            End();
        else
            base.UpdateMoveData();
    }
}

/// <summary>Walks to a free cell exactly so many cells away.</summary>
public sealed class AIMove1039(EntityBase entity, int range) : PathWalk(entity)
{
    protected override Vector3 PickGoal() => CellAround(m_Entity, range);

    // With no hero it stands where it is.
    protected override void UpdateMoveData()
    {
        if (target != null)
            base.UpdateMoveData();
    }
}

/// <summary>Walks to a free cell exactly so many cells away, lobbing a shot at the hero from every cell on the way.</summary>
public sealed class AIMove1025(EntityBase entity, int range) : PathWalk(entity)
{
    private const int Lob = 5015;
    private const float LobHeight = 0.4f;
    private const int LandingSpread = 1;

    protected override Vector3 PickGoal() => CellAround(m_Entity, range);

    protected override void OnCellReached(Vector3 cell)
    {
        if (Fire(Lob, cell + Vector3.UnitY * LobHeight, 0f) is not { } lob)
            return;
        lob.Node.Rotation = Quaternion.Identity;
        lob.SetTarget(target, LandingSpread);
    }
}
