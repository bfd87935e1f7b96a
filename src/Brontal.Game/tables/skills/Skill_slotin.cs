namespace TableTool;

/// <summary>A skill that a level-up may offer.</summary>
[Table]
public sealed partial class Skill_slotin : LocalBean
{
    [RowOf<Skill_skill>]
    public int SkillID { get; set; }

    /// <summary>Below 1 keeps it out of the draw.</summary>
    public int Weight { get; set; }

    /// <summary>The key of the chapter that unlocks it.</summary>
    public int UnlockStage { get; set; }
}
