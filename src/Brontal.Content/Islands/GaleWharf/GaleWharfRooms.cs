/*
 * Paints the rooms of one island by overriding the hooks of Island for the floor, the sides, the
 * view beyond and the drop below. Each hook works from back to front on the Brush it is given, so
 * later calls cover earlier ones and the order of lines decides what stays visible. Many lengths,
 * gaps and tints come from the brush's random helpers within fixed bounds. The private painters
 * draw single objects or rows of them and keep no state between calls.
 */
namespace Brontal.Content.Islands;

/// <summary>
/// The ninth island: docks of weathered planks on a sandstone crag close under the storm, where kites are launched and
/// moored. Past the edges there is only sky, and cloud far below.
/// </summary>
internal sealed class GaleWharfRooms : Island
{
    /// <summary>The depth of one board of the deck.</summary>
    private const float Board = Tile / 3f;

    private static readonly Paint Plank = 0x9c8f7e;
    /// <summary>
    /// The base under the deck; it shows through the gaps that Boards leaves and reads as the
    /// seams.
    /// </summary>
    private static readonly Paint Tarred = 0x3e3a40;
    private static readonly Paint Sandstone = 0xd8b07a;
    /// <summary>
    /// Hemp and Signal repeat the numbers in GaleWharfMonsters as separate fields, so a change
    /// there does not reach the scenery.
    /// </summary>
    private static readonly Paint Hemp = 0xd8b36a;
    /// <summary>
    /// Patch repeats this number to give it an opacity, as Fibre does with Hemp, so those literals
    /// have to follow a change here.
    /// </summary>
    private static readonly Paint Canvas = 0xeadcbc;
    private static readonly Paint Signal = 0xe2393b;
    private static readonly Paint Iron = 0x4b4f66;
    private static readonly Paint Storm = 0x39466e;
    /// <summary>
    /// Ends the sky in PaintBeyond and starts the one in PaintBelow, so the two views join in tone.
    /// </summary>
    private static readonly Paint Open = 0x8fb6e0;

    public override string Style => "0901";
    public override Paint Motes => 0xf4f7ff;

    protected override void PaintFloor(Brush b, int rows)
    {
        float height = rows * Tile;
        b.Box(0f, 0f, Width, height, Tarred);
        // Board is a third of Tile, so three rows fill a tile and the deck lines up with the grid.
        for (float y = 0f; y < height; y += Board)
            Boards(b, y);
        // Bolts fall on diagonals: a cell gets one when column and row add up to a multiple of 4,
        // which is every fourth cell along a row.
        foreach (var (column, row, x, y) in Cells(rows))
            if ((column + row) % 4 == 0)
                b.Dot(x + 6f, y + 6f, 1.8f, Iron.Lighter(0.2f));
        Strew(b, rows, 0.7f, () => b.Glow(0f, 0f, 160f, Color.Hex(b.OneOf(0xbcd4f0, 0x9c8f7e, 0xe8d0a0), 0.18f)));
        Strew(b, rows, 0.4f, () => Patch(b));
        Strew(b, rows, 1.2f, () => Fibre(b), turn: 180f);
        Strew(b, rows, 0.6f, () => Feather(b), turn: 180f);
    }

    protected override void PaintSide(Brush b, float height)
    {
        b.Box(0f, 0f, Left, height, Sandstone.Darker(0.3f));
        for (float y = -10f; y < height; y += 36f)
        {
            // Shifts a course sideways by 18 when the whole part of y / 36 is odd: y 62 gives 1
            // and a shift, y 98 gives 2 and none. This keeps the upright joints of those courses
            // from lining up.
            float offset = ((int)(y / 36f) % 2) * 18f;
            for (float x = -offset; x < Left; x += 40f)
            {
                var stone = b.Vary(Sandstone, 0.06f);
                b.Box(x + 1f, y + 1f, 38f, 34f, stone.Darker(0.18f), round: 4f, Brush.Inked);
                b.Box(x + 4f, y + 3f, 32f, 10f, stone.Lighter(0.08f), round: 3f);
            }
        }
        for (float y = b.Between(50f, 100f); y < height - 30f; y += b.Between(140f, 280f))
            b.Stamp(b.Chance(0.5f) ? "wharf_coil" : "wharf_crates", Left - 26f, y, b.Between(0.4f, 0.5f));
    }

