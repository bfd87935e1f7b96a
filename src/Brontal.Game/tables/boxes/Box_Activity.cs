namespace TableTool;

/// <summary>A discounted box that is offered after a stage.</summary>
[Table]
public sealed partial class Box_Activity : LocalBean
{
    public int ID { get; set; }
    public float PayId { get; set; }

    /// <summary>"1" and a stage shows it once the player is past that stage.</summary>
    public string[] ShowCond { get; set; } = [];

    public string[] CloseCond { get; set; } = [];
    public string[] Reward { get; set; } = [];
    public int Multiple { get; set; }
}
