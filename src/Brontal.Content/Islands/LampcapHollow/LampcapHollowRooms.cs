/*
 * Paints the cave island in four overrides: the floor, the strips at its sides, the view beyond
 * its wall and the underside below. Each one paints back to front, so the order of calls is the
 * order of depth, and a call moved earlier gets covered by what follows. Stones, roots and caps
 * come from loops that step by a random but positive distance until they leave the picture. The
 * private helpers share the palette and keep no state; some draw around the origin for Strew or At
 * to place, others take their position as arguments.
 */
namespace Brontal.Content.Islands;

/// <summary>
/// The eighth island: a hollow in the rock, grown over with giant caps that glow in the dark, its floor of teal flags
/// threaded with fungus and its pools lit from below.
/// </summary>
internal sealed class LampcapHollowRooms : Island
{
    /// <summary>
    /// Colours the floor's tiles, the fairy ring's patch and, lightened, the causeway's stones, so
    /// a change here shifts all three.
    /// </summary>
    private static readonly Paint Flag = 0x3f6d76;
    private static readonly Paint Grout = 0x233a48;
    private static readonly Paint Rock = 0x4a4670;
    private static readonly Paint Root = 0x7a5a7e;
    private static readonly Paint Thread = 0xe8dcc0;
    private static readonly Paint Glow = 0x6fe0c8;
    private static readonly Paint Lime = 0xc6f46a;
    private static readonly Paint Cap = 0xd9603a;
    private static readonly Paint Dark = 0x191530;

    public override string Style => "0801";
    public override Paint Motes => 0xb8ec78;

    protected override void PaintFloor(Brush b, int rows)
    {
        float height = rows * Tile;
        // Grout goes down first over the whole floor and stays visible where the flags leave it
        // bare.
        b.Box(0f, 0f, Width, height, Grout);
        foreach (var (column, row, x, y) in Cells(rows))
        {
            // About one flag in ten is lighter. The rest alternate by the parity of column plus
            // row, as on a chessboard: (2, 4) is plain and (2, 3) is darkened.
            var face = b.Vary(
                b.Chance(0.1f) ? Flag.Lighter(0.07f)
                    : (column + row) % 2 == 0 ? Flag
                    : Flag.Darker(0.05f),
                0.025f
            );
            // Taken off all four sides, so an inset of 2 leaves a flag of Tile - 4. It stays below
            // the 6 and 4 at which the highlight starts, which keeps the highlight on the flag.
            float inset = b.Between(1.5f, 3f);
            b.Box(x + inset, y + inset, Tile - 2f * inset, Tile - 2f * inset, face, round: 7f);
            b.Box(x + 6f, y + 4f, Tile - 14f, 2.5f, face.Lighter(0.12f), round: 1f);
            if (b.Chance(0.07f))
                b.Line($"M{x + 10f} {y + 18f}l12 10-4 12 14 8", face.Darker(0.22f), 1.6f);
        }
        FairyRing(b, height / 2f);
        Strew(b, rows, 0.8f, () => b.Glow(0f, 0f, 180f, Color.Hex(b.OneOf(0x2f5a70, 0x4a3f72, 0x2f6a66), 0.25f)));
        Strew(b, rows, 0.25f, () => b.Glow(0f, 0f, 110f, Glow.Color.WithAlpha(0.1f)));
        // Threads and spores are given a turn, but the toadstools between them are not, since a
        // toadstool's stem is drawn below its cap and has to stay upright.
        Strew(b, rows, 0.9f, () => Mycelium(b), turn: 180f);
        Strew(b, rows, 0.45f, () => Toadstools(b));
        Strew(b, rows, 1.3f, () => Spores(b), turn: 180f);
    }

