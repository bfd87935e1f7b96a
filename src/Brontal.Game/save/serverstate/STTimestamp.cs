using static GameProtocol.CTimestampItem;

namespace GameProtocol;

/// <summary>The server's time, the start of the harvest and the account's birth.</summary>
public sealed class STTimestamp : StateBlock
{
    /// <summary>An account this young, in seconds, has just been registered.</summary>
    private const long NewAccountAge = 9;

    public CTimestampItem[] m_vecTimestampData = [];

    public long GetTime(EItemIndex index) =>
        (long)(m_vecTimestampData.ElementAtOrDefault((int)index)?.m_i64Timestamp ?? 0);

    public long GetServerTime() => GetTime(EItemIndex.ECurSrvItemIndex);

    public long GetHarvestTime() => GetTime(EItemIndex.EHarvestItemIndex);

    public long GetRegisterTime() => GetTime(EItemIndex.EUserRegIndex);

    /// <summary>The login that brought these times made the account.</summary>
    public bool IsNewAccount => GetServerTime() - GetRegisterTime() <= NewAccountAge;

    /// <summary>Applies the times to the game's clock and to the save.</summary>
    public void Excute()
    {
        var save = LocalSave.Instance;
        NetManager.SetNetTime(GetServerTime());
        save.SetRegisterTime(GetRegisterTime());
        if (IsNewAccount)
            save.FirstRegister();
        save.mHarvest.init_last_time(GetHarvestTime());
    }

    protected override void ReadAndApply(CustomBinaryReader reader)
    {
        m_vecTimestampData = reader.ReadList<CTimestampItem>();
        Excute();
    }

    protected override void WriteFields(CustomBinaryWriter writer) => writer.WriteList(m_vecTimestampData);
}
