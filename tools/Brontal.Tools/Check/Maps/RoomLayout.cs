namespace Brontal.Tools;

/// <summary>One layer of a map as goods ids, with 0 for an empty cell, and who can get where in it.</summary>
public sealed class RoomLayout(int[,] goods)
{
    public const int Portal = 1151;

    private static readonly Cell[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public int Width => goods.GetLength(0);
    public int Height => goods.GetLength(1);
    public Cell Door => new(Width / 2, 0);
    public Cell Entrance => new(Width / 2, Height - 1);

    public IEnumerable<Cell> Cells =>
        from y in Enumerable.Range(0, Height)
        from x in Enumerable.Range(0, Width)
        select new Cell(x, y);

    public int this[Cell cell] => goods[cell.X, cell.Y];

    public static bool StopsShots(int id) =>
        id is MapCreator.Good_StoneID or MapCreator.Good_GrassID or MapCreator.Good_WoodID;

    public static bool StopsFeet(int id) => StopsShots(id) || id is MapCreator.Good_FenceID or MapCreator.WaterID;

    public bool Contains(Cell cell) => cell.X >= 0 && cell.X < Width && cell.Y >= 0 && cell.Y < Height;

    /// <summary>The cells that are joined to the entrance along rows and columns, or through portals.</summary>
    public HashSet<Cell> Reach(Func<int, bool> blocks)
    {
        HashSet<Cell> reached = [];
        Queue<Cell> open = new([Entrance]);
        while (open.TryDequeue(out var cell))
        {
            if (!Contains(cell) || blocks(this[cell]) || !reached.Add(cell))
                continue;
            foreach (var step in Steps)
                open.Enqueue(new(cell.X + step.X, cell.Y + step.Y));
            if (this[cell] == Portal)
                foreach (var other in Cells.Where(other => this[other] == Portal))
                    open.Enqueue(other);
        }
        return reached;
    }

    /// <summary>The cells from this one to the wall, itself left out.</summary>
    public IEnumerable<Cell> Ray(Cell cell, Cell step)
    {
        while (Contains(cell = new(cell.X + step.X, cell.Y + step.Y)))
            yield return cell;
    }
}
