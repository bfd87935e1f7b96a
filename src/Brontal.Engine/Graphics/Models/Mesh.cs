namespace Brontal.Engine;

/// <summary>A point of a mesh.</summary>
/// <param name="Normal">The way that it faces, for shading.</param>
/// <param name="Outward">The way that the outline grows from it, the same on both sides of a crease; zero for no outline.</param>
/// <param name="Glows">Lit from within: it has no shaded side.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector3 Outward, Color Color, bool Glows);

/// <summary>Coloured triangles that never change, shared by everything that shows them.</summary>
public sealed class Mesh
{
    /// <summary>So that a mesh and its outline fit 16-bit indices together.</summary>
    public const int MostVertices = 32768;

    /// <param name="indices">Three to a triangle, such that (b - a) x (c - a) points out of the solid.</param>
    public Mesh(MeshVertex[] vertices, ushort[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        if (vertices.Length == 0)
            return;
        Min = Max = vertices[0].Position;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
        Centre = (Min + Max) / 2f;
        Radius = Vector3.Distance(Centre, Max);
    }

    public MeshVertex[] Vertices { get; }
    public ushort[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Centre { get; }

    /// <summary>Of a sphere about <see cref="Centre"/> that holds it all.</summary>
    public float Radius { get; }

    public int TriangleCount => Indices.Length / 3;
}
