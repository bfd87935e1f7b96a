using Brontal.Server;
using static Brontal.Tests.Rewards;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CReqBattlepassReward;

namespace Brontal.Tests;

/// <summary>
/// A ledger that went back behind the save, as where an older ledger or a whole older folder was put back: the game has
/// heard of commits that the ledger no longer holds, so the ledger asks for the save rather than overwriting it.
/// </summary>
public sealed class BehindLedgerTests : IDisposable
{
    private const uint RunsGold = 70;

    private readonly Desk desk = new();
    private uint transID;

    public void Dispose() => desk.Dispose();

    private string CopyPath => desk.LedgerPath + Ledger.CopySuffix;

    /// <summary>What is put back while the game is closed, given the ledger and its copy as they stood after one run.</summary>
    private static readonly Dictionary<string, Action<string, string, string>> PutBack = new()
    {
        ["the whole folder"] = (ledger, older, _) =>
        {
            File.Copy(older, ledger, overwrite: true);
            File.Copy(older + Ledger.CopySuffix, ledger + Ledger.CopySuffix, overwrite: true);
        },
        ["the ledger, its copy deleted"] = (ledger, older, _) =>
        {
            File.Copy(older, ledger, overwrite: true);
            File.Delete(ledger + Ledger.CopySuffix);
        },
        ["the copy, the ledger emptied"] = (ledger, older, _) =>
        {
            File.WriteAllBytes(ledger, []);
            File.Copy(older + Ledger.CopySuffix, ledger + Ledger.CopySuffix, overwrite: true);
        },
    };

    public static TheoryData<string> PutBackCases => [.. PutBack.Keys];

    /// <summary>The season of the desk's first day.</summary>
    private const uint Season = 2;

    private CReqBattlepassReward Pass(int type, int amountOrLevel, uint tag = Season) =>
        new()
        {
            m_nTransID = ++transID,
            m_nType = (ushort)type,
            m_nBattleTag = tag,
            m_nKillsOrRewardId = (uint)amountOrLevel,
        };

    [Theory]
    [MemberData(nameof(PutBackCases))]
    public void A_ledger_put_back_behind_the_save_asks_for_the_save_and_keeps_its_progress(string what)
    {
        ulong id = desk.LogIn();
        desk.Send(RunsEnd(++transID, layer: 10, gold: RunsGold));
        string older = desk.LedgerPath + ".older";
        desk.Restart(whileClosed: () =>
        {
            File.Copy(desk.LedgerPath, older);
            File.Copy(CopyPath, older + Ledger.CopySuffix);
        });
        desk.Send(RunsEnd(++transID, layer: 20, gold: RunsGold));
        desk.Send(RunsEnd(++transID, layer: 30, gold: RunsGold));
        var saved = desk.Account().ToLogin(desk.Rules, desk.Now);

        long takenAt = 0;
        desk.Restart(whileClosed: () =>
        {
            PutBack[what](desk.LedgerPath, older, CopyPath);
            if (File.Exists(CopyPath))
                takenAt = new DateTimeOffset(File.GetLastWriteTimeUtc(CopyPath)).ToUnixTimeSeconds();
        });
        Assert.Equal(Replies.Status(MSG_EXPIRED_LOGIN_INFO), desk.Send(new CUserLoginPacket()));
        uint waiting = ++transID;
        Assert.Equal(Replies.Status(MSG_EXPIRED_LOGIN_INFO), desk.Send(RunsEnd(waiting, gold: RunsGold)));
        // Rebuilt from a copy older than the save, the card must not say that nothing is lost.
        bool fromCopy = desk.Account().CopyTakenAt != 0;
        Assert.Equal(what.StartsWith("the copy", StringComparison.Ordinal), fromCopy);
        Assert.Equal(
            Replies.Status(
                info: fromCopy
                    ? CReqRestoreAccount.FromCopy(takenAt, saveIsNewer: true)
                    : CReqRestoreAccount.FromOlderLedger
            ),
            desk.Send(new CReqRestoreAccount { m_stAccount = saved })
        );

        var login = Reply.Read<CRespUserLoginPacket>(desk.Send(new CUserLoginPacket()));
        Assert.Equal(
            (id, saved.m_nCoins, saved.m_nMaxLayer, saved.m_nTransID),
            (login.m_nUserRawId, login.m_nCoins, login.m_nMaxLayer, login.m_nTransID)
        );
        // What the save held is not paid again, and the report that waited is paid once.
        Assert.Equal(Replies.Status(MSG_RESP_DATA_EXIST), desk.Send(RunsEnd(saved.m_nTransID, gold: RunsGold)));
        desk.Send(RunsEnd(waiting, gold: RunsGold));
        Assert.Equal((int)(saved.m_nCoins + RunsGold), desk.Account().Gold.Amount);
    }

