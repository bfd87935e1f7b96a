namespace GameProtocol;

/// <summary>Reports a reward: the end of a run, a box, a mail, the harvest, an ad.</summary>
public sealed partial class CReqItemPacket : CProtocolBase
{
    public uint m_nTransID;
    public eItemType m_nPacketType;
    public ushort m_nFromType;

    /// <summary>By kind: the layers passed, or the id of the chest, the mail or the daily mode.</summary>
    public uint m_nExtraInfo;
    public uint m_nCoinAmount;

    /// <summary>Diamonds granted; for a box, its price.</summary>
    public uint m_nDiamondAmount;
    public ushort m_nLife;
    public ushort m_nExperince;
    public CEquipmentItem[] arrayEquipItems = [];
    public ushort m_nNormalDiamondItem;
    public ushort m_nLargeDiamondItem;
    public ushort m_nRebornCount;

    /// <summary>At the end of a daily mode, JSON with "dailyLevel" and "dailyScore".</summary>
    public string m_strExtraInfo = "";

    public override ushort GetMsgType => MessageType.MSG_REQ_ITEM_PACKET;

    public override void OnReadFromStream(CustomBinaryReader reader)
    {
        m_nTransID = reader.ReadUInt32();
        m_nPacketType = (eItemType)reader.ReadUInt16();
        m_nFromType = reader.ReadUInt16();
        m_nExtraInfo = reader.ReadUInt32();
        m_nCoinAmount = reader.ReadUInt32();
        m_nDiamondAmount = reader.ReadUInt32();
        m_nLife = reader.ReadUInt16();
        m_nExperince = reader.ReadUInt16();
        arrayEquipItems = reader.ReadList<CEquipmentItem>();
        m_nNormalDiamondItem = reader.ReadUInt16();
        m_nLargeDiamondItem = reader.ReadUInt16();
        m_nRebornCount = reader.ReadUInt16();
        m_strExtraInfo = reader.ReadString();
    }

    public override void OnWriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nTransID);
        writer.Write((ushort)m_nPacketType);
        writer.Write(m_nFromType);
        writer.Write(m_nExtraInfo);
        writer.Write(m_nCoinAmount);
        writer.Write(m_nDiamondAmount);
        writer.Write(m_nLife);
        writer.Write(m_nExperince);
        writer.WriteList(arrayEquipItems);
        writer.Write(m_nNormalDiamondItem);
        writer.Write(m_nLargeDiamondItem);
        writer.Write(m_nRebornCount);
        writer.Write(m_strExtraInfo);
    }
}
