using Brontal.Desktop;

namespace Brontal.Tests;

public class PreferenceTests
{
    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    [Fact]
    public void A_transaction_id_is_not_issued_again_after_a_crash()
    {
        using var scenario = new Scenario();
        Assert.Throws<ScenarioException>(() =>
            scenario.Play(_ =>
            {
                Prefs.transid_init(20000);
                Prefs.transid_init(5);
                Prefs.gettransid();
                Environment.Exit(1);
            })
        );

        Assert.Equal(20002u, scenario.Play(_ => Prefs.gettransid()));
    }

    [Fact]
    public void Values_are_hidden_and_a_damaged_one_reads_as_its_default() =>
        Scenario.Run(game =>
        {
            PlayerPrefsEncrypt.SetString("motto", "keep it lit");
            PlayerPrefsEncrypt.Save();
            Assert.DoesNotMatch("motto|keep", File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));
            Assert.Equal(
                ("keep it lit", 0),
                (PlayerPrefsEncrypt.GetString("motto"), PlayerPrefsEncrypt.GetInt("motto", 7))
            );

            foreach (string damaged in new[] { "not Base64!", "AAAA", Convert.ToBase64String(new byte[32]) })
            {
                Preferences.SetString(PlayerPrefsEncrypt.GetHash("PlayerPrefsMgr_main_mode"), damaged);
                game.Reports.Expect(
                    "cannot be deciphered",
                    () => Assert.Equal(1001, new PlayerPrefsMgr().get_main_mode())
                );
            }

            Preferences.DeleteAll();
            Preferences.SetInt("Level_CurrentStage_Local", 7);
            Prefs.Init();
            Assert.Equal(
                (7, false),
                (new PlayerPrefsMgr().stage_normal.value, Preferences.Has("Level_CurrentStage_Local"))
            );
        });

    [Fact]
    public void Daily_counts_start_again_on_the_same_day_of_the_next_month() =>
        Scenario.Run(game =>
        {
            for (int month = 0; month < 2; month++)
            {
                Assert.Equal(
                    (0, 0),
                    (Prefs.reborn_ad_count.get_current_day_count(), Prefs.high_ecpm_count.get_value())
                );
                Assert.Equal(0, new PlayerPrefsMgr().high_ecpm_count.get_value());
                Assert.Equal(
                    [false, false, true],
                    Enumerable.Range(0, 3).Select(_ => Prefs.get_goldturn_ad()).ToList()
                );
                Prefs.reborn_ad_count.add_curreny_day_count();
                Prefs.high_ecpm_count.add_value();
                Assert.Equal(1, new PlayerPrefsMgr().reborn_ad_count.get_current_day_count());
                game.SkipAhead(Clock.UtcNow.AddMonths(1) - Clock.UtcNow);
            }
        });

    [Fact]
    public void A_key_or_vector_of_the_wrong_length_stops_the_start_and_is_named() =>
        Scenario.Run(game =>
        {
            foreach (string setting in new[] { PlayerPrefsEncrypt.IVSetting, PlayerPrefsEncrypt.KeySetting })
            {
                Settings.Set(setting, "c2hvcnQ=");
                string elsewhere = Path.Combine(game.DataFolder, setting);
                Assert.Contains(setting, Assert.Throws<StartupException>(() => new GameProcess(elsewhere)).Message);
            }
        });
}
