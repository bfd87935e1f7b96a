/*
 * Paints the scenery of one island with a Brush: the floor and side wall for a given length, and
 * the two fixed views beyond and below. Each override works from back to front, since later
 * strokes cover earlier ones, so the order of calls is part of the picture. The private helpers
 * draw single pieces; Vent serves both the side wall and the far wall, and Yards both outer views.
 * Apart from the readonly paints the class keeps no state.
 */
namespace Brontal.Content.Islands;

/// <summary>The fifth island: a potters' yard of brick kilns that nobody stokes, still glowing under the storm.</summary>
internal sealed class EmberKilnsRooms : Island
{
    /// <summary>
    /// These paints are separate from those of the monsters: Ash, Brick and Glaze have other values
    /// there, while Soot, Iron and Ember are equal, so a change here does not carry over.
    /// </summary>
    private static readonly Paint Ash = 0x8f8596;
    private static readonly Paint Terracotta = 0xb06a52;
    private static readonly Paint Brick = 0xb45a3a;
    private static readonly Paint Soot = 0x43374f;
    private static readonly Paint Iron = 0x6d6a80;
    private static readonly Paint Ember = 0xffa23a;
    private static readonly Paint Glaze = 0x2e9e90;
    private static readonly Paint Storm = 0x3a2440;

    public override string Style => "0501";
    public override Paint Motes => 0xffb347;

    protected override void PaintFloor(Brush b, int rows)
    {
        float height = rows * Tile;
        // This darker ground shows through as the joints, because each tile is inset by 1.5 and
        // neighbours end up 3 apart.
        b.Box(0f, 0f, Width, height, Ash.Darker(0.22f));
        foreach (var (column, row, x, y) in Cells(rows))
        {
            bool fired = b.Chance(0.1f);
            // A fired tile wins over the chequer pattern; otherwise the parity of column plus row
            // picks between the two close shades of ash.
            var face = b.Vary(
                fired ? Terracotta
                    : (column + row) % 2 == 0 ? Ash
                    : Ash.Darker(0.05f),
                0.02f
            );
            b.Box(x + 1.5f, y + 1.5f, Tile - 3f, Tile - 3f, face, round: 4f);
            b.Box(x + 5f, y + 3f, Tile - 10f, 2.5f, face.Lighter(0.1f), round: 1f);
            if (b.Chance(0.06f))
                b.Line($"M{x + 12f} {y + 50f}l14-9 8 5 16-12", face.Darker(0.2f), 1.6f);
        }
        // Painted before the strewn marks, so that soot and cinders can lie across the hearth too.
        Hearthstone(b, height / 2f);
        // The strewn callbacks draw round (0, 0) and leave position and turn to Strew.
        Strew(b, rows, 0.7f, () => b.Glow(0f, 0f, 190f, Color.Hex(b.OneOf(0x5a4a66, 0x6a4a52, 0x4f4658), 0.22f)));
        Strew(b, rows, 0.18f, () => b.Glow(0f, 0f, 120f, Ember.Color.WithAlpha(0.12f)));
        Strew(b, rows, 0.5f, () => Smudge(b));
        Strew(b, rows, 1.1f, () => Cinders(b), turn: 180f);
        Strew(b, rows, 0.3f, () => Shard(b), turn: 180f);
    }

    protected override void PaintSide(Brush b, float height)
    {
        const float Course = 16f;
        b.Box(0f, 0f, Left, height, Brick.Darker(0.55f));
        for (float y = 0f; y < height; y += Course)
        {
            // Counting from zero in steps of 16 keeps y / Course a whole number, so the exact
            // comparison holds and every second course is shifted by 12.
            float offset = y / Course % 2 == 0 ? 0f : 12f;
            for (float x = -offset; x < Left - 2f; x += 25f)
            {
                var face = b.Vary(Brick, 0.08f);
                // Bricks are held between 1 and Left - 2. In a shifted course the first x is -12,
                // so that brick is drawn at 1, still 23 wide, and the next one at 13 paints over
                // its end.
                b.Box(
                    MathF.Max(x, 1f),
                    y + 1f,
                    MathF.Min(23f, Left - 2f - MathF.Max(x, 1f)),
                    Course - 2f,
                    face,
                    round: 2f
                );
            }
        }
        // The iron post goes on after the bricks and hides the ragged ends of the courses.
        b.Box(Left - 10f, 0f, 10f, height, Iron.Darker(0.2f));
        b.Box(Left - 10f, 0f, 3f, height, Iron.Lighter(0.2f));
        b.Line($"M{Left - 10f} 0V{height}", ToonMaterial.Ink, 2.5f);
        // The gap to the next vent is drawn afresh on each pass. Stopping 40 short of the end
        // keeps the vent's disc, 15 in radius, off the edge.
        for (float y = b.Between(110f, 160f); y < height - 40f; y += b.Between(280f, 380f))
            Vent(b, Left / 2f - 4f, y);
    }

