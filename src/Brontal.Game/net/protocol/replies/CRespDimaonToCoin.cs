/*
 * Carries two 32-bit totals, gold before diamonds, with no status record in front, so the body is
 * eight bytes and cannot itself say that a request failed.
 */
namespace GameProtocol;

/// <summary>The player's totals after buying gold.</summary>
public sealed class CRespDimaonToCoin : IProtocol
{
    public const ushort MsgType = MessageType.MSG_REQ_DIAMOND_TO_COIN;

    public uint m_nCoins;
    public uint m_nDiamonds;

    public ushort GetMsgType => MsgType;

    public void ReadFromStream(CustomBinaryReader reader)
    {
        m_nCoins = reader.ReadUInt32();
        m_nDiamonds = reader.ReadUInt32();
    }

    public void WriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nCoins);
        writer.Write(m_nDiamonds);
    }
}
