/*
 * Checks the battle pass by sending requests to a server desk and moving its clock. State asks for
 * the running season's standing and Ask builds every pass request, numbering each one. Kills raise
 * the season's count, the count opens levels, and each claimed reward sets a bit in a mask. The
 * later tests move the clock by seasons of 28 days, forwards and back, to show that each season
 * keeps its own kills and claims.
 */
using Brontal.Server;
using static Brontal.Tests.Rewards;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CReqBattlepassReward;

namespace Brontal.Tests;

/// <summary>The battle pass, whose seasons of four weeks start on the last Monday of November 2026.</summary>
public sealed class PassTests : IDisposable
{
    /// <summary>The season of the desk's first day.</summary>
    private const uint Season = 2;

    private readonly Desk desk = new();
    /// <summary>
    /// Raised before each use, so the first request carries 1 and no two in a test share a number.
    /// </summary>
    private uint transID;

    public PassTests() => desk.LogIn();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void Kills_count_in_the_running_season_and_open_its_free_rewards_once_each()
    {
        var start = State();
        Assert.Equal(
            (Season, 0UL, false),
            (start.m_nBattlepassTag, start.m_i64BattleKillCounts, start.m_bIsIAPBattlepass)
        );

        // The reply gives both the kills just counted and the season's total; they are equal here
        // as this is the first report.
        var report = Reply.Read<CRespBattlepassReward>(desk.Send(Ask(KillReport, 25)));
        Assert.Equal((25UL, 25UL), (report.m_nKillCounts, report.m_i64BattleKillCounts));
        // Kills that name the season before are refused, and the answer is the bare status without
        // a standing.
        Assert.Equal(Replies.Status(MSG_BATTLE_PASS_TAG_EXPIRED), desk.Send(Ask(KillReport, 9, tag: Season - 1)));

        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(Ask(RewardClaim, 1))));
        Assert.Equal(300, desk.Account().Gold.Amount);
        (CReqBattlepassReward Claim, short Refusal)[] refused =
        [
            (Ask(RewardClaim, 1), MSG_OPERATE_DATA_EXIST),
            (Ask(RewardClaim, 2), MSG_ARG_INVALID),
            (Ask(RewardClaim, 1, index: 1), MSG_ARG_INVALID),
            (Ask(RewardClaim, 1, index: 2), MSG_ARG_INVALID),
            (Ask(RewardClaim, 16), MSG_ARG_INVALID),
            (Ask(StateQuery + 1, 0), MSG_ARG_INVALID),
        ];
        // The account is compared as a whole, so a refused claim that paid or changed anything
        // would show.
        string before = Json.Write(desk.Account());
        // Tried in turn: the same reward again, a level that 25 kills don't reach, the holders'
        // reward without the pass, an index and a level that don't exist, and an unknown kind of
        // request.
        foreach (var (claim, refusal) in refused)
            Assert.Equal(Replies.Status(refusal), desk.Send(claim));
        Assert.Equal(before, Json.Write(desk.Account()));

        byte[] mask = State().m_arrBattlepassMask;
        Assert.Equal(8, mask.Length);
        // The mask is filled from its last byte: level 1, index 0 is the lowest bit there, hence
        // 1.
        Assert.Equal(1, mask[^1]);
        Assert.All(mask[..^1], part => Assert.Equal(0, part));
    }

    [Fact]
    public void The_pass_holders_track_opens_to_a_player_who_has_cleared_two_chapters()
    {
        // Sixty kills open level 2, which 25 did not.
        desk.Send(Ask(KillReport, 60));
        var chapters = desk.Rules.Chapters;
        // The layer reported is the sum of both chapters' layers, so one run clears the two that
        // the holders' track asks for.
        desk.Send(RunsEnd(++transID, layer: (int)(chapters[101].Layer + chapters[102].Layer)));

        Assert.True(State().m_bIsIAPBattlepass);
        // Claimed out of order on purpose: a holder's reward needs neither the free one of its
        // level nor the levels before it.
        foreach (var (level, index) in new[] { (1, 1), (2, 0), (2, 1), (1, 0) })
            Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(Ask(RewardClaim, level, index))));

        var account = desk.Account();
        Assert.Equal((130, 300), (account.Diamonds.Amount, account.Gold.Amount));
        Assert.Equal((3, 2), (account.Bag.Find(Rules.HeroStone)!.Count, account.Bag.Find(Scroll)!.Count));
        // Each level takes four bits and the index picks one. Level 2, index 1 is bit (2 - 1) * 4
        // + 1 = 5, so the four claims set bits 0, 1, 4 and 5.
        Assert.Equal(0b0011_0011, State().m_arrBattlepassMask[^1]);
    }

    [Fact]
    public void A_new_season_starts_from_nothing_and_refuses_what_names_the_old_one()
    {
        desk.Send(Ask(KillReport, 30));
        desk.Send(Ask(RewardClaim, 1));
        // Exactly one season's length, so the clock lands in the next one.
        desk.Pass(TimeSpan.FromDays(28));

        var state = State();
        Assert.Equal((Season + 1, 0UL), (state.m_nBattlepassTag, state.m_i64BattleKillCounts));
        Assert.All(state.m_arrBattlepassMask, part => Assert.Equal(0, part));
        // Ask names the old season unless told otherwise, so this claim is late although its level
        // had been reached.
        Assert.Equal(Replies.Status(MSG_BATTLE_PASS_TAG_EXPIRED), desk.Send(Ask(RewardClaim, 1)));
    }

    /// <summary>A clock set a year ahead for one session, and then set right, must not cost the player his season.</summary>
    [Fact]
    public void A_clock_that_jumps_a_year_ahead_and_back_gives_the_season_back_and_a_real_new_season_still_starts_afresh()
    {
        desk.Send(Ask(KillReport, 398));
        desk.Send(Ask(RewardClaim, 1));
        byte[] standing = State().m_arrBattlepassMask;

        desk.Pass(TimeSpan.FromDays(365));
        var ahead = State();
        Assert.NotEqual(Season, ahead.m_nBattlepassTag);
        // Makes progress in the far season too, which must neither replace nor add to the 398
        // kills of the real one.
        desk.Send(Ask(KillReport, 12, tag: ahead.m_nBattlepassTag));
        desk.Pass(-TimeSpan.FromDays(365));

        var back = State();
        Assert.Equal((Season, 398UL), (back.m_nBattlepassTag, back.m_i64BattleKillCounts));
        Assert.Equal(standing, back.m_arrBattlepassMask);
        Assert.Equal(Replies.Status(MSG_OPERATE_DATA_EXIST), desk.Send(Ask(RewardClaim, 1)));
        // The season given back must also be in what was saved, not just in memory.
        desk.Restart();
        Assert.Equal(398UL, State().m_i64BattleKillCounts);

        desk.Pass(TimeSpan.FromDays(28));
        var next = State();
        Assert.Equal((Season + 1, 0UL), (next.m_nBattlepassTag, next.m_i64BattleKillCounts));
        Assert.All(next.m_arrBattlepassMask, part => Assert.Equal(0, part));
    }

    /// <summary>A player who steps the clock a season at a time to skip timers, and then sets it right.</summary>
    [Fact]
    public void A_clock_stepped_through_four_seasons_and_back_keeps_the_first_seasons_claim_and_pays_it_once()
    {
        desk.Send(Ask(KillReport, 30));
        desk.Send(Ask(RewardClaim, 1));
        Assert.Equal(300, desk.Account().Gold.Amount);

        for (uint step = 1; step <= 4; step++)
        {
            desk.Pass(TimeSpan.FromDays(28));
            // Asking at every step makes the server enter each of the seasons 3 to 6; a single
            // jump would show it only the last.
            Assert.Equal(Season + step, State().m_nBattlepassTag);
        }
        desk.Pass(-TimeSpan.FromDays(4 * 28));
        desk.Restart();

        var back = State();
        Assert.Equal((Season, 30UL), (back.m_nBattlepassTag, back.m_i64BattleKillCounts));
        Assert.Equal(1, back.m_arrBattlepassMask[^1]);
        Assert.Equal(Replies.Status(MSG_OPERATE_DATA_EXIST), desk.Send(Ask(RewardClaim, 1)));
        // Still the 300 of the first claim, so the way there and back paid nothing twice.
        Assert.Equal(300, desk.Account().Gold.Amount);
    }

    /// <summary>
    /// Sends 0 as the season, and the answer is for whichever season the clock is in.
    /// </summary>
    private CRespBattlepassReward State() => Reply.Read<CRespBattlepassReward>(desk.Send(Ask(StateQuery, 0, tag: 0)));

    /// <summary>
    /// The one number is a count of kills in a report and a level in a claim. The tag stays at the
    /// first day's season even after the clock has moved, so a test must name a later season
    /// itself.
    /// </summary>
    private CReqBattlepassReward Ask(int type, int amountOrLevel, int index = 0, uint tag = Season) =>
        new()
        {
            m_nTransID = ++transID,
            m_nType = (ushort)type,
            m_nBattleTag = tag,
            m_nKillsOrRewardId = (uint)amountOrLevel,
            m_nRewardIndex = (uint)index,
        };
}
