/*
 * Probes the room's grid once, on construction, and then finds ways across it by cost. Aim spreads
 * costs outward from the wanted cells into distance, and NextFrom reads that table to pick one
 * step, so Aim must run first and each call replaces the last answer. Traps can be crossed at a
 * price but are never goals.
 */
namespace Brontal.Harness;

/// <summary>The room as the autopilot sees it: where the hero can stand, and the way from there to somewhere better.</summary>
internal sealed class Floor
{
    private const int Unreachable = int.MaxValue;
    /// <summary>
    /// Crossing one trap adds 11 to a way's cost, so a detour of up to 10 extra cells is preferred.
    /// </summary>
    private const int TrapCost = 12;
    private const float HeroRadius = 0.42f;

    private static readonly Cell[] Steps = [new(0, -1), new(-1, 0), new(1, 0), new(0, 1)];

    private readonly MapCreator room = GameLogic.Release.MapCreatorCtrl;
    private readonly bool[,] open;
    private readonly int[,] distance;
    private readonly HashSet<Cell> traps;

    public Floor(IEnumerable<Vector3> trapPlaces)
    {
        (open, distance) = (new bool[room.width, room.height], new int[room.width, room.height]);
        traps = [.. trapPlaces.Select(CellOf)];
        // A sphere of radius 0.2 that travels no distance tests the cell's own spot against the
        // Move_Ground layer; a hit closes the cell.
        foreach (var cell in Cells)
            open[cell.X, cell.Y] = !Physics.SphereCast(
                PlaceOf(cell),
                0.2f,
                Vector3.UnitZ,
                out _,
                0f,
                LayerManager.Move_Ground
            );
    }

    public Cell Door => new(room.width / 2, 0);
    public int MiddleRow => room.height / 2;

    private IEnumerable<Cell> Cells =>
        from y in Enumerable.Range(0, room.height)
        from x in Enumerable.Range(0, room.width)
        select new Cell(x, y);

    public Cell CellOf(Vector3 place) => room.GetRoomXY(place);

    public Vector3 PlaceOf(Cell cell) => room.GetWorldPosition(cell);

    /// <summary>Whether the hero's whole body fits there.</summary>
    public bool Fits(Vector3 place)
    {
        var (topLeft, bottomRight) = (PlaceOf(new(0, 0)), PlaceOf(new(room.width - 1, room.height - 1)));
        const float Margin = 0.2f;
        // Z falls as rows grow, so the top left cell gives the upper Z bound.
        return place.X > topLeft.X - Margin
            && place.X < bottomRight.X + Margin
            && place.Z < topLeft.Z + Margin
            && place.Z > bottomRight.Z - Margin
            && IsOpen(CellOf(place + new Vector3(HeroRadius, 0f, 0f)))
            && IsOpen(CellOf(place - new Vector3(HeroRadius, 0f, 0f)))
            && IsOpen(CellOf(place + new Vector3(0f, 0f, HeroRadius)))
            && IsOpen(CellOf(place - new Vector3(0f, 0f, HeroRadius)));
    }

    /// <summary>Measures every cell's way to the nearest that is wanted. False if the hero can reach none.</summary>
    public bool Aim(Cell hero, Func<Cell, bool> wanted)
    {
        var frontier = new PriorityQueue<Cell, int>();
        foreach (var cell in Cells)
        {
            bool goal = IsOpen(cell) && !traps.Contains(cell) && wanted(cell);
            distance[cell.X, cell.Y] = goal ? 0 : Unreachable;
            if (goal)
                frontier.Enqueue(cell, 0);
        }
        // Cheapest cells come out first. A cell may be queued again at a lower cost; its older
        // entry then improves nothing. Only reached cells are queued, so Unreachable is never
        // added to.
        while (frontier.TryDequeue(out var cell, out int far))
            foreach (var next in Around(cell))
            {
                // The price belongs to the cell walked from: a trap beside a goal costs 12, the
                // plain cell behind it 13.
                int further = far + (traps.Contains(next) ? TrapCost : 1);
                if (further >= distance[next.X, next.Y])
                    continue;
                distance[next.X, next.Y] = further;
                frontier.Enqueue(next, further);
            }
        // Neighbours count too, so a hero on a closed cell can still be led off it.
        return DistanceOf(NextFrom(hero)) != Unreachable;
    }

    /// <summary>The neighbour that is nearest to the goal, or the cell itself if that is the goal.</summary>
    public Cell NextFrom(Cell cell) => Around(cell).Prepend(cell).MinBy(DistanceOf);

    private int DistanceOf(Cell cell) => distance[cell.X, cell.Y];

    /// <summary>
    /// The validity check comes first because it guards the array index.
    /// </summary>
    private bool IsOpen(Cell cell) => room.IsValid(cell) && open[cell.X, cell.Y];

    private IEnumerable<Cell> Around(Cell cell) =>
        Steps.Select(step => new Cell(cell.X + step.X, cell.Y + step.Y)).Where(IsOpen);
}
