namespace Brontal;

/// <summary>A message or record that travels between the game and its server.</summary>
public interface IProtocol : IWireRecord
{
    ushort GetMsgType { get; }
}

/// <summary>Anything with a wire form: its fields one after another, with no tags or padding.</summary>
public interface IWireRecord
{
    /// <exception cref="EndOfStreamException">The bytes end before the last field.</exception>
    void ReadFromStream(CustomBinaryReader reader);

    void WriteToStream(CustomBinaryWriter writer);
}
