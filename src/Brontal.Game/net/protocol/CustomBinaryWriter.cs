namespace Brontal;

/// <summary>Writes wire fields; the counterpart of <see cref="CustomBinaryReader"/>.</summary>
public sealed class CustomBinaryWriter(Stream output) : BinaryWriter(output)
{
    public override void Write(string? value) => WriteByteList(ProtocolBuffer.Encoding.GetBytes(value ?? ""));

    public void WriteByteList(byte[] bytes)
    {
        Write(checked((ushort)bytes.Length));
        Write(bytes);
    }

    /// <summary>A missing list is written as an empty one.</summary>
    public void WriteList(IReadOnlyCollection<IWireRecord>? list)
    {
        list ??= [];
        Write(checked((ushort)list.Count));
        foreach (var record in list)
            record.WriteToStream(this);
    }
}
