namespace Brontal.Tests;

/// <summary>
/// Takes replies apart with the game's own field readers, but never with one that would apply a state block to a save:
/// a reply that carries one where these expect none fails.
/// </summary>
public static class Reply
{
    public static ushort TypeOf(byte[] frame) => BitConverter.ToUInt16(frame, 1);

    public static short Status(byte[] frame) => BitConverter.ToInt16(frame, ProtocolBuffer.HeaderLength);

    /// <summary>True if a reply that starts with a status also carries a state block, which the game applies.</summary>
    public static bool CarriesState(byte[] frame)
    {
        var reader = Body(frame);
        reader.ReadInt16();
        reader.ReadString();
        return reader.ReadBoolean();
    }

    /// <summary>The whole body as one record, which must fill it exactly.</summary>
    public static T Read<T>(byte[] frame)
        where T : IWireRecord, new()
    {
        // The game reads a bare status as a status, whatever it asked.
        Assert.False(
            TypeOf(frame) == MessageType.MSG_RESP_RETURN_MESSAGE,
            $"the server answered with status {Status(frame)}"
        );
        var reader = Body(frame);
        var record = reader.ReadRecord<T>();
        Assert.Equal(frame.Length, reader.BaseStream.Position);
        return record;
    }

    /// <summary>The items of a successful reward, purchase or merge, which the game adds to its bag.</summary>
    public static CEquipmentItem[] Items(byte[] frame, CReqItemPacket.eItemType kind)
    {
        var reader = Body(frame);
        Assert.Equal((CCommonRespMsg.MSG_RESPONSE_OK, ""), (reader.ReadInt16(), reader.ReadString()));
        Assert.False(reader.ReadBoolean(), "the reply carries a state block, which the game would count twice");
        var items = reader.ReadList<CEquipmentItem>();
        Assert.Equal(kind, (CReqItemPacket.eItemType)reader.ReadUInt16());
        Assert.Equal(frame.Length, reader.BaseStream.Position);
        return items;
    }

    /// <summary>A reader at the start of the body, for replies whose own reader would change a save.</summary>
    public static CustomBinaryReader Body(byte[] frame)
    {
        var reader = new CustomBinaryReader(frame);
        reader.BaseStream.Position = ProtocolBuffer.HeaderLength;
        return reader;
    }
}
