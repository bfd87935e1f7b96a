namespace Brontal;

// Skills, debuffs and pickups. Adding a skill that has no row does nothing.
public partial class EntityBase
{
    /// <summary>What the hero has learned in this run, in order: an interrupted run is resumed from it.</summary>
    public readonly List<int> add_skill_list = [];

    protected readonly Dictionary<int, SkillBase> skillsList = [];
    protected readonly Dictionary<int, SkillBase> skillsAutoList = [];
    protected readonly List<SkillBase> skillsAttributeList = [];
    protected readonly List<SkillBase> skillsOverlyingList = [];

    private readonly List<int> DebuffList = [];

    /// <summary>Learns a skill, once. The hero's is also recorded with his run.</summary>
    public void AddSkill(int skillId, params object[] args)
    {
        AddSkillInternal(skillId, args);
        if (!IsSelf || SkillRow(skillId) == null)
            return;
        add_skill_list.Add(skillId);
        LocalSave.Instance.BattleIn_Update();
    }

    public void AddSkillInternal(int skillId, params object[] args)
    {
        if (InstallOnce(skillsList, skillId, args))
            OnAddSkillInternal(skillId);
    }

    /// <summary>One of the character's inborn skills.</summary>
    public void AddSkillAuto(int skillId, params object[] args) => InstallOnce(skillsAutoList, skillId, args);

    public void AddSkillAttribute(int skillId, params object[] args) => Stack(skillsAttributeList, skillId, args);

    public void AddSkillOverLying(int skillId, params object[] args) => Stack(skillsOverlyingList, skillId, args);

    public void AddSkillBaby(int skillId, params object[] args) => AddSkillOverLying(skillId, args);

    public void AddSkillTest(int skillId) => AddSkillOverLying(skillId);

    public void BattleInInitSkill(int skillId) => AddSkillInternal(skillId);

    public void AddCharacterSkill(int skillId) => AddSkillInternal(skillId);

    public void AddInitSkills()
    {
        foreach (int skillId in m_Data.Skills)
            AddSkillAuto(skillId);
    }

    /// <summary>Forgets a learned skill. Inborn and stacked ones stay.</summary>
    public void RemoveSkill(int skillId)
    {
        if (skillsList.Remove(skillId, out var skill))
            skill.Uninstall();
    }

    /// <summary>Takes back one copy of a skill that came with a weapon.</summary>
    public void RemoveSkillAttribute(int skillId)
    {
        if (skillsAttributeList.Find(skill => skill.m_Data.SkillID == skillId) is not { } copy)
            return;
        skillsAttributeList.Remove(copy);
        copy.Uninstall();
    }

    public void UnInstallAllSkills()
    {
        SkillBase[] skills =
        [
            .. skillsList.Values,
            .. skillsAutoList.Values,
            .. skillsOverlyingList,
            .. skillsAttributeList,
        ];
        foreach (var skill in skills)
            skill.Uninstall();
        skillsAttributeList.Clear();
        skillsOverlyingList.Clear();
        skillsList.Clear();
        skillsAutoList.Clear();
    }

    public void AddDebuff(int debuffid) => DebuffList.Add(debuffid);

    public void RemoveDebuff(int debuffid) => DebuffList.Remove(debuffid);

    /// <summary>What its projectiles inflict: the list itself, not a copy.</summary>
    public List<int> GetDebuffList() => DebuffList;

    /// <summary>Takes a pickup, and records it with the run.</summary>
    public void GetGoods(int goodid)
    {
        GetGoodsInternal(goodid);
        LocalSave.Instance.BattleIn_UpdateGood(goodid);
    }

    public void BattleInGetGoods(int goodid) => GetGoodsInternal(goodid);

    public void GetGoodsInternal(int goodid) => LocalModelManager.Instance.Goods_food.Require(goodid).GetGoods(this);

    protected virtual void OnAddSkillInternal(int skillId) { }

    private static Skill_skill? SkillRow(int skillId) => LocalModelManager.Instance.Skill_skill.GetBeanById(skillId);

    private SkillBase? Install(int skillId, object[] args)
    {
        if (SkillRow(skillId) is not { } row)
            return null;
        var skill = new SkillBase();
        skill.Install(this, row, args);
        return skill;
    }

    private bool InstallOnce(Dictionary<int, SkillBase> skills, int skillId, object[] args) =>
        !skills.ContainsKey(skillId) && Install(skillId, args) is { } skill && skills.TryAdd(skillId, skill);

    private void Stack(List<SkillBase> skills, int skillId, object[] args)
    {
        if (Install(skillId, args) is { } skill)
            skills.Add(skill);
    }
}
