/*
 * Reports finished runs to the server and checks what they credit: currencies, items, levels and
 * the records of the separate modes. Requests come from the shared reward builders or from Daily,
 * and Reply.Items takes the replies apart, failing on a refusal or a wrong kind. The expected
 * totals include the 100 gold and 100 diamonds of a new account.
 */
using Brontal.Server;
using static Brontal.Tests.Rewards;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CReqItemPacket;
using static GameProtocol.CReqItemPacket.eItemType;

namespace Brontal.Tests;

public sealed class RunRewardTests
{
    [Fact]
    public void A_runs_end_credits_its_winnings_and_each_level_that_it_reaches_adds_its_rewards()
    {
        var rules = Rules.LoadPackaged();
        // A small level table of its own keeps the sums below independent of the packaged one.
        rules.Levels.Clear();
        rules.Levels[1] = new() { ID = 1, Exp = 40 };
        rules.Levels[2] = new()
        {
            ID = 2,
            Exp = 70,
            Rewards = ["1,1,200", "1,2,20"],
        };
        rules.Levels[3] = new()
        {
            ID = 3,
            Exp = 120,
            Rewards = ["1,3,5", "1,4,1"],
        };
        using var desk = new Desk(rules);
        desk.LogIn();
        int keys = desk.Account().Keys.Count;

        // The experience is 40 to leave level 1, 70 to leave level 2, and 5 over.
        var run = RunsEnd(transID: 1, layer: 14, gold: 70, Item("a", Sickle), Item("b", Scroll, 4), Item("c", Unknown));
        (run.m_nDiamondAmount, run.m_nLife, run.m_nRebornCount, run.m_nExperince) = (3, 2, 1, 40 + 70 + 5);
        var items = Reply.Items(desk.Send(run), EBattleType);

        // The unknown item is left out of the reply, while the rest of the run still counts.
        Assert.Equal([("a", Sickle, 3UL, 1u), ("b", Scroll, 4UL, 4u)], Echoes(items));
        var account = desk.Account();
        Assert.Equal((3, 5, 14), (account.Level, account.Experience, (int)account.Main.BestLayer));
        // Gold is 100 + 70 + 200 from level 2, diamonds 100 + 3 + 20 from level 2, keys 2 + 5 from
        // level 3, and revives 1 + 1 from level 3.
        Assert.Equal(
            (370, 123, keys + 7, 2),
            (account.Gold.Amount, account.Diamonds.Amount, account.Keys.Count, account.Revives.Amount)
        );

        // Stacks grow by what each reply names. The top level takes no more experience, and the best layer stays.
        var lesser = RunsEnd(transID: 2, layer: 9, items: Item("d", Scroll, 2));
        lesser.m_nExperince = 500;
        Assert.Equal([("d", Scroll, 4UL, 2u)], Echoes(Reply.Items(desk.Send(lesser), EBattleType)));
        account = desk.Account();
        Assert.Equal((3, 5, 14), (account.Level, account.Experience, (int)account.Main.BestLayer));
        Assert.Equal(6, account.Bag.Find(Scroll)!.Count);
    }

    [Fact]
    public void The_hero_chapters_and_the_dailies_keep_their_own_records()
    {
        using var desk = new Desk();
        desk.LogIn();
        desk.Send(RunsEnd(transID: 1, layer: 20));

        var heroRun = RunsEnd(transID: 2, layer: 7);
        heroRun.m_nPacketType = eHeroBattleType;
        Reply.Items(desk.Send(heroRun), eHeroBattleType);
        var daily = Daily(transID: 3, """{"dailyLevel":4,"dailyScore":900}""", gold: 50);
        Reply.Items(desk.Send(daily), EDailyBattleType);
        // The game credits a run whose mode it could not name as a daily, and so does the server.
        var unnamed = Daily(transID: 4, "", gold: 5);
        unnamed.m_nPacketType = EInvalidType;
        Reply.Items(desk.Send(unnamed), EDailyBattleType);

        var account = desk.Account();
        // The hero run's layer 7 leaves the main record at 20, and the unnamed run, with no result
        // text, leaves the daily's 4 and 900 as they were.
        Assert.Equal((20, 7), ((int)account.Main.BestLayer, (int)account.Hero.BestLayer));
        Assert.Equal((4, 900), (account.Dailies[2].dailyLevel, account.Dailies[2].dailyScore));
        Assert.Single(account.Dailies);
        Assert.Equal(155, account.Gold.Amount);

        // Text that does not parse and a JSON null, which parses but holds no result, are both
        // refused before any gold is credited.
        Assert.Equal(Replies.Status(MSG_CLIENT_JSON_FORMAT_FAILED), desk.Send(Daily(transID: 5, "{", gold: 50)));
        Assert.Equal(Replies.Status(MSG_CLIENT_JSON_FORMAT_FAILED), desk.Send(Daily(transID: 6, "null", gold: 50)));
        Assert.Equal(155, desk.Account().Gold.Amount);
    }

    /// <summary>
    /// The 2 in m_nExtraInfo is the key under which the account keeps the daily's record.
    /// </summary>
    private static CReqItemPacket Daily(uint transID, string result, uint gold) =>
        new()
        {
            m_nTransID = transID,
            m_nPacketType = EDailyBattleType,
            m_nExtraInfo = 2,
            m_strExtraInfo = result,
            m_nCoinAmount = gold,
        };
}
