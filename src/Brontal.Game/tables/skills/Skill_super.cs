namespace TableTool;

/// <summary>A super skill.</summary>
[Table]
public sealed partial class Skill_super : LocalBean
{
    public int SkillID { get; set; }

    /// <summary>The cool-down in seconds.</summary>
    public float CD { get; set; }

    public float[] Args { get; set; } = [];
}
