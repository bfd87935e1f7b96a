/*
 * Carries one item, two amounts and a kind, which says what sort of trade it is. The item is
 * written as a nested record between the transaction id and the amounts, and both stream methods
 * keep that order.
 */
namespace GameProtocol;

/// <summary>Buys an item in the mystery shop, or a hero.</summary>
public sealed class CEquipTrans : CProtocolBase
{
    /// <summary>
    /// These numbers go into the stream as one byte, so renumbering a member changes the message.
    /// </summary>
    public enum eEquipTransType : byte
    {
        ETransBuyType = 1,
        ETransSellType = 2,
        EBlackAdShop = 3,
        EBuyCharacter = 4,
        ETransInvalidType = 5,
    }

    public uint m_nTransID;
    public CEquipmentItem m_stEquipItem = new();
    public uint m_nCoins;
    public uint m_nDiamonds;
    /// <summary>
    /// Starts at 0, which no member names, so the sender has to set it.
    /// </summary>
    public eEquipTransType m_nType;

    public override ushort GetMsgType => MessageType.MSG_REQ_EQUIP_TRANS;

    public override void OnReadFromStream(CustomBinaryReader reader)
    {
        m_nTransID = reader.ReadUInt32();
        m_stEquipItem = reader.ReadRecord<CEquipmentItem>();
        m_nCoins = reader.ReadUInt32();
        m_nDiamonds = reader.ReadUInt32();
        m_nType = (eEquipTransType)reader.ReadByte();
    }

    public override void OnWriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nTransID);
        m_stEquipItem.WriteToStream(writer);
        writer.Write(m_nCoins);
        writer.Write(m_nDiamonds);
        writer.Write((byte)m_nType);
    }
}
