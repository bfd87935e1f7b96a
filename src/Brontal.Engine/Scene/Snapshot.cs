using System.Buffers;

namespace Brontal.Engine;

/// <summary>A borrowed copy of a list, for walking it while callbacks may change it, with no allocation.</summary>
public readonly ref struct Snapshot<T>
{
    private readonly T[] buffer;
    private readonly int count;

    private Snapshot(List<T> list)
    {
        count = list.Count;
        buffer = count == 0 ? [] : ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(buffer);
    }

    public ReadOnlySpan<T> Items => buffer.AsSpan(0, count);

    public static Snapshot<T> Of(List<T> list) => new(list);

    public void Dispose()
    {
        if (count == 0)
            return;
        Array.Clear(buffer, 0, count);
        ArrayPool<T>.Shared.Return(buffer);
    }
}