    /// <summary>
    /// A reward of the pass claimed after the older ledger was taken, and kills counted since: the save's gold holds what
    /// it paid, and its word on the pass goes with it, so that no reward is paid again and the kills go on from there.
    /// </summary>
    [Theory]
    [MemberData(nameof(PutBackCases))]
    public void A_ledger_put_back_behind_the_save_pays_no_reward_of_the_pass_twice_and_keeps_the_kills(string what)
    {
        desk.LogIn();
        desk.Send(Pass(KillReport, 50));
        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(Pass(RewardClaim, 2))));
        string older = desk.LedgerPath + ".older";
        desk.Restart(whileClosed: () =>
        {
            File.Copy(desk.LedgerPath, older);
            File.Copy(CopyPath, older + Ledger.CopySuffix);
        });
        desk.Send(Pass(KillReport, 5));
        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(Pass(RewardClaim, 1))));
        var saved = desk.Account().ToLogin(desk.Rules, desk.Now);
        var before = PassNow();

        desk.Restart(whileClosed: () => PutBack[what](desk.LedgerPath, older, CopyPath));
        Assert.Equal(Replies.Status(MSG_EXPIRED_LOGIN_INFO), desk.Send(new CUserLoginPacket()));
        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(new CReqRestoreAccount { m_stAccount = saved })));

        Assert.Equal(before, PassNow());
        foreach (int level in (int[])[1, 2])
            Assert.Equal(Replies.Status(MSG_OPERATE_DATA_EXIST), desk.Send(Pass(RewardClaim, level)));
        var login = Reply.Read<CRespUserLoginPacket>(desk.Send(new CUserLoginPacket()));
        Assert.Equal(
            (saved.m_nCoins, Scrolls(saved.m_arrayEquipData)),
            (login.m_nCoins, Scrolls(login.m_arrayEquipData))
        );
        // The kills go on from those heard: 55 and 35 open the third level, which pays once.
        desk.Send(Pass(KillReport, 35));
        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(Pass(RewardClaim, 3))));
        Assert.Equal(Replies.Status(MSG_OPERATE_DATA_EXIST), desk.Send(Pass(RewardClaim, 3)));

        (ulong, byte) PassNow()
        {
            var state = Reply.Read<CRespBattlepassReward>(desk.Send(Pass(StateQuery, 0, tag: 0)));
            return (state.m_i64BattleKillCounts, state.m_arrBattlepassMask[^1]);
        }
        static uint Scrolls(CEquipmentItem[] items) =>
            items.Where(item => item.m_nEquipID == Scroll).Aggregate(0u, (sum, item) => sum + item.m_nFragment);
    }

    [Fact]
    public void A_save_that_went_back_is_overwritten_by_the_ledger_as_before()
    {
        desk.LogIn();
        desk.Send(RunsEnd(++transID, gold: RunsGold));
        uint older = desk.Heard();
        desk.Send(RunsEnd(++transID, gold: RunsGold));
        desk.Hear(older);

        var login = Reply.Read<CRespUserLoginPacket>(desk.Send(new CUserLoginPacket()));
        Assert.Equal(100 + 2 * RunsGold, login.m_nCoins);
        Assert.Equal(2u, desk.Heard());
    }

    /// <summary>
    /// A run's end that came late, under an id below the last, leaves the last id as it was: an older ledger that lacks
    /// it is still found to lack what its copy holds, and the copy is not written afresh from it.
    /// </summary>
    [Fact]
    public void An_older_ledger_that_lacks_a_report_that_came_late_is_rebuilt_from_its_copy()
    {
        desk.LogIn();
        uint late = ++transID;
        desk.Send(RunsEnd(++transID, gold: RunsGold));
        string older = desk.LedgerPath + ".older";
        desk.Restart(whileClosed: () => File.Copy(desk.LedgerPath, older));
        desk.Send(RunsEnd(late, gold: 700));
        Assert.Equal(transID, desk.Account().LastTransID);

        desk.Restart(whileClosed: () => File.Copy(older, desk.LedgerPath, overwrite: true));
        var account = desk.Account();
        Assert.Equal(((int)(100 + RunsGold + 700), true), (account.Gold.Amount, account.CopyTakenAt != 0));
        desk.Restart(whileClosed: () => File.Delete(desk.LedgerPath));
        Assert.Equal((int)(100 + RunsGold + 700), desk.Account().Gold.Amount);
    }
}
