/*
 * Paints the scenery of one island through four overrides: the floor, the side wall, the view
 * beyond the far wall and the drop below the near edge. Each paints straight onto the Brush it is
 * given, from back to front, so the order of the calls is the order of the layers and moving a
 * call changes what covers what. The private helpers draw single pieces for them, and share no
 * state but the static paints. Chance and Between on the same brush supply the variation between
 * bricks, plates and bolts.
 */
namespace Brontal.Content.Islands;

/// <summary>
/// The eleventh island: a foundry of riveted iron floor plates on a black rock that the storm strikes without pause.
/// Channels of slag run through it; past the wall stand chimneys and copper lightning rods, and below the edge the
/// storm is lit from inside.
/// </summary>
internal sealed class ThunderForgeRooms : Island
{
    /// <summary>The side of one floor plate.</summary>
    private const float PlateSize = Tile;

    /// <summary>
    /// The floor plates, yard, coping, bridge and iron edgings take their shades from Plate through
    /// Darker, Lighter and Vary, so a change here shifts them together. The glows of slag repeat
    /// its colour as a literal with an alpha, and must be changed along with Slag.
    /// </summary>
    private static readonly Paint Plate = 0x566076;
    private static readonly Paint Seam = 0x30364a;
    private static readonly Paint Brick = 0x6b5a4a;
    private static readonly Paint Copper = 0xd8773a;
    private static readonly Paint Slag = 0xff9a3c;
    private static readonly Paint Storm = 0x262a48;
    private static readonly Paint Lit = 0x5a6aa8;
    private static readonly Paint Rock = 0x3f3f52;

    public override string Style => "1101";
    public override Paint Motes => 0xffc07a;

    protected override void PaintFloor(Brush b, int rows)
    {
        float height = rows * Tile;
        // The seam colour goes down over the whole floor first. Plates are inset by 2 on each
        // side, so it stays visible as a gap of 4 between neighbours.
        b.Box(0f, 0f, Width, height, Seam);
        foreach (var (column, row, x, y) in Cells(rows))
            FloorPlate(b, column, row, x, y);
        // The strewn layers must follow the plates, which would otherwise cover them. Their
        // painters draw around (0, 0) and leave the placing to Strew.
        Strew(b, rows, 0.5f, () => b.Glow(0f, 0f, 150f, Color.Hex(b.OneOf(0x7ff6ff, 0xff9a3c, 0x9aa6c2), 0.1f)));
        Strew(b, rows, 0.5f, () => Scorch(b), turn: 180f);
        Strew(b, rows, 0.6f, () => Filings(b), turn: 180f);
        Strew(b, rows, 0.25f, () => Link(b), turn: 90f);
    }

    protected override void PaintSide(Brush b, float height)
    {
        b.Box(0f, 0f, Left, height, Brick.Darker(0.45f));
        for (float y = -8f; y < height; y += 24f)
        {
            float offset = ((int)(y / 24f) % 2) * 22f;
            for (float x = -offset; x < Left; x += 44f)
            {
                var brick = b.Vary(Brick, 0.07f).Darker(b.Chance(0.2f) ? 0.25f : 0f);
                // Each brick is 41 by 21 in a cell of 44 by 24, which leaves joints 3 wide where
                // the dark backing shows.
                b.Box(x + 1.5f, y + 1.5f, 41f, 21f, brick, round: 3f);
                b.Box(x + 4f, y + 3f, 35f, 4f, brick.Lighter(0.12f), round: 2f);
            }
        }
        // The iron strip comes after the bricks, so it covers their ends near Left; its rivets run
        // down its middle, 9 in from the edge.
        b.Box(Left - 18f, 0f, 18f, height, Plate.Darker(0.2f), ink: 2f);
        for (float y = 20f; y < height; y += 48f)
            b.Dot(Left - 9f, y, 3f, Copper);
        // The step is drawn anew on each pass, so the number of stamps varies. As y starts at 60
        // or more and must stay under height - 40, a wall of height 100 or less gets none.
        for (float y = b.Between(60f, 120f); y < height - 40f; y += b.Between(160f, 300f))
            b.Stamp(b.Chance(0.5f) ? "forge_anvil" : "forge_crucible", Left - 40f, y, b.Between(0.4f, 0.5f));
    }

