namespace Brontal.Engine;

/// <summary>How a quad meets what is under it.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds light.</summary>
    Additive,

    /// <summary>Like <see cref="Normal"/>, drained of colour.</summary>
    Grey,
}

/// <summary>A corner of a quad, in the space of the list's view.</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>A corner as the host takes it: in screen units, its colour premultiplied, red in the lowest byte.</summary>
public readonly record struct ScreenVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>One mesh in a frame, with its way onto the screen.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 ToScreen, ToonMaterial Material, float Opacity)
{
    /// <summary>Edges that hold every point a long way inside.</summary>
    public static readonly Matrix4x4 Unclipped = new()
    {
        M41 = 1f,
        M42 = 1f,
        M43 = 1f,
        M44 = 1f,
    };

    /// <summary>
    /// From the mesh's own space to how far inside each of the four edges of the ground that it shows over a point
    /// lies; a part that is past any edge is not drawn. See <see cref="GroundClip"/>.
    /// </summary>
    public Matrix4x4 Edges { get; init; } = Unclipped;

    public bool IsClipped => Edges != Unclipped;
}

/// <summary>A run of quads with one texture or, when <see cref="Texture"/> is null, a run of meshes.</summary>
public record struct DrawBatch(Texture? Texture, Rect Clip, bool Grey, bool TestsDepth, bool ClearsDepth, int First)
{
    /// <summary>How many of the list's vertices or meshes it takes, from <see cref="First"/> on.</summary>
    public int Count { get; internal set; }
}
