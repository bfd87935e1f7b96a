/*
 * Checks what the server charges and refuses when a player levels equipment, draws talents, levels
 * heroes or merges pieces. The constructor changes the packaged rules so that prices and limits
 * can be worked out by hand. Level, Draw and Merge build requests under fresh ids, and Check sends
 * a list of them in order and compares each status. Where a new player's bag is not enough, Saved,
 * Piece and Stack describe an account that desk.Restore puts in place.
 */
using Brontal.Server;
using static Brontal.Tests.Rewards;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CReqItemPacket.eItemType;

namespace Brontal.Tests;

public sealed class UpgradeTests : IDisposable
{
    private const uint Bow = Account.FirstWeapon;
    /// <summary>
    /// Three of these are refused by the merge test, while three of the first bow are accepted.
    /// </summary>
    private const uint TopBow = 1010104;

    private readonly Desk desk;
    private uint transID;

    public UpgradeTests()
    {
        var rules = Rules.LoadPackaged();
        // With the packaged prices gone only three draws exist, so the fourth has no price and
        // must be refused.
        rules.TalentCosts.Clear();
        // The key is the number of the draw, counted over all talents of the account, not per
        // talent.
        rules.TalentCosts[1] = new()
        {
            Id = 1,
            CoinCost = 150,
            NeedLevel = 1,
        };
        rules.TalentCosts[2] = new()
        {
            Id = 2,
            CoinCost = 180,
            NeedLevel = 1,
        };
        // The only draw that asks for level 2, so a new player is stopped here until a run has
        // lifted him.
        rules.TalentCosts[3] = new()
        {
            Id = 3,
            CoinCost = 200,
            NeedLevel = 2,
        };
        // One draw fills this talent, so a second one meets the limit while other talents can
        // still be drawn.
        rules.Talents[101].LevelLimit = 1;
        // A hero that the rules know but the test's player does not own, for the refusal in the
        // hero test.
        rules.Heroes[20001] = new() { Id = 20001 };
        // Levels give nothing here, so that the sums stay plain.
        foreach (var level in rules.Levels.Values)
            level.Rewards = [];
        desk = new(rules);
    }

    public void Dispose() => desk.Dispose();

    [Fact]
    public void A_piece_levels_for_exactly_the_price_of_its_level_up_to_its_limit()
    {
        desk.LogIn();
        var cost = desk.Rules.EquipmentCosts;
        var scroll = (uint)desk.Rules.Equipment[Bow].UpgradeNeed;
        // The starting gold covers the price, so the missing scrolls alone cause this refusal.
        Check([(Level(row: 1, cost[1].UpCoins, scroll, cost[1].UpMaterials), MSG_NOT_ENOUGH_MATERIAL)]);
        desk.Send(Gift(++transID, gold: 1000));
        desk.Send(RunsEnd(++transID, items: Item("s", scroll, 5)));

        // Each step acts on what the earlier ones left. The first four are wrong by one in a
        // single field and must take nothing. After the first success the piece is at level 2, so
        // the price just paid is refused and that of level 2 is due. The last three name rows with
        // no piece to level.
        Check([
            (Level(row: 1, cost[1].UpCoins + 1, scroll, cost[1].UpMaterials), MSG_ARG_INVALID),
            (Level(row: 1, cost[1].UpCoins, scroll + 1, cost[1].UpMaterials), MSG_ARG_INVALID),
            (Level(row: 1, cost[1].UpCoins, scroll, cost[1].UpMaterials + 1), MSG_ARG_INVALID),
            (Level(row: 1, cost[1].UpCoins, scroll, cost[1].UpMaterials, diamonds: 1), MSG_ARG_INVALID),
            (Level(row: 1, cost[1].UpCoins, scroll, cost[1].UpMaterials), MSG_RESPONSE_OK),
            (Level(row: 1, cost[1].UpCoins, scroll, cost[1].UpMaterials), MSG_ARG_INVALID),
            (Level(row: 1, cost[2].UpCoins, scroll, cost[2].UpMaterials), MSG_RESPONSE_OK),
            (Level(row: 2, cost[1].UpCoins, scroll, cost[1].UpMaterials), MSG_SELECT_DATA_FAILED),
            (Level(row: 3, cost[1].UpCoins, scroll, cost[1].UpMaterials), MSG_SELECT_DATA_FAILED),
            (Level(row: 99, cost[1].UpCoins, scroll, cost[1].UpMaterials), MSG_SELECT_DATA_FAILED),
        ]);

        var account = desk.Account();
        Assert.Equal(3, account.Bag.FindRow(1)!.Level);
        // 100 from the start and 1000 from the gift, less the two accepted steps; the refused ones
        // cost nothing.
        Assert.Equal(1100 - cost[1].UpCoins - cost[2].UpCoins, account.Gold.Amount);
        Assert.Equal(5 - cost[1].UpMaterials - cost[2].UpMaterials, account.Bag.Find(scroll)!.Count);

        // Goes to a second device, which leaves the first account alone and saves levelling a
        // piece all the way up.
        desk.Restore(Saved(777, gold: 1000, Piece(1, Bow, desk.Rules.Equipment[Bow].MaxLevel)), "tablet");
        // This account holds no scrolls and the price is that of level 1, yet the answer must name
        // the level limit, so the limit is judged first.
        var atTheTop = Level(row: 1, cost[1].UpCoins, scroll, cost[1].UpMaterials);
        Assert.Equal(Replies.Status(MSG_REACH_LEVEL_LIMIT), desk.Send(atTheTop, "tablet"));
    }

