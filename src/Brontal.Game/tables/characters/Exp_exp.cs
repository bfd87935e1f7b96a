namespace TableTool;

/// <summary>The experience that the hero needs for each level of a run.</summary>
[Table]
public sealed partial class Exp_exp : LocalBean
{
    public int LevelID { get; set; }
    public string Notes { get; set; } = "";
    public int Exp { get; set; }
}
