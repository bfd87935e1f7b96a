namespace Brontal;

// The skills that level-ups can still offer, and those that he has learned.
public sealed partial class EntityHero
{
    private const int OfferSize = 9;

    /// <summary>A chapter's key in the chapter table is its number plus this.</summary>
    private const int ChapterKeyBase = 100;

    private readonly List<Skill_slotin> mSkillList = [];
    private readonly List<int> mLearnSkillList = [];

    /// <summary>The picks that his talents gave for free.</summary>
    private readonly List<int> mExtraLearnSkillList = [];
    private readonly List<int> skillidList = [];
    private readonly HashSet<int> removeSet = [];
    private List<int> equipskills = [];

    private static LocalModelManager Tables => LocalModelManager.Instance;

    public void InitSkillList()
    {
        if (SkillBarredBy(Tables.Equip_equip.GetBeanById(LocalSave.Instance.Equip_GetWeapon())) is int barred)
            removeSet.Add(barred);
        removeSet.UnionWith(mCharacterData.Trickoffskills);
        var battle = GameLogic.Hold.BattleData;
        int stage = battle.GetMode() == GameMode.eLevel ? battle.BattleStage : LocalSave.Instance.mStage.CurrentStage;
        mSkillList.Clear();
        mSkillList.AddRange(
            Tables
                .Skill_slotin.GetAllBeans()
                .Where(row => !removeSet.Contains(row.SkillID) && !equipskills.Contains(row.SkillID))
                .Where(row => row.UnlockStage <= stage + ChapterKeyBase && row.Weight >= 1)
        );
    }

    /// <summary>Up to nine different skills for a level-up, drawn by weight.</summary>
    public List<int> GetSkill9()
    {
        var offer = DrawOffer(mSkillList);
        mSkillList.AddRange(offer);
        return offer.ConvertAll(row => row.SkillID);
    }

    /// <summary>The nine for the free pick that opens a run, which has a list of its own.</summary>
    public List<int> GetFirstSkill9()
    {
        List<Skill_slotin> pool = [];
        foreach (var first in Tables.Skill_slotfirst.GetAllBeans())
        {
            if (Tables.Skill_slotin.GetBeanById(first.SkillID) is not { } row)
                ReportPool($"GetFirstSkill9 {first.SkillID} is not in Skill_slotin");
            else if (!removeSet.Contains(row.SkillID))
                pool.Add(row);
        }
        var offer = DrawOffer(pool);
        if (offer.Count != OfferSize)
            ReportPool($"GetFirstSkill9 count = {offer.Count}");
        return offer.ConvertAll(row => row.SkillID);
    }

    /// <summary>Any skill that is still on offer, whatever its weight; 0 when he has them all.</summary>
    public int GetRandomSkill() =>
        mSkillList.Count == 0 ? 0 : mSkillList[GameLogic.Random(0, mSkillList.Count)].SkillID;

    public void LearnSkill(int skillid)
    {
        LocalSave.Instance.BattleIn_UpdateLearnSkill(skillid);
        learn_skill_internal(skillid);
    }

    /// <summary>Learns without saving, as a resumed run does.</summary>
    public void learn_skill_internal(int skillid)
    {
        var mode = GameLogic.Hold.BattleData.GetMode();
        bool hasFreePicks = mode is GameMode.eLevel or GameMode.eMainHero || mode.IsDaily();
        if (hasFreePicks && mExtraLearnSkillList.Count < m_EntityData.attribute.ExtraSkill.Value)
            LearnExtraSkill(skillid);
        else
            LearnOnce(skillid);
    }

    public void LearnExtraSkill(int skillid)
    {
        mExtraLearnSkillList.Add(skillid);
        LearnOnce(skillid);
    }

    public void OnLearnSkill(int skillid)
    {
        MatchDefenceTimeSocketCtrl.SendIfOpen(MatchMessageType.eLearnSkill, skillid);
        AddSkillInternal(skillid);
        remove_skill_weight(skillid);
    }

    /// <summary>Takes a skill off the offer.</summary>
    public void remove_skill_weight(int skillid)
    {
        if (mSkillList.FindIndex(row => row.SkillID == skillid) is >= 0 and int index)
            mSkillList.RemoveAt(index);
    }

    /// <summary>A skill from the wheel, which does not count as learned.</summary>
    public void add_gameturn_playerskill(int skillid)
    {
        AddSkill(skillid);
        remove_skill_weight(skillid);
    }

    public int GetLearnSkillCount() => mLearnSkillList.Count;

    public void RestoreLearnSkill() => LocalSave.Instance.BattleIn_RestoreLearnSkill(mLearnSkillList);

    /// <summary>Every skill that he has, in the order that it came.</summary>
    public List<int> GetSkillList() => skillidList;

    public void refresh_add_skillids(List<int> skills)
    {
        int[] copy = [.. skills];
        add_skill_list.Clear();
        add_skill_list.AddRange(copy);
    }

    protected override void OnAddSkillInternal(int skillId) => skillidList.Add(skillId);

    /// <summary>Each kind of weapon has one skill that would add nothing to it.</summary>
    private static int? SkillBarredBy(Equip_equip? weapon) =>
        (WeaponType?)weapon?.Type switch
        {
            WeaponType.eArch => 1000036,
            WeaponType.eSickle => 1000033,
            WeaponType.eShuriken => 1000032,
            WeaponType.eBoomrang => 1000031,
            _ => null,
        };

    /// <summary>Takes the drawn rows out of the pool.</summary>
    private static List<Skill_slotin> DrawOffer(List<Skill_slotin> pool)
    {
        List<Skill_slotin> offer = [];
        int weight = pool.Sum(row => row.Weight);
        while (offer.Count < OfferSize && weight > 0)
        {
            int index = 0;
            for (int roll = GameLogic.Random(0, weight); roll >= pool[index].Weight; index++)
                roll -= pool[index].Weight;
            offer.Add(pool[index]);
            weight -= pool[index].Weight;
            pool.RemoveAt(index);
        }
        return offer;
    }

    private static void ReportPool(string message) => SdkManager.Crash_Report("EntityHero_Skill", message);

    private void InitEquipSkills()
    {
        equipskills = LocalSave.Instance.Equip_GetSkills();
        foreach (int skill in equipskills)
            AddSkillOverLying(skill);
    }

    private void LearnOnce(int skillid)
    {
        if (mLearnSkillList.Contains(skillid))
            return;
        mLearnSkillList.Add(skillid);
        OnLearnSkill(skillid);
    }
}
