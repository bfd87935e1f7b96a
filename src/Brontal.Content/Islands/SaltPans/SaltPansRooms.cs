/*
 * Paints one island's scenery through four overrides: the floor, its side, the view beyond and the
 * view below. Each works from back to front, because a later shape covers an earlier one, so the
 * order of the calls decides what is seen. The private helpers supply what the views are dressed
 * with: mud plates, brine pans, drifts, grains, shells and salt drips. Positions and tints are
 * drawn from the brush within fixed ranges, and those ranges keep neighbouring shapes from
 * colliding or leaving gaps.
 */
namespace Brontal.Content.Islands;

/// <summary>The second island: dry, crazed flats among pans of brine, under a dusk that never ends.</summary>
internal sealed class SaltPansRooms : Island
{
    private static readonly Paint Flat = 0xb9a092;
    private static readonly Paint Salt = 0xf1e9ec;
    private static readonly Paint Block = 0xc9b4c0;
    private static readonly Paint Timber = 0x9a6448;
    private static readonly Paint Brine = 0x58b8b6;
    private static readonly Paint Rose = 0xd98fa2;
    private static readonly Paint Storm = 0x45305c;

    public override string Style => "0201";
    public override Paint Motes => 0xffffff;

    protected override void PaintFloor(Brush b, int rows)
    {
        b.Box(0f, 0f, Width, rows * Tile, Flat.Lighter(0.17f));
        Crust(b, rows * Tile);
        Strew(b, rows, 0.9f, () => b.Glow(0f, 0f, 190f, Color.Hex(b.OneOf(0xc4909c, 0xb09aa8, 0xdcc4a8), 0.26f)));
        Strew(b, rows, 0.55f, () => Drift(b));
        Strew(b, rows, 1.3f, () => Grains(b), turn: 40f);
        Strew(b, rows, 0.35f, () => Shell(b), turn: 180f);
        Strew(b, rows, 0.5f, () => b.Line("M0 0V-13M0-4l-7-6v-4M0-3l7-5v-4", Color.Hex(0x8f6a6c, 0.55f), 2.6f), 15f);
    }

    protected override void PaintSide(Brush b, float height)
    {
        Kerb(b, height, Block.Lighter(0.3f));
        // The first crystal stands at least 70 down and each must stay 20 short of the end, so a
        // side of height 90 or less gets none.
        for (float y = b.Between(70f, 110f); y < height - 20f; y += b.Between(110f, 260f))
            b.Stamp("crystals", Left - 16f, y, b.Between(0.36f, 0.5f));
    }

