namespace GameProtocol;

/// <summary>One piece of equipment, stack of material, hero or talent card, as the server holds it.</summary>
public sealed class CEquipmentItem : IProtocol
{
    public const ushort MsgType = MessageType.Record;

    private const int UniqueIDLength = 37;

    /// <summary>The game's own name for the item.</summary>
    public string m_nUniqueID = "";

    /// <summary>The server's name for it; 0 until the server has given one.</summary>
    public ulong m_nRowID;
    public uint m_nEquipID;
    public uint m_nLevel;

    /// <summary>How many.</summary>
    public uint m_nFragment;

    public ushort GetMsgType => MsgType;

    public void ReadFromStream(CustomBinaryReader reader)
    {
        string id = reader.ReadString();
        m_nUniqueID = id.Length > UniqueIDLength ? id[..UniqueIDLength] : id;
        m_nRowID = reader.ReadUInt64();
        m_nEquipID = reader.ReadUInt32();
        m_nLevel = reader.ReadUInt32();
        m_nFragment = reader.ReadUInt32();
    }

    public void WriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nUniqueID);
        writer.Write(m_nRowID);
        writer.Write(m_nEquipID);
        writer.Write(m_nLevel);
        writer.Write(m_nFragment);
    }
}
