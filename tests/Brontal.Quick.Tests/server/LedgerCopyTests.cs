using Brontal.Server;
using Microsoft.Data.Sqlite;
using static Brontal.Tests.Rewards;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CReqItemPacket;
using static GameProtocol.CReqItemPacket.eItemType;

namespace Brontal.Tests;

/// <summary>The ledger's last good copy, and how an account rebuilt from it is joined with the game's save.</summary>
public sealed class LedgerCopyTests : IDisposable
{
    /// <summary>The mode of the daily plays, whose allowance the play bought below tops up.</summary>
    private const uint Near = 101;

    private readonly Desk desk = new();
    private uint transID;

    public void Dispose() => desk.Dispose();

    private string CopyPath => desk.LedgerPath + Ledger.CopySuffix;

    public static TheoryData<string> Claims => ["pass", "letter", "feat", "ladder", "key ad", "offer", "daily play"];

    [Theory]
    [MemberData(nameof(Claims))]
    public void What_was_paid_or_bought_since_the_last_login_stays_so_however_often_the_ledger_is_lost(string claim)
    {
        ulong id = desk.LogIn();
        var (prepare, pay, again, answer) = Claim(claim);
        prepare();
        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(pay())));
        string paid = Json.Write(desk.Account());

        foreach (var loss in new Action[] { () => File.Delete(desk.LedgerPath), CutLedgerInHalf, CutLedgerInHalf })
        {
            long takenAt = new DateTimeOffset(File.GetLastWriteTimeUtc(CopyPath)).ToUnixTimeSeconds();
            var saved = desk.Account().ToLogin(desk.Rules, desk.Now);
            // The game has drawn an id for a report that its queue still holds.
            saved.m_nTransID++;
            desk.Restart(whileClosed: loss);

            Assert.Equal(Replies.Status(MSG_EXPIRED_LOGIN_INFO), desk.Send(new CUserLoginPacket()));
            Assert.Equal(
                Replies.Status(info: CReqRestoreAccount.FromCopy(takenAt, saveIsNewer: false)),
                desk.Send(new CReqRestoreAccount { m_stAccount = saved })
            );
            Assert.Equal(paid, Json.Write(desk.Account()));
            Assert.Equal(
                Replies.Status(MSG_RESP_DATA_EXIST),
                desk.Send(new CReqRestoreAccount { m_stAccount = saved })
            );
            Assert.Equal(id, desk.LogIn());
        }
        Assert.Equal(answer, Reply.Status(desk.Send(again())));
    }

    /// <summary>
    /// A copy from before the copy was kept current was taken now and then: a save that counted requests beyond it brings
    /// the money and the items, and the copy all that the save does not hold.
    /// </summary>
    [Fact]
    public void A_copy_taken_only_now_and_then_gives_what_the_save_does_not_hold()
    {
        desk.LogIn();
        foreach (string claim in Claims)
        {
            var (prepare, pay, _, _) = Claim(claim);
            prepare();
            Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(pay())));
        }
        var copied = desk.Account();
        string old = desk.LedgerPath + ".old";
        desk.Restart(whileClosed: () => KeepAsOldCopy(desk.LedgerPath, old));
        desk.Send(RunsEnd(++transID, gold: 70));
        var saved = desk.Account().ToLogin(desk.Rules, desk.Now);

        desk.Restart(whileClosed: () =>
        {
            File.Delete(desk.LedgerPath);
            File.Move(old, CopyPath, overwrite: true);
        });
        Assert.Equal(Replies.Status(MSG_EXPIRED_LOGIN_INFO), desk.Send(new CUserLoginPacket()));
        desk.Send(new CReqRestoreAccount { m_stAccount = saved });

        var account = desk.Account();
        var fresh = Account.Open(0, "", desk.Rules, desk.Now);
        object[] Kept(Account one) =>
            [one.Mail, one.Pass, one.Dailies, one.Feats, one.LadderPaid, one.Ads, one.OfferTakenOn];
        foreach (var (kept, before, blank) in Kept(account).Zip(Kept(copied), Kept(fresh)))
        {
            Assert.NotEqual(Json.Write(blank), Json.Write(before));
            Assert.Equal(Json.Write(before), Json.Write(kept));
        }
        Assert.Equal(saved.m_nCoins, (uint)account.Gold.Amount);
    }

    /// <summary>How a ledger may be lost while its copy stands: emptied, stripped of its rows, gone, cut, or set back.</summary>
    public static TheoryData<string, bool> LostLedgers()
    {
        TheoryData<string, bool> cases = [];
        foreach (string loss in Losses.Keys)
        foreach (bool current in (bool[])[true, false])
            cases.Add(loss, current);
        return cases;
    }

    /// <summary>
    /// What only the ledger held (here the pass's kills and its claim) comes back from the copy, whether the copy was kept
    /// current or only taken now and then, and the copy is never written afresh from the ledger that lacks it.
    /// </summary>
    [Theory]
    [MemberData(nameof(LostLedgers))]
    public void A_ledger_that_has_lost_what_its_copy_holds_is_set_aside_and_rebuilt_from_the_copy(
        string loss,
        bool current
    )
    {
        ulong id = desk.LogIn();
        string older = desk.LedgerPath + ".older";
        File.Copy(desk.LedgerPath, older);
        var (prepare, pay, again, answer) = Claim("pass");
        prepare();
        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(pay())));
        string paid = Json.Write(desk.Account());
        var saved = desk.Account().ToLogin(desk.Rules, desk.Now);
        long takenAt = 0;
        byte[]? found = null;

        var warnings = LedgerFileTests.Hearing(() =>
            desk.Restart(whileClosed: () =>
            {
                if (!current)
                    MarkAsTakenNowAndThen(CopyPath);
                takenAt = new DateTimeOffset(File.GetLastWriteTimeUtc(CopyPath)).ToUnixTimeSeconds();
                Losses[loss](desk.LedgerPath, older);
                found = File.Exists(desk.LedgerPath) ? File.ReadAllBytes(desk.LedgerPath) : null;
            })
        );

        string kept = desk.LedgerPath + ".damaged";
        Assert.Equal(loss != "deleted", File.Exists(kept));
        if (loss != "deleted")
        {
            Assert.Contains(warnings, warning => warning.Contains(kept));
            // Kept as it was found, for whoever looks into what became of it: no tables of ours are written into it.
            Assert.Equal(found, File.ReadAllBytes(kept));
        }
        Assert.Equal(1L, Count(CopyPath, "accounts"));
        Assert.Equal(Replies.Status(MSG_EXPIRED_LOGIN_INFO), desk.Send(new CUserLoginPacket()));
        Assert.Equal(
            Replies.Status(info: CReqRestoreAccount.FromCopy(takenAt, saveIsNewer: false)),
            desk.Send(new CReqRestoreAccount { m_stAccount = saved })
        );
        Assert.Equal(paid, Json.Write(desk.Account()));
        Assert.Equal(id, desk.LogIn());
        Assert.Equal(answer, Reply.Status(desk.Send(again())));
    }

    [Fact]
    public void A_ledger_and_a_copy_that_hold_no_accounts_open_as_a_new_ledger_without_a_word()
    {
        var warnings = LedgerFileTests.Hearing(() =>
        {
            desk.Restart(whileClosed: () => File.WriteAllBytes(desk.LedgerPath, []));
            desk.Restart(whileClosed: () =>
            {
                File.WriteAllBytes(desk.LedgerPath, []);
                File.WriteAllBytes(CopyPath, []);
            });
            desk.Restart(whileClosed: () =>
            {
                File.Delete(desk.LedgerPath);
                File.Delete(CopyPath);
            });
        });

        string folder = Path.GetDirectoryName(desk.LedgerPath)!;
        Assert.DoesNotContain(warnings, warning => warning.Contains(folder));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
        Assert.Null(desk.Find(Desk.Phone));
        desk.LogIn();
        Assert.Equal(1L, Count(CopyPath, "accounts"));
    }

    /// <summary>
    /// A copy that fell behind brings the account back without what the save counted since, and the game is asked for the
    /// save. The ledger then keeps a copy of its own, which holds that same account: lost again before the game has asked,
    /// the account must still ask the save, and from the moment that the old copy was taken.
    /// </summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("emptied")]
    [InlineData("cut in half")]
    public void An_account_back_from_a_copy_that_fell_behind_asks_the_save_however_often_the_ledger_is_lost_first(
        string second
    )
    {
        desk.LogIn();
        string old = desk.LedgerPath + ".old";
        desk.Restart(whileClosed: () => KeepAsOldCopy(desk.LedgerPath, old));
        desk.Send(RunsEnd(++transID, gold: 700));
        var saved = desk.Account().ToLogin(desk.Rules, desk.Now);
        var takenAt = DateTime.UtcNow.AddDays(-3);
        desk.Restart(whileClosed: () =>
        {
            File.Delete(desk.LedgerPath);
            File.Move(old, CopyPath, overwrite: true);
            File.SetLastWriteTimeUtc(CopyPath, takenAt);
        });
        var first = desk.Account();
        Assert.Equal(
            (100, new DateTimeOffset(takenAt).ToUnixTimeSeconds(), false),
            (first.Gold.Amount, first.CopyTakenAt, first.CopyWasCurrent)
        );

        desk.Restart(whileClosed: () => Losses[second](desk.LedgerPath, ""));
        var back = desk.Account();
        Assert.Equal((first.CopyTakenAt, false), (back.CopyTakenAt, back.CopyWasCurrent));
        Assert.Equal(Replies.Status(MSG_EXPIRED_LOGIN_INFO), desk.Send(new CUserLoginPacket()));
        Assert.Equal(
            Replies.Status(info: CReqRestoreAccount.FromCopy(first.CopyTakenAt, saveIsNewer: true)),
            desk.Send(new CReqRestoreAccount { m_stAccount = saved })
        );
        Assert.Equal(800, desk.Account().Gold.Amount);
    }

    /// <summary>
    /// A folder of an older version, whose copy fell behind: the ledger that stands beside it writes it afresh as it
    /// opens, so that a ledger lost after that comes back whole and says so.
    /// </summary>
    [Fact]
    public void A_copy_that_an_older_version_let_fall_behind_is_written_afresh_from_the_ledger_that_stands()
    {
        desk.LogIn();
        string old = desk.LedgerPath + ".old";
        desk.Restart(whileClosed: () => KeepAsOldCopy(desk.LedgerPath, old));
        desk.Send(RunsEnd(++transID, gold: 70));
        var saved = desk.Account().ToLogin(desk.Rules, desk.Now);
        desk.Restart(whileClosed: () => File.Move(old, CopyPath, overwrite: true));

        long takenAt = 0;
        desk.Restart(whileClosed: () =>
        {
            File.Delete(desk.LedgerPath);
            takenAt = new DateTimeOffset(File.GetLastWriteTimeUtc(CopyPath)).ToUnixTimeSeconds();
        });
        var back = desk.Account();
        Assert.Equal((170, true), (back.Gold.Amount, back.CopyWasCurrent));
        Assert.Equal(
            Replies.Status(info: CReqRestoreAccount.FromCopy(takenAt, saveIsNewer: false)),
            desk.Send(new CReqRestoreAccount { m_stAccount = saved })
        );
        Assert.Equal(170, desk.Account().Gold.Amount);
    }

    [Fact]
    public void The_ledger_keeps_the_replies_of_the_last_ids_only_and_a_repeat_of_an_older_one_pays_nothing()
    {
        desk.LogIn();
        const uint runs = Ledger.RepliesKept + 40;
        for (uint run = 1; run <= runs; run++)
            desk.Send(RunsEnd(run, gold: 1, items: Item($"r{run}", Sickle)));
        var account = desk.Account();
        Assert.Equal((int)(100 + runs), account.Gold.Amount);

        // Sent again after the copy's restart, the oldest is refused as done, and the last is answered as it was.
        desk.Restart();
        Assert.Equal(Replies.Status(MSG_RESP_DATA_EXIST), desk.Send(RunsEnd(1, gold: 1, items: Item("r1", Sickle))));
        byte[] last = desk.Send(RunsEnd(runs, gold: 1, items: Item($"r{runs}", Sickle)));
        Assert.Equal($"r{runs}", Reply.Items(last, EBattleType).Single().m_nUniqueID);
        Assert.Equal(Json.Write(account), Json.Write(desk.Account()));
        Assert.Equal((long)Ledger.RepliesKept, Count(desk.LedgerPath, "replies"));
        Assert.Equal((long)Ledger.RepliesKept, Count(CopyPath, "replies"));
    }

    [Fact]
    public void A_journal_that_a_crash_left_beside_the_copy_is_not_rolled_into_the_new_one()
    {
        desk.LogIn();
        desk.Restart(whileClosed: () => LeaveJournalOfAnother(CopyPath));
        desk.Send(RunsEnd(++transID, gold: 70));

        desk.Restart(whileClosed: () => File.Delete(desk.LedgerPath));
        Assert.Equal(Replies.Status(MSG_EXPIRED_LOGIN_INFO), desk.Send(new CUserLoginPacket()));
        Assert.Equal(170, desk.Account().Gold.Amount);
    }

    /// <summary>
    /// A claim and what it needs first; a request made after the losses, and its answer: the claim refused as done, or
    /// what it bought used.
    /// </summary>
    private (Action Prepare, Func<CProtocolBase> Pay, Func<CProtocolBase> Again, short Answer) Claim(string claim)
    {
        return claim switch
        {
            "pass" => (
                () => desk.Send(Pass(CReqBattlepassReward.KillReport, 25)),
                () => Pass(CReqBattlepassReward.RewardClaim, 1),
                () => Pass(CReqBattlepassReward.RewardClaim, 1),
                MSG_OPERATE_DATA_EXIST
            ),
            "letter" => (
                () => desk.Send(new CReqAnnonceMailList()),
                () => Packet(EMailType, 1),
                () => Packet(EMailType, 1),
                MSG_OPERATE_DATA_EXIST
            ),
            "feat" => (
                () => { },
                () => Packet(EAchieveRewardType, 5012, 360, 6),
                () => Packet(EAchieveRewardType, 5012, 360, 6),
                MSG_OPERATE_DATA_EXIST
            ),
            "ladder" => (
                () => { },
                () => Packet(EChallengeRewardType, 1, 500, 20),
                () => Packet(EChallengeRewardType, 2, 800, 25),
                MSG_RESPONSE_OK
            ),
            "key ad" => (() => { }, () => Packet(EAdGetLifeType), () => Packet(EAdGetLifeType), MSG_RESPONSE_OK),
            "offer" => (() => { }, () => Offer(), () => Offer(), MSG_OPERATE_DATA_EXIST),
            _ => (UseFreePlays, () => Play(CDailyPlay.BuyPlay), () => Play(CDailyPlay.UsePlay), MSG_RESPONSE_OK),
        };
    }

    private void UseFreePlays()
    {
        var mode = desk.Rules.DailyModes.Find(row => row.Id == Near)!;
        for (int play = 0; play < mode.Times; play++)
            Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(Play(CDailyPlay.UsePlay))));
    }

    private CReqBattlepassReward Pass(int type, int amountOrLevel) =>
        new()
        {
            m_nTransID = ++transID,
            m_nType = (ushort)type,
            m_nBattleTag = 2,
            m_nKillsOrRewardId = (uint)amountOrLevel,
        };

    private CReqItemPacket Packet(eItemType kind, uint extra = 0, uint gold = 0, uint diamonds = 0) =>
        new()
        {
            m_nTransID = ++transID,
            m_nPacketType = kind,
            m_nExtraInfo = extra,
            m_nCoinAmount = gold,
            m_nDiamondAmount = diamonds,
        };

    private CReqDailyIapReward Offer() =>
        new() { m_nTransID = ++transID, m_nType = (ushort)CReqDailyIapReward.ClaimAdReward };

    private CDailyPlay Play(ushort type) =>
        new()
        {
            m_nType = type,
            m_nId = Near,
            m_nTransID = ++transID,
        };

    private void CutLedgerInHalf() => CutInHalf(desk.LedgerPath);

    private static void CutInHalf(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
    }

    /// <summary>What may befall the ledger while the game is closed, given the ledger and an older one of its own.</summary>
    private static readonly Dictionary<string, Action<string, string>> Losses = new()
    {
        ["emptied"] = (ledger, _) => File.WriteAllBytes(ledger, []),
        ["without its tables"] = (ledger, _) => Change(ledger, "DROP TABLE accounts; DROP TABLE replies"),
        ["without its accounts"] = (ledger, _) => Change(ledger, "DELETE FROM accounts"),
        ["an older one"] = (ledger, older) => File.Copy(older, ledger, overwrite: true),
        ["deleted"] = (ledger, _) => File.Delete(ledger),
        ["cut in half"] = (ledger, _) => CutInHalf(ledger),
    };

    private static void Change(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        Execute(connection, sql);
    }

    /// <summary>Marks the copy as the ledger marks one that a full disk kept from being written afresh.</summary>
    private static void MarkAsTakenNowAndThen(string copy) => Change(copy, "PRAGMA user_version = 0");

    /// <summary>Copies the ledger as it stands, as a ledger that took its copy now and then did.</summary>
    private static void KeepAsOldCopy(string ledger, string copy)
    {
        File.Copy(ledger, copy);
        MarkAsTakenNowAndThen(copy);
    }

    /// <summary>Puts beside the file the journal of a commit to another database that a crash cut short.</summary>
    private static void LeaveJournalOfAnother(string file)
    {
        string other = file + ".other";
        using (var connection = new SqliteConnection($"Data Source={other};Pooling=False"))
        {
            connection.Open();
            Execute(connection, "CREATE TABLE pages (bytes BLOB)");
            for (int row = 0; row < 100; row++)
                Execute(connection, "INSERT INTO pages VALUES (randomblob(3000))");
            // A cache of one page writes the changed pages out, and the journal with them, before the commit.
            Execute(connection, "PRAGMA cache_size = 1");
            Execute(connection, "BEGIN");
            Execute(connection, "DELETE FROM pages");
            Execute(connection, "INSERT INTO pages VALUES (randomblob(100))");
            File.Copy(other + "-journal", file + "-journal", overwrite: true);
            Execute(connection, "ROLLBACK");
        }
        File.Delete(other);
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static long Count(string file, string table)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT COUNT(*) FROM {table}";
        return (long)command.ExecuteScalar()!;
    }
}
