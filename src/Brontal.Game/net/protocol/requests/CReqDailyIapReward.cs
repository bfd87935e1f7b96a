namespace GameProtocol;

/// <summary>Asks for the day's offers, or claims the one that an ad pays for.</summary>
public sealed class CReqDailyIapReward : CProtocolBase
{
    public const ushort Query = 0;
    public const ushort ClaimAdReward = 1;

    public uint m_nTransID;
    public ushort m_nType;

    public override ushort GetMsgType => MessageType.MSG_DAILY_IAP_REWARD;

    public override void OnReadFromStream(CustomBinaryReader reader)
    {
        m_nTransID = reader.ReadUInt32();
        m_nType = reader.ReadUInt16();
    }

    public override void OnWriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nTransID);
        writer.Write(m_nType);
    }
}
