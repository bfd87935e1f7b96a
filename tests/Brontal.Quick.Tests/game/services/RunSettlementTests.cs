/*
 * Checks how a finished run is settled: Multiply applies the last wheel, a report books the run
 * with the inherited Server, and the static credit methods change the shared Save. The list that
 * Multiply hands out goes straight into the chapter report, so an item listed twice there must be
 * booked as two pieces. Amounts are compared with values read first, as other tests leave their
 * traces in the same save.
 */
namespace Brontal.Tests;

[Collection(GameStateTest.Turns)]
public sealed class RunSettlementTests : SaveTest
{
    private const int Scroll = 30101;
    private const int Bow = 1010101;

    /// <summary>
    /// Starts from 10 gold, a stack of 4 scrolls and one bow. Gold3 touches the gold alone (30, 4,
    /// 1), Item2 the finds alone (10, 8, 2), and All3 both (30, 12, 3). Wheels that multiply
    /// nothing, such as 0 and 20, leave 10, 4 and 1.
    /// </summary>
    [Theory]
    [InlineData(TurnTableType.Reward_Gold3, 30, 4, 1)]
    [InlineData(TurnTableType.Reward_Item2, 10, 8, 2)]
    [InlineData(TurnTableType.Reward_All3, 30, 12, 3)]
    [InlineData(TurnTableType.Reward_All2, 20, 8, 2)]
    [InlineData((TurnTableType)0, 10, 4, 1)]
    [InlineData((TurnTableType)20, 10, 4, 1)]
    public void The_last_wheel_multiplies_the_gold_a_stacks_count_and_how_often_an_item_is_listed(
        TurnTableType wheel,
        int gold,
        int scrolls,
        int bows
    )
    {
        var (stack, bow) = (Find(Scroll, 4), Find(Bow, 1));
        Assert.Equal(gold, RunSettlement.Multiply(10, [stack, bow], wheel, out var equips));
        Assert.Equal(scrolls, stack.Count);
        // A stack grows by its Count and is listed once. A bow keeps a Count of 1, and the same
        // object is listed once for each copy.
        Assert.Equal((1, bows), (equips.Count(find => find == stack), equips.Count(find => find == bow)));
        Assert.Equal(1, bow.Count);
    }

    [Fact]
    public void A_chapter_run_books_its_gold_experience_and_every_find_once_under_the_interrupted_runs_transaction()
    {
        // The wheel doubles this run: 15 gold becomes 30, 3 scrolls become 6, and the bow is
        // listed twice.
        int gold = RunSettlement.Multiply(
            15,
            [Find(Scroll, 3), Find(Bow, 1)],
            TurnTableType.Reward_All2,
            out var equips
        );
        int bowsBefore = BowsInBag();
        var packet = new RunSettlement(Server).ReportChapterRun(
            new(gold, 12, equips),
            heroMode: false,
            layers: 17,
            EquipSource.EMain_battle,
            kills: 0
        );

        Assert.Same(packet, Server.Only<CReqItemPacket>());
        Assert.Equal(SendType.eCache, Server.Sent[0].Type);
        Assert.Equal(
            (CReqItemPacket.eItemType.EBattleType, 30u, (ushort)12, 17u),
            (packet.m_nPacketType, packet.m_nCoinAmount, packet.m_nExperince, packet.m_nExtraInfo)
        );
        // One entry for each listed find, so the two bows go as separate entries of 1 and not as
        // one entry of 2.
        Assert.Equal(
            [(Scroll, 6u), (Bow, 1u), (Bow, 1u)],
            packet.arrayEquipItems.Select(item => ((int)item.m_nEquipID, item.m_nFragment))
        );
        // Both bows come from one object, yet each entry needs an id of its own, or the two could
        // not be told apart.
        Assert.Equal(3, packet.arrayEquipItems.Select(item => item.m_nUniqueID).Distinct().Count());
        // The finds are put into the bag as well as reported, without waiting for more than this
        // call.
        Assert.Equal(bowsBefore + 2, BowsInBag());
        Assert.NotEqual(0u, packet.m_nTransID);
    }

