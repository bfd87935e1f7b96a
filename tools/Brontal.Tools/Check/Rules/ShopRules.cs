using Brontal.Bake;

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

/// <summary>A potion that acts applies attributes; one that draws names other potions, with some weight among them.</summary>
public sealed class PotionItemsRule : TableRule<Shop_item>
{
    private const int ActsItself = 1;
    private const int DrawsAnother = 2;

    protected override void Check(List<Shop_item> rows)
    {
        foreach (var row in rows)
        {
            var place = Content.PlaceOf(row, nameof(row.EffectArgs));
            if (row.EffectType == ActsItself)
                foreach (string attribute in row.EffectArgs)
                    TextForms.Check(Content, TextForm.Attribute, attribute, place);
            else if (row.EffectType == DrawsAnother)
                CheckDraw(row, place);
            else
                Expect(false, row, nameof(row.EffectType), $"must be {ActsItself} or {DrawsAnother}");
        }
    }

    private void CheckDraw(Shop_item row, Place place)
    {
        int weight = 0;
        foreach (string pair in row.EffectArgs)
        {
            if (TextForms.WholeNumbers(pair) is not [var share, var potion])
            {
                Content.Error(place, $"\"{pair}\" is not \"weight,potion\"");
                continue;
            }
            weight += share;
            Content.NeedRow<Shop_item>(place, potion);
        }
        Expect(weight > 0, row, nameof(row.EffectArgs), "gives none of its potions any weight");
    }
}

/// <summary>The shop rolls its chests by the chapter that the player has reached, so each chapter needs both.</summary>
public sealed class DiamondChestsRule : TableRule<Box_SilverNormalBox>
{
    protected override void Check(List<Box_SilverNormalBox> rows)
    {
        var chapters = Enumerable.Range(1, Content.Rows<Stage_Level_stagechapter>().Count(row => row.ID < 200));
        ExpectRows(chapters);
        foreach (int chapter in chapters)
            Expect(
                Content.Find<Box_SilverBox>(chapter) is not null,
                $"has chapter {chapter}, and so Box_SilverBox needs it too"
            );
    }
}
