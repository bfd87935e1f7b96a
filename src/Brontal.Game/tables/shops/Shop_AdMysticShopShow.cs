namespace TableTool;

/// <summary>How often the mystic shop that is paid with an advertisement may appear in a run.</summary>
[Table]
public sealed partial class Shop_AdMysticShopShow : LocalBean
{
    public int ID { get; set; }
    public int Max_Num { get; set; }

    /// <summary>In rooms.</summary>
    public int Min_Interval { get; set; }

    /// <summary>It appears only after this room.</summary>
    public int Start_Room { get; set; }

    /// <summary>The weight of each shop type, from type 1.</summary>
    [Entries(1, 9)]
    public int[] ShopTypeProb { get; set; } = [];
}
