/*
 * Paints the scenery of one hive island in layers, with one override of Island for each of the
 * floor, the side strips, the view beyond the wall and the cliff below. Later strokes cover
 * earlier ones, so the order of calls inside a method is what sets the depth. The figures handed
 * to Strew draw around their own origin and leave the placing to it, while Comb and WaxWall tile a
 * whole area with Hexagon. Random picks on the brush vary the cells and props, and the methods
 * share no state beyond the fixed palette.
 */
namespace Brontal.Content.Islands;

/// <summary>
/// The tenth island: a wild hive grown over a whole crag, its floors of old wax comb, its walls of bark and comb, with
/// honey welling up in pools and dripping off every edge. The air is heavy, warm and gold, and full of humming.
/// </summary>
internal sealed class AmberHivesRooms : Island
{
    /// <summary>The width of one cell of the comb floor, from flat side to flat side.</summary>
    private const float CombCell = Tile / 2f;

    /// <summary>
    /// These are static readonly because a Paint comes from a conversion, which cannot be const.
    /// Drip and FallenWing repeat the hex values of Honey and Bark to add an alpha, so a change of
    /// either colour has to be made there too.
    /// </summary>
    private static readonly Paint WaxFloor = 0xd7a552;
    private static readonly Paint Wax = 0xf3dca0;
    private static readonly Paint Honey = 0xf29d12;
    private static readonly Paint Bark = 0x6b4226;
    private static readonly Paint Heavy = 0x6a3a2a;
    private static readonly Paint Glow = 0xf6c56a;

    public override string Style => "1001";
    public override Paint Motes => 0xffe38a;

    protected override void PaintFloor(Brush b, int rows)
    {
        float height = rows * Tile;
        // This darker base shows as the seams of the comb, since Comb draws its cells at 0.94 of
        // full size.
        b.Box(0f, 0f, Width, height, WaxFloor.Darker(0.22f));
        Comb(b, height);
        // The colour is picked inside the callback, so each glow gets its own; picked outside, one
        // colour would serve them all.
        Strew(b, rows, 0.8f, () => b.Glow(0f, 0f, 170f, Color.Hex(b.OneOf(0xffd47a, 0xc98a3a, 0xf0c890), 0.2f)));
        Strew(b, rows, 0.35f, () => Drip(b));
        Strew(b, rows, 1.4f, () => Pollen(b));
        Strew(b, rows, 0.4f, () => Petal(b), turn: 180f);
        Strew(b, rows, 0.25f, () => FallenWing(b), turn: 180f);
    }

    protected override void PaintSide(Brush b, float height)
    {
        b.Box(0f, 0f, Left, height, Bark.Darker(0.2f));
        for (float x = 4f; x < Left; x += b.Between(12f, 20f))
            b.Line($"M{x} 0V{height}", Bark.Lighter(b.Between(0f, 0.15f)), b.Between(3f, 6f));
        b.Line($"M{Left - 3f} 0V{height}", ToonMaterial.Ink, Brush.Inked);
        for (float y = b.Between(40f, 90f); y < height - 30f; y += b.Between(120f, 240f))
            b.Stamp(b.Chance(0.6f) ? "hives_comb" : "hives_jar", Left - 24f, y, b.Between(0.4f, 0.5f));
        // Each cord bulges up to 4 to the right and ends straight below its start, which keeps the
        // honey hugging the edge of the strip.
        for (float y = b.Between(20f, 60f); y < height; y += b.Between(90f, 160f))
            b.Cord($"M{Left - 2f} {y}q4 {b.Between(14f, 30f)} 0 {b.Between(30f, 50f)}", Honey, 5f);
    }

