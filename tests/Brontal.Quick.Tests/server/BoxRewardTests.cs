/*
 * Plays chest openings against a Desk, which takes the game's packets and answers in bytes, and
 * then reads the account to see what was booked. Refused openings are mixed in between good ones,
 * so the closing balances and counts also show that a refusal cost nothing. The steps of a test
 * build on one another: time passed, gifts and runs decide which answer the next opening gets. A
 * new account starts with 100 gold and 100 diamonds, which the sums below take into account.
 */
using Brontal.Server;
using static Brontal.Tests.Rewards;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CReqItemPacket;
using static GameProtocol.CReqItemPacket.eItemType;

namespace Brontal.Tests;

public sealed class BoxRewardTests
{
    private const int BoxMinutes = 30;
    private const int BoxFeature = 1;

    /// <param name="price">The diamonds for the first paid opening of a row, one of the prices that the chest asks.</param>
    [Theory]
    [InlineData(ETimeType, 60)]
    [InlineData(EDiamondType, 300)]
    public void A_diamond_box_opens_free_by_the_clock_then_for_a_given_opening_and_else_for_its_price(
        eItemType kind,
        uint price
    )
    {
        var rules = Rules.LoadPackaged();
        // Both kinds of box get the same 30 minutes, so one course of steps fits either case.
        rules.NormalBoxes[1] = new() { ID = 1, Time = BoxMinutes };
        rules.LargeBoxes[1] = new() { ID = 1, Time = BoxMinutes };
        using var desk = new Desk(rules);
        desk.LogIn();
        uint transID = 1;
        // A refused opening uses up an id too, so no later request can be taken for a repeat of an
        // earlier one. The price here hides the test's own parameter of that name.
        byte[] Open(uint price, CEquipmentItem? roll = null) =>
            desk.Send(
                new CReqItemPacket
                {
                    m_nTransID = transID++,
                    m_nPacketType = kind,
                    m_nDiamondAmount = price,
                    arrayEquipItems = [roll ?? Item("box", Sickle)],
                }
            );
        void Sync() => desk.Send(new CReqSyncTimerestoreItems());

        Assert.Equal(Replies.Status(MSG_NOT_ENOUGH_COUNT), Open(price: 0));
        // No box is free before this report. The 29 minutes that follow are still one too few, and
        // the next single minute completes the 30.
        desk.Send(new CReqSyncGameSystemMask { m_nTransID = transID++, m_syncMsg = { m_unStatusCode = BoxFeature } });
        desk.Pass(TimeSpan.FromMinutes(BoxMinutes - 1));
        Sync();
        Assert.Equal(Replies.Status(MSG_NOT_ENOUGH_COUNT), Open(price: 0));

        desk.Pass(TimeSpan.FromMinutes(1));
        Sync();
        Assert.Single(Reply.Items(Open(price: 0), kind));
        // Enough diamonds for one paid opening and not two.
        var gift = Gift(transID++, diamonds: 2 * price - 1 - 100);
        (gift.m_nNormalDiamondItem, gift.m_nLargeDiamondItem) = (1, 1);
        // For a price of 60 the gift is 19 diamonds, which with the first 100 makes 119. It also
        // brings one given opening of each kind.
        desk.Send(gift);
        // The chest holds no stack of scrolls this large, and nothing that no table knows.
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), Open(price: 0, Item("box", Scroll, 99)));
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), Open(price: 0, Item("box", Unknown)));
        // The given opening is still there, since the two refused rolls before it did not use it
        // up.
        Assert.Single(Reply.Items(Open(price: 0), kind));
        Assert.Equal(Replies.Status(MSG_NOT_ENOUGH_COUNT), Open(price: 0));
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), Open(price: price - 1));
        Assert.Single(Reply.Items(Open(price), kind));
        // The price is right but the purse is short: 119 less 60 leaves 59.
        Assert.Equal(Replies.Status(MSG_NOT_ENOUGH_CURRENCY), Open(price));

        var account = desk.Account();
        var (opened, other) =
            kind == ETimeType ? (account.NormalBox, account.LargeBox) : (account.LargeBox, account.NormalBox);
        // No time has passed since the free opening, so the refill counts from the present moment.
        Assert.Equal((0, 0, desk.Now), (opened.Timed, opened.Extra, opened.RefillStart));
        // The box that was not opened keeps both its timed opening and its given one, so the two
        // kinds are counted apart.
        Assert.Equal((1, 1), (other.Timed, other.Extra));
        // Three sickles stand for the free, the given and the paid opening.
        Assert.Equal(
            ((int)price - 1, 3),
            (account.Diamonds.Amount, account.Bag.Items.Count(item => item.Id == Sickle))
        );
    }

    [Fact]
    public void Ten_boxes_are_always_paid_for_and_their_stacks_are_left_for_the_game_to_add()
    {
        using var desk = new Desk();
        desk.LogIn();
        uint price = (uint)desk.Rules.TenChestsPrice;
        // Brings the purse to the price plus 10, so that exactly 10 are left after one purchase.
        // The sum is unsigned and needs a price of at least 90.
        desk.Send(Gift(transID: 1, diamonds: price + 10 - 100));
        string[] pieces = ["a", "b", "c", "d", "e", "f", "g", "h", "i"];
        CReqItemPacket Ten(uint transID, uint price, params CEquipmentItem[] rolls) =>
            new()
            {
                m_nTransID = transID,
                m_nPacketType = EDiamondLarge10,
                m_nDiamondAmount = price,
                arrayEquipItems =
                    rolls.Length > 0 ? rolls : [.. pieces.Select(piece => Item(piece, Sickle)), Item("j", Scroll, 6)],
            };

        Assert.Equal(Replies.Status(MSG_NOT_ENOUGH_COUNT), desk.Send(Ten(2, price: 0)));
        // The price of a tenth part does not buy the ten.
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(Ten(3, price: price / 10)));
        // Nine chests, or ten with one that the chest cannot hold.
        Assert.Equal(
            Replies.Status(MSG_ARG_INVALID),
            desk.Send(Ten(4, price, [.. pieces.Select(piece => Item(piece, Sickle))]))
        );
        Assert.Equal(
            Replies.Status(MSG_ARG_INVALID),
            desk.Send(Ten(5, price, [.. pieces.Select(piece => Item(piece, Sickle)), Item("j", Scroll, 5)]))
        );
        // Differs from the request just refused only in its stack of 6 scrolls instead of 5.
        var echoes = Echoes(Reply.Items(desk.Send(Ten(6, price)), EDiamondLarge10));

        // Nine echoes answer ten rolls: the scrolls are missing from the reply, though the bag
        // below holds all 6. The numbers run from 3 to 11 in the order of the rolls.
        Assert.Equal(pieces.Select((piece, index) => (piece, Sickle, 3UL + (ulong)index, 1u)), echoes);
        var account = desk.Account();
        Assert.Equal((10, 6), (account.Diamonds.Amount, account.Bag.Find(Scroll)!.Count));
    }

    [Fact]
    public void Chapter_chests_open_one_after_another_once_their_layer_is_reached()
    {
        using var desk = new Desk();
        desk.LogIn();
        uint transID = 1;
        byte[] Open(uint chest, eItemType kind = ELayerType) =>
            desk.Send(
                new CReqItemPacket
                {
                    m_nTransID = transID++,
                    m_nPacketType = kind,
                    m_nExtraInfo = chest,
                    m_nCoinAmount = 80,
                }
            );

        Assert.Equal(Replies.Status(MSG_ARG_INVALID), Open(chest: 1));
        // Reaches the layer of the second chest, so the refusal of chest 2 that follows comes from
        // chest 1 being still closed.
        desk.Send(RunsEnd(transID++, layer: desk.Rules.Chests[2].Chapter));
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), Open(chest: 2));
        // A chapter chest pays its gold without any item, so success shows as an empty list.
        Assert.Empty(Reply.Items(Open(chest: 1), ELayerType));
        Assert.Equal(Replies.Status(MSG_OPERATE_DATA_EXIST), Open(chest: 1));
        Assert.Empty(Reply.Items(Open(chest: 2), ELayerType));
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), Open(chest: 3));
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), Open(chest: 9999));
        // Hero chests go by the hero runs alone: the layer reached in the main runs does not open
        // them.
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), Open(chest: 1, eheroLayerType));

        var heroRun = RunsEnd(transID++, layer: desk.Rules.HeroChests[1].Chapter);
        heroRun.m_nPacketType = eHeroBattleType;
        desk.Send(heroRun);
        Assert.Empty(Reply.Items(Open(chest: 1, eheroLayerType), eheroLayerType));

        var account = desk.Account();
        Assert.Equal((2, 1), ((int)account.Main.ChestsTaken, (int)account.Hero.ChestsTaken));
        // 100 at the start and three chests at 80 make 340, so neither the second try at chest 1
        // nor a refused one paid.
        Assert.Equal(340, account.Gold.Amount);
    }
}
