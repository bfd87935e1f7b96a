namespace TableTool;

/// <summary>An offer of the shop page: 101 to 103 are the gold packs, 201 and up the diamond packs.</summary>
[Table]
public sealed partial class Shop_Shop : LocalBean
{
    public int ID { get; set; }
    public int ShopType { get; set; }
    public int[] ShowCond { get; set; } = [];
    public int[] CloseCond { get; set; } = [];
    public int Position { get; set; }
    public int ProductType { get; set; }
    public int ProductId { get; set; }
    public int ProductNum { get; set; }
    public int PriceType { get; set; }
    public float Price { get; set; }
}