    protected override void PaintBeyond(Brush b)
    {
        Sky(b, Heavy, Glow);
        CloudBank(b, 150f, 0xe8a860, size: 0.8f);
        StampRow(b, 200f, 0.75f, (70f, "hives_tree"), (720f, "hives_tree"));
        StampRow(b, 240f, 0.6f, (200f, "hives_sunflower"), (260f, "hives_sunflower"), (590f, "hives_sunflower"));
        b.Box(-4f, 220f, Width + 8f, WallTop, WaxFloor.Darker(0.1f), ink: Brush.Inked);
        // Planks are 17 high at steps of 20, so 3 of the ground shows between them. The beacon is
        // stamped afterwards and so stands on the path.
        for (float y = 240f; y < WallTop; y += 20f)
            b.Box(Middle - 44f + b.Between(-3f, 3f), y, 88f, 17f, b.Vary(Wax.Darker(0.1f), 0.08f), 4f, ink: 2f);
        b.Stamp("beacon", Middle, 262f, 0.95f);
        StampRow(b, 330f, 0.8f, (130f, "hives_skep"), (250f, "hives_skep"), (560f, "hives_skep"), (680f, "hives_skep"));
        StampRow(b, 470f, 0.9f, (330f, "lamp_post"), (470f, "lamp_post"));
        StampRow(b, 520f, 0.95f, (60f, "hives_sunflower"), (740f, "hives_sunflower"));
        StampRow(b, 640f, 1f, (50f, "hives_jar"), (200f, "hives_skep"), (610f, "hives_skep"), (760f, "hives_jar"));
        Haze(b, WallTop, 0f, Heavy, 0.5f);
        b.Lamplight(Middle, 82f, 170f, 0.55f);

        WaxWall(b, WallTop, Reach);
        // The shadow goes on after the wall and before the lip, so it darkens the comb and not the
        // rim. The lip's wax spans WallTop - 20 to WallTop + 2 and hides the points of the first
        // row of cells, which reach 7 above WallTop.
        b.Fade(0f, WallTop, Width, 40f, Brush.Shade(0.35f), Brush.Shade(0f));
        Lip(b, WallTop - 20f);
        b.Line($"M0 {Reach - 1.5f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        HangLanterns(b);
    }

    protected override void PaintBelow(Brush b)
    {
        const float Brink = 70f;
        Sky(b, Glow, Heavy);
        Cliff(b, Brink, 0x9a6438);
        foreach (float x in (ReadOnlySpan<float>)[120f, 330f, 610f])
            Waterfall(b, x, Brink - 8f, b.Between(22f, 34f), b.Between(260f, 420f), Honey);
        // The band ends at 20 + 52 = 72, while the honey falls begin at 62. Drawing it after them
        // hides their cut tops.
        b.Box(0f, 20f, Width, Brink - 18f, Bark);
        for (float x = 6f; x < Width; x += b.Between(14f, 22f))
            b.Line($"M{x} 22V{Brink}", Bark.Lighter(b.Between(0f, 0.18f)), b.Between(3f, 6f));
        b.Line($"M0 {Brink + 2f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        Lip(b, 0f);
        Bridge(b, 26f, 0xa87040);
        Haze(b, 120f, Reach, Heavy, 0.55f);
        CloudBank(b, 540f, 0xf0c27a, size: 1.1f);
        CloudBank(b, 660f, 0xd89a58, size: 1.3f);
        CloudBank(b, 750f, 0xa8683e, size: 1.5f);
    }

    /// <summary>Old comb, capped and worn flat, with here and there a cell still brimming.</summary>
    private static void Comb(Brush b, float height)
    {
        // These ratios make pointed-top hexagons interlock: with a flat-to-flat width w, the side
        // is w / √3 and the rows lie 1.5 sides, or about 0.87 w, apart. Changing one factor alone
        // opens gaps or overlaps.
        float across = CombCell,
            down = CombCell * 0.87f,
            side = CombCell / 1.73f;
        for (int row = 0; row * down < height + down; row++)
        for (int column = -1; column * across < Width + across; column++)
        {
            float x = column * across + (row % 2) * across / 2f,
                y = row * down;
            var face = b.Chance(0.05f) ? Honey.Darker(0.05f) : b.Vary(WaxFloor, 0.035f);
            b.Polygon(Hexagon(x, y, side * 0.94f), face);
            b.Polygon(Hexagon(x, y - 1.5f, side * 0.72f), face.Lighter(0.06f));
        }
    }

    /// <summary>
    /// Corner 0 lies straight along y, so the cells have points above and below and flat sides left
    /// and right, as both tilings expect. The corners are worked out lazily, when the polygon reads
    /// them.
    /// </summary>
    private static IEnumerable<Vector2> Hexagon(float x, float y, float radius) =>
        Enumerable
            .Range(0, 6)
            .Select(i => new Vector2(
                x + radius * MathF.Sin(i * MathF.PI / 3f),
                y + radius * MathF.Cos(i * MathF.PI / 3f)
            ));

    /// <summary>A spill of honey that has run and set.</summary>
    private static void Drip(Brush b)
    {
        b.Shape("M-14 0Q-16-9-4-8Q6-12 12-4Q18 4 8 8Q-2 12-8 8Q-14 6-14 0Z", Color.Hex(0xf29d12, 0.8f));
        b.Oval(-4f, -3f, 4f, 2f, Color.Hex(0xffe7a0, 0.8f));
    }

    private static void Pollen(Brush b)
    {
        for (int i = 0; i < 3; i++)
            b.Dot(b.Between(-10f, 10f), b.Between(-8f, 8f), b.Between(1.2f, 2.4f), Color.Hex(0xffd21f, 0.7f));
    }

    private static void Petal(Brush b) =>
        b.Shape("M0 0Q6-7 12 0Q6 5 0 0Z", Color.Hex(b.OneOf(0xf3b6d6, 0xfff0f6, 0xffd21f), 0.8f));

    /// <summary>A wing that a worker left behind.</summary>
    private static void FallenWing(Brush b)
    {
        b.Shape("M0 0Q8-8 16-4Q10 2 0 0Z", Color.Hex(0xf4fbfa, 0.55f));
        b.Line("M1 0L14-4", Color.Hex(0x6b4226, 0.35f), 1f);
    }

    /// <summary>The wall: tiers of comb built out from the bark, each cell capped with wax.</summary>
    private static void WaxWall(Brush b, float top, float bottom)
    {
        b.Box(0f, top, Width, bottom - top, Bark.Darker(0.1f));
        float side = 15f,
            across = side * 1.73f,
            down = side * 1.5f;
        for (int row = 0; top + row * down < bottom + down; row++)
        for (int column = -1; column * across < Width + across; column++)
        {
            // Odd rows move half a cell sideways. Row 1, column -1 gives x = -25.95 + 12.975 =
            // -12.975 and y = top + 30.5, so the pattern starts beyond the left edge.
            float x = column * across + (row % 2) * across / 2f,
                y = top + 8f + row * down;
            var cap = b.Chance(0.12f) ? Honey : b.Vary(Wax, 0.05f);
            b.Polygon(Hexagon(x, y, side), Bark.Darker(0.25f));
            b.Polygon(Hexagon(x, y - 1.5f, side - 3f), cap);
            b.Dot(x - 3f, y - 5f, 2f, Color.White.WithAlpha(0.35f));
        }
    }

    /// <summary>A rim of wax along a top, with honey running over it in drips.</summary>
    private static void Lip(Brush b, float top)
    {
        b.Box(-4f, top, Width + 8f, 22f, Wax.Darker(0.08f), round: 6f, Brush.Inked);
        b.Box(0f, top + 4f, Width, 5f, Wax.Lighter(0.1f));
        string outline = $"M-10 {top + 14f}H{Width + 10f}v6";
        // Walks the lower edge from right to left. Each turn adds a sagging curve of span and a
        // drip of two halves, 7 wide each, that returns to the same height; with a span of 40 the
        // outline moves 54 left, just what the loop subtracts. The step and the path must change
        // together. The body sets span before the step reads it.
        for (float x = Width + 10f, span; x > -10f; x -= span + 14f)
        {
            span = b.Between(16f, 60f);
            float drip = b.Between(8f, 34f);
            outline += $"q{-span / 2f} 6 {-span} 0q-3 {drip} -7 {drip}q-4 0 -7 {-drip}";
        }
        b.Shape(outline + "Z", Honey, ink: 2.5f);
    }
}
