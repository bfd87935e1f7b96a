namespace Zor.Util;

public static partial class Formula
{
    /// <summary>More diamonds than anyone has, yet safe to narrow to 32 bits.</summary>
    public const long Unpayable = int.MaxValue;

    /// <summary>The diamonds that buy this much gold, on straight lines through the prices of the shop's gold packs.</summary>
    public static long GetNeedDiamond(long gold)
    {
        // The packs are sized by the harvest, and are empty where that yields nothing.
        if (GoldOf(0) == 0 && LocalModelManager.Instance.Shop_Gold.GetDiamond2Gold() is > 0 and var rate)
            return (gold + rate - 1) / rate;
        int pack = 0;
        while (pack < Shop_ShopModel.GoldPackCount - 1 && gold > GoldOf(pack))
            pack++;
        var (fromGold, fromPrice) = pack == 0 ? (0, 0) : (GoldOf(pack - 1), PriceOf(pack - 1));
        int width = GoldOf(pack) - fromGold;
        if (width > 0)
            return fromPrice + (long)MathF.Ceiling((float)(gold - fromGold) / width * (PriceOf(pack) - fromPrice));
        FaultSink.Report("Formula.GetNeedDiamond", $"Gold pack {pack} holds no more than the one before.");
        return Unpayable;

        static int GoldOf(int pack) => LocalSave.Instance.mShop.get_buy_golds(pack);
        static int PriceOf(int pack) => LocalModelManager.Instance.Shop_Shop.get_buy_gold_diamond(pack);
    }
}