    protected override void PaintSide(Brush b, float height)
    {
        b.Box(0f, 0f, Left, height, Dark);
        // Starts above the top edge so that the first stone covers it. Step and stone height are
        // drawn separately from 40 to 70, so stones may overlap or leave a gap of up to 30, where
        // the dark backing shows.
        for (float y = -20f; y < height; y += b.Between(40f, 70f))
        {
            var rock = b.Vary(Rock, 0.06f);
            float w = b.Between(Left * 0.5f, Left - 8f);
            // Whatever its width, a stone ends at Left - 2, so the ragged side faces outward and
            // the side along Left stays straight.
            b.Box(Left - w - 2f, y, w, b.Between(40f, 70f), rock, round: 14f, ink: 2.5f);
            b.Box(Left - w + 4f, y + 5f, w - 14f, 5f, rock.Lighter(0.15f), round: 2f);
        }
        for (float y = b.Between(20f, 70f); y < height; y += b.Between(90f, 160f))
            b.Cord($"M{Left - 4f} {y}q-14 24-4 48t-6 40", Root, 4f);
        // Stops 30 short of the bottom because the third cap of a cluster sits 24 lower than the
        // first.
        for (float y = b.Between(60f, 120f); y < height - 30f; y += b.Between(160f, 260f))
            SideCaps(b, Left - 12f, y);
        b.Line($"M{Left - 1.5f} 0V{height}", ToonMaterial.Ink, 2.5f);
    }

