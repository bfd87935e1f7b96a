/*
 * Works out the texts, pictures and colour that an item is shown with, anew on each read. Pieces
 * whose ids differ only in the last two digits share a name and a description, so those text keys
 * use the first id of the series, and the quality is a separate text put before the name. Stacks
 * keep their own id and go without the quality prefix, the type icon and the gold rim.
 */
namespace Brontal;

public sealed partial class LocalSave
{
    public static readonly IReadOnlyDictionary<int, Color> QualityColors = new Dictionary<int, Color>
    {
        [0] = Color.FromBytes(226, 226, 226),
        [1] = Color.FromBytes(226, 226, 226),
        [2] = Color.FromBytes(105, 217, 99),
        [3] = Color.FromBytes(58, 191, 227),
        [4] = Color.FromBytes(215, 108, 255),
        [5] = Color.FromBytes(215, 108, 255),
        [6] = Color.FromBytes(254, 228, 17),
        [7] = Color.FromBytes(255, 235, 14),
        [8] = Color.FromBytes(255, 235, 14),
        [9] = Color.FromBytes(255, 235, 14),
    };

    // An item's names and pictures.
    public sealed partial class EquipOne
    {
        /// <summary>The last two digits of a piece's id count its qualities.</summary>
        private const int SeriesSize = 100;
        private const int GoldRimQuality = 5;

        /// <summary>The id that all qualities of a piece share their texts under.</summary>
        public int IdBase => FirstOfSeries(EquipID);
        public int IconBase => FirstOfSeries(Row.EquipIcon);

        public Sprite? Icon => SpriteManager.GetEquip(Row.EquipIcon);
        public Sprite? QualityIcon => SpriteManager.GetCharUI($"CharUI_Quality{Quality}");
        public Sprite? QualityRandomIcon => SpriteManager.GetRandomEquipQuality(Quality);
        public Sprite? TypeIcon => Overlying ? null : SpriteManager.GetCharUI($"equip_type_{Position}");
        /// <summary>
        /// Only quality 5 itself gets the rim; 6 and above do not.
        /// </summary>
        public bool ShowQualityGoldImage => !Overlying && Quality == GoldRimQuality;
        /// <summary>
        /// Throws for a quality that has no entry in QualityColors, which covers 0 to 9.
        /// </summary>
        public Color qualityColor => QualityColors[Quality];

        public string NameOnlyString => Language.GetLanguageByTID(NameTID);
        public string NameOnlyStringNotArabic => Language.GetLanguageByTIDNotArabic(NameTID);
        public string QualityString => Quality < 1 ? "" : Language.GetLanguageByTID(QualityTID);
        public string NameString => FullName(QualityString, NameOnlyString);
        /// <summary>
        /// Looks the quality up again, because QualityString comes from the ordinary lookup and
        /// would mix the two kinds of text.
        /// </summary>
        public string NameStringNotArabic =>
            FullName(Quality < 1 ? "" : Language.GetLanguageByTIDNotArabic(QualityTID), NameOnlyStringNotArabic);
        public string InfoString => Language.GetLanguageByTID($"装备描述{IdBase}");

        /// <summary>How a weapon handles; empty for anything else.</summary>
        public string SpecialInfoString =>
            Position == Equip_equip.WeaponPosition ? Language.GetEquipSpecialInfo(IdBase) : "";

        private string NameTID => $"装备名称{IdBase}";
        private string QualityTID => $"equip_quality_{Quality}";

        /// <summary>
        /// For a piece, 1010103 gives 1010103 - 3 + 1 = 1010101, and 1010101 gives itself.
        /// </summary>
        private int FirstOfSeries(int id) => Overlying ? id : id - id % SeriesSize + 1;

        private string FullName(string quality, string name) => Overlying ? name : $"{quality}·{name}";
    }
}
