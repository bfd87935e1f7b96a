namespace Brontal;

/// <summary>
/// What the shop's purchases do to the save: each is asked of the server first, and the save changes only when it
/// agrees, by the server's totals where it sends them. The screens check what the player can pay, show the tips, and
/// animate what came.
/// </summary>
public sealed class ShopPurchases(IRequests server)
{
    public static ShopPurchases Live { get; } = new(ServerRequests.Instance);

    private static LocalSave Save => LocalSave.Instance;

    /// <summary>A pack of gold for diamonds. The reply's totals set both balances.</summary>
    /// <param name="bought">With the refusal's status, if the server refused; <c>Gained</c> if the gold rose.</param>
    public void BuyGold(int gold, int diamonds, Action<Purchase> bought)
    {
        var request = new CDiamondToCoin
        {
            m_nTransID = Save.SaveExtra.GetTransID(),
            m_nCoins = (uint)gold,
            m_nDiamonds = (uint)diamonds,
        };
        long before = Save.GetGold();
        server.Send(
            request,
            SendType.eForceOnce,
            response =>
            {
                if (!response.IsSuccess || response.data is not CRespDimaonToCoin totals)
                {
                    bought(Purchase.Refused(response));
                    return;
                }
                Save.UserInfo_SetDiamond((int)totals.m_nDiamonds);
                Save.UserInfo_SetGold((int)totals.m_nCoins);
                bought(new(Bought: true, Gained: totals.m_nCoins > before, null));
            }
        );
    }

    /// <summary>Keys for diamonds. The keys come with the server's answer; the diamonds are taken here.</summary>
    public void BuyKeys(int diamonds, Action<Purchase, NetResponse> bought)
    {
        var request = new CLifeTransPacket
        {
            m_nTransID = Save.SaveExtra.GetTransID(),
            m_nType = CLifeTransPacket.eLifeTransType.ETransDiamondToLife,
            m_nMaterial = (ushort)diamonds,
        };
        server.Send(
            request,
            SendType.eForceOnce,
            response =>
            {
                if (!response.IsSuccess)
                {
                    bought(Purchase.Refused(response), response);
                    return;
                }
                Save.Modify_Diamond(-diamonds, true);
                bought(new(Bought: true, Gained: true, null), response);
            }
        );
    }

    /// <summary>
    /// An opening of a diamond box, rolled by the caller. A free opening is paid by the time that earned it, or else by
    /// an extra one that the server gave; a paid one costs <paramref name="price"/>. The screen shows the box between
    /// using the opening up and taking the diamonds.
    /// </summary>
    public void OpenDiamondBox(LocalSave.TimeBoxType box, CReqItemPacket request, int price, Action<BoxOpening> opened)
    {
        server.Send(
            request,
            SendType.eForceOnce,
            response =>
            {
                if (!response.IsSuccess || response.data is not CRespItemPacket)
                {
                    opened(new(Opened: false, Timed: false, response));
                    return;
                }
                bool timed = Save.GetTimeBoxCount(box) >= 1;
                if (!timed && Save.GetDiamondExtraCount(box) > 0)
                    Save.Modify_DiamondExtraCount(box, -1);
                else if (timed)
                {
                    Save.Modify_TimeBoxCount(box, -1, over: false);
                    Save.SetTimeBoxTime(box, 0);
                }
                opened(new(Opened: true, timed, response));
                Save.Modify_Diamond(-price, updateui: true);
            }
        );
    }
}

/// <param name="Refusal">The server's status when it refused; null when it agreed or never answered.</param>
public sealed record Purchase(bool Bought, bool Gained, CCommonRespMsg? Refusal)
{
    public static Purchase Refused(NetResponse response) => new(false, false, response.ServerStatus);
}

/// <param name="Timed">The opening was the one that time earned.</param>
public sealed record BoxOpening(bool Opened, bool Timed, NetResponse Response);
