/*
 * The whole dart is planned at the start: a neighbouring cell is picked, the line through it is
 * drawn out over empty cells, and the distance to its end is measured. The updates then only move
 * and add up the way.
 */
namespace Brontal;

/// <summary>Darts up to three cells along a row, a column or a diagonal; half of the time towards the hero.</summary>
public sealed class AIMove1034(EntityBase entity) : AIMoveBase(entity)
{
    private const int move2player = 50;
    private const int ExtraCells = 2;
    private const float Sector = 45f;

    /// <summary>The eight neighbours, clockwise from the one towards the door.</summary>
    private static readonly Cell[] Compass =
    [
        new(0, -1),
        new(1, -1),
        new(1, 0),
        new(1, 1),
        new(0, 1),
        new(-1, 1),
        new(-1, 0),
        new(-1, -1),
    ];

    private readonly EntityBase? target = GameLogic.Self;
    private float movedis;
    private float alldis;

    protected override void OnInitBase()
    {
        var here = Room.GetRoomXY(Position);
        var next = Room.RandomItemSide(m_Entity);
        // When no open cell lies towards the hero, a second random neighbour is drawn instead.
        if (GameLogic.Random(0, 100) < move2player)
            next = StepTowardsHero(here) ?? Room.RandomItemSide(m_Entity);
        // From (4, 4) with next at (5, 3) the offset is (1, -1), so it goes on to (6, 2) and (7,
        // 1) if both are empty.
        var endpos = Room.GetWorldPosition(Extend(next, offsetx: next.X - here.X, offsety: next.Y - here.Y));
        AimAt(endpos);
        (movedis, alldis) = (0f, DistanceTo(endpos));
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        // Counted from speed and time, not from the position, so a dart that gets stuck still
        // ends.
        movedis += m_Entity.m_EntityData.GetSpeed() * Updater.delta;
        AIMoving();
        if (movedis >= alldis)
            End();
    }

    protected override void OnEnd() => AIMoveEnd();

    private static Cell Extend(Cell cell, int offsetx, int offsety)
    {
        for (int i = 0; i < ExtraCells; i++)
        {
            var beyond = new Cell(cell.X + offsetx, cell.Y + offsety);
            // Stopping at the first cell that is taken keeps the dart from passing over it to an
            // empty one beyond.
            if (!Room.IsEmpty(beyond))
                break;
            cell = beyond;
        }
        return cell;
    }

    private Cell? StepTowardsHero(Cell here)
    {
        if (target == null)
            return null;
        float heading = Utils.getAngle(OffsetTo(target.position));
        for (int i = 0; i < Compass.Length; i++)
        {
            var cell = new Cell(here.X + Compass[i].X, here.Y + Compass[i].Y);
            // Entry i of Compass stands for the heading i * 45, so a heading of 100 matches entry
            // 2, at 90. On the border between two sectors both match, and the earlier open cell
            // wins.
            if (MathF.Abs(Maths.DeltaAngle(i * Sector, heading)) <= Sector / 2f && Room.IsEmpty(cell))
                return cell;
        }
        return null;
    }
}
