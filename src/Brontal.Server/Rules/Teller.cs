namespace Brontal.Server;

/// <summary>
/// Serves one request for one account. It rolls nothing: the game rolls drops, boxes and cards and reports them. Its
/// task is to end up with exactly what the game's save has once it has handled the reply.
/// </summary>
internal sealed partial class Teller(Account account, Rules rules, long now)
{
    /// <summary>The feature whose opening starts the boxes' timers.</summary>
    private const int DiamondBoxSystem = 1;

    /// <summary>The account as the request leaves it.</summary>
    public Account Account { get; private set; } = account;

    private Bag Bag => Account.Bag;

    /// <summary>Applies the request and answers the reply's frame.</summary>
    /// <exception cref="Refusal">The account may be half changed, and must not be stored.</exception>
    public byte[] Serve(CProtocolBase message)
    {
        // The boxes are refilled only by a reply that tells the game so: an opening must cost what the player saw.
        Account.Keys.Refill(rules.Config, now);
        Account.Ads.Refill(now);
        return message switch
        {
            CUserLoginPacket => LogIn(message),
            CReqSyncTimerestoreItems => SyncRefills(message),
            CTruncateUser => Reset(),
            CReqSyncGameSystemMask request => OpenSystem(request.m_syncMsg.m_unStatusCode),
            CReqItemPacket request => Reward(request),
            CLifeTransPacket request => Spend(request),
            CDiamondToCoin request => BuyGold(request),
            CEquipTrans request => Buy(request),
            CItemUpgarde request => LevelEquipment(request),
            CReqObtainTreasure request => DrawTalent(request),
            CHeroUpgarde request => LevelHero(request),
            CEquipCompositeTrans request => Merge(request),
            CReqAnnonceMailList request => ListMail(request),
            CReqBattlepassReward request => ServeBattlePass(request),
            CReqDailyIapReward request => ServeDailyOffers(request),
            CDailyPlay request => ServeDailyModes(request),
            CQueryLayerIAPInfoPacket or CQueryIAPDiscountInfo or CQueryFirstIAPInfo => NothingForMoney(message),
            _ => throw new Refusal(MSG_ARG_INVALID),
        };
    }

    private byte[] LogIn(CProtocolBase request)
    {
        Account.Refill(rules, now);
        return Replies.To(request, Account.ToLogin(rules, now));
    }

    private byte[] SyncRefills(CProtocolBase request)
    {
        var refills = Refills();
        return Replies.To(
            request,
            new CRespSyncTimerestoreItems
            {
                m_vecTimeRestoreData = refills.m_vecRestoreData,
                m_serverTime = (ulong)now,
                m_nExtraNormalDiamondItem = refills.m_nExtraNormalDiamondItem,
                m_nExtraLargeDiamondItem = refills.m_nExtraLargeDiamondItem,
            }
        );
    }

    private STRestore Refills()
    {
        Account.Refill(rules, now);
        return Account.ToRestore(rules);
    }

    private byte[] Reset()
    {
        Account = Account.Open(Account.Id, Account.Device, rules, now);
        return Replies.Status();
    }

    private byte[] OpenSystem(int system)
    {
        Refusal.Unless(system < AccountState.DebugSystem, MSG_ARG_INVALID);
        Account.OpenSystems |= 1UL << system;
        if (system == DiamondBoxSystem)
        {
            Account.NormalBox.StartTimer(now);
            Account.LargeBox.StartTimer(now);
        }
        return Replies.Status();
    }
}
