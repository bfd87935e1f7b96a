namespace GameProtocol;

/// <summary>
/// An optional part of the player's state inside a reply: a flag and, if it is set, absolute values. They go into the
/// save as they are read, so the request's callback finds it up to date.
/// </summary>
public abstract class StateBlock : IWireRecord
{
    public bool m_nChange;

    public void ReadFromStream(CustomBinaryReader reader)
    {
        m_nChange = reader.ReadBoolean();
        if (m_nChange)
            ReadAndApply(reader);
    }

    public void WriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nChange);
        if (m_nChange)
            WriteFields(writer);
    }

    protected abstract void ReadAndApply(CustomBinaryReader reader);

    protected abstract void WriteFields(CustomBinaryWriter writer);
}
