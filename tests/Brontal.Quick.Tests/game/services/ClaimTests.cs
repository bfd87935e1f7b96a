/*
 * Checks that rewards are claimed through the server before they are paid, and paid once. A claim
 * goes from Claims to the inherited Server, whose Answer decides the reply, and the callback then
 * tells the outcome; with no Answer set, the claims here are granted. The classes split the kinds
 * of claim between them: letters and pass levels, feats and the daily offer, chapter boxes, and ad
 * keys with revives. They share one Save, so they run in one collection and compare with amounts
 * read at the start.
 */
namespace Brontal.Tests;

[Collection(GameStateTest.Turns)]
public sealed class ClaimTests : SaveTest
{
    /// <summary>
    /// Static, so the number runs on from test to test and no two letters share an id.
    /// </summary>
    private static uint nextMail = 9000;

    [Fact]
    public void A_letter_credits_its_gold_and_diamonds_once_and_a_second_collection_asks_nothing()
    {
        var claims = new Claims(Server);
        var mail = Letter(coins: 120, diamonds: 7);
        var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
        List<ClaimOutcome> outcomes = [];
        claims.CollectMail(mail, (outcome, _) => outcomes.Add(outcome));
        // By now the first claim is answered and the letter is marked as got. This one is told
        // Taken straight away, without a second packet.
        claims.CollectMail(mail, (outcome, _) => outcomes.Add(outcome));

        Assert.Equal((gold + 120, diamonds + 7), (Save.GetGold(), Save.GetDiamond()));
        Assert.Equal([ClaimOutcome.Claimed, ClaimOutcome.Taken], outcomes);
        var asked = Server.Only<CReqItemPacket>();
        Assert.Equal((CReqItemPacket.eItemType.EMailType, mail.m_nMailID), (asked.m_nPacketType, asked.m_nExtraInfo));
        Assert.True(mail.IsGot);
    }

    /// <summary>
    /// Both replies leave the letter unmarked and the save as it was. Only the outcome differs:
    /// data that already exists is told as Taken, other refusals such as a bad argument as Refused.
    /// </summary>
    [Theory]
    [InlineData(CCommonRespMsg.MSG_OPERATE_DATA_EXIST, ClaimOutcome.Taken)]
    [InlineData(CCommonRespMsg.MSG_ARG_INVALID, ClaimOutcome.Refused)]
    public void A_letter_that_the_server_does_not_grant_now_credits_nothing(short status, ClaimOutcome expected)
    {
        var mail = Letter(coins: 50, diamonds: 50);
        var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
        Server.Answer = _ => StandInServer.Status(status);
        ClaimOutcome? told = null;
        new Claims(Server).CollectMail(mail, (outcome, _) => told = outcome);
        Assert.Equal(expected, told);
        Assert.Equal((gold, diamonds), (Save.GetGold(), Save.GetDiamond()));
        Assert.False(mail.IsGot);
    }

    [Fact]
    public void A_pass_level_pays_each_of_its_rewards_once_and_the_holders_one_only_to_holders()
    {
        var pass = Standing(kills: 100, holder: false);
        var level = Level(id: 1, kills: 50);
        var claims = new Claims(Server);
        long gold = Save.GetGold();
        // Collects the words that ClaimPass reports besides its outcome.
        List<string> told = [];
        List<ClaimOutcome> outcomes = [];
        claims.ClaimPass(level, Claims.PassFree, outcomes.Add, told.Add);
        // The free reward is already marked as got, so this call ends without a request, an
        // outcome or a word.
        claims.ClaimPass(level, Claims.PassFree, outcomes.Add, told.Add);
        // The kills are enough, but the pass is not active, so the holders' reward is turned down
        // without asking the server.
        claims.ClaimPass(level, Claims.PassHolders, outcomes.Add, told.Add);

        Assert.Equal(gold + 20, Save.GetGold());
        Assert.Equal([ClaimOutcome.Claimed], outcomes);
        // Both words belong to the one claim that went through; the two calls that were turned
        // down add nothing.
        Assert.Equal(["CLICK", "SUCCESS"], told);
        Assert.True(pass.isAllReadyGet(1, Claims.PassFree));
        var asked = Assert.IsType<CReqBattlepassReward>(Assert.Single(Server.Sent).Packet);
        Assert.Equal(
            (CReqBattlepassReward.RewardClaim, 1u, 0u),
            (asked.m_nType, asked.m_nKillsOrRewardId, asked.m_nRewardIndex)
        );

        // The pass object belongs to the save, so switching it on here is enough for the next
        // claim to see a holder.
        pass.isActive = true;
        long diamonds = Save.GetDiamond();
        claims.ClaimPass(level, Claims.PassHolders, outcomes.Add, told.Add);
        Assert.Equal(diamonds + 5, Save.GetDiamond());
        // Taken now, although the kills and the active pass would still allow it.
        Assert.False(Claims.CanClaimPass(level, Claims.PassHolders));
    }

