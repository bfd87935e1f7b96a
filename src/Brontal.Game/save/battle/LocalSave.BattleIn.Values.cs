/*
 * Keeps the recorded run in step with the battle, value by value. An update changes the record in
 * memory and then has it refreshed, through BattleIn_Update or by the record's own method;
 * OnRefresh writes the file only while a chapter run is being played. The same refresh copies the
 * living hero's skills into the record, except while a resumed run is still being rebuilt.
 * BattleIn_InitInternal has to load the record first.
 */
namespace Brontal;

// What the battle writes into the recorded run as it goes, and reads back to resume it. Without a record, nothing is
// written and the answers are those of a fresh run.
public sealed partial class LocalSave
{
    private const int SkillsInOffer = 9;

    public void BattleIn_Update() => mBattleIn?.Refresh();

    public void BattleIn_UpdateGoldTurn()
    {
        mBattleIn?.bGoldTurn = true;
        BattleIn_Update();
    }

    /// <summary>
    /// The count is the run's total so far and replaces the old one; it is not added to it.
    /// </summary>
    public void BattleIn_UpdateKillMonster(int count)
    {
        mBattleIn?.killMonster = count;
        BattleIn_Update();
    }

    public void BattleIn_UpdateExp(float exp)
    {
        mBattleIn?.exp = exp;
        BattleIn_Update();
    }

    public void BattleIn_UpdateLevel(int level)
    {
        mBattleIn?.level = level;
        BattleIn_Update();
    }

    public void BattleIn_UpdateGold(float gold)
    {
        mBattleIn?.gold = gold;
        BattleIn_Update();
    }

    public void BattleIn_UpdateHP(long hp)
    {
        mBattleIn?.hp = hp;
        BattleIn_Update();
    }

    public void BattleIn_UpdateRoomID(int room)
    {
        mBattleIn?.RoomID = room;
        BattleIn_Update();
    }

    public void BattleIn_UpdateResourcesID(int id)
    {
        mBattleIn?.ResourcesID = id;
        BattleIn_Update();
    }

    public void BattleIn_UpdateNextTmxID(string tmxid)
    {
        mBattleIn?.NextTmxID = tmxid;
        BattleIn_Update();
    }

    public void BattleIn_UpdateFirstShop(List<bool> bought)
    {
        // The record holds the caller's own list, not a copy, so later changes to that list reach
        // the file with the next refresh.
        mBattleIn?.firstshopbuy = bought;
        BattleIn_Update();
    }

    public void BattleIn_UpdateTmxID(string tmxid)
    {
        // Both ids change before the one refresh, so the file does not pair the new room with the
        // old next one.
        mBattleIn?.NextTmxID = "";
        mBattleIn?.TmxID = tmxid;
        BattleIn_Update();
    }

    /// <param name="skills">Null once the player has chosen.</param>
    public void BattleIn_UpdateLevelUpSkills(int type, List<int>? skills)
    {
        mBattleIn?.leveluptype = type;
        mBattleIn?.levelupskills = skills;
        BattleIn_Update();
    }

    public void BattleIn_UpdateSkill(int skillid)
    {
        // Once the run is rebuilt, the refresh replaces this list with the hero's add_skill_list,
        // so the id stays only if he has it too.
        mBattleIn?.skillids.Add(skillid);
        BattleIn_Update();
    }

    public void BattleIn_UpdateGood(int goodid)
    {
        mBattleIn?.goodids.Add(goodid);
        BattleIn_Update();
    }

    public void BattleIn_UpdateLearnSkill(int skillid)
    {
        mBattleIn?.learnskills.Add(skillid);
        BattleIn_Update();
    }

    public void BattleIn_RestoreLearnSkill(List<int> skillids)
    {
        // Replaces the whole list with a copy, so the caller may go on changing its own.
        mBattleIn?.learnskills = [.. skillids];
        BattleIn_Update();
    }

    public void BattleIn_UpdatePotions(int id)
    {
        // AddPotion does not refresh the record itself, unlike UpdateEquip and the two revive
        // counters below, so the update has to follow.
        mBattleIn?.AddPotion(id);
        BattleIn_Update();
    }

    public void BattleIn_UpdateEquip(EquipOne one) => mBattleIn?.UpdateEquip(one);

    public void BattleIn_AddRebornSkill() => mBattleIn?.AddRebornSkill();

    public void BattleIn_AddRebornUI() => mBattleIn?.AddRebornUI();

    /// <summary>
    /// True without a record, so the wheel then counts as shown; a record reset by DeInit answers
    /// false.
    /// </summary>
    public bool BattleIn_GetGoldTurn() => mBattleIn?.bGoldTurn ?? true;

    public float BattleIn_GetExp() => mBattleIn?.exp ?? 0;

    public int BattleIn_GetLevel() => mBattleIn?.level ?? 1;

    public float BattleIn_GetGold() => mBattleIn?.gold ?? 0;

    public int BattleIn_GetKillMonster() => mBattleIn?.killMonster ?? 0;

    public int BattleIn_GetRoomID() => mBattleIn?.RoomID ?? 0;

    public int BattleIn_GetResourcesID() => mBattleIn?.ResourcesID ?? 1;

    public string BattleIn_GetTmxID() => mBattleIn?.TmxID ?? "";

    public string BattleIn_GetNextTmxID() => mBattleIn?.NextTmxID ?? "";

    public int BattleIn_GetLevelUpType() => mBattleIn?.leveluptype ?? 0;

    public int BattleIn_GetRebornSkill() => mBattleIn?.reborn_skill_count ?? 0;

    public int BattleIn_GetRebornUI() => mBattleIn?.reborn_ui_count ?? 0;

    /// <summary>
    /// At 0, BattleIn_Restore leaves the new hero's health as it is.
    /// </summary>
    public long BattleIn_GetHP() => mBattleIn?.hp ?? 0;

    public List<int>? BattleIn_GetPotions() => mBattleIn?.potions;

    public List<bool> BattleIn_GetFirstShop() => mBattleIn?.firstshopbuy ?? BattleInBase.NothingBought();

    /// <summary>Null if no choice waits; empty if one does, but its offer has to be drawn again.</summary>
    public List<int>? BattleIn_GetLevelUpSkills()
    {
        if (mBattleIn?.levelupskills is not { Count: > 0 } offer)
            return null;
        // A stored offer is used again only whole: with eight ids, or nine of which one is no
        // longer in the skill table, the answer is an empty list rather than null, so the choice
        // is not lost.
        bool sound =
            offer.Count == SkillsInOffer && offer.TrueForAll(id => Tables.Skill_skill.GetBeanById(id) is not null);
        return sound ? offer : [];
    }
}
