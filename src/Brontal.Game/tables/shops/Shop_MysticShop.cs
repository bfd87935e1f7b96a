namespace TableTool;

/// <summary>An offer of the mystic shop.</summary>
[Table]
public sealed partial class Shop_MysticShop : LocalBean
{
    public int ID { get; set; }

    /// <summary>The stage keys whose shops may offer it.</summary>
    public int[] Stage { get; set; } = [];

    public int ShopType { get; set; }

    /// <summary>The places in the shop that it may fill, from 1.</summary>
    public int[] Position { get; set; } = [];

    /// <summary>A <see cref="PropType"/>.</summary>
    public int ProductType { get; set; }

    public int ProductId { get; set; }
    public int ProductNum { get; set; }

    /// <summary>A <see cref="CurrencyType"/>.</summary>
    public int PriceType { get; set; }

    public int Price { get; set; }
    public int Weights { get; set; }
    public int AdProb { get; set; }
}
