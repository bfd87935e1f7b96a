namespace GameProtocol;

/// <summary>Hands the server what the save knows of an account that the server has lost. It never replaces an account.</summary>
public sealed class CReqRestoreAccount : CProtocolBase
{
    /// <summary>The account as a login would bring it.</summary>
    public CRespUserLoginPacket m_stAccount = new();

    /// <summary>
    /// The info of the reply when the server rebuilt the account from its ledger's last good copy, taken at
    /// <paramref name="takenAt"/> (Unix seconds), and the save had counted requests beyond it.
    /// </summary>
    public static string FromCopy(long takenAt, bool saveIsNewer) => $"{takenAt}{(saveIsNewer ? NewerMark : "")}";

    /// <summary>Reads what <see cref="FromCopy"/> wrote; false for the reply of an account rebuilt from the save alone.</summary>
    public static bool IsFromCopy(string info, out long takenAt, out bool saveIsNewer)
    {
        saveIsNewer = info.EndsWith(NewerMark, StringComparison.Ordinal);
        return long.TryParse(saveIsNewer ? info[..^1] : info, out takenAt) && takenAt > 0;
    }

    /// <summary>
    /// The info of the reply when the server held the account as it stood before requests that the save had counted,
    /// as where older files of the server were put back, and took from the save what it holds newer.
    /// </summary>
    public const string FromOlderLedger = "older";

    private const string NewerMark = "+";

    public override ushort GetMsgType => MessageType.MSG_REQ_RESTORE_ACCOUNT;

    public override void OnReadFromStream(CustomBinaryReader reader) =>
        m_stAccount = reader.ReadRecord<CRespUserLoginPacket>();

    public override void OnWriteToStream(CustomBinaryWriter writer) => m_stAccount.WriteToStream(writer);
}