    protected override void PaintBeyond(Brush b)
    {
        // Scenery runs from far to near: the stamped rows go from a scale of 0.6 at 200 to 1 at
        // 560, so size and height together give the depth. A new row belongs in the order of its
        // y.
        Sky(b, 0x1a1434, 0x3a2e66);
        Stalactites(b, 0f, 90f, 0.8f, Rock.Darker(0.35f));
        b.Glow(Middle, 200f, 420f, Color.Hex(0x4fc8b0, 0.22f));
        StampRow(
            b,
            200f,
            0.6f,
            (70f, "hollow_stalagmite"),
            (250f, "hollow_bigcap"),
            (560f, "hollow_bigcap"),
            (740f, "hollow_stalagmite")
        );
        // Reaches 4 past both sides, which keeps its inked ends out of the picture. Its lower part
        // is hidden by the wall, painted later from WallTop down.
        b.Box(-4f, 190f, Width + 8f, WallTop, Rock.Darker(0.3f), ink: Brush.Inked);
        Pools(b, 215f);
        StampRow(b, 320f, 0.8f, (110f, "hollow_glowcaps"), (690f, "hollow_glowcaps"));
        StampRow(b, 360f, 0.85f, (220f, "hollow_bigcap"), (600f, "hollow_stalagmite"));
        StampRow(b, 470f, 0.9f, (330f, "lamp_post"), (470f, "lamp_post"));
        StampRow(
            b,
            560f,
            1f,
            (60f, "hollow_bigcap"),
            (200f, "hollow_glowcaps"),
            (610f, "hollow_glowcaps"),
            (750f, "hollow_stalagmite")
        );
        Causeway(b, 230f, WallTop);
        // Comes after the scenery and before the wall, so the distance is veiled and the wall is
        // not.
        Haze(b, WallTop, 0f, 0x1a1434, 0.6f);
        b.Lamplight(Middle, 82f, 170f, 0.5f);

        // Three courses share the height from WallTop to Reach equally, so they still fill it if
        // either changes.
        Masonry(b, WallTop, 3, (Reach - WallTop) / 3f, Rock, block: 70f);
        b.Fade(0f, WallTop, Width, 44f, Brush.Shade(0.4f), Brush.Shade(0f));
        RootFringe(b, WallTop - 14f);
        b.Mirrored(Middle, () => SideCaps(b, 190f, Reach - 34f));
        b.Line($"M0 {Reach - 1.5f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        HangLanterns(b);
        StampRow(b, WallTop + 2f, 0.45f, (70f, "hollow_glowcaps"), (730f, "hollow_glowcaps"));
    }

    protected override void PaintBelow(Brush b)
    {
        // Two masonry courses of 26 from 22 end at 74, the ink line follows at 76, and the
        // waterfalls start at 78, just above this edge.
        const float Brink = 90f;
        Sky(b, 0x2a2252, 0x141028);
        b.Stamp("islet", 680f, 560f, 0.8f);
        b.Stamp("islet", 120f, 640f, 0.55f);
        Cliff(b, Brink, 0x5a5280);
        Stalactites(b, Brink + 10f, 120f, 1f, Rock.Darker(0.15f));
        for (float x = 40f; x < Width - 30f; x += b.Between(70f, 130f))
            b.Stamp("hollow_roots", x, Brink + 180f, b.Between(0.6f, 0.9f));
        Masonry(b, 22f, 2, 26f, Rock.Darker(0.15f), block: 70f);
        b.Line($"M0 {Brink - 14f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        RootFringe(b, 0f);
        Waterfall(b, 150f, Brink - 12f, 44f, 420f, Glow.Darker(0.2f));
        Waterfall(b, 610f, Brink - 12f, 56f, 470f, Glow.Darker(0.2f));
        Bridge(b, 26f, 0x6a5070);
        Haze(b, 120f, Reach, 0x141028, 0.7f);
        CloudBank(b, 600f, 0x2a2452);
        CloudBank(b, 700f, 0x342c60, size: 1.2f);
    }

    /// <summary>A ring of little caps in the middle of the floor, as the hollow's fungus grows out from one spot.</summary>
    private static void FairyRing(Brush b, float y)
    {
        b.Dot(Middle, y, 140f, Flag.Darker(0.14f).Color.WithAlpha(0.5f));
        b.Glow(Middle, y, 150f, Glow.Color.WithAlpha(0.12f));
        for (int i = 0; i < 14; i++)
        {
            // Slots are about 0.45 radians apart and the jitter is at most 0.1 either way, so
            // neighbours keep about 0.25 radians, or 30 units at radius 120. The widest cap is
            // under 18, so they don't touch.
            float angle = i * MathF.Tau / 14f + b.Between(-0.1f, 0.1f);
            b.At(
                Middle + MathF.Sin(angle) * 120f,
                y + MathF.Cos(angle) * 120f,
                () => Toadstool(b, b.Between(0.7f, 1.1f))
            );
        }
    }

    /// <summary>Pale threads of fungus that creep over the flags.</summary>
    private static void Mycelium(Brush b)
    {
        // Each strand starts at the origin and ends 16 to 30 down, so the spread in all directions
        // has to come from the turn given by Strew.
        for (int i = 0; i < 3; i++)
            b.Line(
                $"M0 0q{b.Between(-14f, 14f)} {b.Between(6f, 14f)} {b.Between(-24f, 24f)} {b.Between(16f, 30f)}",
                Thread.Color.WithAlpha(0.35f),
                1.4f
            );
    }

    private static void Toadstools(Brush b)
    {
        // One or three, never a pair.
        int count = b.Chance(0.5f) ? 1 : 3;
        for (int i = 0; i < count; i++)
            b.At(b.Between(-14f, 14f), b.Between(-8f, 8f), () => Toadstool(b, b.Between(0.5f, 0.9f)));
    }

    /// <summary>A small glowing cap, seen from above and a little in front.</summary>
    private static void Toadstool(Brush b, float scale)
    {
        var cap = b.OneOf(Glow, Lime, Cap.Lighter(0.1f));
        b.Glow(0f, 0f, 22f * scale, cap.Color.WithAlpha(0.3f));
        b.Box(-2f * scale, 0f, 4f * scale, 7f * scale, Thread, round: 2f);
        // Drawn after the stem so that the cap hides its upper end. At scale 1 the cap is 16 wide
        // and 8 high above the origin.
        b.Shape(
            $"M{-8f * scale} 1Q{-8f * scale} {-8f * scale} 0 {-8f * scale}Q{8f * scale} {-8f * scale} {8f * scale} 1Z",
            cap,
            ink: 1.6f
        );
        b.Dot(-2f * scale, -4f * scale, 1.4f * scale, 0xfafff0);
    }

    private static void Spores(Brush b)
    {
        b.Dot(0f, 0f, 2.2f, Lime.Color.WithAlpha(0.55f));
        b.Dot(8f, -5f, 1.5f, Glow.Color.WithAlpha(0.5f));
        b.Dot(-6f, 7f, 1.2f, Thread.Color.WithAlpha(0.5f));
    }

    /// <summary>Little caps that grow out sideways from a wall.</summary>
    private static void SideCaps(Brush b, float x, float y)
    {
        b.Glow(x, y, 46f, Glow.Color.WithAlpha(0.35f));
        // Each cap is 12 lower and 6 narrower than the one above: 24, 18, then 12 wide.
        for (int i = 0; i < 3; i++)
            b.Shape(
                $"M{x - 16f + i * 4f} {y + i * 12f}Q{x - 6f} {y - 10f + i * 12f} {x + 8f - i * 2f} {y + i * 12f}Z",
                i % 2 == 0 ? Glow : Lime,
                ink: 2f
            );
    }

    /// <summary>Stone that hangs from the cavern's roof, each tip with a drop of light.</summary>
    private static void Stalactites(Brush b, float top, float longest, float scale, Paint stone)
    {
        // Scale sets the spacing and thickness but not the length, which is 0.3 to 1 times
        // longest. At scale 1 steps of 30 can meet halves of 20, so stones may overlap into a
        // ragged row.
        for (float x = b.Between(-20f, 10f); x < Width + 20f; x += b.Between(30f, 60f) * scale)
        {
            float length = b.Between(0.3f, 1f) * longest;
            float half = b.Between(10f, 20f) * scale;
            b.Shape(
                $"M{x - half} {top}L{x + half} {top}L{x + 2f} {top + length}L{x - 2f} {top + length}Z",
                b.Vary(stone, 0.06f),
                ink: 2f
            );
            if (b.Chance(0.4f))
                b.Dot(x, top + length + 6f, 2.6f, Lime.Color.WithAlpha(0.8f));
        }
    }

    /// <summary>The pools beyond the wall, lit from below.</summary>
    private static void Pools(Brush b, float top)
    {
        // With the 70 added below, the centres are 90, 260, 540 and 710. The rims reach 78 to
        // either side, which leaves 338 to 462 dry.
        foreach (float x in (ReadOnlySpan<float>)[20f, 190f, 470f, 640f])
        {
            float y = top + b.Between(0f, 20f);
            b.Oval(x + 70f, y + 40f, 78f, 30f, Rock.Darker(0.45f));
            b.Oval(x + 70f, y + 38f, 70f, 24f, 0x3a2f70);
            b.Glow(x + 70f, y + 38f, 70f, Glow.Color.WithAlpha(0.35f));
            b.Line($"M{x + 40f} {y + 36f}q8-5 16 0t16 0", Color.Hex(0xb8ec78, 0.6f), 2.5f);
        }
    }

    /// <summary>Stepping stones up to the gate.</summary>
    private static void Causeway(Brush b, float top, float bottom)
    {
        // A step of 24 against stones 22 high leaves a narrow gap between them.
        for (float y = top; y < bottom; y += 24f)
        {
            b.Oval(Middle + b.Between(-6f, 6f), y, 44f, 11f, b.Vary(Flag.Lighter(0.1f), 0.06f));
            b.Line($"M{Middle - 30f} {y - 4f}q30-6 60 0", Flag.Lighter(0.3f), 2f);
        }
    }

    /// <summary>Roots that hang over a top, with a glowing cap here and there among them.</summary>
    private static void RootFringe(Brush b, float top)
    {
        b.Box(-4f, top, Width + 8f, 20f, Root.Darker(0.35f), round: 8f, Brush.Inked);
        // Roots start inside the bar, 8 below top, and end 26 to 42 below it, so 6 to 22 shows
        // under the bar's edge at 20.
        for (float x = -6f; x < Width; x += b.Between(12f, 26f))
            b.Cord(
                $"M{x} {top + 8f}q{b.Between(-6f, 6f)} {b.Between(10f, 18f)} {b.Between(-4f, 4f)} {b.Between(18f, 34f)}",
                Root,
                3f
            );
        for (float x = b.Between(20f, 60f); x < Width; x += b.Between(70f, 150f))
            b.Dot(x, top + b.Between(24f, 34f), 3.2f, b.OneOf(Glow, Lime));
    }
}
