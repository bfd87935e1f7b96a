namespace Brontal;

// Where bombs lie in the bomb arena, and which cells their blasts will cross.
public sealed partial class MapCreator
{
    /// <summary>In the danger grid, a higher value is a tile of the map rather than a blast.</summary>
    private const int LongestBlast = 10;

    private const int SafeChoices = 3;

    /// <summary>The blast length of the bomb on each cell.</summary>
    private int[,] bombarena_rect = new int[0, 0];
    private int[,] bombarena_danger = new int[0, 0];
    private FindPath? BombArena_path;

    /// <summary>Made at first use, as only one mode has bombs. It follows the danger grid, not the rooms.</summary>
    private FindPath BombPaths
    {
        get
        {
            if (BombArena_path != null)
                return BombArena_path;
            BombArena_path = new();
            BombArena_path.DeInit();
            return BombArena_path;
        }
    }

    public void BombArena_Init()
    {
        bombarena_rect = (int[,])tiledata.Clone();
        bombarena_danger = (int[,])tiledata.Clone();
        BombArena_path = null;
        BombArena_danger_reset();
    }

    public int[,] BombArena_GetRect() => bombarena_rect;

    public int[,] BombArena_GetDanger() => bombarena_danger;

    public bool BombArena_is_empty(Vector3 position) => BombAt(position) == 0;

    public void BombArena_Use(Vector3 position, int length) => BombAt(position) = length;

    public void BombArena_Cache(Vector3 position) => BombAt(position) = 0;

    public void BombArena_danger_reset()
    {
        foreach (var (x, y) in new CellBlock(0, 0, width - 1, height - 1))
            if (bombarena_danger[x, y] <= LongestBlast)
                bombarena_danger[x, y] = 0;
    }

    public void BombArena_set_danger(int length, int x, int y)
    {
        foreach (var cell in Square(new(x, y), length))
            if (cell.X == x || cell.Y == y)
                bombarena_danger[cell.X, cell.Y] = 1;
    }

    public void BombArena_update_danger()
    {
        BombArena_danger_reset();
        foreach (var (x, y) in new CellBlock(0, 0, width - 1, height - 1))
            if (bombarena_rect[x, y] > 0)
                BombArena_set_danger(bombarena_rect[x, y], x, y);
        BombPaths.Init(bombarena_danger);
    }

    public bool BombArena_is_danger(int x, int y)
    {
        BombArena_update_danger();
        return bombarena_danger[x, y] > 0;
    }

    public bool BombArena_is_danger(Cell v) => BombArena_is_danger(v.X, v.Y);

    public bool BombArena_is_danger(Grid.NodeItem item) => BombArena_is_danger(item.x, item.y);

    /// <summary>One of the safe cells nearest to a place; any cell if none is safe.</summary>
    public Cell BombArena_get_safe_near(Vector3 position)
    {
        var (x, y) = GetRoomXY(position);
        BombArena_update_danger();
        var nearest = AllCells()
            .Where(cell => bombarena_danger[cell.X, cell.Y] == 0)
            .OrderBy(cell => (cell.X - x) * (cell.X - x) + (cell.Y - y) * (cell.Y - y))
            .Take(SafeChoices);
        return Pick([.. nearest]) ?? RandomRoomXY();
    }

    public List<Grid.NodeItem> BombArena_find_path(Vector3 start, Vector3 end) => BombPaths.FindingPath(start, end);

    private ref int BombAt(Vector3 position)
    {
        var (x, y) = GetRoomXY(position);
        return ref bombarena_rect[x, y];
    }
}
