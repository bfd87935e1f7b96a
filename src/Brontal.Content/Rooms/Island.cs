namespace Brontal.Content;

/// <summary>
/// The look of one island's rooms. A room is three paintings that meet edge to edge, so that no pixel is drawn twice:
/// the gate's wall with what lies beyond it, the floor, and the edge by which the hero came.
/// </summary>
internal abstract partial class Island
{
    protected const float Tile = SpriteRenderer.ArtUnitsPerCell;
    protected const int Columns = 11;

    /// <summary>A little more than the camera sees, even while it shakes.</summary>
    protected const float Width = 800f;
    protected const float Middle = Width / 2f;
    protected const float FloorWidth = Columns * Tile;
    protected const float Left = (Width - FloorWidth) / 2f;
    protected const float Right = Left + FloorWidth;

    /// <summary>How far the scenery reaches past each end of the floor.</summary>
    protected const float Reach = 12f * Tile;

    /// <summary>The wall stands on the lower edge of its painting.</summary>
    protected const float WallTop = Reach - 132f;

    /// <summary>Where the wall's two lanterns hang, in cells from the foot of the gate.</summary>
    public static readonly Vector2 WallLantern = new(2.3f, 1.1f);

    private const float Density = 1.5f;

    private readonly Dictionary<int, Sprite> floors = [];

    /// <summary>Each island's own class, which lies in its folder under Islands/, in the order of their styles.</summary>
    public static IReadOnlyList<Island> All { get; } =
    [
        .. typeof(Island)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Island)) && !type.IsAbstract)
            .Select(type => (Island)Activator.CreateInstance(type)!)
            .OrderBy(island => island.Style, StringComparer.Ordinal),
    ];

    /// <summary>What a chapter's <c>StyleSequence</c> calls it.</summary>
    public abstract string Style { get; }

    /// <summary>The colour of the specks that drift in its air.</summary>
    public abstract Paint Motes { get; }

    public Sprite Beyond => field ??= Picture("beyond", Reach, PaintBeyond);
    public Sprite Below => field ??= Picture("below", Reach, PaintBelow);

    public Sprite Floor(int rows) =>
        floors.GetValueOrDefault(rows) ?? (floors[rows] = Picture("floor", rows * Tile, b => PaintRoom(b, rows)));

    /// <summary>The wall, and the way on behind it.</summary>
    protected abstract void PaintBeyond(Brush b);

    /// <summary>The island's edge, and the way up to it.</summary>
    protected abstract void PaintBelow(Brush b);

    /// <summary>The ground, before light and shade fall on it.</summary>
    protected abstract void PaintFloor(Brush b, int rows);

    /// <summary>What bounds the floor on the left. The right is its mirror image.</summary>
    protected abstract void PaintSide(Brush b, float height);

    /// <summary>Each cell's column, row and top left corner.</summary>
    protected static IEnumerable<(int Column, int Row, float X, float Y)> Cells(int rows) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, Columns)
        select (column, row, Left + column * Tile, row * Tile);

    /// <summary>Strews small things over the floor, each painted about its own origin.</summary>
    protected static void Strew(Brush b, int rows, float perRow, Action draw, float turn = 0f)
    {
        for (int i = 0; i < rows * perRow; i++)
            b.At(
                b.Between(Left + 14f, Right - 14f),
                b.Between(20f, rows * Tile - 14f),
                draw,
                b.Between(-turn, turn),
                b.Between(0.8f, 1.15f)
            );
    }

    protected static void HangLanterns(Brush b) =>
        b.Mirrored(
            Middle,
            () =>
            {
                var (x, y) = (Middle - WallLantern.X * Tile, Reach - WallLantern.Y * Tile);
                b.Lamplight(x, y, 120f, 0.58f);
                b.Stamp("lantern", x, y + 30f);
            }
        );

    private Sprite Picture(string part, float height, Action<Brush> paint) =>
        Painting.Make(
            $"{part}{Style}",
            new(Width, height),
            Density,
            canvas =>
            {
                using var brush = new Brush(canvas, seed: (int)height + int.Parse(Style));
                paint(brush);
            }
        );

    private void PaintRoom(Brush b, int rows)
    {
        const int RowsPerLamp = 5;
        float height = rows * Tile;
        PaintFloor(b, rows);
        b.Box(Left, 0f, FloorWidth, 22f, Brush.Shade(0.16f));
        b.Fade(Left, 0f, FloorWidth, 90f, Brush.Shade(0.2f), Brush.Shade(0f));
        b.Fade(Left, height - 50f, FloorWidth, 50f, Brush.Shade(0f), Brush.Shade(0.14f));
        b.Mirrored(
            Middle,
            () =>
            {
                b.Fade(Left, 0f, 110f, height, Brush.Shade(0.2f), Brush.Shade(0f), across: true);
                b.Box(Left, 0f, 9f, height, Brush.Shade(0.12f));
                b.Lamplight(Middle - WallLantern.X * Tile, 10f, 150f, 0.38f);
                PaintSide(b, height);
                for (int row = rows % RowsPerLamp + 3; row < rows; row += RowsPerLamp)
                {
                    b.Lamplight(Left, row * Tile, 170f, 0.38f);
                    b.Stamp("lamp_post", Left - 11f, row * Tile + 24f, 0.7f);
                }
            }
        );
    }
}
