/*
 * Carries a status, then fourteen bytes with the hero's id, the gold total, the level and the
 * stones left.
 */
namespace GameProtocol;

/// <summary>A hero's new level, and what the player has left.</summary>
public sealed class CRespHeroUpgrade : IProtocol
{
    public const ushort MsgType = MessageType.MSG_REQ_HERO_UPGRADE;

    public CCommonRespMsg m_stRetMsg = new();
    public uint m_nHeroId;
    public uint m_nTotalCoins;
    public ushort m_nLevel;

    /// <summary>The hero stones left.</summary>
    public uint m_nPowerNum;

    public ushort GetMsgType => MsgType;

    public void ReadFromStream(CustomBinaryReader reader)
    {
        m_stRetMsg = reader.ReadRecord<CCommonRespMsg>();
        m_nHeroId = reader.ReadUInt32();
        m_nTotalCoins = reader.ReadUInt32();
        // The level takes 16 bits here but 32 in CEquipmentItem; reading it at that width would
        // swallow half of the stone count and run past the end.
        m_nLevel = reader.ReadUInt16();
        m_nPowerNum = reader.ReadUInt32();
    }

    public void WriteToStream(CustomBinaryWriter writer)
    {
        m_stRetMsg.WriteToStream(writer);
        writer.Write(m_nHeroId);
        writer.Write(m_nTotalCoins);
        writer.Write(m_nLevel);
        writer.Write(m_nPowerNum);
    }
}
