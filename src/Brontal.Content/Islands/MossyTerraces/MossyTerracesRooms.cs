/*
 * Paints one island's scenery through four overrides of Island: the tiled floor, the side kerb,
 * the view beyond the wall and the drop below. The calls go straight to the Brush passed in, so a
 * later one covers an earlier one and the order of statements decides what lies in front. The
 * private helpers draw small motifs such as slabs, tufts, moss and ivy, which the painters scatter
 * at positions and sizes drawn from the same Brush. Only fixed colours are kept between calls.
 */
namespace Brontal.Content.Islands;

/// <summary>The first island: lawns stepped between old stone walls, under moss and ivy.</summary>
internal sealed class MossyTerracesRooms : Island
{
    private static readonly Paint Lawn = 0x73a676;
    private static readonly Paint Moss = 0x5d9c5c;
    private static readonly Paint Stone = 0x8781ae;
    private static readonly Paint Flagstone = 0xa3b08e;
    private static readonly Paint Stream = 0x62b4d2;
    private static readonly Paint Storm = 0x2e3160;

    public override string Style => "0101";
    public override Paint Motes => 0xf4f7a8;

    protected override void PaintFloor(Brush b, int rows)
    {
        // The darker base shows as seams, because the turf boxes are inset by 1 on each side.
        b.Box(0f, 0f, Width, rows * Tile, Lawn.Darker(0.075f));
        foreach (var (column, row, x, y) in Cells(rows))
        {
            var turf = b.Vary((column + row) % 2 == 0 ? Lawn.Lighter(0.03f) : Lawn.Darker(0.025f), 0.014f);
            b.Box(x + 1f, y + 1f, Tile - 2f, Tile - 2f, turf, round: 9f);
        }
        Strew(b, rows, 0.9f, () => b.Glow(0f, 0f, 170f, Color.Hex(b.OneOf(0xb4cc78, 0x3f8a78), 0.2f)));
        Strew(b, rows, 0.8f, () => MossPatch(b));
        Strew(b, rows, 3.4f, () => Tuft(b), turn: 12f);
        Strew(b, rows, 0.9f, () => Flowers(b));
        // The chance of paving falls with distance from the middle column. With nine columns the
        // middle is 4: column 4 gets 0.9, columns 3 and 5 get 0.22 and the rest 0.015, which makes
        // a path with a few stray slabs.
        foreach (var (column, _, x, y) in Cells(rows))
            if (
                b.Chance(
                    Math.Abs(column - Columns / 2) switch
                    {
                        0 => 0.9f,
                        1 => 0.22f,
                        _ => 0.015f,
                    }
                )
            )
                b.At(x + Tile / 2f, y + Tile / 2f, () => Paving(b), b.Between(-4f, 4f));
        Strew(b, rows, 0.6f, () => b.Shape("M-7 0Q0-7 8 0Q0 6-7 0Z", Color.Hex(0xd9c56e, 0.55f)), turn: 180f);
    }

    protected override void PaintSide(Brush b, float height)
    {
        Kerb(b, height, Stone.Lighter(0.12f));
        // A side of height 90 or less gets no cushions, since they start at 40 or lower and stop
        // short of the last 50.
        for (float y = b.Between(40f, 90f); y < height - 50f; y += b.Between(70f, 190f))
            Cushion(b, Left - 16f, y, across: 9f, down: 30f);
    }

