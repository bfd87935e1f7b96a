namespace GameProtocol;

/// <summary>Raises a hero by one level; the server knows the price.</summary>
public sealed class CHeroUpgarde : CProtocolBase
{
    public uint m_nTransID;
    public uint m_nHeroId;

    public override ushort GetMsgType => MessageType.MSG_REQ_HERO_UPGRADE;

    public override void OnReadFromStream(CustomBinaryReader reader)
    {
        m_nTransID = reader.ReadUInt32();
        m_nHeroId = reader.ReadUInt32();
    }

    public override void OnWriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nTransID);
        writer.Write(m_nHeroId);
    }
}
