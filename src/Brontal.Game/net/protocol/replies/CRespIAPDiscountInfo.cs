/*
 * Carries one JSON string to and from the stream unparsed, under the same message type as the
 * request CQueryIAPDiscountInfo, and leaves its meaning to the caller.
 */
namespace GameProtocol;

/// <summary>The time-limited offers of the activity page, as JSON.</summary>
public sealed class CRespIAPDiscountInfo : IProtocol
{
    public const ushort MsgType = MessageType.MSG_QUERY_IAP_DISCOUNT_INFO;

    public string m_strJsonInfo = "";

    public ushort GetMsgType => MsgType;

    public void ReadFromStream(CustomBinaryReader reader) => m_strJsonInfo = reader.ReadString();

    public void WriteToStream(CustomBinaryWriter writer) => writer.Write(m_strJsonInfo);
}
