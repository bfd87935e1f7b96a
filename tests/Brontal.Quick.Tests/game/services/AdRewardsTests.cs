/*
 * Checks when AdRewards pays out and what it reports, for the merchant's prize, the two wheels and
 * the harvest. The inherited Server plays the other side: Answer makes the reply to a packet, and
 * Sent keeps the packets in order with the way they were sent. Save is shared by the tests that
 * use it, so they run in one collection and compare with amounts read beforehand instead of fixed
 * totals.
 */
namespace Brontal.Tests;

[Collection(GameStateTest.Turns)]
public sealed class AdRewardsTests : SaveTest
{
    [Fact]
    public void The_merchants_prize_is_credited_once_the_server_books_it_and_a_refusal_credits_nothing()
    {
        var ads = new AdRewards(Server);
        var prize = new Shop_MysticShop
        {
            ProductType = (int)PropType.eCurrency,
            ProductId = (int)CurrencyType.Diamond,
            ProductNum = 25,
        };
        long diamonds = Save.GetDiamond();
        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY);
        // The callback runs on a refusal too, with null in place of the rewards.
        ads.ClaimMerchantPrize(prize, (got, _) => Assert.Null(got));
        Assert.Equal(diamonds, Save.GetDiamond());

        Server.Answer = _ => StandInServer.Status(CCommonRespMsg.MSG_RESPONSE_OK);
        List<Drop_DropModel.DropData>? shown = null;
        ads.ClaimMerchantPrize(prize, (got, _) => shown = got);
        Assert.Equal(diamonds + 25, Save.GetDiamond());
        Assert.Equal(25, Assert.Single(shown!).count);
        // The refused request is Sent[0], so the granted one is at index 1.
        var asked = Assert.IsType<CReqItemPacket>(Server.Sent[1].Packet);
        Assert.Equal((CReqItemPacket.eItemType.eBlackAdShop, 25u), (asked.m_nPacketType, asked.m_nDiamondAmount));
    }

    [Fact]
    public void The_ad_wheel_uses_up_one_battle_ad_whatever_the_server_says_and_reports_its_diamonds_as_lucky()
    {
        var ads = new AdRewards(Server);
        Save.BattleAd_Set(3);
        int booked = 0;
        Server.Answer = _ => StandInServer.Silence();
        ads.BookAdWheel(40, () => booked++);
        // The ad is spent when the wheel is booked and not when the reply comes: silence still
        // takes the count from 3 to 2, but the booked callback waits for an answer.
        Assert.Equal((2, 0), (Save.BattleAd_Get(), booked));

        Server.Answer = _ => StandInServer.Items();
        ads.BookAdWheel(40, () => booked++);
        Assert.Equal((1, 1), (Save.BattleAd_Get(), booked));
        var (packet, type) = Server.Sent[1];
        var asked = Assert.IsType<CReqItemPacket>(packet);
        Assert.Equal(
            (CReqItemPacket.eItemType.EAdGetLuckyType, 40u, SendType.eUDP),
            (asked.m_nPacketType, asked.m_nDiamondAmount, type)
        );
    }

    [Fact]
    public void The_gold_wheel_credits_its_diamonds_at_once_and_queues_one_report_of_them_and_none_for_nothing()
    {
        var ads = new AdRewards(Server);
        long diamonds = Save.GetDiamond();
        // Crediting is static and sends nothing. The two credits add up to the 45 that is reported
        // in one packet below, and the report itself must not pay them again.
        AdRewards.CreditWheelDiamonds(30);
        AdRewards.CreditWheelDiamonds(15);
        // A total of zero must queue no packet.
        ads.ReportGoldWheel(0);
        Assert.Empty(Server.Sent);

        ads.ReportGoldWheel(45);
        Assert.Equal(diamonds + 45, Save.GetDiamond());
        var asked = Server.Only<CReqItemPacket>();
        Assert.Equal(
            (CReqItemPacket.eItemType.EGoldWheelType, 45u, SendType.eCache),
            (asked.m_nPacketType, asked.m_nDiamondAmount, Server.Sent[0].Type)
        );
    }

    [Fact]
    public void The_harvest_pays_its_gold_once_booked_keeps_it_on_a_refusal_and_forfeits_a_forged_hoard_unasked()
    {
        var ads = new AdRewards(Server);
        var harvest = Save.mHarvest;
        harvest.Clear();
        harvest.AddGold(80);
        long gold = Save.GetGold();
        Server.Answer = _ => StandInServer.Items(CCommonRespMsg.MSG_ARG_INVALID);
        // True says that the harvest was asked for, not that it was paid: here the server refuses,
        // and the callback gets null.
        Assert.True(ads.CollectHarvest(Assert.Null));
        // The refused gold stays in the harvest, so the next call can ask for the same 80 again.
        Assert.Equal((gold, 80), (Save.GetGold(), harvest.gold));

        Server.Answer = _ => StandInServer.Items();
        List<Drop_DropModel.DropData>? hoard = null;
        Assert.True(ads.CollectHarvest(got => hoard = got));
        // Once booked, the 80 moves from the harvest to the save, which leaves the harvest empty.
        Assert.Equal((gold + 80, 0), (Save.GetGold(), harvest.gold));
        Assert.Equal(80, Assert.Single(hoard!).count);
        Assert.Equal(
            CReqItemPacket.eItemType.EGameHarvestType,
            Assert.IsType<CReqItemPacket>(Server.Sent[1].Packet).m_nPacketType
        );

        // The hoard now holds 500 diamonds beside its 50 gold. It is turned down before any
        // request, so the result is false and the callback must not run.
        harvest.AddGold(50);
        harvest.AddItem(new(PropType.eCurrency, (int)CurrencyType.Diamond, 500));
        Assert.False(ads.CollectHarvest(_ => Assert.Fail("a forged hoard was asked for")));
        // Still the two requests from above. The 50 gold is lost with the diamonds: the harvest is
        // emptied and the save gains nothing.
        Assert.Equal(2, Server.Sent.Count);
        Assert.Equal((gold + 80, 0), (Save.GetGold(), harvest.gold));
        // The forgery is told to the player, who has no window here.
        Assert.Contains(TakeReports(), report => report.Contains("PopWindowOne"));
    }
}
