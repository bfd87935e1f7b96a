namespace Brontal.Content;

// What the islands have in common: the storm, their cliffs, their masonry and the bridges between them.
internal abstract partial class Island
{
    /// <summary>The storm behind everything.</summary>
    protected static void Sky(Brush b, Paint high, Paint low)
    {
        b.Fade(0f, 0f, Width, Reach, high, low);
        for (float y = 70f; y < Reach; y += 150f)
            CloudBank(b, y, Color.Lerp(high, low, y / Reach), size: 0.8f);
    }

    /// <summary>Stands drawings side by side on one line.</summary>
    protected static void StampRow(Brush b, float y, float scale, params (float X, string Name)[] things)
    {
        foreach (var (x, name) in things)
            b.Stamp(name, x, y, scale);
    }

    /// <summary>A row of billows with lit tops, which hides all below it.</summary>
    protected static void CloudBank(Brush b, float y, Paint colour, float size = 1f)
    {
        List<(float X, float Y, float Radius)> billows = [];
        for (float x = b.Between(-40f, 0f); x < Width + 60f; x += b.Between(60f, 120f) * size)
            billows.Add((x, y + b.Between(0f, 46f), b.Between(48f, 86f) * size));
        foreach (var (x, top, radius) in billows)
            b.Oval(x, top, radius * 1.25f, radius * 0.8f, colour.Lighter(0.11f));
        foreach (var (x, top, radius) in billows)
            b.Oval(x + 5f, top + 13f * size, radius * 1.25f, radius * 0.8f, colour.Lighter(0.03f));
        b.Fade(0f, y + 40f, Width, 50f, colour.Color.WithAlpha(0f), colour);
        b.Box(0f, y + 89f, Width, Reach, colour);
    }

    /// <summary>The island's underside: rows of hanging crags, the deepest and darkest first.</summary>
    protected static void Cliff(Brush b, float top, Paint rock)
    {
        Crags(b, top, inset: 110f, length: 330f, rock.Darker(0.5f));
        Crags(b, top, inset: 40f, length: 220f, rock.Darker(0.26f));
        Crags(b, top, inset: 6f, length: 110f, rock);
    }

    /// <summary>Courses of blocks across the whole width.</summary>
    protected static void Masonry(Brush b, float top, int courses, float course, Paint stone, float block = 76f)
    {
        b.Box(0f, top, Width, courses * course, stone.Darker(0.45f));
        for (int row = 0; row < courses; row++)
        for (float x = -b.Between(0f, block), length; x < Width; x += length)
        {
            length = block * b.Between(0.7f, 1.3f);
            var face = b.Vary(stone, 0.09f).Darker(row * 0.05f);
            float y = top + row * course;
            b.Box(x + 1.5f, y + 1.5f, length - 3f, course - 3f, face, round: 5f);
            b.Box(x + 5f, y + 3f, length - 10f, 3.5f, face.Lighter(0.16f), round: 2f);
        }
    }

    /// <summary>The stones along the top of a wall, seen from above.</summary>
    protected static void Coping(Brush b, float top, Paint stone, float depth = 26f)
    {
        for (float x = -16f; x < Width; x += Tile)
        {
            var face = b.Vary(stone, 0.06f);
            b.Box(x, top, Tile, depth, face.Darker(0.22f), round: 5f, Brush.Inked);
            b.Box(x + 2f, top + 2f, Tile - 4f, depth - 10f, face, round: 4f);
        }
    }

    /// <summary>The same down the left side of the floor.</summary>
    protected static void Kerb(Brush b, float height, Paint stone)
    {
        b.Box(0f, 0f, Left, height, stone.Darker(0.6f));
        for (float y = 0f; y < height; y += Tile)
        {
            var face = b.Vary(stone, 0.07f);
            b.Box(12f, y, Left - 13f, Tile, face.Darker(0.22f), round: 6f, Brush.Inked);
            b.Box(14f, y + 2f, Left - 17f, Tile - 13f, face, round: 5f);
        }
    }

    /// <summary>A flight of steps up the middle, between two low walls.</summary>
    protected static void Stairs(Brush b, float top, float bottom, float width, Paint stone)
    {
        const float Step = 16f;
        float left = Middle - width / 2f;
        for (float y = top; y < bottom; y += Step)
        {
            b.Box(left, y, width, Step, stone.Darker(0.3f));
            b.Box(left, y, width, Step - 6f, b.Vary(stone, 0.05f));
        }
        b.Mirrored(Middle, () => b.Box(left - 14f, top - 6f, 16f, bottom - top + 12f, stone, round: 4f, Brush.Inked));
    }

