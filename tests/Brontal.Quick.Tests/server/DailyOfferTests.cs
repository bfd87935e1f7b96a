/*
 * Runs one daily offer through its whole life against a Desk, the in-process server with a clock
 * that moves only when told. The test queries the offer, claims it, checks the reward in the reply
 * and the account, is refused a second claim, and then moves the clock to the next day. The steps
 * build on one another through the desk's account and clock and the running transID, so their
 * order matters.
 */
using Brontal.Server;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CReqDailyIapReward;

namespace Brontal.Tests;

public sealed class DailyOfferTests : IDisposable
{
    private readonly Desk desk = new();
    /// <summary>
    /// Last transaction id handed out; Ask raises it before use, so the first claim carries 1.
    /// </summary>
    private uint transID;

    public DailyOfferTests() => desk.LogIn();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void The_free_offer_of_the_day_is_granted_once_and_the_next_day_brings_the_next()
    {
        var offered = Offers(Ask(Query));
        var today = desk.Rules.Offers.On(Rules.DayOf(desk.Now))!;
        Assert.Equal((Rules.EndOfDay(desk.Now), today.id), (offered.dayend_timestamp, offered.adData!.id));
        // Asked again before the claim, to show that looking at the offer does not use it up.
        Assert.False(Reply.Read<CRespDailyIapReward>(desk.Send(Ask(Query))).m_bIsAdReward);

        var (gold, diamonds, keys) = (
            desk.Account().Gold.Amount,
            desk.Account().Diamonds.Amount,
            desk.Account().Keys.Count
        );
        var claimed = Reply.Read<CRespDailyIapReward>(desk.Send(Ask(ClaimAdReward)));
        var granted = today.reward.Select(Drop_DropModel.GetDropData).ToList();
        // Several drops may pay the same currency, so they are added up; a currency that the offer
        // lacks gives 0.
        int Sum(CurrencyType currency) =>
            granted.Where(drop => drop.type == PropType.eCurrency && drop.id == (int)currency).Sum(drop => drop.count);
        var account = desk.Account();
        Assert.True(claimed.m_bIsAdReward);
        Assert.Equal(
            (
                (uint)(gold + Sum(CurrencyType.Gold)),
                (uint)(diamonds + Sum(CurrencyType.Diamond)),
                keys + Sum(CurrencyType.Key)
            ),
            (claimed.m_nTotalCoins, claimed.m_nTotalDiamonds, account.Keys.Count)
        );
        // Unlike the coin and diamond fields, which hold new totals, this one holds just the keys
        // gained.
        Assert.Equal(Sum(CurrencyType.Key), claimed.m_nLife);
        Assert.Equal(
            granted.Where(drop => drop.type == PropType.eEquip).Select(drop => ((uint)drop.id, (uint)drop.count)),
            claimed.m_arrEquipInfo.Select(item => (item.m_nEquipID, item.m_nFragment))
        );

        string after = Json.Write(desk.Account());
        // Both refusals carry fresh transaction ids, so neither is a repeat of the first claim's
        // id.
        Assert.Equal(Replies.Status(MSG_OPERATE_DATA_EXIST), desk.Send(Ask(ClaimAdReward)));
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(Ask(ClaimAdReward + 1)));
        Assert.Equal(after, Json.Write(desk.Account()));

        // Midnight, not a full day later: from 09:00 on 4 January to 00:00 on the 5th.
        desk.Clock = desk.Clock.Date.AddDays(1);
        Assert.NotEqual(today.id, Offers(Ask(Query)).adData!.id);
        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(Ask(ClaimAdReward))));
    }

    private LocalSave.DailyActivityData Offers(CReqDailyIapReward query) =>
        Json.Read<LocalSave.DailyActivityData>(Reply.Read<CRespDailyIapReward>(desk.Send(query)).jsonDailyIAPInfo)!;

    private CReqDailyIapReward Ask(int type) =>
        new() { m_nTransID = type == Query ? 0 : ++transID, m_nType = (ushort)type };
}
