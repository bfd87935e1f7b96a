namespace Brontal.Tests;

[Collection(GameStateTest.Turns)]
public sealed class ShopPurchaseTests : SaveTest
{
    private const LocalSave.TimeBoxType Box = LocalSave.TimeBoxType.BoxChoose_DiamondNormal;

    [Fact]
    public void A_gold_pack_sets_both_balances_to_the_servers_totals_and_a_refusal_or_silence_changes_neither()
    {
        var shop = new ShopPurchases(Server);
        var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
        List<Purchase> outcomes = [];

        Server.Answer = _ => Teller.Status(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY);
        shop.BuyGold(gold: 900, diamonds: 60, outcomes.Add);
        Server.Answer = _ => Teller.Silence();
        shop.BuyGold(gold: 900, diamonds: 60, outcomes.Add);
        Assert.Equal((gold, diamonds), (Save.GetGold(), Save.GetDiamond()));
        Assert.Equal(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY, outcomes[0].Refusal?.m_nStatusCode);
        Assert.Equal((false, null), (outcomes[1].Bought, outcomes[1].Refusal));

        Server.Answer = _ => Totals(gold + 900, diamonds - 60);
        shop.BuyGold(gold: 900, diamonds: 60, outcomes.Add);
        Assert.Equal((gold + 900, diamonds - 60), (Save.GetGold(), Save.GetDiamond()));
        Assert.Equal((true, true), (outcomes[2].Bought, outcomes[2].Gained));
        var asked = Assert.IsType<CDiamondToCoin>(Server.Sent[2].Packet);
        Assert.Equal((900u, 60u), (asked.m_nCoins, asked.m_nDiamonds));
        Assert.Equal(3, Server.Sent.Select(sent => ((CDiamondToCoin)sent.Packet).m_nTransID).Distinct().Count());
    }

    [Fact]
    public void Keys_take_their_price_once_when_the_server_agrees_and_nothing_when_it_refuses()
    {
        var shop = new ShopPurchases(Server);
        long diamonds = Save.GetDiamond();
        Server.Answer = _ => Teller.Status(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY);
        shop.BuyKeys(30, (bought, _) => Assert.False(bought.Bought));
        Assert.Equal(diamonds, Save.GetDiamond());

        Server.Answer = _ => Teller.Status(CCommonRespMsg.MSG_RESPONSE_OK);
        int told = 0;
        shop.BuyKeys(30, (bought, _) => told += bought.Bought ? 1 : 100);
        Assert.Equal((diamonds - 30, 1), (Save.GetDiamond(), told));
        var asked = Assert.IsType<CLifeTransPacket>(Server.Sent[1].Packet);
        Assert.Equal(
            (CLifeTransPacket.eLifeTransType.ETransDiamondToLife, (ushort)30),
            (asked.m_nType, asked.m_nMaterial)
        );
    }

    [Fact]
    public void A_box_opening_uses_the_timed_one_first_then_an_extra_one_and_only_then_costs_diamonds()
    {
        var shop = new ShopPurchases(Server);
        Save.Modify_TimeBoxCount(Box, 1 - Save.GetTimeBoxCount(Box), over: false);
        Save.SetDiamondExtraCount(Box, 1);
        long diamonds = Save.GetDiamond();
        List<BoxOpening> openings = [];
        Server.Answer = _ => Teller.Items();

        shop.OpenDiamondBox(Box, new CReqItemPacket(), price: 0, openings.Add);
        Assert.Equal((0, 1, diamonds), (Save.GetTimeBoxCount(Box), Save.GetDiamondExtraCount(Box), Save.GetDiamond()));
        shop.OpenDiamondBox(Box, new CReqItemPacket(), price: 0, openings.Add);
        Assert.Equal((0, 0, diamonds), (Save.GetTimeBoxCount(Box), Save.GetDiamondExtraCount(Box), Save.GetDiamond()));
        shop.OpenDiamondBox(Box, new CReqItemPacket(), price: 60, openings.Add);
        Assert.Equal(
            (0, 0, diamonds - 60),
            (Save.GetTimeBoxCount(Box), Save.GetDiamondExtraCount(Box), Save.GetDiamond())
        );
        Assert.Equal([true, false, false], openings.Select(opening => opening.Timed));
        Assert.All(openings, opening => Assert.True(opening.Opened));
    }

    [Theory]
    [InlineData(CCommonRespMsg.MSG_NOT_ENOUGH_CURRENCY, false)]
    [InlineData(CCommonRespMsg.MSG_RESPONSE_OK, true)]
    public void A_box_that_the_server_does_not_book_takes_neither_the_opening_nor_the_diamonds(short status, bool bare)
    {
        var shop = new ShopPurchases(Server);
        Save.SetDiamondExtraCount(Box, 1);
        long diamonds = Save.GetDiamond();
        BoxOpening? opened = null;
        // A bare OK is no booking of the items either: only an item reply is.
        Server.Answer = _ => bare ? Teller.Status(status) : Teller.Items(status);
        shop.OpenDiamondBox(Box, new CReqItemPacket(), price: 60, opening => opened = opening);
        Assert.False(opened?.Opened);
        Assert.Equal((1, diamonds), (Save.GetDiamondExtraCount(Box), Save.GetDiamond()));
    }

    private static NetResponse Totals(long gold, long diamonds) =>
        new()
        {
            data = new CRespDimaonToCoin { m_nCoins = (uint)gold, m_nDiamonds = (uint)diamonds },
        };
}
