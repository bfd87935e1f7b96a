/*
 * Paints the scenery of the island's rooms in four overrides: the floor, the side strip, the view
 * beyond the far wall and the view below the near edge. Each one lays its shapes from back to
 * front, because later strokes cover earlier ones, so the order of calls is part of the picture.
 * Private helpers draw single motifs with random sizes and colours taken from the brush, and the
 * class itself keeps nothing but constant paints and measures.
 */
namespace Brontal.Content.Islands;

/// <summary>
/// The twelfth island, the last: broken rings of stone that turn slowly in the still air at the heart of the storm,
/// walled round by cloud. Lightning flickers far off in the wall; old lantern posts stand along the rings' rims.
/// </summary>
internal sealed class EyeOfTheStormRooms : Island
{
    /// <summary>How deep one course of the ring's paving is.</summary>
    private const float Course = Tile * 0.8f;

    private static readonly Paint Stone = 0x5f5a8a;
    private static readonly Paint Joint = 0x3a3462;
    private static readonly Paint Rim = 0x8882b0;
    private static readonly Paint Rune = 0xc48cff;
    private static readonly Paint Storm = 0x2b2257;
    private static readonly Paint Violet = 0x5a4a9e;
    private static readonly Paint CloudWall = 0xb6acea;
    private static readonly Paint Lantern = 0xffc23d;

    public override string Style => "1201";
    public override Paint Motes => 0xffe7a0;

    protected override void PaintFloor(Brush b, int rows)
    {
        // The whole floor is filled with the joint colour first, and the blocks laid over it leave
        // gaps that show as mortar.
        float height = rows * Tile;
        b.Box(0f, 0f, Width, height, Joint);
        // A course is 0.8 of a tile, so courses and rows do not line up: three rows take four
        // courses, and the last overruns the floor by 0.2 of a tile.
        for (float y = 0f; y < height; y += Course)
            Paving(b, y);
        // The strewn motifs are drawn round (0, 0) and rely on Strew to place them. The soft glows
        // go first so that carvings, cracks and grit stay sharp on top.
        Strew(b, rows, 0.5f, () => b.Glow(0f, 0f, 150f, Color.Hex(b.OneOf(0x8d80d0, 0x6f68a8, 0xffe7a0), 0.14f)));
        Strew(b, rows, 0.35f, () => RingArc(b), turn: 180f);
        Strew(b, rows, 0.5f, () => Crack(b), turn: 180f);
        Strew(b, rows, 0.9f, () => Grit(b), turn: 180f);
    }

    protected override void PaintSide(Brush b, float height)
    {
        b.Box(0f, 0f, Left, height, Storm);
        b.Fade(0f, 0f, Left, height, CloudWall.Darker(0.25f), Storm, across: true);
        for (float y = b.Between(10f, 60f); y < height; y += b.Between(50f, 90f))
            b.Oval(b.Between(4f, Left - 30f), y, b.Between(26f, 44f), b.Between(12f, 18f), Color.Hex(0xd6d0f4, 0.35f));
        b.Box(Left - 16f, 0f, 16f, height, Rim.Darker(0.2f), ink: 2f);
        // Blocks are 36 tall on a step of 42, so the darker band beneath shows through as a joint
        // of 6. Starting at -8 cuts the first block at the top edge.
        for (float y = -8f; y < height; y += 42f)
            b.Box(Left - 18f, y, 18f, 36f, b.Vary(Rim, 0.06f), round: 4f, Brush.Inked);
        // Stopping 40 short keeps a post from standing at the very bottom; a strip less than 100
        // high gets none.
        for (float y = b.Between(60f, 120f); y < height - 40f; y += b.Between(160f, 300f))
            b.Stamp(b.Chance(0.5f) ? "eye_pillar" : "eye_lantern_post", Left - 34f, y, b.Between(0.35f, 0.45f));
    }

