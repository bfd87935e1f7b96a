namespace GameProtocol;

/// <summary>Reports that a feature has opened for the player.</summary>
public sealed class CReqSyncGameSystemMask : CProtocolBase
{
    /// <summary>Carries the feature's number as its status code.</summary>
    public CCommonRespMsg m_syncMsg = new();
    public uint m_nTransID;

    public override ushort GetMsgType => MessageType.MSG_SYNC_GAME_SYSTEM_MASK;

    public override void OnReadFromStream(CustomBinaryReader reader)
    {
        m_syncMsg = reader.ReadRecord<CCommonRespMsg>();
        m_nTransID = reader.ReadUInt32();
    }

    public override void OnWriteToStream(CustomBinaryWriter writer)
    {
        m_syncMsg.WriteToStream(writer);
        writer.Write(m_nTransID);
    }
}
