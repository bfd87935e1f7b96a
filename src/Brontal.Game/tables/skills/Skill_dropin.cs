namespace TableTool;

/// <summary>A skill that can be drawn in battle.</summary>
[Table]
public sealed partial class Skill_dropin : LocalBean
{
    [RowOf<Skill_skill>]
    public int ID { get; set; }

    public int Weight { get; set; }
}
