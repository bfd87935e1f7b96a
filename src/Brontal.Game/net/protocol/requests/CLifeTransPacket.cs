namespace GameProtocol;

/// <summary>Spends keys on a run, or gold or diamonds on keys, a potion or a revive.</summary>
public sealed class CLifeTransPacket : CProtocolBase
{
    public enum eLifeTransType : byte
    {
        ETransSpendLife = 1,
        ETransDiamondToLife = 2,
        ETransCoinToPotion = 3,
        ETransDiamondToPotion = 4,
        ETransDiamondToRevival = 5,
        EInvalidType = 6,
    }

    public uint m_nTransID;

    /// <summary>The amount spent.</summary>
    public ushort m_nMaterial;
    public eLifeTransType m_nType;

    /// <summary>1 if the game was not logged in, or had no network, when it built the request.</summary>
    public byte m_nOffline;

    public override ushort GetMsgType => MessageType.MSG_REQ_LIFE_TRANS;

    public override void OnReadFromStream(CustomBinaryReader reader)
    {
        m_nTransID = reader.ReadUInt32();
        m_nMaterial = reader.ReadUInt16();
        m_nType = (eLifeTransType)reader.ReadByte();
        m_nOffline = reader.ReadByte();
    }

    public override void OnWriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nTransID);
        writer.Write(m_nMaterial);
        writer.Write((byte)m_nType);
        writer.Write(m_nOffline);
    }
}
