namespace Brontal.Desktop;

// Meshes that show only over a stretch of the ground: what lies past its edges is left out, and a triangle that an
// edge crosses is cut along it, here rather than pixel by pixel, which would cost where the processor draws.
internal sealed partial class MeshDrawer
{
    /// <summary>A triangle cut by all four edges keeps at most seven corners, and makes five triangles.</summary>
    private const int MostCutCorners = 7;

    private readonly Vector4[] insides = new Vector4[Mesh.MostVertices];
    private readonly Corner[] polygon = new Corner[MostCutCorners + 1];
    private readonly Corner[] kept = new Corner[MostCutCorners + 1];

    /// <summary>
    /// Which edges of the ground that a draw shows over cross its mesh, as bits: west, east, south and north. None for a
    /// mesh that shows over all of the ground; -1 for one wholly past an edge.
    /// </summary>
    private static int EdgesAcross(in MeshDraw draw)
    {
        if (!draw.IsClipped)
            return 0;
        var (min, max) = (draw.Mesh.Min, draw.Mesh.Max);
        var (least, most) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? min.X : max.X,
                (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z
            );
            // Each edge's distance is even across the mesh's space, so the box's corners bound it.
            var inside = Vector4.Transform(point, draw.Edges);
            (least, most) = (Vector4.Min(least, inside), Vector4.Max(most, inside));
        }
        if (AnyBelowZero(most))
            return -1;
        return (least.X < 0f ? 1 : 0) | (least.Y < 0f ? 2 : 0) | (least.Z < 0f ? 4 : 0) | (least.W < 0f ? 8 : 0);
    }

    /// <summary>
    /// Room for the corners and the indices that cutting a mesh's triangles may add, as much as a flushed stream holds
    /// beside the mesh; past that a triangle goes uncut.
    /// </summary>
    private (int Vertices, int Indices) CutRoom(Mesh mesh)
    {
        int triangles = mesh.Indices.Length / 3;
        return (
            Math.Min(triangles * MostCutCorners, vertices.Length - mesh.Vertices.Length * 2),
            Math.Min(triangles * (MostCutCorners - 2) * 3, indices.Length - mesh.Indices.Length)
        );
    }

    private static bool AnyBelowZero(Vector4 distances) =>
        distances.X < 0f || distances.Y < 0f || distances.Z < 0f || distances.W < 0f;

    /// <summary>How far inside each edge every vertex of the mesh in hand lies, where an edge crosses the mesh.</summary>
    private void PlaceAmongEdges(in MeshDraw draw)
    {
        var (source, edges) = (draw.Mesh.Vertices, draw.Edges);
        for (int i = 0; i < source.Length; i++)
            insides[i] = Vector4.Transform(source[i].Position, edges);
    }

    /// <summary>Leaves out a triangle wholly past an edge, and cuts one that an edge crosses.</summary>
    /// <returns>Whether that is done, and so nothing is left to add of the triangle.</returns>
    private bool LeavesOutOrCuts(ReadOnlySpan<ushort> triangle, in Cut cut)
    {
        var (a, b, c) = (insides[triangle[0]], insides[triangle[1]], insides[triangle[2]]);
        if (AnyBelowZero(Vector4.Max(Vector4.Max(a, b), c)))
            return true;
        if (!AnyBelowZero(Vector4.Min(Vector4.Min(a, b), c)))
            return false;
        for (int k = 0; k < 3; k++)
            polygon[k] = Corner.Of(placed[triangle[k]], insides[triangle[k]], cut);
        int count = 3;
        for (int edge = 0; edge < 4 && count > 0; edge++)
            if ((cut.Across & 1 << edge) != 0)
                count = CutAlong(count, edge);
        if (count < 3)
            return true;
        if (vertexCount + count > vertices.Length || indexCount + hullCount + (count - 2) * 3 > indices.Length)
            return false;
        int first = vertexCount;
        for (int k = 0; k < count; k++)
            Add(new(polygon[k].Position, polygon[k].Normal, cut.Color, cut.Rim));
        var into = cut.Body ? indices : hullIndices;
        ref int filled = ref cut.Body ? ref indexCount : ref hullCount;
        for (int k = 1; k < count - 1; k++)
        {
            into[filled++] = (ushort)first;
            into[filled++] = (ushort)(first + k);
            into[filled++] = (ushort)(first + k + 1);
        }
        return true;
    }

    /// <summary>Keeps the part of the polygon inside one edge, going round it the same way.</summary>
    private int CutAlong(int count, int edge)
    {
        int left = 0;
        for (int k = 0; k < count; k++)
        {
            ref readonly var from = ref polygon[k];
            ref readonly var to = ref polygon[(k + 1) % count];
            var (here, next) = (Along(from.Inside, edge), Along(to.Inside, edge));
            if (here >= 0f)
                kept[left++] = from;
            if (here >= 0f != next >= 0f)
                kept[left++] = Corner.Between(from, to, here / (here - next));
        }
        kept.AsSpan(0, left).CopyTo(polygon);
        return left;
    }

    private static float Along(Vector4 distances, int edge) =>
        edge switch
        {
            0 => distances.X,
            1 => distances.Y,
            2 => distances.Z,
            _ => distances.W,
        };

    /// <summary>
    /// How the triangles of the mesh in hand are cut: along which edges (as bits), as the body's or as the outline's,
    /// swollen by that much, and in what colours. A cut triangle has one colour, as a triangle's flat colour is its last
    /// corner's.
    /// </summary>
    private readonly record struct Cut(int Across, bool Body, uint Color, uint Rim, float Swell);

    /// <summary>A corner of a triangle being cut, on the screen. The camera has no perspective, so all of it is even there.</summary>
    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector4 Inside)
    {
        public static Corner Of(in Placed point, Vector4 inside, in Cut cut) =>
            cut.Body
                ? new(point.Position, point.Normal, inside)
                : new(point.Position + point.Outward * cut.Swell, Unlit, inside);

        public static Corner Between(in Corner from, in Corner to, float share) =>
            new(
                Vector3.Lerp(from.Position, to.Position, share),
                Vector3.Lerp(from.Normal, to.Normal, share),
                Vector4.Lerp(from.Inside, to.Inside, share)
            );
    }
}
