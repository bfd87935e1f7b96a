/*
 * Paints the flat scenery of the island: the floor of a room, its side edges, the view beyond and
 * the view below. Each override draws back to front on the given Brush, so later strokes cover
 * earlier ones and the order of calls is part of the picture. The private helpers draw single
 * motifs; Water, Sunken and Flotsam serve both views, the others the floor. Placement and tint
 * draw partly on the brush's random picks.
 */
namespace Brontal.Content.Islands;

/// <summary>The third island: a reading hall that the rain has half drowned, still lit by its candles.</summary>
internal sealed class FloodedLibraryRooms : Island
{
    /// <summary>
    /// Sets the spacing of the shelf row in PaintBeyond. Steps are 130 × 0.62 = 80.6, while a shelf
    /// this wide stamped at 0.66 covers 85.8, so neighbours overlap by about 5.
    /// </summary>
    private const float ShelfWidth = 130f;

    private static readonly Paint Slate = 0x7889a8;
    private static readonly Paint Marble = 0x9ba1c4;
    private static readonly Paint Oak = 0x7d5340;
    private static readonly Paint Brass = 0xd9b35c;
    private static readonly Paint Flood = 0x2f5c90;
    private static readonly Paint Storm = 0x1f2750;

    public override string Style => "0301";
    public override Paint Motes => 0xffe2a0;

    protected override void PaintFloor(Brush b, int rows)
    {
        float height = rows * Tile;
        // This dark base shows through as the joints between the tiles painted next.
        b.Box(0f, 0f, Width, height, Slate.Darker(0.13f));
        foreach (var (column, row, x, y) in Cells(rows))
        {
            // Tiles alternate by the parity of column plus row, then vary a little so that the
            // pattern is not flat.
            var face = b.Vary((column + row) % 2 == 0 ? Slate.Lighter(0.045f) : Slate.Darker(0.03f), 0.018f);
            // An inset of 1 on each side leaves a joint 2 wide between neighbours.
            b.Box(x + 1f, y + 1f, Tile - 2f, Tile - 2f, face, round: 3f);
            b.Box(x + 4f, y + 2f, Tile - 8f, 2f, face.Lighter(0.09f));
            if (b.Chance(0.07f))
                b.Line($"M{x + 62f} {y + 20f}l-16 8-6 14m6-14l-10-6", face.Darker(0.16f), 1.6f);
            if (column % 2 == 1 && row % 2 == 1)
                b.At(x + (column > Columns / 2 ? Tile : 0f), y, () => b.Box(-6f, -6f, 12f, 12f, 0x9c9a96), 45f);
        }
        CompassRose(b, height / 2f);
        // The carpets stop 168 from the centre, which leaves 18 of bare floor around the rose of
        // radius 150. The room must be taller than 336 for them to have any length.
        Runner(b, 0f, height / 2f - 168f);
        Runner(b, height / 2f + 168f, height);
        Strew(b, rows, 0.8f, () => b.Glow(0f, 0f, 180f, Color.Hex(b.OneOf(0x4f9aa8, 0x7a6aa8), 0.2f)));
        Strew(b, rows, 0.4f, () => Puddle(b));
        Strew(b, rows, 0.8f, () => Page(b), turn: 180f);
    }

    protected override void PaintSide(Brush b, float height)
    {
        Kerb(b, height, Marble);
        // The spacing is picked anew on each pass, and a strip too short for the first pick gets
        // no candles.
        for (float y = b.Between(60f, 110f); y < height - 20f; y += b.Between(130f, 280f))
            b.Stamp("candles", Left - 17f, y, 0.45f);
    }

