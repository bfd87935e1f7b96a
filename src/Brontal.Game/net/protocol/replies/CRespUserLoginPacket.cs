/*
 * Holds an account as plain fields that ReadFromStream fills and WriteToStream puts out in the
 * same order. It answers CUserLoginPacket under the same message type, and CReqRestoreAccount also
 * carries it as its whole body, in the other direction. A change to the layout therefore alters
 * both messages.
 */
namespace GameProtocol;

/// <summary>The whole state of an account. Reading it changes nothing: the save merges it.</summary>
public sealed class CRespUserLoginPacket : IProtocol
{
    public const ushort MsgType = MessageType.MSG_REQ_USER_LOGIN;

    /// <summary>Talent cards, heroes and equipment, told apart by their ids.</summary>
    public CEquipmentItem[] m_arrayEquipData = [];
    public CRestoreItem[] m_arrayRestoreData = [];
    public CTimestampItem[] m_arrayTimestampData = [];
    /// <summary>
    /// The scalar fields from here on have fixed widths in the stream, so each type must match the
    /// Read call that fills it.
    /// </summary>
    public uint m_nTransID;
    public uint m_nCoins;
    public uint m_nDiamonds;
    public ushort m_nMaxLayer;
    public ushort m_nLayerBoxID;
    public ushort m_nLevel;
    public uint m_nExperince;

    /// <summary>How many talent cards have been drawn.</summary>
    public uint m_nTreasureRandomCount;
    public ushort m_nBattleRebornCount;
    public string m_strUserAccessToken = "";
    public ulong m_nUserRawId;
    public ushort m_nExtraNormalDiamondItem;
    public ushort m_nExtraLargeDiamondItem;
    public ulong m_nGameSystemMask;
    public ushort m_nMaxHeroLayer;
    public ushort m_nHeroLayerBoxID;

    public ushort GetMsgType => MsgType;

    public void ReadFromStream(CustomBinaryReader reader)
    {
        // The stream holds no field names, so position alone decides what a value means. Swapping
        // two reads of equal width, such as m_nCoins and m_nDiamonds, would raise no error and
        // exchange the amounts; a read of another width would shift everything after it. An
        // exception midway leaves the earlier fields filled and the later ones at their defaults.
        m_arrayEquipData = reader.ReadList<CEquipmentItem>();
        m_arrayRestoreData = reader.ReadList<CRestoreItem>();
        m_arrayTimestampData = reader.ReadList<CTimestampItem>();
        m_nTransID = reader.ReadUInt32();
        m_nCoins = reader.ReadUInt32();
        m_nDiamonds = reader.ReadUInt32();
        m_nMaxLayer = reader.ReadUInt16();
        m_nLayerBoxID = reader.ReadUInt16();
        m_nLevel = reader.ReadUInt16();
        m_nExperince = reader.ReadUInt32();
        m_nTreasureRandomCount = reader.ReadUInt32();
        m_nBattleRebornCount = reader.ReadUInt16();
        m_strUserAccessToken = reader.ReadString();
        m_nUserRawId = reader.ReadUInt64();
        m_nExtraNormalDiamondItem = reader.ReadUInt16();
        m_nExtraLargeDiamondItem = reader.ReadUInt16();
        m_nGameSystemMask = reader.ReadUInt64();
        m_nMaxHeroLayer = reader.ReadUInt16();
        m_nHeroLayerBoxID = reader.ReadUInt16();
    }

    public void WriteToStream(CustomBinaryWriter writer)
    {
        // Must mirror ReadFromStream field by field. The arrays and the token start out empty
        // rather than null, so a new instance can be written as it is.
        writer.WriteList(m_arrayEquipData);
        writer.WriteList(m_arrayRestoreData);
        writer.WriteList(m_arrayTimestampData);
        writer.Write(m_nTransID);
        writer.Write(m_nCoins);
        writer.Write(m_nDiamonds);
        writer.Write(m_nMaxLayer);
        writer.Write(m_nLayerBoxID);
        writer.Write(m_nLevel);
        writer.Write(m_nExperince);
        writer.Write(m_nTreasureRandomCount);
        writer.Write(m_nBattleRebornCount);
        writer.Write(m_strUserAccessToken);
        writer.Write(m_nUserRawId);
        writer.Write(m_nExtraNormalDiamondItem);
        writer.Write(m_nExtraLargeDiamondItem);
        writer.Write(m_nGameSystemMask);
        writer.Write(m_nMaxHeroLayer);
        writer.Write(m_nHeroLayerBoxID);
    }
}
