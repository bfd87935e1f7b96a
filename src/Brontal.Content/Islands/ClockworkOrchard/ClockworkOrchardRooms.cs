/*
 * Paints the backdrops of one island's rooms: the floor, the side strip, the view over the far
 * wall and the drop below. Each Paint override works from back to front on the brush it is handed,
 * so the order of calls decides which shape covers which. The private helpers draw single details
 * for them and share the static paints. Loose pieces such as petals are drawn around the origin,
 * leaving Strew to place them. Tints and offsets are varied through the brush, and no state is
 * kept here between calls.
 */
namespace Brontal.Content.Islands;

/// <summary>The fourth island: mown lawns between brick walls, where the apple trees are tended by clockwork.</summary>
internal sealed class ClockworkOrchardRooms : Island
{
    private static readonly Paint Lawn = 0x9ea35a;
    private static readonly Paint Paver = 0xd8c9a2;
    private static readonly Paint Brick = 0xc0704a;
    private static readonly Paint Mortar = 0xe6cfa0;
    private static readonly Paint Brass = 0xd9982b;
    private static readonly Paint Hedge = 0x4f8a44;
    private static readonly Paint Petal = 0xffb3cf;
    private static readonly Paint Channel = 0x3f9fb0;
    private static readonly Paint Storm = 0x3a3468;

    public override string Style => "0401";
    public override Paint Motes => 0xffe6f0;

    /// <summary>
    /// The shade patches go down before the path and the litter after it, so petals can lie on the
    /// stones while the shade stays beneath them.
    /// </summary>
    protected override void PaintFloor(Brush b, int rows)
    {
        float height = rows * Tile;
        b.Box(0f, 0f, Width, height, Lawn);
        foreach (var (column, row, x, y) in Cells(rows))
        {
            // Even columns are lightened and odd ones darkened, which makes mown stripes running
            // down the room.
            var face = b.Vary(column % 2 == 0 ? Lawn.Lighter(0.1f) : Lawn.Darker(0.04f), 0.015f);
            b.Box(x, y, Tile, Tile, face);
            b.Box(x, y, Tile, 2f, face.Darker(0.06f));
            // The margin of 14 keeps a clover's centre off the tile's edges, where the next tile's
            // box would paint over it.
            if (b.Chance(0.18f))
                Clover(b, x + b.Between(14f, Tile - 14f), y + b.Between(14f, Tile - 14f));
        }
        Strew(b, rows, 0.7f, () => b.Glow(0f, 0f, 170f, Color.Hex(b.OneOf(0x3f6a3a, 0x5a5a2e), 0.22f)));
        Path(b, rows);
        Strew(b, rows, 1.2f, () => FallenPetal(b), turn: 180f);
        Strew(b, rows, 0.45f, () => FallenLeaf(b), turn: 180f);
        Strew(b, rows, 0.3f, () => Daisies(b));
    }

    protected override void PaintSide(Brush b, float height)
    {
        Kerb(b, height, Brick.Lighter(0.12f));
        for (float y = 18f; y < height; y += Tile)
            b.Line($"M14 {y}H{Left - 2f}", Mortar.Color.WithAlpha(0.5f), 2f);
        // The gap is drawn afresh on each pass and is at least 140, so the loop ends. A side of
        // height 80 or less gets no props, since the first y is 60 or more.
        for (float y = b.Between(60f, 110f); y < height - 20f; y += b.Between(140f, 280f))
            b.Stamp(b.Chance(0.5f) ? "apple_basket" : "hive", Left - 18f, y, 0.5f);
    }

