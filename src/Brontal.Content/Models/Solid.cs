namespace Brontal.Content;

/// <summary>
/// A coloured shape, or a group of them (see <see cref="Solids"/>). It never changes: each method answers a new solid,
/// and they apply in the order written. Its triangles are made once, when it is first shown, so keep it in a static field.
/// </summary>
/// <example><c>Cone(0.1f, 0.4f, 0xf3e7cc).Turned(0, 0, -30).At(0.3f, 1, 0).Mirrored()</c> is a pair of horns.</example>
public sealed class Solid
{
    private readonly Action<MeshBuilder, Pen> draw;

    internal Solid(Action<MeshBuilder, Pen> draw) => this.draw = draw;

    /// <summary>All of it, merged.</summary>
    public Mesh Mesh => field ??= MeshBuilder.Build(this);

    /// <summary>A node that shows it, in a material of its own unless one is given.</summary>
    public Node ToNode(string name = "Model", ToonMaterial? material = null)
    {
        var node = new Node(name);
        node.Add(new MeshRenderer { Mesh = Mesh, Material = material ?? new() });
        return node;
    }

    public Solid At(float x, float y, float z) => At(new(x, y, z));

    public Solid At(Vector3 place) => Placed(Matrix4x4.CreateTranslation(place));

    /// <summary>Degrees about the origin: z (top to the left), then x (top forwards), then y (front to the right).</summary>
    public Solid Turned(float x, float y, float z) =>
        Placed(Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(x, y, z)));

    public Solid Scaled(float factor) => Scaled(factor, factor, factor);

    public Solid Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lays an upright solid down so that its top points along +z: a nose, an arrow.</summary>
    public Solid Forward() => Turned(90f, 0f, 0f);

    /// <summary>Sets a solid that faces +z onto a ball about the origin: an eye, a spot, a spike.</summary>
    /// <param name="heading">Degrees to the right of the front.</param>
    /// <param name="rise">Degrees above the ball's waist.</param>
    public Solid OnBall(float radius, float heading, float rise) => At(0f, 0f, radius).Turned(-rise, heading, 0f);

    /// <summary>It and its twin on the other side of x = 0.</summary>
    public Solid Mirrored() => Solids.Group(this, Scaled(-1f, 1f, 1f));

    /// <summary>Copies of it, evenly round the upright axis.</summary>
    public Solid Around(int count) => Solids.Many(count, i => Turned(0f, 360f * i / count, 0f));

    /// <summary>Copies of it, evenly round the forward axis: petals, cogs, rays.</summary>
    public Solid Fanned(int count) => Solids.Many(count, i => Turned(0f, 0f, 360f * i / count));

    /// <summary>Lit from within: no shaded side.</summary>
    public Solid Glowing() => Drawn(pen => pen with { Glows = true });

    /// <summary>With no outline, for markings.</summary>
    public Solid Bare() => Drawn(pen => pen with { Bare = true });

    /// <summary>With flat faces, and this many of them round each round part.</summary>
    public Solid Faceted(int sides = 6) => Drawn(pen => pen with { Faceted = true, Sides = sides });

    /// <summary>Fixes how many sides its round parts have, which otherwise follows their size.</summary>
    public Solid Sides(int sides) => Drawn(pen => pen with { Sides = sides });

    internal void Draw(MeshBuilder mesh, Pen pen) => draw(mesh, pen);

    private Solid Placed(Matrix4x4 change) => Drawn(pen => pen with { Place = change * pen.Place });

    private Solid Drawn(Func<Pen, Pen> change) => new((mesh, pen) => draw(mesh, change(pen)));
}

/// <summary>Where and how the shapes of a solid are laid down.</summary>
internal readonly record struct Pen(Matrix4x4 Place, bool Glows, bool Bare, bool Faceted, int Sides)
{
    /// <summary>Just enough for a circle of that radius to look round on the battle screen.</summary>
    public int SidesFor(float radius)
    {
        float shown = radius * MathF.Max(Place.AxisX.Length(), Place.AxisZ.Length());
        return Sides > 0 ? Sides : Maths.Clamp(2 * Maths.RoundToInt(1.4f + 8.5f * MathF.Sqrt(shown)), 6, 28);
    }
}
