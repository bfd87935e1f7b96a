namespace GameProtocol;

/// <summary>A count that refills with time. Its place in its list says which.</summary>
public sealed class CRestoreItem : IWireRecord
{
    public enum EItemIndex
    {
        ELifeItemIndex,
        ENormalDiamondItemIndex,
        ELargeDiamondItemIndex,
        EAdGetLifeItemIndex,
        EAdGetLuckyItemIndex,
        eLifeTrustIndex,
        EInvalidItemIndex,
    }

    /// <summary>The count now.</summary>
    public short m_nMin;
    public ushort m_nMax;

    /// <summary>When the current refill began, in Unix seconds.</summary>
    public ulong m_i64Timestamp;

    public void ReadFromStream(CustomBinaryReader reader)
    {
        m_nMin = reader.ReadInt16();
        m_nMax = reader.ReadUInt16();
        m_i64Timestamp = reader.ReadUInt64();
    }

    public void WriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nMin);
        writer.Write(m_nMax);
        writer.Write(m_i64Timestamp);
    }
}
