namespace Brontal.Server;

/// <summary>
/// Frames replies. State blocks are absolute and the game adds its own change on top of them, so a reply carries
/// none unless the game relies on the server for that change.
/// </summary>
internal static class Replies
{
    public static byte[] Status(short status = MSG_RESPONSE_OK, string info = "", STRestore? restore = null) =>
        ProtocolBuffer.Frame(MessageType.MSG_RESP_RETURN_MESSAGE, writer => WriteStatus(writer, status, info, restore));

    /// <summary>A reply is framed with its request's type, which is not always its own.</summary>
    public static byte[] To(CProtocolBase request, IProtocol reply) =>
        ProtocolBuffer.Frame(request.GetMsgType, reply.WriteToStream);

    /// <param name="items">What the game must add to its bag. The counts of stacks are changes, not totals.</param>
    public static byte[] Items(
        CProtocolBase request,
        CReqItemPacket.eItemType kind,
        IReadOnlyCollection<CEquipmentItem> items,
        STRestore? restore = null
    ) =>
        ProtocolBuffer.Frame(
            request.GetMsgType,
            writer =>
            {
                WriteStatus(writer, MSG_RESPONSE_OK, "", restore);
                writer.WriteList(items);
                writer.Write((ushort)kind);
            }
        );

    private static void WriteStatus(CustomBinaryWriter writer, short status, string info, STRestore? restore)
    {
        writer.Write(status);
        writer.Write(info);
        new STCommonData { m_nChange = restore != null, m_stRestore = restore ?? new() }.WriteToStream(writer);
    }
}
