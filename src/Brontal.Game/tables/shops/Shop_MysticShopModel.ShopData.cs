/*
 * Keeps one stage key's offers by position and then shop type, with a separate weighted choice for
 * each pair. The model's Init fills it through Add; GetList later draws an offer id for each
 * position and looks the id up in the model's table. Positions are drawn independently, so an
 * offer listed for two positions can come up twice in one visit.
 */
namespace TableTool;

public sealed partial class Shop_MysticShopModel
{
    /// <summary>The offers of one stage key: a weighted choice for each position in each type of shop.</summary>
    public sealed class ShopData(Shop_MysticShopModel offers, int stage)
    {
        private const int NoOffer = -1;

        private readonly SortedDictionary<int, Dictionary<int, WeightRandom>> mList = [];

        public int stageid => stage;

        public void Add(Shop_MysticShop row)
        {
            foreach (int position in row.Position)
            {
                if (!mList.TryGetValue(position, out var byType))
                    mList[position] = byType = [];
                if (!byType.TryGetValue(row.ShopType, out var choice))
                    byType[row.ShopType] = choice = new();
                choice.Add(row.ID, row.Weights);
            }
        }

        /// <summary>Draws each position on its own. One that nothing can fill is reported and left out.</summary>
        public List<Shop_MysticShop> GetList(int shoptype)
        {
            List<Shop_MysticShop> drawn = [];
            // Positions count from 1, as in the rows: type 4 has three offers, so it draws for 1,
            // 2 and 3. A type without a count gives 0, and the list stays empty.
            foreach (int position in Enumerable.Range(1, GetSellCount(shoptype)))
            {
                int id = Draw(position, shoptype);
                // NoOffer takes this path too, so a position without a choice is reported twice,
                // once in Draw and once here.
                if (offers.GetBeanById(id) is { } offer)
                    drawn.Add(offer);
                else
                    Report($"GetList[{shoptype}] data[{id}] == null.");
            }
            return drawn;
        }

        public override string ToString() =>
            string.Concat(mList.Select(position => $"Pos:{position.Key} : {string.Concat(position.Value)}\n"));

        private static void Report(string message) => FaultSink.Report("Shop_MysticShopModel", message);

        private int Draw(int position, int shoptype)
        {
            if (mList.GetValueOrDefault(position)?.GetValueOrDefault(shoptype) is { } choice)
                return choice.GetRandom();
            Report($"GetList[{shoptype}] is do not in dic.");
            return NoOffer;
        }
    }
}