    protected override void PaintBeyond(Brush b)
    {
        // Depth comes from order and scale: the stamped rows run from y 190 at 0.7 to y 640 at
        // full size, and each later row is painted over the earlier ones.
        Sky(b, Storm, Lit);
        Bolts(b, 40f, 200f);
        CloudBank(b, 150f, 0x3a4270, size: 0.9f);
        StampRow(
            b,
            190f,
            0.7f,
            (60f, "forge_rod"),
            (250f, "forge_chimney"),
            (560f, "forge_chimney"),
            (740f, "forge_rod")
        );
        CloudBank(b, 250f, 0x474f7a, size: 0.8f);
        StampRow(
            b,
            330f,
            0.85f,
            (130f, "forge_chimney"),
            (330f, "forge_rod"),
            (470f, "forge_rod"),
            (680f, "forge_chimney")
        );
        // These two lights share their x with the rods at 330 and 470 in the row above, 60 higher
        // than the y of that row; move them together.
        b.Lamplight(330f, 270f, 50f, 0.5f);
        b.Lamplight(470f, 270f, 50f, 0.5f);
        Yard(b, 400f, WallTop);
        b.Stamp("beacon", Middle, 330f, 0.95f);
        StampRow(b, 500f, 0.95f, (90f, "forge_crucible"), (710f, "forge_crucible"));
        StampRow(b, 560f, 0.9f, (200f, "forge_anvil"), (600f, "forge_anvil"));
        StampRow(b, 640f, 1f, (40f, "forge_rod"), (270f, "forge_anvil"), (530f, "forge_anvil"), (760f, "forge_rod"));
        // The haze is painted before the wall, so it veils the yard and skyline but leaves the
        // wall clear.
        Haze(b, WallTop, 0f, Storm, 0.55f);
        b.Lamplight(Middle, 82f, 170f, 0.5f);

        FoundryWall(b, WallTop, Reach);
        // This shade fades out over 40 units from the top of the wall. Lanterns and chains are
        // hung afterwards, so it does not darken them.
        b.Fade(0f, WallTop, Width, 40f, Brush.Shade(0.35f), Brush.Shade(0f));
        b.Line($"M0 {Reach - 1.5f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        HangLanterns(b);
        HangChains(b, WallTop);
    }

    protected override void PaintBelow(Brush b)
    {
        const float Brink = 70f;
        Sky(b, Lit, Storm);
        Cliff(b, Brink, Rock);
        for (float x = 60f; x < Width - 40f; x += b.Between(120f, 220f))
            b.Cord(
                $"M{x} {Brink + 4f}q{b.Between(-10f, 10f)} 80 {b.Between(-6f, 6f)} {b.Between(120f, 200f)}",
                Slag,
                4f
            );
        // The box ends at 18 + 54 = 72, which is Brink + 2, where the inked line is ruled below;
        // the slag cords start just under it, at 74.
        b.Box(0f, 18f, Width, Brink - 16f, Brick.Darker(0.3f));
        for (float x = -22f; x < Width; x += 44f)
        {
            var brick = b.Vary(Brick, 0.07f);
            b.Box(x + 1.5f, 20f, 41f, Brink - 22f, brick.Darker(0.12f), round: 3f, Brush.Inked);
            b.Box(x + 4f, 22f, 35f, 6f, brick.Lighter(0.1f), round: 2f);
        }
        b.Box(0f, 0f, Width, 20f, Plate.Darker(0.15f), ink: 2f);
        for (float x = 20f; x < Width; x += 48f)
            b.Dot(x, 10f, 3f, Copper);
        b.Line($"M0 {Brink + 2f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        Bridge(b, 26f, Plate.Lighter(0.1f));
        Bolts(b, 300f, 500f);
        Haze(b, 120f, Reach, Storm, 0.6f);
        // The clouds come last, each bank lower and larger than the one before, so they cover the
        // foot of the cliff and the bolts.
        CloudBank(b, 520f, 0x6070a8, size: 1.1f);
        CloudBank(b, 640f, 0x4a5688, size: 1.3f);
        CloudBank(b, 740f, 0x363e6a, size: 1.5f);
    }

    /// <summary>
    /// A square plate of the floor with a rivet in each corner; a few are newer and paler, and a few are scored by the
    /// heat.
    /// </summary>
    private static void FloorPlate(Brush b, int column, int row, float x, float y)
    {
        // The second chance is only tried when the first fails, so about 10 plates in 100 are
        // paler, 9 darker and 81 plain.
        var plate =
            b.Chance(0.1f) ? b.Vary(Plate, 0.03f).Lighter(0.1f)
            : b.Chance(0.1f) ? b.Vary(Plate, 0.03f).Darker(0.12f)
            : b.Vary(Plate, 0.035f);
        b.Box(x + 2f, y + 2f, PlateSize - 4f, PlateSize - 4f, plate, round: 4f);
        b.Box(x + 6f, y + 4f, PlateSize - 12f, 3f, plate.Lighter(0.12f), round: 1.5f);
        // The upper rivets sit at 10, not 8, to clear the pale strip that ends at y + 7. Copper
        // falls on diagonals where column + row divides by 3, such as column 1, row 2.
        foreach (
            var (rx, ry) in (ReadOnlySpan<(float, float)>)
                [(8f, 10f), (PlateSize - 8f, 10f), (8f, PlateSize - 8f), (PlateSize - 8f, PlateSize - 8f)]
        )
            b.Dot(x + rx, y + ry, 2.2f, (column + row) % 3 == 0 ? Copper.Darker(0.2f) : Seam.Lighter(0.25f));
        // This holds where column and row differ by a multiple of 5: column 6, row 1 gives 45. The
        // score starts 14 in and ends at least 16 short of the far side, so it stays on its plate.
        if ((column * 7 + row * 3) % 5 == 0)
            b.Line($"M{x + 14f} {y + PlateSize * 0.55f}h{b.Between(20f, PlateSize - 30f)}", plate.Darker(0.14f), 2f);
    }

    /// <summary>Where slag has spattered and cooled: a dark stain with a last glow in it.</summary>
    private static void Scorch(Brush b)
    {
        b.Oval(0f, 0f, b.Between(14f, 24f), b.Between(8f, 14f), Color.Hex(0x1d1f2a, 0.35f));
        b.Dot(b.Between(-4f, 4f), b.Between(-2f, 2f), 2f, Color.Hex(0xff9a3c, 0.7f));
    }

    /// <summary>Bright scraps of filings that the hammers threw off.</summary>
    private static void Filings(Brush b)
    {
        for (int i = 0; i < 3; i++)
            b.Line(
                $"M{b.Between(-8f, 8f)} {b.Between(-5f, 5f)}l{b.Between(3f, 6f)} {b.Between(-2f, 2f)}",
                Color.Hex(b.OneOf(0x7ff6ff, 0xf0a060), 0.65f),
                1.4f
            );
    }

    /// <summary>A link of chain, dropped and trodden flat.</summary>
    private static void Link(Brush b)
    {
        b.Oval(0f, 0f, 7f, 4.5f, Color.Hex(0x1d1830, 0.5f));
        b.Oval(0f, 0f, 5.5f, 3f, Seam);
    }

    /// <summary>Forks of lightning in the clouds.</summary>
    private static void Bolts(Brush b, float top, float bottom)
    {
        for (float x = b.Between(40f, 160f); x < Width; x += b.Between(220f, 360f))
        {
            // A fork drops 26 + 2 + 30 + 2 + 28 = 88, so one that starts at the lowest point ends
            // 8 below bottom. The range needs bottom to be at least 80 more than top.
            float y = b.Between(top, bottom - 80f);
            string fork =
                $"M{x} {y}l{b.Between(-14f, 14f)} 26l12 2l{b.Between(-16f, 8f)} 30l10 2l{b.Between(-12f, 12f)} 28";
            b.Glow(x, y + 40f, 70f, Color.Hex(0x7ff6ff, 0.25f), SkiaSharp.SKBlendMode.Screen);
            // Both strokes use the one string, since building it again would draw new bends; the
            // ink, 6 wide, leaves a rim of 1.5 on each side of the pale core.
            b.Line(fork, ToonMaterial.Ink, 6f);
            b.Line(fork, Color.Hex(0xd8fcff), 3f);
        }
    }

    /// <summary>The foundry yard behind the wall, paved in iron and lit by slag.</summary>
    private static void Yard(Brush b, float top, float bottom)
    {
        for (float y = top; y < bottom; y += 24f)
            b.Box(Middle - 54f + b.Between(-2f, 2f), y, 108f, 21f, b.Vary(Plate.Darker(0.1f), 0.06f), 3f, ink: 2f);
        b.Mirrored(
            Middle,
            () =>
            {
                // The channel spans 70 to 58 from the middle. The paving reaches 54 and wanders by
                // up to 2, so the two do not touch.
                b.Box(Middle - 70f, top, 12f, bottom - top, Slag, round: 4f, ink: 2f);
                b.Glow(Middle - 64f, (top + bottom) / 2f, 90f, Color.Hex(0xff9a3c, 0.3f), SkiaSharp.SKBlendMode.Screen);
            }
        );
    }

    /// <summary>The wall: soot-black brick in courses, under a coping of riveted iron.</summary>
    private static void FoundryWall(Brush b, float top, float bottom)
    {
        // Five courses share the height left below the first 16 units; the coping is 18 deep and
        // painted after them, so it overlaps the top course by 2.
        Masonry(b, top + 16f, 5, (bottom - top - 16f) / 5f, Brick, block: 48f);
        b.Box(-4f, top, Width + 8f, 18f, Plate.Darker(0.1f), round: 3f, Brush.Inked);
        b.Box(0f, top + 3f, Width, 4f, Plate.Lighter(0.15f));
        for (float x = 16f; x < Width; x += 40f)
            b.Dot(x, top + 11f, 2.6f, Copper);
    }

    /// <summary>Chains hung down the wall from its coping, with hooks at their ends.</summary>
    private static void HangChains(Brush b, float top)
    {
        foreach (float x in (ReadOnlySpan<float>)[70f, 230f, 570f, 730f])
            b.Stamp("forge_chains", x, top + 112f, 0.55f);
    }
}
