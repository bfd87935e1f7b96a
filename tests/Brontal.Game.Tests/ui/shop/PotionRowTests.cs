/*
 * Sells two potions from rows laid on a canvas over a running chapter, and follows each purchase
 * into the hero, the saved run and the row itself. The press and the purchase are separate steps:
 * the button calls a handler, and Buy applies the potion, stores it and marks the row sold.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The potions offered at the start of a run: a bought one is not sold twice, and each works on the hero.</summary>
public class PotionRowTests
{
    private const int EmberDraught = 2001;
    private const int StormBottle = 2101;

    [Fact]
    public void A_potion_is_sold_once_works_on_the_hero_and_is_kept_with_the_run_and_the_bottle_gives_one_of_its_own()
    {
        Scenario.Run(game =>
        {
            game.StartChapter();
            var hero = GameLogic.Self!;
            var shelf = UIResourceCreator.Instance.GetFront();
            shelf.Require<Canvas>().Order = WindowUI.GetMaxOrder() + 1;
            var offers = LocalModelManager.Instance.Shop_ReadyShop.GetAllBeans();
            var row = UIResourceCreator.Instance.GetCompontent<FirstItemOnectrl>(FirstItemOnectrl.TemplatePath, shelf);
            // Single fails unless exactly one offer sells this potion, so a changed table shows up
            // here.
            row.Init(0, offers.Single(offer => offer.ProductId == EmberDraught), buy: false);
            List<FirstItemOnectrl> paid = [];
            // The handler records the row and buys nothing, so the attack read after the press is
            // still the value before the potion.
            row.OnClickButton = paid.Add;

            game.Press(row.Button_Buy);
            Assert.Equal([row], paid);
            long attack = hero.m_EntityData.attribute.AttackValue.Value;
            row.Buy();
            Assert.True(hero.m_EntityData.attribute.AttackValue.Value > attack, "the draught strengthens the hero");
            Assert.Equal([EmberDraught], Save.BattleIn_GetPotions());
            Assert.True(Run.GetFirstShopBuy(0) && row.alreadybuy.Active && !row.Button_Buy.Node.Active);

            var bottle = UIResourceCreator.Instance.GetCompontent<FirstItemOnectrl>(
                FirstItemOnectrl.TemplatePath,
                shelf
            );
            // Index 1 keeps this purchase apart from the first row's, whose sold flag is stored
            // under index 0.
            bottle.Init(1, offers.Single(offer => offer.ProductId == StormBottle), buy: false);
            bottle.Buy();
            // The last potion stored is the one the bottle gave, which is not the bottle's own id.
            int drawn = Save.BattleIn_GetPotions()![^1];
            string[] pairs = LocalModelManager.Instance.Shop_item.Require(StormBottle).EffectArgs;
            // A text search: the drawn id must follow a comma somewhere in the bottle's effect
            // arguments.
            Assert.Contains($",{drawn}", string.Join("|", pairs));
            string tip = GameLogic.Hold.Language.GetLanguageByTID($"药水效果描述{drawn}");
            Assert.Contains(game.FindAll<TipsUICtrl>(), shown => shown.text1.text == tip);
        });
    }
}
