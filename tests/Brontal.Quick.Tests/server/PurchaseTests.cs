/*
 * Sends spending and purchase requests to a server through a Desk, then checks the reply's status
 * or items along with the balances left in the account. The constructor adds four heroes to the
 * packaged rules, opens the desk on them and logs in, so a test starts from a new account with 100
 * gold and 100 diamonds. Spend and Buy build the requests and draw ids from the shared transID
 * counter. Steps within a test build on the balances left by those before, so reordering them
 * means reworking the expected numbers.
 */
using Brontal.Server;
using static Brontal.Tests.Rewards;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CEquipTrans.eEquipTransType;
using static GameProtocol.CLifeTransPacket.eLifeTransType;
using static GameProtocol.CReqItemPacket.eItemType;

namespace Brontal.Tests;

public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// These stay constants so that sums such as DiamondPotion + 1 convert to the ushort that Spend
    /// takes without a cast. The potion test first checks them against the loaded rules, so a
    /// changed price table fails there and not halfway through its steps.
    /// </summary>
    private const ushort RevivePrice = 30;
    private const ushort GoldPotion = 600;
    private const ushort DiamondPotion = 40;

    private readonly Desk desk;
    /// <summary>
    /// xUnit makes a new instance for each test case, so the counter starts again from zero beside
    /// a fresh desk.
    /// </summary>
    private uint transID;

    public PurchaseTests()
    {
        var rules = Rules.LoadPackaged();
        // Heroes for gold, for diamonds, for reaching layer 10 of the main chapters, and of a kind that no one sells.
        rules.Heroes[20001] = new()
        {
            Id = 20001,
            LockType = 3,
            Price = "300",
        };
        rules.Heroes[20002] = new()
        {
            Id = 20002,
            LockType = 4,
            Price = "50",
        };
        rules.Heroes[20003] = new()
        {
            Id = 20003,
            LockType = 2,
            Price = "1,10",
        };
        rules.Heroes[20004] = new()
        {
            Id = 20004,
            LockType = 9,
            Price = "0",
        };
        desk = new(rules);
        desk.LogIn();
    }

    public void Dispose() => desk.Dispose();

    [Fact]
    public void Keys_are_spent_on_runs_and_refill_by_the_clock_below_the_maximum()
    {
        var config = desk.Rules.Config;
        int start = desk.Account().Keys.Count;
        Assert.True(start > config.key_max, "a new player starts above the maximum");

        // Brings the keys down to exactly key_max. The hour that follows must add none and must
        // not count towards a later key, which is why RefillStart is then the moment of the 5-key
        // spend and not an hour earlier.
        Assert.Equal(Replies.Status(), desk.Send(Spend(ETransSpendLife, (ushort)(start - config.key_max))));
        desk.Pass(TimeSpan.FromHours(1));
        Assert.Equal(Replies.Status(), desk.Send(Spend(ETransSpendLife, 5)));
        Assert.Equal((config.key_max - 5, desk.Now), (desk.Account().Keys.Count, desk.Account().Keys.RefillStart));

        // The second that is not yet a key counts towards the next.
        desk.Pass(TimeSpan.FromSeconds(3 * config.key_recover_second + 1));
        desk.Send(new CReqSyncTimerestoreItems());
        // Three whole periods give three keys, key_max - 5 + 3 = key_max - 2, and the start of the
        // refill moves on by those periods only.
        Assert.Equal((config.key_max - 2, desk.Now - 1), (desk.Account().Keys.Count, desk.Account().Keys.RefillStart));

        Assert.Equal(Replies.Status(MSG_NOT_ENOUGH_LIFE), desk.Send(Spend(ETransSpendLife, (ushort)config.key_max)));
        // A run that was started offline has been played, and takes what there is.
        var offline = Spend(ETransSpendLife, (ushort)config.key_max);
        offline.m_nOffline = 1;
        desk.Send(offline);
        // Taking the last keys does not restart the clock: a refill was already running, so its
        // start stays one second back.
        Assert.Equal((0, desk.Now - 1), (desk.Account().Keys.Count, desk.Account().Keys.RefillStart));
    }

    [Fact]
    public void Keys_are_bought_at_the_refill_price_alone_and_the_reply_says_how_many_there_are()
    {
        int price = desk.Rules.KeyRefillPrice;
        int keys = desk.Account().Keys.Count;

        // An offer one diamond short is refused and changes nothing: the totals at the end show
        // one refill of key_max keys, added even though the player is already above the maximum,
        // and one charge.
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(Spend(ETransDiamondToLife, (ushort)(price - 1))));
        byte[] reply = desk.Send(Spend(ETransDiamondToLife, (ushort)price));

        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(reply));
        Assert.True(Reply.CarriesState(reply), "the game learns of the keys from the reply alone");
        Assert.Equal(
            (keys + desk.Rules.Config.key_max, 100 - price),
            (desk.Account().Keys.Count, desk.Account().Diamonds.Amount)
        );
    }

    [Fact]
    public void Potions_cost_what_they_cost_and_a_revive_at_a_revive_price_is_taken_from_those_held()
    {
        Assert.True(desk.Rules.IsRevivePrice(RevivePrice) && !desk.Rules.IsRevivePrice(DiamondPotion));
        Assert.True(desk.Rules.IsPotionPrice(GoldPotion, CurrencyType.Gold));
        Assert.True(desk.Rules.IsPotionPrice(DiamondPotion, CurrencyType.Diamond));
        // The run adds 600 gold to the starting 100 and brings one revive. The first potion takes
        // 700 down to 100, so the second finds too little.
        var revive = RunsEnd(++transID, gold: GoldPotion);
        revive.m_nRebornCount = 1;
        desk.Send(revive);
        (CLifeTransPacket Request, short Status, int Gold, int Diamonds, int Revives)[] steps =
        [
            (Spend(ETransCoinToPotion, GoldPotion), MSG_RESPONSE_OK, 100, 100, 1),
            (Spend(ETransCoinToPotion, GoldPotion), MSG_NOT_ENOUGH_CURRENCY, 100, 100, 1),
            (Spend(ETransCoinToPotion, DiamondPotion), MSG_ARG_INVALID, 100, 100, 1),
            (Spend(ETransDiamondToPotion, DiamondPotion + 1), MSG_ARG_INVALID, 100, 100, 1),
            (Spend(ETransDiamondToPotion, DiamondPotion), MSG_RESPONSE_OK, 100, 60, 1),
            (Spend(ETransDiamondToRevival, RevivePrice), MSG_RESPONSE_OK, 100, 60, 0),
            (Spend(ETransDiamondToRevival, RevivePrice), MSG_RESPONSE_OK, 100, 30, 0),
            (Spend(ETransDiamondToRevival, RevivePrice + 1), MSG_ARG_INVALID, 100, 30, 0),
            (Spend(CLifeTransPacket.eLifeTransType.EInvalidType, 1), MSG_ARG_INVALID, 100, 30, 0),
        ];
        // The held revive pays for the first revival, so the diamonds stay at 60; the second, with
        // none held, costs 30 of them. Refused steps repeat the balances before them, since a
        // refusal must take nothing.
        foreach (var (request, status, gold, diamonds, revives) in steps)
        {
            // Byte arrays inside a tuple compare by reference, so the replies become hex strings
            // to compare by content. Type and amount stand on both sides only to name the failing
            // step.
            Assert.Equal(
                (request.m_nType, request.m_nMaterial, Convert.ToHexString(Replies.Status(status))),
                (request.m_nType, request.m_nMaterial, Convert.ToHexString(desk.Send(request)))
            );
            var account = desk.Account();
            Assert.Equal(
                (request.m_nType, gold, diamonds, revives),
                (request.m_nType, account.Gold.Amount, account.Diamonds.Amount, account.Revives.Amount)
            );
        }
    }

    /// <summary>
    /// A new player's harvest yields a gold a minute to size the packs: 480 gold for 40 diamonds, 1440 for 110. Between
    /// two packs the price runs on a straight line, rounded up.
    /// </summary>
    [Fact]
    public void Gold_bought_with_diamonds_costs_at_least_the_packs_price_and_answers_both_totals()
    {
        // The sums below hold only for this harvest and these pack prices, so a change in the
        // packaged tables shows up here first.
        Assert.Equal(1, desk.Rules.Harvest[0].GoldDrop);
        Assert.Equal(
            (40f, 110f),
            (
                desk.Rules.Shop[Shop_ShopModel.FirstGoldPack].Price,
                desk.Rules.Shop[Shop_ShopModel.FirstGoldPack + 1].Price
            )
        );
        CDiamondToCoin Exchange(uint diamonds, uint gold) =>
            new()
            {
                m_nTransID = ++transID,
                m_nDiamonds = diamonds,
                m_nCoins = gold,
            };

        // 40 + 20 / 960 of the 70 diamonds between the first two packs.
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(Exchange(diamonds: 41, gold: 500)));
        // The exact price is about 41.46, so 41 falls short and 42 is enough. Gold becomes 100 +
        // 500 = 600 and diamonds 100 - 42 = 58.
        var totals = Reply.Read<CRespDimaonToCoin>(desk.Send(Exchange(diamonds: 42, gold: 500)));
        Assert.Equal((600u, 58u), (totals.m_nCoins, totals.m_nDiamonds));

        Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(Exchange(diamonds: 39, gold: 480)));
        totals = Reply.Read<CRespDimaonToCoin>(desk.Send(Exchange(diamonds: 40, gold: 480)));
        Assert.Equal((1080u, 18u), (totals.m_nCoins, totals.m_nDiamonds));

        // The offer meets the second pack's price, so it fails for want of diamonds, 18 against
        // 110, and not as an invalid argument.
        Assert.Equal(Replies.Status(MSG_NOT_ENOUGH_CURRENCY), desk.Send(Exchange(diamonds: 110, gold: 1440)));
        Assert.Equal((1080, 18), (desk.Account().Gold.Amount, desk.Account().Diamonds.Amount));
    }

    /// <summary>The mystic shops sell a piece of the second quality for 900 gold, and one of the third for 120 diamonds.</summary>
    [Theory]
    [InlineData(ETransBuyType)]
    [InlineData(EBlackAdShop)]
    public void A_piece_bought_in_a_shop_costs_its_offer_s_price_and_comes_back_with_a_new_row(
        CEquipTrans.eEquipTransType shop
    )
    {
        const uint ForGold = 1010202;
        const uint ForDiamonds = 1010303;
        // Tops the account up to exactly 900 gold and 120 diamonds, the two prices. A refused
        // offer that still took something would leave too little for the purchases that follow.
        desk.Send(Gift(++transID, gold: 800, diamonds: 20));
        (CEquipTrans Request, short Status)[] offers =
        [
            (Buy(shop, ForGold, gold: 899), MSG_ARG_INVALID),
            (Buy(shop, ForGold, diamonds: 900), MSG_ARG_INVALID),
            (Buy(shop, ForGold), MSG_ARG_INVALID),
            (Buy(shop, ForDiamonds, gold: 120), MSG_ARG_INVALID),
            (Buy(shop, Sickle, gold: 900), MSG_ARG_INVALID),
            (Buy(shop, Unknown), MSG_ARG_INVALID),
            (Buy(ETransSellType, ForGold, gold: 900), MSG_ARG_INVALID),
        ];
        foreach (var (request, status) in offers)
            Assert.Equal(
                (
                    request.m_stEquipItem.m_nEquipID,
                    request.m_nCoins,
                    request.m_nDiamonds,
                    Convert.ToHexString(Replies.Status(status))
                ),
                (
                    request.m_stEquipItem.m_nEquipID,
                    request.m_nCoins,
                    request.m_nDiamonds,
                    Convert.ToHexString(desk.Send(request))
                )
            );

        var bought = Reply.Items(desk.Send(Buy(shop, ForGold, gold: 900)), EEquipItemTrans);
        bought = [.. bought, .. Reply.Items(desk.Send(Buy(shop, ForDiamonds, diamonds: 120)), EEquipItemTrans)];

        // The new rows carry on the account's numbering, 3 and then 4, in the order of the
        // purchases.
        Assert.Equal([("bought", ForGold, 3UL, 1u), ("bought", ForDiamonds, 4UL, 1u)], Echoes(bought));
        Assert.Equal((0, 0), (desk.Account().Gold.Amount, desk.Account().Diamonds.Amount));
        Assert.Equal(Replies.Status(MSG_NOT_ENOUGH_CURRENCY), desk.Send(Buy(shop, ForGold, gold: 900)));
    }

    [Fact]
    public void A_hero_is_sold_once_and_only_on_its_own_terms()
    {
        // With 600 gold and 200 diamonds the account can afford all the priced heroes, so no
        // refusal below can come from a lack of money.
        desk.Send(Gift(++transID, gold: 500, diamonds: 100));
        (CEquipTrans Request, short Status)[] offers =
        [
            (Buy(EBuyCharacter, Account.FirstHero), MSG_OPERATE_DATA_EXIST),
            (Buy(EBuyCharacter, Sickle), MSG_ARG_INVALID),
            (Buy(EBuyCharacter, 20001, gold: 299), MSG_ARG_INVALID),
            (Buy(EBuyCharacter, 20001, gold: 300), MSG_RESPONSE_OK),
            (Buy(EBuyCharacter, 20001, gold: 300), MSG_OPERATE_DATA_EXIST),
            (Buy(EBuyCharacter, 20002, gold: 50), MSG_ARG_INVALID),
            (Buy(EBuyCharacter, 20002, diamonds: 50), MSG_RESPONSE_OK),
            (Buy(EBuyCharacter, 20003), MSG_ARG_INVALID),
            (Buy(EBuyCharacter, 20004), MSG_ARG_INVALID),
        ];
        foreach (var (request, status) in offers)
            Assert.Equal(
                (request.m_stEquipItem.m_nEquipID, status),
                (request.m_stEquipItem.m_nEquipID, Reply.Status(desk.Send(request)))
            );

        // The request for 20003 that was refused above now succeeds, because the run has reached
        // its layer. It costs nothing, so the balances are 600 - 300 gold and 200 - 50 diamonds.
        desk.Send(RunsEnd(++transID, layer: 10));
        Assert.Single(Reply.Items(desk.Send(Buy(EBuyCharacter, 20003)), EEquipItemTrans));
        Assert.Equal((300, 150), (desk.Account().Gold.Amount, desk.Account().Diamonds.Amount));
        // The first hero and the three obtained here make four; the repeated offers and 20004 add
        // none.
        Assert.Equal(4, desk.Account().Bag.Items.Count(item => desk.Rules.Heroes.ContainsKey(item.Id)));
    }

    private CLifeTransPacket Spend(CLifeTransPacket.eLifeTransType type, ushort amount) =>
        new()
        {
            m_nTransID = ++transID,
            m_nType = type,
            m_nMaterial = amount,
        };

    /// <summary>
    /// A currency left out is offered as zero, so a call that names neither offers no payment at
    /// all.
    /// </summary>
    private CEquipTrans Buy(CEquipTrans.eEquipTransType shop, uint id, uint gold = 0, uint diamonds = 0) =>
        new()
        {
            m_nTransID = ++transID,
            m_nType = shop,
            m_stEquipItem = Item("bought", id),
            m_nCoins = gold,
            m_nDiamonds = diamonds,
        };
}
