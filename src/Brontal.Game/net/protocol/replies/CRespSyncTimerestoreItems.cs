/*
 * Answers CReqSyncTimerestoreItems under the same message type. ReadFromStream fills the fields
 * and then passes them on to NetManager and STRestore, so decoding this reply has side effects,
 * while WriteToStream just puts out the fields in the same order.
 */
namespace GameProtocol;

/// <summary>The server's time and the counts that refill with it. Reading it applies it to the save.</summary>
public sealed class CRespSyncTimerestoreItems : IProtocol
{
    public const ushort MsgType = MessageType.MSG_SYNC_TIME_RESTORE_ITEMS;

    public CRestoreItem[] m_vecTimeRestoreData = [];
    public ulong m_serverTime;
    public ushort m_nExtraNormalDiamondItem;
    public ushort m_nExtraLargeDiamondItem;

    public ushort GetMsgType => MsgType;

    public void ReadFromStream(CustomBinaryReader reader)
    {
        m_vecTimeRestoreData = reader.ReadList<CRestoreItem>();
        m_serverTime = reader.ReadUInt64();
        m_nExtraNormalDiamondItem = reader.ReadUInt16();
        m_nExtraLargeDiamondItem = reader.ReadUInt16();

        // Nothing is applied until the last field has been read, so a reply that breaks off with
        // an exception changes neither the clock nor the counts.
        NetManager.SetNetTime((long)m_serverTime);
        new STRestore { m_vecRestoreData = m_vecTimeRestoreData }.Excute();
        STRestore.SetExtraBoxes(m_nExtraNormalDiamondItem, m_nExtraLargeDiamondItem);
    }

    public void WriteToStream(CustomBinaryWriter writer)
    {
        writer.WriteList(m_vecTimeRestoreData);
        writer.Write(m_serverTime);
        writer.Write(m_nExtraNormalDiamondItem);
        writer.Write(m_nExtraLargeDiamondItem);
    }
}
