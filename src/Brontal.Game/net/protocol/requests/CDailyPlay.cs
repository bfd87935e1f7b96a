namespace GameProtocol;

/// <summary>Asks for the daily modes, buys one more play of one, or uses a play.</summary>
public sealed class CDailyPlay : CProtocolBase
{
    public const ushort Query = 0;
    public const ushort BuyPlay = 1;
    public const ushort UsePlay = 2;

    public ushort m_nType;

    /// <summary>The daily mode; 0 in a query.</summary>
    public uint m_nId;
    public uint m_nTransID;

    public override ushort GetMsgType => MessageType.MSG_DAILY_PLAY;

    public override void OnReadFromStream(CustomBinaryReader reader)
    {
        m_nType = reader.ReadUInt16();
        m_nId = reader.ReadUInt32();
        m_nTransID = reader.ReadUInt32();
    }

    public override void OnWriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nType);
        writer.Write(m_nId);
        writer.Write(m_nTransID);
    }
}