    [Fact]
    public void A_pass_level_is_not_claimed_before_its_kills_and_one_booked_before_is_marked_without_paying()
    {
        var pass = Standing(kills: 49, holder: true);
        var claims = new Claims(Server);
        // 49 kills against the 50 needed: the claim must stop before anything is sent.
        claims.ClaimPass(Level(id: 2, kills: 50), Claims.PassFree, _ => Assert.Fail("claimed"), _ => { });
        Assert.Empty(Server.Sent);

        // This brings the count to exactly 50, which is enough.
        pass.AddKillMonster(1);
        long gold = Save.GetGold();
        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_OPERATE_DATA_EXIST);
        ClaimOutcome? outcome = null;
        claims.ClaimPass(Level(id: 2, kills: 50), Claims.PassFree, told => outcome = told, _ => { });
        // The server had booked this reward before. The level is marked so that it is not offered
        // again, but its gold is not paid a second time.
        Assert.Equal(ClaimOutcome.Taken, outcome);
        Assert.Equal(gold, Save.GetGold());
        Assert.True(pass.isAllReadyGet(2, Claims.PassFree));

        // Without an answer nothing is known to be booked, so the reward stays unmarked and can
        // still be claimed later. The outcome callback does not run either.
        Server.Answer = _ => StandInServer.Silence();
        claims.ClaimPass(Level(id: 3, kills: 50), Claims.PassFree, _ => Assert.Fail("claimed"), _ => { });
        Assert.Equal(gold, Save.GetGold());
        Assert.False(pass.isAllReadyGet(3, Claims.PassFree));
    }

    /// <summary>
    /// The amounts are narrowed to ushort, so values above 65535 would wrap round.
    /// </summary>
    private static CMailInfo Letter(int coins, int diamonds) =>
        new()
        {
            m_nMailID = nextMail++,
            m_nMailType = CMailInfo.eMailType.EReimburseMailType,
            m_nCoins = (ushort)coins,
            m_nDiamond = (ushort)diamonds,
        };

    /// <summary>
    /// Resets the pass inside the shared save and returns that same object, so that Claims sees
    /// what a test changes on it. Clear comes first because AddKillMonster adds to the count that
    /// is there. The fresh rewardState leaves no reward marked by an earlier test.
    /// </summary>
    private static LocalSave.BattlePassData Standing(int kills, bool holder)
    {
        var pass = Save.mServerData.mBattlePassData;
        pass.Clear();
        pass.rewardState = new byte[4];
        pass.AddKillMonster((uint)kills);
        pass.isActive = holder;
        return pass;
    }

    /// <summary>
    /// In the reward strings the last number is the amount and the one before it the currency:
    /// "1,1,20" pays 20 gold and "1,2,5" pays 5 diamonds.
    /// </summary>
    private static LocalSave.BattlePassConfigData_Unit Level(int id, int kills) =>
        new()
        {
            id = id,
            conditionParam = kills,
            reward_free = "1,1,20",
            reward_pass = "1,2,5",
        };
}

/// <summary>
/// These two claims differ in where the amounts come from. A feat is paid from its own row once the
/// server accepts, while the daily offer takes what the reply holds, so it cannot be settled by a
/// bare status.
/// </summary>
[Collection(GameStateTest.Turns)]
public sealed class FeatAndOfferClaimTests : SaveTest
{
    /// <summary>Met at the first win of its challenge; 360 gold and 6 diamonds.</summary>
    private const int Feat = 5012;

    [Fact]
    public void A_feat_pays_once_though_it_is_tapped_again_before_the_answer_and_not_before_it_is_met()
    {
        var claims = new Claims(Server);
        var feat = new LocalSave.AchieveDataOne { achieveid = Feat, currentcount = 0 };
        // With a count of 0 the feat is not met, and the call must end before it reaches the
        // server.
        claims.CollectFeat(feat, _ => Assert.Fail("paid before it was met"));
        Assert.Empty(Server.Sent);

        feat.currentcount = 1;
        var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
        int paid = 0;
        // Answers are held back until Release, so the second tap falls while the first request is
        // still on its way.
        Server.Holding = true;
        claims.CollectFeat(feat, _ => paid++);
        // Turned down because IsCollecting is true for this feat; nothing is marked as got yet.
        claims.CollectFeat(feat, _ => paid++);
        Assert.True(claims.IsCollecting(feat));
        Server.Release();
        // After the answer it is the feat's own isgot that stops the third tap.
        claims.CollectFeat(feat, _ => paid++);

        Assert.Equal(1, paid);
        Assert.Equal((gold + 360, diamonds + 6), (Save.GetGold(), Save.GetDiamond()));
        var asked = Server.Only<CReqItemPacket>();
        Assert.Equal(
            (CReqItemPacket.eItemType.EAchieveRewardType, (uint)Feat),
            (asked.m_nPacketType, asked.m_nExtraInfo)
        );
        Assert.True(feat.isgot);
    }