    [Fact]
    public void A_hero_run_with_kills_reports_them_to_the_pass_first_and_the_pass_counts_them_when_answered()
    {
        var pass = Save.mServerData.mBattlePassData;
        int kills = pass.GetKillMonsterNum();
        // Two kinds of packet are sent, so the answer depends on which one came: the kill report
        // needs its own reply type for the pass to count the kills.
        Server.Answer = packet =>
            packet is CReqBattlepassReward
                ? new() { data = new CRespBattlepassReward() }
                : StandInServer.Status(CCommonRespMsg.MSG_RESPONSE_OK);
        var packet = new RunSettlement(Server).ReportChapterRun(
            new(0, 0, []),
            heroMode: true,
            layers: 4,
            EquipSource.EMain_battle,
            kills: 9
        );

        // The kills go out before the run itself, and only because there are some; the runs with 0
        // kills send a single packet.
        var report = Assert.IsType<CReqBattlepassReward>(Server.Sent[0].Packet);
        Assert.Equal((CReqBattlepassReward.KillReport, 9u), (report.m_nType, report.m_nKillsOrRewardId));
        Assert.Same(packet, Server.Sent[1].Packet);
        Assert.Equal(CReqItemPacket.eItemType.eHeroBattleType, packet.m_nPacketType);
        Assert.Equal((0u, (ushort)0), (packet.m_nCoinAmount, packet.m_nExperince));
        // Raised by the 9 kills once the report has been answered.
        Assert.Equal(kills + 9, pass.GetKillMonsterNum());
    }

    [Fact]
    public void A_daily_run_is_booked_as_its_modes_with_the_new_standing_and_a_transaction_of_its_own()
    {
        var packet = new RunSettlement(Server).ReportDailyRun(
            new(40, 5, []),
            dailyType: 102,
            standing: """{"dailyLevel":1003,"dailyScore":120}""",
            EquipSource.DAILY_102,
            kills: 0
        );

        // One packet only, as there are no kills to report to the pass.
        Assert.Same(packet, Server.Only<CReqItemPacket>());
        Assert.Equal(
            (CReqItemPacket.eItemType.EDailyBattleType, 102u, 40u, (ushort)5),
            (packet.m_nPacketType, packet.m_nExtraInfo, packet.m_nCoinAmount, packet.m_nExperince)
        );
        // The standing is passed on letter for letter, while the daily type travels in
        // m_nExtraInfo, where a chapter run puts its layers.
        Assert.Equal("""{"dailyLevel":1003,"dailyScore":120}""", packet.m_strExtraInfo);
        Assert.NotEqual(0u, packet.m_nTransID);
    }

    [Fact]
    public void Only_a_higher_layer_is_a_new_best_and_the_runs_since_the_best_count_from_it()
    {
        int best = Save.Stage_GetStage();
        // Built on the saved best, so that the first call is a new best whatever earlier tests
        // have reached.
        int layers = 500 + best;
        Assert.True(RunSettlement.SettleProgress(layer: 1, layers), "the first run to that layer");
        // A new best sets the count back to 0; each run without one adds 1, as the 1 and 2 below
        // show.
        Assert.Equal(0, RunSettlement.CountRunsSinceBest(newBest: true));
        // Reaching the best again is not a new best: the layer has to be higher.
        Assert.False(RunSettlement.SettleProgress(layer: 1, layers), "the same layer again");
        Assert.False(RunSettlement.SettleProgress(layer: 1, layers - 1));
        Assert.Equal(1, RunSettlement.CountRunsSinceBest(newBest: false));
        Assert.Equal(2, RunSettlement.CountRunsSinceBest(newBest: false));
        Assert.True(RunSettlement.SettleProgress(layer: 1, layers + 1));
        Assert.Equal(0, RunSettlement.CountRunsSinceBest(newBest: true));

        long gold = Save.GetGold();
        RunSettlement.CreditGold(25);
        Assert.Equal(gold + 25, Save.GetGold());
    }

    [Fact]
    public void Experience_rises_through_each_level_it_fills_and_keeps_the_rest_but_none_past_the_top()
    {
        var levels = LocalModelManager.Instance.Character_Level;
        Save.SetLevel(1);
        Save.SetExp(0);
        // What levels 1 and 2 each need to be filled, taken from the table so that the test holds
        // when its numbers change.
        var (first, second) = (levels.GetExp(1), levels.GetExp(2));

        var stretches = RunSettlement.CreditExperience(first + second / 2);
        // One stretch for each level passed through: the first fills from 0 to 1 and names the
        // level reached, 2. The next stops part of the way and names none. The half is an integer
        // division, so the expected share uses the same rounding.
        Assert.Equal([new(0f, 1f, 2), new(0f, (float)(second / 2) / second, null)], stretches);
        Assert.Equal((2, (long)(second / 2)), (Save.GetLevel(), Save.GetExp()));

        Save.SetLevel(levels.GetMaxLevel());
        // At the top level there are no stretches, and the 500 is dropped: the experience saved
        // before stays as it was.
        Assert.Empty(RunSettlement.CreditExperience(500));
        Assert.Equal((levels.GetMaxLevel(), (long)(second / 2)), (Save.GetLevel(), Save.GetExp()));
    }

    private static LocalSave.EquipOne Find(int id, int count) => new() { EquipID = id, Count = count };

    /// <summary>
    /// Counts entries and not their Count, because each bow lies in the bag as a piece of its own.
    /// </summary>
    private static int BowsInBag() => Save.GetHaveEquips(true).Count(item => item.EquipID == Bow);
}
