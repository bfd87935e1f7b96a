/*
 * Turns the saw markers in the map's grid into saws with rails. DealTrap passes each start marker
 * to CreateSaw, which makes the saw, has FindEnd walk the grid to the matching end marker, then
 * lays the rails and tells the saw where to turn. All of them take direction, end marker and rails
 * from SawRuns, so a new kind of run starts with an entry there. The wave line's words use the
 * same table and walk to keep off the saws' runs.
 */
namespace Brontal;

// Saws, each of which runs between a start marker and the nearest end marker in its direction.
public sealed partial class MapCreator
{
    public const int TrapUpStart = 2001;
    public const int TrapUpEnd = 2002;
    public const int TrapDownStart = 2003;
    public const int TrapDownEnd = 2004;
    public const int TrapLeftStart = 2005;
    public const int TrapLeftEnd = 2006;
    public const int TrapRightStart = 2007;
    public const int TrapRightEnd = 2008;

    public const int RailTop = 2011;
    public const int RailBottom = 2012;
    public const int RailLeft = 2013;
    public const int RailRight = 2014;

    /// <summary>The four ways that a saw can set off, by its start marker.</summary>
    public static readonly IReadOnlyDictionary<int, SawRun> SawRuns = new Dictionary<int, SawRun>
    {
        [TrapUpStart] = new(new(0, -1), TrapUpEnd, RailBottom, RailTop),
        [TrapDownStart] = new(new(0, 1), TrapDownEnd, RailTop, RailBottom),
        [TrapLeftStart] = new(new(-1, 0), TrapLeftEnd, RailRight, RailLeft),
        [TrapRightStart] = new(new(1, 0), TrapRightEnd, RailLeft, RailRight),
    };

    /// <summary>
    /// Step is one cell of the run, with y growing downwards, so up is (0, -1). StartRail lies on
    /// the start cell and EndRail on the end cell: a run upwards starts on RailBottom and ends on
    /// RailTop.
    /// </summary>
    public sealed record SawRun(Cell Step, int EndMarker, int StartRail, int EndRail);

    public void DealTrap()
    {
        foreach (var cell in AllCells())
            if (SawRuns.ContainsKey(GetGoodID(cell.X, cell.Y)))
                CreateSaw(GetGoodID(cell.X, cell.Y), cell);
    }

    /// <summary>This and the next three answer the row or column of the end marker, or -1.</summary>
    public int FindTrapUpEnd(int x, int y) => FindEnd(TrapUpStart, new(x, y))?.Y ?? -1;

    public int FindTrapDownEnd(int x, int y) => FindEnd(TrapDownStart, new(x, y))?.Y ?? -1;

    public int FindTrapLeftEnd(int x, int y) => FindEnd(TrapLeftStart, new(x, y))?.X ?? -1;

    public int FindTrapRightEnd(int x, int y) => FindEnd(TrapRightStart, new(x, y))?.X ?? -1;

    private void CreateSaw(int marker, Cell start)
    {
        var saw = CreateGood(marker, start.X, start.Y);
        if (FindEnd(marker, start) is not { } end)
        {
            SdkManager.Crash_Report(
                "MapCreator.DealTrap",
                $"The saw at ({start.X}, {start.Y}) of [{MapID}] has no end marker."
            );
            // The saw made above stays in the room, but gets neither rails nor an end position.
            return;
        }
        var rail = CreateGood(SawRuns[marker].StartRail, start.X, start.Y);
        CreateGood(SawRuns[marker].EndRail, end.X, end.Y);
        rail?.Get<SawRail>()?.Lay(start.StepsTo(end));
        saw?.Get<Goods2001>()?.SetEndPosition(GetWorldPositionUnscale(end));
    }

    /// <summary>
    /// Steps before it looks, so the start cell is never tested, and gives null once it leaves the
    /// grid. From (4, 6) upwards it reads (4, 5), (4, 4) and so on, passing over whatever is not
    /// the end marker. The marker must be a key of SawRuns, or the lookup throws.
    /// </summary>
    private Cell? FindEnd(int marker, Cell cell)
    {
        var run = SawRuns[marker];
        while (IsValid(cell = new(cell.X + run.Step.X, cell.Y + run.Step.Y)))
            if (GetGoodID(cell.X, cell.Y) == run.EndMarker)
                return cell;
        return null;
    }
}
