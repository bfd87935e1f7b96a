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
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 ToScreen, ToonMaterial Material, float Opacity);

/// <summary>A run of quads with one texture or, when <see cref="Texture"/> is null, a run of meshes.</summary>
public record struct DrawBatch(Texture? Texture, Rect Clip, bool Grey, bool TestsDepth, bool ClearsDepth, int First)
{
    /// <summary>How many of the list's vertices or meshes it takes, from <see cref="First"/> on.</summary>
    public int Count { get; internal set; }
}
