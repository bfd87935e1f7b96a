namespace Brontal.Content;

public static partial class Solids
{
    /// <summary>A block with chamfered edges.</summary>
    /// <param name="bevel">The chamfer as a share of the shortest side; 0 for a plain, cheap box.</param>
    public static Solid Box(float width, float height, float depth, Paint paint, float bevel = 0.16f)
    {
        float cut = bevel * MathF.Min(width, MathF.Min(height, depth));
        var (x, y, z) = (width / 2f, height / 2f, depth / 2f);
        return Shape(
            paint,
            MeshBuilder.Flat,
            _ =>
                Surface.Through(
                    cut > 0f
                        ? [Rim(cut, -y), Rim(0f, cut - y), Rim(0f, y - cut), Rim(cut, y)]
                        : [Rim(0f, -y), Rim(0f, y)]
                )
        );

        Vector3[] Rim(float inset, float level)
        {
            var (a, b) = (x - inset, z - inset);
            float c = cut - inset * 0.6f;
            Vector3[] half =
                cut > 0f
                    ? [new(a - c, level, b), new(a, level, b - c), new(a, level, c - b), new(a - c, level, -b)]
                    : [new(a, level, b), new(a, level, -b)];
            return [.. half, .. half.Select(point => new Vector3(-point.X, level, -point.Z))];
        }
    }

    /// <summary>A flat cut-out in the xy plane, facing +z: a wing, a fin, a blade. Its outline may have hollows.</summary>
    public static Solid Plate(float thickness, Paint paint, params (float X, float Y)[] outline) =>
        Shape(
            paint,
            MeshBuilder.Flat,
            _ =>
                Surface.Through(
                    new[] { -thickness / 2f, thickness / 2f }.Select(z =>
                        outline.Select(point => new Vector3(point.X, point.Y, z)).ToArray()
                    )
                )
        );

    /// <summary>A pointed, upright blade that faces +z: a leaf, a petal, a feather, an ear.</summary>
    public static Solid Leaf(float width, float length, Paint paint, float plumpness = 0.3f) =>
        Lathe(
                paint,
                (0f, 0f),
                (width * 0.42f, length * 0.2f),
                (width / 2f, length * 0.48f),
                (width * 0.3f, length * 0.8f),
                (0f, length)
            )
            .Sides(6)
            .Turned(0f, 30f, 0f)
            .Scaled(1f, 1f, plumpness);

    /// <summary>A cut crystal, pointed at both ends.</summary>
    public static Solid Gem(float radius, float height, Paint paint) =>
        Lathe(paint, (0f, -height / 2f), (radius * 0.8f, -height * 0.22f), (radius, height * 0.18f), (0f, height / 2f))
            .Faceted(5);

    /// <summary>A lumpy boulder with flat faces; each seed gives another.</summary>
    public static Solid Rock(float radius, Paint paint, int seed = 0) =>
        Shape(
            paint,
            MeshBuilder.Flat,
            _ =>
            {
                const int Sides = 7;
                (float Radius, float Height)[] levels =
                [
                    (0.55f, -0.85f),
                    (0.98f, -0.3f),
                    (0.95f, 0.36f),
                    (0.52f, 0.86f),
                ];
                return Surface.Through(levels.Select((level, row) => Lumpy(level, row).ToArray()));

                IEnumerable<Vector3> Lumpy((float Radius, float Height) level, int row) =>
                    Enumerable
                        .Range(0, Sides)
                        .Select(i =>
                        {
                            float chance = Scatter(seed * 31 + row * Sides + i);
                            var way = Vector3.FromHeading(360f * (i + row * 0.5f + chance * 0.3f) / Sides);
                            return (way * level.Radius * (1f + chance * 0.1f)).WithY(level.Height) * radius;
                        });
            }
        );

    /// <summary>From -1 to 1, always the same for one number: for scattering details without dice.</summary>
    public static float Scatter(int number)
    {
        uint mixed = (uint)(number + 1) * 2654435761u;
        mixed = (mixed ^ mixed >> 15) * 2246822519u;
        return ((mixed ^ mixed >> 13) & 0xffff) / 32767.5f - 1f;
    }
}
