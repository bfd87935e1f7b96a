/*
 * Carries a material's id and its amount as two 32-bit numbers, eight bytes in all, which both
 * methods must handle in the same order because the wire has no tags.
 */
namespace GameProtocol;

/// <summary>An amount of one material, given as a price.</summary>
public sealed class CMaterialItem : IProtocol
{
    public const ushort MsgType = MessageType.Record;

    public uint m_nEquipID;
    public uint m_nMaterial;

    public ushort GetMsgType => MsgType;

    public void ReadFromStream(CustomBinaryReader reader)
    {
        m_nEquipID = reader.ReadUInt32();
        m_nMaterial = reader.ReadUInt32();
    }

    public void WriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nEquipID);
        writer.Write(m_nMaterial);
    }
}
