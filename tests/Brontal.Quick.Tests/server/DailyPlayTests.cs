/*
 * Checks the daily play modes against a Desk, whose ledger outlives a restart and whose clock the
 * tests move. Each test logs in a new account, sends requests built by Play, and reads the state
 * of one mode back through Listed. Between them they cover counting and buying plays, the end of a
 * run, the change of day, and refusals. What the tests expect is worked out from the packaged
 * rules where counts and prices matter, so new content need not break them.
 */
using Brontal.Server;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CReqItemPacket;

namespace Brontal.Tests;

public sealed class DailyPlayTests
{
    /// <summary>
    /// Id of the mode under test; it must exist in the packaged daily modes, or Find gives null.
    /// </summary>
    private const uint Near = 101;

    [Fact]
    public void Plays_are_counted_bought_with_diamonds_and_refused_when_spent_or_unpaid()
    {
        using var desk = new Desk();
        desk.LogIn();
        var mode = desk.Rules.DailyModes.Find(row => row.Id == Near)!;
        int[] prices = Rules.DailyPrices(mode.ChargeCost);
        int keys = desk.Account().Keys.Count;

        var listed = Listed(desk.Send(Play(CDailyPlay.Query, 0, transID: 0)), Near);
        Assert.Equal(
            (0, 0, mode.Times, mode.Energycost),
            (listed.free_cnt, listed.buy_cnt, listed.max_free_cnt, listed.cost_life)
        );
        Assert.Equal($"[{string.Join(",", prices)}]", listed.buy_life_cost);

        // A play bought while free ones are left would be thrown away.
        Assert.Equal(Replies.Status(MSG_OPERATE_DATA_EXIST), desk.Send(Play(CDailyPlay.BuyPlay, Near, transID: 1)));
        // Id 1 went to the refused purchase above; every later request that changes something
        // takes the next number.
        uint trans = 2;
        for (int i = 0; i < mode.Times; i++)
        {
            var started = Reply.Read<CRespDailyPlayInfo>(desk.Send(Play(CDailyPlay.UsePlay, Near, trans++)));
            // The reply holds the keys left, not those spent: with 30 keys and a cost of 5, the
            // plays would answer 25, then 20.
            Assert.Equal(keys - (i + 1) * mode.Energycost, started.m_nLife);
        }
        Assert.Equal(Replies.Status(MSG_NOT_ENOUGH_COUNT), desk.Send(Play(CDailyPlay.UsePlay, Near, trans++)));

        int diamonds = desk.Account().Diamonds.Amount;
        var bought = Listed(desk.Send(Play(CDailyPlay.BuyPlay, Near, trans++)), Near);
        // A purchase lowers the used count by one instead of raising the limit: with 2 plays a
        // day, both used, the counts go from (2, 0) to (1, 1).
        Assert.Equal((mode.Times - 1, 1), (bought.free_cnt, bought.buy_cnt));
        Assert.Equal(diamonds - prices[0], desk.Account().Diamonds.Amount);
        // The bought play must be used up first, since a purchase is refused while a play is left.
        desk.Send(Play(CDailyPlay.UsePlay, Near, trans++));

        // The next costs more; once the diamonds fall short nothing is bought, and nothing is taken.
        desk.Send(Play(CDailyPlay.BuyPlay, Near, trans++));
        desk.Send(Play(CDailyPlay.UsePlay, Near, trans++));
        int left = desk.Account().Diamonds.Amount;
        Assert.Equal(diamonds - prices[0] - prices[1], left);
        // Guards the refusal below: were the third price affordable, the purchase would go through
        // and the test would prove nothing.
        Assert.True(left < prices[2], "the packaged prices leave a new account short of the third play");
        Assert.Equal(Replies.Status(MSG_NOT_ENOUGH_CURRENCY), desk.Send(Play(CDailyPlay.BuyPlay, Near, trans++)));
        Assert.Equal(left, desk.Account().Diamonds.Amount);
        // Still two: the refused third purchase was not counted either.
        Assert.Equal(2, Listed(desk.Send(Play(CDailyPlay.Query, 0, 0)), Near).buy_cnt);
    }

    [Fact]
    public void A_new_day_gives_fresh_plays_and_a_runs_end_keeps_the_days_count()
    {
        using var desk = new Desk();
        desk.LogIn();
        desk.Send(Play(CDailyPlay.UsePlay, Near, transID: 1));
        var end = new CReqItemPacket
        {
            m_nTransID = 2,
            m_nPacketType = eItemType.EDailyBattleType,
            m_nExtraInfo = Near,
            m_strExtraInfo = """{"dailyLevel":10102,"dailyScore":140}""",
        };
        // The end of a run comes as an item packet, not as a daily play request, yet it must reach
        // the same mode through m_nExtraInfo.
        Reply.Items(desk.Send(end), eItemType.EDailyBattleType);
        var after = Listed(desk.Send(Play(CDailyPlay.Query, 0, 0)), Near);
        Assert.Equal((1, 10102, 140), (after.free_cnt, after.level, after.score));

        desk.Restart();
        // Read from the reopened ledger, so the count must have been stored and not just held in
        // memory.
        Assert.Equal(1, Listed(desk.Send(Play(CDailyPlay.Query, 0, 0)), Near).free_cnt);
        desk.Pass(TimeSpan.FromDays(1));
        var tomorrow = Listed(desk.Send(Play(CDailyPlay.Query, 0, 0)), Near);
        // The day's counts go back to zero, but the level reached is kept.
        Assert.Equal((0, 0, 10102), (tomorrow.free_cnt, tomorrow.buy_cnt, tomorrow.level));
    }

    [Fact]
    public void A_play_of_a_mode_that_does_not_exist_is_refused()
    {
        using var desk = new Desk();
        desk.LogIn();
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(Play(CDailyPlay.UsePlay, 5, transID: 1)));
        // The first request has a known type with an unknown mode, this one a known mode with an
        // unknown type.
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(Play(7, Near, transID: 2)));
    }

    private static CDailyPlay Play(ushort type, uint id, uint transID) =>
        new()
        {
            m_nType = type,
            m_nId = id,
            m_nTransID = transID,
        };

    /// <summary>
    /// Fails unless the reply is OK and holds exactly one entry for the mode, so callers can use
    /// the result without checks.
    /// </summary>
    private static GamePlayActivityOneData_Server Listed(byte[] reply, uint id)
    {
        var info = Reply.Read<CRespDailyPlayInfo>(reply);
        Assert.Equal(MSG_RESPONSE_OK, info.m_stRetMsg.m_nStatusCode);
        var entries = Json.Read<GamePlayActivityOneData_Server[]>(info.m_strJsonInfo)!;
        return Assert.Single(entries, entry => entry.id == id);
    }
}
