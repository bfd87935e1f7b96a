/*
 * Checks that stored preferences survive crashes, lost files, damage and the turn of a month.
 * Scenario.Play runs one life of the game over a data folder, and a second Play on the same
 * scenario is the restart that sees only what reached the disk. Between two lives a test deletes,
 * restores or damages the preferences file and its .bak spare. Inside one life, Prefs is the live
 * object, and a new PlayerPrefsMgr shows what was really stored.
 */
using Brontal.Desktop;
using Brontal.Server;

namespace Brontal.Tests;

public class PreferenceTests
{
    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    [Fact]
    public void A_transaction_id_that_a_request_carried_is_not_issued_again_after_a_crash()
    {
        // The save thread writes the id, but here it is kept from the disk; the request that carries the id waits for
        // the disk before it is queued or sent, and the crash comes at once after that.
        using var scenario = new Scenario();
        Assert.Throws<ScenarioException>(() =>
            scenario.Play(game =>
            {
                // The job blocks the thread named Save for good but returns at once on another
                // thread. The counter can therefore reach the disk only if the sender sees to the
                // write itself.
                var never = new ManualResetEventSlim();
                SaveWriter.Submit("stalled", () => never.Wait(Thread.CurrentThread.Name == "Save" ? -1 : 0));
                // The second call must not lower the counter: a start from 5 would issue ids that
                // were used long ago.
                Prefs.transid_init(20000);
                Prefs.transid_init(5);
                NetManager.SendInternal(
                    new CLifeTransPacket { m_nTransID = Prefs.gettransid() },
                    SendType.eCache,
                    null
                );
                game.Step();
                // Exit gives no chance of a clean shutdown, and Play reports the early end as the
                // ScenarioException expected above.
                Environment.Exit(1);
            })
        );

        // The count stood at 20000 and the crashed run's request took the next id, 20001. Getting
        // 20001 again here would mean that the id was never stored.
        Assert.Equal(20002u, scenario.Play(_ => Prefs.gettransid()));
    }

    /// <summary>
    /// After a crash the counter's last ids are on the disk only in the save's word, which is kept ahead of them; after a
    /// clean exit the word is the counter itself.
    /// </summary>
    [Theory]
    [InlineData("deleted after a crash")]
    [InlineData("put back from before the first run after a crash")]
    [InlineData("put back from before the first run")]
    public void A_run_won_offline_after_the_preferences_lost_the_id_counter_is_paid_once(string loss)
    {
        using var scenario = new Scenario();
        string prefs = Path.Combine(scenario.DataFolder, Preferences.FileName);
        string before = Path.Combine(scenario.DataFolder, "..", "before-the-runs");
        Func<GameDriver, string> story = game =>
        {
            game.LaunchOffline();
            // The preferences must be on the disk before they are copied, or the copies would lack
            // what this launch set.
            PlayerPrefsEncrypt.Save();
            Directory.CreateDirectory(before);
            foreach (string file in new[] { prefs, prefs + ".bak" })
                File.Copy(file, Path.Combine(before, Path.GetFileName(file)));
            // Thirty runs' reports under ids in a row, then far more reports than the replies that the ledger keeps,
            // so that it lets go of the first thirty's and refuses a repeat of them as done.
            for (int run = 0; run < 30; run++)
                OfflineQueueTests.WinRun(gold: 1);
            game.Process.Server.Start();
            LocalSave.Instance.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            for (int report = 0; report < Ledger.RepliesKept + 44; report++)
            {
                // A wheel that landed on nothing: it is applied, and pays nothing.
                var wheel = NetManager.GetItemPacket(null, addequipmust: false, inittransid: true);
                wheel.m_nPacketType = CReqItemPacket.eItemType.EGoldWheelType;
                NetManager.SendInternal(wheel, SendType.eCache, null);
            }
            game.WaitForServer();
            OfflineQueueTests.WinRun(gold: 1);
            game.WaitForServer();
            // Play hands back the story's result, here as text, which is parsed again below.
            return $"{LocalSave.Instance.GetGold()}";
        };
        // True for the first two cases, whose text ends in "after a crash", and false for the
        // third, which quits cleanly.
        bool crash = loss.EndsWith("after a crash");
        long gold = long.Parse(crash ? scenario.KilledAfter(story) : scenario.Play(story));
        // The spare must go the same way as the file itself, since the game falls back on .bak and
        // would find the counter there.
        foreach (string file in new[] { prefs, prefs + ".bak" })
            if (loss.StartsWith("deleted"))
                File.Delete(file);
            else
                File.Copy(Path.Combine(before, Path.GetFileName(file)), file, overwrite: true);

        // The new run's report takes its id from the recovered counter. If that id had been used
        // before, the ledger would take the report for a repeat and the 70 gold would not be paid.
        scenario.Play(game =>
        {
            game.LaunchOffline();
            OfflineQueueTests.WinRun(gold: 70);
            game.Process.Server.Start();
            LocalSave.Instance.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            Assert.Equal(gold + 70, LocalSave.Instance.GetGold());
        });
    }

