/*
 * Checks how the server uses transaction ids to apply a request once. A request that matches an
 * earlier one gets the earlier answer back, the same id with other content counts as new, and a
 * refusal leaves nothing behind. Each test logs in on its own desk, sends requests with ids chosen
 * by hand and compares replies and the stored account.
 */
using Brontal.Server;
using static Brontal.Tests.Rewards;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CReqItemPacket;
using static GameProtocol.CReqItemPacket.eItemType;

namespace Brontal.Tests;

public sealed class TransactionTests : IDisposable
{
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void A_request_sent_again_is_applied_once_and_answered_as_the_first_time_also_after_a_restart()
    {
        desk.LogIn();
        // Applied again, the run would give its bow another row.
        var run = () => RunsEnd(transID: 5, gold: 70, items: Item("won", Sickle));
        byte[] first = desk.Send(run());

        Assert.Equal(first, desk.Send(run()));
        desk.Restart();
        Assert.Equal(first, desk.Send(run()));

        // A new account's 100 and the run's 70, counted once; a second application would give 240.
        Assert.Equal(170, desk.Account().Gold.Amount);
        Assert.Single(desk.Account().Bag.Items, item => item.Id == Sickle);
        Assert.Equal(5u, desk.Account().LastTransID);
    }

    [Fact]
    public void Ids_may_come_out_of_order_be_reused_for_something_new_or_be_shared_by_two_accounts()
    {
        desk.LogIn();
        desk.LogIn("tablet");

        desk.Send(Gift(transID: 9, gold: 1));
        desk.Send(Gift(transID: 3, gold: 10));
        // A game that has lost its counter sends new requests under old ids.
        desk.Send(Gift(transID: 9, gold: 100));
        desk.Send(Gift(transID: 9, gold: 1000), "tablet");

        // The first account adds 1, 10 and 100 to its starting 100. The tablet adds 1000 to its
        // own 100, although id 9 was already used by the other account.
        Assert.Equal((211, 1100), (desk.Account().Gold.Amount, desk.Account("tablet").Gold.Amount));
        Assert.Equal(9u, desk.Account().LastTransID);
    }

    [Fact]
    public void A_refused_request_leaves_the_account_as_it_was_and_is_not_remembered()
    {
        desk.LogIn();
        var cost = desk.Rules.EquipmentCosts[1];
        uint scroll = (uint)desk.Rules.Equipment[Account.FirstWeapon].UpgradeNeed;
        // The price must equal the starting gold, so that the request passes the gold check and
        // fails only on the scrolls.
        Assert.Equal(100, cost.UpCoins);
        // The gold is taken before the scrolls are found short, and must come back.
        var levelUp = new CItemUpgarde
        {
            m_nTransID = 1,
            m_nRowID = 1,
            m_nCoins = (uint)cost.UpCoins,
            arrayItems = [new() { m_nEquipID = scroll, m_nMaterial = (uint)cost.UpMaterials }],
        };
        string before = Json.Write(desk.Account());

        Assert.Equal(Replies.Status(MSG_NOT_ENOUGH_MATERIAL), desk.Send(levelUp));
        Assert.Equal(before, Json.Write(desk.Account()));

        desk.Send(RunsEnd(transID: 2, items: Item("s", scroll, (uint)cost.UpMaterials)));
        // The very same request, id included. Had the refusal been remembered, it would be refused
        // again in spite of the new scrolls.
        Assert.Equal(Replies.Status(), desk.Send(levelUp));
        var account = desk.Account();
        Assert.Equal((0, 0, 2), (account.Gold.Amount, account.Bag.Find(scroll)!.Count, account.Bag.FindRow(1)!.Level));
    }
}
