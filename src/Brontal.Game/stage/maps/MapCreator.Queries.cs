namespace Brontal;

// Searches for free cells. The square and ring searches answer in lists that their next call refills.
public sealed partial class MapCreator
{
    private const int FarthestRing = 20;

    private readonly List<Cell> GetRoundEmpty_list = [];
    private readonly List<Cell> sides_resultlist = [];

    /// <summary>The nearest empty cell, or <paramref name="v"/> itself if there is none.</summary>
    public Cell GetNearestEmpty(Cell v)
    {
        for (int count = 0; count <= FarthestRing; count++)
            if (GetNearestEmpty(v, count, out var found))
                return found;
        return v;
    }

    /// <summary>The nearest empty cell on the ring <paramref name="count"/> cells out.</summary>
    public bool GetNearestEmpty(Cell v, int count, out Cell r)
    {
        r = v;
        int nearest = int.MaxValue;
        foreach (var cell in Square(v, count))
            if (IsOnRing(cell, v, count) && IsEmpty(cell) && cell.StepsTo(v) < nearest)
                (r, nearest) = (cell, cell.StepsTo(v));
        return nearest != int.MaxValue;
    }

    /// <summary>A new list of the empty cells around the empty cell that is nearest to a place.</summary>
    public List<Cell> GetNearEmptyList(Vector3 pos, out Cell GoldsCenter, int radius)
    {
        GoldsCenter = GetNearestEmpty(GetRoomXY(pos));
        List<Cell> found = [];
        do
        {
            foreach (var cell in Square(GoldsCenter, radius))
                if (IsEmpty(cell))
                    found.Add(cell);
        } while (found.Count == 0 && radius++ < Math.Max(width, height));
        return found;
    }

    /// <summary>The walkable cells within <paramref name="size"/> of a place.</summary>
    public List<Cell> GetRoundEmpty(Vector3 pos, int size) => GetRound(pos, size, flying: false);

    /// <summary>The cells within <paramref name="size"/> of a place on which a flier may land.</summary>
    public List<Cell> GetRoundFly(Vector3 pos, int size) => GetRound(pos, size, flying: true);

    /// <summary>The cells exactly <paramref name="size"/> out from a place that hold 0 in the grid.</summary>
    public List<Cell> GetRoundSideEmpty(int[,] grid, Vector3 pos, int size)
    {
        var centre = GetRoomXY(pos);
        sides_resultlist.Clear();
        foreach (var cell in Square(centre, size))
            if (IsOnRing(cell, centre, size) && grid[cell.X, cell.Y] == 0)
                sides_resultlist.Add(cell);
        return sides_resultlist;
    }

    /// <summary>A new list of the walkable cells of the fighter's row.</summary>
    public List<Cell> GetHorizontalEmpty(EntityBase entity)
    {
        int row = GetRoomXY(entity.position).Y;
        return WalkableIn(new(0, row, width - 1, row));
    }

    /// <summary>A new list of the walkable cells of the fighter's column.</summary>
    public List<Cell> GetVerticalEmpty(EntityBase entity)
    {
        int column = GetRoomXY(entity.position).X;
        return WalkableIn(new(column, 0, column, height - 1));
    }

    /// <summary>Whether a straight run along a row or a column leads from one cell to the other.</summary>
    /// <param name="dir">The step of that run in world x and z.</param>
    public bool ExcuteRelativeDirection(Cell from, Cell to, out Cell dir, bool fly)
    {
        dir = default;
        if ((from.X != to.X && from.Y != to.Y) || (!fly && IsValid(from) && IsValid(to) && IsBlockedBetween(from, to)))
            return false;
        dir = from.X == to.X ? new(0, from.Y < to.Y ? -1 : 1) : new(from.X < to.X ? 1 : -1, 0);
        return true;
    }

    private static bool IsOnRing(Cell cell, Cell centre, int size) =>
        Math.Abs(cell.X - centre.X) == size || Math.Abs(cell.Y - centre.Y) == size;

    private bool IsWalkable(Cell cell) => findpathRect[cell.X, cell.Y] == 0;

    /// <summary>Whether the cell under a place holds stone, grass or wood, which stop shots.</summary>
    public bool StopsShots(Vector3 place) => width > 0 && StopsShots(GetRoomXY(place));

    /// <summary>
    /// The cell nearest to a place, in steps along rows and columns, over which shots fly freely; of two as near, the
    /// one that lies more along <paramref name="heading"/>. False if there is none.
    /// </summary>
    public bool GetNearestOpenToShots(Vector3 place, Vector3 heading, out Cell open)
    {
        var from = GetRoomXY(place);
        open = from;
        int fewest = int.MaxValue;
        float along = float.MinValue;
        foreach (var cell in new CellBlock(0, 0, width - 1, height - 1))
        {
            if (StopsShots(cell))
                continue;
            int steps = cell.StepsTo(from);
            float ahead = Vector3.Dot((GetWorldPosition(cell) - place).WithY(0f).Normalized, heading);
            if (steps < fewest || (steps == fewest && ahead > along))
                (open, fewest, along) = (cell, steps, ahead);
        }
        return fewest != int.MaxValue;
    }

    private bool StopsShots(Cell cell) => findpathRect[cell.X, cell.Y] is Good_StoneID or Good_GrassID or Good_WoodID;

    private bool CanLandOn(Cell cell) =>
        findpathRect[cell.X, cell.Y] is not (Good_StoneID or Good_GrassID or Good_WoodID or Good_FenceID);

    private bool IsBlockedBetween(Cell from, Cell to)
    {
        var line = new CellBlock(
            Math.Min(from.X, to.X),
            Math.Min(from.Y, to.Y),
            Math.Max(from.X, to.X),
            Math.Max(from.Y, to.Y)
        );
        foreach (var cell in line)
            if (cell != from && cell != to && !IsWalkable(cell))
                return true;
        return false;
    }

    private List<Cell> GetRound(Vector3 pos, int size, bool flying)
    {
        GetRoundEmpty_list.Clear();
        foreach (var cell in Square(GetRoomXY(pos), size))
            if (flying ? CanLandOn(cell) : IsWalkable(cell))
                GetRoundEmpty_list.Add(cell);
        return GetRoundEmpty_list;
    }

    private List<Cell> WalkableIn(CellBlock block)
    {
        List<Cell> found = [];
        foreach (var cell in block)
            if (IsWalkable(cell))
                found.Add(cell);
        return found;
    }

    /// <summary>The cells of the room within <paramref name="size"/> of a centre.</summary>
    private CellBlock Square(Cell centre, int size) =>
        new(
            Math.Max(centre.X - size, 0),
            Math.Max(centre.Y - size, 0),
            Math.Min(centre.X + size, width - 1),
            Math.Min(centre.Y + size, height - 1)
        );
}
