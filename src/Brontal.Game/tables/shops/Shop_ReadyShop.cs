namespace TableTool;

/// <summary>An offer of the shop at the start of a run.</summary>
[Table]
public sealed partial class Shop_ReadyShop : LocalBean
{
    public int ID { get; set; }
    public int ProductType { get; set; }

    [RowOf<Shop_item>]
    public int ProductId { get; set; }

    public int ProductNum { get; set; }

    /// <summary>A <see cref="CurrencyType"/>.</summary>
    public int PriceType { get; set; }

    public int Price { get; set; }
}
