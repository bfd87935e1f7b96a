/*
 * Costs come from this table's row for the hero's current level, while base stats and growth come
 * from the hero's own row in PlayerCharacter_Character, looked up through Hero. A missing row
 * gives Unaffordable for a cost, and 0 with a report for a stat.
 */
namespace TableTool;

/// <summary>What a hero's next level costs, and what its levels give.</summary>
public sealed partial class PlayerCharacter_UpgradeModel
{
    /// <summary>The cost of leaving a level that has no row.</summary>
    private const int Unaffordable = 99999999;

    public int GetUpgradeCount(LocalSave.CharacterOne one) => GetBeanById(one.level)?.UpMaterials ?? Unaffordable;

    public int GetUpgradeCoin(LocalSave.CharacterOne one) => GetBeanById(one.level)?.UpCoins ?? Unaffordable;

    public int GetATKBase(int charid) => BaseValue(charid, "Attack", nameof(GetATKBase), "attack");

    public int GetHPMaxBase(int charid) => BaseValue(charid, "HPMax", nameof(GetHPMaxBase), "hppmax");

    public int GetATKUpOne(LocalSave.CharacterOne one) => Hero(one.id, nameof(GetATKUpOne))?.AddAttack ?? 0;

    /// <summary>
    /// Level 1 adds nothing: with AddAttack 5, a hero at level 4 gains 5 * 3 = 15 on top of
    /// GetATKBase.
    /// </summary>
    public int GetATKUpLevel(LocalSave.CharacterOne one) => GetATKUpOne(one) * (one.level - 1);

    public int GetHPMaxUpOne(LocalSave.CharacterOne one) => Hero(one.id, nameof(GetHPMaxUpOne))?.AddHPMax ?? 0;

    public int GetHPMaxUpLevel(LocalSave.CharacterOne one) => GetHPMaxUpOne(one) * (one.level - 1);

    private static int BaseValue(int charid, string attribute, string query, string nameInReport)
    {
        if (Hero(charid, query) is not { } hero)
            return 0;
        // The whole numbers among a hero's attributes are its skills.
        var attributes = hero.Attributes.Where(entry => !CellText.TryInt(entry, out _)).Select(Goods_goods.GetGoodData);
        // The name must match exactly, so "Attack% + 5" does not count as "Attack". The query is
        // lazy: entries are parsed in order and parsing stops at the first match, whose signed
        // value is returned.
        if (attributes.FirstOrDefault(data => data.goodType == attribute) is { } found)
            return (int)found.value;
        FaultSink.Report(query, $"{charid} dont find {nameInReport} attribute");
        return 0;
    }

    private static PlayerCharacter_Character? Hero(int id, string query)
    {
        var hero = LocalModelManager.Instance.PlayerCharacter_Character.GetBeanById(id);
        // The query is the public method's name, so the report shows which lookup failed; callers
        // turn the null into 0.
        if (hero is null)
            FaultSink.Report(query, $"data {id} == null");
        return hero;
    }
}
