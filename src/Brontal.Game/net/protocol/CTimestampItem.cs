namespace GameProtocol;

/// <summary>A time in Unix seconds. Its place in its list says which.</summary>
public sealed class CTimestampItem : IWireRecord
{
    public enum EItemIndex
    {
        ECurSrvItemIndex,
        EHarvestItemIndex,
        EUserRegIndex,
        EInvalidItemIndex,
    }

    public ulong m_i64Timestamp;

    public void ReadFromStream(CustomBinaryReader reader) => m_i64Timestamp = reader.ReadUInt64();

    public void WriteToStream(CustomBinaryWriter writer) => writer.Write(m_i64Timestamp);
}
