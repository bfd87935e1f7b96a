namespace TableTool;

/// <summary>The water tiles that fit a pattern of neighbours.</summary>
[Table]
public sealed partial class Goods_water : LocalBean
{
    /// <summary>Nine characters, each "0", "1" or "_".</summary>
    public string CheckID { get; set; } = "";

    /// <summary>One of these is drawn at random.</summary>
    [Entries(1)]
    public int[] WaterID { get; set; } = [];
}
