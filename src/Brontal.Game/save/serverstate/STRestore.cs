/*
 * Applies refilling counts and their times to the save: keys, adverts, diamond boxes and the
 * trust. Records are found by their position in one list, with EItemIndex as the index, and Excute
 * passes each to its own setter. The extra box openings are separate numbers after the list,
 * applied by SetExtraBoxes and not by Excute.
 */
using static GameProtocol.CRestoreItem;

namespace GameProtocol;

/// <summary>Everything that refills with time, and the extra box openings.</summary>
public sealed class STRestore : StateBlock
{
    public CRestoreItem[] m_vecRestoreData = [];
    public ushort m_nExtraNormalDiamondItem;
    public ushort m_nExtraLargeDiamondItem;

    /// <summary>
    /// A position outside the list gives null, which is how a shorter list leaves later kinds out.
    /// </summary>
    public CRestoreItem? GetRestore(EItemIndex index) => m_vecRestoreData.ElementAtOrDefault((int)index);

    /// <summary>Applies the records to the save. A count that the list lacks keeps its saved value, but for the trust.</summary>
    public void Excute()
    {
        var save = LocalSave.Instance;
        if (GetRestore(EItemIndex.ELifeItemIndex) is { } keys)
        {
            save.UserInfo_SetKey(keys.m_nMin);
            save.UserInfo_SetKeyTime((long)keys.m_i64Timestamp);
        }
        // Each advert count is applied by itself if present, but HearAds needs both and takes its
        // time from the key record.
        var keyAds = GetRestore(EItemIndex.EAdGetLifeItemIndex);
        var wheelAds = GetRestore(EItemIndex.EAdGetLuckyItemIndex);
        if (keyAds is not null)
            save.UserInfo_SetAdKeyCount(keyAds.m_nMin);
        if (wheelAds is not null)
            save.BattleAd_Set(wheelAds.m_nMin);
        // Both counts belong to the day that ends at their time.
        if (keyAds is not null && wheelAds is not null)
            save.SaveExtra.HearAds((long)keyAds.m_i64Timestamp, keyAds.m_nMin, wheelAds.m_nMin);
        ApplyBox(EItemIndex.ENormalDiamondItemIndex, LocalSave.TimeBoxType.BoxChoose_DiamondNormal);
        ApplyBox(EItemIndex.ELargeDiamondItemIndex, LocalSave.TimeBoxType.BoxChoose_DiamondLarge);
        // A missing record counts as 0 here, so an empty list changes nothing in Excute but the
        // trust.
        save.TrustCount_Refresh(GetRestore(EItemIndex.eLifeTrustIndex)?.m_nMin ?? 0);
    }

    internal static void SetExtraBoxes(int normal, int large)
    {
        LocalSave.Instance.SetDiamondExtraCount(LocalSave.TimeBoxType.BoxChoose_DiamondNormal, normal);
        LocalSave.Instance.SetDiamondExtraCount(LocalSave.TimeBoxType.BoxChoose_DiamondLarge, large);
    }

    protected override void ReadAndApply(CustomBinaryReader reader)
    {
        m_vecRestoreData = reader.ReadList<CRestoreItem>();
        // Excute works from m_vecRestoreData, so the list must be assigned first.
        Excute();
        m_nExtraNormalDiamondItem = reader.ReadUInt16();
        m_nExtraLargeDiamondItem = reader.ReadUInt16();
        SetExtraBoxes(m_nExtraNormalDiamondItem, m_nExtraLargeDiamondItem);
    }

    protected override void WriteFields(CustomBinaryWriter writer)
    {
        writer.WriteList(m_vecRestoreData);
        writer.Write(m_nExtraNormalDiamondItem);
        writer.Write(m_nExtraLargeDiamondItem);
    }

    private void ApplyBox(EItemIndex index, LocalSave.TimeBoxType type)
    {
        // Without a record, both the count and the time of this box stay as saved.
        if (GetRestore(index) is not { } box)
            return;
        LocalSave.Instance.UsserInfo_SetTimeBoxCount(type, box.m_nMin);
        LocalSave.Instance.SetTimeBoxTime(type, (long)box.m_i64Timestamp);
    }
}
