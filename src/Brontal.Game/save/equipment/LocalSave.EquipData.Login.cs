namespace Brontal;

public sealed partial class LocalSave
{
    // Bringing the bag in line with the server's list.
    public sealed partial class EquipData
    {
        /// <summary>The unique ids of the items that the server's last list did not have.</summary>
        private readonly List<string> invalids = [];

        /// <summary>Merges by row id. Items that only this computer knows stay for as long as their reports are queued.</summary>
        public void Init(List<CEquipmentItem>? equips)
        {
            if (equips is null)
                return;
            foreach (var item in equips)
                Merge(EquipOne.From(item));
            invalids.Clear();
            invalids.AddRange(list.Values.Where(one => !have_rowid(one.RowID, equips)).Select(one => one.UniqueID));

            EnsureSlots();
            bool wasArmed = !string.IsNullOrEmpty(wears[WeaponSlot]);
            // An account with one item is new: that item is the server's copy of the first weapon.
            bool isNewAccount = equips.Count == 1;
            if (isNewAccount || NetManager.mNetCache.IsEmpty)
                check_local_invalid_internal(true);
            if (isNewAccount && wasArmed)
                WearIfPossible(get_by_rowid(equips[0].m_nRowID));

            check_rowid_invalid(equips);
            CheckWears();
            Refresh_EquipExp_CanDrop();
            OnBagChanged();
        }

        public static bool have_rowid(ulong rowid, List<CEquipmentItem>? equips) =>
            equips?.Exists(item => item.m_nRowID == rowid) ?? true;

        /// <summary>The queue has been answered, so what still has no row id will never get one.</summary>
        public void check_local_invalid() => check_local_invalid_internal(false);

        private void check_local_invalid_internal(bool force)
        {
            foreach (string uniqueid in invalids)
                if (GetEquipByUniqueID(uniqueid) is { } one && (force || one.RowID == 0 || one.EquipID == 0))
                    Remove(one);
            invalids.Clear();
            CheckWears();
            combine_refresh();
        }

        /// <summary>Drops what the server once listed and no longer does.</summary>
        private void check_rowid_invalid(List<CEquipmentItem> equips)
        {
            foreach (var (uniqueid, one) in list)
                if (one.RowID != 0 && !have_rowid(one.RowID, equips))
                    list.Remove(uniqueid);
        }

        private void Merge(EquipOne listed)
        {
            if (get_by_rowid(listed.RowID) is { } known)
            {
                if (listed.EquipID == 0)
                    SdkManager.Crash_EquipError(EquipErrorType.eServer01);
                else
                    known.TakeValuesOf(listed);
            }
            else if (listed.data is { } row)
            {
                if (row.Overlying == 1 && GetPropByID(listed.EquipID) is { } stack)
                    (stack.RowID, stack.Count) = (listed.RowID, listed.Count);
                else if (listed.EquipID == 0)
                    SdkManager.Crash_EquipError(EquipErrorType.eServer02);
                else
                    PutSeen(listed);
            }
        }

        private void PutSeen(EquipOne one)
        {
            (one.UniqueID, one.bNew) = (Utils.GenerateUUID(), false);
            Put(one);
        }

        private void WearIfPossible(EquipOne? one)
        {
            if (one is not null && Instance.Equip_GetCanWearIndex(one, out int slot))
                EquipWear(one, slot);
        }
    }
}
