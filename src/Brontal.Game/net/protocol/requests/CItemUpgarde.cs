/*
 * Names the piece by its row id instead of sending the whole item, and lists the materials beside
 * the gold and diamond amounts. The list has a variable length and comes last in both stream
 * methods.
 */
namespace GameProtocol;

/// <summary>Pays gold and scrolls to raise a piece of equipment by one level.</summary>
public sealed class CItemUpgarde : CProtocolBase
{
    public uint m_nTransID;
    public ulong m_nRowID;
    public uint m_nCoins;
    public uint m_nDiamonds;
    /// <summary>
    /// Empty rather than null by default, so a request without materials can still be written.
    /// </summary>
    public CMaterialItem[] arrayItems = [];

    public override ushort GetMsgType => MessageType.MSG_REQ_ITEM_UPGRADE;

    public override void OnReadFromStream(CustomBinaryReader reader)
    {
        m_nTransID = reader.ReadUInt32();
        m_nRowID = reader.ReadUInt64();
        m_nCoins = reader.ReadUInt32();
        m_nDiamonds = reader.ReadUInt32();
        arrayItems = reader.ReadList<CMaterialItem>();
    }

    public override void OnWriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nTransID);
        writer.Write(m_nRowID);
        writer.Write(m_nCoins);
        writer.Write(m_nDiamonds);
        writer.WriteList(arrayItems);
    }
}
