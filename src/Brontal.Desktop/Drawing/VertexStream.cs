/*
 * Keeps one vertex array with a vertex buffer and a 16-bit index buffer, allocated once at full
 * size and overwritten from the start. The constructor records the attribute layout in the array;
 * after that a caller fills both buffers and then draws ranges of the indices.
 */
using Raylib_cs;

namespace Brontal.Desktop;

/// <summary>A vertex attribute: some floats, or a colour of four bytes.</summary>
internal readonly record struct VertexField(int Count, bool IsColor = false)
{
    public static VertexField Color => new(4, IsColor: true);

    public int Bytes => IsColor ? Count : Count * sizeof(float);
}

/// <summary>Buffers on the graphics card that are filled anew every frame.</summary>
internal sealed unsafe class VertexStream<T>
    where T : unmanaged
{
    /// <summary>As many as a 16-bit index reaches.</summary>
    public const int MostVertices = ushort.MaxValue + 1;

    public const int MostIndices = MostVertices * 4;

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <summary>
    /// The fields must list T's members in memory order without gaps, since offsets are summed from
    /// their sizes: two floats and a colour lie at 0 and 8, in a T of 12 bytes. A field's place in
    /// the list is its attribute location in the shader.
    /// </summary>
    public VertexStream(params ReadOnlySpan<VertexField> fields)
    {
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, MostVertices * sizeof(T), true);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, MostIndices * sizeof(ushort), true);
        int offset = 0;
        for (int i = 0; i < fields.Length; i++)
        {
            var field = fields[i];
            int type = field.IsColor ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT;
            Rlgl.SetVertexAttribute((uint)i, field.Count, type, field.IsColor, sizeof(T), offset);
            Rlgl.EnableVertexAttribute((uint)i);
            offset += field.Bytes;
        }
    }

    public void SetVertices(ReadOnlySpan<T> vertices)
    {
        fixed (T* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(T), 0);
    }

    public void SetIndices(ReadOnlySpan<ushort> indices)
    {
        // The index buffer's binding belongs to whichever vertex array is bound, so without this
        // the upload would change another array's.
        Rlgl.EnableVertexArray(array);
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, indices.Length * sizeof(ushort), 0);
    }

    /// <summary>
    /// Both numbers count indices, not bytes or triangles.
    /// </summary>
    public void Draw(int firstIndex, int count)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(firstIndex, count, null);
    }
}
