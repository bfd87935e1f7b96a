namespace TableTool;

/// <summary>When the mystic shop appears in a stage.</summary>
[Table]
public sealed partial class Shop_MysticShopShow : LocalBean
{
    public int ID { get; set; }

    /// <summary>The chance that it starts from, in 1/10000.</summary>
    public int ShowProb { get; set; }

    /// <summary>What each room without the shop adds to the chance.</summary>
    public int AddProb { get; set; }

    /// <summary>The first and the last room in which it may appear.</summary>
    [Entries(2, 2)]
    public int[] ShowRoom { get; set; } = [];

    /// <summary>The weight of each shop type, from type 1.</summary>
    [Entries(1, 9)]
    public int[] ShopTypeProb { get; set; } = [];

    /// <summary>Whose offers the daily and challenge modes list.</summary>
    public int StageId { get; set; }
}
