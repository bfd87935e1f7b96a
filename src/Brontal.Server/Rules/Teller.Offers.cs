namespace Brontal.Server;

internal sealed partial class Teller
{
    // TODO(shop): offer the day's ad reward ("adData"), and grant it once a day.
    private byte[] ServeDailyOffers(CReqDailyIapReward request)
    {
        Refusal.Unless(request.m_nType == CReqDailyIapReward.Query, MSG_NOT_ENOUGH_COUNT);
        return Replies.To(
            request,
            new CRespDailyIapReward
            {
                m_nTotalCoins = (uint)Account.Gold.Amount,
                m_nTotalDiamonds = (uint)Account.Diamonds.Amount,
                jsonDailyIAPInfo = $$"""{"dayend_timestamp":{{Rules.EndOfDay(now)}}}""",
            }
        );
    }

    /// <summary>Nothing is sold for money, so each of the three queries hears that there is no offer.</summary>
    private static byte[] NothingForMoney(CProtocolBase query) =>
        query switch
        {
            CQueryIAPDiscountInfo => Replies.To(query, new CRespIAPDiscountInfo { m_strJsonInfo = "{}" }),
            CQueryFirstIAPInfo => Replies.Status(info: "{}"),
            _ => Replies.Status(),
        };
}