    protected override void PaintBeyond(Brush b)
    {
        const float Waterline = 290f;
        Masonry(b, 0f, 8, 38f, Marble.Darker(0.4f));
        // Shelves and columns reach below the waterline on purpose; the water painted after them
        // hides their feet.
        foreach (float x in (ReadOnlySpan<float>)[60f, 190f, 610f, 740f])
            b.Stamp("shelf", x, Waterline + 14f);
        b.Mirrored(Middle, () => b.Stamp("column", 270f, Waterline + 20f, 1.3f));
        Water(b, Waterline, WallTop);
        Stairs(b, 260f, 330f, 130f, Marble);
        // Stones 44 high at steps of 56 leave gaps of 12, and each is shifted by up to 8 to either
        // side.
        for (float y = 340f; y < WallTop; y += 56f)
            b.Box(Middle - 38f + b.Between(-8f, 8f), y, 76f, 44f, b.Vary(Marble, 0.08f), round: 6f, Brush.Inked);
        Sunken(b, "shelf", 110f, 500f, -9f);
        Sunken(b, "shelf", 690f, 540f, 12f);
        Sunken(b, "column", 560f, 470f, -5f);
        Haze(b, WallTop, 0f, Storm, 0.6f);
        b.Glow(Middle, 140f, 260f, Color.Hex(0x9fc8f0, 0.35f));
        b.Stamp("window", Middle, 250f, 0.9f);
        Flotsam(b, (250f, 400f), (236f, 560f), (520f, 580f), (60f, 590f), (650f, 360f));

        b.Box(0f, WallTop, Width, Reach - WallTop, Oak.Darker(0.5f));
        // Starts left of the edge and runs past the right one, so the row has no bare end.
        for (float x = -12f; x < Width + ShelfWidth; x += ShelfWidth * 0.62f)
            b.Stamp("shelf", x, Reach + 2f, 0.66f);
        b.Fade(0f, WallTop, Width, 44f, Brush.Shade(0.45f), Brush.Shade(0f));
        // Covers the middle of the shelf row, so it has to follow it.
        b.Box(Middle - 90f, WallTop, 180f, Reach - WallTop, Marble.Darker(0.3f), ink: Brush.Inked);
        Coping(b, WallTop - 22f, Marble.Lighter(0.15f));
        // Uses the wall lantern's own offset, so the columns stay aligned with it if it moves.
        // HangLanterns comes later so that the lanterns are drawn over them.
        b.Mirrored(Middle, () => b.Stamp("column", Middle - WallLantern.X * Tile, Reach + 2f, 0.72f));
        b.Line($"M0 {Reach - 1.5f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        HangLanterns(b);
        StampRow(b, WallTop - 4f, 0.6f, (96f, "candles"), (690f, "candles"));
    }

    protected override void PaintBelow(Brush b)
    {
        // The lip of the pool. Water, coping, cliff and waterfalls take their heights from it and
        // move together.
        const float Brink = 290f;
        Sky(b, 0x33457a, Storm);
        Cliff(b, Brink + 30f, 0x666c9c);
        Water(b, 60f, Brink);
        Masonry(b, 22f, 2, 24f, Marble.Darker(0.25f));
        b.Line($"M0 71H{Width}", Color.Hex(0xa9d4ee, 0.7f), 3f);
        Coping(b, 1f, Marble.Lighter(0.1f), depth: 28f);
        Sunken(b, "column", 120f, 250f, 8f, scale: 0.7f);
        Sunken(b, "shelf", 680f, 256f, -14f, scale: 0.75f);
        Flotsam(b, (230f, 150f), (540f, 170f), (250f, 250f), (50f, 150f), (560f, 262f));
        Masonry(b, Brink + 10f, 1, 28f, Marble.Darker(0.25f));
        Coping(b, Brink - 8f, Marble, depth: 22f);
        // Starts at the same height as the coping and is drawn after it, so the water spills over
        // the stone.
        Waterfall(b, 112f, Brink - 8f, 128f, 380f, Flood.Lighter(0.22f));
        Waterfall(b, 560f, Brink - 8f, 64f, 340f, Flood.Lighter(0.22f));
        Bridge(b, 26f, 0x96684a);
        Haze(b, 120f, Reach, Storm, 0.75f);
        CloudBank(b, 620f, 0x2f3a6c);
        CloudBank(b, 710f, 0x3a477c, size: 1.2f);
    }

    private static void Water(Brush b, float top, float bottom)
    {
        b.Fade(0f, top, Width, bottom - top, Flood.Darker(0.25f), Flood);
        // About one ripple per 7 units of depth: from 60 to 290 that is 230 / 7 = 32.9, so 33
        // ripples. The depth must exceed 24 for the range of heights below to stay in order.
        for (int i = 0; i < (bottom - top) / 7f; i++)
            b.Line(
                $"M{b.Between(0f, Width)} {b.Between(top + 16f, bottom - 8f)}q7-5 14 0t14 0",
                Color.Hex(0x9fd0ee, b.Between(0.15f, 0.5f)),
                2.5f
            );
    }

    /// <summary>Something that stands askew in the flood.</summary>
    private static void Sunken(Brush b, string name, float x, float y, float degrees, float scale = 0.85f)
    {
        // Half the width of the water patch. The factor 0.66 instead of 0.5 makes it about a third
        // wider than the sprite, so it covers the whole foot.
        float half = Sprites.Require("scenery", name).Size.X * scale * 0.66f;
        b.At(x, y, () => b.Stamp(name, 0f, 0f, scale), degrees);
        b.Oval(x, y - 2f, half, 20f, Flood.Darker(0.06f));
        b.Line($"M{x - half * 0.8f} {y - 14f}q{half * 0.8f} -12 {half * 1.6f} 0", Color.Hex(0xa9d4ee, 0.8f), 3f);
    }

    private static void Flotsam(Brush b, params (float X, float Y)[] places)
    {
        foreach (var (index, (x, y)) in places.Index())
        {
            // The order of places matters: even indexes become lit rafts, odd ones open books.
            // Five places give three rafts and two books.
            bool lit = index % 2 == 0;
            if (lit)
                b.Lamplight(x, y - 36f, 80f, 0.48f);
            b.At(x, y, () => b.Stamp(lit ? "raft" : "open_book", 0f, 0f, 0.85f), b.Between(-8f, 8f));
        }
    }

    /// <summary>A faded carpet down the middle of the hall.</summary>
    private static void Runner(Brush b, float top, float bottom)
    {
        const float Half = 54f;
        Paint plum = 0x80709a;
        var thread = Brass.Color.WithAlpha(0.4f);
        b.Box(Middle - Half - 2f, top, 2f * Half + 4f, bottom - top + 3f, Brush.Shade(0.16f));
        b.Box(Middle - Half, top, 2f * Half, bottom - top, plum);
        b.Mirrored(Middle, () => b.Line($"M{Middle - Half + 9f} {top + 2f}V{bottom - 2f}", thread, 3f));
        // Each diamond reaches 16 above and below y, so these limits keep it at least 4 inside
        // both ends.
        for (float y = top + 28f; y < bottom - 20f; y += Tile)
            b.Line($"M{Middle} {y - 16f}l16 16-16 16-16-16Z", plum.Lighter(0.13f), 3f);
    }

    private static void CompassRose(Brush b, float y)
    {
        var inlay = Brass.Color.WithAlpha(0.32f);
        // Discs go from large to small, each leaving a rim of the one before: 150 over 146 and 126
        // over 122 give two rings 4 wide.
        b.Dot(Middle, y, 150f, Slate.Darker(0.14f));
        b.Dot(Middle, y, 146f, Slate.Lighter(0.09f));
        b.Dot(Middle, y, 126f, inlay);
        b.Dot(Middle, y, 122f, Slate.Darker(0.02f));
        // The odd, diagonal points come first at 0.7 scale, about 81 long, so that the four full
        // points of 116 lie on top.
        foreach (int point in (ReadOnlySpan<int>)[1, 3, 5, 7, 0, 2, 4, 6])
            b.At(
                Middle,
                y,
                () =>
                {
                    b.Shape("M0 0L-22-22 0-116Z", Slate.Lighter(0.17f));
                    b.Shape("M0 0L22-22 0-116Z", Slate.Darker(0.13f));
                },
                point * 45f,
                point % 2 == 0 ? 1f : 0.7f
            );
        // Hides the spot where all the points meet.
        b.Dot(Middle, y, 11f, Brass.Darker(0.25f));
    }

    /// <summary>
    /// Drawn around the origin, as is Page, because Strew chooses the place.
    /// </summary>
    private static void Puddle(Brush b)
    {
        b.Shape("M-40 0Q-42-18-14-17Q4-28 26-16Q48-12 40 6Q34 22 8 17Q-30 24-40 0Z", Color.Hex(0x5f9ac8, 0.26f));
        b.Line("M-24-6q8-6 18-5M12 8h12", Color.White.WithAlpha(0.25f), 2.4f);
    }

    private static void Page(Brush b)
    {
        b.Box(-9f, -11f, 20f, 26f, Brush.Shade(0.12f), round: 2f);
        b.Box(-10f, -13f, 20f, 26f, Color.Hex(0xc4c2c0, 0.8f), round: 2f);
        b.Line("M-6-7H6M-6-2H6M-6 3H6M-6 8H1", Slate.Darker(0.05f), 1.3f);
    }
}
