namespace GameProtocol;

/// <summary>The new mails. It arrives framed with its request's type, not its own.</summary>
public sealed class CRespMailList : IProtocol
{
    public const ushort MsgType = MessageType.MSG_RESP_MAIL_LIST;

    public CMailInfo[] mailList = [];

    public ushort GetMsgType => MsgType;

    public void ReadFromStream(CustomBinaryReader reader) => mailList = reader.ReadList<CMailInfo>();

    public void WriteToStream(CustomBinaryWriter writer) => writer.WriteList(mailList);
}
