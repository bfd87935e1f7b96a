namespace Brontal.Server;

/// <summary>
/// What one kind of diamond chest can hold, over every chapter's row, and what an opening may cost. The game rolls the
/// chest; the server only sees that the roll is one that the chest could have given, at a price that it asks.
/// </summary>
internal sealed class ChestLoot
{
    private readonly Dictionary<uint, (int Least, int Most)> pieces = [];

    public ChestLoot(IEnumerable<(int DropId, int[] Prices)> rows, IReadOnlyDictionary<long, Drop_Drop> drops)
    {
        foreach (var (dropId, prices) in rows)
        {
            Prices.UnionWith(prices);
            if (drops.GetValueOrDefault(dropId) is { } drop)
                foreach (string entry in drop.Groups.SelectMany(group => group).Concat(drop.Fixed))
                    Add(Drop_DropModel.GetDropOne(entry));
        }
    }

    /// <summary>The diamonds that a paid opening may cost, from the first opening in a row to the last price.</summary>
    public HashSet<int> Prices { get; } = [];

    /// <summary>Whether a chest of this kind could have given exactly this.</summary>
    public bool Holds(CEquipmentItem item) =>
        pieces.TryGetValue(item.m_nEquipID, out var counts)
        && item.m_nFragment >= counts.Least
        && item.m_nFragment <= counts.Most;

    private void Add(Drop_DropModel.DropSaveOneData entry)
    {
        if (entry.type != (int)PropType.eEquip)
            return;
        uint id = (uint)entry.id;
        var (least, most) = pieces.GetValueOrDefault(id, (int.MaxValue, int.MinValue));
        pieces[id] = (Math.Min(least, entry.min), Math.Max(most, entry.max));
    }
}
