namespace Brontal.Tests;

/// <summary>
/// One collection name puts these classes in turn rather than side by side, which they need because
/// the save, the file operations and the gold event are static and shared.
/// </summary>
[Collection(GameStateTest.Turns)]
public sealed class ShopPurchaseTests : SaveTest
{
    /// <summary>
    /// Setup, opening and checks must name the same box, as the counts of timed and extra openings
    /// are kept for each box type.
    /// </summary>
    private const LocalSave.TimeBoxType Box = LocalSave.TimeBoxType.BoxChoose_DiamondNormal;
    private const CReqItemPacket.eItemType Kind = CReqItemPacket.eItemType.EDiamondType;

    /// <summary>
    /// Runs one purchase against three answers in order, so Server.Sent and outcomes line up: index
    /// 0 is the refusal, 1 the silence, 2 the booking.
    /// </summary>
    [Fact]
    public void A_gold_pack_sets_both_balances_to_the_servers_totals_and_a_refusal_or_silence_changes_neither()
    {
        var shop = new ShopPurchases(Server);
        var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
        List<PurchaseOutcome> outcomes = [];

        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY);
        shop.BuyGold(gold: 900, diamonds: 60, (bought, _) => outcomes.Add(bought));
        Server.Answer = _ => StandInServer.Silence();
        shop.BuyGold(gold: 900, diamonds: 60, (bought, _) => outcomes.Add(bought));
        Assert.Equal((gold, diamonds), (Save.GetGold(), Save.GetDiamond()));
        // A refusal hands its status code on in Refusal, while silence leaves Refusal null, which
        // is how a caller tells "no" from "no answer".
        Assert.Equal(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY, outcomes[0].Refusal?.m_nStatusCode);
        Assert.Equal((false, null), (outcomes[1].Bought, outcomes[1].Refusal));

