/*
 * Plays the merchants' windows by real presses and timed waits, then compares the window, the save
 * and the server's answers. An open merchant window pauses the run, so a test waits for the pause
 * to lift before it opens the next one. Buy carries one purchase up to the last press and leaves
 * the outcome to its caller, since the same steps serve refused and accepted purchases. The two
 * purchase tests return their holdings from Scenario.Play and hand them to ThenLogInAgain; the
 * other played tests use Scenario.Run.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The merchants of a run, pressed through their own windows against the game's server.</summary>
public class MerchantTests
{
    /// <summary>
    /// An id in Shop_MysticShop, put on a row by hand so that the gold path is tried whatever the
    /// shop drew. DiamondOffer does the same for the diamond path.
    /// </summary>
    private const int GoldOffer = 1;
    private const int DiamondOffer = 4;

    /// <summary>
    /// Looks the text up in the language of the moment, so it matches a label only if that label
    /// was written in the same language.
    /// </summary>
    private static string Tip(string id) => GameLogic.Hold.Language.GetLanguageByTID(id);

    /// <summary>The words on an offer's sold stamp.</summary>
    private static string StampOf(MysticShopRow row) =>
        string.Concat(row.Image_Buy.Node.GetAllInChildren<ZorText>().Select(label => label.text));

    /// <summary>
    /// Compares the whole text and looks at this instant only; proving that a tip stays away over a
    /// stretch of time takes SeenWithin.
    /// </summary>
    private static bool Shows(GameDriver game, string id) =>
        game.FindAll<TipsUICtrl>().Any(tip => tip.text1.text == Tip(id));

    [Fact]
    public void The_pedlars_sell_every_offer_through_the_server_and_a_server_that_is_down_takes_nothing()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(2);
            game.StartArena();
            // Diamonds won on the gold wheel, which the server hears of as the game reports them.
            Save.Modify_Diamond(400, true);
            // The save has its 400 already; this report gives the server the same 400, so that
            // both can agree on the diamond purchases below.
            AdRewards.Live.ReportGoldWheel(400);
            game.WaitForServer();

            var shop = game.Open<EventBlackShopUICtrl>(WindowID.WindowID_EventBlackShop);
            Assert.True(GameLogic.Paused && IsOpen(WindowID.WindowID_Currency));
            Assert.NotEmpty(shop.Rows);

            // The server is down while the machine stays online, so the connection says nothing of itself. Without a
            // word from the server a gold piece then fails without a tip, and a diamond one says so.
            game.Process.Server.Stop();
            Network.Reachability = Reachability.LocalNetwork;
            string before = Holdings.Now();
            var first = shop.Rows[0];
            // Init replaces the row's offer, so the drawn one is kept here and put back before the
            // shop is bought out.
            var drawn = first.mData!;
            var offers = LocalModelManager.Instance.Shop_MysticShop;
            first.Init(first.mIndex, offers.GetBeanById(GoldOffer)!);
            Buy(game, first);
            // An absence cannot be waited for, so three whole seconds are watched.
            Assert.False(SeenWithin(game, 3f, () => Shows(game, "Tips_NetError")), "a gold piece shows no tip");
            first.Init(first.mIndex, offers.GetBeanById(DiamondOffer)!);
            Buy(game, first);
            game.WaitUntil(() => Shows(game, "Tips_NetError"), seconds: 30f);
            // Covers both failed purchases at once: nothing was taken or given, and the row is
            // still for sale.
            Assert.Equal(before, Holdings.Now());
            Assert.False(first.bBuy);
            first.Init(first.mIndex, drawn);
            game.Process.Server.Start();
            // The purchases below need the server's answer, so they must not begin until the game
            // itself knows that it is connected again.
            game.WaitUntil(() => NetManager.IsNetConnect, seconds: 30f);

            foreach (var row in shop.Rows)
            {
                var offer = row.mData!;
                var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
                // Worn pieces count too, so the comparison after the purchase covers the bag and
                // the hero's gear alike.
                int pieces = Save.mEquip.GetHaveEquips(havewear: true).Count(piece => piece.EquipID == offer.ProductId);
                Buy(game, row);
                game.WaitUntil(() => row.bBuy, seconds: 20f);
                // Price type 1 is paid in gold and the others here in diamonds. With 1000 gold and
                // 400 diamonds, an offer at 300 gold must leave (700, 400) and one at 300 diamonds
                // (1000, 100), so a charge to the wrong purse fails as well.
                bool forGold = offer.PriceType == 1;
                Assert.Equal(
                    (gold - (forGold ? offer.Price : 0), diamonds - (forGold ? 0 : offer.Price)),
                    (Save.GetGold(), Save.GetDiamond())
                );
                // The count is of entries in the bag, so a higher one is demanded only of pieces
                // whose Overlying is 0.
                Assert.True(
                    Save.mEquip.GetHaveEquips(havewear: true).Count(piece => piece.EquipID == offer.ProductId) > pieces
                        || LocalModelManager.Instance.Equip_equip.GetBeanById(offer.ProductId)!.Overlying != 0,
                    $"the piece {offer.ProductId} reached the bag"
                );
            }
            // A sold row must not reach the equipment window again; it answers with a tip instead.
            game.Press(shop.Rows[0].Button_Buy);
            game.Wait(0.6f);
            Assert.False(IsOpen(WindowID.WindowID_EquipInfo));
            Assert.True(Shows(game, "Tips_AlreadyBuy"));
            game.Press(shop.Button_Close);
            game.WaitUntil(() => !GameLogic.Paused);

            var stall = game.Open<EventBlackAdShopUICtrl>(WindowID.WindowID_EventBlackAdShop);
            // The first prize and the gold are read before the press, because the advert hands out
            // the whole stall at once.
            var prize = stall.Rows[0].mData!;
            string watched = Holdings.Now();
            long goldBefore = Save.GetGold();
            game.Press(stall.Button_Start);
            game.WaitUntil(() => stall.Rows.All(row => row.bBuy), seconds: 30f);
            Assert.All(stall.Rows, row => Assert.Equal(Tip("blackshop_sold"), StampOf(row)));
            Assert.NotEqual(watched, Holdings.Now());
            Assert.False(stall.Button_Start.Node.Active);
            // The prizes vary, so the exact sum is checked only when the first one is gold: 1200
            // gold and a prize of 500 must give 1700. Otherwise the changed holdings above are the
            // proof.
            if (prize is { ProductType: 1, ProductId: 1 })
                Assert.Equal(goldBefore + prize.ProductNum, Save.GetGold());
            // The reward window lies over the stall and goes at a click on the middle of the
            // screen; the stall's own close button is pressed only after that.
            game.WaitUntil(() => IsOpen(WindowID.WindowID_RewardSimple));
            game.Wait(1f);
            game.Click(Screen.Size / 2f);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_RewardSimple));
            game.Press(stall.Button_Close);
            game.WaitUntil(() => !GameLogic.Paused);

            // The server gives for an advert only what the pedlar's table offers.
            string settled = game.Settled();
            // Asks for 99,999 gold in the form of an ordinary item request, then marks it as
            // coming from the advert pedlar, so that it is judged by his table.
            var forged = NetManager.GetItemPacket(
                [new(PropType.eCurrency, (int)CurrencyType.Gold, 99_999)],
                addequipmust: false,
                inittransid: true
            );
            forged.m_nPacketType = CReqItemPacket.eItemType.eBlackAdShop;
            game.Reports.Expect(
                "statecode:7",
                () => Assert.Equal((ushort)CCommonRespMsg.MSG_ARG_INVALID, game.Ask(forged).error?.m_unStatusCode)
            );
            // Logs in once more before comparing, so that gold granted in spite of the error would
            // show up in the holdings.
            Save.DoLogin(SendType.eLoop, null);
            Assert.Equal(settled, game.Settled());
            return settled;
        });
        scenario.ThenLogInAgain(holdings);
    }

    [Fact]
    public void A_potion_counts_as_bought_only_once_the_server_has_taken_its_price()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogIn();
            game.StartChapter();
            var shop = game.Open<EventFirstShopUICtrl>(WindowID.WindowID_EventFirstShop);
            // Single also demands that the shop holds exactly one potion for diamonds.
            var row = shop.Rows.Single(row => row.mData!.PriceType == 2);

            // The server is down while the machine stays online: without a word from it the potion fails unsaid.
            game.Process.Server.Stop();
            Network.Reachability = Reachability.LocalNetwork;
            string before = Holdings.Now();
            game.Press(row.Button_Buy);
            Assert.False(SeenWithin(game, 8f, () => Shows(game, "Tips_NetError")), "a potion shows no tip");
            Assert.Equal(before, Holdings.Now());
            // The run's record and the row's own flag must both stay clear; a record set too early
            // would show the potion as sold at the next opening.
            Assert.False(Save.BattleIn_GetFirstShop()[row.mIndex] || row.bBuy);
            game.Process.Server.Start();
            game.WaitUntil(() => NetManager.IsNetConnect, seconds: 30f);
            game.Press(shop.Button_Close);
            game.WaitUntil(() => !GameLogic.Paused);

            shop = game.Open<EventFirstShopUICtrl>(WindowID.WindowID_EventFirstShop);
            // The old row belongs to the closed window. Its index is read before the assignment
            // and finds the same place in the new one.
            row = shop.Rows[row.mIndex];
            Assert.False(row.bBuy, "the refused potion is offered again");
            // A run without potions may have no list at all, which counts as 0.
            int potions = Save.BattleIn_GetPotions()?.Count ?? 0;
            long diamonds = Save.GetDiamond();
            game.Press(row.Button_Buy);
            game.WaitUntil(() => row.bBuy, seconds: 20f);
            Assert.Equal(diamonds - row.mData!.Price, Save.GetDiamond());
            // The purchase has to be known to the stored battle and to the running one, under the
            // same index.
            Assert.True(Save.BattleIn_GetFirstShop()[row.mIndex] && Run.GetFirstShopBuy(row.mIndex));
            // The diamond bottle draws one of the plain potions, so what it raises is the draw's; the run keeps it.
            Assert.Equal(potions + 1, Save.BattleIn_GetPotions()?.Count);

            var dear = shop.Rows.Single(other => other.mData!.PriceType == 1);
            // Guards the step below: with enough gold the press would buy the potion, and the
            // window that offers gold would not come up.
            Assert.True(Save.GetGold() < dear.mData!.Price, "the new account cannot pay the gold potion");
            game.Press(dear.Button_Buy);
            game.WaitUntil(() => IsOpen(WindowID.WindowID_GoldBuy));
            game.Tap(Key.Escape);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_GoldBuy));
            // Leaving the gold window by Escape must not count as a purchase.
            Assert.False(dear.bBuy);
            game.Press(shop.Button_Close);
            game.WaitUntil(() => !GameLogic.Paused);
            return game.Settled();
        });
        scenario.ThenLogInAgain(holdings);
    }

    [Fact]
    public void The_cups_deal_three_picks_and_a_new_shuffle_at_every_opening() =>
        Scenario.Run(game =>
        {
            game.StartArena();
            // The second opening shows that the tries are full again and that the window can be
            // played twice in one run.
            for (int opening = 0; opening < 2; opening++)
            {
                var cups = game.Open<GameThreeUICtrl>(WindowID.WindowID_GameThree);
                Assert.Equal(GameThreeUICtrl.Tries, cups.count);
                for (int pick = 0; pick < GameThreeUICtrl.Tries; pick++)
                {
                    // A press counts as a pick only while the cups wait for one, so each shuffle
                    // has to end first.
                    game.WaitUntil(() => cups.Waiting, seconds: 10f);
                    Assert.InRange(cups.BallCup, 0, GameThreeUICtrl.CupCount - 1);
                    // Shifts the choice by one at the second opening and wraps at the last cup:
                    // with three cups the presses go 0, 1, 2 and then 1, 2, 0.
                    game.Press(cups.buttonlist[(pick + opening) % GameThreeUICtrl.CupCount]);
                }
                // Nothing presses a close button here; the window must go by itself after the last
                // pick.
                game.WaitUntil(() => !IsOpen(WindowID.WindowID_GameThree) && !GameLogic.Paused, seconds: 5f);
            }
        });

    [Fact]
    public void The_whetstone_hones_for_an_advert_and_leaves_alone_a_currency_bar_that_it_never_opened() =>
        Scenario.Run(game =>
        {
            var hero = game.StartArena().Hero;
            // Opened by the test and not by the whetstone, so the whetstone must leave it open
            // both when it is declined and when it is used.
            WindowUI.ShowCurrency();
            var stone = game.Open<EventStrengthenUICtrl>(WindowID.WindowID_EventStrengthen);
            // The close button is hidden at first, hence the wait before it is pressed.
            Assert.False(stone.Button_Close.Node.Active);
            game.Wait(1.1f);
            game.Press(stone.Button_Close);
            Assert.True(IsOpen(WindowID.WindowID_Currency), "the bar that another opened stays");
            Assert.False(GameLogic.Paused);

            // Taken before the second opening, as the gain may fall on either value; the check
            // below accepts a rise in attack or in full health.
            var (attack, health) = (hero.m_EntityData.attribute.Attack_Value.Value, hero.m_EntityData.MaxHP);
            stone = game.Open<EventStrengthenUICtrl>(WindowID.WindowID_EventStrengthen);
            string shown = stone.Text_Attribute.text;
            game.Press(stone.mButtonAd.mOne.mButton);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_EventStrengthen), seconds: 20f);
            Assert.True(
                hero.m_EntityData.attribute.Attack_Value.Value > attack || hero.m_EntityData.MaxHP > health,
                $"the hero gained what was shown: {shown}"
            );
            Assert.True(IsOpen(WindowID.WindowID_Currency));
            WindowUI.CloseCurrency();
        });

    [Fact]
    public void The_reward_wheel_stores_the_multiplier_that_it_stops_on() =>
        Scenario.Run(game =>
        {
            game.StartArena();
            var wheel = game.Open<EventRewardTurnUICtrl>(WindowID.WindowID_EventRewardTurn);
            Assert.Equal($"x{EventRewardTurnUICtrl.ShownPrice}", wheel.mGoldCtrl.text.text);
            game.Press(wheel.Button_Start);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_EventRewardTurn), seconds: 30f);
            // The wheel closes by itself, but its control still holds the result, which must be
            // what the run stored.
            Assert.Equal(wheel.resultType, Run.GetRewardType());
            // Both ends are included, and the check leans on the order of the enum's values.
            Assert.InRange(Run.GetRewardType(), TurnTableType.Reward_Gold2, TurnTableType.Reward_All3);
            Assert.False(GameLogic.Paused);
        });

    [Fact]
    public void Each_merchant_stands_in_the_room_opens_his_window_when_met_and_lets_the_run_go_on() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena();
            game.UnlockBattleAds();
            (int Goods, WindowID Window, Func<ButtonCtrl> Leave)[] merchants =
            [
                (9004, WindowID.WindowID_EventBlackShop, () => game.WaitFor<EventBlackShopUICtrl>().Button_Close),
                (9017, WindowID.WindowID_EventBlackAdShop, () => game.WaitFor<EventBlackAdShopUICtrl>().Button_Close),
                (9005, WindowID.WindowID_EventFirstShop, () => game.WaitFor<EventFirstShopUICtrl>().Button_Close),
                (9018, WindowID.WindowID_EventStrengthen, () => game.WaitFor<EventStrengthenUICtrl>().Button_Close),
                (9006, WindowID.WindowID_EventRewardTurn, () => game.WaitFor<EventRewardTurnUICtrl>().Button_Start),
            ];
            // Leave is a function because the window's control can be found only once the window
            // is open. The wheel is left by its start button, so the wait after the press has to
            // last for a whole spin.
            foreach (var (goods, window, leave) in merchants)
            {
                // The hero steps away first, so that the merchant appears at a distance and the
                // window opens by walking up to him.
                arena.MoveHero(5, 8);
                var merchant = arena.Place(goods, 5, 3);
                game.Wait(1.6f);
                arena.MoveHero(5, 3);
                game.WaitUntil(() => IsOpen(window), seconds: 5f);
                Assert.True(GameLogic.Paused, $"{window} holds the run");
                // Gives a close button that is hidden at first, like the whetstone's, time to
                // appear.
                game.Wait(1.1f);
                game.Press(leave());
                game.WaitUntil(() => !IsOpen(window) && !GameLogic.Paused, seconds: 30f);
                // The next merchant is placed on the same spot, so this one has to be gone.
                game.WaitUntil(() => merchant.IsDestroyed, seconds: 3f);
            }

            // The cups stand outside the table because they have no single button to leave by:
            // every try must be played.
            arena.MoveHero(5, 8);
            arena.Place(9007, 5, 3);
            game.Wait(1.6f);
            arena.MoveHero(5, 3);
            game.WaitUntil(() => IsOpen(WindowID.WindowID_GameThree), seconds: 5f);
            var cups = game.WaitFor<GameThreeUICtrl>();
            for (int pick = 0; pick < GameThreeUICtrl.Tries; pick++)
            {
                game.WaitUntil(() => cups.Waiting, seconds: 10f);
                // Picks the cup with the ball each time, so here the run goes on after nothing but
                // hits.
                game.Press(cups.buttonlist[cups.BallCup]);
            }
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_GameThree) && !GameLogic.Paused, seconds: 5f);
        });

    [Theory]
    [InlineData(0, 1, 0f)]
    [InlineData(0, 4, -300f)]
    [InlineData(3, 4, 300f)]
    [InlineData(4, 6, -300f)]
    [InlineData(7, 8, 300f)]
    public void The_pedlars_rows_stand_four_to_a_line_and_the_fifth_under_the_first(int index, int count, float x)
    {
        // A full line stands 200 apart around the middle: -300, -100, 100, 300. A lone offer
        // stands at 0, yet a short second line is not centred: index 4 of 6 starts at -300.
        var place = EventBlackShopUICtrl.PlaceOf(index, count);
        Assert.Equal((x, index < 4 ? 120f : -120f), (place.X, place.Y));
    }

    [Fact]
    public void The_pedlars_offer_says_its_price_on_the_buy_button_and_no_highest_level_in_every_language() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            game.StartChapter();
            var shop = game.Open<EventBlackShopUICtrl>(WindowID.WindowID_EventBlackShop);
            // Gathers the faults instead of stopping at the first, so one failure names each piece
            // and language concerned.
            List<string> faults = [];
            foreach (var row in shop.Rows)
            {
                game.Press(row.Button_Buy);
                game.WaitUntil(() => IsOpen(WindowID.WindowID_EquipInfo));
                game.Wait(0.6f);
                var info = game.WaitFor<EquipInfoUICtrl>();
                var pill = ((RectNode)info.Text_Quality.Node.Parent!).WorldRect;
                var price = ((RectNode)info.mBuyGold.Node).WorldRect;
                var button = ((RectNode)info.Button_Buy.Node).WorldRect;
                string piece = $"{info.mEquipData!.EquipID} at level {info.mEquipData.Level}";
                if (price.Overlaps(pill) || price.Overlaps(DrawnText.Of(info.Text_EquipInfo)))
                    faults.Add($"{piece}: the price {info.mBuyGold.text.text} lies over the head");
                // With both corners inside, the whole rectangle is inside.
                if (!button.Contains(price.Min) || !button.Contains(price.Max))
                    faults.Add($"{piece}: the price {info.mBuyGold.text.text} stands off the buy button");
                // The words change width with the language, so the overlap is measured anew in
                // each, after a short wait for the labels to follow.
                foreach (string language in LanguageManager.Tags.Keys)
                {
                    GameLogic.Hold.Language.ChangeLanguage(language);
                    game.Wait(0.1f);
                    if (info.Text_IsMax.Node.ActiveInHierarchy)
                        faults.Add($"{language}: {piece} says \"{info.Text_IsMax.text}\"");
                    if (DrawnText.Of(info.Text_Buy).Overlaps(DrawnText.Of(info.mBuyGold.text)))
                        faults.Add($"{language}: \"{info.Text_Buy.text}\" runs into the price");
                }
                // Back to English, so that the next piece's layout is measured in the same
                // language as the others.
                GameLogic.Hold.Language.ChangeLanguage(LanguageManager.EN);
                WindowUI.CloseWindow(WindowID.WindowID_EquipInfo);
                game.Wait(0.4f);
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>Taps the row, and then the buy button of the window that it opens.</summary>
    /// <summary>Whether the condition held at any tick of that many seconds.</summary>
    private static bool SeenWithin(GameDriver game, float seconds, Func<bool> condition)
    {
        bool seen = false;
        // Runs its full length even after a hit, so the game has always moved on by the time asked
        // for. Zero seconds takes no step and gives false.
        for (int tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
        {
            game.Step();
            seen |= condition();
        }
        return seen;
    }

    /// <summary>Taps the offer, which shows it in the equipment info window's buy mode, and buys it there.</summary>
    private static void Buy(GameDriver game, BlackItemOnectrl row)
    {
        game.Press(row.Button_Buy);
        game.WaitUntil(() => IsOpen(WindowID.WindowID_EquipInfo));
        game.Wait(0.6f);
        var info = game.WaitFor<EquipInfoUICtrl>();
        var offer = row.mData!;
        // Makes sure that the window shows this row's piece before anything is paid.
        Assert.Equal(offer.ProductId, info.mEquipData!.EquipID);
        Assert.True(info.Button_Buy.Node.Parent!.Active, "the buy button");
        // The window also serves pieces already owned; in buy mode its upgrade and wear buttons
        // must be off.
        Assert.False(info.Button_Upgrade.Node.Parent!.Active || info.Button_Wear.Node.Parent!.Active);
        Assert.Equal($"x{offer.Price}", info.mBuyGold.text.text);
        Assert.False(IsOpen(WindowID.WindowID_EquipBuyInfo));
        // Returns right after the press, with the server's answer still to come; the caller waits
        // for bBuy or for a tip.
        game.Press(info.Button_Buy);
    }
}
