/*
 * Carries the day's offers as JSON text together with the totals and items after a claim. The
 * status record is read first and applies its state to the save; the rest is only held here, and
 * the JSON is not parsed.
 */
namespace GameProtocol;

/// <summary>The day's offers, and what a claim granted.</summary>
public sealed class CRespDailyIapReward : IProtocol
{
    public const ushort MsgType = MessageType.MSG_DAILY_IAP_REWARD;

    public CCommonRespMsg m_stRetMsg = new();
    public uint m_nTotalDiamonds;
    public uint m_nTotalCoins;
    public ushort m_nLife;
    public ushort m_nBattleRebornCount;
    public ushort m_nNormalDiamondItem;
    public ushort m_nLargeDiamondItem;
    public CEquipmentItem[] m_arrEquipInfo = [];
    public string jsonDailyIAPInfo = "";

    /// <summary>Today's ad reward has been taken.</summary>
    public bool m_bIsAdReward;

    public ushort GetMsgType => MsgType;

    public void ReadFromStream(CustomBinaryReader reader)
    {
        // If the body ends early, a later read throws after the status record has already been
        // applied.
        m_stRetMsg = reader.ReadRecord<CCommonRespMsg>();
        m_nTotalDiamonds = reader.ReadUInt32();
        m_nTotalCoins = reader.ReadUInt32();
        m_nLife = reader.ReadUInt16();
        m_nBattleRebornCount = reader.ReadUInt16();
        m_nNormalDiamondItem = reader.ReadUInt16();
        m_nLargeDiamondItem = reader.ReadUInt16();
        m_arrEquipInfo = reader.ReadList<CEquipmentItem>();
        jsonDailyIAPInfo = reader.ReadString();
        m_bIsAdReward = reader.ReadBoolean();
    }

    public void WriteToStream(CustomBinaryWriter writer)
    {
        // Writes the code and text but an empty state, so a reply that was read and is written
        // again loses its state blocks.
        m_stRetMsg.WriteToStream(writer);
        writer.Write(m_nTotalDiamonds);
        writer.Write(m_nTotalCoins);
        writer.Write(m_nLife);
        writer.Write(m_nBattleRebornCount);
        writer.Write(m_nNormalDiamondItem);
        writer.Write(m_nLargeDiamondItem);
        writer.WriteList(m_arrEquipInfo);
        // The text's UTF-8 bytes must number at most 65535, or the writer's checked count throws.
        writer.Write(jsonDailyIAPInfo);
        writer.Write(m_bIsAdReward);
    }
}
