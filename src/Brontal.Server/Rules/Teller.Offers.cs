namespace Brontal.Server;

internal sealed partial class Teller
{
    // TODO(modes): list the modes of Daily_DailyType with Account.Dailies, and sell and count their plays.
    private byte[] ServeDailyModes(CDailyPlay request)
    {
        Refusal.Unless(request.m_nType == CDailyPlay.Query, MSG_NOT_ENOUGH_COUNT);
        return Replies.To(
            request,
            new CRespDailyPlayInfo
            {
                m_strJsonInfo = "[]",
                m_nLife = (ushort)Account.Keys.Count,
                m_nLifeMax = (ushort)rules.Config.key_max,
                m_nLifeTimestamp = (ulong)Account.Keys.RefillStart,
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
