/*
 * Turns wire bytes back into texts, byte lists and records, each taken from where the last read
 * stopped; one field read at the wrong width therefore shifts all that follow.
 */
namespace Brontal;

/// <summary>Reads wire fields: little-endian numbers, and texts and lists that begin with a 16-bit count.</summary>
public sealed class CustomBinaryReader(Stream input) : BinaryReader(input)
{
    public CustomBinaryReader(byte[] bytes)
        : this(new MemoryStream(bytes, writable: false)) { }

    public override string ReadString() => ProtocolBuffer.Encoding.GetString(ReadByteList());

    public byte[] ReadByteList()
    {
        var bytes = new byte[ReadUInt16()];
        // Throws if the stream ends early, where ReadBytes would return a shorter array; a count
        // of 3 needs three more bytes.
        BaseStream.ReadExactly(bytes);
        return bytes;
    }

    public T ReadRecord<T>()
        where T : IWireRecord, new()
    {
        var record = new T();
        record.ReadFromStream(this);
        return record;
    }

    public T[] ReadList<T>()
        where T : IWireRecord, new()
    {
        var list = new T[ReadUInt16()];
        for (int i = 0; i < list.Length; i++)
            list[i] = ReadRecord<T>();
        return list;
    }
}
