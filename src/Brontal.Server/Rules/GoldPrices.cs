namespace Brontal.Server;

/// <summary>
/// The diamonds that an amount of gold costs, by the game's own reckoning: on straight lines through the shop's three
/// packs, which hold hours of the player's harvest; at the rate of the best room where the harvest yields nothing.
/// </summary>
internal sealed class GoldPrices(Rules rules)
{
    private const int HarvestCard = 108;
    private static readonly int[] PackHours = [8, 24, 72];

    public long For(long gold, Account account)
    {
        int perMinute = HarvestPerMinute(account);
        int GoldOf(int pack) => perMinute * PackHours[pack] * (int)TimeSpan.MinutesPerHour;
        int PriceOf(int pack) => (int)(rules.Shop.GetValueOrDefault(Shop_ShopModel.FirstGoldPack + pack)?.Price ?? 0f);
        if (GoldOf(0) == 0 && RateAt(account.Main.BestLayer) is > 0 and var rate)
            return (gold + rate - 1) / rate;
        int pack = 0;
        while (pack < Shop_ShopModel.GoldPackCount - 1 && gold > GoldOf(pack))
            pack++;
        var (fromGold, fromPrice) = pack == 0 ? (0, 0) : (GoldOf(pack - 1), PriceOf(pack - 1));
        int width = GoldOf(pack) - fromGold;
        return width > 0
            ? fromPrice + (long)MathF.Ceiling((float)(gold - fromGold) / width * (PriceOf(pack) - fromPrice))
            : long.MaxValue;
    }

    private int HarvestPerMinute(Account account) =>
        rules.Harvest.GetValueOrDefault(account.Bag.Find(HarvestCard)?.Level ?? 0)?.GoldDrop ?? 0;

    private int RateAt(int bestLayer) =>
        rules.GoldRates.LastOrDefault(row => row.Level <= bestLayer)?.Price
        ?? rules.GoldRates.FirstOrDefault()?.Price
        ?? 0;
}