    protected override void PaintBeyond(Brush b)
    {
        Sky(b, Storm, 0x8a6a9a);
        b.Stamp("islet", 660f, 120f, 0.6f);
        StampRow(b, 200f, 0.6f, (30f, "apple_tree"), (150f, "apple_tree"), (640f, "apple_tree"), (770f, "apple_tree"));
        // The lawn overhangs the picture by 4 on both sides, which pushes its inked side edges out
        // of view.
        b.Box(-4f, 190f, Width + 8f, WallTop, Lawn.Darker(0.1f), ink: Brush.Inked);
        // Rows stand at 300, 395 and 490 and grow from 0.62 to 0.82 in scale, nearer trees being
        // larger and painted later. The middle row shifts by 60 to stagger the trees, and the gap
        // around Middle leaves room for the path and tower.
        for (int row = 0; row < 3; row++)
        for (float x = 20f + row % 2 * 60f; x < Width; x += 120f)
            if (MathF.Abs(x - Middle) > 110f)
                b.Stamp("apple_tree", x + b.Between(-10f, 10f), 300f + row * 95f, 0.62f + row * 0.1f);
        for (float y = 200f; y < WallTop; y += 26f)
            b.Dot(Middle + b.Between(-6f, 6f), y + 12f, 17f, b.Vary(Paver, 0.08f));
        b.Stamp("clock_tower", Middle, 330f, 0.95f);
        StampRow(b, 470f, 0.8f, (190f, "gear_mill"), (620f, "gear_mill"));
        // The haze must come before the masonry, or it would dull the wall as well as the
        // distance.
        Haze(b, WallTop, 0f, Storm, 0.62f);
        b.Lamplight(Middle, 82f, 170f, 0.5f);

        // The course height is a quarter of the wall, so four courses end exactly at Reach.
        Masonry(b, WallTop, 4, (Reach - WallTop) / 4f, Brick, block: 54f);
        Espaliers(b, WallTop);
        b.Fade(0f, WallTop, Width, 40f, Brush.Shade(0.35f), Brush.Shade(0f));
        Coping(b, WallTop - 22f, Mortar.Darker(0.05f));
        HedgeTop(b, WallTop - 30f);
        b.Line($"M0 {Reach - 1.5f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        HangLanterns(b);
        StampRow(b, Reach + 4f, 0.55f, (80f, "apple_basket"), (190f, "hive"), (612f, "hive"), (724f, "apple_basket"));
    }

    protected override void PaintBelow(Brush b)
    {
        Sky(b, 0x6a5a90, Storm);
        b.Stamp("islet", 130f, 560f, 0.7f);
        b.Stamp("islet", 690f, 600f);
        Cliff(b, 70f, 0x9a6a4a);
        Cogs(b, 130f);
        Masonry(b, 22f, 2, 26f, Brick.Darker(0.12f), block: 54f);
        b.Line($"M0 75H{Width}", ToonMaterial.Ink, Brush.Inked);
        Waterfall(b, 170f, 62f, 40f, 430f, Channel.Lighter(0.1f));
        // The brass spout is painted after the water to hide its top edge: it spans x 164 to 216
        // around a fall from 170 to 210, and ends at 64 where the water starts at 62.
        b.Box(164f, 40f, 52f, 24f, Brass, round: 4f, Brush.Inked);
        Waterfall(b, 590f, 62f, 30f, 330f, Channel.Lighter(0.1f));
        b.Box(584f, 40f, 42f, 24f, Brass, round: 4f, Brush.Inked);
        Coping(b, 1f, Mortar, depth: 28f);
        Bridge(b, 26f, 0x9a6a48);
        Haze(b, 120f, Reach, Storm, 0.7f);
        CloudBank(b, 580f, 0x4a3f7a);
        CloudBank(b, 690f, 0x5a4a86, size: 1.2f);
    }

    /// <summary>Round stepping stones down the middle, with a brass cog let into every fifth.</summary>
    private static void Path(Brush b, int rows)
    {
        for (int row = 0; row < rows; row++)
        {
            float y = row * Tile + Tile / 2f;
            // The offset is drawn once per stone so that shadow, stone, sheen and cog stay
            // together.
            float x = Middle + b.Between(-5f, 5f);
            b.Oval(x + 2f, y + 4f, 26f, 20f, Brush.Shade(0.16f));
            b.Oval(x, y, 26f, 20f, b.Vary(Paver, 0.05f));
            b.Oval(x - 4f, y - 4f, 14f, 7f, Paver.Lighter(0.3f).Color.WithAlpha(0.6f));
            // Rows 2, 7, 12 and so on get a cog, so a room of fewer than three rows has none.
            if (row % 5 == 2)
                Cog(b, x, y, 13f, Brass.Darker(0.05f));
        }
    }

    private static void Cog(Brush b, float x, float y, float radius, Paint metal)
    {
        b.At(
            x,
            y,
            () =>
            {
                // Teeth come first so the disc hides their roots. With radius 13 a tooth runs from
                // 9 to 16 from the centre, so the full wheel is 3 wider than its radius.
                for (int tooth = 0; tooth < 8; tooth++)
                    b.At(0f, 0f, () => b.Box(-3.5f, -radius - 3f, 7f, 7f, metal, round: 1.5f), tooth * 45f);
                b.Dot(0f, 0f, radius, metal);
                b.Dot(0f, 0f, radius * 0.4f, metal.Darker(0.3f));
            },
            b.Between(0f, 45f)
        );
    }

    private static void Clover(Brush b, float x, float y)
    {
        var leaf = Lawn.Darker(0.18f).Color.WithAlpha(0.7f);
        for (int i = 0; i < 3; i++)
            b.At(x, y, () => b.Oval(0f, -4f, 3.5f, 4.5f, leaf), i * 120f + b.Between(-10f, 10f));
    }

    private static void FallenPetal(Brush b) =>
        b.Shape("M0-5Q5-3 4 2Q1 6-3 3Q-5-1 0-5Z", b.Vary(Petal, 0.08f).Color.WithAlpha(0.85f));

    private static void FallenLeaf(Brush b)
    {
        var leaf = b.Vary(b.OneOf<Paint>(0xc9a23a, 0x8fb24a, 0xd9803a), 0.08f);
        b.Shape("M-9 0Q-2-8 9 0Q-2 8-9 0Z", leaf.Color.WithAlpha(0.8f));
        b.Line("M-8 0H8", leaf.Darker(0.25f), 1.2f);
    }

    private static void Daisies(Brush b)
    {
        for (int i = 0; i < 3; i++)
        {
            var (x, y) = (b.Between(-14f, 14f), b.Between(-10f, 10f));
            b.Dot(x, y, 4.5f, Color.Hex(0xfff6fa, 0.9f));
            b.Dot(x, y, 1.8f, Color.Hex(0xffc23d));
        }
    }

    /// <summary>Apple trees trained flat against the wall, their arms along the courses.</summary>
    private static void Espaliers(Brush b, float top)
    {
        foreach (float x in (ReadOnlySpan<float>)[70f, 230f, 570f, 730f])
        {
            var bark = Color.Hex(0x6e4530);
            b.Cord($"M{x} {Reach}V{top + 20f}", bark, 6f);
            // Arms start 8 below the tip of the trunk and stop 20 short of the floor, one pair
            // every 30.
            for (float y = top + 28f; y < Reach - 20f; y += 30f)
            {
                b.Cord($"M{x} {y}q-30 4-56 0M{x} {y}q30 4 56 0", bark, 3.5f);
                for (int side = -1; side <= 1; side += 2)
                {
                    // An arm is 56 long, so a leaf at 18 to 50 always sits along it.
                    float leafX = x + side * b.Between(18f, 50f);
                    b.Oval(leafX, y - 2f, 9f, 6f, b.Vary(Hedge, 0.12f));
                    if (b.Chance(0.5f))
                        b.Dot(leafX + 4f, y + 5f, 5f, 0xe8464f);
                }
            }
        }
    }

    /// <summary>A trimmed hedge along the top of the wall.</summary>
    private static void HedgeTop(Brush b, float y)
    {
        for (float x = -20f; x < Width + 20f; x += 34f)
            b.Oval(x, y + b.Between(-3f, 3f), 26f, 18f, b.Vary(Hedge, 0.06f));
        // Highlights start 17 further right, half a step, and need their own pass so that no later
        // clump covers them.
        for (float x = -3f; x < Width + 20f; x += 34f)
            b.Oval(x, y - 6f + b.Between(-2f, 2f), 14f, 8f, Hedge.Lighter(0.25f));
    }

    /// <summary>Great wheels of the island's works, showing through the rock beneath it.</summary>
    private static void Cogs(Brush b, float y)
    {
        // The y given is the top of each disc, not its centre: at 130 the wheel of radius 46 is
        // centred at 176.
        foreach (var (x, radius) in new[] { (300f, 46f), (380f, 30f), (520f, 38f) })
        {
            Cog(b, x, y + radius, radius, Brass.Darker(0.2f));
            b.Dot(x, y + radius, radius * 0.18f, Color.Hex(0x5a3a2c));
        }
    }
}
