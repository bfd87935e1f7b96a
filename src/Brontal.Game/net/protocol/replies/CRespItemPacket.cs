namespace GameProtocol;

/// <summary>The items that a reward, purchase or merge created, with their row ids. Reading it adds them to the save.</summary>
public sealed class CRespItemPacket : IProtocol
{
    public const ushort MsgType = MessageType.MSG_REQ_ITEM_PACKET;

    /// <summary>Null unless the whole reply could be read.</summary>
    public CCommonRespMsg? m_commMsg;
    public CEquipmentItem[] m_arrayEquipItems = [];
    public CReqItemPacket.eItemType m_nPacketType;

    public ushort GetMsgType => MsgType;

    public bool IsSuccess => m_commMsg is { IsOK: true };

    public void ReadFromStream(CustomBinaryReader reader)
    {
        try
        {
            var status = reader.ReadRecord<CCommonRespMsg>();
            m_arrayEquipItems = reader.ReadList<CEquipmentItem>();
            m_nPacketType = (CReqItemPacket.eItemType)reader.ReadUInt16();
            // A run's scrolls were added to the save when it ended.
            LocalSave.Instance.AddEquips(m_arrayEquipItems, addscroll: !CReqItemPacket.IsGameOver(m_nPacketType));
            m_commMsg = status;
        }
        catch (Exception fault)
        {
            FaultSink.Report("CRespItemPacket", $"ReadFromStream error {fault.Message}");
        }
    }

    public void WriteToStream(CustomBinaryWriter writer)
    {
        (m_commMsg ?? new()).WriteToStream(writer);
        writer.WriteList(m_arrayEquipItems);
        writer.Write((ushort)m_nPacketType);
    }
}
