/*
 * Carries a status, the daily modes as unparsed JSON and the player's key count, maximum and
 * timestamp.
 */
namespace GameProtocol;

/// <summary>The daily modes as a JSON array, and the player's keys.</summary>
public sealed class CRespDailyPlayInfo : IProtocol
{
    public const ushort MsgType = MessageType.MSG_DAILY_PLAY;

    public CCommonRespMsg m_stRetMsg = new();
    public string m_strJsonInfo = "";
    public ushort m_nLife;
    public ushort m_nLifeMax;
    public ulong m_nLifeTimestamp;

    public ushort GetMsgType => MsgType;

    public void ReadFromStream(CustomBinaryReader reader)
    {
        m_stRetMsg = reader.ReadRecord<CCommonRespMsg>();
        // The text carries its own byte count, which is how the reader finds the twelve bytes of
        // key fields after it; an empty text takes just the two count bytes.
        m_strJsonInfo = reader.ReadString();
        m_nLife = reader.ReadUInt16();
        m_nLifeMax = reader.ReadUInt16();
        m_nLifeTimestamp = reader.ReadUInt64();
    }

    public void WriteToStream(CustomBinaryWriter writer)
    {
        m_stRetMsg.WriteToStream(writer);
        writer.Write(m_strJsonInfo);
        writer.Write(m_nLife);
        writer.Write(m_nLifeMax);
        writer.Write(m_nLifeTimestamp);
    }
}
