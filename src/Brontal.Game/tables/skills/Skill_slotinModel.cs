namespace TableTool;

/// <summary>The pool that level-ups draw their skills from.</summary>
public sealed partial class Skill_slotinModel
{
    /// <summary>The skills that a chapter of the current mode newly unlocks, one for each icon.</summary>
    public List<int> GetSkillsByStage(int stage)
    {
        int chapterKey = GameLogic.GetStage(stage);
        List<int> skills = [];
        foreach (var row in GetAllBeans())
            if (row.UnlockStage == chapterKey && !is_have_same_skill(skills, row.SkillID))
                skills.Add(row.SkillID);
        return skills;
    }

    /// <summary>Whether a skill of the list has the same icon. A skill without a row is like no other.</summary>
    public bool is_have_same_skill(List<int> list, int skillid) =>
        IconOf(skillid) is { } icon && list.Exists(other => IconOf(other) == icon);

    /// <summary>Whether the skill is one of the four that go with a type of weapon.</summary>
    public bool IsWeaponSkillID(int id) => id is 1000031 or 1000032 or 1000033 or 1000036;

    private static int? IconOf(int skill) => LocalModelManager.Instance.Skill_skill.GetBeanById(skill)?.SkillIcon;
}
