namespace TableTool;

/// <summary>A skill that the demon may offer, and what he may ask for it.</summary>
[Table]
public sealed partial class Room_eventdemontext2skill : LocalBean
{
    public int EventID { get; set; }
    public string Notes { get; set; } = "";

    [RowOf<Room_eventdemontext2lose>]
    public int[] Loses { get; set; } = [];

    [RowOf<Skill_skill>]
    public int GetID { get; set; }

    public int Weight { get; set; }
}
