namespace TableTool;

/// <summary>Reference values of monsters by level. The game does not read it.</summary>
[Table]
public sealed partial class Soldier_standard : LocalBean
{
    public int Level { get; set; }
    public int Integral_Up { get; set; }
    public int Integral_Down { get; set; }
    public int Standard_Attack { get; set; }
    public int Standard_HpMax { get; set; }
    public float Coins_Ratio { get; set; }
    public float Exp_Ratio { get; set; }
    public string[] ScrollRate { get; set; } = [];
    public string[] ScrollRateBoss { get; set; } = [];
}
