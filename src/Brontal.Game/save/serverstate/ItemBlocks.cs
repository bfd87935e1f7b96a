/*
 * Moves talent cards, equipment and materials from the message stream into the save. Each block
 * reads a list of CEquipmentItem and hands it on at once, but to a different call: cards are set,
 * equipment is added and materials are updated. The arrays stay in the blocks, and WriteFields
 * writes from them, not from the save.
 */
namespace GameProtocol;

/// <summary>All talent cards, and how many have been drawn.</summary>
public sealed class STSlotout : StateBlock
{
    public uint m_nTreasureRandomCount;
    public CEquipmentItem[] m_vecSolotoutData = [];

    protected override void ReadAndApply(CustomBinaryReader reader)
    {
        m_nTreasureRandomCount = reader.ReadUInt32();
        m_vecSolotoutData = reader.ReadList<CEquipmentItem>();
        LocalSave.Instance.mFakeCardCost.InitCount((int)m_nTreasureRandomCount);
        // The spread builds a new collection, so adding or removing cards there leaves this
        // block's array as it was.
        LocalSave.Instance.Card_Set([.. m_vecSolotoutData]);
    }

    protected override void WriteFields(CustomBinaryWriter writer)
    {
        writer.Write(m_nTreasureRandomCount);
        writer.WriteList(m_vecSolotoutData);
    }
}

/// <summary>Pieces of equipment that are new or have changed.</summary>
public sealed class STEquipment : StateBlock
{
    public CEquipmentItem[] m_vecEquipmentData = [];

    protected override void ReadAndApply(CustomBinaryReader reader)
    {
        m_vecEquipmentData = reader.ReadList<CEquipmentItem>();
        // The list may hold only some of the player's equipment, so it is added and must not be
        // taken as the whole inventory.
        LocalSave.Instance.mEquip.AddEquips(m_vecEquipmentData, addscroll: false);
    }

    protected override void WriteFields(CustomBinaryWriter writer) => writer.WriteList(m_vecEquipmentData);
}

/// <summary>The counts of all materials.</summary>
public sealed class STMaterial : StateBlock
{
    public CEquipmentItem[] m_vecMaterialData = [];

    protected override void ReadAndApply(CustomBinaryReader reader)
    {
        m_vecMaterialData = reader.ReadList<CEquipmentItem>();
        LocalSave.Instance.mEquip.UpdateMaterials(m_vecMaterialData);
    }

    protected override void WriteFields(CustomBinaryWriter writer) => writer.WriteList(m_vecMaterialData);
}
