namespace TableTool;

/// <summary>A skill: the attributes, effects and buffs that learning it brings.</summary>
[Table]
public sealed partial class Skill_skill : LocalBean
{
    public int SkillID { get; set; }

    /// <summary>The number of its icon, name and description; 0 for a skill that is never shown.</summary>
    [Names(ContentKind.Sprite, "skillicon/{0}")]
    [Names(ContentKind.Text, "技能名称{0}")]
    [Names(ContentKind.Text, "技能描述{0}")]
    public int SkillIcon { get; set; }

    [WrittenAs(TextForm.Attribute)]
    public string[] Attributes { get; set; } = [];

    [RowOf<Skill_alone>]
    public int[] Effects { get; set; } = [];

    [RowOf<Buff_alone>]
    public int[] Buffs { get; set; } = [];

    [RowOf<Buff_alone>]
    public int[] Debuffs { get; set; } = [];

    [RowOf<Fx_fx>]
    public int LearnEffectID { get; set; }

    public string[] Args { get; set; } = [];
}
