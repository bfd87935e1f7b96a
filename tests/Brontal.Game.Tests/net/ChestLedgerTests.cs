/*
 * Sends the server hand-made purchase packets that the game's screens could not produce, and
 * checks that it refuses them without touching the account. The small builder methods fill in one
 * kind of packet each, with prices and contents as the caller states them, and the table of lies
 * pairs such a packet with a description. The test logs in, asks for each lie in turn, compares
 * the holdings before and after, and then sends two honest requests that must go through.
 */
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CLifeTransPacket;
using static GameProtocol.CReqItemPacket;

namespace Brontal.Tests;

/// <summary>The server books a chest or an exchange only as the game itself could have made it.</summary>
public class ChestLedgerTests
{
    /// <summary>
    /// Plain is the piece in the chest that the server accepts at the end; Great is asked for at
    /// the same price and refused.
    /// </summary>
    private const uint Plain = 1010101;
    private const uint Great = 1010104;
    private const int WayfarerPrice = 60;

    /// <summary>What a client that lies might ask, none of which the game's own screens can send.</summary>
    private static readonly (string What, Func<CProtocolBase> Request)[] Lies =
    [
        ("a piece that the Wayfarer's chest never holds", () => Chest(eItemType.ETimeType, WayfarerPrice, (Great, 1))),
        ("a price that the chest does not ask", () => Chest(eItemType.ETimeType, WayfarerPrice - 5, (Plain, 1))),
        ("two pieces from one chest", () => Chest(eItemType.ETimeType, WayfarerPrice, (Plain, 1), (Plain, 1))),
        ("scrolls beyond the chest's stack", () => Chest(eItemType.ETimeType, WayfarerPrice, (30101, 40))),
        ("ten chests at the price of one", () => Chest(eItemType.EDiamondLarge10, 300, Ten())),
        ("nine chests for the price of ten", () => Chest(eItemType.EDiamondLarge10, 2680, Ten()[..9])),
        ("a pack of gold a diamond too cheap", () => Gold(coins: 480, diamonds: 39)),
        ("a potion at a gold price that no potion has", () => Potion(eLifeTransType.ETransCoinToPotion, 599)),
        ("diamonds that buy neither a potion nor a revive", () => Potion(eLifeTransType.ETransDiamondToPotion, 41)),
        ("a mystic piece below its price", () => Mystic(1010202, coins: 899)),
        ("an ad's prize that no mystic shop gives", () => AdPrize(coins: 99_999)),
    ];

    [Fact]
    public void A_chest_or_an_exchange_that_the_game_could_not_have_made_is_refused_and_changes_nothing()
    {
        Scenario.Run(game =>
        {
            game.LogIn();
            game.Reports.Allow($"statecode:{MSG_ARG_INVALID}");
            // A snapshot of the holdings as text, so that one comparison after all the lies covers
            // whatever it lists.
            string before = Holdings.Now();
            foreach (var (what, request) in Lies)
            {
                // The packet is built only now, because its transaction id comes from the save of
                // the running game. The lie's description stands on both sides of the comparison,
                // so that a failure names it, and the code is read from whichever of the two
                // answers carries one.
                var answer = game.Ask(request());
                Assert.Equal(
                    (what, MSG_ARG_INVALID),
                    (what, answer.ServerStatus?.m_nStatusCode ?? answer.error?.m_nStatusCode)
                );
            }
            // Logs in afresh before comparing, so that the check does not rest on what the client
            // held before the lies.
            LocalSave.Instance.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            Assert.Equal(before, Holdings.Now());

            // Without an honest chest and an honest exchange, a server that refused everything
            // would pass.
            Assert.True(
                game.Ask(Chest(eItemType.ETimeType, WayfarerPrice, (Plain, 1))).IsSuccess,
                "a chest the game could roll"
            );
            Assert.True(game.Ask(Gold(coins: 480, diamonds: 40)).IsSuccess, "the first pack at its price");
            LocalSave.Instance.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            // The chest costs 60 and the gold 40, so a balance of 0 shows that both prices, 100 in
            // all, were taken.
            Assert.Equal(0, LocalSave.Instance.GetDiamond());
        });
    }

    /// <summary>
    /// The same piece ten times, one of each; the lie about nine chests cuts the last one off.
    /// </summary>
    private static (uint, uint)[] Ten() => [.. Enumerable.Repeat((1010202u, 1u), 10)];

    /// <summary>
    /// Each item gets a unique id of its own, even when two share an equipment id, and its count
    /// travels in m_nFragment.
    /// </summary>
    private static CReqItemPacket Chest(eItemType kind, uint diamonds, params (uint Id, uint Count)[] items) =>
        new()
        {
            m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
            m_nPacketType = kind,
            m_nDiamondAmount = diamonds,
            arrayEquipItems =
            [
                .. items.Select(item => new CEquipmentItem
                {
                    m_nUniqueID = Utils.GenerateUUID(),
                    m_nEquipID = item.Id,
                    m_nLevel = 1,
                    m_nFragment = item.Count,
                }),
            ],
        };

    /// <summary>
    /// The kind decides whether the price means coins or diamonds; both travel in m_nMaterial.
    /// </summary>
    private static CLifeTransPacket Potion(eLifeTransType kind, ushort price) =>
        new()
        {
            m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
            m_nType = kind,
            m_nMaterial = price,
        };

    private static CEquipTrans Mystic(uint piece, uint coins) =>
        new()
        {
            m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
            m_nType = CEquipTrans.eEquipTransType.ETransBuyType,
            m_nCoins = coins,
            m_stEquipItem = new()
            {
                m_nUniqueID = Utils.GenerateUUID(),
                m_nEquipID = piece,
                m_nLevel = 1,
                m_nFragment = 1,
            },
        };

    /// <summary>
    /// A chest packet without items or diamonds, to which the claimed coins are added.
    /// </summary>
    private static CReqItemPacket AdPrize(uint coins)
    {
        var request = Chest(eItemType.eBlackAdShop, 0);
        request.m_nCoinAmount = coins;
        return request;
    }

    private static CDiamondToCoin Gold(uint coins, uint diamonds) =>
        new()
        {
            m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
            m_nCoins = coins,
            m_nDiamonds = diamonds,
        };
}
