/*
 * Sends both amounts, the gold and the diamonds, after the transaction id. The three numbers have
 * the same width, so a changed order in one of the two stream methods would mix them up silently.
 */
namespace GameProtocol;

/// <summary>Buys gold with diamonds.</summary>
public sealed class CDiamondToCoin : CProtocolBase
{
    public uint m_nTransID;
    public uint m_nCoins;
    public uint m_nDiamonds;

    public override ushort GetMsgType => MessageType.MSG_REQ_DIAMOND_TO_COIN;

    public override void OnReadFromStream(CustomBinaryReader reader)
    {
        m_nTransID = reader.ReadUInt32();
        m_nCoins = reader.ReadUInt32();
        m_nDiamonds = reader.ReadUInt32();
    }

    public override void OnWriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nTransID);
        writer.Write(m_nCoins);
        writer.Write(m_nDiamonds);
    }
}
