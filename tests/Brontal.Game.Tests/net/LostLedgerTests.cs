using System.Globalization;

namespace Brontal.Tests;

public class LostLedgerTests
{
    [Theory]
    [InlineData("deleted")]
    [InlineData("damaged")]
    [InlineData("cut in half")]
    [InlineData("emptied")]
    public void A_lost_ledger_is_rebuilt_from_its_last_copy_if_it_has_one_and_from_the_save_and_the_card_says_which(
        string loss
    )
    {
        using var scenario = new Scenario();
        var (ledger, before, letters) = scenario.Play(game =>
        {
            // Each chapter won is written to, so that letters with rewards wait beyond the first ones.
            game.LogInAsVeteranOf(3);
            Assert.True(Letters().Count(letter => letter.Item2) > 1, "letters wait");
            OfflineQueueTests.WinRun(gold: 70);
            game.WaitForServer();
            game.Process.Server.Stop();
            OfflineQueueTests.WinRun(gold: 5);
            return (game.Process.Server.LedgerPath, Holdings.Now(), Letters());
        });
        bool copied = loss is "cut in half" or "emptied";
        string copy = ledger + ".bak";
        string made = File.GetLastWriteTime(copy).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        Lose(ledger, loss);
        if (!copied)
            File.Delete(copy);
        // A pipe that once stood in the place of a save file, and was set aside: the save's copy passes it by.
        SpecialFiles.MakePipe(Path.Combine(scenario.DataFolder, "Save", FileUtils.File_Equip + ".damaged"));

        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(before, Holdings.Now());
            if (copied)
                Assert.Equal(letters, Letters());
            // The copy has every commit: what the save counts beyond it is the report that its queue still held.
            string said = copied
                ? GameLogic.Hold.Language.GetLanguageByTID("account_restored_copy_whole_content", made)
                : GameLogic.Hold.Language.GetLanguageByTID("account_restored_content");
            Assert.Equal(said, game.WaitFor<PopWindowOneUICtrl>().Text_Content.text);
        });
        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(before, Holdings.Now());
            if (copied)
                Assert.Equal(letters, Letters());
        });

        Assert.NotEmpty(Directory.GetFiles(Directory.GetDirectories(scenario.DataFolder, "before-restore-*").Single()));
        Assert.Equal(loss != "deleted", File.Exists(ledger + ".damaged"));
    }

    /// <summary>
    /// The whole server folder put back as it stood two runs ago, as restoring a backup or a sync tool does. The ledger
    /// and its copy agree, but the game has heard of commits that neither holds: it hands over its save, and what the
    /// two runs won stays.
    /// </summary>
    [Fact]
    public void A_server_folder_put_back_from_before_two_runs_takes_the_save_and_keeps_what_they_won()
    {
        using var scenario = new Scenario();
        string server = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(3);
            OfflineQueueTests.WinRun(gold: 70);
            game.WaitForServer();
            return Path.GetDirectoryName(game.Process.Server.LedgerPath)!;
        });
        var older = CopyOf(server);
        string before = scenario.Play(game =>
        {
            game.LogIn();
            OfflineQueueTests.WinRun(gold: 70);
            game.WaitForServer();
            OfflineQueueTests.WinRun(gold: 5);
            game.WaitForServer();
            return Holdings.Now();
        });
        PutBack(older, server);

        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(before, Holdings.Now());
            // Not the rebuilt ledger's words: nothing was missing, and the daily modes stand as the older ledger has them.
            Assert.Equal(
                GameLogic.Hold.Language.GetLanguageByTID("account_restored_older_content"),
                game.WaitFor<PopWindowOneUICtrl>().Text_Content.text
            );
        });
        scenario.ThenLogInAgain(before);
    }

    /// <summary>
    /// A reward of the pass and a letter collected after the server folder was copied, and kills counted since. With the
    /// older folder put back, the save's gold holds what they paid: the pass stands as the game last heard it, and
    /// neither the reward nor the letter pays again.
    /// </summary>
    [Fact]
    public void A_server_folder_put_back_from_before_a_claim_of_the_pass_pays_the_claim_no_second_time()
    {
        using var scenario = new Scenario();
        string server = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(3);
            ReportKills(game, 10);
            return Path.GetDirectoryName(game.Process.Server.LedgerPath)!;
        });
        var older = CopyOf(server);
        var (before, pass, letter) = scenario.Play(game =>
        {
            game.LogIn();
            ReportKills(game, 45);
            ClaimOutcome? outcome = null;
            Claims.Live.ClaimPass(FirstLevel(), Claims.PassFree, claimed => outcome = claimed, _ => { });
            game.WaitUntil(() => outcome is not null, seconds: 10f, "the claim");
            Assert.Equal(ClaimOutcome.Claimed, outcome);
            var mail = LocalSave.Instance.Mail.list.First(mail => mail.IsHaveReward && !mail.IsGot);
            Claims.Live.CollectMail(mail, (collected, _) => outcome = collected);
            game.WaitUntil(() => mail.IsGot, seconds: 10f, "the letter");
            return (game.Settled(), Standing(), mail.m_nMailID);
        });
        PutBack(older, server);

        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(before, Holdings.Now());
            Assert.Equal(pass, Standing());
            Assert.False(Claims.CanClaimPass(FirstLevel(), Claims.PassFree), "the claimed reward is claimable");
            Assert.DoesNotContain((letter, true), Letters());
            // Asked outright, the server says that it was taken.
            var claim = new CReqBattlepassReward
            {
                m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
                m_nType = CReqBattlepassReward.RewardClaim,
                m_nBattleTag = pass.Season.Item1,
                m_nKillsOrRewardId = (uint)FirstLevel().id,
            };
            NetResponse? again = null;
            game.Reports.Expect($"statecode:{CCommonRespMsg.MSG_OPERATE_DATA_EXIST}", () => again = game.Ask(claim));
            Assert.Equal(CCommonRespMsg.MSG_OPERATE_DATA_EXIST, again?.ServerStatus?.m_nStatusCode);
            Assert.Equal(before, game.Settled());
        });
        scenario.ThenLogInAgain(before);

        static LocalSave.BattlePassConfigData_Unit FirstLevel() =>
            LocalSave.Instance.battlePassConfigData!.dataArray[0];

        static ((uint, ulong) Season, bool Claimed) Standing() =>
            (Pass(), LocalSave.Instance.mServerData.mBattlePassData.isAllReadyGet(FirstLevel().id, Claims.PassFree));
    }

    /// <summary>
    /// Pass replies that come late tell less than the save has heard: its word keeps the higher kills and every reward
    /// taken of each season, and goes on from a restart.
    /// </summary>
    [Fact]
    public void A_late_pass_reply_takes_nothing_from_the_saves_word_on_the_pass()
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.LogIn();
            HeardPass.Heard(Told(tag: 90, kills: 55, mask: [0x00, 0x03]));
            HeardPass.Heard(Told(tag: 90, kills: 10, mask: [0x10]));
            HeardPass.Heard(Told(tag: 91, kills: 4, mask: []));
            LocalSave.Instance.Flush();
        });
        scenario.Play(game =>
        {
            game.LogIn();
            var heard = HeardPass
                .Read(HeardPass.Known())
                .Where(season => season.Tag >= 90)
                .OrderBy(season => season.Tag);
            Assert.Equal(
                ["90 55 0013", "91 4 "],
                heard.Select(season => $"{season.Tag} {season.Kills} {Convert.ToHexString(season.Mask)}")
            );
        });

        static CRespBattlepassReward Told(uint tag, ulong kills, byte[] mask) =>
            new()
            {
                m_nBattlepassTag = tag,
                m_i64BattleKillCounts = kills,
                m_arrBattlepassMask = mask,
            };
    }

    /// <summary>
    /// The login answers the server's request for the save by handing the save over, which is no fault; the stories of a
    /// lost ledger above fail on any report. No other request has an answer to it, and there it is reported.
    /// </summary>
    [Fact]
    public void A_request_for_the_save_is_reported_as_a_fault_where_no_login_answers_it()
    {
        Scenario.Run(game =>
        {
            game.LogIn();
            using var server = new ScriptedServer(game);
            server.Answer(ScriptedServer.Status(CCommonRespMsg.MSG_EXPIRED_LOGIN_INFO));
            bool answered = false;
            var query = new CReqBattlepassReward
            {
                m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
                m_nType = CReqBattlepassReward.StateQuery,
            };
            game.Reports.Expect(
                $"statecode:{CCommonRespMsg.MSG_EXPIRED_LOGIN_INFO}",
                () =>
                {
                    NetManager.SendInternal(query, SendType.eUDP, _ => answered = true);
                    game.WaitUntil(() => answered, seconds: 10f, "the refusal");
                }
            );
        });
    }

    /// <summary>
    /// A report that meets the server's request for the save, as one that leaves before the login after a loss does, is
    /// no answer: it waits for the login that hands the save over, and is paid then. A login that finds no server in the
    /// end lets it try again on its own, to meet the request again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_report_met_by_the_request_for_the_save_waits_for_the_login_and_is_paid_once(bool loginGivesUp)
    {
        using var scenario = new Scenario();
        long gold = scenario.Play(game =>
        {
            game.LogIn();
            long before = LocalSave.Instance.GetGold();
            using (var server = new ScriptedServer(game))
            {
                // The login that the refusal calls for finds no server until the game's own is back, or ever.
                server.Answer(ScriptedServer.Status(CCommonRespMsg.MSG_EXPIRED_LOGIN_INFO), ScriptedServer.Error);
                OfflineQueueTests.WinRun(gold: 70);
                game.WaitUntil(() => server.Requests.Length > 1, seconds: 10f, "the login after the refusal");
                Assert.Contains(NetManager.mNetCache.mList, entry => entry.data is CReqItemPacket);
                if (loginGivesUp)
                    game.WaitUntil(() => !LocalSave.IsLoggingIn, seconds: 30f, "the login to give up");
            }
            game.WaitUntil(() => NetManager.mNetCache.IsEmpty, seconds: 30f, "the report to be taken");
            game.WaitForServer();
            Assert.Equal(before + 70, LocalSave.Instance.GetGold());
            return before + 70;
        });
        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(gold, LocalSave.Instance.GetGold());
        });
    }

    [Fact]
    public void A_run_left_in_the_middle_is_paid_once_when_it_ends_after_the_ledger_was_rebuilt_from_the_save()
    {
        using var scenario = new Scenario();
        string ledger = scenario.Play(game =>
        {
            game.LogIn();
            OfflineQueueTests.WinRun(gold: 70);
            game.WaitForServer();
            game.StartChapter();
            game.NextRoom();
            game.WaitUntil(() => LocalSave.Instance.BattleIn is { bHaveBattle: true, transid: not 0 });
            return game.Process.Server.LedgerPath;
        });
        File.Delete(ledger);
        File.Delete(ledger + ".bak");

        string holdings = scenario.Play(game =>
        {
            game.LogIn();
            game.Press(game.WaitFor<PopWindowOneUICtrl>().Button_Sure);
            var prompt = game.WaitFor<CheckBattleInUICtrl>();
            game.Wait(0.5f);
            game.Press(prompt.Button_Sure);
            game.WaitUntil(() => GameLogic.InGame && GameLogic.Release.Game.MoveJoy is { Active: true });
            game.AddLoot(gold: 70);
            game.Fall();
            game.Tap(Key.Escape);
            game.WatchResult();
            return game.Settled();
        });
        // The ledger's word on the run, which a login takes over, must be the save's.
        scenario.ThenLogInAgain(holdings);
    }

    [Fact]
    public void With_the_save_its_spare_and_the_ledger_all_damaged_the_first_session_plays_and_keeps_its_run()
    {
        using var scenario = new Scenario();
        var (ledger, gold, letters, pass) = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(3);
            OfflineQueueTests.WinRun(gold: 70);
            game.WaitForServer();
            LocalSave.Instance.Flush();
            Assert.NotEqual(0u, Pass().Item1);
            return (game.Process.Server.LedgerPath, LocalSave.Instance.GetGold(), Letters(), Pass());
        });
        string save = Path.Combine(scenario.DataFolder, "Save", FileUtils.File_LocalSave);
        foreach (string file in new[] { save, save + ".bak" })
            File.WriteAllText(file, "These are not the pages of a save.");
        Lose(ledger, "cut in half");

        scenario.Play(game =>
        {
            game.Reports.Expect(FileUtils.File_LocalSave, game.LogIn);
            string kept = Path.Combine("Save", FileUtils.File_LocalSave + ".damaged");
            Assert.Equal(
                GameLogic.Hold.Language.GetLanguageByTID("save_lost_content", kept),
                game.WaitFor<PopWindowOneUICtrl>().Text_Content.text
            );
            Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_UnlockHeroMode), "the storm chapters were open");
            Assert.Equal(gold, LocalSave.Instance.GetGold());
            Assert.Equal(letters, Letters());
            Assert.Equal(pass, Pass());

            OfflineQueueTests.WinRun(gold: 5);
            game.WaitForServer();
            LocalSave.Instance.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            Assert.Equal(gold + 5, LocalSave.Instance.GetGold());
        });
    }

    [Fact]
    public void With_the_save_the_ledger_and_both_their_copies_damaged_the_card_says_that_a_new_account_was_made()
    {
        using var scenario = new Scenario();
        string ledger = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(3);
            LocalSave.Instance.Flush();
            return game.Process.Server.LedgerPath;
        });
        string save = Path.Combine(scenario.DataFolder, "Save", FileUtils.File_LocalSave);
        foreach (string file in new[] { save, save + ".bak", ledger, ledger + ".bak" })
            File.WriteAllText(file, "These are not the pages that were kept here.");

        scenario.Play(game =>
        {
            game.Reports.Expect(FileUtils.File_LocalSave, game.LogIn);
            Assert.Equal(1, LocalSave.Instance.GetLevel());
            string kept = Path.Combine("Save", FileUtils.File_LocalSave + ".damaged");
            Assert.Equal(
                GameLogic.Hold.Language.GetLanguageByTID("save_lost_new_account_content", kept),
                game.WaitFor<PopWindowOneUICtrl>().Text_Content.text
            );
        });
    }

    [Theory]
    [InlineData("ledger.db")]
    [InlineData("ledger.db.bak")]
    public void A_ledger_that_another_program_holds_at_the_start_is_waited_for_and_the_game_logs_in_once_it_is_free(
        string held
    )
    {
        using var scenario = new Scenario();
        var (ledger, before) = scenario.Play(game =>
        {
            game.LogIn();
            OfflineQueueTests.WinRun(gold: 70);
            game.WaitForServer();
            return (game.Process.Server.LedgerPath, Holdings.Now());
        });

        scenario.Play(game =>
        {
            var holding = new HeldLedger(Path.Combine(Path.GetDirectoryName(ledger)!, held));
            // Longer than a statement waits for a busy database, shorter than the game waits for an answer.
            var letting = Task.Delay(TimeSpan.FromSeconds(35)).ContinueWith(_ => holding.Dispose());
            game.LogIn();
            Assert.True(letting.IsCompleted, "the login came after the ledger was let go");
            Assert.Equal(before, Holdings.Now());
        });
    }

    /// <summary>Reports a run's kills for the pass, and logs in again, which asks where the pass stands.</summary>
    private static void ReportKills(GameDriver game, uint kills)
    {
        game.Ask(
            new CReqBattlepassReward
            {
                m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
                m_nType = CReqBattlepassReward.KillReport,
                m_nBattleTag = (uint)LocalSave.Instance.GetBattlePassTag(),
                m_nKillsOrRewardId = kills,
            },
            SendType.eCache
        );
        LocalSave.Instance.DoLogin(SendType.eLoop, null);
        game.WaitForServer();
    }

    /// <summary>A copy of the server's folder as it stands, as a backup takes it.</summary>
    internal static DirectoryInfo CopyOf(string server)
    {
        var older = Directory.CreateTempSubdirectory("brontal-older-server-");
        foreach (string file in Directory.GetFiles(server))
            File.Copy(file, Path.Combine(older.FullName, Path.GetFileName(file)));
        return older;
    }

    /// <summary>The older folder in the place of the server's, as restoring the backup does.</summary>
    internal static void PutBack(DirectoryInfo older, string server)
    {
        foreach (string file in Directory.GetFiles(server))
            File.Delete(file);
        foreach (string file in Directory.GetFiles(older.FullName))
            File.Move(file, Path.Combine(server, Path.GetFileName(file)));
        older.Delete();
    }

    /// <summary>The letters waiting, and whether each still holds its rewards.</summary>
    private static (uint, bool)[] Letters() =>
        [.. LocalSave.Instance.Mail.list.Select(mail => (mail.m_nMailID, mail.IsHaveReward && !mail.IsGot))];

    /// <summary>The pass's season, and the kills counted in it.</summary>
    private static (uint, ulong) Pass()
    {
        var pass = LocalSave.Instance.mServerData.mBattlePassData;
        return (pass.curBattlePassTag, pass.killCount);
    }

    private static void Lose(string ledger, string loss)
    {
        switch (loss)
        {
            case "deleted":
                File.Delete(ledger);
                break;
            case "damaged":
                File.WriteAllText(ledger, "These are not the pages of a database.");
                break;
            case "emptied":
                File.WriteAllBytes(ledger, []);
                break;
            default:
                byte[] bytes = File.ReadAllBytes(ledger);
                File.WriteAllBytes(ledger, bytes[..(bytes.Length / 2)]);
                break;
        }
    }
}
