namespace GameProtocol;

/// <summary>How a request went: a reply by itself, or the start of a longer one. Reading it applies its state to the save.</summary>
public sealed partial class CCommonRespMsg : IProtocol
{
    public const ushort MsgType = MessageType.MSG_RESP_RETURN_MESSAGE;

    public ushort m_unStatusCode;
    public string m_strInfo = "";
    public STCommonData? stCommonData;

    public ushort GetMsgType => MsgType;

    public short m_nStatusCode => (short)m_unStatusCode;

    public bool IsOK => m_nStatusCode is MSG_RESPONSE_OK or MSG_RESP_DATA_EXIST;

    public void ReadFromStream(CustomBinaryReader reader)
    {
        m_unStatusCode = reader.ReadUInt16();
        m_strInfo = reader.ReadString();
        stCommonData = reader.ReadRecord<STCommonData>();
    }

    /// <summary>Writes no state, whatever the record holds: the game never tells the server what it owns.</summary>
    public void WriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_unStatusCode);
        writer.Write(m_strInfo);
        new STCommonData().WriteToStream(writer);
    }

    public string dump() => $"MsgType: {MsgType}\r\nm_nStatusCode: {m_nStatusCode}";
}
