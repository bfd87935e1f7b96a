namespace Brontal.Engine;

internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ);

/// <summary>Sorts colliders into squares of ground, so that a query looks only at its neighbours. The grid wraps round.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 1.5f;
    private const int Side = 64;
    private const float FarAway = 1e6f;

    private readonly Square?[] cells = new Square?[Side * Side];

    private const int Layers = 32;

    /// <summary>The layers that each cell holds, which lets most queries pass a cell without opening it.</summary>
    private readonly int[] layers = new int[Side * Side];

    /// <summary>How many colliders of each layer each cell holds, so that a removal need not look at the rest.</summary>
    private readonly int[] counts = new int[Side * Side * Layers];
    private int query;

    /// <summary>Counts the filings, so that each square knows the order in which its colliders came.</summary>
    private long filed;

    public void Place(Collider collider, bool layerChanged)
    {
        var range = RangeOf(collider.Box);
        if (range == collider.Cells && !layerChanged)
            return;
        Remove(collider);
        collider.Cells = range;
        collider.GridLayerBit = collider.LayerBit;
        int layer = BitOperations.TrailingZeroCount(collider.LayerBit);
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            int index = IndexOf(x, z);
            (cells[index] ??= new()).Add(collider, layer, ++filed);
            counts[index * Layers + layer]++;
            layers[index] |= collider.LayerBit;
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Cells is not { } range)
            return;
        collider.Cells = null;
        // The layer that it was filed under: its own may have changed since.
        int bit = collider.GridLayerBit;
        int layer = BitOperations.TrailingZeroCount(bit);
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            int index = IndexOf(x, z);
            cells[index]!.Remove(collider, layer);
            if (--counts[index * Layers + layer] == 0)
                layers[index] &= ~bit;
        }
    }

    /// <summary>Fills <paramref name="found"/> with the colliders on those layers whose bounds meet these.</summary>
    /// <param name="more">Adds to what the last search found, passing over what it found already.</param>
    public void Find(in Bounds bounds, int mask, List<Collider> found, bool more = false)
    {
        if (!more)
        {
            found.Clear();
            query++;
        }
        var range = RangeOf(bounds);
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        for (int x = range.MinX; x <= range.MaxX; x++)
        {
            int index = IndexOf(x, z);
            int wanted = layers[index] & mask;
            if (wanted == 0)
                continue;
            var cell = cells[index]!;
            if ((wanted & (wanted - 1)) == 0)
            {
                var part = cell.Parts[BitOperations.TrailingZeroCount(wanted)]!;
                for (int i = 0; i < part.Count; i++)
                    if (part.Items[i].Collider is { } collider)
                        Meet(collider, bounds, found);
            }
            else
                FindAmong(cell, wanted, bounds, found);
        }
    }

    /// <summary>Several layers of one square, merged back into the order in which they were filed there.</summary>
    private void FindAmong(Square cell, int wanted, in Bounds bounds, List<Collider> found)
    {
        Span<int> next = stackalloc int[Layers];
        next.Clear();
        while (true)
        {
            int from = -1;
            long earliest = long.MaxValue;
            for (int bits = wanted; bits != 0; bits &= bits - 1)
            {
                int layer = BitOperations.TrailingZeroCount(bits);
                var part = cell.Parts[layer]!;
                while (next[layer] < part.Count && part.Items[next[layer]].Collider is null)
                    next[layer]++;
                if (next[layer] < part.Count && part.Items[next[layer]].Filed < earliest)
                    (from, earliest) = (layer, part.Items[next[layer]].Filed);
            }
            if (from < 0)
                return;
            Meet(cell.Parts[from]!.Items[next[from]++].Collider!, bounds, found);
        }
    }

    private void Meet(Collider collider, in Bounds bounds, List<Collider> found)
    {
        // Marked only once found: a later search of the same query may still meet it.
        if (collider.VisitedIn == query || !collider.Box.Overlaps(bounds))
            return;
        collider.VisitedIn = query;
        found.Add(collider);
    }

    private static int IndexOf(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private static CellRange RangeOf(in Bounds bounds)
    {
        int minX = Cell(bounds.Min.X),
            minZ = Cell(bounds.Min.Z);
        return new(
            minX,
            minZ,
            Math.Min(Cell(bounds.Max.X), minX + Side - 1),
            Math.Min(Cell(bounds.Max.Z), minZ + Side - 1)
        );
    }

    private static int Cell(float coordinate) =>
        (int)MathF.Floor(Maths.Clamp(coordinate, -FarAway, FarAway) / CellSize);

    /// <summary>
    /// The colliders filed under one square, a list for each layer, so that a query passes over the layers that it does
    /// not want (a crowd of shots is no concern of a shot looking for fighters and walls). Each is stamped with when it
    /// was filed, which gives back the order of the square as a whole where a query wants several layers.
    /// </summary>
    private sealed class Square
    {
        public readonly Part?[] Parts = new Part?[Layers];

        public void Add(Collider collider, int layer, long filed) => (Parts[layer] ??= new()).Add(collider, filed);

        public void Remove(Collider collider, int layer) => Parts[layer]?.Remove(collider);
    }

    /// <summary>
    /// The colliders of one layer in a square, in the order filed. A removal only blanks its slot, since shifting the
    /// rest down made a crowded square cost as much as its crowd at every step of every projectile; the blanks are
    /// squeezed out, keeping the order, once they are half of the list.
    /// </summary>
    private sealed class Part
    {
        public (Collider? Collider, long Filed)[] Items = new (Collider?, long)[4];

        /// <summary>Slots in use, blanks included.</summary>
        public int Count;
        private int blanks;

        public void Add(Collider collider, long filed)
        {
            if (Count == Items.Length)
                Squeeze();
            if (Count == Items.Length)
                Array.Resize(ref Items, Count * 2);
            Items[Count++] = (collider, filed);
        }

        public void Remove(Collider collider)
        {
            for (int i = Count - 1; i >= 0; i--)
                if (ReferenceEquals(Items[i].Collider, collider))
                {
                    Items[i] = default;
                    if (i == Count - 1)
                        Count--;
                    else if (++blanks * 2 > Count)
                        Squeeze();
                    return;
                }
        }

        private void Squeeze()
        {
            if (blanks == 0)
                return;
            int kept = 0;
            for (int i = 0; i < Count; i++)
                if (Items[i].Collider is not null)
                    Items[kept++] = Items[i];
            Array.Clear(Items, kept, Count - kept);
            (Count, blanks) = (kept, 0);
        }
    }
}
