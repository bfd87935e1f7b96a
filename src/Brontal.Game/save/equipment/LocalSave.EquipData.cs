using System.Text.Json.Serialization;

namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>The bag and the six wear slots, which have a file of their own.</summary>
    public sealed partial class EquipData : LocalSaveBase
    {
        /// <summary>The weapon that a new player starts with.</summary>
        public const int equipidd = 1010101;

        private const int Piece = 0;
        private const int AnyKind = -1;

        /// <summary>Everything owned, by unique id.</summary>
        public Dictionary<string, EquipOne> list = [];

        /// <summary>By slot: the unique id of what is worn there, or null.</summary>
        public List<string?> wears = [];

        /// <summary>Something has changed since the equipment page last built its list.</summary>
        [JsonIgnore]
        public bool bRefresh;

        /// <summary>The materials that owned pieces level up with; no others drop.</summary>
        private readonly HashSet<int> mEquipExpCanDropList = [];

        /// <summary>By item id: how many pieces are owned that a merge could raise.</summary>
        private readonly Dictionary<int, int> mCombines = [];

        /// <summary>The player has found equipment beyond the first weapon.</summary>
        public bool HasSecondPiece => list.Values.Count(one => one.PropType == Piece) > 1;

        /// <summary>Puts what was read from the file in order, or hands a new player the first weapon.</summary>
        public void Init()
        {
            foreach (var (uniqueid, one) in list)
                one.UniqueID = uniqueid;
            check_position();
            bRefresh = true;
            if (wears.Count == 0)
                GiveFirstWeapon();
            CheckWears();
            combine_refresh();
            Refresh_EquipExp_CanDrop();
            NotifyWornChanged();
        }

        public void Clear()
        {
            list.Clear();
            wears.Clear();
            invalids.Clear();
            mEquipExpCanDropList.Clear();
        }

        public EquipOne? get_by_rowid(ulong rowid) => list.Values.FirstOrDefault(one => one.RowID == rowid);

        public EquipOne? GetPropByID(int equipid) => list.Values.FirstOrDefault(one => one.EquipID == equipid);

        public EquipOne? GetEquipByUniqueID(string? id) => string.IsNullOrEmpty(id) ? null : list.GetValueOrDefault(id);

        public List<EquipOne> GetHaveEquips(bool havewear) => GetProps(Piece, havewear);

        /// <summary>The items of one kind, or of any for -1, leaving out empty stacks.</summary>
        public List<EquipOne> GetProps(int type, bool havewear) =>
            [
                .. list.Values.Where(one =>
                    (type == AnyKind || one.PropType == type)
                    && (one.PropType == Piece ? havewear || !one.IsWear : one.Count > 0)
                ),
            ];

        public int GetNewCount() => list.Values.Count(one => one.bNew);

        /// <summary>The player has seen the item.</summary>
        public void SetNew(string uniqueid)
        {
            if (GetEquipByUniqueID(uniqueid) is not { } one)
                return;
            one.bNew = false;
            Refresh();
            NotifyRedCount();
        }

        /// <summary>
        /// Pays for a level. The caller has checked the price, and the server has agreed. The scrolls spent may have
        /// been the last that a level could use, so the Equipment tab counts again what waits there.
        /// </summary>
        public void EquipLevelUp(EquipOne? equip)
        {
            if (equip is null)
                return;
            GetPropByID(equip.NeedMatID)?.Count -= equip.NeedMatCount;
            Instance.Modify_Gold(-equip.NeedGold);
            equip.Level++;
            Refresh();
            Notify(NotifyConst.UpdateAttribute);
            NotifyRedCount();
        }

        public void combine_refresh()
        {
            mCombines.Clear();
            foreach (var one in list.Values)
                if (one is { data.Overlying: 0, QualityCanUp: true })
                    mCombines[one.EquipID] = mCombines.GetValueOrDefault(one.EquipID) + 1;
        }

        public bool combine_can(EquipOne one) =>
            mCombines.TryGetValue(one.EquipID, out int owned) && owned >= one.BreakNeed;

        /// <summary>How many different merges the bag allows.</summary>
        public int combine_can_count() =>
            mCombines.Count(owned => owned.Value >= Tables.Equip_equip.Require(owned.Key).BreakNeed);

        public void Refresh_EquipExp_CanDrop()
        {
            foreach (var one in list.Values)
                Refresh_EquipExp_CanDrop(one);
        }

        public void Refresh_EquipExp_CanDrop(EquipOne one) => Refresh_EquipExp_CanDrop(one.NeedMatID);

        public void Refresh_EquipExp_CanDrop(int id)
        {
            if (id > 0)
                mEquipExpCanDropList.Add(id);
        }

        public bool Get_EquipExp_CanDrop(int id) => mEquipExpCanDropList.Contains(id);

        public bool Get_EquipExp_CanDrop(EquipOne one) => Get_EquipExp_CanDrop(one.NeedMatID);

        protected override void OnRefresh()
        {
            bRefresh = true;
            FileUtils.WriteEquip(FileUtils.File_Equip, this);
        }

        private static void NotifyRedCount() => Notify(NotifyConst.MainUI.EquipRedCountUpdate);

        private void GiveFirstWeapon()
        {
            EnsureSlots();
            var weapon = new EquipOne
            {
                EquipID = equipidd,
                Count = 1,
                bNew = false,
            };
            Put(weapon);
            EquipWear(weapon, WeaponSlot);
        }

        private void Put(EquipOne one)
        {
            if (string.IsNullOrEmpty(one.UniqueID))
                one.UniqueID = Utils.GenerateUUID();
            list[one.UniqueID] = one;
        }

        private void OnBagChanged()
        {
            combine_refresh();
            NotifyRedCount();
            Refresh();
        }
    }
}
