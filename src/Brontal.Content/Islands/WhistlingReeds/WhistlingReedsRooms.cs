/*
 * Paints a marsh island's rooms in four views: the floor, the side, the view beyond with a reed
 * wall in front of it, and the drop below. Each override is handed a brush and works from back to
 * front, since later strokes cover earlier ones, so moving a call changes what is hidden. The
 * private helpers draw the repeated pieces; Fascine and Thatch each serve two views, and a change
 * to either shows in both. The class keeps nothing but constant colours and sizes, and variety
 * comes from the brush's random draws.
 */
namespace Brontal.Content.Islands;

/// <summary>The sixth island: reed mats laid over a marsh, walled with bundled reeds that whistle in the storm.</summary>
internal sealed class WhistlingReedsRooms : Island
{
    /// <summary>The width of one strand of a mat.</summary>
    private const float Strand = Tile / 4f;

    private static readonly Paint Mat = 0x949a68;
    private static readonly Paint Peat = 0x4e4a36;
    private static readonly Paint Straw = 0xd9b45a;
    private static readonly Paint Binding = 0xc2553a;
    private static readonly Paint Sedge = 0x6f9a4c;
    private static readonly Paint Marsh = 0x3f8a8a;
    private static readonly Paint Plank = 0xa07a52;
    private static readonly Paint Storm = 0x2b3656;

    public override string Style => "0601";
    public override Paint Motes => 0xf6eedb;

    protected override void PaintFloor(Brush b, int rows)
    {
        float height = rows * Tile;
        b.Box(0f, 0f, Width, height, Peat);
        // Neighbouring cells differ by one in column + row, so their strands cross: column 2, row
        // 1 gives 3 and runs down, column 3, row 1 gives 4 and runs across.
        foreach (var (column, row, x, y) in Cells(rows))
            Weave(b, x, y, across: (column + row) % 2 == 0, b.Vary(Mat, 0.025f));
        Boardwalk(b, height);
        // Strewn after the boardwalk, so bits land on the planks as well as the mats. The
        // callbacks draw about (0, 0) and leave the placing to Strew.
        Strew(b, rows, 0.9f, () => b.Glow(0f, 0f, 170f, Color.Hex(b.OneOf(0x3f8a78, 0x6f6a48, 0xb4c47a), 0.2f)));
        Strew(b, rows, 0.5f, () => Duckweed(b));
        Strew(b, rows, 1.6f, () => Litter(b), turn: 90f);
        Strew(b, rows, 0.8f, () => Seed(b), turn: 180f);
    }

    protected override void PaintSide(Brush b, float height)
    {
        b.Box(0f, 0f, Left, height, Peat.Darker(0.3f));
        // Bundles are 4 taller than their step, so each overlaps the last and no gap shows;
        // starting at -10 puts the first one's rounded top out of view.
        for (float y = -10f; y < height; y += Tile * 0.75f)
            Fascine(b, 4f, y, Left - 6f, Tile * 0.75f + 4f, horizontal: true);
        for (float y = b.Between(50f, 100f); y < height - 30f; y += b.Between(120f, 260f))
            b.Stamp("reed_cattails", Left - 14f, y, b.Between(0.45f, 0.6f));
    }