    protected override void PaintBeyond(Brush b)
    {
        Sky(b, Storm, 0xd98a86);
        b.Stamp("islet", 110f, 140f, 0.7f);
        StampRow(b, 196f, 0.8f, (40f, "heap"), (250f, "heap"), (560f, "heap"), (760f, "heap"));
        // Laid over the islet and the far heaps, so its edge at 180 hides whatever hangs lower. It
        // runs on past WallTop, where the masonry is laid over it.
        b.Box(-4f, 180f, Width + 8f, WallTop, Flat.Lighter(0.1f), ink: Brush.Inked);
        // Pans are 166 wide, so the middle columns leave a gap from 336 to 464 for the planks,
        // which fit only while Middle stays near 400. Rows 106 apart leave 14 between pans.
        for (int row = 0; row < 4; row++)
            foreach (float x in (ReadOnlySpan<float>)[-10f, 170f, 464f, 644f])
                Pan(b, x, 200f + row * 106f, b.Chance(0.35f) ? Rose : Brine);
        for (float y = 240f; y < WallTop; y += 18f)
            b.Box(Middle - 40f + b.Between(-3f, 3f), y, 80f, 16f, b.Vary(Timber.Lighter(0.2f), 0.1f), 2f, ink: 2f);
        b.Stamp("beacon", Middle, 262f, 0.95f);
        StampRow(b, 420f, 0.95f, (160f, "windpump"), (640f, "heap"));
        StampRow(b, 470f, 0.9f, (340f, "lamp_post"), (460f, "lamp_post"));
        StampRow(b, 620f, 1f, (70f, "heap"), (236f, "cart"), (540f, "crystals"), (690f, "windpump"));
        Haze(b, WallTop, 0f, Storm, 0.66f);
        b.Lamplight(Middle, 82f, 170f, 0.53f);

        // Comes after the haze, so the wall stays clear while the distance fades. The two 3s
        // belong together: three courses, each a third of the height, end exactly at Reach.
        Masonry(b, WallTop, 3, (Reach - WallTop) / 3f, Block, block: 88f);
        b.Fade(0f, WallTop, Width, 40f, Brush.Shade(0.35f), Brush.Shade(0f));
        b.Box(-4f, WallTop - 18f, Width + 8f, 24f, Timber, ink: Brush.Inked);
        b.Mirrored(Middle, () => b.Box(112f, WallTop - 30f, 26f, 170f, Timber, round: 4f, Brush.Inked));
        Rime(b, WallTop - 24f);
        b.Line($"M0 {Reach - 1.5f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        HangLanterns(b);
        StampRow(b, Reach + 4f, 0.6f, (74f, "crystals"), (178f, "heap"), (626f, "crystals"), (730f, "heap"));
    }

    protected override void PaintBelow(Brush b)
    {
        Sky(b, 0x8a5a80, Storm);
        b.Stamp("islet", 690f, 520f);
        b.Stamp("islet", 130f, 600f, 0.65f);
        Cliff(b, 70f, 0xb57a72);
        foreach (float x in (ReadOnlySpan<float>)[96f, 276f, 560f, 700f])
            b.At(x, 66f, () => b.Stamp("crystals", 0f, 0f), degrees: 180f, b.Between(0.75f, 1.05f));
        // Two courses of 30 from 22 end at 82, where the ink line goes. The crystals turned over
        // at 66 are already painted, so the wall hides their roots.
        Masonry(b, 22f, 2, 30f, Block.Darker(0.12f), block: 88f);
        b.Line($"M0 82H{Width}", ToonMaterial.Ink, Brush.Inked);
        Waterfall(b, 168f, 62f, 38f, 440f, Brine.Lighter(0.1f));
        b.Box(160f, 40f, 54f, 24f, Timber, round: 4f, Brush.Inked);
        Coping(b, 1f, Block.Lighter(0.35f), depth: 28f);
        Rime(b, 20f);
        Bridge(b, 26f, 0xb98a6a);
        Haze(b, 120f, Reach, Storm, 0.7f);
        CloudBank(b, 570f, 0x5c4070);
        CloudBank(b, 680f, 0x6f4c7c, size: 1.2f);
    }

    /// <summary>Plates of dried mud in a rough honeycomb, with salt showing in the cracks.</summary>
    private static void Crust(Brush b, float height)
    {
        const float Across = 46f;
        const float Down = 76f;
        Dictionary<(int, int), Vector2> corners = [];
        Vector2 Corner(int x, int y)
        {
            // Neighbouring plates share corners. Each corner is drawn at random once and
            // remembered, since a second draw would differ and the plates would overlap or gape.
            if (!corners.TryGetValue((x, y), out var corner))
            {
                // Plates start where x + y is even, so their top corners shift by 13, -13, 13 and
                // their bottom ones by -13, 13, -13, which turns a rectangle into a hexagon.
                float zigzag = (x + y) % 2 == 0 ? 13f : -13f;
                // The lift of 30 outweighs the largest downward shift, 13 + 10, so the first row
                // starts at -7 or higher and leaves no bare strip at the top.
                corner = new(x * Across + b.Between(-11f, 11f), y * Down + zigzag + b.Between(-10f, 10f) - 30f);
                corners[(x, y)] = corner;
            }
            return corner;
        }
        for (int y = 0; y * Down < height + Down; y++)
        for (int x = -(y % 2); x * Across < Width; x += 2)
        {
            // The lower corners run backwards so that the outline goes round the plate instead of
            // crossing itself.
            Vector2[] plate =
            [
                .. Enumerable.Range(x, 3).Select(at => Corner(at, y)),
                .. Enumerable.Range(x, 3).Reverse().Select(at => Corner(at, y + 1)),
            ];
            var centre = plate.Aggregate(Vector2.Add) / plate.Length;
            var face = b.Vary(Flat, 0.03f);
            b.Polygon(plate.Select(corner => Vector2.Lerp(corner, centre, 0.04f)), face.Darker(0.06f));
            // Shrunk further than the dark plate and moved down 1.5, so the dark rim is about 3
            // wide at the top point and almost nothing at the bottom.
            b.Polygon(plate.Select(corner => Vector2.Lerp(corner, centre, 0.07f) + new Vector2(0f, 1.5f)), face);
        }
    }

    private static void Drift(Brush b)
    {
        for (int i = 0; i < 8; i++)
            b.Oval(b.Between(-36f, 36f), b.Between(-14f, 14f), b.Between(14f, 30f), 10f, Salt.Color.WithAlpha(0.11f));
    }

    private static void Grains(Brush b)
    {
        for (int i = 0; i < 3; i++)
        {
            var (x, y, size) = (b.Between(-12f, 12f), b.Between(-9f, 9f), b.Between(3f, 6f));
            b.Box(x + 1f, y + 2f, size, size, Brush.Shade(0.14f), round: 1f);
            b.Box(x, y, size, size, Salt.Color.WithAlpha(0.7f), round: 1f);
        }
    }

    private static void Shell(Brush b)
    {
        b.Shape("M0 7L-10-2Q0-14 10-2Z", Color.Hex(0xe6d3c8, 0.85f));
        b.Line("M0 6L-5-5M0 6V-7M0 6L5-5", Flat.Darker(0.1f), 1.2f);
    }

    private static void Pan(Brush b, float x, float y, Paint brine)
    {
        b.Box(x, y, 166f, 92f, Salt.Darker(0.06f), round: 14f, ink: 2f);
        b.Box(x + 9f, y + 9f, 148f, 74f, brine.Darker(0.25f), round: 9f);
        // Starts 8 lower than the dark brine but ends level with it at y + 83, leaving a dark
        // strip under the upper rim.
        b.Box(x + 9f, y + 17f, 148f, 66f, b.Vary(brine, 0.15f), round: 9f);
        b.Line(
            $"M{x + b.Between(24f, 90f)} {y + b.Between(36f, 68f)}q7-5 14 0t14 0",
            Color.White.WithAlpha(0.6f),
            2.5f
        );
    }

    /// <summary>A crust of salt along a ledge, with its drips.</summary>
    private static void Rime(Brush b, float top)
    {
        string outline = $"M-10 {top}H{Width + 10f}v12";
        // Runs from right to left, and the path moves exactly as far as x does: a span of 30 gives
        // a shallow 30-wide curve and a 16-wide drip, 46 in all. The last step may overshoot the
        // left end, by less than 66.
        for (float x = Width + 10f, span; x > -10f; x -= span + 16f)
        {
            span = b.Between(12f, 50f);
            float drip = b.Between(10f, 40f);
            outline += $"q{-span / 2f} 8 {-span} 0l-8 {drip}l-8 {-drip}";
        }
        b.Shape(outline + "Z", Salt, ink: 2.5f);
    }
}
