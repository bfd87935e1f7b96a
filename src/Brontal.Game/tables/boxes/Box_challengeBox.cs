namespace TableTool;

/// <summary>The reward of a rung of the challenge ladder.</summary>
[Table]
public sealed partial class Box_challengeBox : LocalBean
{
    public int ID { get; set; }

    [WrittenAs(TextForm.Reward)]
    public string[] Reward { get; set; } = [];
}
