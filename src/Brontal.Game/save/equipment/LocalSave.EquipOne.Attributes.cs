using static TableTool.Goods_goods;

namespace Brontal;

public sealed partial class LocalSave
{
    // What a piece does for whoever wears it.
    public sealed partial class EquipOne
    {
        private const string PetsOwn = Equip_equipModel.PetsOwn;

        /// <summary>Applies the piece, with the bonus of its position, to the hero's lasting attributes.</summary>
        public void EquipWear(SelfAttributeData data)
        {
            foreach (var attribute in Tables.Equip_equip.GetEquipAttributes(this))
            {
                attribute.value = (long)((1f + data.GetUpPercent(Position)) * attribute.value);
                data.attribute.Excute(attribute);
            }
            foreach (string addition in Tables.Equip_equip.GetEquipAddAttributes(this))
                data.attribute.Excute(addition);
        }

        public List<int> GetSkills() => Tables.Equip_equip.GetSkills(this);

        public string GetAttName(int index) =>
            AttributeAt(index) is { } attribute ? Language.GetLanguageByTID($"Attr_{attribute.goodType}") : "";

        /// <summary>An attribute's value at the piece's level, such as "+20" or "+5.5%".</summary>
        public string GetCurrentAttributeString(int index)
        {
            if (AttributeAt(index) is not { } attribute)
                return "";
            string sign = MathZor.GetSymbolString(attribute.value);
            long size = MathZor.Abs(attribute.value);
            return attribute.percent
                ? Utils.FormatString("{0}{1}%", sign, size / (float)PercentPoint)
                : Utils.FormatString("{0}{1}", sign, size);
        }

        /// <summary>The attributes of a pet that go to the pet itself.</summary>
        public List<GoodData> GetBabyAttributes()
        {
            var attributes = Tables.Equip_equip.GetEquipAttributes(this);
            attributes.AddRange(Tables.Equip_equip.GetEquipAddAttributes(this).Select(GetGoodData));
            attributes.RemoveAll(attribute => !attribute.goodType.Contains(PetsOwn));
            foreach (var attribute in attributes)
                attribute.goodType = attribute.goodType.Replace(PetsOwn, "");
            return attributes;
        }

        public List<int> GetBabySkills() => GetSkills();

        private GoodData? AttributeAt(int index) =>
            data is null ? null : Tables.Equip_equip.GetEquipAttributes(this).ElementAtOrDefault(index);
    }
}
