namespace Brontal;

/// <summary>A move that finds its way round stones and water, and walks it from the middle of one cell to the next.</summary>
public abstract class PathMove(EntityBase entity) : AIMoveBase(entity)
{
    /// <summary>How near its middle a cell counts as reached: for a careful walker, and for one that cuts corners.</summary>
    protected const float CloseReach = 0.2f;
    protected const float LooseReach = 0.5f;

    protected EntityBase? target;

    /// <summary>The cells still to go.</summary>
    protected readonly List<Grid.NodeItem> findpath = [];
    protected Vector3 nextpos;

    protected virtual float SpeedFactor => 1f;

    protected Vector3 FirstCell => Room.GetWorldPosition(findpath[0].x, findpath[0].y);

    /// <summary>Plans a way to the target.</summary>
    protected void Find() => Find(target?.position ?? Position);

    /// <summary>Plans a way to a place, and aims at its first cell. With no target there is none.</summary>
    protected void Find(Vector3 goal)
    {
        if (target != null)
            GameLogic.Release.Path.FindingPath(Position, goal, findpath);
        else
            findpath.Clear();
        AimAtFirstCell();
    }

    protected virtual void UpdateDirection() => AimAt(nextpos, SpeedFactor);

    /// <summary>Aims along the path, which must not be empty, dropping its first cell once that is reached.</summary>
    protected void FollowPath(float reach)
    {
        UpdateDirection();
        if (DistanceTo(nextpos) >= reach)
            return;
        OnCellReached(FirstCell);
        findpath.RemoveAt(0);
        AimAtFirstCell();
    }

    /// <summary>Aims along the path, and when that is used up straight at the target.</summary>
    protected virtual void UpdateMoveData()
    {
        if (target == null)
            return;
        if (findpath.Count > 0)
        {
            FollowPath(CloseReach);
            return;
        }
        nextpos = target.position;
        UpdateDirection();
    }

    protected virtual void OnCellReached(Vector3 cell) { }

    protected override void OnEnd() => AIMoveEnd();

    private void AimAtFirstCell()
    {
        if (findpath.Count == 0)
            return;
        nextpos = FirstCell;
        UpdateDirection();
    }
}
