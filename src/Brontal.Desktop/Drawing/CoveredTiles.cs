/*
 * Works out which 16-pixel tiles of the screen a set of meshes may touch, so that a full-screen
 * picture need be drawn only there. Cover marks the tiles under each mesh's box, then joins
 * neighbours in a row into quads. Quads and Bounds describe the latest Cover; Quads is a view of
 * an array that the next call overwrites.
 */
namespace Brontal.Desktop;

/// <summary>The squares of the screen that some meshes may touch, as quads that show those parts of a full-screen picture.</summary>
internal sealed class CoveredTiles
{
    private const int Side = 16;
    /// <summary>
    /// Whole-number division: the screen's sides must be multiples of Side for the tiles to reach
    /// its far edges.
    /// </summary>
    private const int Columns = Screen.Width / Side;
    private const int Rows = Screen.Height / Side;

    private readonly bool[] covered = new bool[Columns * Rows];
    /// <summary>
    /// Room for a quad on every tile; joined runs need fewer.
    /// </summary>
    private readonly ScreenVertex[] corners = new ScreenVertex[Columns * Rows * 4];
    private int cornerCount;

    public ReadOnlySpan<ScreenVertex> Quads => corners.AsSpan(0, cornerCount);

    /// <summary>Holds all of the quads.</summary>
    public Rect Bounds { get; private set; }

    public void Cover(ReadOnlySpan<MeshDraw> draws)
    {
        Array.Clear(covered);
        // Starts inside out, so that the first draw's tiles replace both corners.
        var (low, high) = (new Vector2(Columns, Rows), Vector2.Zero);
        foreach (ref readonly var draw in draws)
        {
            // End is exclusive. A mesh off the screen gives an empty range at the edge and fills
            // nothing.
            var (first, end) = TilesUnder(draw);
            for (int row = (int)first.Y; row < end.Y; row++)
                covered.AsSpan(row * Columns + (int)first.X, (int)(end.X - first.X)).Fill(true);
            (low, high) = (Vector2.Min(low, first), Vector2.Max(high, end));
        }
        Bounds = Rect.FromCorners(low * Side, high * Side);
        cornerCount = 0;
        for (int row = 0; row < Rows; row++)
            AddRuns(row);
    }

    private static (Vector2 First, Vector2 End) TilesUnder(in MeshDraw draw)
    {
        var (mesh, toScreen) = (draw.Mesh, draw.ToScreen);
        var half = (mesh.Max - mesh.Min) / 2f;
        var middle = Vector3.Transform(mesh.Centre, toScreen).XY;
        // Adding the absolute axes, each times its half size, bounds the turned box on the screen.
        // The margin leaves room for the outline and a pixel more.
        var reach =
            Vector2.Abs(toScreen.AxisX.XY) * half.X
            + Vector2.Abs(toScreen.AxisY.XY) * half.Y
            + Vector2.Abs(toScreen.AxisZ.XY) * half.Z
            + new Vector2(2f * MeshDrawer.OutlineWidth(draw) + 1f);
        // The extra Side makes the end exclusive: from 20 to 50, the first tile is 1 and the end
        // 66 / 16 = 4, so tiles 1 to 3.
        return (TileAt(middle - reach), TileAt(middle + reach + new Vector2(Side)));
    }

    /// <summary>
    /// Clamping before the division keeps indices within the grid.
    /// </summary>
    private static Vector2 TileAt(Vector2 point) =>
        Vector2.Truncate(Vector2.MinNumber(Vector2.MaxNumber(point, Vector2.Zero), Screen.Size) / Side);

    private void AddRuns(int row)
    {
        for (int column = 0; column < Columns; column++)
        {
            int first = column;
            // Stops at the first bare tile or the row's end. With 2, 3 and 4 covered, one quad
            // runs from column 2 to 5, or 32 to 80 pixels.
            while (column < Columns && covered[row * Columns + column])
                column++;
            if (column == first)
                continue;
            AddCorner(first, row);
            AddCorner(column, row);
            AddCorner(column, row + 1);
            AddCorner(first, row + 1);
        }
    }

    private void AddCorner(int column, int row)
    {
        var point = new Vector2(column, row) * Side;
        // Dividing by the screen's size gives texture coordinates from 0 to 1, so each quad shows
        // the part of the picture that lies under it.
        corners[cornerCount++] = new(point.WithZ(0f), point / Screen.Size, uint.MaxValue);
    }
}