    /// <summary>
    /// Depth comes from order and scale: from the pillars at 300 down to the row at 660, stamps
    /// grow from 0.75 to full size as they come nearer.
    /// </summary>
    protected override void PaintBeyond(Brush b)
    {
        Sky(b, Storm.Darker(0.2f), Violet);
        CloudBank(b, 120f, 0x8d80d0, size: 0.9f);
        Lightning(b, 40f, 0.55f);
        CloudBank(b, 190f, CloudWall, size: 1.1f);
        StampRow(b, 210f, 0.8f, (120f, "eye_ring"), (640f, "eye_ring"));
        StampRow(b, 300f, 0.75f, (60f, "eye_pillar"), (250f, "eye_pillar"), (560f, "eye_pillar"), (740f, "eye_pillar"));
        // Paving stones of the path are 19 tall on a step of 22, and 92 wide from Middle - 46,
        // which centres them apart from a jitter of 3.
        for (float y = 240f; y < WallTop; y += 22f)
            b.Box(Middle - 46f + b.Between(-3f, 3f), y, 92f, 19f, b.Vary(Rim, 0.08f), 3f, ink: 2f);
        b.Stamp("beacon", Middle, 262f, 0.95f);
        b.Lamplight(Middle, 230f, 90f, 0.5f);
        StampRow(b, 440f, 0.85f, (150f, "eye_lantern_post"), (650f, "eye_lantern_post"));
        StampRow(b, 480f, 0.9f, (330f, "lamp_post"), (470f, "lamp_post"));
        StampRow(b, 560f, 0.95f, (70f, "eye_pillar"), (730f, "eye_pillar"));
        StampRow(
            b,
            660f,
            1f,
            (40f, "eye_lantern_post"),
            (260f, "eye_pillar"),
            (540f, "eye_pillar"),
            (760f, "eye_lantern_post")
        );
        // The haze is laid before the wall, so it dims the distance and leaves the wall clear.
        Haze(b, WallTop, 0f, Storm, 0.55f);
        b.Lamplight(Middle, 82f, 170f, 0.55f);

        Wall(b, WallTop, Reach);
        b.Fade(0f, WallTop, Width, 40f, Brush.Shade(0.35f), Brush.Shade(0f));
        b.Line($"M0 {Reach - 1.5f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        HangLanterns(b);
    }

    protected override void PaintBelow(Brush b)
    {
        const float Brink = 70f;
        Sky(b, CloudWall.Lighter(0.1f), Violet);
        // The band ends at 20 + Brink - 18, which is Brink + 2, exactly where the ink line is
        // drawn below.
        b.Box(0f, 20f, Width, Brink - 18f, Rim.Darker(0.15f));
        for (float x = -20f; x < Width; x += 44f)
        {
            var block = b.Vary(Rim, 0.06f);
            b.Box(x + 1f, 22f, 42f, Brink - 22f, block.Darker(0.1f), round: 4f, Brush.Inked);
            b.Box(x + 4f, 24f, 36f, 10f, block.Lighter(0.1f), round: 3f);
        }
        b.Line($"M0 {Brink + 2f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        // The minus sign is written into the path text, so the last range must stay positive or
        // the path would hold two signs in a row.
        for (float x = 30f; x < Width - 20f; x += b.Between(70f, 140f))
            b.Shape(
                $"M{x} {Brink}l{b.Between(10f, 20f)} {b.Between(30f, 60f)}l{b.Between(8f, 16f)} -{b.Between(30f, 60f)}Z",
                Rim.Darker(0.3f),
                ink: 2f
            );
        Bridge(b, 26f, Rim);
        StampRow(b, 330f, 0.6f, (160f, "eye_ring"), (600f, "eye_ring"));
        // Haze covers the distant rings only; the lightning and cloud banks that follow are drawn
        // over it.
        Haze(b, 120f, Reach, Storm, 0.5f);
        Lightning(b, 420f, 0.5f);
        CloudBank(b, 500f, 0xefeafd, size: 1.1f);
        CloudBank(b, 630f, 0xd6d0f4, size: 1.3f);
        CloudBank(b, 740f, 0xb6acea, size: 1.5f);
    }

    /// <summary>A course of paving across the ring, blocks laid along its curve.</summary>
    private static void Paving(Brush b, float y)
    {
        // The random start to the left of the edge keeps joints in neighbouring courses from
        // lining up. The loop advances by each block's own length, which must stay above zero for
        // it to end.
        for (float x = -b.Between(0f, 60f); x < Width; )
        {
            float length = b.Between(80f, 170f);
            // The second chance is rolled only when the first fails, so about 10 percent of blocks
            // are lighter, 9 percent darker and 81 percent plain.
            var block =
                b.Chance(0.1f) ? b.Vary(Stone, 0.03f).Lighter(0.1f)
                : b.Chance(0.1f) ? b.Vary(Stone, 0.03f).Darker(0.12f)
                : b.Vary(Stone, 0.04f);
            // Scaled by 0.3, this moves a block by 1.8 at most, less than its inset of 3, so it
            // stays inside its course.
            float sag = b.Between(-6f, 6f);
            b.Box(x + 3f, y + 3f + sag * 0.3f, length - 6f, Course - 6f, block, round: 14f);
            b.Box(x + 10f, y + 6f + sag * 0.3f, length - 20f, 4f, block.Lighter(0.1f), round: 2f);
            if (b.Chance(0.25f))
                b.Dot(x + length * b.Between(0.3f, 0.7f), y + Course * 0.55f, 5f, Color.Hex(0xc48cff, 0.22f));
            x += length;
        }
    }

    /// <summary>A groove of the ring's old carving, curving across the paving.</summary>
    private static void RingArc(Brush b)
    {
        float reach = b.Between(40f, 80f);
        // The control point lies at 0.4 of the reach, and a quadratic curve rises half as far, so
        // the dot at 0.2 sits on its crest: a reach of 60 gives -24 and -12.
        b.Line($"M{-reach} 0Q0 {-reach * 0.4f} {reach} 0", Color.Hex(0x2e2752, 0.55f), 4f);
        b.Dot(0f, -reach * 0.2f, 3f, Color.Hex(0xc48cff, 0.5f));
    }

    /// <summary>A crack with the storm's light in it.</summary>
    private static void Crack(Brush b)
    {
        // The path is built once so that the wide dark stroke and the thin violet one follow the
        // same random line.
        string course = $"M0 0l{b.Between(6f, 12f)} {b.Between(-6f, 6f)}l{b.Between(6f, 12f)} {b.Between(-8f, 8f)}";
        b.Line(course, Color.Hex(0x2e2752, 0.7f), 3f);
        b.Line(course, Color.Hex(0xc48cff, 0.35f), 1.2f);
    }

    /// <summary>Grit that the wind has left in a corner.</summary>
    private static void Grit(Brush b)
    {
        for (int i = 0; i < 3; i++)
            b.Dot(b.Between(-6f, 6f), b.Between(-4f, 4f), b.Between(1f, 2f), Color.Hex(0xd6d0f4, 0.4f));
    }

    /// <summary>Far-off lightning in the cloud wall.</summary>
    private static void Lightning(Brush b, float y, float scale)
    {
        for (float x = b.Between(60f, 160f); x < Width; x += b.Between(220f, 360f))
        {
            // The glow is laid before the bolt so that it shines from behind it.
            b.Glow(x, y + 60f * scale, 90f * scale, Color.Hex(0xfff3a8, 0.25f));
            b.Stamp("eye_bolt", x, y + b.Between(0f, 30f), scale * b.Between(0.7f, 1f));
        }
    }

    /// <summary>The wall: the inner rim of the ring, in blocks of ringstone with runes cut in them.</summary>
    private static void Wall(Brush b, float top, float bottom)
    {
        b.Box(0f, top, Width, bottom - top, Rim.Darker(0.35f));
        // The count of 4 and the division by 4 belong together, as they make the courses fill the
        // wall exactly. The runes at half height then fall on the joint between the second and
        // third course.
        Masonry(b, top, 4, (bottom - top) / 4f, Rim, block: 70f);
        for (float x = 50f; x < Width; x += 140f)
            b.Dot(x, top + (bottom - top) * 0.5f, 4f, Rune);
        Coping(b, top - 6f, Rim.Lighter(0.1f));
        b.Lamplight(Middle, top, 120f, 0.3f);
        b.Dot(Middle, top - 2f, 3f, Lantern);
    }
}
