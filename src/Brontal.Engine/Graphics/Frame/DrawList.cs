using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>
/// One frame as quads and meshes in the order of drawing, already on the screen and grouped into batches.
/// Set the brush (<see cref="Clip"/>, <see cref="Blend"/>, <see cref="Opacity"/>), then add.
/// </summary>
public sealed partial class DrawList
{
    private readonly List<DrawBatch> batches = [];
    private readonly List<ScreenVertex> vertices = [];
    private readonly List<MeshDraw> meshes = [];
    private bool inRenderer;

    /// <summary>Set once panels have covered the models drawn so far, whose depth must then hide nothing.</summary>
    private bool depthIsStale;

    /// <summary>From the space that positions are given in to the screen: a camera's view, or the identity for panels.</summary>
    public Matrix4x4 View = Matrix4x4.Identity;

    /// <summary>Nothing is drawn outside this part of the screen.</summary>
    public Rect Clip { get; set; } = Screen.Bounds;

    public Blend Blend { get; set; }
    public float Opacity { get; set; } = 1f;
    public Color Background { get; set; } = Color.Clear;

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);

    internal bool TestsDepth { get; set; }

    /// <summary>The stretch of the ground over which the meshes now added show, if they show only over one.</summary>
    internal GroundClip? Ground { get; set; }

    public void Clear()
    {
        batches.Clear();
        vertices.Clear();
        meshes.Clear();
        Background = Color.Clear;
        BeginView(Matrix4x4.Identity);
    }

    public void ResetBrush() => (Clip, Blend, Opacity) = (Screen.Bounds, Blend.Normal, 1f);

    /// <summary>Draws a mesh, sprite, line, trail or particle system at this point of the order, under the brush's clip and opacity.</summary>
    public void Add(Renderer renderer)
    {
        var blend = Blend;
        inRenderer = true;
        renderer.Draw(this);
        (inRenderer, Blend) = (false, blend);
    }

    /// <summary>Adds a quad by its corners, going round it either way. Two may coincide, for a triangle.</summary>
    public void Quad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        ScreenQuad(texture, Project(a), Project(b), Project(c), Project(d));

    /// <summary>Adds a mesh, unless it is off the screen.</summary>
    public void Mesh(Mesh mesh, in Matrix4x4 toWorld, ToonMaterial material)
    {
        var toScreen = toWorld * View;
        var centre = Vector3.Transform(mesh.Centre, toScreen).XY;
        var reach =
            new Vector2(
                new Vector3(toScreen.M11, toScreen.M21, toScreen.M31).Length(),
                new Vector3(toScreen.M12, toScreen.M22, toScreen.M32).Length()
            ) * (mesh.Radius + material.OutlineWidth);
        if (material.Alpha * Opacity <= 0f || !Shows(centre - reach, centre + reach))
            return;
        Extend(null, meshes.Count, 1);
        var edges = Ground is { } ground ? ground.EdgesFrom(toWorld) : MeshDraw.Unclipped;
        meshes.Add(new(mesh, toScreen, material, Opacity) { Edges = edges });
    }

    internal void BeginView(in Matrix4x4 view)
    {
        ResetBrush();
        (View, TestsDepth, inRenderer, Ground) = (view, false, false, null);
        depthIsStale = meshes.Count > 0;
    }

    internal void ScreenQuad(
        Texture texture,
        in ScreenVertex a,
        in ScreenVertex b,
        in ScreenVertex c,
        in ScreenVertex d
    )
    {
        var min = Vector3.Min(Vector3.Min(a.Position, b.Position), Vector3.Min(c.Position, d.Position));
        var max = Vector3.Max(Vector3.Max(a.Position, b.Position), Vector3.Max(c.Position, d.Position));
        if ((a.Color | b.Color | c.Color | d.Color) == 0 || !Shows(min.XY, max.XY))
            return;
        Extend(texture, vertices.Count, 4);
        vertices.AddRange(a, b, c, d);
        // A quad that is tested against the models goes under them rather than over, and leaves their depth as it is.
        depthIsStale |= !inRenderer && !TestsDepth && meshes.Count > 0;
    }

    /// <summary>A colour as the brush lays it down. Light that is added is colour with no opacity.</summary>
    internal uint Pack(Color color)
    {
        float alpha = Maths.Clamp01(color.A * Opacity);
        return (color * alpha).WithAlpha(Blend == Blend.Additive ? 0f : alpha).ToRgba32();
    }

    private ScreenVertex Project(in Vertex vertex) =>
        new(Vector3.Transform(vertex.Position, View), vertex.Uv, Pack(vertex.Color));

    private bool Shows(Vector2 min, Vector2 max) =>
        max.X > Clip.X && max.Y > Clip.Y && min.X < Clip.Max.X && min.Y < Clip.Max.Y;

    private void Extend(Texture? texture, int first, int count)
    {
        bool isMesh = texture is null;
        bool grey = !isMesh && Blend == Blend.Grey;
        bool testsDepth = isMesh || TestsDepth;
        bool clearsDepth = testsDepth && depthIsStale;
        bool continues =
            !clearsDepth
            && Batches is [.., var last]
            && (last.Texture, last.Clip, last.Grey, last.TestsDepth) == (texture, Clip, grey, testsDepth);
        if (!continues)
            batches.Add(new(texture, Clip, grey, testsDepth, clearsDepth, first));
        CollectionsMarshal.AsSpan(batches)[^1].Count += count;
        depthIsStale &= !clearsDepth;
    }
}
