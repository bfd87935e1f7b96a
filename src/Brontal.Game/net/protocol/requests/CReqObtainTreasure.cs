/*
 * Sends the price and one card. Despite its plural name, m_stTreasureItems is a single record, not
 * a list, so it is read with ReadRecord and must not be null when the request is written.
 */
namespace GameProtocol;

/// <summary>Pays gold for the talent card that the player has drawn.</summary>
public sealed class CReqObtainTreasure : CProtocolBase
{
    public uint m_nTransID;
    public uint m_nCoin;
    public CEquipmentItem m_stTreasureItems = new();

    public override ushort GetMsgType => MessageType.MSG_REQ_OBTAIN_TREASURE;

    public override void OnReadFromStream(CustomBinaryReader reader)
    {
        m_nTransID = reader.ReadUInt32();
        m_nCoin = reader.ReadUInt32();
        m_stTreasureItems = reader.ReadRecord<CEquipmentItem>();
    }

    public override void OnWriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nTransID);
        writer.Write(m_nCoin);
        m_stTreasureItems.WriteToStream(writer);
    }
}
