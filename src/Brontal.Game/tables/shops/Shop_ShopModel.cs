namespace TableTool;

/// <summary>The offers of the shop page.</summary>
public sealed partial class Shop_ShopModel
{
    public const int FirstGoldPack = 101;
    public const int GoldPackCount = 3;

    /// <summary>The diamonds that a gold pack costs, counting the packs from 0; 0 if there is no such pack.</summary>
    public int get_buy_gold_diamond(int index) =>
        index is >= 0 and < GoldPackCount ? (int)Require(FirstGoldPack + index).Price : 0;
}
