using static GameProtocol.CReqItemPacket;

namespace Brontal.Server;

// The diamond chests. The game rolls them; the server sees that the roll is one that the chest can give, and that a
// paid opening costs one of the chest's prices.
internal sealed partial class Teller
{
    private const int ChestsInBundle = 10;

    /// <summary>A chest's diamond amount is its price, which a free opening does not pay.</summary>
    private byte[] OpenBox(CReqItemPacket request, BoxStock box, ChestLoot loot)
    {
        CheckRoll(request, loot, count: 1);
        if (!box.TryOpenFree(now))
            PayForBox(request, loot.Prices.Contains((int)request.m_nDiamondAmount));
        return Replies.Items(request, request.m_nPacketType, GrantAllButDiamonds(request));
    }

    private byte[] OpenTenBoxes(CReqItemPacket request)
    {
        CheckRoll(request, rules.LargeLoot, ChestsInBundle);
        PayForBox(request, request.m_nDiamondAmount == rules.TenChestsPrice);
        var items = GrantAllButDiamonds(request);
        // Here the game adds the stacks by itself.
        items.RemoveAll(item => rules.Stacks(item.m_nEquipID));
        return Replies.Items(request, request.m_nPacketType, items);
    }

    /// <summary>So many things, each of which the chest can hold, and nothing else besides.</summary>
    private static void CheckRoll(CReqItemPacket request, ChestLoot loot, int count) =>
        Refusal.Unless(
            request.arrayEquipItems.Length == count
                && request.arrayEquipItems.All(loot.Holds)
                && request is { m_nCoinAmount: 0, m_nLife: 0, m_nRebornCount: 0, m_nExperince: 0 }
                && request is { m_nNormalDiamondItem: 0, m_nLargeDiamondItem: 0 },
            MSG_ARG_INVALID
        );

    private void PayForBox(CReqItemPacket request, bool isPrice)
    {
        Refusal.Unless(request.m_nDiamondAmount > 0, MSG_NOT_ENOUGH_COUNT);
        Refusal.Unless(isPrice, MSG_ARG_INVALID);
        Account.Diamonds.Pay(request.m_nDiamondAmount);
    }
}
