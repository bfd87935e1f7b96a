namespace TableTool;

/// <summary>A number that tunes the game.</summary>
[Table]
public sealed partial class Config_config : LocalBean
{
    public int ID { get; set; }
    public string Notes { get; set; } = "";
    public float Value { get; set; }
}
