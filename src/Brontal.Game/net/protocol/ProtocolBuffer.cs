using System.Text;

namespace Brontal;

/// <summary>
/// Frames messages: a tag byte, the message type, the body's length, the body. Each frame has a buffer of its own,
/// because the server frames its replies on other threads of the same process.
/// </summary>
public static class ProtocolBuffer
{
    public const int HeaderLength = 5;
    public const int MaxFrameLength = HeaderLength + ushort.MaxValue;

    public static readonly Encoding Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public static byte[] Frame(IProtocol message) => Frame(message.GetMsgType, message.WriteToStream);

    /// <exception cref="OverflowException">A text or list is longer than its count can say.</exception>
    public static byte[] Frame(ushort type, Action<CustomBinaryWriter> writeBody)
    {
        var stream = new MemoryStream();
        var writer = new CustomBinaryWriter(stream);
        writer.Write(MessageType.MSG_HEADER_TAG);
        writer.Write(type);
        long lengthAt = stream.Position;
        writer.Write((ushort)0);
        writeBody(writer);
        stream.Position = lengthAt;
        // The game never reads a reply's length, so the login of a very full bag may outgrow it.
        writer.Write((ushort)(stream.Length - HeaderLength));
        return stream.ToArray();
    }
}
