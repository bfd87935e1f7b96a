namespace TableTool;

/// <summary>What it costs a piece of equipment to leave a level.</summary>
[Table]
public sealed partial class Equip_Upgrade : LocalBean
{
    public int LevelId { get; set; }
    public int UpMaterials { get; set; }
    public int UpCoins { get; set; }
}