    protected override void PaintBeyond(Brush b)
    {
        Sky(b, Storm, 0x4a548c);
        b.Stamp("islet", 690f, 150f, 0.8f);
        Terrace(b, 150f, 130f);
        StampRow(b, 215f, 0.8f, (70f, "pine"), (180f, "tree"), (272f, "pine"), (545f, "blossom"), (770f, "pine"));
        b.Stamp("beacon", Middle, 262f, 0.95f);
        b.Stamp("toadstools", 690f, 262f, 0.8f);
        Terrace(b, 346f, WallTop - 346f);
        // Three courses of 24 from 284 end at 356, where the shadow below begins, so the two have
        // to move together.
        Masonry(b, 284f, 3, 24f, Stone.Darker(0.12f), block: 56f);
        b.Fade(0f, 356f, Width, 36f, Brush.Shade(0.3f), Brush.Shade(0f));
        Coping(b, 270f, Stone.Lighter(0.1f), depth: 18f);
        MossAlong(b, 274f);
        // The pond follows the retaining wall and its coping, because its waterfall runs down in
        // front of both.
        Pond(b);
        Stairs(b, 266f, 376f, 96f, Stone.Lighter(0.2f));
        for (float y = 410f; y < WallTop; y += 54f)
            b.At(Middle + b.Between(-6f, 6f), y, () => Paving(b), b.Between(-6f, 6f), 0.9f);
        StampRow(b, 500f, 1f, (60f, "tree"), (212f, "blossom"), (770f, "pine"));
        StampRow(b, 470f, 0.9f, (310f, "lamp_post"), (490f, "lamp_post"));
        StampRow(
            b,
            610f,
            1f,
            (268f, "toadstools"),
            (120f, "pine"),
            (200f, "fern"),
            (530f, "fern"),
            (610f, "toadstools")
        );
        StampRow(b, 650f, 1.1f, (10f, "tree"), (730f, "tree"));
        // Haze covers the finished garden, but comes before the lamplight, which would be dulled
        // by it, and before the near wall, which stays crisp.
        Haze(b, WallTop, 0f, Storm, 0.62f);
        b.Lamplight(Middle, 82f, 170f, 0.53f);
        // The right glow is the reflection of the left one. The lamp posts stand at 310 and 490,
        // so the glows meet both only while Middle is 400.
        b.Mirrored(Middle, () => b.Lamplight(310f, 400f, 70f, 0.53f));

        Masonry(b, WallTop, 4, (Reach - WallTop) / 4f, Stone);
        b.Fade(0f, WallTop, Width, 34f, Brush.Shade(0.35f), Brush.Shade(0f));
        Coping(b, WallTop - 22f, Stone.Lighter(0.28f));
        for (float x = 50f; x < Width; x += b.Between(50f, 130f))
            Ivy(b, x, WallTop, b.Between(30f, 96f));
        MossAlong(b, WallTop - 10f);
        b.Line($"M0 {Reach - 1.5f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        HangLanterns(b);
        StampRow(b, Reach - 1f, 0.8f, (84f, "fern"), (150f, "toadstools"), (640f, "fern"), (712f, "fern"));
    }

    protected override void PaintBelow(Brush b)
    {
        Sky(b, 0x3d4a80, Storm);
        b.Stamp("islet", 110f, 520f);
        b.Stamp("islet", 680f, 610f, 0.65f);
        Cliff(b, 70f, 0x7a6488);
        // The cords start at 80, just above the foot of the masonry at 82, so the masonry drawn
        // next hides their upper ends.
        for (float x = 60f; x < Width - 40f; x += b.Between(50f, 120f))
            b.Cord($"M{x} 80q{b.Between(-24f, 24f)} 40 0 {b.Between(50f, 80f)}t4 {b.Between(20f, 70f)}", 0x8a6448, 3f);
        Masonry(b, 22f, 2, 30f, Stone.Darker(0.1f));
        b.Line($"M0 82H{Width}", ToonMaterial.Ink, Brush.Inked);
        Waterfall(b, 586f, 56f, 44f, 470f, Stream);
        // The dark mouth reaches down to 60 and covers the top of the waterfall, which starts at
        // 56. Its middle is x 608, so moving the water means moving this path too.
        b.Shape("M580 60V54a28 22 0 0 1 56 0V60Z", Stone.Darker(0.7f), Brush.Inked);
        Coping(b, 1f, Stone.Lighter(0.2f), depth: 28f);
        for (float x = 40f; x < Width; x += b.Between(40f, 110f))
            Ivy(b, x, 24f, b.Between(36f, 130f));
        MossAlong(b, 20f);
        Bridge(b, 26f, 0xa9784c);
        Haze(b, 120f, Reach, Storm, 0.7f);
        CloudBank(b, 570f, 0x3b4274);
        CloudBank(b, 680f, 0x474f84, size: 1.2f);
    }

    private static void Terrace(Brush b, float top, float depth)
    {
        for (float x = 0f; x < Width + 40f; x += 46f)
            b.Dot(x, top + b.Between(0f, 12f), b.Between(26f, 38f), Moss.Darker(0.4f));
        b.Box(0f, top + 10f, Width, depth, Lawn.Darker(0.12f));
        // A depth of 130 gives 26 plants. They start 24 below the top to clear the rim of foliage,
        // so depth has to exceed 24. Tuft fills two of the four places in the choice.
        for (int i = 0; i < depth / 5f; i++)
            b.At(b.Between(0f, Width), top + b.Between(24f, depth), () => b.OneOf(Tuft, Tuft, MossPatch, Flowers)(b));
    }

    private static void Pond(Brush b)
    {
        b.Shape("M556 372Q540 440 590 462Q660 486 712 446Q740 400 700 372Z", Stream.Darker(0.16f), Brush.Inked);
        Waterfall(b, 606f, 268f, 46f, 150f, Stream);
        b.Line("M592 396q38 18 76 0M580 424q8-5 16 0t16 0M650 440q8-5 16 0t16 0", Color.White.WithAlpha(0.55f), 3f);
    }

    private static void Paving(Brush b)
    {
        var face = b.Vary(Flagstone, 0.05f);
        void Slab(float x, float y, float width, float height)
        {
            // The dark box is drawn first and 3 lower, so the face leaves its bottom edge visible
            // as thickness.
            b.Box(x, y + 3f, width, height, Lawn.Darker(0.2f), round: 10f);
            b.Box(x, y, width, height, face, round: 10f);
            b.Line($"M{x + 6f} {y + 11f}q0-6 7-6h{width / 3f}", face.Lighter(0.2f), 2f);
        }
        if (b.Chance(0.3f))
        {
            Slab(-27f, -27f, 31f, 25f);
            Slab(7f, -23f, 20f, 22f);
            Slab(-22f, 3f, 46f, 22f);
            return;
        }
        // This is the 0.7 case; 0.4 of these slabs are cracked, about 0.28 of all pavings.
        Slab(-27f, -27f, 54f, 51f);
        if (b.Chance(0.4f))
            b.Line("M26 2l-12 4-5 9m5-9l-6-5", face.Darker(0.16f), 1.8f);
    }

    private static void MossPatch(Brush b)
    {
        var moss = Color.Hex(b.OneOf(0x4f9166, 0x93bf74), 0.22f);
        for (int i = 0; i < 7; i++)
            b.Oval(b.Between(-30f, 30f), b.Between(-18f, 18f), b.Between(9f, 20f), b.Between(8f, 13f), moss);
    }

    private static void Tuft(Brush b) =>
        b.Shape(
            "M-6 0Q-7-6-11-10Q-4-8-2-3Q-2-10 0-15Q3-9 2-3Q5-8 11-9Q7-5 6 0Z",
            b.Chance(0.7f) ? Color.Hex(0x437f58, 0.55f) : Color.Hex(0xb4d98a, 0.5f)
        );

    private static void Flowers(Brush b)
    {
        var petal = Color.Hex(b.OneOf(0xeef0d8, 0xc9c4f0), 0.8f);
        foreach (var (x, y) in new[] { (0f, 0f), (b.Between(9f, 16f), b.Between(-10f, 10f)) })
        {
            // Five steps of 72 degrees close the circle, and the centre dot is drawn afterwards,
            // on top of the petals.
            for (int i = 0; i < 5; i++)
                b.At(x, y, () => b.Dot(0f, -3f, 2.1f, petal), i * 72f);
            b.Dot(x, y, 1.6f, 0xe0b34f);
        }
    }

    private static void MossAlong(Brush b, float y)
    {
        for (float x = b.Between(10f, 50f); x < Width; x += b.Between(80f, 170f))
            Cushion(b, x, y, across: b.Between(22f, 44f), down: 4f);
    }

    /// <summary>A plump growth of moss.</summary>
    private static void Cushion(Brush b, float x, float y, float across, float down)
    {
        // ToList rolls the nine random lumps once, so the three passes below draw the same ones.
        // Ink for the whole group goes down before the fills, so the lumps merge inside one
        // outline instead of showing a ring each.
        var lumps = Enumerable
            .Range(0, 9)
            .Select(_ => (X: x + b.Between(-across, across), Y: y + b.Between(-down, down), Size: b.Between(8f, 13f)))
            .ToList();
        lumps.ForEach(lump => b.Dot(lump.X, lump.Y, lump.Size + 2.5f, ToonMaterial.Ink));
        lumps.ForEach(lump => b.Dot(lump.X, lump.Y, lump.Size, Moss.Darker(0.12f)));
        lumps.ForEach(lump => b.Dot(lump.X - 1f, lump.Y - 2.5f, lump.Size - 3f, 0x79b568));
    }

    private static void Ivy(Brush b, float x, float top, float length)
    {
        b.Line($"M{x} {top}v{length}", Moss.Darker(0.45f), 2.5f);
        // A length of 30 gives three leaves, at 6, 17 and 28 below the top.
        for (int leaf = 0; leaf * 11f < length; leaf++)
            b.At(
                x,
                top + leaf * 11f + 6f,
                () => b.Shape("M0 0Q8 5 0 16Q-8 5 0 0Z", b.Vary(Moss, 0.2f), ink: 1.5f),
                leaf % 2 == 0 ? 50f : -50f
            );
    }
}