    protected override void PaintBeyond(Brush b)
    {
        Sky(b, Storm, 0x6f7aa0);
        Water(b, 150f, WallTop);
        b.Stamp("islet", 660f, 150f, 0.7f);
        b.Stamp("islet", 120f, 190f, 0.5f);
        ReedBed(b, 196f, 0.7f);
        StampRow(b, 250f, 0.8f, (110f, "reed_hut"), (640f, "reed_organ"));
        ReedBed(b, 300f, 0.85f);
        b.Lamplight(150f, 222f, 60f, 0.5f);
        for (float y = 230f; y < WallTop; y += 20f)
            b.Box(Middle - 44f + b.Between(-3f, 3f), y, 88f, 17f, b.Vary(Plank.Lighter(0.1f), 0.1f), 2f, ink: 2f);
        // Planks reach 44 from the middle plus 3 of jitter, which is just where the posts begin:
        // 52 less half their width of 10.
        b.Mirrored(Middle, () => PostsAlong(b, Middle - 52f, 240f, WallTop));
        b.Stamp("beacon", Middle, 262f, 0.95f);
        StampRow(b, 440f, 0.9f, (200f, "reed_punt"), (600f, "reed_punt"));
        StampRow(b, 470f, 0.9f, (330f, "lamp_post"), (470f, "lamp_post"));
        StampRow(b, 520f, 0.95f, (90f, "reed_heron"), (700f, "reed_cattails"));
        ReedBed(b, 590f, 1f);
        StampRow(
            b,
            640f,
            1f,
            (40f, "reed_cattails"),
            (250f, "reed_cattails"),
            (560f, "reed_cattails"),
            (770f, "reed_cattails")
        );
        // The haze goes over the scenery but before the wall, which stays crisp in front of it.
        Haze(b, WallTop, 0f, Storm, 0.62f);
        b.Lamplight(Middle, 82f, 170f, 0.53f);

        Palisade(b, WallTop, Reach);
        b.Fade(0f, WallTop, Width, 40f, Brush.Shade(0.35f), Brush.Shade(0f));
        // Painted after the palisade to hide the uneven bundle tops: they rise at most 8 above
        // WallTop, and the thatch starts 20 above it.
        Thatch(b, WallTop - 20f);
        b.Line($"M0 {Reach - 1.5f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        HangLanterns(b);
        StampRow(
            b,
            Reach + 4f,
            0.55f,
            (80f, "reed_cattails"),
            (180f, "reed_cattails"),
            (620f, "reed_cattails"),
            (720f, "reed_cattails")
        );
    }

    protected override void PaintBelow(Brush b)
    {
        const float Brink = 70f;
        Sky(b, 0x4a5a88, Storm);
        b.Stamp("islet", 680f, 540f, 0.9f);
        b.Stamp("islet", 120f, 620f, 0.6f);
        Cliff(b, Brink, 0x8c6a4a);
        // The t reflects the curve's control point, so a cord that bows left first then bows
        // right; it drops 60 to 140 in all.
        for (float x = 50f; x < Width - 30f; x += b.Between(50f, 110f))
            b.Cord(
                $"M{x} {Brink + 10f}q{b.Between(-20f, 20f)} 40 0 {b.Between(40f, 80f)}t3 {b.Between(20f, 60f)}",
                0xa07a52,
                3f
            );
        b.Box(0f, 20f, Width, Brink - 18f, Peat.Darker(0.2f));
        // Bundles 60 wide every 58 overlap by 2, and starting at -20 leaves no bare strip at the
        // left.
        for (float x = -20f; x < Width; x += 58f)
            Fascine(b, x, 22f, 60f, 40f, horizontal: false);
        b.Line($"M0 {Brink + 2f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        Waterfall(b, 150f, Brink - 6f, 44f, 420f, Marsh.Lighter(0.15f));
        Waterfall(b, 600f, Brink - 6f, 60f, 470f, Marsh.Lighter(0.15f));
        Thatch(b, 0f);
        Bridge(b, 26f, 0xa07a52);
        Haze(b, 120f, Reach, Storm, 0.72f);
        CloudBank(b, 580f, 0x35406a);
        CloudBank(b, 690f, 0x414c78, size: 1.2f);
    }

    /// <summary>One cell of mat: four strands that run across it or down it, the next cell the other way.</summary>
    private static void Weave(Brush b, float x, float y, bool across, Paint mat)
    {
        b.Box(x + 1f, y + 1f, Tile - 2f, Tile - 2f, mat.Darker(0.14f), round: 3f);
        for (int i = 0; i < 4; i++)
        {
            var strand = i % 2 == 0 ? mat.Lighter(0.04f) : mat.Darker(0.02f);
            // Each strand takes its quarter less 3, from 2 in, so the dark backing shows as a gap
            // of 3 between neighbours, and the last strand ends at Tile - 1, flush with the
            // backing.
            float at = i * Strand + 2f;
            if (across)
            {
                b.Box(x + 2f, y + at, Tile - 4f, Strand - 3f, strand, round: 4f);
                b.Box(x + 6f, y + at + 1.5f, Tile - 12f, 2f, strand.Lighter(0.1f));
            }
            else
            {
                b.Box(x + at, y + 2f, Strand - 3f, Tile - 4f, strand, round: 4f);
                b.Box(x + at + 1.5f, y + 6f, 2f, Tile - 12f, strand.Lighter(0.1f));
            }
        }
    }

    /// <summary>Planks laid across the mats from the gate to the way down, worn in the middle.</summary>
    private static void Boardwalk(Brush b, float height)
    {
        const float Half = 30f;
        // The shade reaches 33 either side of the middle and the planks at most 32, so a dark rim
        // stays visible however they shift.
        b.Box(Middle - Half - 3f, 0f, 2f * Half + 6f, height, Brush.Shade(0.14f));
        for (float y = 0f; y < height; y += 16f)
        {
            var plank = b.Vary(Plank, 0.06f).Darker(0.04f);
            b.Box(Middle - Half + b.Between(-2f, 2f), y + 1f, 2f * Half, 13f, plank, round: 3f);
            // Set from the middle, not from the shifted plank: it reaches 26 either side, and a
            // plank covers at least 28, so it stays on the wood.
            b.Box(Middle - Half + 4f, y + 3f, 2f * Half - 8f, 2.5f, plank.Lighter(0.14f), round: 1f);
            if (b.Chance(0.3f))
                b.Dot(Middle + b.Between(-22f, 22f), y + 8f, 1.8f, plank.Darker(0.3f));
        }
    }

    private static void Duckweed(Brush b)
    {
        for (int i = 0; i < 9; i++)
            b.Dot(
                b.Between(-22f, 22f),
                b.Between(-12f, 12f),
                b.Between(2.5f, 5f),
                Color.Hex(b.OneOf(0x8fb35e, 0x6f9a4c), 0.5f)
            );
    }

    private static void Litter(Brush b) =>
        b.Line(
            $"M{b.Between(-14f, -6f)} 0Q0 {b.Between(-3f, 3f)} {b.Between(6f, 14f)} 0",
            Color.Hex(0xd9c68a, 0.55f),
            2f
        );

    /// <summary>A seed of cattail down, blown in from the beds.</summary>
    private static void Seed(Brush b)
    {
        b.Line("M0 0V7", Color.Hex(0x8c6a4a, 0.6f), 1.2f);
        b.Dot(0f, 0f, 3.5f, Color.Hex(0xfffaf0, 0.7f));
    }

    /// <summary>A bundle of reeds, lying across or standing, tied at intervals.</summary>
    private static void Fascine(Brush b, float x, float y, float width, float height, bool horizontal)
    {
        var straw = b.Vary(Straw, 0.06f);
        b.Box(x, y, width, height, straw.Darker(0.2f), round: 8f, Brush.Inked);
        // Inset 3 above but 5 below, so a thicker strip of the dark casing shows underneath as
        // shade.
        b.Box(x + 3f, y + 3f, width - 6f, height - 8f, straw, round: 6f);
        if (horizontal)
        {
            for (float line = y + 8f; line < y + height - 6f; line += 7f)
                b.Line($"M{x + 5f} {line}H{x + width - 5f}", straw.Darker(0.16f), 1.5f);
            b.Box(x + width * 0.45f, y - 1f, 8f, height + 2f, Binding, round: 2f, ink: 2f);
        }
        else
        {
            // Grooves every 7 from 8 in, stopping 6 short: a bundle 60 wide gets seven, at 8 to
            // 50.
            for (float line = x + 8f; line < x + width - 6f; line += 7f)
                b.Line($"M{line} {y + 5f}V{y + height - 5f}", straw.Darker(0.16f), 1.5f);
            b.Box(x - 1f, y + height * 0.45f, width + 2f, 7f, Binding, round: 2f, ink: 2f);
        }
    }

    /// <summary>The wall: upright bundles of reeds, lashed to two rails.</summary>
    private static void Palisade(Brush b, float top, float bottom)
    {
        const float Bundle = 40f;
        b.Box(0f, top, Width, bottom - top, Peat.Darker(0.35f));
        // A random start up to one bundle left of the edge varies the pattern and still leaves the
        // left side covered.
        for (float x = -b.Between(0f, Bundle); x < Width; x += Bundle)
        {
            // y runs downward, so a negative rise makes a taller bundle; taking rise off the
            // height as well keeps every foot at bottom.
            float rise = b.Between(-8f, 4f);
            var straw = b.Vary(Straw, 0.07f).Darker(0.06f);
            b.Box(x + 1f, top + rise, Bundle - 2f, bottom - top - rise, straw.Darker(0.18f), round: 9f, Brush.Inked);
            b.Box(x + 4f, top + rise + 3f, Bundle - 8f, bottom - top - rise - 6f, straw, round: 7f);
            for (float line = x + 10f; line < x + Bundle - 6f; line += 8f)
                b.Line($"M{line} {top + rise + 8f}V{bottom - 6f}", straw.Darker(0.15f), 1.6f);
        }
        foreach (float rail in (ReadOnlySpan<float>)[top + 40f, bottom - 34f])
        {
            b.Box(-4f, rail, Width + 8f, 12f, Plank.Darker(0.1f), round: 5f, Brush.Inked);
            b.Box(0f, rail + 2f, Width, 3f, Plank.Lighter(0.2f));
            // Lashings keep a fixed spacing and do not follow the bundles' random offset; at 20
            // tall they show 4 above and below the 12 of the rail.
            for (float x = 20f; x < Width; x += Bundle)
                b.Box(x, rail - 4f, 7f, 20f, Binding, round: 2f, ink: 2f);
        }
    }

    /// <summary>A fringe of thatch along a top, as the reeds of the wall are cut off.</summary>
    private static void Thatch(Brush b, float top)
    {
        b.Box(-4f, top, Width + 8f, 22f, Straw.Darker(0.25f), round: 6f, Brush.Inked);
        // Strands end 17 to 27 below top while the band ends at 22, so some hang past it and the
        // edge looks ragged.
        for (float x = -6f; x < Width; x += b.Between(5f, 9f))
            b.Line(
                $"M{x} {top + 3f}l{b.Between(-3f, 3f)} {b.Between(14f, 24f)}",
                Straw.Lighter(b.Between(0f, 0.25f)),
                2.4f
            );
    }

    /// <summary>Open water with ripples, far out in the marsh.</summary>
    private static void Water(Brush b, float top, float bottom)
    {
        b.Fade(0f, top, Width, bottom - top, Marsh.Darker(0.35f), Marsh.Darker(0.1f));
        // One ripple for each 8 of depth, a part counting as one: 100 deep gives 13.
        for (int i = 0; i < (bottom - top) / 8f; i++)
            b.Line(
                $"M{b.Between(0f, Width)} {b.Between(top + 12f, bottom - 8f)}q7-5 14 0t14 0",
                Color.Hex(0xa6dccf, b.Between(0.15f, 0.45f)),
                2.5f
            );
    }

    /// <summary>A band of reeds across the whole width, with cattails standing out of it.</summary>
    private static void ReedBed(Brush b, float y, float scale)
    {
        // Spacing and height shrink with scale, so a far bed at 0.7 has finer, closer blades than
        // a near one at 1.
        for (float x = -10f; x < Width + 10f; x += b.Between(6f, 12f) * scale)
        {
            float tall = b.Between(30f, 60f) * scale;
            var blade = b.Vary(b.Chance(0.5f) ? Sedge : Sedge.Lighter(0.2f), 0.08f);
            b.Line(
                $"M{x} {y}q{b.Between(-6f, 6f)} {-tall / 2f} {b.Between(-10f, 10f)} {-tall}",
                ToonMaterial.Ink,
                5f * scale
            );
            b.Line($"M{x} {y}q{b.Between(-6f, 6f)} {-tall / 2f} {b.Between(-10f, 10f)} {-tall}", blade, 2.6f * scale);
        }
        b.Box(-4f, y - 4f, Width + 8f, 10f * scale, Sedge.Darker(0.35f), round: 4f);
        for (float x = b.Between(10f, 60f); x < Width; x += b.Between(60f, 140f))
            b.Stamp("reed_cattails", x, y + 6f, 0.5f * scale);
    }

    private static void PostsAlong(Brush b, float x, float top, float bottom)
    {
        for (float y = top; y < bottom; y += 90f)
        {
            b.Box(x - 5f, y - 26f, 10f, 34f, Plank.Darker(0.25f), round: 3f, Brush.Inked);
            // The cord starts at y - 20 and drops 90, the step of the loop, so it ends at the same
            // spot on the next post; change both numbers together.
            b.Cord($"M{x} {y - 20f}q-10 45 0 90", 0xd9c191, 2.5f);
        }
    }
}