        // The reply holds whole balances and not changes: with 1000 gold and 100 diamonds before,
        // it would say 1900 and 40.
        Server.Answer = _ => Totals(gold + 900, diamonds - 60);
        shop.BuyGold(gold: 900, diamonds: 60, (bought, _) => outcomes.Add(bought));
        Assert.Equal((gold + 900, diamonds - 60), (Save.GetGold(), Save.GetDiamond()));
        Assert.Equal((true, true), (outcomes[2].Bought, outcomes[2].Gained));
        var asked = Assert.IsType<CDiamondToCoin>(Server.Sent[2].Packet);
        Assert.Equal((900u, 60u), (asked.m_nCoins, asked.m_nDiamonds));
        // Each attempt needs a transaction id of its own, the two that failed included. The cast
        // also fails the test if some other packet was sent.
        Assert.Equal(3, Server.Sent.Select(sent => ((CDiamondToCoin)sent.Packet).m_nTransID).Distinct().Count());
    }

    [Fact]
    public void A_disk_that_will_not_take_the_purchases_id_keeps_it_from_the_server_and_changes_nothing()
    {
        var shop = new ShopPurchases(Server);
        var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
        // The server would agree here, so unchanged balances can come only from the request being
        // held back.
        Server.Answer = _ => Totals(gold + 900, diamonds - 60);
        List<(PurchaseOutcome, NetResponse)> outcomes = [];
        // Operations is static, so the full disk holds for every write through AtomicFile until
        // the finally block puts plain operations back. Without that, a failed assert would leave
        // later tests unable to save.
        AtomicFile.Operations = new FullDisk();
        try
        {
            shop.BuyGold(gold: 900, diamonds: 60, (bought, response) => outcomes.Add((bought, response)));
            // The save thread's own try at the id, however late it wakes, meets the same disk.
            Assert.False(SaveWriter.WriteWaiting());
        }
        finally
        {
            AtomicFile.Operations = new();
        }

        // The callback must have come exactly once, even though nothing was sent: the shop makes
        // up the failed response itself, with the local disk-full code.
        var (outcome, answer) = Assert.Single(outcomes);
        Assert.False(outcome.Bought);
        Assert.Equal(CCommonRespMsg.MSG_LOCAL_DISK_FULL, answer.error?.m_unStatusCode);
        Assert.Empty(Server.Sent);
        Assert.Equal((gold, diamonds), (Save.GetGold(), Save.GetDiamond()));
        Assert.Contains(TakeReports(), report => report.Contains("No space left on device"));

        // With room on the disk again, the same purchase goes through.
        shop.BuyGold(gold: 900, diamonds: 60, (bought, _) => Assert.True(bought.Bought));
        // The answer set at the top still stands, and its totals were reckoned from the balances
        // read at the start, so one booking lands exactly on them.
        Assert.Equal((gold + 900, diamonds - 60), (Save.GetGold(), Save.GetDiamond()));
    }

    /// <summary>
    /// Only WriteThrough fails; the other operations stay as the base class has them. The
    /// exception's words must match those that the test looks for in the reports.
    /// </summary>
    private sealed class FullDisk : FileOperations
    {
        public override void WriteThrough(string path, byte[] bytes) =>
            throw new IOException("No space left on device");
    }

    [Fact]
    public void Keys_take_their_price_once_when_the_server_agrees_and_nothing_when_it_refuses()
    {
        var shop = new ShopPurchases(Server);
        long diamonds = Save.GetDiamond();
        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY);
        shop.BuyKeys(30, (bought, _) => Assert.False(bought.Bought));
        Assert.Equal(diamonds, Save.GetDiamond());

        // A bare OK is enough for keys and carries no totals, so the save takes the price of 30
        // off its own balance.
        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_RESPONSE_OK);
        int told = 0;
        // The sum shows both count and result: 1 is one success, 2 would be a callback that came
        // twice, and a failure would add 100.
        shop.BuyKeys(30, (bought, _) => told += bought.Bought ? 1 : 100);
        Assert.Equal((diamonds - 30, 1), (Save.GetDiamond(), told));
        var asked = Assert.IsType<CLifeTransPacket>(Server.Sent[1].Packet);
        Assert.Equal(
            (CLifeTransPacket.eLifeTransType.ETransDiamondToLife, (ushort)30),
            (asked.m_nType, asked.m_nMaterial)
        );
    }

    [Fact]
    public void A_box_opening_uses_the_timed_one_first_then_an_extra_one_and_only_then_costs_diamonds()
    {
        var shop = new ShopPurchases(Server);
        // Modify_TimeBoxCount takes a difference, so adding 1 less the present count brings it to
        // 1 whatever earlier tests left: from 3 it adds -2. SetDiamondExtraCount takes the count
        // itself.
        Save.Modify_TimeBoxCount(Box, 1 - Save.GetTimeBoxCount(Box), over: false);
        Save.SetDiamondExtraCount(Box, 1);
        long diamonds = Save.GetDiamond();
        List<BoxOpening> openings = [];
        Server.Answer = _ => StandInServer.Items();

        // The counts of timed and extra openings go from (1, 1) to (0, 1), then to (0, 0), and
        // only the third opening, with neither left, takes 60 diamonds.
        shop.OpenDiamondBox(Box, [], Kind, price: 0, openings.Add);
        Assert.Equal((0, 1, diamonds), (Save.GetTimeBoxCount(Box), Save.GetDiamondExtraCount(Box), Save.GetDiamond()));
        shop.OpenDiamondBox(Box, [], Kind, price: 0, openings.Add);
        Assert.Equal((0, 0, diamonds), (Save.GetTimeBoxCount(Box), Save.GetDiamondExtraCount(Box), Save.GetDiamond()));
        shop.OpenDiamondBox(Box, [], Kind, price: 60, openings.Add);
        Assert.Equal(
            (0, 0, diamonds - 60),
            (Save.GetTimeBoxCount(Box), Save.GetDiamondExtraCount(Box), Save.GetDiamond())
        );
        // Timed marks only the opening that used the timed box; the extra one and the paid one
        // both report false.
        Assert.Equal([true, false, false], openings.Select(opening => opening.Timed));
        Assert.All(openings, opening => Assert.True(opening.Opened));
    }

    /// <summary>
    /// The first case refuses inside an item reply, the second agrees but without one; both must
    /// leave the box closed.
    /// </summary>
    [Theory]
    [InlineData(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY, false)]
    [InlineData(CCommonRespMsg.MSG_RESPONSE_OK, true)]
    public void A_box_that_the_server_does_not_book_takes_neither_the_opening_nor_the_diamonds(short status, bool bare)
    {
        var shop = new ShopPurchases(Server);
        Save.SetDiamondExtraCount(Box, 1);
        long diamonds = Save.GetDiamond();
        BoxOpening? opened = null;
        // A bare OK is no booking of the items either: only an item reply is.
        Server.Answer = _ => bare ? StandInServer.Status(status) : StandInServer.Items(status);
        shop.OpenDiamondBox(Box, [], Kind, price: 60, opening => opened = opening);
        // A null fails this assert too, so it also proves that the callback ran.
        Assert.False(opened?.Opened);
        Assert.Equal((1, diamonds), (Save.GetDiamondExtraCount(Box), Save.GetDiamond()));
    }

    /// <summary>
    /// Builds the reply that replaces both balances. The fields are unsigned, so a total keeps its
    /// value only from zero up to the largest uint.
    /// </summary>
    private static NetResponse Totals(long gold, long diamonds) =>
        new()
        {
            data = new CRespDimaonToCoin { m_nCoins = (uint)gold, m_nDiamonds = (uint)diamonds },
        };
}

