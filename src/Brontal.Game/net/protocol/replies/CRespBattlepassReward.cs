/*
 * Carries the outcome of a battle-pass request: a status, the player's totals, the items and the
 * season's progress. Reading starts with the status record, which applies its own state to the
 * save, while the other fields are only stored here for the caller. Both stream methods must keep
 * one field order, since nothing on the wire names a field.
 */
namespace GameProtocol;

/// <summary>What a battle-pass request granted, and where the player stands in the season.</summary>
public sealed class CRespBattlepassReward : IProtocol
{
    public const ushort MsgType = MessageType.MSG_OBTAIN_BATLLE_PASS_REWARD;

    /// <summary>
    /// A new record has status 0, which IsOK counts as success, so a refusal has to set the code.
    /// </summary>
    public CCommonRespMsg m_stRetMsg = new();
    public uint m_nTotalDiamonds;
    public uint m_nTotalCoins;
    public ushort m_nLife;
    public ushort m_nBattleRebornCount;
    public ushort m_nNormalDiamondItem;
    public ushort m_nLargeDiamondItem;
    public ulong m_nKillCounts;
    public CEquipmentItem[] m_arrEquipInfo = [];
    public uint m_nBattlepassTag;
    public ulong m_i64BattleKillCounts;

    /// <summary>The rewards taken: two levels a byte, counted from the end.</summary>
    public byte[] m_arrBattlepassMask = [];
    public bool m_bIsIAPBattlepass;

    public ushort GetMsgType => MsgType;

    public void ReadFromStream(CustomBinaryReader reader)
    {
        m_stRetMsg = reader.ReadRecord<CCommonRespMsg>();
        m_nTotalDiamonds = reader.ReadUInt32();
        m_nTotalCoins = reader.ReadUInt32();
        m_nLife = reader.ReadUInt16();
        m_nBattleRebornCount = reader.ReadUInt16();
        m_nNormalDiamondItem = reader.ReadUInt16();
        m_nLargeDiamondItem = reader.ReadUInt16();
        m_nKillCounts = reader.ReadUInt64();
        // The 24 bytes of numbers before this have a fixed size, but each item begins with a text,
        // so the season fields can be found only by reading the whole list.
        m_arrEquipInfo = reader.ReadList<CEquipmentItem>();
        m_nBattlepassTag = reader.ReadUInt32();
        m_i64BattleKillCounts = reader.ReadUInt64();
        m_arrBattlepassMask = reader.ReadByteList();
        m_bIsIAPBattlepass = reader.ReadBoolean();
    }

    public void WriteToStream(CustomBinaryWriter writer)
    {
        m_stRetMsg.WriteToStream(writer);
        writer.Write(m_nTotalDiamonds);
        writer.Write(m_nTotalCoins);
        writer.Write(m_nLife);
        writer.Write(m_nBattleRebornCount);
        writer.Write(m_nNormalDiamondItem);
        writer.Write(m_nLargeDiamondItem);
        writer.Write(m_nKillCounts);
        writer.WriteList(m_arrEquipInfo);
        writer.Write(m_nBattlepassTag);
        writer.Write(m_i64BattleKillCounts);
        writer.WriteByteList(m_arrBattlepassMask);
        writer.Write(m_bIsIAPBattlepass);
    }
}