    [Fact]
    public void Values_are_hidden_and_a_damaged_one_reads_as_its_default() =>
        Scenario.Run(game =>
        {
            PlayerPrefsEncrypt.SetString("motto", "keep it lit");
            PlayerPrefsEncrypt.Save();
            Assert.DoesNotMatch("motto|keep", File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));
            // The stored text is no number, so GetInt answers 0 and not the 7 passed as default,
            // which is for a key that does not exist.
            Assert.Equal(
                ("keep it lit", 0),
                (PlayerPrefsEncrypt.GetString("motto"), PlayerPrefsEncrypt.GetInt("motto", 7))
            );

            // One value is not Base64, one is Base64 but very short, and one is 32 bytes that were
            // never enciphered. All three must end in a report and the default.
            foreach (string damaged in new[] { "not Base64!", "AAAA", Convert.ToBase64String(new byte[32]) })
            {
                // Written under the hashed name but past the encipherment, as a damaged file would
                // hold it. A new PlayerPrefsMgr is needed to read it back.
                Preferences.SetString(PlayerPrefsEncrypt.GetHash("PlayerPrefsMgr_main_mode"), damaged);
                game.Reports.Expect(
                    "cannot be deciphered",
                    () => Assert.Equal(1001, new PlayerPrefsMgr().get_main_mode())
                );
            }

            // A plain value under its readable name is taken over by Init: it moves into
            // stage_normal, and the plain key is removed so that it cannot be taken over twice.
            Preferences.DeleteAll();
            Preferences.SetInt("Level_CurrentStage_Local", 7);
            Prefs.Init();
            Assert.Equal(
                (7, false),
                (new PlayerPrefsMgr().stage_normal.value, Preferences.Has("Level_CurrentStage_Local"))
            );
        });

    /// <summary>The last two leave a file that still reads as a list of values, only not the right ones.</summary>
    [Theory]
    [InlineData("emptied")]
    [InlineData("halved")]
    [InlineData("noised")]
    [InlineData("renumbered")]
    [InlineData("cut short")]
    public void A_damaged_file_is_kept_aside_and_its_last_good_copy_keeps_the_settings_and_the_intro_seen(string damage)
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.LogIn();
            GameLogic.Hold.Sound.SetMusic(false);
            GameLogic.Hold.Sound.SetSound(false);
        });
        // Only the file itself is damaged; its .bak stays whole and is what the second life must
        // fall back on.
        string path = Path.Combine(scenario.DataFolder, Preferences.FileName);
        byte[] damaged = Damage(File.ReadAllBytes(path), damage);
        File.WriteAllBytes(path, damaged);

        // All three are false if the copy was used: the intro is not shown again, and music and
        // sound stay off as the first life left them.
        var (intro, music, sound) = scenario.Play(game =>
        {
            game.Reports.Expect(Preferences.FileName, game.Launch);
            game.Step();
            var sounds = GameLogic.Hold.Sound;
            return (
                WindowUI.IsWindowOpened(WindowID.WindowID_VideoPlay),
                sounds.GetMusicLocal(),
                sounds.GetSoundLocal()
            );
        });

        Assert.Equal((false, false, false), (intro, music, sound));
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
    }

    private static byte[] Damage(byte[] bytes, string damage)
    {
        // The fixed seed gives the same damage on each run, so a failure can be repeated.
        var dice = new Random(1);
        switch (damage)
        {
            case "emptied":
                return [];
            case "halved":
                return bytes[..(bytes.Length / 2)];
            case "noised":
                dice.NextBytes(bytes);
                return bytes;
            case "renumbered":
                // Only digits change, so quotes, commas and braces stay in place and the file
                // still parses, with wrong names and values.
                return [.. bytes.Select(b => char.IsAsciiDigit((char)b) ? (byte)('0' + dice.Next(10)) : b)];
            default:
                // Down to its first value, closed again as a writer that stopped there would not have.
                int end = Array.IndexOf(bytes, (byte)',');
                return [.. bytes[..end], (byte)'}'];
        }
    }

    [Fact]
    public void Daily_counts_start_again_on_the_same_day_of_the_next_month() =>
        Scenario.Run(game =>
        {
            // The second pass falls on the same day number one month on. A check of the day number
            // alone would take it for the same day and find the counts of the first pass.
            for (int month = 0; month < 2; month++)
            {
                Assert.Equal(
                    (0, 0),
                    (Prefs.reborn_ad_count.get_current_day_count(), Prefs.high_ecpm_count.get_value())
                );
                Assert.Equal(0, new PlayerPrefsMgr().high_ecpm_count.get_value());
                // Every third call asks for the advertisement, so three calls make one full round.
                Assert.Equal(
                    [false, false, true],
                    Enumerable.Range(0, 3).Select(_ => Prefs.get_goldturn_ad()).ToList()
                );
                // The counts are left above zero, so that the next pass has something to reset.
                Prefs.reborn_ad_count.add_curreny_day_count();
                Prefs.high_ecpm_count.add_value();
                Assert.Equal(1, new PlayerPrefsMgr().reborn_ad_count.get_current_day_count());
                // The difference is the length of the current month, for example 31 days from 5
                // January to 5 February.
                game.SkipAhead(Clock.UtcNow.AddMonths(1) - Clock.UtcNow);
            }
        });

    [Fact]
    public void A_key_or_vector_of_the_wrong_length_stops_the_start_and_is_named() =>
        Scenario.Run(game =>
        {
            // The first setting is not put back before the second is broken, so in the second
            // round the message must name the key although the vector is wrong too.
            foreach (string setting in new[] { PlayerPrefsEncrypt.IVSetting, PlayerPrefsEncrypt.KeySetting })
            {
                Settings.Set(setting, "c2hvcnQ=");
                // The second process gets a folder of its own, so that it does not share files
                // with the game already running.
                string elsewhere = Path.Combine(game.DataFolder, setting);
                Assert.Contains(setting, Assert.Throws<StartupException>(() => new GameProcess(elsewhere)).Message);
            }
        });
}