[Collection(GameStateTest.Turns)]
public sealed class OfferPurchaseTests : SaveTest
{
    /// <summary>
    /// Must be a row of the character table that the save does not own yet. The hero stays in the
    /// shared save once bought, so another test that needs him missing has to use a different id.
    /// </summary>
    private const int FirstBoughtHero = 10001;

    [Theory]
    [InlineData(CurrencyType.Gold)]
    [InlineData(CurrencyType.Diamond)]
    public void A_mystery_offer_takes_its_own_currency_once_the_server_books_it_and_nothing_before(
        CurrencyType currency
    )
    {
        var shop = new ShopPurchases(Server);
        // The two numbers come back in the packet: the product id as m_nEquipID and the product
        // count as m_nFragment.
        var offer = new Shop_MysticShop { ProductId = 30101, ProductNum = 3 };
        var price = new Price(currency, 40);
        var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY);
        shop.BuyMysteryOffer(offer, price, (bought, _) => Assert.False(bought.Bought));
        Assert.Equal((gold, diamonds), (Save.GetGold(), Save.GetDiamond()));

        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_RESPONSE_OK);
        shop.BuyMysteryOffer(offer, price, (bought, _) => Assert.True(bought.Bought));
        bool inGold = currency == CurrencyType.Gold;
        // For a price of 40 in gold the expected pair is (gold - 40, diamonds), and in diamonds
        // (gold, diamonds - 40), so taking the wrong currency fails either way.
        Assert.Equal((gold - (inGold ? 40 : 0), diamonds - (inGold ? 0 : 40)), (Save.GetGold(), Save.GetDiamond()));
        var asked = Assert.IsType<CEquipTrans>(Server.Sent[1].Packet);
        Assert.Equal(
            (inGold ? 40u : 0u, inGold ? 0u : 40u, 30101u, 3u),
            (asked.m_nCoins, asked.m_nDiamonds, asked.m_stEquipItem.m_nEquipID, asked.m_stEquipItem.m_nFragment)
        );
    }

    [Fact]
    public void A_hero_joins_only_when_the_server_agrees_and_costs_what_was_asked()
    {
        var shop = new ShopPurchases(Server);
        var row = LocalModelManager.Instance.PlayerCharacter_Character.GetBeanById(FirstBoughtHero)!;
        Assert.False(Save.mCharacter.HasCharacter(row.Id));
        long gold = Save.GetGold();
        Server.Answer = _ => StandInServer.Silence();
        shop.BuyHero(row, coins: 300, diamonds: 0, (bought, _) => Assert.False(bought.Bought));
        Assert.False(Save.mCharacter.HasCharacter(row.Id));
        Assert.Equal(gold, Save.GetGold());

        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_RESPONSE_OK);
        shop.BuyHero(row, coins: 300, diamonds: 0, (bought, _) => Assert.True(bought.Bought));
        Assert.True(Save.mCharacter.HasCharacter(row.Id));
        // The cost is the 300 coins passed to BuyHero, which the silent attempt before it left
        // untouched.
        Assert.Equal(gold - 300, Save.GetGold());
        var asked = Assert.IsType<CEquipTrans>(Server.Sent[1].Packet);
        Assert.Equal(
            (CEquipTrans.eEquipTransType.EBuyCharacter, (uint)row.Id),
            (asked.m_nType, asked.m_stEquipItem.m_nEquipID)
        );
    }

    [Fact]
    public void A_potion_of_the_starts_shop_is_remembered_as_taken_only_once_it_is_paid()
    {
        var shop = new ShopPurchases(Server);
        // The shop marks the potion in this very list, at the index passed in, so the list shows
        // the result and the callbacks can stay empty.
        List<bool> taken = [false, false, false];
        long diamonds = Save.GetDiamond();
        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY);
        shop.BuyStartPotion(1, Price.Diamonds(15), taken, (_, _) => { });
        Assert.Equal([false, false, false], taken);

        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_RESPONSE_OK);
        shop.BuyStartPotion(1, Price.Diamonds(15), taken, (_, _) => { });
        Assert.Equal([false, true, false], taken);
        Assert.Equal(diamonds - 15, Save.GetDiamond());
        Assert.Equal(
            CLifeTransPacket.eLifeTransType.ETransDiamondToPotion,
            Assert.IsType<CLifeTransPacket>(Server.Sent[1].Packet).m_nType
        );
    }
}

