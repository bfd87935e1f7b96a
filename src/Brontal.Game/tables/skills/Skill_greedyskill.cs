namespace TableTool;

/// <summary>A skill that is sold for gold in battle.</summary>
[Table]
public sealed partial class Skill_greedyskill : LocalBean
{
    [RowOf<Skill_skill>]
    public int SkillID { get; set; }

    public string Notes { get; set; } = "";

    /// <summary>0 is a big skill, 2 is never offered, anything else is a small one.</summary>
    public int Type { get; set; }

    public int Weight { get; set; }
    public int Gold { get; set; }
}
