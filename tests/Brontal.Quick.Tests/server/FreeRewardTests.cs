/*
 * Sends reward packets of several kinds to the server through Desk and checks both the status that
 * comes back and the account left behind. xUnit builds a new instance for each test, so each one
 * starts from its own freshly logged-in desk, whose 100 gold and 100 diamonds the expected sums
 * build on. Reward makes the packets, and the Feat and Rung helpers add the row that is claimed.
 * Where a request must be refused, the account is compared as whole JSON or by its balances, so
 * that a partial grant would show.
 */
using Brontal.Server;
using static Brontal.Tests.Rewards;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CReqItemPacket;
using static GameProtocol.CReqItemPacket.eItemType;

namespace Brontal.Tests;

public sealed class FreeRewardTests : IDisposable
{
    private readonly Desk desk = new();
    /// <summary>
    /// Raised before use, so the first packet carries 1. A claim made twice goes out under a new
    /// id, so its refusal comes from the reward's own rule and not from an id already answered.
    /// </summary>
    private uint transID;

    public FreeRewardTests() => desk.LogIn();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void The_harvest_restarts_its_clock_without_telling_the_game_a_time()
    {
        // Moves Now away from the login; otherwise a harvest start that was never reset could
        // still equal Now below.
        desk.Pass(TimeSpan.FromHours(3));

        var items = Reply.Items(
            desk.Send(Reward(EGameHarvestType, gold: 300, items: [Item("h", Scroll, 2)])),
            EGameHarvestType
        );

        Assert.Equal([("h", Scroll, 3UL, 2u)], Echoes(items));
        Assert.Equal((desk.Now, 400), (desk.Account().HarvestStart, desk.Account().Gold.Amount));
    }

