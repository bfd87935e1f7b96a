namespace Brontal;

/// <summary>A room's cells as the path finder sees them: walls, and floor with the costs of the latest search.</summary>
public sealed class Grid
{
    /// <summary>The column of the door, which stands in for a place that is in no cell.</summary>
    private const int DoorColumn = 5;

    private NodeItem[,] grid = new NodeItem[0, 0];

    private int w => grid.GetLength(0);
    private int h => grid.GetLength(1);

    public NodeItem this[int x, int y] => grid[x, y];

    /// <param name="list">By column and row; a value above 0 is a wall.</param>
    public void Init(int[,] list)
    {
        grid = new NodeItem[list.GetLength(0), list.GetLength(1)];
        for (int x = 0; x < w; x++)
        for (int y = 0; y < h; y++)
            grid[x, y] = new NodeItem(list[x, y] > 0, x, y);
    }

    /// <summary>The node under a place in the world.</summary>
    public NodeItem getItem(Vector3 position)
    {
        var (x, y) =
            GameLogic.Release != null ? GameLogic.Release.MapCreatorCtrl.GetRoomXY(position) : new(DoorColumn, 0);
        return Contains(x, y) ? grid[x, y] : new NodeItem(isWall: false, DoorColumn, 0);
    }

    /// <summary>
    /// Left, up, down and right, walls included. The order settles which of two equally short ways a monster takes.
    /// </summary>
    /// <param name="into">A list to reuse.</param>
    public List<NodeItem> getNeibourhood(NodeItem node, List<NodeItem>? into = null)
    {
        into ??= [];
        into.Clear();
        ReadOnlySpan<(int X, int Y)> steps = [(-1, 0), (0, -1), (0, 1), (1, 0)];
        foreach (var step in steps)
        {
            if (Contains(node.x + step.X, node.y + step.Y))
                into.Add(grid[node.x + step.X, node.y + step.Y]);
        }
        return into;
    }

    private bool Contains(int x, int y) => x >= 0 && x < w && y >= 0 && y < h;

    /// <summary>One cell. Every search in the room reuses it.</summary>
    public sealed class NodeItem(bool isWall, int x, int y)
    {
        public readonly bool isWall = isWall;
        public readonly int x = x;
        public readonly int y = y;

        /// <summary>The cost of the best known way here.</summary>
        public int gCost;

        /// <summary>The estimated cost from here to the goal.</summary>
        public int hCost;

        public NodeItem? parent;

        public int fCost => gCost + hCost;
    }
}
