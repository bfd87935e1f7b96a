/*
 * Drives the game's shared services through whole scenarios: table lookups, battle data, banners,
 * deep links and language. The services are reached through static holders, so what one step
 * leaves behind is there for the next, and several checks depend on that order. Where a fault
 * report is part of the expected result, the action runs inside an expectation that names its
 * text.
 */
namespace Brontal.Tests;

public class ServicesTests
{
    private const int NoSuchRow = 987654;

    private static LanguageManager Language => GameLogic.Hold.Language;
    private static BattleModuleData Battle => GameLogic.Hold.BattleData;

    [Fact]
    public void A_missing_row_is_reported_and_answered_with_nothing() =>
        Scenario.Run(game =>
        {
            game.StartChapter();
            game.Reports.Expect("do not in Fx_fx", () => Assert.Null(GameLogic.EffectGet(NoSuchRow)));
            game.Reports.Expect("not in Sound_sound", () => Assert.Null(GameLogic.Hold.Sound.PlayUI(NoSuchRow)));
            game.Reports.Expect("not in Skill_skill", () => Assert.Empty(Language.GetSkillName(NoSuchRow)));

            game.Reports.Allow("BattleModuleData_Active");
            // The ladder's rules now have rungs to read, so only a mode with no row of its own is left to ask.
            foreach (var rules in new GameModeBase[] { new GameModeGold1() })
            {
                // The three lists are joined so that one check covers them: a single entry in any
                // of them fails it.
                Assert.Empty(rules.GetTmxIds(1, 1).Concat(rules.GetAdTurns()).Concat(rules.GetMapAttributes()));
                Assert.Empty(rules.GetMysticShopData(1));
                Assert.Equal(0, rules.GetEquipDropID(1) + rules.GetMysticShopType() + rules.GetDropData().EquipProb);
            }
        });

    [Fact]
    public void A_run_starts_clean_and_a_survival_wave_ends_with_every_monster_dead() =>
        Scenario.Run(game =>
        {
            game.StartChapter();
            game.NextRoom();
            game.NextRoom();
            // Shows that the first run really moved the layer off 0; otherwise the 0 read after
            // the next start would prove nothing.
            Assert.Equal(1, Battle.GetLayer());
            game.EndBattle();

            // With no battle screen to show it, this banner must not hold up those of the next run.
            TipsManager.Instance.Show("Lost", "");
            var arena = game.StartArena();
            Assert.Equal(0, Battle.GetLayer());
            TipsManager.Instance.Show("First", "");
            TipsManager.Instance.Show("Second", "");
            // The whole sequence is compared, so this also fails if \"Lost\" is still up or if
            // \"Second\" shows beside \"First\" instead of waiting its turn.
            Assert.Equal(["First"], Banners(game));
            game.Wait(seconds: 3.6f);
            Assert.Equal(["Second"], Banners(game));

            EntityBase[] wave = [arena.Dummy(2, 2), arena.Dummy(8, 2)];
            Arena.Kill(wave[0]);
            // The dead monster is put back in the list, so that the hit comes upon one already
            // dead as well as a living one.
            GameLogic.Release.Entity.GetEntities().Add(wave[0]);
            GameLogic.SendHit_Survival();
            Assert.All(wave, monster => Assert.True(monster.GetIsDead()));
        });

    [Fact]
    public void A_link_opens_its_hero_once_and_a_second_start_up_keeps_the_first_ones_services() =>
        Scenario.Run(game =>
        {
            // The malformed first pair is ignored, the type may follow a value, and of two values
            // the later one counts: 2 replaces 1.
            Assert.Equal(("character", "2"), DeepLinkMgr.Parse("a=b=c&value=1&type=character&value=2"));
            App.LaunchLink = "type=character&value=10002";
            game.LogIn();
            var heroes = game.WaitFor<SelectCharacterUICtrl>();
            Assert.Equal(10002, heroes.Current.Id);
            // Closed by hand, so that finding it closed after the second start-up shows that the
            // link was not followed again.
            WindowUI.CloseWindow(WindowID.WindowID_SelectCharacter);
            game.Wait(0.5f);

            var release = GameLogic.Release;
            // Taken before the second start-up and compared after the server has answered, so that
            // anything granted or lost by logging in twice shows up.
            string before = Holdings.Now();
            SdkManager.OnLogin();
            game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_Login));
            game.WaitForServer();
            Assert.Same(release, GameLogic.Release);
            Assert.Equal(before, Holdings.Now());
            Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_SelectCharacter), "the link is followed once");
            Assert.True(ApplicationEvent.Instance.OnlyMain);

            // A value that is no hero's id starts the window on the first hero.
            DeepLinkMgr.Instance.ExcuteDeepLink("type=character&value=fox");
            DeepLinkMgr.Instance.Excute();
            Assert.Equal(0, game.WaitFor<SelectCharacterUICtrl>().curSelectIndex);
        });

    [Fact]
    public void Arabic_is_handed_to_the_labels_in_reading_order_for_them_to_turn_once() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            Language.ChangeLanguage(LanguageManager.AR);
            Assert.True(Language.IsArabic());
            const string Tagged = "أشعل <color=#d6333f>12 فانوسًا</color>";
            // The text must come back unchanged, with its tag and number in place. If it were
            // turned here and again by the label, it would end up in the wrong order.
            Assert.Equal(Tagged, Language.GetLanguageUpdate(Tagged));
            Assert.StartsWith("1.", LocalModelManager.Instance.Stage_Level_stagechapter.GetChapterFullName(1));
        });

    private static IEnumerable<string> Banners(GameDriver game) =>
        game.FindAll<TipsCtrl>().Select(banner => banner.Node.GetInChildren<ZorText>()!.text);
}
