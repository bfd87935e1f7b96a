/*
 * Checks over the desk's request path how devices and accounts belong together: what a new account
 * holds, who may use it, and how a lost one is rebuilt from the game's save. Each test sends
 * packets through Desk.Send, naming a device and sometimes an account id, then compares the reply
 * with an expected status or with fields of the packet read from it. The stored account is read as
 * well, because a refusal must leave it as it was.
 */
using Brontal.Server;
using static GameProtocol.CCommonRespMsg;

namespace Brontal.Tests;

public sealed class LoginTests : IDisposable
{
    /// <summary>
    /// An id that the ledger does not hold until a test restores it.
    /// </summary>
    private const ulong LostId = 777;

    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void A_new_device_gets_an_account_that_a_new_save_already_matches()
    {
        ulong id = desk.LogIn();
        var login = Reply.Read<CRespUserLoginPacket>(desk.Send(new CUserLoginPacket()));
        var config = desk.Rules.Config;
        // The timestamps below must match to the unit, which holds only because the desk's clock
        // stands still between requests.
        ulong now = (ulong)desk.Now;
        ulong dayEnd = (ulong)Rules.EndOfDay(desk.Now);

        // Ids start at 1, as 0 means that a request carries none, and end at 2^40 - 1, which is
        // 1,099,511,627,775.
        Assert.InRange(id, 1UL, (1UL << 40) - 1);
        Assert.Equal((id, $"{id}", 0u), (login.m_nUserRawId, login.m_strUserAccessToken, login.m_nTransID));
        Assert.Equal(
            (100u, 100u, (ushort)1, 0u),
            (login.m_nCoins, login.m_nDiamonds, login.m_nLevel, login.m_nExperince)
        );
        Assert.Equal(
            [(Account.FirstWeapon, 1UL, 1u), (Account.FirstHero, 2UL, 1u)],
            login.m_arrayEquipData.Select(item => (item.m_nEquipID, item.m_nRowID, item.m_nLevel))
        );
        // The game tells the stocks apart by position, so order counts. Each entry is the amount
        // held, its ceiling and a time: keys count from now, the two box stocks have not started,
        // and the advert allowances run to the end of the day.
        Assert.Equal(
            [
                (config.key_max_start, config.key_max, now),
                (0, 1, BoxStock.NotStarted),
                (0, 1, BoxStock.NotStarted),
                (AdAllowance.KeyAdsPerDay, AdAllowance.KeyAdsPerDay, dayEnd),
                (AdAllowance.WheelAdsPerDay, AdAllowance.WheelAdsPerDay, dayEnd),
                (4, 4, 0UL),
            ],
            login.m_arrayRestoreData.Select(stock => ((int)stock.m_nMin, (int)stock.m_nMax, stock.m_i64Timestamp))
        );
        Assert.Equal([now, now, now], login.m_arrayTimestampData.Select(time => time.m_i64Timestamp));
        Assert.Equal(0UL, login.m_nGameSystemMask);
    }

    [Fact]
    public void A_device_keeps_its_account_through_logins_and_another_device_gets_its_own()
    {
        ulong id = desk.LogIn();
        // A snapshot of the whole account: the logins and the restart that follow must not change
        // any of it.
        string stored = Json.Write(desk.Account());

        Assert.Equal(id, desk.LogIn());
        Assert.Equal(id, Reply.Read<CRespUserLoginPacket>(desk.Send(new CUserLoginPacket())).m_nUserRawId);
        // After a restart the account can come only from the ledger on disk.
        desk.Restart();
        Assert.Equal(id, Reply.Read<CRespUserLoginPacket>(desk.Send(new CUserLoginPacket())).m_nUserRawId);
        Assert.Equal(stored, Json.Write(desk.Account()));
        Assert.NotEqual(id, desk.LogIn("tablet"));
    }

