namespace Brontal.Tools;

/// <summary>The three gold packs exist.</summary>
public sealed class GoldPacksRule : TableRule<Shop_Shop>
{
    protected override void Check(List<Shop_Shop> rows) =>
        ExpectRows(Enumerable.Range(Shop_ShopModel.FirstGoldPack, Shop_ShopModel.GoldPackCount));
}

/// <summary>The exchange rate is found by a binary search.</summary>
public sealed class ExchangeRatesRule : TableRule<Shop_Gold>
{
    protected override void Check(List<Shop_Gold> rows) =>
        ExpectRising(rows, nameof(Shop_Gold.Level), row => row.Level);
}

/// <summary>A potion's price travels to the server in 16 bits.</summary>
public sealed class PotionsRule : TableRule<Shop_ReadyShop>
{
    protected override void Check(List<Shop_ReadyShop> rows)
    {
        foreach (var row in rows)
            Expect(row.Price is >= 0 and <= short.MaxValue, row, nameof(row.Price), "must fit 16 bits");
    }
}

/// <summary>The mystic shop sells what exists, and can fill every position of each type of shop that it may draw.</summary>
public sealed class MysticShopRule : TableRule<Shop_MysticShop>
{
    protected override void Check(List<Shop_MysticShop> rows)
    {
        foreach (var row in rows)
            TextForms.NeedReward(Content, Content.PlaceOf(row, nameof(row.ProductId)), row.ProductType, row.ProductId);
        foreach (var rule in Content.Rows<Shop_MysticShopShow>())
        foreach (var (index, _) in rule.ShopTypeProb.Index().Where(type => type.Item > 0))
        {
            int type = index + 1;
            // Which of its two keys a rule lists offers by depends on the mode that uses it.
            bool isStocked = IsStocked(rows, rule.ID, type) || IsStocked(rows, rule.StageId, type);
            Expect(isStocked, rule, nameof(rule.ShopTypeProb), $"a position of shop type {type} has no offer");
        }
    }

    private static bool IsStocked(List<Shop_MysticShop> offers, int stage, int type) =>
        Enumerable
            .Range(1, Shop_MysticShopModel.GetSellCount(type))
            .All(position =>
                offers.Exists(offer =>
                    offer.ShopType == type
                    && offer.Weights > 0
                    && offer.Stage.Contains(stage)
                    && offer.Position.Contains(position)
                )
            );
}