    /// <summary>The rope bridge from the last island, which comes up out of the clouds.</summary>
    protected static void Bridge(Brush b, float top, Paint wood)
    {
        const float Half = 48f;
        const float Plank = 21f;
        Paint rope = 0xd9c191;
        b.Mirrored(Middle, () => b.Cord($"M{Middle - Half + 12f} {top}V{Reach}", rope.Darker(), 3f));
        for (float y = top + 12f; y < Reach; y += Plank)
        {
            var face = b.Vary(wood, 0.12f);
            b.At(
                Middle + b.Between(-3f, 3f),
                y,
                () =>
                {
                    b.Box(-Half, -8f, 2f * Half, 17f, face, round: 3f, ink: 2.5f);
                    b.Box(-Half + 4f, -6f, 2f * Half - 8f, 3f, face.Lighter(0.2f), round: 1f);
                },
                b.Between(-2.5f, 2.5f)
            );
        }
        b.Mirrored(
            Middle,
            () =>
            {
                float x = Middle - Half - 8f;
                for (float y = top; y < Reach; y += 150f)
                {
                    b.Cord($"M{x} {y + 14f}q12 90 0 150", rope, 3f);
                    b.Box(x - 6f, y + 4f, 12f, 40f, wood.Darker(0.2f), round: 4f, Brush.Inked);
                }
                b.Lamplight(x, top + 10f, 100f, 0.48f);
                b.Stamp("lamp_post", x, top + 62f, 0.78f);
            }
        );
    }

    /// <summary>A sheet of water that pours over an edge and thins into spray.</summary>
    protected static void Waterfall(Brush b, float x, float top, float width, float length, Paint water)
    {
        b.Box(x, top, width, length / 2f, water);
        b.Fade(x, top + length / 2f - 1f, width, length / 2f, water, water.Lighter(0.4f).Color.WithAlpha(0f));
        for (int i = 0; i < width * length / 700f; i++)
        {
            float down = b.Between(0f, 0.8f);
            var streak = Color.White.WithAlpha(0.45f * (1f - down));
            b.Line($"M{x + b.Between(4f, width - 4f)} {top + down * length}v{b.Between(10f, 34f)}", streak, 2.5f);
        }
        b.Box(x - 2f, top - 2f, width + 4f, 7f, water.Lighter(0.65f), round: 3f);
    }

    /// <summary>Sinks what is far from the room into the storm, so that the eye stays on the fight.</summary>
    protected static void Haze(Brush b, float clearAt, float thickAt, Paint air, float thickest)
    {
        var (clear, thick) = (air.Color.WithAlpha(0.06f), air.Color.WithAlpha(thickest));
        if (thickAt < clearAt)
            b.Fade(0f, thickAt, Width, clearAt - thickAt, thick, clear);
        else
            b.Fade(0f, clearAt, Width, thickAt - clearAt, clear.WithAlpha(0f), thick);
    }

    private static void Crags(Brush b, float top, float inset, float length, Paint rock)
    {
        int count = (int)((Width - 2f * inset) / 88f);
        float span = (Width - 2f * inset) / count;
        // From the outside in, so that the long middle ones hang in front.
        foreach (int i in Enumerable.Range(0, count).OrderByDescending(i => Math.Abs(2 * i + 1 - count)))
        {
            float x = inset + (i + 0.5f) * span;
            float drop = length * (1f - 0.55f * MathF.Abs(x - Middle) / Middle) * b.Between(0.8f, 1.15f);
            float half = span * 0.62f;
            Vector2 tip = new(x + (Middle - x) * 0.08f + b.Between(-10f, 10f), top + drop);
            Vector2 west = new(x - half * 0.8f, top + drop * b.Between(0.55f, 0.75f));
            Vector2 east = new(x + half * 0.8f, top + drop * b.Between(0.55f, 0.75f));
            var face = b.Vary(rock, 0.05f);
            Vector2[] outline = [new(x - half, top), west, tip, east, new(x + half, top)];
            b.Polygon(outline, face);
            b.Polygon([new(x + 12f, top), new(x + 2f, west.Y), tip, east, outline[^1]], face.Darker(0.18f));
            b.Polygon(outline, Color.Clear, Brush.Inked);
        }
    }
}
