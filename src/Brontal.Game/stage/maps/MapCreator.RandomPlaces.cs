namespace Brontal;

// Random places in the room, for monsters to go to and for things to fall on.
public sealed partial class MapCreator
{
    /// <summary>How many cells a search may widen by while it finds nothing.</summary>
    private const int MostWidening = 10;

    /// <summary>How often a draw is repeated before the room counts as too crowded for it.</summary>
    private const int MostDraws = 200;

    private const int WallMargin = 2;

    private readonly List<Cell> sides_list = [];

    /// <summary>A walkable cell within <paramref name="range"/>, or farther if need be; else the place itself.</summary>
    public void RandomItem(Vector3 pos, int range, out float endx, out float endz) =>
        Split(RandomAround(pos, range, flying: false), out endx, out endz);

    public void RandomItem(EntityBase? entity, int range, out float endx, out float endz) =>
        Split(entity == null ? RandomPosition() : RandomAround(entity.position, range, false), out endx, out endz);

    public void RandomFly(EntityBase? entity, int range, out float endx, out float endz) =>
        Split(entity == null ? RandomPosition() : RandomAround(entity.position, range, true), out endx, out endz);

    /// <summary>
    /// A cell within <paramref name="range"/> on which a flier may land, on which none of <paramref name="keepOff"/>
    /// stands, or farther if need be; else the place itself.
    /// </summary>
    public void RandomFlyOff(Vector3 pos, int range, List<Vector3> keepOff, out float endx, out float endz)
    {
        for (int size = range; size <= range + MostWidening; size++)
        {
            var cells = GetRound(pos, size, flying: true);
            for (int i = cells.Count - 1; i >= 0; i--)
                if (IsUnderAny(cells[i], keepOff))
                    cells.RemoveAt(i);
            if (PickPlace(cells) is { } place)
            {
                Split(place, out endx, out endz);
                return;
            }
        }
        Split(pos, out endx, out endz);
    }

    /// <summary>A walkable cell exactly <paramref name="range"/> out; else where the fighter stands.</summary>
    public void RandomItemSide(EntityBase entity, int range, out float endx, out float endz) =>
        Split(
            PickPlace(GetRoundSideEmpty(findpathRect, entity.position, range)) ?? entity.position,
            out endx,
            out endz
        );

    /// <summary>A walkable neighbour of the fighter's cell; else that cell.</summary>
    public Cell RandomItemSide(EntityBase entity) =>
        Pick(GetRoundSideEmpty(findpathRect, entity.position, 1)) ?? GetRoomXY(entity.position);

    /// <summary>A walkable cell between two distances, or farther if need be; else anywhere.</summary>
    public void RandomItemSides(EntityBase entity, int rangemin, int rangemax, out float endx, out float endz)
    {
        sides_list.Clear();
        for (int ring = rangemin; ring <= rangemax; ring++)
            sides_list.AddRange(GetRoundSideEmpty(findpathRect, entity.position, ring));
        for (int ring = rangemax + 1; sides_list.Count == 0 && ring <= rangemax + MostWidening; ring++)
            sides_list.AddRange(GetRoundSideEmpty(findpathRect, entity.position, ring));
        Split(PickPlace(sides_list) ?? RandomPosition(), out endx, out endz);
    }

    /// <summary>A walkable cell between two distances along the fighter's row (<paramref name="dir"/>) or column.</summary>
    public bool RandomItemLine(EntityBase entity, bool dir, int rangemin, int rangemax, out float endx, out float endz)
    {
        var own = GetRoomXY(entity.position);
        var line = dir ? GetHorizontalEmpty(entity) : GetVerticalEmpty(entity);
        line.RemoveAll(cell => cell.StepsTo(own) < rangemin || cell.StepsTo(own) > rangemax);
        Split(PickPlace(line) ?? Vector3.Zero, out endx, out endz);
        return line.Count > 0;
    }

    /// <summary>Any cell, empty or not.</summary>
    public Cell RandomRoomXY() => new(GameLogic.Random(0, width), GameLogic.Random(0, height));

    /// <summary>An empty cell; any cell in a room that has none.</summary>
    public Vector3 RandomPosition()
    {
        var cell = RandomRoomXY();
        for (int draws = 1; draws < MostDraws && !IsEmpty(cell); draws++)
            cell = RandomRoomXY();
        return GetWorldPosition(GetNearestEmpty(cell));
    }

    /// <summary>Any cell of a quarter of the room, counted in reading order from 0.</summary>
    public Vector3 RandomPosition(int area) =>
        area is >= 0 and <= 3
            ? GetWorldPosition(RandomInHalf(width, area % 2 == 1), RandomInHalf(height, area >= 2))
            : RandomPosition();

    /// <summary>Any cell near the fighter that is not close to a wall.</summary>
    public Vector3 RandomPositionRange(EntityBase? entity, int range)
    {
        if (entity == null)
            return Vector3.Zero;
        var (x, y) = GetRoomXY(entity.position);
        return GetWorldPosition(
            Maths.Clamp(GameLogic.Random(x - range, x + range), WallMargin, width - WallMargin),
            Maths.Clamp(GameLogic.Random(y - range, y + range), WallMargin, height - WallMargin)
        );
    }

    /// <summary>A cell along the walls.</summary>
    public Vector3 RandomOutPosition() =>
        GameLogic.Random(0, 4) switch
        {
            0 => GetWorldPosition(0, GameLogic.Random(0, height)),
            1 => GetWorldPosition(width - 1, GameLogic.Random(0, height)),
            2 => GetWorldPosition(GameLogic.Random(0, width), 0),
            _ => GetWorldPosition(GameLogic.Random(0, width), height - 1),
        };

    /// <summary>Different cells along the walls; fewer than asked for if there are not so many.</summary>
    public List<Vector3> RandomOutPositions(int count) => DrawDifferent(count, RandomOutPosition, except: null);

    /// <summary>Different walkable cells near a place, but not its own; fewer than asked for if it is hemmed in.</summary>
    public List<Vector3> GetRoundNotSame(Vector3 selfwordpos, int range, int count) =>
        DrawDifferent(
            count,
            () => RandomAround(selfwordpos, range, flying: false).WithY(0f),
            except: GetWorldPosition(GetRoomXY(selfwordpos))
        );

    private static List<Vector3> DrawDifferent(int count, Func<Vector3> draw, Vector3? except)
    {
        List<Vector3> found = [];
        for (int misses = 0; found.Count < count && misses < MostDraws; misses++)
        {
            var place = draw();
            if (place == except || found.Contains(place))
                continue;
            found.Add(place);
            misses = 0;
        }
        return found;
    }

    private static int RandomInHalf(int cells, bool second) =>
        second ? GameLogic.Random(cells / 2, cells) : GameLogic.Random(0, cells / 2);

    private bool IsUnderAny(Cell cell, List<Vector3> places)
    {
        foreach (var place in places)
            if (GetRoomXY(place) == cell)
                return true;
        return false;
    }

    private static void Split(Vector3 place, out float x, out float z) => (x, z) = (place.X, place.Z);

    private static Cell? Pick(List<Cell> cells) => cells.Count > 0 ? cells[GameLogic.Random(0, cells.Count)] : null;

    private Vector3? PickPlace(List<Cell> cells) => Pick(cells) is { } cell ? GetWorldPosition(cell) : null;

    private Vector3 RandomAround(Vector3 pos, int range, bool flying)
    {
        for (int size = range; size <= range + MostWidening; size++)
            if (PickPlace(GetRound(pos, size, flying)) is { } place)
                return place;
        return pos;
    }
}
