using System.Text.Json.Serialization;

namespace TableTool;

public sealed partial class Drop_DropModel
{
    /// <summary>One reward: a kind, an id within the kind, and a count. Lists share these records by reference.</summary>
    public sealed class DropData
    {
        private const int FirstScroll = 30101;
        private const int LastScroll = 30104;

        public PropType type;
        public int id;
        public int count;

        /// <summary>Of a piece of equipment; 0 until it has one.</summary>
        public ulong uniqueid;

        /// <summary>Called when the window that shows this one reward closes.</summary>
        [JsonIgnore]
        public Action? OnClose;

        public DropData() { }

        public DropData(PropType type, int id, int count) => (this.type, this.id, this.count) = (type, id, count);

        public bool is_base_currency =>
            can_fly || Currency is CurrencyType.Reborn or CurrencyType.DiamondBoxNormal or CurrencyType.DiamondBoxLarge;

        /// <summary>Whether it flies to the currency bar when gained.</summary>
        public bool can_fly => Currency is CurrencyType.Gold or CurrencyType.Diamond or CurrencyType.Key;

        public bool is_equipexp => type == PropType.eEquip && id is >= FirstScroll and <= LastScroll;

        public bool IsValid =>
            type == PropType.eEquip
                ? LocalModelManager.Instance.Equip_equip.GetBeanById(id) is not null
                : Currency is { } currency && Enum.IsDefined(currency);

        public bool Overlying => Equip?.Overlying ?? true;
        public int Quality => Equip?.Quality ?? 0;
        public string NameOnlyString => Equip?.NameOnlyString ?? "";
        public string InfoString => Equip?.InfoString ?? "";
        public string QualityString => Equip?.QualityString ?? "";
        public Color QualityColor => Equip?.qualityColor ?? Color.White;
        public Sprite? QualityIcon => SpriteManager.GetCharUI($"CharUI_Quality{Quality}");
        public Sprite? QualityRandomIcon => SpriteManager.GetRandomEquipQuality(Quality);
        public Sprite? Icon => Equip is { } equip ? equip.Icon : SpriteManager.GetUICommonCurrency((CurrencyType)id);

        private CurrencyType? Currency => type == PropType.eCurrency ? (CurrencyType)id : null;
        private LocalSave.EquipOne? Equip => type == PropType.eEquip ? new() { EquipID = id } : null;

        /// <summary>Whether the two are rewards of the same thing, whatever their counts.</summary>
        public bool Equals(DropData? other) => other?.type == type && other.id == id;

        public override string ToString() => $"{type}:{id}:{count}!";
    }
}
