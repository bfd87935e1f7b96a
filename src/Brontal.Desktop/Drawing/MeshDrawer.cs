using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brontal.Desktop;

/// <summary>
/// Draws any number of meshes in two calls or a few more, by placing their vertices on the screen itself. Of each mesh it sends
/// the triangles that face the player and, swollen and in the outline's colour, those that face away.
/// </summary>
internal sealed partial class MeshDrawer
{
    /// <summary>The zoom at which an outline has its stated width.</summary>
    private const float BattleZoom = 61f;

    private const float ThinnestOutlinePixels = 1.1f;

    /// <summary>A back triangle whose corners all point away more than this lies wholly behind the body.</summary>
    private const float WellHidden = 0.6f;

    /// <summary>A normal that gets neither shade nor gleam.</summary>
    private static readonly Vector3 Unlit = -Vector3.UnitZ;

    private readonly VertexStream<ToonVertex> stream = new(new(3), new(3), VertexField.Color, VertexField.Color);
    private readonly ShaderProgram toon = ShaderProgram.Toon();
    private readonly ShaderProgram outline = ShaderProgram.Outline();
    private readonly ToonVertex[] vertices = new ToonVertex[VertexStream<ToonVertex>.MostVertices];
    private readonly ushort[] indices = new ushort[VertexStream<ToonVertex>.MostIndices];
    private readonly ushort[] hullIndices = new ushort[VertexStream<ToonVertex>.MostIndices];
    private readonly Placed[] placed = new Placed[Mesh.MostVertices];
    private int vertexCount;
    private int indexCount;
    private int hullCount;

    /// <summary>
    /// Compiles the two methods that place and emit each vertex, which are compiled to machine code only when first
    /// called, since they are always compiled with full optimisation: about ten milliseconds that would otherwise fall
    /// on the first frame with a model. Safe on any thread.
    /// </summary>
    public static void CompileAhead()
    {
        foreach (string name in (string[])[nameof(Place), nameof(Emit)])
            RuntimeHelpers.PrepareMethod(
                typeof(MeshDrawer).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Instance)!.MethodHandle
            );
    }

    /// <returns>The number of draw calls made.</returns>
    public int Draw(ReadOnlySpan<MeshDraw> draws)
    {
        int calls = 0;
        foreach (ref readonly var draw in draws)
        {
            int across = EdgesAcross(draw);
            if (across < 0)
                continue;
            var (room, indexRoom) = across == 0 ? (0, 0) : CutRoom(draw.Mesh);
            if (
                vertexCount + draw.Mesh.Vertices.Length * 2 + room > vertices.Length
                || indexCount + hullCount + draw.Mesh.Indices.Length + indexRoom > indices.Length
            )
            {
                calls += Flush();
            }
            Place(draw, across);
            Emit(draw, across);
        }
        return calls + Flush();
    }

    /// <summary>
    /// Outlines go last, when the bodies' depth already spares most of their pixels, and in a flat colour, which saves
    /// the processor the toon's light on each of their pixels and the normal's blend across each of their triangles.
    /// </summary>
    /// <returns>The number of draw calls made.</returns>
    private int Flush()
    {
        hullIndices.AsSpan(0, hullCount).CopyTo(indices.AsSpan(indexCount));
        stream.SetVertices(vertices.AsSpan(0, vertexCount));
        stream.SetIndices(indices.AsSpan(0, indexCount + hullCount));
        int calls = Draw(toon, 0, indexCount) + Draw(outline, indexCount, hullCount);
        vertexCount = indexCount = hullCount = 0;
        return calls;
    }

    private int Draw(ShaderProgram program, int first, int count)
    {
        if (count == 0)
            return 0;
        program.Use();
        stream.Draw(first, count);
        return 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Place(in MeshDraw draw, int across)
    {
        var toScreen = draw.ToScreen;
        var turn = Matrix4x4.Identity;
        (turn.X, turn.Y, turn.Z) = (Unit(toScreen.AxisX), Unit(toScreen.AxisY), Unit(toScreen.AxisZ));
        var source = draw.Mesh.Vertices;
        for (int i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            placed[i] = new()
            {
                Position = Vector3.Transform(vertex.Position, toScreen),
                Normal = vertex.Glows ? Unlit : Vector3.TransformNormal(vertex.Normal, turn),
                Outward = Vector3.TransformNormal(vertex.Outward, turn),
                Body = -1,
                Hull = -1,
            };
        }
        if (across != 0)
            PlaceAmongEdges(draw);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Emit(in MeshDraw draw, int across)
    {
        var paint = new ToonPaint(draw.Material, draw.Opacity);
        float width = OutlineWidth(draw);
        float facingSign = draw.ToScreen.Mirrors ? -1f : 1f;
        var source = draw.Mesh.Vertices;
        var corners = draw.Mesh.Indices;
        for (int i = 0; i < corners.Length; i += 3)
        {
            ref Placed a = ref placed[corners[i]],
                b = ref placed[corners[i + 1]],
                c = ref placed[corners[i + 2]];
            bool front = Turning(a.Position, b.Position, c.Position) * facingSign < 0f;
            bool outlined = !front && width > 0f && a.Outward != Vector3.Zero && Shows(a, b, c);
            if (across != 0 && (front || outlined))
            {
                uint color = front ? paint.Body(source[corners[i + 2]].Color) : paint.Outline;
                var cut = new Cut(across, front, color, front ? paint.Rim : 0u, front ? 0f : width);
                if (LeavesOutOrCuts(corners.AsSpan(i, 3), cut))
                    continue;
            }
            if (front)
            {
                for (int k = i; k < i + 3; k++)
                {
                    ref var point = ref placed[corners[k]];
                    if (point.Body < 0)
                        point.Body = Add(
                            new(point.Position, point.Normal, paint.Body(source[corners[k]].Color), paint.Rim)
                        );
                    indices[indexCount++] = (ushort)point.Body;
                }
            }
            else if (outlined)
            {
                for (int k = i; k < i + 3; k++)
                {
                    ref var point = ref placed[corners[k]];
                    if (point.Hull < 0)
                        point.Hull = Add(new(point.Position + point.Outward * width, Unlit, paint.Outline, 0));
                    hullIndices[hullCount++] = (ushort)point.Hull;
                }
            }
        }
    }

    private int Add(in ToonVertex vertex)
    {
        vertices[vertexCount] = vertex;
        return vertexCount++;
    }

    private static Vector4 Unit(Vector3 axis) => new(axis.Normalized, 0f);

    private static float Turning(Vector3 a, Vector3 b, Vector3 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool Shows(in Placed a, in Placed b, in Placed c) => !(IsHidden(a) && IsHidden(b) && IsHidden(c));

    private static bool IsHidden(in Placed point) =>
        point.Outward.Z > 0f && point.Outward.Z * point.Outward.Z > WellHidden * point.Outward.LengthSquared();

    /// <summary>In screen units.</summary>
    public static float OutlineWidth(in MeshDraw draw)
    {
        float width = draw.Material.OutlineWidth * MathF.Sqrt(draw.ToScreen.AxisX.Length() * BattleZoom);
        return width <= 0f ? 0f : MathF.Max(width, ThinnestOutlinePixels / Screen.Density);
    }

    private readonly record struct ToonVertex(Vector3 Position, Vector3 Normal, uint Color, uint Rim);

    /// <summary>A vertex of the mesh in hand, and where its two copies went in the stream (-1 until a triangle needs them).</summary>
    private struct Placed
    {
        public Vector3 Position;
        public Vector3 Normal;
        public Vector3 Outward;
        public int Body;
        public int Hull;
    }
}
