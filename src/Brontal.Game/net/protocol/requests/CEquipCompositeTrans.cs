namespace GameProtocol;

/// <summary>Merges equal pieces of equipment into one of the next quality.</summary>
public sealed class CEquipCompositeTrans : CProtocolBase
{
    public uint m_nTransID;

    /// <summary>The piece that stays, then those that are used up.</summary>
    public CEquipmentItem[] m_arrCompositeInfo = [];

    public override ushort GetMsgType => MessageType.MSG_REQ_EQUIP_COMPOSITE_TRANS;

    public override void OnReadFromStream(CustomBinaryReader reader)
    {
        m_nTransID = reader.ReadUInt32();
        m_arrCompositeInfo = reader.ReadList<CEquipmentItem>();
    }

    public override void OnWriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nTransID);
        writer.WriteList(m_arrCompositeInfo);
    }
}