[Collection(GameStateTest.Turns)]
public sealed class BoxesAndPlaysTests : SaveTest
{
    private const int DailyNear = 101;

    [Fact]
    public void Ten_boxes_take_their_price_and_add_their_stacks_once_booked_and_nothing_when_refused()
    {
        var shop = new ShopPurchases(Server);
        List<Drop_DropModel.DropData> rolled = [new(PropType.eCurrency, (int)CurrencyType.Gold, 70)];
        var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
        Server.Answer = _ => StandInServer.Items(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY);
        shop.OpenTenBoxes(rolled, 280, opening => Assert.False(opening.Opened));
        Assert.Equal((gold, diamonds), (Save.GetGold(), Save.GetDiamond()));

        // The item reply lists no stacks, so the 70 gold can come only from the rolled list that
        // was passed in.
        Server.Answer = _ => StandInServer.Items();
        shop.OpenTenBoxes(rolled, 280, opening => Assert.True(opening.Opened));
        Assert.Equal((gold + 70, diamonds - 280), (Save.GetGold(), Save.GetDiamond()));
        var asked = Assert.IsType<CReqItemPacket>(Server.Sent[1].Packet);
        Assert.Equal((CReqItemPacket.eItemType.EDiamondLarge10, 280u), (asked.m_nPacketType, asked.m_nDiamondAmount));
    }

    [Fact]
    public void An_exchange_tells_how_much_more_gold_the_servers_total_gives()
    {
        long gold = Save.GetGold();
        // Three diamonds has nothing to do with the balance less the price of 10, so ending on 3
        // proves that the save takes the server's total and does no sum of its own.
        Server.Answer = _ =>
            new()
            {
                data = new CRespDimaonToCoin { m_nCoins = (uint)gold + 150, m_nDiamonds = 3 },
            };
        PurchaseOutcome? exchanged = null;
        new ShopPurchases(Server).BuyGold(150, 10, (bought, _) => exchanged = bought);
        Assert.Equal((true, 150L), (exchanged?.Bought, exchanged?.Gain));
        Assert.Equal((gold + 150, 3L), (Save.GetGold(), Save.GetDiamond()));
    }

    [Fact]
    public void A_daily_play_bought_with_a_refusal_inside_its_reply_spends_nothing()
    {
        var shop = new ShopPurchases(Server);
        long diamonds = Save.GetDiamond();
        // The refusal sits in the data's own m_stRetMsg while the response has no error set, so
        // the shop has to look inside the reply before it spends.
        var refused = new CRespDailyPlayInfo
        {
            m_stRetMsg = new() { m_unStatusCode = (ushort)CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY },
        };
        Server.Answer = _ => new() { data = refused };
        shop.BuyDailyPlay(DailyNear, 40, Assert.False);
        Assert.Equal(diamonds, Save.GetDiamond());

        Server.Answer = _ => new() { data = new CRespDailyPlayInfo() };
        shop.BuyDailyPlay(DailyNear, 40, Assert.True);
        Assert.Equal(diamonds - 40, Save.GetDiamond());
        var asked = Assert.IsType<CDailyPlay>(Server.Sent[1].Packet);
        Assert.Equal((CDailyPlay.BuyPlay, (uint)DailyNear), (asked.m_nType, asked.m_nId));
    }