    [Fact]
    public void A_talent_is_drawn_at_the_price_of_the_next_draw_and_only_by_a_player_of_its_level()
    {
        desk.LogIn();
        // With 100 gold held, a talent at 150 fails for want of gold, but the sickle is refused as
        // an argument because it is no talent.
        Check([(Draw(101, gold: 150), MSG_NOT_ENOUGH_CURRENCY), (Draw(Sickle, gold: 150), MSG_ARG_INVALID)]);
        desk.Send(Gift(++transID, gold: 1000));
        // Talent 101 takes the first draw at 150 and is then full. That refusal does not use up
        // the second draw, so 102 still costs 180. The third draw is priced right at 200 but needs
        // level 2.
        Check([
            (Draw(101, gold: 149), MSG_ARG_INVALID),
            (Draw(101, gold: 150), MSG_RESPONSE_OK),
            (Draw(101, gold: 180), MSG_REACH_LEVEL_LIMIT),
            (Draw(102, gold: 180), MSG_RESPONSE_OK),
            (Draw(102, gold: 200), MSG_NOT_ENOUGH_EXP_UPGRADE),
        ]);
        var levelUp = RunsEnd(++transID);
        // Exactly the experience that level 1 asks for, which brings the player to level 2 and
        // opens the third draw.
        levelUp.m_nExperince = (ushort)desk.Rules.Levels[1].Exp;
        desk.Send(levelUp);
        Check([(Draw(102, gold: 200), MSG_RESPONSE_OK), (Draw(102, gold: 200), MSG_NOT_ENOUGH_COUNT)]);

        var account = desk.Account();
        Assert.Equal((3, 1, 2), (account.TalentDraws, account.Bag.Find(101)!.Level, account.Bag.Find(102)!.Level));
        // 1100 less 530 leaves 570; only the three accepted draws are paid.
        Assert.Equal(1100 - 150 - 180 - 200, account.Gold.Amount);
    }

    [Fact]
    public void A_hero_levels_with_gold_and_stones_but_never_past_the_account()
    {
        desk.LogIn();
        var cost = desk.Rules.HeroCosts[1];
        // Hero and account both stand at level 1, so the first request meets the limit before any
        // price is looked at. The other two name a hero not owned and an item that is no hero.
        Check([
            (new CHeroUpgarde { m_nTransID = ++transID, m_nHeroId = Account.FirstHero }, MSG_REACH_LEVEL_LIMIT),
            (new CHeroUpgarde { m_nTransID = ++transID, m_nHeroId = 20001 }, MSG_SELECT_DATA_FAILED),
            (new CHeroUpgarde { m_nTransID = ++transID, m_nHeroId = Sickle }, MSG_SELECT_DATA_FAILED),
        ]);
        // One run brings the gold for one hero level and the experience for account level 2. Only
        // the stones are still missing, and the next answer must say so.
        var levelUp = RunsEnd(++transID, gold: (uint)cost.UpCoins);
        levelUp.m_nExperince = (ushort)desk.Rules.Levels[1].Exp;
        desk.Send(levelUp);
        var upgrade = () => new CHeroUpgarde { m_nTransID = ++transID, m_nHeroId = Account.FirstHero };
        Assert.Equal(Replies.Status(MSG_NOT_ENOUGH_MATERIAL), desk.Send(upgrade()));

        // One stone more than the price, so that the reply can show a remainder of 1. The 100 gold
        // in it is the starting gold, as the run paid for the upgrade.
        desk.Send(RunsEnd(++transID, items: Item("stones", Rules.HeroStone, (uint)cost.UpMaterials + 1)));
        var reply = Reply.Read<CRespHeroUpgrade>(desk.Send(upgrade()));

        Assert.Equal(
            (Account.FirstHero, 100u, (ushort)2, 1u),
            (reply.m_nHeroId, reply.m_nTotalCoins, reply.m_nLevel, reply.m_nPowerNum)
        );
        // The hero has caught up with the account at level 2, so the limit is back.
        Assert.Equal(Replies.Status(MSG_REACH_LEVEL_LIMIT), desk.Send(upgrade()));
    }

