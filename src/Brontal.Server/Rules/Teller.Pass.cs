/*
 * Answers the battle pass requests: a state query, a report of kills and the claim of a reward.
 * ServeBattlePass first makes the account's pass follow the season in force at the given moment,
 * then adds the kills or passes the claim to ClaimPassReward, which credits what the level gives
 * through GrantPassReward. PassReply comes last, so that it shows the gold, kills and claims as
 * the request leaves them.
 */
namespace Brontal.Server;

internal sealed partial class Teller
{
    /// <summary>Counts the kills of each run, grants the rewards of the levels reached once, and tells where the player stands.</summary>
    private byte[] ServeBattlePass(CReqBattlepassReward request)
    {
        Refusal.Unless(request.m_nType <= CReqBattlepassReward.StateQuery, MSG_ARG_INVALID);
        var season = rules.SeasonAt(now);
        if (season is null)
        {
            // Between seasons a query still gets an answer, with a zero tag, no kills and an empty
            // mask, but there is nothing to report to or claim from.
            Refusal.Unless(request.m_nType == CReqBattlepassReward.StateQuery, MSG_BATTLE_PASS_TAG_EXPIRED);
            return Replies.To(request, PassReply(null));
        }
        Account.Pass.Follow(season.tag);
        // Kills or claims that name another season's tag must not count in this one. A query may
        // carry any tag, since the reply tells the current one.
        if (request.m_nType != CReqBattlepassReward.StateQuery)
            Refusal.Unless(request.m_nBattleTag == season.tag, MSG_BATTLE_PASS_TAG_EXPIRED);
        // One field holds the kills of a report and the reward id of a claim. The total stops at
        // int.MaxValue.
        if (request.m_nType == CReqBattlepassReward.KillReport)
            Account.Pass.Kills = Math.Min(Account.Pass.Kills + request.m_nKillsOrRewardId, int.MaxValue);
        else if (request.m_nType == CReqBattlepassReward.RewardClaim)
            ClaimPassReward(season, (int)request.m_nKillsOrRewardId, (int)request.m_nRewardIndex);
        var reply = PassReply(season);
        reply.m_nKillCounts = request.m_nType == CReqBattlepassReward.KillReport ? request.m_nKillsOrRewardId : 0;
        return Replies.To(request, reply);
    }

    /// <summary>
    /// Worked out from the best main layer at each call and not stored, so clearing enough chapters
    /// opens the pass rewards of levels already reached.
    /// </summary>
    private bool HoldsPass => rules.ChaptersCleared(Account.Main.BestLayer) >= Rules.PassHolderChapters;

    /// <summary>
    /// Index 0 is the free reward of a level and 1 the pass reward; each is claimed on its own.
    /// </summary>
    private void ClaimPassReward(LocalSave.BattlePassConfigData season, int id, int index)
    {
        var level = Array.Find(season.dataArray, unit => unit.id == id);
        Refusal.Unless(level is not null && index is 0 or 1, MSG_ARG_INVALID);
        Refusal.Unless(Account.Pass.Kills >= level!.conditionParam && (index == 0 || HoldsPass), MSG_ARG_INVALID);
        Refusal.Unless(!Account.Pass.HasClaimed(id, index), MSG_OPERATE_DATA_EXIST);
        Account.Pass.Claim(id, index);
        string reward = index == 0 ? level.reward_free : level.reward_pass;
        if (
            reward.Split(',').Select(part => int.TryParse(part, out int value) ? value : 0).ToArray()
            is [var kind, var what, var count]
        )
            GrantPassReward((PropType)kind, what, count);
    }

    /// <summary>What the game credits by itself: currencies and stacks. Any other piece waits for the next login.</summary>
    private void GrantPassReward(PropType kind, int id, int count)
    {
        // Stacks are asked for first, because a stacked item can have an equipment row too and
        // would otherwise become separate pieces. A count of 3 adds 3 to a stack, but creates
        // three pieces of unstacked equipment.
        if (kind == PropType.eCurrency)
            GainCurrency((CurrencyType)id, count);
        else if (kind == PropType.eEquip && rules.Stacks((uint)id))
            Bag.AddToStack((uint)id, count);
        else if (kind == PropType.eEquip && rules.Equipment.ContainsKey(id))
            for (int piece = 0; piece < count; piece++)
                Bag.Create((uint)id);
    }

    private CRespBattlepassReward PassReply(LocalSave.BattlePassConfigData? season) =>
        new()
        {
            m_nTotalCoins = (uint)Account.Gold.Amount,
            m_nTotalDiamonds = (uint)Account.Diamonds.Amount,
            m_nBattlepassTag = (uint)(season?.tag ?? 0),
            m_i64BattleKillCounts = season is null ? 0 : (ulong)Account.Pass.Kills,
            m_arrBattlepassMask = season is null ? [] : Account.Pass.Mask(season.dataArray.Length),
            m_bIsIAPBattlepass = season is not null && HoldsPass,
        };
}
