/*
 * Carries the account's money and level between the message stream and the save. STUserInfo reads
 * its transaction number and then two nested blocks, and each of those sets its own values on
 * LocalSave.Instance as part of being read. Writing sends the blocks' own fields in the same order
 * and does not consult the save.
 */
namespace GameProtocol;

/// <summary>The account's money and level.</summary>
public sealed class STUserInfo : StateBlock
{
    public uint m_nTransID;
    public STUserMoney m_nUserMoney = new();
    public STUserLevel m_nUserLevel = new();

    protected override void ReadAndApply(CustomBinaryReader reader)
    {
        m_nTransID = reader.ReadUInt32();
        // Nothing is applied after this, because the nested blocks have already updated the save
        // when ReadRecord returns.
        m_nUserMoney = reader.ReadRecord<STUserMoney>();
        m_nUserLevel = reader.ReadRecord<STUserLevel>();
    }

    protected override void WriteFields(CustomBinaryWriter writer)
    {
        writer.Write(m_nTransID);
        m_nUserMoney.WriteToStream(writer);
        m_nUserLevel.WriteToStream(writer);
    }
}

/// <summary>The totals of gold and diamonds.</summary>
public sealed class STUserMoney : StateBlock
{
    public uint m_nCoins;
    public uint m_nDiamonds;

    protected override void ReadAndApply(CustomBinaryReader reader)
    {
        m_nCoins = reader.ReadUInt32();
        m_nDiamonds = reader.ReadUInt32();
        // The casts to int keep a total unchanged only up to 2,147,483,647.
        LocalSave.Instance.UserInfo_SetGold((int)m_nCoins);
        LocalSave.Instance.UserInfo_SetDiamond((int)m_nDiamonds);
    }

    protected override void WriteFields(CustomBinaryWriter writer)
    {
        writer.Write(m_nCoins);
        writer.Write(m_nDiamonds);
    }
}

/// <summary>The account's level, and the experience within it.</summary>
public sealed class STUserLevel : StateBlock
{
    public ushort m_nLevel;
    public uint m_nExperince;

    protected override void ReadAndApply(CustomBinaryReader reader)
    {
        m_nLevel = reader.ReadUInt16();
        m_nExperince = reader.ReadUInt32();
        LocalSave.Instance.SetLevel(m_nLevel);
        LocalSave.Instance.SetExp((int)m_nExperince);
    }

    protected override void WriteFields(CustomBinaryWriter writer)
    {
        // The field's type picks the overload of Write, so it has to stay in step with ReadUInt16
        // above.
        writer.Write(m_nLevel);
        writer.Write(m_nExperince);
    }
}