    [Fact]
    public void An_account_serves_its_own_device_alone()
    {
        ulong phone = desk.LogIn();
        ulong tablet = desk.LogIn("tablet");
        var buyGold = () =>
            new CDiamondToCoin
            {
                m_nTransID = 1,
                m_nDiamonds = 10,
                m_nCoins = 100,
            };

        // The phone's id is real but belongs to another device, so the answer is a failed login
        // and not an invitation to restore.
        Assert.Equal(Replies.Status(MSG_USER_LOGIN_FAILED), desk.Send(buyGold(), "tablet", phone));
        // The ledger has lost the account: the game is asked to restore it rather than given a new one.
        Assert.Equal(Replies.Status(MSG_EXPIRED_LOGIN_INFO), desk.Send(buyGold(), "laptop", LostId));
        // The device has another account, which only a login may learn of.
        Assert.Equal(Replies.Status(MSG_USER_LOGIN_FAILED), desk.Send(buyGold(), "tablet", LostId));
        // A login goes by the device: it ignores the wrong id and answers with the tablet's own
        // account.
        var switched = Reply.Read<CRespUserLoginPacket>(desk.Send(new CUserLoginPacket(), "tablet", LostId));
        Assert.Equal(tablet, switched.m_nUserRawId);
        // A request that was queued before the first login carries no id.
        Reply.Read<CRespDimaonToCoin>(desk.Send(buyGold(), "tablet", account: 0));

        // Both began with 100 gold. Only the request without an id was served, adding 100 to the
        // tablet, so the refused ones granted nothing.
        Assert.Equal((100, 200), (desk.Account().Gold.Amount, desk.Account("tablet").Gold.Amount));
        Assert.False(desk.Has(LostId), "no account was made for the laptop");
    }

    [Fact]
    public void A_lost_account_is_rebuilt_from_the_save_which_already_holds_its_earlier_requests()
    {
        var saved = new CRespUserLoginPacket
        {
            m_nUserRawId = LostId,
            m_nTransID = 10,
            m_nCoins = 500,
            m_nDiamonds = 30,
            m_nLevel = 3,
            m_nMaxLayer = 12,
            m_nGameSystemMask = ulong.MaxValue,
            m_arrayEquipData =
            [
                new()
                {
                    // Rows 5 and 6 come first, then row 5 again with another item. The first row 5
                    // returns unchanged, item 4242 is absent from the reply, and the items whose
                    // level the save leaves out cannot return at level 0.
                    m_nRowID = 5,
                    m_nEquipID = 1010201,
                    m_nLevel = 4,
                    m_nFragment = 1,
                },
                new()
                {
                    m_nRowID = 6,
                    m_nEquipID = 4242,
                    m_nFragment = 1,
                },
                new()
                {
                    m_nRowID = 5,
                    m_nEquipID = 1010101,
                    m_nFragment = 1,
                },
            ],
        };
        var restore = () => new CReqRestoreAccount { m_stAccount = saved };
        // A login that names an unknown id must not quietly open a new account, or the restore
        // that follows would find the device taken.
        Assert.Equal(Replies.Status(MSG_EXPIRED_LOGIN_INFO), desk.Send(new CUserLoginPacket(), account: LostId));

        Assert.Equal(Replies.Status(), desk.Send(restore(), account: LostId));
        var login = Reply.Read<CRespUserLoginPacket>(desk.Send(new CUserLoginPacket()));

        Assert.Equal(
            (LostId, 10u, 500u, 30u),
            (login.m_nUserRawId, login.m_nTransID, login.m_nCoins, login.m_nDiamonds)
        );
        Assert.Equal(((ushort)3, (ushort)12), (login.m_nLevel, login.m_nMaxLayer));
        // The highest of the 64 bits is dropped and the other 63 are kept.
        Assert.Equal(ulong.MaxValue >> 1, login.m_nGameSystemMask);
        // A row that the save holds twice is given one above all that it holds; the hero whom everyone has comes back.
        Assert.Equal(
            [(5UL, 1010201u, 4u), (8UL, Account.FirstWeapon, 1u), (9UL, Account.FirstHero, 1u)],
            login.m_arrayEquipData.Select(item => (item.m_nRowID, item.m_nEquipID, item.m_nLevel))
        );

        var buyGold = (uint transID) =>
            new CDiamondToCoin
            {
                m_nTransID = transID,
                m_nDiamonds = 10,
                m_nCoins = 100,
            };
        // The save ends at request 10, so number 10 counts as done and the gold stays at 500;
        // number 11 is new and makes it 600.
        Assert.Equal(Replies.Status(MSG_RESP_DATA_EXIST), desk.Send(buyGold(10)));
        Assert.Equal(500, desk.Account().Gold.Amount);
        Assert.Equal(600u, Reply.Read<CRespDimaonToCoin>(desk.Send(buyGold(11))).m_nCoins);

        // A restore works once. Repeated by its own device it finds the account there, from
        // another device it fails as a login, and an id that differs from the one inside the save
        // is invalid.
        Assert.Equal(Replies.Status(MSG_RESP_DATA_EXIST), desk.Send(restore(), account: LostId));
        Assert.Equal(Replies.Status(MSG_USER_LOGIN_FAILED), desk.Send(restore(), "tablet", LostId));
        Assert.Equal(Replies.Status(MSG_ARG_INVALID), desk.Send(restore(), "tablet", LostId + 1));
        // Still 600: the repeated restore did not put the saved 500 back.
        Assert.Equal(600, desk.Account().Gold.Amount);
    }
}
