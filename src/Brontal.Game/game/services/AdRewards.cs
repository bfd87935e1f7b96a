using static TableTool.Drop_DropModel;

namespace Brontal;

/// <summary>
/// What a watched ad, or a wheel that the battle offers, brings: the merchant's prize, the ad wheel's and the gold
/// wheel's diamonds, and the harvest's hoard. Nothing that the server must book is credited before it agrees.
/// </summary>
public sealed class AdRewards(IRequests server)
{
    public static AdRewards Live { get; } = new(ServerRequests.Instance);

    private static LocalSave Save => LocalSave.Instance;

    /// <summary>
    /// Asks for the prize that the merchant gives for an ad. Once the server books it, its list is taken into the bag
    /// and handed back to be shown.
    /// </summary>
    /// <param name="claimed">With what the prize gave, or null when the server refused it.</param>
    public void ClaimMerchantPrize(Shop_MysticShop prize, Action<List<DropData>?, NetResponse> claimed)
    {
        var request = NetManager.GetItemPacket([GetDropData(prize)], addequipmust: false, inittransid: true);
        request.m_nPacketType = CReqItemPacket.eItemType.eBlackAdShop;
        server.Send(
            request,
            SendType.eForceOnce,
            reply => claimed(reply.IsSuccess ? request.getlist(refresh_locals_reward: true) : null, reply)
        );
    }

    /// <summary>Diamonds that a wheel has landed on, credited at once; the screen's flight holds the shown amount back.</summary>
    public static void CreditWheelDiamonds(long diamonds) => Save.Modify_Diamond(diamonds, true);

    /// <summary>
    /// Tells the server of the diamonds that the gold wheel gave, which the save has already credited and the next login would otherwise take back. The report
    /// waits in the offline queue until it is answered; a wheel that gave none reports nothing.
    /// </summary>
    public void ReportGoldWheel(int diamonds)
    {
        if (diamonds <= 0)
            return;
        var packet = NetManager.GetItemPacket(null, addequipmust: false, inittransid: true);
        (packet.m_nPacketType, packet.m_nDiamondAmount) = (CReqItemPacket.eItemType.EGoldWheelType, (uint)diamonds);
        server.Send(packet, SendType.eCache, null);
    }

    /// <summary>
    /// Books the spin of the ad wheel: one of the battle's ads is used up, and the server hears of the diamonds that
    /// the wheel has credited.
    /// </summary>
    /// <param name="booked">Only when the server has agreed.</param>
    public void BookAdWheel(int diamonds, Action booked)
    {
        Save.BattleAd_Use();
        var packet = NetManager.GetItemPacket(null, addequipmust: false, inittransid: true);
        (packet.m_nPacketType, packet.m_nDiamondAmount) = (CReqItemPacket.eItemType.EAdGetLuckyType, (uint)diamonds);
        server.Send(
            packet,
            SendType.eUDP,
            reply =>
            {
                if (reply.IsSuccess)
                    booked();
            }
        );
    }

    /// <summary>
    /// Collects the harvest's hoard. A hoard holding what a harvest cannot yield is forfeited
    /// and asks nothing. The gold is credited once the server books the hoard; its scrolls come with the reply.
    /// </summary>
    /// <param name="collected">With the hoard, or null when the server refused it.</param>
    /// <returns>False when the hoard was forfeited.</returns>
    public bool CollectHarvest(Action<List<DropData>?> collected)
    {
        var harvest = Save.mHarvest;
        var hoard = harvest.GetList();
        if (!harvest.CheckGot())
            return false;
        var request = NetManager.GetItemPacket(hoard, addequipmust: false, inittransid: true);
        request.m_nPacketType = CReqItemPacket.eItemType.EGameHarvestType;
        server.Send(
            request,
            SendType.eForceOnce,
            response =>
            {
                if (!response.IsSuccess)
                {
                    collected(null);
                    return;
                }
                harvest.Get_to_pack();
                collected(hoard);
            }
        );
        return true;
    }
}