    [Fact]
    public void A_daily_play_leaves_the_keys_that_the_server_counts_and_a_lost_reply_leaves_them_be()
    {
        var shop = new ShopPurchases(Server);
        int keys = Save.GetKey();
        Server.Answer = _ => StandInServer.Silence();
        shop.UseDailyPlay(DailyNear, (info, _) => Assert.Null(info));
        Assert.Equal(keys, Save.GetKey());

        // Two keys more than before is a count that no local spending would reach, so it can come
        // only from m_nLife.
        Server.Answer = _ => new() { data = new CRespDailyPlayInfo { m_nLife = (ushort)(keys + 2) } };
        shop.UseDailyPlay(DailyNear, (info, _) => Assert.NotNull(info));
        Assert.Equal(keys + 2, Save.GetKey());
    }
}

[Collection(GameStateTest.Turns)]
public sealed class TalentDrawTests : SaveTest
{
    [Fact]
    public void A_talent_draw_takes_its_card_and_its_gold_once_booked_and_neither_when_refused()
    {
        var shop = new ShopPurchases(Server);
        var drop = Save.Card_GetRandomOnly()!;
        // Reads the level afresh at each call and counts a card not yet owned as level 0, so a
        // first draw goes from 0 to 1 and passes the same check as a later one.
        int LevelOf() => Save.GetCardsList().Find(card => card.CardID == drop.id)?.level ?? 0;
        var (gold, level) = (Save.GetGold(), LevelOf());
        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY);
        shop.DrawTalent(drop, 200, (card, _) => Assert.Null(card));
        Assert.Equal((gold, level), (Save.GetGold(), LevelOf()));

        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_RESPONSE_OK);
        shop.DrawTalent(drop, 200, (card, _) => Assert.Equal(drop.id, card?.CardID));
        Assert.Equal((gold - 200, level + 1), (Save.GetGold(), LevelOf()));
        Assert.Equal(
            (uint)drop.id,
            Assert.IsType<CReqObtainTreasure>(Server.Sent[1].Packet).m_stTreasureItems.m_nEquipID
        );
    }

    [Fact]
    public void A_talent_draw_pays_its_gold_before_it_counts_the_draw_and_raises_the_card()
    {
        var shop = new ShopPurchases(Server);
        // The save is shared by the whole run: the draw pays with gold of its own, so that none goes below nothing.
        Save.Modify_Gold(200);
        var drop = Save.Card_GetRandomOnly()!;
        int LevelOf() => Save.GetCardsList().Find(card => card.CardID == drop.id)?.level ?? 0;
        var before = (draws: Save.Card_GetRandomCount(), level: LevelOf());
        (int draws, int level)? atPayment = null;
        // Runs when the gold changes and notes the draw count and card level at that moment; the
        // amounts passed in do not matter.
        void Paid(long gold, long change) => atPayment = (Save.Card_GetRandomCount(), LevelOf());
        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_RESPONSE_OK);
        // Subscribed only after the 200 gold was added, so that this gift is not taken for the
        // payment.
        LocalSave.GoldUpdateEvent += Paid;
        try
        {
            shop.DrawTalent(drop, 200, (card, _) => Assert.NotNull(card));
        }
        finally
        {
            // The event is static, so a handler left on it would go on running in later tests.
            LocalSave.GoldUpdateEvent -= Paid;
        }
        // Equal values mean that neither the count nor the level had moved when the gold was paid.
        // Had the event never fired, atPayment would still be null and this would fail.
        Assert.Equal(before, atPayment);
        Assert.Equal((before.draws + 1, before.level + 1), (Save.Card_GetRandomCount(), LevelOf()));
    }
}
