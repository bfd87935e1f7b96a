namespace Brontal;

// What passes between the recorded run and the living hero.
public sealed partial class LocalSave
{
    /// <summary>Gives the new hero of a resumed run all that he had.</summary>
    public void BattleIn_Restore()
    {
        if (!BattleIn_GetIn() || BattleIn_Mode != GameMode.eLevel || GameLogic.Self is not { } hero)
            return;
        // Read from a copy: the hero records himself at each step of being rebuilt.
        if (BattleIn_Copy() is not { } run)
            return;
        RestorePotions(hero, run.potions);
        RestoreSkills(hero, run);
        run.goodids.ForEach(hero.BattleInGetGoods);
        foreach (var one in run.equips)
            Battle.AddEquipInternal(one);
        hero.m_EntityData.SetCurrentExpLevel(run.exp, run.level);
        if (run.hp >= 1 && run.hp < hero.m_EntityData.MaxHP)
            hero.ChangeHPMust(null, run.hp - hero.m_EntityData.CurrentHP);
    }

    private static void RestorePotions(EntityHero hero, List<int> potions)
    {
        foreach (int id in potions)
        foreach (string attribute in Tables.Shop_item.GetBeanById(id)?.EffectArgs ?? [])
            hero.m_EntityData.ExcuteAttributes(attribute);
    }

    private static void RestoreSkills(EntityHero hero, BattleInBase run)
    {
        foreach (int skill in run.skillids)
        {
            hero.BattleInInitSkill(skill);
            GameLogic.Release.Form.RemoveAngelSkill(skill);
            GameLogic.Release.Form.RemoveDemonSkill(skill);
        }
        hero.refresh_add_skillids(run.skillids);
        run.learnskills.ForEach(hero.learn_skill_internal);
    }

    private static void CopyHeroSkills(List<int> into)
    {
        if (GameLogic.Self is not { } hero)
            return;
        into.Clear();
        into.AddRange(hero.add_skill_list);
    }
}