    [Fact]
    public void A_feat_that_the_server_refuses_stays_to_be_collected()
    {
        var feat = new LocalSave.AchieveDataOne { achieveid = Feat, currentcount = 1 };
        long gold = Save.GetGold();
        Server.Answer = _ => StandInServer.Items(CCommonRespMsg.MSG_ARG_INVALID);
        // A refused feat does not call back at all, unlike a letter, which is told its outcome.
        new Claims(Server).CollectFeat(feat, _ => Assert.Fail("paid"));
        Assert.Equal(gold, Save.GetGold());
        // Still open, so the player can try again.
        Assert.False(feat.isgot);
    }

    [Fact]
    public void The_free_offer_of_the_day_takes_the_servers_totals_and_without_its_reply_credits_nothing()
    {
        var claims = new Claims(Server);
        var (gold, diamonds, revives) = (Save.GetGold(), Save.GetDiamond(), Save.GetRebornCount());
        // A success status without a CRespDailyIapReward must change nothing, since there are no
        // totals to take over.
        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_RESPONSE_OK);
        claims.ClaimDailyOffer(_ => Assert.Fail("a bare status holds no totals"));
        Assert.Equal((gold, diamonds, revives), (Save.GetGold(), Save.GetDiamond(), Save.GetRebornCount()));

        // Coins and diamonds are sent as new totals that replace the saved ones, but the revive
        // count is an amount to add: the 1 here raises the count by one.
        Server.Answer = _ =>
            new()
            {
                data = new CRespDailyIapReward
                {
                    m_nTotalCoins = (uint)gold + 500,
                    m_nTotalDiamonds = (uint)diamonds + 20,
                    m_nBattleRebornCount = 1,
                },
            };
        CRespDailyIapReward? claimed = null;
        claims.ClaimDailyOffer(reply => claimed = reply);
        Assert.NotNull(claimed);
        Assert.Equal(
            (gold + 500, diamonds + 20, revives + 1),
            (Save.GetGold(), Save.GetDiamond(), Save.GetRebornCount())
        );
    }
}

[Collection(GameStateTest.Turns)]
public sealed class LayerBoxClaimTests : SaveTest
{
    [Fact]
    public void A_chapter_box_moves_its_ladder_on_and_credits_its_gold_only_when_booked()
    {
        var claims = new Claims(Server);
        var ladder = Save.mStage;
        // Read before the claim, as the ladder itself moves on when the box is booked.
        int next = ladder.GetNextID();
        long gold = Save.GetGold();
        List<Drop_DropModel.DropData> rewards = [new(PropType.eCurrency, (int)CurrencyType.Gold, 90)];
        Server.Answer = _ => StandInServer.Items(CCommonRespMsg.MSG_ARG_INVALID);
        claims.ClaimLayerBox(ladder, rewards, CReqItemPacket.eItemType.ELayerType, next, (got, _) => Assert.Null(got));
        // A refusal must hold back both the step and the gold, or the player would lose the box or
        // be paid without a booking.
        Assert.Equal((next, gold), (ladder.GetNextID(), Save.GetGold()));

        Server.Answer = _ => StandInServer.Items();
        List<Drop_DropModel.DropData>? shown = null;
        claims.ClaimLayerBox(ladder, rewards, CReqItemPacket.eItemType.ELayerType, next, (got, _) => shown = got);
        // The box is asked for by the same id as before, and success moves the ladder by exactly
        // one.
        Assert.Equal((next + 1, gold + 90), (ladder.GetNextID(), Save.GetGold()));
        Assert.Equal(90, Assert.Single(shown!).count);
    }
}

[Collection(GameStateTest.Turns)]
public sealed class AdRewardTests : SaveTest
{
    [Fact]
    public void Keys_for_an_ad_use_up_one_of_the_days_ads_once_the_server_gives_them_and_none_before()
    {
        var claims = new Claims(Server);
        Save.UserInfo_SetAdKeyCount(3);
        Server.Answer = _ => StandInServer.Silence();
        // Silence is told as false and leaves the day's three ads whole. The ad wheel does the
        // opposite and spends its ad at once.
        claims.ClaimAdKeys(5, Assert.False);
        Assert.Equal(3, Save.UserInfo_GetAdKeyCount());

        Server.Answer = _ => StandInServer.Items();
        claims.ClaimAdKeys(5, Assert.True);
        Assert.Equal(2, Save.UserInfo_GetAdKeyCount());
        // The unanswered request is Sent[0]; this is the one that was granted.
        var asked = Assert.IsType<CReqItemPacket>(Server.Sent[1].Packet);
        Assert.Equal((CReqItemPacket.eItemType.EAdGetLifeType, (ushort)5), (asked.m_nPacketType, asked.m_nLife));
    }

    /// <summary>
    /// Both rows ask for a revive priced at 30, and the free one differs only in what the save
    /// pays.
    /// </summary>
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 0)]
    public void A_revive_costs_its_diamonds_unless_it_is_the_free_one(bool free, int spent)
    {
        long diamonds = Save.GetDiamond();
        new ShopPurchases(Server).BuyRevive(30, free, (bought, _) => Assert.True(bought.Bought));
        Assert.Equal(diamonds - spent, Save.GetDiamond());
        // The packet names the price of 30 even when the revive is free.
        Assert.Equal((ushort)30, Server.Only<CLifeTransPacket>().m_nMaterial);
    }
}
