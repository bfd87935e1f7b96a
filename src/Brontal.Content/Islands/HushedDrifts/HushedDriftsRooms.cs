/*
 * Paints one island's rooms with a Brush: the floor, the side walls, the view beyond the far wall
 * and the drop below the near edge. The four overrides work by painter's order, so a later call
 * covers an earlier one and moving a line changes what hides what. Private helpers draw single
 * motifs; those handed to Strew are drawn around (0, 0), leaving their placing to Strew. Variation
 * comes from the brush's random calls, so adding or removing one can shift the choices drawn after
 * it. Sizes such as Width, Tile and WallTop are inherited.
 */
namespace Brontal.Content.Islands;

/// <summary>
/// The seventh island: snowfields on a shelf of ice, walled with frosted stone, where the storm falls as snow and every
/// sound is muffled.
/// </summary>
internal sealed class HushedDriftsRooms : Island
{
    private static readonly Paint Snow = 0xd9dcf0;
    private static readonly Paint Shadowed = 0x9da2c8;
    /// <summary>
    /// Separate from the creatures' Ice, with its own value; changing one leaves the other alone.
    /// </summary>
    private static readonly Paint Ice = 0xa9d6f0;
    private static readonly Paint Stone = 0x8a87b0;
    private static readonly Paint Lilac = 0xb4a8dc;
    private static readonly Paint Lake = 0x6d9cc8;
    /// <summary>
    /// Used in the sky and the haze of both PaintBeyond and PaintBelow, so the two views keep the
    /// same weather.
    /// </summary>
    private static readonly Paint Storm = 0x2e3460;

    public override string Style => "0701";
    public override Paint Motes => 0xffffff;

    protected override void PaintFloor(Brush b, int rows)
    {
        float height = rows * Tile;
        b.Box(0f, 0f, Width, height, Shadowed);
        foreach (var (column, row, x, y) in Cells(rows))
        {
            // The second chance is drawn only when the first fails, so about 14% of slabs are
            // lighter, 0.86 * 0.1 = 8.6% darker, and the rest plain.
            var slab =
                b.Chance(0.14f) ? b.Vary(Snow, 0.02f).Lighter(0.05f)
                : b.Chance(0.1f) ? b.Vary(Snow, 0.02f).Darker(0.05f)
                : b.Vary(Snow, 0.02f);
            // The parity of column plus row makes a checkerboard, so ripples on adjoining slabs
            // run in different directions.
            Slab(b, x, y, slab, (column + row) % 2 == 0);
        }
        // Goes over the finished slabs because its paint is translucent and must let them show.
        Trail(b, height);
        Strew(b, rows, 0.7f, () => b.Glow(0f, 0f, 160f, Color.Hex(b.OneOf(0xb8d8ff, 0xc8b8f0, 0xffffff), 0.18f)));
        Strew(b, rows, 0.35f, () => IcePatch(b));
        Strew(b, rows, 0.5f, () => Pawprints(b), turn: 180f);
        Strew(b, rows, 2.2f, () => Glint(b));
    }

    protected override void PaintSide(Brush b, float height)
    {
        b.Box(0f, 0f, Left, height, Stone.Darker(0.35f));
        // Starts above the top edge and may overrun the bottom, so cut stones fill both ends.
        // Stones 44 high on a step of 46 leave a 2-unit joint.
        for (float y = -10f; y < height; y += 46f)
        {
            var face = b.Vary(Stone, 0.08f);
            b.Box(4f, y, Left - 10f, 44f, face.Darker(0.15f), round: 6f, ink: 2.5f);
            b.Box(8f, y + 4f, Left - 18f, 6f, face.Lighter(0.15f), round: 3f);
        }
        for (float y = b.Between(0f, 40f); y < height; y += b.Between(60f, 120f))
            b.Oval(Left - 10f, y, b.Between(16f, 26f), b.Between(10f, 16f), Snow.Lighter(0.08f));
        // Pines stop 30 short of the end, and a side of 90 or less gets none, since the first y is
        // at least 60.
        for (float y = b.Between(60f, 120f); y < height - 30f; y += b.Between(160f, 300f))
            b.Stamp("drift_pine", Left - 16f, y, b.Between(0.32f, 0.42f));
    }

