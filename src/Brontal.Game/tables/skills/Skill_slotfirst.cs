namespace TableTool;

/// <summary>A skill that the first choice of a run may offer.</summary>
[Table]
public sealed partial class Skill_slotfirst : LocalBean
{
    [RowOf<Skill_slotin>]
    public int SkillID { get; set; }
}
