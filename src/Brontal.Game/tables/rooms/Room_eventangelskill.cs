namespace TableTool;

/// <summary>A skill that the angel may offer.</summary>
[Table]
public sealed partial class Room_eventangelskill : LocalBean
{
    public int EventID { get; set; }
    public string Notes { get; set; } = "";

    [RowOf<Skill_skill>]
    public int GetID { get; set; }

    public int Weight { get; set; }
}
