namespace Brontal;

// What passes between the recorded run and the living hero.
public sealed partial class LocalSave
{
    /// <summary>Gives the new hero of a resumed run all that he had.</summary>
    public void BattleIn_Restore()
    {
        if (mBattleIn is not { } record || !BattleIn_GetIn() || BattleIn_Mode != GameMode.eLevel)
            return;
        // TODO(save): rebuild the hero's potions, skills, goods, level and health, once there is a hero.
        foreach (var one in record.equips)
            Battle.AddEquipInternal(one);
    }

    private static void CopyHeroSkills(List<int> into)
    {
        // TODO(save): refill the list from the hero's add_skill_list, once there is a hero.
    }
}
