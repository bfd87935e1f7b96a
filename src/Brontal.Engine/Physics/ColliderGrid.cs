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
            (cells[index] ??= new()).Add(collider);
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
            cells[index]!.Remove(collider);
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
            if ((layers[index] & mask) == 0)
                continue;
            var cell = cells[index]!;
            for (int i = 0; i < cell.Count; i++)
            {
                // The layer is read beside the collider, so that those of other layers cost no visit.
                if ((cell.Items[i].LayerBit & mask) == 0)
                    continue;
                var collider = cell.Items[i].Collider!;
                // Marked only once found: a later search of the same query may still meet it.
                if (collider.VisitedIn == query || !collider.Box.Overlaps(bounds))
                    continue;
                collider.VisitedIn = query;
                found.Add(collider);
            }
        }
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
    /// The colliders filed under one square, in the order filed, each with the layer that it was filed under. A removal
    /// only blanks its slot, which no layer mask matches, since shifting the rest down made a crowded square cost as much
    /// as its crowd at every step of every projectile; the blanks are squeezed out, keeping the order, once they are
    /// half of the square.
    /// </summary>
    private sealed class Square
    {
        public (Collider? Collider, int LayerBit)[] Items = new (Collider?, int)[4];

        /// <summary>Slots in use, blanks included.</summary>
        public int Count;
        private int blanks;

        public void Add(Collider collider)
        {
            if (Count == Items.Length)
                Squeeze();
            if (Count == Items.Length)
                Array.Resize(ref Items, Count * 2);
            Items[Count++] = (collider, collider.GridLayerBit);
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
