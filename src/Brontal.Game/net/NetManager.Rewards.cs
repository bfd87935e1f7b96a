using static TableTool.Drop_DropModel;

namespace Zor.Net;

public static partial class NetManager
{
    /// <summary>The request that reports these drops. The caller says where they come from.</summary>
    /// <param name="addequipmust">Puts the equipment into the save at once, before the server has given it row ids.</param>
    public static CReqItemPacket GetItemPacket(List<DropData>? list, bool addequipmust, bool inittransid)
    {
        list ??= [];
        var drops = LocalModelManager.Instance.Drop_Drop;
        var packet = new CReqItemPacket
        {
            m_nTransID = inittransid ? LocalSave.Instance.SaveExtra.GetTransID() : 0,
            m_nCoinAmount = (uint)drops.GetDropGold(list),
            m_nDiamondAmount = (uint)drops.GetDropDiamond(list),
            m_nLife = (ushort)drops.GetDropKey(list),
            m_nExperince = (ushort)drops.GetDropExp(list),
            m_nNormalDiamondItem = (ushort)drops.GetDropDiamondBoxNormal(list),
            m_nLargeDiamondItem = (ushort)drops.GetDropDiamondBoxLarge(list),
            m_nRebornCount = (ushort)list.Where(IsRevive).Sum(drop => drop.count),
            arrayEquipItems = [.. drops.GetDropEquips(list).Select(NewItem)],
        };
        if (addequipmust)
            foreach (var item in packet.arrayEquipItems)
                LocalSave.Instance.AddProp(item);
        return packet;
    }

    /// <summary>The request that reports what a run has won. Its equipment goes into the save at once.</summary>
    public static CReqItemPacket GetGameOverPacket(
        CReqItemPacket.eItemType type,
        List<DropData>? list,
        bool inittransid
    )
    {
        var packet = GetItemPacket(list, addequipmust: true, inittransid);
        packet.m_nPacketType = type;
        if (!CReqItemPacket.IsGameOver(type))
            FaultSink.Report("NetManager.GetGameOverPacket", $"type {type} is not a gameover type");
        return packet;
    }

    private static bool IsRevive(DropData drop) =>
        drop.type == PropType.eCurrency && drop.id == (int)CurrencyType.Reborn;

    private static CEquipmentItem NewItem(DropData drop) =>
        new()
        {
            m_nUniqueID = Utils.GenerateUUID(),
            m_nEquipID = (uint)drop.id,
            m_nLevel = 1,
            m_nFragment = (uint)drop.count,
        };
}
