using static GameProtocol.CReqItemPacket.eItemType;

namespace Brontal.Tests;

/// <summary>The rewards that the game reports, as it frames them.</summary>
public static class Rewards
{
    public const uint Sickle = 1010201;
    public const uint Scroll = 30101;

    /// <summary>An id that no table knows.</summary>
    public const uint Unknown = 4242;

    public static CEquipmentItem Item(string uniqueId, uint id, uint count = 1) =>
        new()
        {
            m_nUniqueID = uniqueId,
            m_nEquipID = id,
            m_nFragment = count,
        };

    public static CReqItemPacket RunsEnd(uint transID, int layer = 0, uint gold = 0, params CEquipmentItem[] items) =>
        new()
        {
            m_nTransID = transID,
            m_nPacketType = EBattleType,
            m_nExtraInfo = (uint)layer,
            m_nCoinAmount = gold,
            arrayEquipItems = items,
        };

    /// <summary>What the gold wheel grants, which nothing can refuse.</summary>
    public static CReqItemPacket Gift(uint transID, uint gold = 0, uint diamonds = 0) =>
        new()
        {
            m_nTransID = transID,
            m_nPacketType = EGoldWheelType,
            m_nCoinAmount = gold,
            m_nDiamondAmount = diamonds,
        };

    /// <summary>The echo of each item: its unique id, its id, its row and the count that the game adds.</summary>
    public static IEnumerable<(string, uint, ulong, uint)> Echoes(IEnumerable<CEquipmentItem> items) =>
        items.Select(item => (item.m_nUniqueID, item.m_nEquipID, item.m_nRowID, item.m_nFragment));
}