    protected override void PaintBeyond(Brush b)
    {
        const float Yard = 250f;
        Sky(b, Storm, 0xc9663e);
        b.Glow(Middle, 120f, 420f, Color.Hex(0xff8a3c, 0.35f));
        StampRow(
            b,
            170f,
            0.6f,
            (60f, "kiln_chimney"),
            (300f, "bottle_kiln"),
            (520f, "bottle_kiln"),
            (740f, "kiln_chimney")
        );
        // The smoke's x values repeat those of the two kiln_chimney stamps above; move them
        // together.
        Smoke(b, 60f, 20f);
        Smoke(b, 740f, 30f);
        b.Box(-4f, Yard - 30f, Width + 8f, WallTop, Soot.Lighter(0.35f), ink: Brush.Inked);
        Yards(b, Yard);
        StampRow(b, 330f, 0.9f, (110f, "bottle_kiln"), (690f, "bottle_kiln"));
        StampRow(b, 340f, 0.8f, (240f, "pot_rack"), (560f, "pot_rack"));
        StampRow(b, 470f, 0.9f, (340f, "lamp_post"), (460f, "lamp_post"));
        StampRow(b, 560f, 1f, (60f, "cinder_heap"), (210f, "kiln_chimney"), (600f, "pot_rack"), (740f, "cinder_heap"));
        Path(b, Yard, WallTop);
        // The haze veils the yard painted so far; the wall comes later and stays crisp.
        Haze(b, WallTop, 0f, Storm, 0.62f);
        b.Lamplight(Middle, 82f, 170f, 0.5f);

        // Three courses share the space from WallTop to Reach equally, so the wall still fits if
        // either changes.
        Masonry(b, WallTop, 3, (Reach - WallTop) / 3f, Brick, block: 64f);
        b.Fade(0f, WallTop, Width, 44f, Brush.Shade(0.4f), Brush.Shade(0f));
        Coping(b, WallTop - 22f, Iron.Lighter(0.1f));
        b.Mirrored(Middle, () => Vent(b, 150f, Reach - 30f));
        b.Line($"M0 {Reach - 1.5f}H{Width}", ToonMaterial.Ink, Brush.Inked);
        HangLanterns(b);
        StampRow(b, WallTop - 4f, 0.5f, (80f, "pot_rack"), (710f, "pot_rack"));
    }

    protected override void PaintBelow(Brush b)
    {
        const float Brink = 300f;
        Sky(b, 0x7a3a3c, Storm);
        b.Stamp("islet", 680f, 560f);
        b.Stamp("islet", 120f, 640f, 0.6f);
        Cliff(b, Brink + 20f, 0x7c5a62);
        // Two courses of 26 from y 22 end at 74, where the ink line runs and just above the ground
        // box at 76.
        Masonry(b, 22f, 2, 26f, Brick.Darker(0.2f), block: 64f);
        b.Line($"M0 74H{Width}", ToonMaterial.Ink, Brush.Inked);
        Coping(b, 1f, Iron.Lighter(0.2f), depth: 28f);
        b.Box(0f, 76f, Width, Brink - 76f, Soot.Lighter(0.2f));
        Yards(b, 96f, rows: 1);
        StampRow(
            b,
            240f,
            0.75f,
            (90f, "cinder_heap"),
            (250f, "pot_rack"),
            (560f, "bottle_kiln"),
            (700f, "cinder_heap")
        );
        // Wall, coping, cliff and waterfalls are all placed from Brink. The falls begin at the
        // wall's top and are painted after it, so they pour over its face.
        Masonry(b, Brink - 4f, 1, 26f, Brick.Darker(0.3f), block: 64f);
        Coping(b, Brink - 20f, Iron, depth: 22f);
        Waterfall(b, 140f, Brink - 4f, 60f, 360f, Glaze.Lighter(0.15f));
        Waterfall(b, 600f, Brink - 4f, 44f, 300f, Glaze.Lighter(0.15f));
        Bridge(b, 26f, 0x8a5a3e);
        Haze(b, 120f, Reach, Storm, 0.72f);
        // The cloud banks follow the haze, so it does not dim them.
        CloudBank(b, 610f, 0x5a2e48);
        CloudBank(b, 700f, 0x6a3a50, size: 1.2f);
    }

