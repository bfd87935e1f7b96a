/*
 * Creates the water goods and chooses their pictures. For each water cell, CreateWater has
 * water_checkround note which cells of the 3 by 3 block around it are water, and GetWaterID turns
 * those flags into a text of nine digits that is looked up in the Goods_water table. An exact row
 * wins over one with wild cards, and FallbackWater stands in when neither exists.
 */
namespace Brontal;

// Water, whose every cell takes the picture that fits its neighbours.
public sealed partial class MapCreator
{
    private const int Neighbourhood = 3;
    private const int FallbackWater = 1501;
    private const char AnyNeighbour = '_';

    /// <summary>
    /// Scratch space that each water_checkround call overwrites in full.
    /// </summary>
    private readonly bool[,] waterchecks = new bool[Neighbourhood, Neighbourhood];

    public void DealWater()
    {
        foreach (var (x, y) in AllCells())
            if (IsWater(x, y))
                CreateWater(x, y);
    }

    /// <summary>
    /// Places outside the room count as dry, so water at a wall gets a picture with an edge there.
    /// </summary>
    public bool IsWater(int x, int y) => IsValid(x, y) && GetGoodID(x, y) == WaterID;

    public void CreateWater(int x, int y)
    {
        if (CreateGood(WaterID, x, y)?.Find(GoodsPicture)?.Get<SpriteRenderer>() is { } picture)
            picture.Sprite = SpriteManager.GetMap($"water{water_checkround(x, y)}");
    }

    /// <summary>The number of the picture for the water on that cell.</summary>
    public int water_checkround(int x, int y)
    {
        // Index [1, 1] is the cell itself and [0, 0] its upper left neighbour.
        foreach (var (i, j) in new CellBlock(0, 0, Neighbourhood - 1, Neighbourhood - 1))
            waterchecks[i, j] = IsWater(x - 1 + i, y - 1 + j);
        return GetWaterID(waterchecks);
    }

    public int GetWaterID(bool[,] checks)
    {
        // Reads the flags row by row: position 5 is checks[2, 1], the right neighbour. Water on
        // its own gives 000010000, and with water to its right 000011000.
        string pattern = string.Concat(
            Enumerable.Range(0, checks.Length).Select(at => checks[at % Neighbourhood, at / Neighbourhood] ? '1' : '0')
        );
        return Tables.Goods_water.GetBeanById(pattern) is { } row ? AnyPicture(row) : checkwaterid(pattern);
    }

    /// <summary>Looks for the first row that fits the pattern with its wild cards.</summary>
    public int checkwaterid(string s)
    {
        // The order of the table's rows matters, since several may fit and the first is taken.
        if (Tables.Goods_water.GetAllBeans().Find(row => WaterRowFits(row, s)) is { } fitting)
            return AnyPicture(fitting);
        SdkManager.Crash_Report("MapCreator_Water.checkwaterid", $"{s} is check error.");
        return FallbackWater;
    }

    /// <summary>Tries every neighbourhood, so that each which lacks a picture is reported.</summary>
    public void water_test()
    {
        var checks = new bool[Neighbourhood, Neighbourhood];
        // Counts through all 512 sets of nine flags, one bit each; only the 256 whose middle is
        // water are looked up.
        for (int bits = 0; bits < 1 << checks.Length; bits++)
        {
            for (int at = 0; at < checks.Length; at++)
                checks[at % Neighbourhood, at / Neighbourhood] = (bits >> at & 1) == 1;
            if (water_test_iswater(checks, 1, 1))
                GetWaterID(checks);
        }
    }

    public bool water_test_iswater(bool[,] checks, int x, int y) =>
        x is >= 0 and < Neighbourhood && y is >= 0 and < Neighbourhood && checks[x, y];

    /// <summary>
    /// The lengths are compared because Zip stops at the shorter text and would let a mere
    /// beginning pass. For example, _0_010_0_ fits both 000010000 and 101010101.
    /// </summary>
    private static bool WaterRowFits(Goods_water row, string pattern) =>
        row.CheckID.Length == pattern.Length
        && row.CheckID.Zip(pattern).All(pair => pair.First == AnyNeighbour || pair.First == pair.Second);

    private static int AnyPicture(Goods_water row) => row.WaterID[GameLogic.Random(0, row.WaterID.Length)];
}