    [Fact]
    public void Ads_for_keys_run_out_for_the_day_and_come_back_at_midnight()
    {
        int keys = desk.Account().Keys.Count;
        int perAd = desk.Rules.Config.ad_key_count;

        for (int ad = 0; ad < AdAllowance.KeyAdsPerDay; ad++)
        {
            byte[] reply = desk.Send(Reward(EAdGetLifeType));
            Assert.Equal(MSG_RESPONSE_OK, Reply.Status(reply));
            Assert.True(Reply.CarriesState(reply), "the game learns of the keys from the reply alone");
        }
        // Four ads have used up the day's allowance, so the fifth gets a bare status and adds no
        // keys.
        Assert.Equal(Replies.Status(MSG_NOT_ENOUGH_COUNT), desk.Send(Reward(EAdGetLifeType)));
        Assert.Equal((keys + 4 * perAd, 0), (desk.Account().Keys.Count, desk.Account().Ads.KeyAds));

        // The allowance returns with the date, not a full day after the last ad; this one ad then
        // leaves three of four.
        desk.Clock = desk.Clock.Date.AddDays(1);
        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(Reward(EAdGetLifeType))));
        Assert.Equal(AdAllowance.KeyAdsPerDay - 1, desk.Account().Ads.KeyAds);
    }

    /// <summary>The ad shop's prizes are 500 gold, 20 diamonds, or one piece of the second quality.</summary>
    [Fact]
    public void The_ad_wheel_and_the_gold_wheel_grant_what_the_game_names_and_the_ad_shop_only_one_of_its_prizes()
    {
        const uint Prize = 1010102;
        // Runs one spin past the allowance: six spins where five are allowed. All six are paid,
        // which gives the 30 diamonds in the last sum, while WheelAds stops at zero.
        for (int spin = 0; spin <= AdAllowance.WheelAdsPerDay; spin++)
            Reply.Items(desk.Send(Reward(EAdGetLuckyType, diamonds: 5)), EAdGetLuckyType);
        string before = Json.Write(desk.Account());
        // Each request misses the prizes in its own way: a wrong sum with a wrong item, one gold
        // too many, two prizes at once, two pieces for one, and gold together with the piece.
        CReqItemPacket[] noPrizes =
        [
            Reward(eBlackAdShop, gold: 7, items: [Item("s", Sickle)]),
            Reward(eBlackAdShop, gold: 501),
            Reward(eBlackAdShop, gold: 500, diamonds: 20),
            Reward(eBlackAdShop, items: [Item("s", Prize, 2)]),
            Reward(eBlackAdShop, gold: 500, items: [Item("s", Prize)]),
        ];
        foreach (var request in noPrizes)
            Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(request));
        Assert.Equal(before, Json.Write(desk.Account()));

        Reply.Items(desk.Send(Reward(eBlackAdShop, gold: 500)), eBlackAdShop);
        Assert.Equal(
            [("s", Prize, 3UL, 1u)],
            Echoes(Reply.Items(desk.Send(Reward(eBlackAdShop, items: [Item("s", Prize)])), eBlackAdShop))
        );
        Reply.Items(desk.Send(Reward(EGoldWheelType, gold: 11, diamonds: 2)), EGoldWheelType);

        var account = desk.Account();
        // Gold is 100 + 500 from the ad shop + 11 from the gold wheel; the refused requests add
        // nothing.
        Assert.Equal((0, 100 + 6 * 5 + 2, 611), (account.Ads.WheelAds, account.Diamonds.Amount, account.Gold.Amount));
    }

    /// <summary>Feat 5012 pays 360 gold and 6 diamonds.</summary>
    [Fact]
    public void A_feat_pays_exactly_its_row_once_and_nothing_for_a_feat_that_no_row_names()
    {
        CReqItemPacket Feat(uint id, uint gold, uint diamonds)
        {
            var request = Reward(EAchieveRewardType, gold, diamonds);
            request.m_nExtraInfo = id;
            return request;
        }
        // The balance before any claim. The sums below rely on this object staying as it was read
        // while later requests change the account.
        var account = desk.Account();
        string before = Json.Write(account);
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(Feat(5012, 3600, 6)));
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(Feat(5012, 360, 0)));
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(Feat(4999, 360, 6)));
        Assert.Equal(before, Json.Write(desk.Account()));

        Reply.Items(desk.Send(Feat(5012, 360, 6)), EAchieveRewardType);
        Assert.Equal(
            (account.Gold.Amount + 360, account.Diamonds.Amount + 6),
            (desk.Account().Gold.Amount, desk.Account().Diamonds.Amount)
        );
        Assert.Equal(Replies.Status(MSG_OPERATE_DATA_EXIST), desk.Send(Feat(5012, 360, 6)));
        Assert.Equal(account.Gold.Amount + 360, desk.Account().Gold.Amount);
    }

    /// <summary>Rung 1 pays 500 gold and 20 diamonds, rung 2 800 and 25.</summary>
    [Fact]
    public void The_ladder_pays_its_rungs_in_order_once_each_and_only_as_their_rows_say()
    {
        CReqItemPacket Rung(uint rung, uint gold, uint diamonds)
        {
            var request = Reward(EChallengeRewardType, gold, diamonds);
            request.m_nExtraInfo = rung;
            return request;
        }
        var account = desk.Account();
        // Rung 2 is refused here although its amounts match its row, because rung 1 is still
        // unpaid; the same claim succeeds further down. The wrong amount for rung 1 does not use
        // that rung up either.
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(Rung(2, 800, 25)));
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(Rung(1, 5000, 20)));
        Reply.Items(desk.Send(Rung(1, 500, 20)), EChallengeRewardType);
        Assert.Equal(Replies.Status(MSG_OPERATE_DATA_EXIST), desk.Send(Rung(1, 500, 20)));
        Reply.Items(desk.Send(Rung(2, 800, 25)), EChallengeRewardType);
        Assert.Equal(
            (account.Gold.Amount + 1300, account.Diamonds.Amount + 45, 2u),
            (desk.Account().Gold.Amount, desk.Account().Diamonds.Amount, desk.Account().LadderPaid)
        );
    }

    private CReqItemPacket Reward(eItemType kind, uint gold = 0, uint diamonds = 0, CEquipmentItem[]? items = null) =>
        new()
        {
            m_nTransID = ++transID,
            m_nPacketType = kind,
            m_nCoinAmount = gold,
            m_nDiamondAmount = diamonds,
            arrayEquipItems = items ?? [],
        };
}
