namespace GameProtocol;

/// <summary>One mail, as the server sends it and the save keeps it.</summary>
public sealed class CMailInfo : IWireRecord
{
    public enum eMailType : ushort
    {
        ENormalMailType = 1,

        /// <summary>The only kind whose gold and diamonds can be collected.</summary>
        EReimburseMailType = 2,

        /// <summary>Pops up on the main screen.</summary>
        eForcePopType = 3,
        EInvalidMailType = 4,
    }

    // These two are the save's own and never on the wire.
    public bool IsReaded;
    public bool IsGot;

    public uint m_nMailID;
    public string m_strTitle = "";
    public string m_strContent = "";
    public eMailType m_nMailType;
    public ulong m_i64PubTime;
    public ushort m_nCoins;
    public ushort m_nDiamond;
    public CEquipmentItem[] m_arrayEquipItems = [];

    public bool IsHaveReward =>
        (m_nMailType == eMailType.EReimburseMailType && (m_nCoins != 0 || m_nDiamond != 0))
        || m_arrayEquipItems is { Length: > 0 };

    public bool IsShowRed => !IsReaded || (IsHaveReward && !IsGot);

    public bool checkValid() => m_nMailType < eMailType.EInvalidMailType;

    public string GetRewardsString() =>
        string.Concat((m_arrayEquipItems ?? []).Select(item => $"id:{item.m_nEquipID} count:{item.m_nFragment} "));

    /// <summary>Adds nothing to the save: the attached items come with the reply to collecting the mail.</summary>
    public void ReadFromStream(CustomBinaryReader reader)
    {
        m_nMailID = reader.ReadUInt32();
        m_strTitle = reader.ReadString();
        m_strContent = reader.ReadString();
        m_nMailType = (eMailType)reader.ReadUInt16();
        m_i64PubTime = reader.ReadUInt64();
        m_nCoins = reader.ReadUInt16();
        m_nDiamond = reader.ReadUInt16();
        m_arrayEquipItems = reader.ReadList<CEquipmentItem>();
    }

    public void WriteToStream(CustomBinaryWriter writer)
    {
        writer.Write(m_nMailID);
        writer.Write(m_strTitle);
        writer.Write(m_strContent);
        writer.Write((ushort)m_nMailType);
        writer.Write(m_i64PubTime);
        writer.Write(m_nCoins);
        writer.Write(m_nDiamond);
        writer.WriteList(m_arrayEquipItems);
    }
}
