using static TableTool.Drop_DropModel;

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
    public void BuyGold(int gold, int diamonds, Action<PurchaseOutcome, NetResponse> bought)
    {
        var request = new CDiamondToCoin
        {
            m_nTransID = Save.SaveExtra.GetTransID(),
            m_nCoins = (uint)gold,
            m_nDiamonds = (uint)diamonds,
        };
        long before = Save.GetGold();
        Ask(
            request,
            response =>
            {
                if (!response.IsSuccess || response.data is not CRespDimaonToCoin totals)
                {
                    bought(PurchaseOutcome.Refused(response), response);
                    return;
                }
                long gain = totals.m_nCoins - Save.GetGold();
                Save.UserInfo_SetDiamond((int)totals.m_nDiamonds);
                Save.UserInfo_SetGold((int)totals.m_nCoins);
                bought(new(Bought: true, Gained: totals.m_nCoins > before, null) { Gain = gain }, response);
            }
        );
    }

    /// <summary>Keys for diamonds. The keys come with the server's answer; the diamonds are taken here.</summary>
    public void BuyKeys(int diamonds, Action<PurchaseOutcome, NetResponse> bought) =>
        Buy(
            new CLifeTransPacket
            {
                m_nTransID = Save.SaveExtra.GetTransID(),
                m_nType = CLifeTransPacket.eLifeTransType.ETransDiamondToLife,
                m_nMaterial = (ushort)diamonds,
            },
            Price.Diamonds(diamonds),
            bought
        );

    /// <summary>
    /// A potion of the shop at a chapter's start, for gold or diamonds. A bought one is kept in the interrupted
    /// run's record, so that a resumed run does not offer it again.
    /// </summary>
    /// <param name="taken">Which of the shop's offers have been taken, this one among them once bought.</param>
    public void BuyStartPotion(int index, Price price, List<bool> taken, Action<PurchaseOutcome, NetResponse> bought) =>
        Buy(
            new CLifeTransPacket
            {
                m_nTransID = Save.SaveExtra.GetTransID(),
                m_nType =
                    price.Currency == CurrencyType.Gold
                        ? CLifeTransPacket.eLifeTransType.ETransCoinToPotion
                        : CLifeTransPacket.eLifeTransType.ETransDiamondToPotion,
                m_nMaterial = (ushort)price.Amount,
            },
            price,
            (purchase, response) =>
            {
                if (purchase.Bought)
                    KeepStartPotion(index, taken);
                bought(purchase, response);
            }
        );

    /// <summary>
    /// Asks the server once the transaction id that the request carries is on the disk, so that a crash cannot issue
    /// it again. A disk that will not take the id would not keep what the purchase brings either: then nothing is
    /// asked, and the player is told that nothing was bought and nothing lost.
    /// </summary>
    private void Ask(CProtocolBase request, Action<NetResponse> answered)
    {
        if (IssuedIds.Write())
        {
            server.Send(request, SendType.eForceOnce, answered);
            return;
        }
        FaultSink.Report(nameof(ShopPurchases), $"{request.GetType().Name} was not sent: the disk is full.");
        TipsUIManager.Instance.Show(ETips.Tips_DiskFull);
        answered(NetResponse.Failed(CCommonRespMsg.MSG_LOCAL_DISK_FULL));
    }

    /// <summary>Marks an offer of the start's shop as taken, in the interrupted run's record.</summary>
    public static void KeepStartPotion(int index, List<bool> taken)
    {
        taken[index] = true;
        Save.BattleIn_UpdateFirstShop(taken);
    }

    /// <summary>
    /// Asks the server to book a purchase, and takes its price from the save only when it agrees. What was bought
    /// comes with the server's answer.
    /// </summary>
    public void Buy(CProtocolBase request, Price price, Action<PurchaseOutcome, NetResponse> bought) =>
        Ask(
            request,
            response =>
            {
                if (!response.IsSuccess)
                {
                    bought(PurchaseOutcome.Refused(response), response);
                    return;
                }
                Pay(price);
                bought(new(Bought: true, Gained: true, null), response);
            }
        );

    /// <summary>
    /// A revive in battle, for diamonds unless it is the free one; the server knows a revive from a potion by its
    /// price. The diamonds are taken only when the server agrees.
    /// </summary>
    public void BuyRevive(int diamonds, bool free, Action<PurchaseOutcome, NetResponse> bought) =>
        Buy(
            new CLifeTransPacket
            {
                m_nTransID = Save.SaveExtra.GetTransID(),
                m_nType = CLifeTransPacket.eLifeTransType.ETransDiamondToPotion,
                m_nMaterial = (ushort)diamonds,
            },
            free ? Price.Free : Price.Diamonds(diamonds),
            bought
        );

    /// <summary>
    /// A draw of the talents, for gold: the server books the card that the save has drawn, and then the gold is paid
    /// and the card taken, in that order. The price of the next draw is known only once the card is taken, so the
    /// page asks for it again after the draw.
    /// </summary>
    /// <param name="drawn">With the card, or null if the server refused the draw.</param>
    public void DrawTalent(DropData drop, int price, Action<LocalSave.CardOne?, NetResponse> drawn)
    {
        var request = new CReqObtainTreasure
        {
            m_nTransID = Save.SaveExtra.GetTransID(),
            m_nCoin = (uint)price,
            m_stTreasureItems = new()
            {
                m_nUniqueID = Utils.GenerateUUID(),
                m_nEquipID = (uint)drop.id,
                m_nLevel = 1,
                m_nFragment = 1,
            },
        };
        Ask(
            request,
            response =>
            {
                if (!response.IsSuccess)
                {
                    drawn(null, response);
                    return;
                }
                Save.Modify_Gold(-price);
                var card = Save.Card_ReceiveCard(drop);
                Save.GetCardSucceed();
                drawn(card, response);
            }
        );
    }

    /// <summary>An offer of a mystery shop: an item for gold or diamonds.</summary>
    public void BuyMysteryOffer(Shop_MysticShop offer, Price price, Action<PurchaseOutcome, NetResponse> bought) =>
        Buy(MysteryRequest(offer, price), price, bought);

    /// <summary>The request that books an offer of a mystery shop, its item with an id of its own.</summary>
    public static CEquipTrans MysteryRequest(Shop_MysticShop offer, Price price) =>
        new()
        {
            m_nTransID = Save.SaveExtra.GetTransID(),
            m_nType = CEquipTrans.eEquipTransType.ETransBuyType,
            m_nCoins = price.Currency == CurrencyType.Gold ? (uint)price.Amount : 0,
            m_nDiamonds = price.Currency == CurrencyType.Diamond ? (uint)price.Amount : 0,
            m_stEquipItem = new()
            {
                m_nUniqueID = Utils.GenerateUUID(),
                m_nEquipID = (uint)offer.ProductId,
                m_nLevel = 1,
                m_nFragment = (uint)offer.ProductNum,
            },
        };

    /// <summary>
    /// Unlocks a hero, for gold, for diamonds, or for nothing once the progress that he asks for is reached. He joins
    /// the save only when the server agrees.
    /// </summary>
    public void BuyHero(
        PlayerCharacter_Character row,
        uint coins,
        uint diamonds,
        Action<PurchaseOutcome, NetResponse> bought
    )
    {
        var request = new CEquipTrans
        {
            m_nTransID = Save.SaveExtra.GetTransID(),
            m_nType = CEquipTrans.eEquipTransType.EBuyCharacter,
            m_nCoins = coins,
            m_nDiamonds = diamonds,
            m_stEquipItem = new()
            {
                m_nUniqueID = Utils.GenerateUUID(),
                m_nEquipID = (uint)row.Id,
                m_nLevel = 1,
                m_nFragment = 1,
            },
        };
        Ask(
            request,
            response =>
            {
                if (!response.IsSuccess)
                {
                    bought(PurchaseOutcome.Refused(response), response);
                    return;
                }
                if (diamonds > 0)
                    Save.Modify_Diamond(-diamonds, true);
                if (coins > 0)
                    Save.Modify_Gold(-coins);
                SdkManager.send_character_get(row.Id, "back", "success", (int)coins, (int)diamonds, "");
                Save.mCharacter.AddNewCharacter(row);
                bought(new(Bought: true, Gained: true, null), response);
            }
        );
    }

    /// <summary>
    /// Ten large boxes at once, rolled by the caller. When the server books them the diamonds are taken and the
    /// stacks among the rolls added; the server lists the pieces of equipment itself.
    /// </summary>
    public void OpenTenBoxes(List<DropData> rolled, int price, Action<BoxOpening> opened)
    {
        var request = NetManager.GetItemPacket(rolled, addequipmust: false, inittransid: true);
        (request.m_nPacketType, request.m_nDiamondAmount) = (CReqItemPacket.eItemType.EDiamondLarge10, (uint)price);
        Ask(
            request,
            response =>
            {
                bool booked = response.IsSuccess && response.data is CRespItemPacket;
                if (booked)
                {
                    Save.Modify_Diamond(-price, updateui: true);
                    Save.AddProps(rolled, CEquipmentAddType.eAll);
                }
                opened(new(booked, Timed: false, request, response));
            }
        );
    }

    /// <summary>Asks the server how many plays of each daily mode are left, and keeps its answer.</summary>
    public void AskDailyPlays(Action<bool> answered) =>
        Ask(
            new CDailyPlay { m_nType = CDailyPlay.Query, m_nTransID = Save.SaveExtra.GetTransID() },
            response =>
            {
                bool known = LocalSave.IsDailyPlayAnswer(response, out var info);
                if (known)
                    Save.ApplyDailyPlays(info!.m_strJsonInfo, withLevels: true);
                answered(known);
            }
        );

    /// <summary>
    /// Buys one more play of a daily mode. A reply that carries a refusal inside it has bought nothing; otherwise the
    /// diamonds are taken and the server's count of plays kept.
    /// </summary>
    public void BuyDailyPlay(int dailyType, int diamonds, Action<bool> bought) =>
        server.Send(
            new CDailyPlay
            {
                m_nType = CDailyPlay.BuyPlay,
                m_nId = (uint)dailyType,
                m_nTransID = Save.SaveExtra.GetTransID(),
            },
            SendType.eForceOnce,
            response =>
            {
                var info = response.data as CRespDailyPlayInfo;
                if (!response.IsSuccess || info is { m_stRetMsg.IsOK: false })
                {
                    bought(false);
                    return;
                }
                Save.Modify_Diamond(-diamonds, true);
                if (!string.IsNullOrEmpty(info?.m_strJsonInfo))
                    Save.ApplyDailyPlays(info.m_strJsonInfo, withLevels: false);
                bought(true);
            }
        );

    /// <summary>
    /// Spends a play of a daily mode, and the keys that it costs: the save's keys become the server's count, and the
    /// currency bar is told the change.
    /// </summary>
    /// <param name="used">With the reply, or null when the server has spent nothing.</param>
    public void UseDailyPlay(int dailyType, Action<CRespDailyPlayInfo?, NetResponse> used) =>
        server.Send(
            new CDailyPlay
            {
                m_nType = CDailyPlay.UsePlay,
                m_nId = (uint)dailyType,
                m_nTransID = Save.SaveExtra.GetTransID(),
            },
            SendType.eForceOnce,
            response =>
            {
                if (!LocalSave.IsDailyPlayAnswer(response, out var info))
                {
                    used(null, response);
                    return;
                }
                int delta = info!.m_nLife - Save.GetKey();
                Save.Modify_Key(delta, true);
                Facade.Instance.SendNotification("UseCurrencyKey", delta);
                if (!string.IsNullOrEmpty(info.m_strJsonInfo))
                    Save.ApplyDailyPlays(info.m_strJsonInfo, withLevels: false);
                used(info, response);
            }
        );

    private static void Pay(Price price)
    {
        if (price.Currency == CurrencyType.Gold)
            Save.Modify_Gold(-price.Amount);
        else if (price.Currency == CurrencyType.Diamond)
            Save.Modify_Diamond(-price.Amount, true);
    }

    /// <summary>
    /// An opening of a diamond box, rolled by the caller. A free opening is paid by the time that earned it, or else by
    /// an extra one that the server gave; a paid one costs <paramref name="price"/>. The screen shows the box between
    /// using the opening up and taking the diamonds.
    /// </summary>
    public void OpenDiamondBox(
        LocalSave.TimeBoxType box,
        List<DropData> rolled,
        CReqItemPacket.eItemType kind,
        int price,
        Action<BoxOpening> opened
    )
    {
        var request = NetManager.GetItemPacket(rolled, addequipmust: false, inittransid: true);
        (request.m_nPacketType, request.m_nDiamondAmount) = (kind, (uint)price);
        Ask(
            request,
            response =>
            {
                if (!response.IsSuccess || response.data is not CRespItemPacket)
                {
                    opened(new(Opened: false, Timed: false, request, response));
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
                opened(new(Opened: true, timed, request, response));
                Save.Modify_Diamond(-price, updateui: true);
            }
        );
    }
}

/// <summary>What a purchase costs; a currency of null costs nothing.</summary>
public readonly record struct Price(CurrencyType? Currency, int Amount)
{
    public static readonly Price Free = new(null, 0);

    public static Price Gold(int amount) => new(CurrencyType.Gold, amount);

    public static Price Diamonds(int amount) => new(CurrencyType.Diamond, amount);
}

/// <param name="Refusal">The server's status when it refused; null when it agreed or never answered.</param>
public sealed record PurchaseOutcome(bool Bought, bool Gained, CCommonRespMsg? Refusal)
{
    /// <summary>How much more gold the save holds for it.</summary>
    public long Gain { get; init; }

    public static PurchaseOutcome Refused(NetResponse response) => new(false, false, response.ServerStatus);
}

/// <param name="Timed">The opening was the one that time earned.</param>
public sealed record BoxOpening(bool Opened, bool Timed, CReqItemPacket Request, NetResponse Response);
