namespace Brontal;

/// <summary>Finds a way round stones and water, from cell to neighbouring cell, by an A* search.</summary>
public sealed class FindPath
{
    private const int StepCost = 10;

    public readonly Grid grid = new();
    private readonly List<Grid.NodeItem> neighbours = [];
    private readonly ReleaseModeManager? mode;

    /// <summary>For the running battle: it knows each room as it was when the hero entered.</summary>
    public FindPath()
    {
        mode = GameLogic.Release.Mode;
        mode.OnGotoNextRoom += OnGotoNextRoom;
        InitData();
    }

    /// <summary>For a grid of the caller's own.</summary>
    public FindPath(int[,] rects) => Init(rects);

    public static int getDistanceNodes(Grid.NodeItem a, Grid.NodeItem b) =>
        (Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y)) * StepCost;

    public void InitData() => Init(GameLogic.Release.MapCreatorCtrl.GetFindPathRect());

    public void Init(int[,] rects) => grid.Init(rects);

    public void DeInit() => mode?.OnGotoNextRoom -= OnGotoNextRoom;

    /// <summary>A new list of cells from the first step to the goal; empty if there is no way, or no need of one.</summary>
    public List<Grid.NodeItem> FindingPath(Vector3 start, Vector3 end) =>
        FindingPath(grid.getItem(start), grid.getItem(end));

    public List<Grid.NodeItem> FindingPath(Grid.NodeItem start, Grid.NodeItem end) => FindingPath(start, end, []);

    /// <summary>The same, in a list of the caller's, which is emptied first: a chaser plans anew twice a second.</summary>
    public List<Grid.NodeItem> FindingPath(Vector3 start, Vector3 end, List<Grid.NodeItem> into) =>
        FindingPath(grid.getItem(start), grid.getItem(end), into);

    private List<Grid.NodeItem> FindingPath(Grid.NodeItem start, Grid.NodeItem end, List<Grid.NodeItem> into)
    {
        into.Clear();
        var open = ListPool<Grid.NodeItem>.Get();
        var closed = Zor.HashSetPool<Grid.NodeItem>.Get();
        open.Add(start);
        while (open.Count > 0 && !closed.Contains(end))
        {
            var pick = Pick(open);
            open.Remove(pick);
            closed.Add(pick);
            if (pick != end)
                Expand(pick, end, open, closed);
        }
        if (closed.Contains(end))
            Trace(start, end, into);
        ListPool<Grid.NodeItem>.Release(open);
        Zor.HashSetPool<Grid.NodeItem>.Release(closed);
        return into;
    }

    /// <summary>Not simply the cheapest: a node displaces an older one only if it is also nearer the goal.</summary>
    internal static Grid.NodeItem Pick(List<Grid.NodeItem> open)
    {
        var pick = open[0];
        foreach (var node in open)
        {
            if (node.fCost <= pick.fCost && node.hCost < pick.hCost)
                pick = node;
        }
        return pick;
    }

    private static void Trace(Grid.NodeItem start, Grid.NodeItem end, List<Grid.NodeItem> path)
    {
        for (var node = end; node != start; node = node.parent!)
            path.Add(node);
        path.Reverse();
    }

    private void Expand(Grid.NodeItem from, Grid.NodeItem end, List<Grid.NodeItem> open, HashSet<Grid.NodeItem> closed)
    {
        int cost = from.gCost + StepCost;
        foreach (var next in grid.getNeibourhood(from, neighbours))
        {
            if (next.isWall || closed.Contains(next))
                continue;
            if (!open.Contains(next))
                open.Add(next);
            else if (cost >= next.gCost)
                continue;
            (next.gCost, next.hCost, next.parent) = (cost, getDistanceNodes(next, end), from);
        }
    }

    private void OnGotoNextRoom(RoomGenerateBase.Room room) => InitData();
}
