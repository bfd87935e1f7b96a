namespace GameProtocol;

/// <summary>Asks for the mails that are newer than the last one held.</summary>
public sealed class CReqAnnonceMailList : CProtocolBase
{
    public uint m_nLastMailID;

    public override ushort GetMsgType => MessageType.MSG_REQ_MAIL_LIST;

    public override void OnReadFromStream(CustomBinaryReader reader) => m_nLastMailID = reader.ReadUInt32();

    public override void OnWriteToStream(CustomBinaryWriter writer) => writer.Write(m_nLastMailID);
}