    /// <summary>The yard beyond the wall: beds of cooling glaze between brick walks.</summary>
    private static void Yards(Brush b, float top, int rows = 3)
    {
        // The beds leave a gap from x 320 to 474 for the brick walk, which is 94 wide.
        for (int row = 0; row < rows; row++)
            foreach (float x in (ReadOnlySpan<float>)[-20f, 170f, 474f, 664f])
            {
                float y = top + row * 110f;
                b.Box(x, y, 150f, 80f, Brick.Darker(0.25f), round: 8f, Brush.Inked);
                b.Box(x + 8f, y + 8f, 134f, 64f, Glaze.Darker(0.15f), round: 6f);
                b.Box(x + 8f, y + 8f, 134f, 10f, Glaze.Lighter(0.35f), round: 4f);
                // The ranges keep each bubble, radius included, inside the glaze and below its
                // highlight, which ends at y + 18.
                for (int bubble = 0; bubble < 3; bubble++)
                    b.Dot(x + b.Between(24f, 126f), y + b.Between(30f, 62f), b.Between(3f, 5f), Glaze.Lighter(0.45f));
            }
    }

    /// <summary>The brick walk up to the gate.</summary>
    private static void Path(Brush b, float top, float bottom)
    {
        // Bricks are 30 by 20 on a pitch of 32 by 22, leaving joints of 2. The last row may run
        // past bottom, where the wall is painted over it.
        for (float y = top; y < bottom; y += 22f)
        for (int course = 0; course < 3; course++)
            b.Box(
                Middle - 48f + course * 32f + (y / 22f % 2 == 0 ? 0f : 8f) - 4f,
                y,
                30f,
                20f,
                b.Vary(Brick.Lighter(0.1f), 0.07f),
                round: 3f,
                ink: 2f
            );
    }

    /// <summary>A wisp of smoke rising from a chimney top.</summary>
    private static void Smoke(Brush b, float x, float y)
    {
        // Each puff is 22 higher, larger and fainter, from alpha 0.5 down to 0.18; an eighth puff
        // would take the alpha below zero.
        for (int puff = 0; puff < 5; puff++)
            b.Oval(
                x + puff * 9f + b.Between(-6f, 6f),
                y + 40f - puff * 22f,
                16f + puff * 5f,
                12f + puff * 4f,
                Color.Hex(0x6f627c, 0.5f - puff * 0.08f)
            );
    }

    /// <summary>A round firing vent in a wall, lit from within.</summary>
    private static void Vent(Brush b, float x, float y)
    {
        b.Glow(x, y, 70f, Ember.Color.WithAlpha(0.4f));
        b.Dot(x, y, 15f, ToonMaterial.Ink);
        b.Dot(x, y, 12f, Soot);
        b.Oval(x, y + 3f, 9f, 6f, Ember);
        b.Oval(x, y + 4f, 5f, 3f, 0xffd36b);
    }

    /// <summary>A ring of fired tiles in the middle of the floor, where the potters once swept their ash.</summary>
    private static void Hearthstone(Brush b, float y)
    {
        b.Dot(Middle, y, 150f, Ash.Darker(0.18f));
        b.Dot(Middle, y, 146f, Ash.Darker(0.06f));
        // Sixteen tiles at 22.5 degrees close the circle, and the even count keeps the two colours
        // alternating across the seam. The callback reads the loop variable itself, so it has to
        // run before the loop moves on.
        for (int tile = 0; tile < 16; tile++)
            b.At(
                Middle,
                y,
                () => b.Shape("M-22-140L22-140L18-104L-18-104Z", tile % 2 == 0 ? Terracotta : Terracotta.Darker(0.15f)),
                tile * 22.5f
            );
        b.Dot(Middle, y, 96f, Ash.Darker(0.1f));
        b.Dot(Middle, y, 40f, Soot.Lighter(0.3f));
        b.Dot(Middle, y, 30f, Soot.Lighter(0.15f));
        b.Glow(Middle, y, 70f, Ember.Color.WithAlpha(0.2f));
    }

    private static void Smudge(Brush b) =>
        b.Shape("M-36 0Q-40-16-12-18Q8-26 28-14Q44-6 36 8Q28 20 4 16Q-28 22-36 0Z", Color.Hex(0x3b3148, 0.16f));

    private static void Cinders(Brush b)
    {
        b.Dot(0f, 0f, 2.6f, Color.Hex(0x3b3148, 0.55f));
        b.Dot(7f, 4f, 1.8f, Color.Hex(0x3b3148, 0.45f));
        b.Dot(-5f, 6f, 1.6f, Ember.Color.WithAlpha(0.7f));
    }

    private static void Shard(Brush b)
    {
        // The same outline as the shard, moved by (1, 2) and drawn first, gives its shadow.
        b.Shape("M-8-4L6-8L10 2L-2 7Z", Color.Hex(0x1d1830, 0.2f));
        b.Shape("M-9-6L5-10L9 0L-3 5Z", b.OneOf<Paint>(Terracotta, Glaze, 0xf2dcb4));
    }
}