    [Fact]
    public void A_merge_lifts_the_first_piece_and_gives_back_what_the_others_levels_cost_while_their_scroll_is_kept()
    {
        var scroll = (uint)desk.Rules.Equipment[Bow].UpgradeNeed;
        // Rows 1 to 3 are the bows to merge, at different levels so that the refund shows whose
        // level was paid back. Row 4 is an empty scroll stack that can take scrolls back, and the
        // rest serves the refused merges.
        desk.Restore(
            Saved(
                777,
                gold: 100,
                Piece(1, Bow, 1),
                Piece(2, Bow, 3),
                Piece(3, Bow, 2),
                Stack(4, scroll, 0),
                Piece(5, Sickle, 1),
                Piece(6, TopBow, 1),
                Piece(7, TopBow, 1),
                Piece(8, TopBow, 1)
            )
        );
        // The same merge without a scroll row: the levels of the other bows then give nothing
        // back, and the gold stays 0.
        desk.Restore(Saved(778, gold: 0, Piece(1, Bow, 2), Piece(2, Bow, 2), Piece(3, Bow, 2)), "tablet");
        string before = Json.Write(desk.Account());

        // In order: no rows, too few, an unknown row, one row twice, a different kind, a scroll
        // stack, bows that go no higher, and four rows.
        foreach (
            ulong[] rows in new ulong[][]
            {
                [],
                [1, 2],
                [1, 2, 99],
                [1, 1, 2],
                [1, 2, 5],
                [4, 1, 2],
                [6, 7, 8],
                [1, 2, 3, 3],
            }
        )
            Assert.Equal(Replies.Status(MSG_SELECT_DATA_FAILED), desk.Send(Merge(rows)));
        Assert.Equal(before, Json.Write(desk.Account()));
        // Row 2 comes first, so it is the one that is lifted, and it keeps its level 3 and its row
        // id.
        Assert.Empty(Reply.Items(desk.Send(Merge([2, 1, 3])), EEquipCompositeTrans));
        Assert.Empty(Reply.Items(desk.Send(Merge([1, 2, 3]), "tablet"), EEquipCompositeTrans));

        var cost = desk.Rules.EquipmentCosts;
        var bag = desk.Account().Bag;
        Assert.Equal(
            [(2UL, Bow + 1, 3)],
            bag.Items.Where(item => item.Id is Bow or Bow + 1).Select(item => (item.RowId, item.Id, item.Level))
        );
        // Row 1 was at level 1 and had cost nothing. Row 3 was at level 2, so the price of one
        // level comes back in gold and scrolls.
        Assert.Equal(
            (100 + cost[1].UpCoins, cost[1].UpMaterials),
            (desk.Account().Gold.Amount, bag.Find(scroll)!.Count)
        );
        var tablet = desk.Account("tablet");
        Assert.Equal((Bow + 1, 2, 0), (tablet.Bag.FindRow(1)!.Id, tablet.Bag.Items.Count, tablet.Gold.Amount));
    }

    private void Check<T>(IEnumerable<(T Request, short Status)> steps)
        where T : CProtocolBase
    {
        // The step number stands on both sides of the comparison only so that a failure shows
        // which step went wrong.
        foreach (var ((request, status), step) in steps.Select((each, step) => (each, step)))
            Assert.Equal((step, status), (step, Reply.Status(desk.Send(request))));
    }

    private CItemUpgarde Level(ulong row, int gold, uint scroll, int scrolls, uint diamonds = 0) =>
        new()
        {
            m_nTransID = ++transID,
            m_nRowID = row,
            m_nCoins = (uint)gold,
            m_nDiamonds = diamonds,
            arrayItems = [new() { m_nEquipID = scroll, m_nMaterial = (uint)scrolls }],
        };

    private CReqObtainTreasure Draw(uint talent, uint gold) =>
        new()
        {
            m_nTransID = ++transID,
            m_nCoin = gold,
            m_stTreasureItems = new() { m_nEquipID = talent },
        };

    /// <summary>
    /// The order of rows is kept, since the first one named is the piece that survives.
    /// </summary>
    private CEquipCompositeTrans Merge(ulong[] rows) =>
        new()
        {
            m_nTransID = ++transID,
            m_arrCompositeInfo = [.. rows.Select(row => new CEquipmentItem { m_nRowID = row })],
        };

    private static CRespUserLoginPacket Saved(ulong id, uint gold, params CEquipmentItem[] items) =>
        new()
        {
            m_nUserRawId = id,
            m_nCoins = gold,
            m_nLevel = 1,
            m_arrayEquipData = items,
        };

    /// <summary>
    /// A piece is a row with a count of 1 and its own level, unlike a stack, whose count varies and
    /// whose level stays 0.
    /// </summary>
    private static CEquipmentItem Piece(ulong row, uint id, int level) =>
        new()
        {
            m_nRowID = row,
            m_nEquipID = id,
            m_nLevel = (uint)level,
            m_nFragment = 1,
        };

    private static CEquipmentItem Stack(ulong row, uint id, uint count) =>
        new()
        {
            m_nRowID = row,
            m_nEquipID = id,
            m_nFragment = count,
        };
}
