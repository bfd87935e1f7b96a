namespace Brontal;

// The current room's grids, each indexed [column, row], and the way between cells and the world.
public sealed partial class MapCreator
{
    private const int NoGoods = -1;

    private int[,] tiledata = new int[0, 0];

    /// <summary>0 where monsters may walk; elsewhere what is in their way.</summary>
    private int[,] findpathRect = new int[0, 0];
    private TMXGoodsData[,] TmxGoodsList = new TMXGoodsData[0, 0];

    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>Where the cell (0, 0) lies, in cells from the middle of the room.</summary>
    public Vector2 CombineOffset { get; private set; }

    /// <summary>Whether walking monsters go round goods of this id.</summary>
    public static bool BlocksPath(int goodsid) => goodsid is >= 1001 and <= 1999;

    public int[,] GetRects() => tiledata;

    public int[,] GetFindPathRect() => findpathRect;

    public Goods_goods? GetGoods(int GoodsID) => Tables.Goods_goods.GetBeanById(GoodsID);

    public int GetGoodID(int x, int y) => GetGoodID(tiledata, x, y);

    /// <summary>-1 for an empty cell, and for a tile of no tile set.</summary>
    public int GetGoodID(int[,] grid, int x, int y) =>
        grid[x, y] > 0 ? TileMap2Goods.GetValueOrDefault(TmxMap.TileIndex(grid[x, y]), NoGoods) : NoGoods;

    /// <summary>The cell's place below the room's node, which stretches the depth.</summary>
    public Vector3 GetWorldPositionUnscale(int x, int y) => new(CombineOffset.X + x, 0f, CombineOffset.Y - y);

    public Vector3 GetWorldPositionUnscale(Cell v) => GetWorldPositionUnscale(v.X, v.Y);

    public Vector3 GetWorldPosition(int x, int y) => new(CombineOffset.X + x, 0f, (CombineOffset.Y - y) * Cell.Depth);

    public Vector3 GetWorldPosition(Cell v) => GetWorldPosition(v.X, v.Y);

    /// <summary>The nearest place to this one that lies no further out than the middles of the room's outermost cells.</summary>
    public Vector3 KeepOverFloor(Vector3 place)
    {
        if (width == 0 || height == 0)
            return place;
        var (nearLeft, farRight) = (GetWorldPosition(0, height - 1), GetWorldPosition(width - 1, 0));
        return place with
        {
            X = Maths.Clamp(place.X, nearLeft.X, farRight.X),
            Z = Maths.Clamp(place.Z, nearLeft.Z, farRight.Z),
        };
    }

    /// <summary>The cell under a place; the nearest one for a place outside the room.</summary>
    public Cell GetRoomXY(Vector3 position) => GetRoomXY(position.X, position.Z);

    public Cell GetRoomXY(float x, float z) =>
        new(
            Maths.Clamp(RoundToCell(x - CombineOffset.X), 0, width - 1),
            Maths.Clamp(RoundToCell(CombineOffset.Y + z / -Cell.Depth), 0, height - 1)
        );

    /// <summary>Like <see cref="GetRoomXY(Vector3)"/>, but off the left column and the top row.</summary>
    public Cell GetRoomXYInside(Vector3 position)
    {
        var (x, y) = GetRoomXY(position);
        return new(Maths.Clamp(x, 1, width - 1), Maths.Clamp(y, 1, height - 1));
    }

    public bool IsValid(Cell v) => IsValid(v.X, v.Y);

    public bool IsValid(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    public bool IsXMiddle(int x) => x == (width - 1) / 2;

    public bool IsYMiddle(int y) => y == (height - 1) / 2;

    public bool IsEmpty(Cell v) => IsEmpty(v.X, v.Y);

    public bool IsEmpty(int x, int y) => IsValid(x, y) && TmxGoodsList[x, y].IsEmpty();

    /// <summary>Whether one who flies over stone, water or both may be on the cell.</summary>
    public bool IsEmpty(bool flystone, bool flywater, int x, int y) =>
        IsValid(x, y)
        && TmxGoodsList[x, y].ParentType switch
        {
            TMXGoodsParentType.Obstacle_GroundUp => flystone,
            TMXGoodsParentType.Obstacle_GroundDown => flywater,
            _ => true,
        };

    /// <summary>Whether there is water in the three middle columns.</summary>
    public bool GetStage3MiddleWater() =>
        AllCells().Any(cell => Math.Abs(cell.X - width / 2) <= 1 && findpathRect[cell.X, cell.Y] == WaterID);

    private static int RoundToCell(float value) => (int)value + ((int)(value * 10f) % 10 > 4 ? 1 : 0);

    /// <summary>Column by column, each from the top. Not for the per-frame path.</summary>
    private IEnumerable<Cell> AllCells()
    {
        for (int x = 0; x < width; x++)
        for (int y = 0; y < height; y++)
            yield return new(x, y);
    }

    private void initRoomRealRectGoods()
    {
        var RoomRealRect = (int[,])tiledata.Clone();
        TmxGoodsList = new TMXGoodsData[width, height];
        // In this order a footprint, which reaches right and up, only meets cells that have their record.
        for (int y = 0; y < height; y++)
        for (int x = width - 1; x >= 0; x--)
            RecordGoods(RoomRealRect, x, y);

        findpathRect = (int[,])RoomRealRect.Clone();
        foreach (var (x, y) in AllCells())
            if (GetGoodID(RoomRealRect, x, y) is var id and not NoGoods)
                findpathRect[x, y] = BlocksPath(id) ? id : 0;
        mCallRect = (int[,])findpathRect.Clone();
    }

    private void RecordGoods(int[,] tiles, int x, int y)
    {
        var record = TmxGoodsList[x, y] = new();
        int id = GetGoodID(tiles, x, y);
        if (id == NoGoods)
            return;
        record.SetGoodsId(id);
        if (GetGoodType(id) is not (MapGoodType.Goods or MapGoodType.Event))
            return;
        if (GetGoods(id) is not { } row)
        {
            SdkManager.Crash_Report("MapCreator_Rect.initRoomRealRectGoods", $"goods is null {id}");
            return;
        }
        record.Init(row.GoodsType);
        for (int under = y; under > y - row.SizeY && under >= 0; under--)
        for (int across = x; across < x + row.SizeX && across < width; across++)
        {
            tiles[across, under] = tiles[x, y];
            TmxGoodsList[across, under].Init(row.GoodsType);
        }
    }
}
