using System.Text.Json.Serialization;

namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>A piece of equipment, or a stack of one material. Most of what it tells comes from its row of the table.</summary>
    public sealed partial class EquipOne
    {
        public const int NotWorn = -1;
        private const int UnaffordableMaterials = 9999;

        /// <summary>Stands in for the row of an item that the table no longer has.</summary>
        private static readonly Equip_equip UnknownItem = new() { PropType = 1, MaxLevel = 1 };

        /// <summary>The game's own name for the item, under which the bag stores it.</summary>
        [JsonIgnore]
        public string UniqueID = "";

        /// <summary>The server's name for it; 0 while only this computer knows of it.</summary>
        public ulong RowID;

        public int EquipID;
        public int Level = 1;
        public int Count;
        public int WearIndex = NotWorn;

        /// <summary>The player has not looked at it yet.</summary>
        public bool bNew = true;

        private Equip_equip? _data;

        /// <summary>Null for an id that the table does not have.</summary>
        public Equip_equip? data => _data?.Id == EquipID ? _data : _data = Tables.Equip_equip.GetBeanById(EquipID);

        /// <summary>Whether it stacks.</summary>
        public bool Overlying
        {
            get
            {
                if (data is null)
                    FaultSink.Report(EquipReportName, $"{this} data is null");
                return Row.Overlying != 0;
            }
        }

        /// <summary>0 for a piece of equipment, anything else for a material.</summary>
        public int PropType => Row.PropType;
        public int Position => Row.Position;
        public int Quality => Row.Quality;
        public int BreakNeed => Row.BreakNeed;
        public int CurrentMaxLevel => Row.MaxLevel;
        public int CurrentLevel => MathZor.Clamp(Level, 1, Math.Max(1, CurrentMaxLevel));
        public bool IsMax => Level >= CurrentMaxLevel;
        public bool IsWear => WearIndex >= 0;
        public bool IsBaby => Position == PetPosition;

        public int NeedMatID => Row.UpgradeNeed;
        public int NeedMatCount =>
            UpgradeCost(CurrentLevel, nameof(NeedMatCount))?.UpMaterials ?? UnaffordableMaterials;
        public int NeedGold => UpgradeCost(Level, nameof(NeedGold))?.UpCoins ?? 0;
        public int HaveMatCount => Material?.Count ?? 0;
        public string? NeedMatUniqueID => Material?.UniqueID;
        public bool CountEnough => HaveMatCount >= NeedMatCount;
        public bool GoldEnough => Instance.GetGold() >= NeedGold;

        /// <summary>Gold is not considered.</summary>
        public bool CanLevelUp => !Overlying && !IsMax && CountEnough;

        public bool QualityCanUp => Tables.Equip_equip.GetBeanById(EquipID + 1) is not null;
        public bool CanCombine => Instance.Equip_can_combine(this);

        private Equip_equip Row => data ?? UnknownItem;
        private EquipOne? Material => Instance.GetPropByID(NeedMatID);

        public static EquipOne From(CEquipmentItem item) =>
            new()
            {
                UniqueID = item.m_nUniqueID,
                RowID = item.m_nRowID,
                EquipID = (int)item.m_nEquipID,
                Level = (int)item.m_nLevel,
                Count = (int)item.m_nFragment,
            };

        /// <summary>Becomes the next quality, once the server has accepted a merge.</summary>
        public void QualityUp() => EquipID++;

        /// <summary>Adds what the piece's levels have cost to the refund of a merge.</summary>
        public void CombineReturn(List<Drop_DropModel.DropData> list)
        {
            if (Material is null)
                return;
            for (int level = 1; level < CurrentLevel; level++)
            {
                if (UpgradeCost(level, nameof(CombineReturn)) is not { } cost)
                    continue;
                Refund(list, new(Brontal.PropType.eCurrency, (int)CurrencyType.Gold, cost.UpCoins));
                Refund(list, new(Brontal.PropType.eEquip, NeedMatID, cost.UpMaterials));
            }
        }

        public void Clear() => _data = null;

        public override string ToString() => $"UniqueID:{UniqueID} EquipID:{EquipID} Level:{Level}";

        internal void TakeValuesOf(EquipOne other) =>
            (RowID, EquipID, Level, Count) = (other.RowID, other.EquipID, other.Level, other.Count);

        private static void Refund(List<Drop_DropModel.DropData> list, Drop_DropModel.DropData refund)
        {
            if (list.Find(refund.Equals) is { } earlier)
                earlier.count += refund.count;
            else
                list.Add(refund);
        }

        private static Equip_Upgrade? UpgradeCost(int level, string asker)
        {
            var cost = Tables.Equip_Upgrade.GetBeanById(level);
            if (cost is null)
                FaultSink.Report(EquipReportName, $"{asker} level:{level} is not in excel.");
            return cost;
        }
    }
}
