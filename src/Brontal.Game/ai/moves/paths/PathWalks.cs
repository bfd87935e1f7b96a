namespace Brontal;

/// <summary>Walks round obstacles to a cell that it picks as it starts, and ends with the path.</summary>
public abstract class PathWalk(EntityBase entity) : PathMove(entity)
{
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
        if (findpath.Count == 0)
            End();
        else
            FollowPath(LooseReach);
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