    protected override void PaintBeyond(Brush b)
    {
        // Scenery is laid from far to near: lower y values with smaller scales first, then larger
        // pieces that overlap them.
        Sky(b, Storm, 0x8690c0);
        Snowfield(b, 150f, WallTop);
        b.Stamp("islet", 660f, 150f, 0.7f);
        b.Stamp("islet", 120f, 186f, 0.5f);
        FrozenLake(b, 230f, 120f);
        PineBelt(b, 210f, 0.6f);
        StampRow(b, 270f, 0.8f, (110f, "drift_hut"), (660f, "drift_cairn"));
        PineBelt(b, 320f, 0.8f);
        b.Lamplight(110f, 250f, 60f, 0.5f);
        // Boards 16 high on a step of 20 form a path down the middle, within the gap of 70 either
        // side that PineBelt leaves free of trees.
        for (float y = 240f; y < WallTop; y += 20f)
            b.Box(Middle - 40f + b.Between(-3f, 3f), y, 80f, 16f, b.Vary(Snow.Lighter(0.06f), 0.04f), 6f, ink: 1.5f);
        b.Stamp("beacon", Middle, 262f, 0.95f);
        StampRow(b, 440f, 0.9f, (190f, "drift_sled"), (610f, "drift_cairn"));
        StampRow(b, 470f, 0.9f, (330f, "lamp_post"), (470f, "lamp_post"));
        StampRow(b, 540f, 1f, (80f, "drift_pine"), (720f, "drift_pine"), (230f, "drift_pine"), (570f, "drift_pine"));
        // Haze and lamplight come after the scenery but before the masonry, so they tint the
        // distance and not the wall.
        Haze(b, WallTop, 0f, Storm, 0.6f);
        b.Lamplight(Middle, 82f, 170f, 0.53f);

        Masonry(b, WallTop, 4, 33f, Stone, block: 70f);
        Icicles(b, WallTop + 26f);
        b.Fade(0f, WallTop, Width, 40f, Brush.Shade(0.3f), Brush.Shade(0f));
        SnowCap(b, WallTop - 18f);
        b.Line($"M0 {Reach - 1.5f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        HangLanterns(b);
    }

    protected override void PaintBelow(Brush b)
    {
        const float Brink = 70f;
        Sky(b, 0x5a64a0, Storm);
        b.Stamp("islet", 680f, 540f, 0.9f);
        b.Stamp("islet", 120f, 620f, 0.6f);
        Cliff(b, Brink, 0x7a78a8);
        for (float x = 30f; x < Width - 60f; x += b.Between(120f, 200f))
            b.Stamp("drift_icefall", x + 50f, Brink - 4f, b.Between(0.6f, 0.9f));
        // The box ends at 20 + 52 = 72, which is Brink + 2, where the ink line is drawn; it also
        // covers the icefalls' starting height of 66.
        b.Box(0f, 20f, Width, Brink - 18f, Stone.Darker(0.1f));
        Masonry(b, 22f, 1, Brink - 22f, Stone, block: 64f);
        b.Line($"M0 {Brink + 2f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        SnowCap(b, 0f);
        Bridge(b, 26f, 0x8a6a7a);
        Haze(b, 120f, Reach, Storm, 0.72f);
        CloudBank(b, 580f, 0x3a4274);
        CloudBank(b, 690f, 0x464e84, size: 1.2f);
    }

    /// <summary>One slab of packed snow, wind-rippled one way or the other, with a soft lit edge.</summary>
    private static void Slab(Brush b, float x, float y, Paint snow, bool across)
    {
        b.Box(x + 1f, y + 1f, Tile - 2f, Tile - 2f, snow.Darker(0.1f), round: 10f);
        // Set 4 units higher at the bottom than the darker box beneath, but only 1 lower at the
        // top, which leaves a shaded lower lip.
        b.Box(x + 3f, y + 2f, Tile - 6f, Tile - 7f, snow, round: 9f);
        b.Box(x + 8f, y + 5f, Tile - 16f, 4f, snow.Lighter(0.08f), round: 2f);
        for (int i = 0; i < 2; i++)
        {
            float at = (i + 1) * Tile / 3f + b.Between(-4f, 4f);
            // The relative "t" command mirrors the previous curve's control point, so the ripple
            // bends one way and then the other, over three quarters of a tile.
            string ripple = across
                ? $"M{x + 12f} {y + at}q{Tile / 4f} -5 {Tile / 2f} 0t{Tile / 4f} 0"
                : $"M{x + at} {y + 12f}q-5 {Tile / 4f} 0 {Tile / 2f}t0 {Tile / 4f}";
            b.Line(ripple, snow.Darker(0.06f), 2f);
        }
    }

    /// <summary>A trodden way from the gate to the way down, bluer where it is packed hardest.</summary>
    private static void Trail(Brush b, float height)
    {
        const float Half = 28f;
        b.Box(Middle - Half, 0f, 2f * Half, height, Color.Hex(0x8fa4d8, 0.22f));
        for (float y = 10f; y < height; y += b.Between(22f, 34f))
        {
            // The side is picked afresh for each print, so two in a row may fall on the same side.
            float side = b.OneOf(-1f, 1f);
            b.Oval(Middle + side * 10f + b.Between(-3f, 3f), y, 6f, 9f, Color.Hex(0x7a8cc0, 0.35f));
        }
    }

    private static void IcePatch(Brush b)
    {
        float across = b.Between(18f, 34f);
        float down = b.Between(10f, 18f);
        b.Oval(0f, 0f, across + 2f, down + 2f, Color.Hex(0x7a9ad0, 0.45f));
        b.Oval(0f, 0f, across, down, Ice);
        // Cracks are fractions of the patch's size and scale with it: at 20 by 10 this one runs
        // from (-12, -2) to (-2, -5).
        b.Line($"M{-across * 0.6f} {-down * 0.2f}l{across * 0.5f} {-down * 0.3f}", Color.Hex(0xffffff, 0.8f), 2.5f);
        b.Line($"M{across * 0.1f} {down * 0.3f}l{across * 0.3f} {-down * 0.2f}", Color.Hex(0xffffff, 0.6f), 1.6f);
    }

    /// <summary>Where a hare crossed before the fox came.</summary>
    private static void Pawprints(Brush b)
    {
        for (int i = 0; i < 3; i++)
        {
            float y = i * 18f;
            b.Oval(-4f, y, 3f, 4f, Color.Hex(0x8a90c0, 0.45f));
            b.Oval(4f, y + 6f, 3f, 4f, Color.Hex(0x8a90c0, 0.45f));
        }
    }

    private static void Glint(Brush b)
    {
        b.Line("M-4 0H4M0 -4V4", Color.Hex(0xffffff, 0.8f), 1.4f);
        b.Dot(0f, 0f, 1.2f, Color.Hex(0xffffff, 0.9f));
    }

    /// <summary>Snow from the wall to the far shore, with drifts that catch the light.</summary>
    private static void Snowfield(Brush b, float top, float bottom)
    {
        b.Fade(0f, top, Width, bottom - top, Shadowed.Darker(0.2f), Snow.Darker(0.05f));
        // Density follows the band's height: 140 gives ten drifts, and a remainder adds one more.
        for (int i = 0; i < (bottom - top) / 14f; i++)
        {
            float x = b.Between(0f, Width);
            float y = b.Between(top + 10f, bottom - 8f);
            b.Oval(x, y, b.Between(30f, 70f), b.Between(6f, 12f), Color.Hex(0xffffff, b.Between(0.15f, 0.35f)));
        }
    }

    private static void FrozenLake(Brush b, float y, float size)
    {
        // An ink oval 4 units larger on each radius serves as the outline of the lake painted over
        // it.
        b.Oval(600f, y, size * 1.4f + 4f, size * 0.3f + 4f, ToonMaterial.Ink);
        b.Oval(600f, y, size * 1.4f, size * 0.3f, Lake);
        b.Oval(590f, y - 6f, size * 1.1f, size * 0.18f, Lake.Lighter(0.2f));
        for (int i = 0; i < 5; i++)
            b.Line(
                $"M{b.Between(480f, 700f)} {y + b.Between(-20f, 20f)}l{b.Between(20f, 40f)} {b.Between(-6f, 6f)}",
                Color.Hex(0xffffff, 0.6f),
                2f
            );
    }

    /// <summary>A band of snow-laden pines across the whole width.</summary>
    private static void PineBelt(Brush b, float y, float scale)
    {
        // The step shrinks with scale, so a distant belt has smaller trees set closer together.
        for (float x = -20f; x < Width + 20f; x += b.Between(34f, 60f) * scale)
            if (Math.Abs(x - Middle) > 70f)
                b.Stamp("drift_pine", x, y + b.Between(-8f, 8f), b.Between(0.35f, 0.5f) * scale);
    }

    /// <summary>A row of icicles hanging from a course of the wall.</summary>
    private static void Icicles(Brush b, float y)
    {
        for (float x = b.Between(0f, 20f); x < Width; x += b.Between(14f, 30f))
        {
            float length = b.Between(10f, 28f);
            b.Shape($"M{x - 4f} {y}L{x} {y + length}L{x + 4f} {y}Z", b.Vary(Ice.Lighter(0.15f), 0.05f), ink: 1.5f);
        }
    }

    /// <summary>The snow lying along the top of a wall, in soft heaps.</summary>
    private static void SnowCap(Brush b, float top)
    {
        // Runs 4 units past both sides, which keeps the rounded, inked ends out of view.
        b.Box(-4f, top, Width + 8f, 22f, Snow.Lighter(0.06f), round: 8f, Brush.Inked);
        for (float x = -10f; x < Width; x += b.Between(40f, 80f))
            b.Oval(x, top + 4f, b.Between(24f, 42f), b.Between(8f, 14f), Snow.Lighter(0.1f));
        b.Line($"M0 {top + 20f}H{Width}", Lilac.Darker(0.1f), 2f);
    }
}
