using static TableTool.Goods_goods;

namespace TableTool;

// What one owned piece gives at its level, and how the equipment screens show that.
public sealed partial class Equip_equipModel
{
    /// <summary>Marks the attributes of a pet that go to the pet itself; the others go to its owner.</summary>
    public const string PetsOwn = "EquipBaby:";

    /// <summary>The attributes at the piece's level, without the bonus of its position.</summary>
    public List<GoodData> GetEquipAttributes(LocalSave.EquipOne one)
    {
        var row = Require(one.EquipID);
        List<GoodData> attributes = [.. row.Attributes.Select(GetGoodData)];
        foreach (var (i, data) in attributes.Index())
            data.value += row.AttributesUp[i] * (one.CurrentLevel - 1) * (data.percent ? PercentPoint : 1);
        return attributes;
    }

    /// <summary>The attributes as shown, with the bonus that the player has for the piece's position.</summary>
    public List<GoodShowData> GetEquipShowAttrs(LocalSave.EquipOne one) =>
        WithPositionBonus(one).ConvertAll(data => Show(one, data));

    /// <summary>What each attribute gains at the next level.</summary>
    public List<string> GetEquipAttributesNext(LocalSave.EquipOne one)
    {
        var now = WithPositionBonus(one);
        var next = WithPositionBonus(new() { EquipID = one.EquipID, Level = one.CurrentLevel + 1 });
        int[] steps = Require(one.EquipID).AttributesUp;
        return [.. now.Select((data, i) => data.percent ? $"+ {steps[i]}%" : $"+ {next[i].value - data.value}")];
    }

    /// <summary>A line of text for each of the piece's additions, skills and attributes alike.</summary>
    public List<string> GetEquipShowAddAttributes(LocalSave.EquipOne one) =>
        [
            .. Require(one.EquipID)
                .AdditionSkills.Select(entry =>
                    CellText.TryInt(entry, out int skill)
                        ? GameLogic.Hold.Language.GetLanguageByTIDNotArabic($"技能描述{skill}")
                        : Show(one, GetGoodData(entry)).ToString()
                ),
        ];

    /// <summary>The additions that are attribute strings.</summary>
    public List<string> GetEquipAddAttributes(LocalSave.EquipOne one) =>
        [.. Require(one.EquipID).AdditionSkills.Where(entry => !CellText.TryInt(entry, out _))];

    /// <summary>The additions that are skills.</summary>
    public List<int> GetSkills(LocalSave.EquipOne one) =>
        [
            .. Require(one.EquipID)
                .AdditionSkills.Where(entry => CellText.TryInt(entry, out _))
                .Select(entry => CellText.Int(entry)),
        ];

    public List<int> GetAdditionSkills_ui(LocalSave.EquipOne one) => GetSkills(one);

    private static GoodShowData Show(LocalSave.EquipOne one, GoodData data)
    {
        var shown = GetGoodShowData(data);
        if (one.IsBaby && !data.goodType.Contains(PetsOwn))
            shown.goodType =
                GameLogic.Hold.Language.GetLanguageByTIDNotArabic("Attr_BabyParentContent") + shown.goodType;
        return shown;
    }

    private List<GoodData> WithPositionBonus(LocalSave.EquipOne one)
    {
        float factor = GameLogic.SelfAttributeShow.GetUpPercent(one.Position) + 1f;
        var attributes = GetEquipAttributes(one);
        foreach (var data in attributes)
            data.value = (long)(factor * data.value);
        return attributes;
    }
}
