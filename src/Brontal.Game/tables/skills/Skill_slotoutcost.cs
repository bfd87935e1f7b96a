namespace TableTool;

/// <summary>The price of a talent draw, and the account level that it needs.</summary>
[Table]
public sealed partial class Skill_slotoutcost : LocalBean
{
    public int Id { get; set; }
    public int UpperLimit { get; set; }
    public int LowerLimit { get; set; }
    public int CoinCost { get; set; }
    public int TimeCost { get; set; }
    public int NeedLevel { get; set; }
}
