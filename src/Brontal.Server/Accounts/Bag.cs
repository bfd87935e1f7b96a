namespace Brontal.Server;

/// <summary>All that an account owns by the piece: equipment, stacks of material, heroes and talent cards.</summary>
internal sealed class Bag
{
    /// <summary>A stack that runs out stays, with a count of 0, as it does in the save.</summary>
    public List<Item> Items = [];
    public ulong LastRowId;

    public Item? FindRow(ulong rowId) => Items.Find(item => item.RowId == rowId);

    /// <summary>For what is owned at most once: a stack, a hero, a card.</summary>
    public Item? Find(uint id) => Items.Find(item => item.Id == id);

    public Item Create(uint id, int level = 1, int count = 1)
    {
        var item = new Item
        {
            RowId = ++LastRowId,
            Id = id,
            Level = level,
            Count = count,
        };
        Items.Add(item);
        return item;
    }

    public Item AddToStack(uint id, long count)
    {
        var stack = Find(id) ?? Create(id, count: 0);
        stack.Count = (int)Math.Min(stack.Count + count, int.MaxValue);
        return stack;
    }

    /// <summary>Answers how many are left.</summary>
    public int TakeFromStack(uint id, int count)
    {
        var stack = Find(id);
        Refusal.Unless((stack?.Count ?? 0) >= count, MSG_NOT_ENOUGH_MATERIAL);
        return stack is null ? 0 : stack.Count -= count;
    }
}

/// <summary>One row of a bag.</summary>
internal sealed class Item
{
    public ulong RowId;

    /// <summary>Its key in the table of equipment, of heroes or of talent cards.</summary>
    public uint Id;
    public int Level;
    public int Count;

    public CEquipmentItem ToRecord() =>
        new()
        {
            m_nRowID = RowId,
            m_nEquipID = Id,
            m_nLevel = (uint)Level,
            m_nFragment = (uint)Count,
        };
}
