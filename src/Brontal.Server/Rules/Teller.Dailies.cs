namespace Brontal.Server;

// The daily modes: a few free plays a day, more for diamonds, each paid for in keys when it starts.
internal sealed partial class Teller
{
    /// <summary>The modes are open every day, all day.</summary>
    private const long AlwaysOpen = -1;

    private byte[] ServeDailyModes(CDailyPlay request)
    {
        switch (request.m_nType)
        {
            case CDailyPlay.Query:
                break;
            case CDailyPlay.BuyPlay:
                BuyDailyPlay(DailyMode(request.m_nId), PlaysOf(request.m_nId));
                break;
            case CDailyPlay.UsePlay:
                UseDailyPlay(DailyMode(request.m_nId), PlaysOf(request.m_nId));
                break;
            default:
                throw new Refusal(MSG_ARG_INVALID);
        }
        return Replies.To(
            request,
            new CRespDailyPlayInfo
            {
                m_strJsonInfo = Json.Write(rules.DailyModes.Select(ListDailyMode).ToArray()),
                m_nLife = (ushort)Account.Keys.Count,
                m_nLifeMax = (ushort)rules.Config.key_max,
                m_nLifeTimestamp = (ulong)Account.Keys.RefillStart,
            }
        );
    }

    /// <summary>Gives back one play of the day's allowance, once that is spent, at the price of the next play bought.</summary>
    private void BuyDailyPlay(Daily_DailyType mode, DailyResult plays)
    {
        int[] prices = Rules.DailyPrices(mode.ChargeCost);
        Refusal.Unless(plays.bought < prices.Length, MSG_NOT_ENOUGH_COUNT);
        Refusal.Unless(plays.freeUsed >= mode.Times, MSG_OPERATE_DATA_EXIST);
        Account.Diamonds.Pay(prices[plays.bought]);
        plays.bought++;
        plays.freeUsed--;
    }

    private void UseDailyPlay(Daily_DailyType mode, DailyResult plays)
    {
        Refusal.Unless(plays.freeUsed < mode.Times, MSG_NOT_ENOUGH_COUNT);
        Account.Keys.Spend(mode.Energycost, rules.Config, now);
        plays.freeUsed++;
    }

    private Daily_DailyType DailyMode(uint id) =>
        rules.DailyModes.Find(mode => mode.Id == id) ?? throw new Refusal(MSG_ARG_INVALID);

    /// <summary>The account's standing in the mode, brought to today.</summary>
    private DailyResult PlaysOf(uint id)
    {
        if (!Account.Dailies.TryGetValue(id, out var plays))
            Account.Dailies[id] = plays = new();
        plays.ComeTo(Rules.DayOf(now));
        return plays;
    }

    private DailyModeEntry ListDailyMode(Daily_DailyType mode)
    {
        var plays = PlaysOf((uint)mode.Id);
        return new()
        {
            id = mode.Id,
            free_cnt = plays.freeUsed,
            buy_cnt = plays.bought,
            level = plays.dailyLevel,
            score = plays.dailyScore,
            max_free_cnt = mode.Times,
            cost_life = mode.Energycost,
            buy_life_cost = "[" + string.Join(",", Rules.DailyPrices(mode.ChargeCost)) + "]",
            start_time = AlwaysOpen,
            end_time = AlwaysOpen,
            order = mode.Order,
        };
    }

    /// <summary>One mode as the game reads it from the list.</summary>
    private sealed class DailyModeEntry
    {
        public int id;
        public int free_cnt;
        public int buy_cnt;
        public int level;
        public int score;
        public int max_free_cnt;
        public int cost_life;
        public string buy_life_cost = "";
        public long start_time;
        public long end_time;
        public int order;
    }
}
