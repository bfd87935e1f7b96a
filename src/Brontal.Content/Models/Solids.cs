namespace Brontal.Content;

/// <summary>
/// The shapes that every model is made of; write <c>using static Brontal.Content.Solids</c>. Units are cells, +y is up
/// and +z the front. Balls, boxes, rings, rocks and gems are centred on the origin; the rest stand on it.
/// </summary>
public static partial class Solids
{
    public static Solid Group(params Solid[] parts) =>
        new((mesh, pen) => Array.ForEach(parts, part => part.Draw(mesh, pen)));

    public static Solid Many(int count, Func<int, Solid> part) => Group([.. Enumerable.Range(0, count).Select(part)]);

    public static Solid Ball(float radius, Paint paint) =>
        Shape(paint, MeshBuilder.Smooth, pen => Arc(pen, radius, from: -90f, to: 90f));

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public static Solid Egg(float x, float y, float z, Paint paint)
    {
        float radius = (x + y + z) / 3f;
        return Ball(radius, paint).Scaled(x / radius, y / radius, z / radius);
    }

    /// <summary>The upper half of a ball: a cap, a shell, a mound.</summary>
    public static Solid Dome(float radius, float height, Paint paint) =>
        Shape(paint, MeshBuilder.Creased, pen => Arc(pen, radius, from: 0f, to: 90f)).Scaled(1f, height / radius, 1f);

    public static Solid Cone(float radius, float height, Paint paint) => Lathe(paint, (radius, 0f), (0f, height));

    /// <summary>A cylinder, which tapers if its top has a radius of its own.</summary>
    public static Solid Drum(float radius, float height, Paint paint, float? top = null) =>
        Lathe(paint, (radius, 0f), (top ?? radius, height));

    /// <summary>A profile spun round the upright axis: a vase, a bell, a robe. Both ends are closed flat.</summary>
    public static Solid Lathe(Paint paint, params (float Radius, float Height)[] profile) =>
        Shape(
            paint,
            MeshBuilder.Creased,
            pen =>
            {
                int sides = pen.SidesFor(profile.Max(point => point.Radius));
                return Surface.Through(profile.Select(point => Surface.Circle(point.Radius, point.Height, sides)));
            }
        );

    /// <summary>A level hoop.</summary>
    public static Solid Ring(float radius, float thickness, Paint paint) =>
        Shape(
            paint,
            MeshBuilder.Smooth,
            pen =>
            {
                const int SidesAcross = 5;
                var surface = new Surface();
                int[][] loops =
                [
                    .. Surface
                        .Circle(thickness, 0f, SidesAcross)
                        .Select(at => surface.AddLoop(Surface.Circle(radius + at.Z, at.X, pen.SidesFor(radius)))),
                ];
                for (int i = 0; i < SidesAcross; i++)
                    surface.Join(loops[i], loops[(i + 1) % SidesAcross]);
                return surface;
            }
        );

    /// <summary>A straight limb between two points, which tapers if its end has a radius of its own (0 for a spike).</summary>
    public static Solid Rod(Point from, Point to, float radius, Paint paint, float? end = null) =>
        Horn(radius, end ?? radius, paint, from, to);

    /// <summary>A tube that curves smoothly through some points as it tapers: a horn, a tail, a root, a bow.</summary>
    public static Solid Horn(float radius, float end, Paint paint, params Point[] path) =>
        Shape(paint, MeshBuilder.Smooth, pen => Tube.Along(path, radius, end, pen));

    /// <summary>A round marking that faces +z and has no outline; put it <see cref="Solid.OnBall"/>.</summary>
    public static Solid Spot(float radius, Paint paint) =>
        Lathe(paint, (radius, -0.1f * radius), (0f, 0.16f * radius)).Sides(radius < 0.04f ? 6 : 10).Forward().Bare();

    private static Solid Shape(Paint paint, float crease, Func<Pen, Surface> surface) =>
        new((mesh, pen) => mesh.Add(surface(pen), pen, paint, crease));

    private static Surface Arc(Pen pen, float radius, float from, float to)
    {
        int sides = pen.SidesFor(radius);
        int steps = Math.Max(2, Maths.CeilToInt(sides * (to - from) / 360f));
        return Surface.Through(
            Enumerable
                .Range(0, steps + 1)
                .Select(step => MathF.SinCos(Maths.Lerp(from, to, (float)step / steps) * Maths.DegToRad))
                .Select(angle => Surface.Circle(radius * angle.Cos, radius * angle.Sin, sides))
        );
    }
}

/// <summary>A place in a model: write <c>(0.2f, 1, 0)</c>.</summary>
public readonly record struct Point(Vector3 Place)
{
    public static implicit operator Point((float X, float Y, float Z) at) => new(new(at.X, at.Y, at.Z));

    public static implicit operator Point(Vector3 place) => new(place);
}
