/*
 * Turns a solid's surfaces into one indexed triangle mesh. Build makes a fresh builder and has the
 * solid draw into it, surface by surface, through Add. Add transforms the points, winds the faces
 * outward, gathers the triangle corners at each point, then emits one vertex there for each
 * distinct shading normal. The vertex and index lists grow across calls, so indices count from the
 * start of the whole mesh.
 */
namespace Brontal.Content;

/// <summary>Merges surfaces into one mesh, working out how each point is shaded and which way its outline grows.</summary>
internal sealed class MeshBuilder
{
    /// <summary>Faces that meet at fewer degrees than a surface's crease are shaded as one curve.</summary>
    public const float Flat = 1f,
        Creased = 62f,
        Smooth = 180f;

    /// <summary>The outline of a sharp corner reaches this many widths at the most.</summary>
    private const float LongestMitre = 1.6f;

    private readonly List<MeshVertex> vertices = [];
    private readonly List<ushort> indices = [];

    public static Mesh Build(Solid solid)
    {
        var builder = new MeshBuilder();
        // Sides may stay zero, which lets size decide, but a default Place is a zero matrix and
        // would collapse the solid to a point.
        solid.Draw(builder, default(Pen) with { Place = Matrix4x4.Identity });
        if (builder.vertices.Count > Mesh.MostVertices)
            throw new InvalidOperationException($"A solid of {builder.vertices.Count} vertices must be split up.");
        return new([.. builder.vertices], [.. builder.indices]);
    }

    public void Add(Surface surface, Pen pen, Color color, float crease)
    {
        Vector3[] points = [.. surface.Points.Select(point => Vector3.Transform(point, pen.Place))];
        var faces = FacingOut(surface, points);
        var cornersAt = new List<Corner>?[points.Length];
        for (int i = 0; i < faces.Length; i++)
        {
            int first = i - i % 3;
            var toNext = points[faces[first + (i + 1) % 3]] - points[faces[i]];
            var toLast = points[faces[first + (i + 2) % 3]] - points[faces[i]];
            var normal = Unit(Vector3.Cross(Unit(toNext), Unit(toLast)));
            (cornersAt[faces[i]] ??= []).Add(new(i, normal, Vector3.Angle(Unit(toNext), Unit(toLast))));
        }

        // Compared with dot products of normals: a crease of 62 gives about 0.47, so faces 45
        // degrees apart (0.71) blend and faces 90 apart (0) keep a hard edge.
        float likeness = MathF.Cos((pen.Faceted ? Flat : crease) * Maths.DegToRad);
        var result = new ushort[faces.Length];
        for (int point = 0; point < points.Length; point++)
        {
            if (cornersAt[point] is not { } corners)
                continue;
            var vertex = new MeshVertex(
                points[point],
                default,
                pen.Bare ? default : Outward(corners),
                color,
                pen.Glows
            );
            int first = vertices.Count;
            foreach (var corner in corners)
                result[corner.Index] = Share(vertex with { Normal = Blend(corners, corner.Normal, likeness) }, first);
        }
        indices.AddRange(result);
    }

    /// <summary>A mirrored surface, or one drawn the other way round, encloses a negative volume and is turned over.</summary>
    private static int[] FacingOut(Surface surface, Vector3[] points)
    {
        // Sums six times the signed volume, measured from the first point, so a surface needs at
        // least one. Swapping B and C reverses a face.
        float volume = 0f;
        var origin = points[0];
        foreach (var (a, b, c) in surface.Faces)
            volume += Vector3.Dot(points[a] - origin, Vector3.Cross(points[b] - origin, points[c] - origin));
        return [.. surface.Faces.SelectMany(f => volume < 0f ? [f.A, f.C, f.B] : new[] { f.A, f.B, f.C })];
    }

    private static Vector3 Blend(List<Corner> corners, Vector3 own, float likeness)
    {
        // Weighting by angle makes a flat face count the same however it is cut: corners of 45 and
        // 45 degrees weigh as much as one of 90.
        var sum = Vector3.Zero;
        foreach (var corner in corners)
            if (Vector3.Dot(corner.Normal, own) >= likeness)
                sum += corner.Normal * corner.Degrees;
        return Unit(sum);
    }

    private static Vector3 Outward(List<Corner> corners)
    {
        var direction = Blend(corners, Vector3.Zero, -1f);
        // At a cube's corner squareness is 0.58, which would stretch the outline to 1.73; the
        // floor of 0.625 holds it to 1.6.
        float squareness = corners.Average(corner => Vector3.Dot(corner.Normal, direction));
        return direction / MathF.Max(squareness, 1f / LongestMitre);
    }

    private static Vector3 Unit(Vector3 vector) => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);

    private ushort Share(MeshVertex vertex, int from)
    {
        // Vertices added since from belong to the same point and differ only in their normal, so
        // nothing else is compared.
        for (int i = from; i < vertices.Count; i++)
            if (vertices[i].Normal == vertex.Normal)
                return (ushort)i;
        vertices.Add(vertex);
        return (ushort)(vertices.Count - 1);
    }

    private readonly record struct Corner(int Index, Vector3 Normal, float Degrees);
}
