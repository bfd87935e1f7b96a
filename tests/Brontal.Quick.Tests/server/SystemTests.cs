/*
 * Plays system requests against a test server held by desk and checks both the replies and the
 * account kept behind them: opening features, timed refills, starting over, the daily modes and
 * the offer queries. The constructor logs a player in, and xUnit builds a new instance for each
 * test, so no account, clock or id counter passes from one test to the next. Open builds the
 * feature requests, while Sync sends the refill query and unpacks its reply field by field.
 */
using Brontal.Server;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CLifeTransPacket.eLifeTransType;

namespace Brontal.Tests;

public sealed class SystemTests : IDisposable
{
    private readonly Desk desk = new();
    /// <summary>
    /// Incremented before use, so the first request carries 1. A fresh id matters because an
    /// identical request under a used id is answered without being applied again.
    /// </summary>
    private uint transID;

    public SystemTests() => desk.LogIn();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void A_feature_opens_for_good_once_reported_the_box_feature_starts_the_box_clocks_and_the_debug_one_never_opens()
    {
        desk.Send(Open(feature: 5));
        desk.Pass(TimeSpan.FromMinutes(1));
        Assert.Equal(Replies.Status(), desk.Send(Open(feature: 1)));
        desk.Pass(TimeSpan.FromMinutes(1));
        // Reported again a minute later under a new id. The box clocks must keep the time of the
        // first report, hence Now - 60 below and not Now.
        desk.Send(Open(feature: 1));

        Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(Open(feature: AccountState.DebugSystem)));
        var account = desk.Account();
        // Feature n is held as bit n: 1 and 5 give 2 + 32. The refused debug feature leaves no
        // bit.
        Assert.Equal(0b100010UL, account.OpenSystems);
        Assert.Equal((desk.Now - 60, desk.Now - 60), (account.NormalBox.RefillStart, account.LargeBox.RefillStart));
    }

    [Fact]
    public void A_testers_server_shows_the_debug_feature_at_every_login_but_never_keeps_it()
    {
        using var testers = new Desk(Rules.LoadPackaged(testers: true));
        var login = () => Reply.Read<CRespUserLoginPacket>(testers.Send(new CUserLoginPacket()));
        testers.LogIn();
        testers.Send(Open(feature: 5));

        // The shifts bind tighter than the |, so this is the debug bit joined with bit 5. The
        // login reply carries both, the stored account only bit 5.
        Assert.Equal(1UL << AccountState.DebugSystem | 1UL << 5, login().m_nGameSystemMask);
        Assert.Equal(1UL << 5, testers.Account().OpenSystems);
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), testers.Send(Open(feature: AccountState.DebugSystem)));
        Assert.Equal(0UL, Reply.Read<CRespUserLoginPacket>(desk.Send(new CUserLoginPacket())).m_nGameSystemMask);
    }

    [Fact]
    public void A_sync_refills_keys_and_ads_by_the_clock_and_keeps_the_trust_at_four()
    {
        var config = desk.Rules.Config;
        // Using one ad up front makes the key ads stand one below their daily count in the list
        // checked further down.
        desk.Send(
            new CReqItemPacket { m_nTransID = ++transID, m_nPacketType = CReqItemPacket.eItemType.EAdGetLifeType }
        );
        // Leaves exactly key_max - 3 keys, whatever the count was: with key_max + 5 held, 8 are
        // spent.
        int spend = desk.Account().Keys.Count - config.key_max + 3;
        desk.Send(
            new CLifeTransPacket
            {
                m_nTransID = ++transID,
                m_nType = ETransSpendLife,
                m_nMaterial = (ushort)spend,
            }
        );
        long emptied = desk.Now;
        // Two whole intervals give two keys, so key_max - 1. The 100 seconds left over belong to
        // the next key, which is why the expected start moves by two intervals and not up to now.
        desk.Pass(TimeSpan.FromSeconds(2 * config.key_recover_second + 100));
        long dayEnd = Rules.EndOfDay(desk.Now);

        // The order is part of the check: keys, the two boxes, key ads, wheel ads and the fixed
        // entry of four. The boxes stand at 0 and unstarted because their feature was not opened
        // here.
        Assert.Equal(
            [
                (config.key_max - 1, config.key_max, emptied + 2 * config.key_recover_second),
                (0, BoxStock.MaxTimed, BoxStock.NotStarted),
                (0, BoxStock.MaxTimed, BoxStock.NotStarted),
                (AdAllowance.KeyAdsPerDay - 1, AdAllowance.KeyAdsPerDay, dayEnd),
                (AdAllowance.WheelAdsPerDay, AdAllowance.WheelAdsPerDay, dayEnd),
                (4, 4, 0),
            ],
            Sync()
        );

        // Jumps to the first moment of the next date: the used ad must be back with a new day's
        // end, and the last missing key must have come too.
        desk.Clock = desk.Clock.Date.AddDays(1);
        var stocks = Sync();
        Assert.Equal((config.key_max, AdAllowance.KeyAdsPerDay), (stocks[0].Count, stocks[3].Count));
        Assert.Equal(Rules.EndOfDay(desk.Now), stocks[3].Time);
    }

    [Fact]
    public void Starting_over_gives_a_new_players_account_under_the_same_id()
    {
        ulong id = desk.Account().Id;
        // A lambda, so that each call builds a new request with the same id and content, which the
        // server must recognise as a repeat.
        var gift = () =>
            new CReqItemPacket
            {
                m_nTransID = 7,
                m_nPacketType = CReqItemPacket.eItemType.EGoldWheelType,
                m_nCoinAmount = 500,
                arrayEquipItems = [Rewards.Item("g", Rewards.Sickle)],
            };
        desk.Send(gift());
        // Sets the clock apart from the first login, so that RegisteredAt equal to Now proves that
        // the account was made anew.
        desk.Pass(TimeSpan.FromDays(3));

        Assert.Equal(Replies.Status(), desk.Send(new CTruncateUser()));
        // What was applied before is not applied again.
        desk.Send(gift());

        var account = desk.Account();
        Assert.Equal(
            (id, Desk.Phone, desk.Now, 7u),
            (account.Id, account.Device, account.RegisteredAt, account.LastTransID)
        );
        // The gift applied a second time would make the gold 600 and put a sickle into the bag.
        Assert.Equal((100, desk.Rules.Config.key_max_start), (account.Gold.Amount, account.Keys.Count));
        Assert.Equal([Account.FirstWeapon, Account.FirstHero], account.Bag.Items.Select(item => item.Id));
    }

    [Fact]
    public void The_daily_modes_answer_what_is_asked_and_refuse_what_they_cannot_give()
    {
        var modes = Reply.Read<CRespDailyPlayInfo>(desk.Send(new CDailyPlay { m_nType = CDailyPlay.Query }));
        var keys = desk.Account().Keys;
        Assert.Equal(
            (desk.Rules.DailyModes.Count, keys.Count, desk.Rules.Config.key_max, (ulong)keys.RefillStart),
            (
                Json.Read<GamePlayActivityOneData_Server[]>(modes.m_strJsonInfo)!.Length,
                (int)modes.m_nLife,
                (int)modes.m_nLifeMax,
                modes.m_nLifeTimestamp
            )
        );
        foreach (ushort play in new[] { CDailyPlay.BuyPlay, CDailyPlay.UsePlay })
            Assert.Equal(
                Replies.Status(MSG_ARG_INVALID),
                desk.Send(new CDailyPlay { m_nTransID = ++transID, m_nType = play })
            );
    }

    [Fact]
    public void Each_offer_query_hears_that_nothing_is_sold_for_money()
    {
        Assert.Equal(Replies.Status(), desk.Send(new CQueryLayerIAPInfoPacket()));
        Assert.Equal(Replies.Status(info: "{}"), desk.Send(new CQueryFirstIAPInfo()));
        // Kept as bytes because two things are checked on it: the message type, then the body.
        byte[] discounts = desk.Send(new CQueryIAPDiscountInfo());
        Assert.Equal(MessageType.MSG_QUERY_IAP_DISCOUNT_INFO, Reply.TypeOf(discounts));
        Assert.Equal("{}", Reply.Read<CRespIAPDiscountInfo>(discounts).m_strJsonInfo);
    }

    /// <summary>The stocks that the reply names, and its time; read by hand, as the game's reader would apply them.</summary>
    private (int Count, int Max, long Time)[] Sync()
    {
        // The fields must be read in the order they are sent, first the list of stocks and then
        // the server's time as 64 bits.
        var reader = Reply.Body(desk.Send(new CReqSyncTimerestoreItems()));
        var stocks = reader.ReadList<CRestoreItem>();
        Assert.Equal((ulong)desk.Now, reader.ReadUInt64());
        return [.. stocks.Select(stock => ((int)stock.m_nMin, (int)stock.m_nMax, (long)stock.m_i64Timestamp))];
    }

    /// <summary>
    /// The feature number travels in the status code field. The nested initializer writes into the
    /// m_syncMsg that the request already holds, so the request's constructor must have created
    /// one.
    /// </summary>
    private CReqSyncGameSystemMask Open(int feature) =>
        new() { m_nTransID = ++transID, m_syncMsg = { m_unStatusCode = (ushort)feature } };
}