    protected override void PaintBeyond(Brush b)
    {
        Sky(b, Storm, Open);
        CloudBank(b, 170f, 0x6d7fae, size: 0.8f);
        Kites(b, 90f, 0.55f);
        StampRow(b, 210f, 0.8f, (90f, "wharf_crane"), (660f, "wharf_mast"));
        Pier(b, 260f);
        StampRow(b, 300f, 0.85f, (200f, "wharf_mast"), (560f, "wharf_mast"));
        b.Lamplight(200f, 250f, 60f, 0.45f);
        // Boards of 17 every 20 leave a gap of 3, and the sideways jitter of up to 3 makes the
        // edges of the gangway uneven.
        for (float y = 230f; y < WallTop; y += 20f)
            b.Box(Middle - 44f + b.Between(-3f, 3f), y, 88f, 17f, b.Vary(Plank.Lighter(0.1f), 0.1f), 2f, ink: 2f);
        b.Mirrored(Middle, () => Bollards(b, Middle - 56f, 240f, WallTop));
        b.Stamp("beacon", Middle, 262f, 0.95f);
        StampRow(b, 450f, 0.9f, (150f, "wharf_crates"), (650f, "wharf_crates"));
        StampRow(b, 470f, 0.9f, (330f, "lamp_post"), (470f, "lamp_post"));
        StampRow(b, 540f, 0.95f, (80f, "wharf_mast"), (720f, "wharf_crane"));
        StampRow(
            b,
            640f,
            1f,
            (40f, "wharf_coil"),
            (250f, "wharf_crates"),
            (560f, "wharf_coil"),
            (770f, "wharf_crates")
        );
        // The haze goes on before the wall, so it veils the docks and leaves the parapet, rail,
        // lanterns and bunting clear.
        Haze(b, WallTop, 0f, Storm, 0.6f);
        b.Lamplight(Middle, 82f, 170f, 0.53f);

        Parapet(b, WallTop, Reach);
        b.Fade(0f, WallTop, Width, 40f, Brush.Shade(0.35f), Brush.Shade(0f));
        // The rail is 20 high and starts 18 above the wall, so its lowest 2 overlap the parapet
        // and hide the join.
        Rail(b, WallTop - 18f);
        b.Line($"M0 {Reach - 1.5f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        HangLanterns(b);
        Bunting(b, Reach - 60f);
    }

    protected override void PaintBelow(Brush b)
    {
        const float Brink = 70f;
        Sky(b, Open, 0x5b6f9e);
        Cliff(b, Brink, 0xb48a5a);
        // The ropes start at y 80 and the box painted after them reaches down to 88, so their
        // upper ends are hidden behind it.
        for (float x = 40f; x < Width - 30f; x += b.Between(60f, 130f))
            b.Cord(
                $"M{x} {Brink + 10f}q{b.Between(-20f, 20f)} 50 0 {b.Between(60f, 120f)}t3 {b.Between(30f, 80f)}",
                Hemp,
                3f
            );
        b.Box(0f, 20f, Width, Brink - 18f, Sandstone.Darker(0.15f));
        for (float x = -20f; x < Width; x += 40f)
        {
            var stone = b.Vary(Sandstone, 0.06f);
            b.Box(x + 1f, 22f, 38f, Brink - 22f, stone.Darker(0.1f), round: 4f, Brush.Inked);
            b.Box(x + 4f, 24f, 32f, 10f, stone.Lighter(0.1f), round: 3f);
        }
        b.Line($"M0 {Brink + 2f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        Rail(b, 0f);
        Bridge(b, 26f, Plank);
        Kites(b, 380f, 0.6f);
        Haze(b, 120f, Reach, Storm, 0.6f);
        // The lower banks are larger, which makes them look nearer. They come after Haze and so
        // keep their full colour.
        CloudBank(b, 520f, 0xdfe7f5, size: 1.1f);
        CloudBank(b, 640f, 0xc4d0ea, size: 1.3f);
        CloudBank(b, 740f, 0x9fb0d6, size: 1.5f);
    }

    /// <summary>A row of boards across the deck, butted end to end, some newer and some nearly black with age.</summary>
    private static void Boards(Brush b, float y)
    {
        // Starting at or left of 0 covers the left edge and gives each row its own joints. The
        // loop header has no step because x grows by the random length drawn in the body.
        for (float x = -b.Between(0f, 120f); x < Width; )
        {
            float length = b.Between(90f, 200f);
            // The second chance is tried only after the first fails: 12% of boards come out light,
            // 0.88 * 0.12 or about 10.6% dark, and the rest plain.
            var board =
                b.Chance(0.12f) ? b.Vary(Plank, 0.03f).Lighter(0.12f)
                : b.Chance(0.12f) ? b.Vary(Plank, 0.03f).Darker(0.16f)
                : b.Vary(Plank, 0.04f);
            b.Box(x + 1.5f, y + 1.5f, length - 3f, Board - 3f, board, round: 3f);
            b.Box(x + 5f, y + 3.5f, length - 10f, 2.5f, board.Lighter(0.12f), round: 1f);
            for (float grain = x + b.Between(10f, 40f); grain < x + length - 20f; grain += b.Between(30f, 70f))
                b.Line($"M{grain} {y + Board * 0.6f}h{b.Between(12f, 30f)}", board.Darker(0.12f), 1.5f);
            b.Dot(x + 6f, y + Board / 2f, 1.6f, Iron);
            b.Dot(x + length - 6f, y + Board / 2f, 1.6f, Iron);
            x += length;
        }
    }

    /// <summary>A square of canvas tacked over a broken board.</summary>
    private static void Patch(Brush b)
    {
        b.Box(-14f, -10f, 28f, 20f, Color.Hex(0xeadcbc, 0.75f), round: 2f);
        // A bracketed list has no type of its own, so the cast supplies the one that foreach
        // needs.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-11f, -7f), (11f, -7f), (-11f, 7f), (11f, 7f)])
            b.Dot(x, y, 1.5f, Iron);
    }

    /// <summary>A strand of hemp, blown off a rope.</summary>
    private static void Fibre(Brush b) =>
        b.Line(
            $"M{b.Between(-12f, -6f)} 0Q0 {b.Between(-4f, 4f)} {b.Between(6f, 12f)} 0",
            Color.Hex(0xd8b36a, 0.6f),
            1.6f
        );

    /// <summary>A gull's feather.</summary>
    private static void Feather(Brush b)
    {
        b.Line("M0 0L9 -3", Color.Hex(0x6d5f50, 0.5f), 1f);
        b.Line("M1 0Q5 -5 9 -3Q5 1 1 0Z", Color.Hex(0xfaf8f0, 0.7f), 2.2f);
    }

    /// <summary>The wall: a parapet of sandstone blocks, mortared in courses.</summary>
    private static void Parapet(Brush b, float top, float bottom)
    {
        b.Box(0f, top, Width, bottom - top, Sandstone.Darker(0.35f));
        Masonry(b, top, 4, (bottom - top) / 4f, Sandstone, block: 64f);
    }

    /// <summary>A timber rail along a top, with iron straps where its lengths meet.</summary>
    private static void Rail(Brush b, float top)
    {
        b.Box(-4f, top, Width + 8f, 20f, Plank.Darker(0.2f), round: 5f, Brush.Inked);
        b.Box(0f, top + 3f, Width, 4f, Plank.Lighter(0.15f));
        for (float x = 30f; x < Width; x += 120f)
            b.Box(x, top - 2f, 8f, 24f, Iron, round: 2f, ink: 2f);
    }

    /// <summary>A line of little flags strung across the wall, flying in the gusts.</summary>
    private static void Bunting(Brush b, float y)
    {
        b.Cord($"M0 {y}Q{Middle / 2f} {y + 22f} {Middle} {y}T{Width} {y}", Hemp, 2.5f);
        for (float x = 20f; x < Width; x += 34f)
        {
            // A quadratic curve reaches half the depth of its control point, so a cord pulled
            // towards 22 dips by 11. The sine gives that 11 at Middle / 2 and 0 where x % Middle
            // starts again.
            float sag = 22f * MathF.Sin(MathF.PI * (x % Middle) / Middle) * 0.5f;
            var flag = b.OneOf(Signal, Canvas, (Paint)0x1fa59a, (Paint)0xf29a1c);
            b.Box(x - 6f, y + sag + 1f, 12f, 14f, flag, round: 1f, ink: 2f);
        }
    }

    /// <summary>A jetty out into the sky on its trestles, with a kite moored over its end.</summary>
    private static void Pier(Brush b, float y)
    {
        b.Box(520f, y - 10f, 260f, 16f, Plank.Darker(0.1f), round: 3f, Brush.Inked);
        for (float x = 530f; x < 780f; x += 40f)
            b.Box(x, y + 4f, 8f, 60f, Plank.Darker(0.3f), round: 2f, ink: 2f);
        // The line ends at x 770 and 130 above y, close to the kite stamped at 780 and 150 above;
        // move both together.
        b.Cord($"M760 {y - 10f}q-20-60 10-120", Hemp, 2f);
        b.Stamp("wharf_kite", 780f, y - 150f, 0.5f);
    }

    /// <summary>Kites flying on their lines, far off in the wind.</summary>
    private static void Kites(Brush b, float y, float scale)
    {
        for (float x = b.Between(40f, 120f); x < Width; x += b.Between(180f, 300f))
            b.Stamp("wharf_kite", x, y + b.Between(-30f, 30f), scale * b.Between(0.7f, 1f));
    }

    /// <summary>
    /// Draws a column of bollards every 90 from top, joined by rope. Each cord starts at y - 12 and
    /// drops 90, which is where the next bollard's cord starts. The last cord can hang below
    /// bottom; PaintBeyond paints the parapet afterwards, which covers it.
    /// </summary>
    private static void Bollards(Brush b, float x, float top, float bottom)
    {
        for (float y = top; y < bottom; y += 90f)
        {
            b.Box(x - 7f, y - 18f, 14f, 22f, Iron, round: 5f, Brush.Inked);
            b.Box(x - 9f, y - 22f, 18f, 7f, Iron.Lighter(0.2f), round: 3f, ink: 2f);
            b.Cord($"M{x} {y - 12f}q-12 45 0 90", Hemp, 2.5f);
        }
    }
}
