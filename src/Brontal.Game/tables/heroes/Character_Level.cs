namespace TableTool;

/// <summary>A level of the account.</summary>
[Table]
public sealed partial class Character_Level : LocalBean
{
    public int ID { get; set; }

    /// <summary>What it takes to leave the level.</summary>
    public int Exp { get; set; }

    /// <summary>For reaching the level.</summary>
    [WrittenAs(TextForm.DropEntry)]
    public string[] Rewards { get; set; } = [];
}
