namespace GameProtocol;

/// <summary>Hands the server what the save knows of an account that the server has lost. It never replaces an account.</summary>
public sealed class CReqRestoreAccount : CProtocolBase
{
    /// <summary>The account as a login would bring it.</summary>
    public CRespUserLoginPacket m_stAccount = new();

    public override ushort GetMsgType => MessageType.MSG_REQ_RESTORE_ACCOUNT;

    public override void OnReadFromStream(CustomBinaryReader reader) =>
        m_stAccount = reader.ReadRecord<CRespUserLoginPacket>();

    public override void OnWriteToStream(CustomBinaryWriter writer) => m_stAccount.WriteToStream(writer);
}
