namespace Brontal.Server;

internal sealed partial class Teller
{
    // TODO(mail): keep mails, and list those after request.m_nLastMailID.
    private static byte[] ListMail(CReqAnnonceMailList request) => Replies.To(request, new CRespMailList());

    // TODO(mail): grant the mail that m_nExtraInfo names, once. The game credits its gold and diamonds by itself and
    // takes its items from the reply.
    private static byte[] CollectMail() => throw new Refusal(MSG_OPERATE_DATA_EXIST);

    // TODO(shop): run the seasons of config/battlePassConfigData.json: count kills, grant claims, answer tag and mask.
    private byte[] ServeBattlePass(CReqBattlepassReward request)
    {
        Refusal.Unless(request.m_nType != CReqBattlepassReward.RewardClaim, MSG_BATTLE_PASS_TAG_EXPIRED);
        Refusal.Unless(request.m_nType <= CReqBattlepassReward.StateQuery, MSG_ARG_INVALID);
        return Replies.To(
            request,
            new CRespBattlepassReward
            {
                m_nTotalCoins = (uint)Account.Gold.Amount,
                m_nTotalDiamonds = (uint)Account.Diamonds.Amount,
            }
        );
    }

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
