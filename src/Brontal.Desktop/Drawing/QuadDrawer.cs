namespace Brontal.Desktop;

/// <summary>Draws a frame's batches of quads, sending its vertices over as few times as the buffer allows.</summary>
internal sealed class QuadDrawer
{
    private const int Capacity = VertexStream<ScreenVertex>.MostVertices;
    private const int IndicesPerQuad = 6;

    private readonly VertexStream<ScreenVertex> stream = new(new(3), new(2), VertexField.Color);

    /// <summary>Which bufferful of the list's vertices the card holds.</summary>
    private int loaded;

    public QuadDrawer()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity / 4 * IndicesPerQuad];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad]);
        stream.SetIndices(indices);
    }

    public void BeginList() => loaded = -1;

    /// <returns>The number of draw calls made.</returns>
    public int Draw(ReadOnlySpan<ScreenVertex> vertices, int from, int length)
    {
        int calls = 0;
        for (int first = from, end = first + length; first < end; calls++)
        {
            int start = first / Capacity * Capacity;
            if (loaded != start)
                stream.SetVertices(vertices.Slice(start, Math.Min(Capacity, vertices.Length - start)));
            loaded = start;
            int count = Math.Min(end, start + Capacity) - first;
            stream.Draw((first - start) / 4 * IndicesPerQuad, count / 4 * IndicesPerQuad);
            first += count;
        }
        return calls;
    }
}
