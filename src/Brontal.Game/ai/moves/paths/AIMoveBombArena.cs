namespace Brontal;

/// <summary>
/// The walk of the bomb arena's fighters: to a safe cell near them, cell by cell, planning again as soon as the cell
/// ahead falls in a blast's line. The first cell of a plan is never tested, so that one who stands in danger can get
/// out through it.
/// </summary>
public sealed class AIMoveBombArena : AIMoveBase
{
    private const float Reach = 0.1f;

    private EntityBase? target;
    private List<Grid.NodeItem> findpath = [];
    private Vector3 nextpos;
    private Vector3 endpos;
    private readonly int range;
    private Cell checkpos = new(-1, -1);

    public AIMoveBombArena(EntityBase entity, int range)
        : base(entity) => this.range = range;

    /// <summary>The cells still to go.</summary>
    public IReadOnlyList<Grid.NodeItem> Plan => findpath;

    protected override void OnInitBase()
    {
        target = GameLogic.Self;
        InitPos();
        Find();
        AIMoveStart1();
    }

    protected override void OnUpdate() => MoveNormal();

    protected override void OnEnd() => AIMoveEnd();

    public void MoveNormal()
    {
        UpdateMoveData();
        AIMoving();
    }

    private void InitPos() => endpos = CellAround(m_Entity, range);

    private void Find()
    {
        if (target == null || target.GetIsDead())
            return;
        var safe = Room.BombArena_get_safe_near(Position);
        findpath = GameLogic.Release.Path.FindingPath(Position, Room.GetWorldPosition(safe));
        if (findpath.Count == 0)
        {
            endpos = CellAround(m_Entity, range);
            findpath = Room.BombArena_find_path(Position, endpos);
        }
        if (findpath.Count == 0)
            return;
        checkpos = new(findpath[0].x, findpath[0].y);
        nextpos = Room.GetWorldPosition(checkpos);
        UpdateDirection();
    }

    /// <summary>Follows once, and starts walking unless that already ended the run.</summary>
    private void AIMoveStart1()
    {
        UpdateMoveData();
        AIMoveStart();
    }

    private void UpdateMoveData()
    {
        if (findpath.Count > 0 && !issamepos(findpath[0]) && Room.BombArena_is_danger(findpath[0]))
            Find();
        if (findpath.Count == 0)
        {
            End();
            return;
        }
        UpdateDirection();
        if (DistanceTo(nextpos) >= Reach)
            return;
        findpath.RemoveAt(0);
        if (findpath.Count == 0)
            return;
        nextpos = Room.GetWorldPosition(findpath[0].x, findpath[0].y);
        UpdateDirection();
    }

    private bool issamepos(Grid.NodeItem item) => item.x == checkpos.X && item.y == checkpos.Y;

    private void UpdateDirection() => AimAt(nextpos);
}
