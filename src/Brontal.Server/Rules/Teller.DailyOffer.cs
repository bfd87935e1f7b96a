/*
 * Answers the game's query for the day's offer and the claim of it, with one kind of reply for
 * both. The day number picks the offer and, stored in Account.OfferTakenOn, limits the claim to
 * one a day. A claim is checked, marked, then granted by GrantOffer, which credits the account and
 * fills in part of the reply.
 */
namespace Brontal.Server;

internal sealed partial class Teller
{
    /// <summary>The day's free offer, and its claim once the ad has been watched: once a day.</summary>
    private byte[] ServeDailyOffers(CReqDailyIapReward request)
    {
        long today = Rules.DayOf(now);
        // Null when no offers are configured: a query still gets its answer, but a claim is
        // refused.
        var offer = rules.Offers.On(today);
        var reply = new CRespDailyIapReward();
        if (request.m_nType == CReqDailyIapReward.ClaimAdReward)
        {
            Refusal.Unless(offer is not null, MSG_ARG_INVALID);
            Refusal.Unless(Account.OfferTakenOn != today, MSG_OPERATE_DATA_EXIST);
            Account.OfferTakenOn = today;
            GrantOffer(offer!, reply);
        }
        else
        {
            Refusal.Unless(request.m_nType == CReqDailyIapReward.Query, MSG_ARG_INVALID);
        }
        var day = new LocalSave.DailyActivityData { dayend_timestamp = Rules.EndOfDay(now), adData = offer };
        // Read after GrantOffer, so that the totals include what a claim has just added.
        reply.m_nTotalCoins = (uint)Account.Gold.Amount;
        reply.m_nTotalDiamonds = (uint)Account.Diamonds.Amount;
        reply.jsonDailyIAPInfo = Json.Write(day);
        reply.m_bIsAdReward = Account.OfferTakenOn == today;
        return Replies.To(request, reply);
    }

    /// <summary>The reply tells the game the totals of gold and diamonds, the keys and revives granted, and the stacks.</summary>
    private void GrantOffer(LocalSave.DailyActivityADData offer, CRespDailyIapReward reply)
    {
        List<CEquipmentItem> items = [];
        foreach (string reward in offer.reward)
        {
            // A part that is no number counts as 0, so "1,x,3" gives 1, 0, 3; an entry without
            // exactly three parts, such as "1,5", is skipped.
            if (
                reward.Split(',').Select(part => int.TryParse(part, out int value) ? value : 0).ToArray()
                is not [var kind, var id, var count]
            )
                continue;
            if (kind == (int)PropType.eCurrency)
            {
                GainCurrency((CurrencyType)id, count);
                // Added up, since several entries may grant the same currency.
                if ((CurrencyType)id == CurrencyType.Key)
                    reply.m_nLife += (ushort)count;
                else if ((CurrencyType)id == CurrencyType.Reborn)
                    reply.m_nBattleRebornCount += (ushort)count;
            }
            else if (
                kind == (int)PropType.eEquip
                && GrantItem(new() { m_nEquipID = (uint)id, m_nFragment = (uint)count }) is { } item
            )
            {
                items.Add(item);
            }
        }
        reply.m_arrEquipInfo = [.. items];
    }
}
