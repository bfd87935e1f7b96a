/*
 * Checks what the player sees during a battle: the pause, skill choices, banners, bars, the wave
 * display and the resuming of a run that was cut off. Short stories that share a scenario each
 * start a battle of their own. GainLevels brings on a skill choice, GiveUp leaves through the
 * pause, and Describe puts a run into words so that it can be compared before and after a restart.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

public class HudTests
{
    /// <summary>
    /// The stories run one after another in the same game, so what one leaves behind in a kept
    /// window can reach the next.
    /// </summary>
    [Fact]
    public void The_display_follows_the_run() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                Three_levels_at_once_bring_three_choices_in_turn,
                A_level_left_pending_does_not_block_the_choices_of_the_next_run,
                A_boss_takes_the_place_of_the_experience_bar_until_it_falls,
                The_wave_count_down_moves_on_by_itself_and_ends_at_the_last_wave
            )
        );

    [Fact]
    public void The_pause_the_skill_icons_the_revive_and_the_end_of_a_run_show_the_hero_who_fights() =>
        Scenario.Run(game =>
        {
            const int tailGuard = 1000005;
            game.LogIn();
            var heroes = Save.mCharacter;
            // Each hero comes with the ending that their pictures carry. The first character has
            // none and comes last, which also shows that the pictures change back.
            foreach (
                var (hero, ending) in new[] { (10001, "_10001"), (10005, "_10005"), (LocalSave.FirstCharacterID, "") }
            )
            {
                // The first character is not added, only selected; the other two must be added
                // before they can be selected.
                if (hero != LocalSave.FirstCharacterID)
                    heroes.AddNewCharacter(LocalModelManager.Instance.PlayerCharacter_Character.Require(hero));
                heroes.SelectCharacter(hero);
                game.StartChapter();
                // Gives the hero a known skill, so that the pause has an icon to look for, such as
                // 1000005_10001.
                game.Hero.AddSkill(tailGuard);
                game.Tap(Key.Escape);
                game.Wait(1.5f);
                var pause = game.WaitFor<PauseUICtrl>();
                Assert.Equal(PauseUICtrl.Napper + ending, pause.Image_Napper.Sprite!.Name);
                var icons = game.FindAll<PauseUISkillIconCtrl>().FindAll(shown => shown.Node.ActiveInHierarchy);
                Assert.Contains($"{tailGuard}{ending}", icons.ConvertAll(shown => shown.image.Sprite!.Name));
                game.Tap(Key.Escape);
                game.Wait(0.5f);

                var revive = game.Fall();
                Assert.Contains(PauseUICtrl.Napper + ending, SpritesIn(revive.Node));
                // Turning the revive down is what brings up the result with the card of a lost
                // run.
                game.Press(revive.Button_Close);
                var result = game.WaitFor<GameOverLevelCtrl>();
                game.WaitUntil(() => result.lostparent.ActiveInHierarchy, seconds: 5f, "the card of a lost run");
                Assert.Contains(PauseUICtrl.Napper + ending, SpritesIn(result.lostparent));
                game.EndBattle();

                // A second battle for the same hero, marked as won, so that the result shows the
                // other card.
                game.StartChapter();
                Run.SetWin(true);
                WindowUI.ShowWindow(WindowID.WindowID_GameOver);
                var won = game.WaitFor<GameOverLevelCtrl>();
                game.WaitUntil(() => won.wonparent.ActiveInHierarchy, seconds: 5f, "the card of a won run");
                Assert.Contains(GameOverLevelCtrl.Cheerer + ending, SpritesIn(won.wonparent));
                game.EndBattle();
            }

            // An image without a sprite gives an empty name, so the search does not fail on it.
            static List<string> SpritesIn(Node node) =>
                node.GetAllInChildren<Image>().ConvertAll(image => image.Sprite?.Name ?? "");
        });

    [Fact]
    public void A_banner_waits_hidden_under_a_window_that_opens_over_the_battle_and_comes_back_after_it() =>
        Scenario.Run(game =>
        {
            game.StartChapter();
            // The two windows differ in how they come and go: the whetstone is opened directly and
            // closed with Escape, while the level-up comes from experience and closes with a
            // choice.
            var windows = new (string Name, Action Open, Action Close)[]
            {
                (
                    "the whetstone",
                    () => game.Open<EventStrengthenUICtrl>(WindowID.WindowID_EventStrengthen),
                    () => game.Tap(Key.Escape)
                ),
                ("the level-up", () => GainLevels(game, 1), () => game.ChooseSkill()),
            };
            foreach (var (name, open, close) in windows)
            {
                TipsManager.Instance.ShowSkill(game.Hero.GetSkill9()[0]);
                var banner = game.WaitFor<TipsCtrl>();
                game.Wait(0.5f);
                open();
                // The wait is as long as the banner is later given to leave. Its time must not run
                // out while it is hidden, or it could not come back.
                game.Wait(5f);
                Assert.False(banner.Node.ActiveInHierarchy, $"the banner shows under {name}");
                close();
                game.WaitUntil(() => !GameLogic.Paused, what: $"the battle to go on after {name}");
                Assert.True(banner.Node.ActiveInHierarchy, $"the banner comes back after {name}");
                // Once back, the banner must still run out by itself rather than stay.
                game.WaitUntil(() => !banner.Node.ActiveInHierarchy, seconds: 5f, $"the banner to leave after {name}");
            }
        });

    [Fact]
    public void Escape_pauses_and_giving_up_earns_nothing() =>
        Scenario.Run(game =>
        {
            game.StartChapter();
            // What the account holds before the run; after three runs that are given up it must be
            // exactly the same.
            string before = game.Settled();
            // Seven skills are enough to start a second row of icons in the pause.
            game.Hero.GetSkill9().Take(7).ToList().ForEach(skill => game.Hero.AddSkill(skill));
            game.AddLoot(gold: 500);

            TipsManager.Instance.ShowSkill(game.Hero.GetSkillList()[0]);
            var banner = game.WaitFor<TipsCtrl>();
            game.Tap(Key.Escape);
            game.Wait(1f);
            Assert.True(GameLogic.Paused);
            Assert.False(banner.Node.ActiveInHierarchy, "the banner shows through the pause");
            var icons = game.FindAll<PauseUISkillIconCtrl>().Select(icon => icon.RectNode.AnchoredPosition).ToList();
            // The first row runs from x -240 to 240 with five icons, so they lie 120 apart. The
            // last icon is second in the next row, at -240 + 120 = -120 and 120 lower.
            Assert.Equal([new(-240f, 60f), new(240f, 60f), new Vector2(-120f, -60f)], [icons[0], icons[4], icons[^1]]);
            game.Tap(Key.Escape);
            game.Wait(0.3f);
            Assert.False(GameLogic.Paused);
            Assert.True(banner.Node.ActiveInHierarchy);

            // This time the pause is opened with its button, so both ways in are covered.
            game.Press(game.WaitFor<BattleLevelUICtrl>().Button_Pause!);
            GiveUp(game);

            // Escape reaches the pause through other windows too, which then close after the battle has gone.
            game.StartChapter();
            // Two levels leave a second choice waiting behind the first when the run is given up.
            GainLevels(game, 2);
            game.WaitUntil(() => IsOpen(WindowID.WindowID_ChooseSkill));
            game.Press(game.Open<GameTurnTableUICtrl>(WindowID.WindowID_GameTurnTable).Button_Start);
            game.Tap(Key.Escape);
            game.Wait(0.5f);
            GiveUp(game);
            game.StartChapter();
            // Gives windows left over from the last run time to close or open. None of them may
            // pause the new battle.
            game.Wait(5f);
            Assert.False(GameLogic.Paused);
            game.Press(game.WaitFor<BattleLevelUICtrl>().Button_Pause!);
            GiveUp(game);

            // Giving up also leaves no run behind that the next login would offer to resume.
            Assert.False(Save.BattleIn_GetIn());
            Assert.Equal(before, game.Settled());
        });

    [Fact]
    public void A_run_that_is_killed_in_a_choice_resumes_with_its_skills_its_loot_and_the_same_offer()
    {
        using var scenario = new Scenario();
        string left = scenario.KilledAfter(game =>
        {
            game.StartChapter();
            GainLevels(game, 1);
            game.ChooseSkill();
            game.NextRoom();
            game.AddLoot(gold: 77);
            game.ClearRoom();
            // Clearing the room can bring further levels. Each round waits 5 seconds and then
            // makes a choice, until the battle goes on without one.
            for (game.Wait(5f); GameLogic.Paused; game.Wait(5f))
                game.ChooseSkill();
            // With some health lost, a resume that simply healed the hero would show up in the
            // comparison.
            game.Hero.ChangeHPMust(null, -100);
            // Opens a new choice and leaves it open, so the run is cut off with an offer on the
            // screen.
            GainLevels(game, 1);
            game.WaitUntil(() => IsOpen(WindowID.WindowID_ChooseSkill));
            return Describe(game);
        });
        // Another seed makes the random numbers differ, so the same offer has to come from the
        // save and not from a new draw.
        scenario.Play(
            game =>
            {
                game.LogIn();
                var prompt = game.WaitFor<CheckBattleInUICtrl>();
                game.Wait(0.5f);
                game.Press(prompt.Button_Sure);
                game.WaitUntil(() => IsOpen(WindowID.WindowID_ChooseSkill));
                Assert.Equal(left, Describe(game));
                // Describe leaves gold out, so the loot is checked here. At least 77 is asked, as
                // the run may have earned more.
                Assert.True(Run.GetGold() >= 77);
                game.ChooseSkill();
                Assert.False(GameLogic.Paused);
            },
            seed: 2
        );
        // The resumed run was not finished either, so the login asks again. Declining with Escape
        // must drop the run as well as close the prompt.
        scenario.Play(game =>
        {
            game.LogIn();
            game.WaitFor<CheckBattleInUICtrl>();
            game.Tap(Key.Escape);
            Assert.False(Save.BattleIn_GetIn() || IsOpen(WindowID.WindowID_CheckBattleIn));
        });
    }

    [Fact]
    public void A_run_begun_before_the_first_login_answers_is_resumed_by_the_account_that_the_login_brings()
    {
        using var scenario = new Scenario();
        scenario.KilledAfter(game =>
        {
            // A slow server: the player is in the run long before the first login is answered.
            Settings.Set(NetSettings.Embedded, "false");
            Network.Reachability = Reachability.None;
            PlayerPrefsEncrypt.SetInt(AppFacade.IntroSeenKey, 0);
            // Starts the game without logging in, since no server is there to answer.
            game.Launch();
            game.WaitUntil(() => GameLogic.bInitSuccess);
            game.StartChapter();
            // The ID 0 shows that the run began before an account was known.
            Assert.Equal(0ul, Save.GetServerUserID());
            game.NextRoom();
            game.ClearRoom();
            // The server comes up in the middle of the run, so the login is answered while the
            // saved battle still belongs to ID 0. It must carry over to the account that arrives.
            game.Process.Server.Start();
            game.WaitUntil(() => NetManager.IsLogin, seconds: 30f);
            game.WaitForServer();
            Assert.NotEqual(0ul, Save.GetServerUserID());
            // The state is checked by room number in the next play, so there is nothing to hand
            // on.
            return "";
        });
        scenario.Play(game =>
        {
            game.LogIn();
            var prompt = game.WaitFor<CheckBattleInUICtrl>();
            game.Wait(0.5f);
            game.Press(prompt.Button_Sure);
            // InGame alone is not enough: the hero can be steered once the stick is active, and
            // the room is read after that.
            game.WaitUntil(() => GameLogic.InGame && GameLogic.Release.Game.MoveJoy is { Active: true });
            Assert.Equal(1, game.RoomNumber);
        });
    }

    /// <summary>
    /// Needs the pause to be open. Its home button asks for confirmation, and only after that does
    /// the main screen follow.
    /// </summary>
    private static void GiveUp(GameDriver game)
    {
        game.Press(game.WaitFor<PauseUICtrl>().Button_Home);
        game.Press(game.WaitFor<PopWindowUICtrl>().Button_Sure);
        game.WaitForMain();
    }

    /// <summary>
    /// Needs an open skill choice, since it reads the level and the offer from that window. Two
    /// runs with the same text agree in room, level, health, skills and the order of the offer.
    /// </summary>
    private static string Describe(GameDriver game)
    {
        var (hero, choice) = (game.Hero.m_EntityData, game.WaitFor<ChooseSkillUICtrl>());
        return $"room {game.RoomNumber}, {choice.Text_Level.text}, health {hero.CurrentHP}/{hero.MaxHP}, "
            + $"skills {string.Join(' ', game.Hero.GetSkillList())}, "
            + $"offer {string.Join(' ', choice.chooseones.Select(cell => cell.skillid))}";
    }

    [Fact]
    public void A_lesson_on_the_floor_gives_way_to_the_skill_choice() =>
        Scenario.Run(game =>
        {
            // The tutorial is what puts a lesson on the floor of the first room.
            game.OpenBattle(tutorial: true);
            game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, what: "the hero to land");
            var lesson = game.WaitFor<GuideHintCtrl>();
            Assert.True(lesson.words.ActiveInHierarchy, "the first room shows no lesson");

            GainLevels(game, 1);
            game.WaitUntil(() => IsOpen(WindowID.WindowID_ChooseSkill));
            game.Wait(0.2f);
            Assert.False(lesson.words.ActiveInHierarchy, "the lesson shows through the skill choice");

            game.ChooseSkill();
            game.WaitUntil(() => !GameLogic.Paused, what: "the battle to go on");
            // The lesson gets a moment to come back after the pause ends, as it got one to hide
            // above.
            game.Wait(0.2f);
            Assert.True(lesson.words.ActiveInHierarchy, "the lesson stays hidden after the choice");
        });

    /// <summary>
    /// Adds up the experience of the next levels and gives it in one go, with 1 to spare so that
    /// rounding cannot leave the last level just short. From level 1, a count of 3 sums rows 1 to 3
    /// and leads to level 4.
    /// </summary>
    private static void GainLevels(GameDriver game, int count)
    {
        var hero = game.Hero.m_EntityData;
        var rows = Enumerable.Range(hero.GetLevel(), count).Select(LocalModelManager.Instance.Exp_exp.Require);
        hero.AddExp(rows.Sum(row => row.Exp) + 1f);
    }

    private static void Three_levels_at_once_bring_three_choices_in_turn(GameDriver game)
    {
        game.StartChapter();
        GainLevels(game, 3);
        for (int column = 0; column < 3; column++)
        {
            game.WaitUntil(() => IsOpen(WindowID.WindowID_ChooseSkill));
            var choice = game.WaitFor<ChooseSkillUICtrl>();
            // Read before the choice, because making it clears the saved offer.
            var offer = Save.BattleIn_GetLevelUpSkills()!.ToArray();
            game.Wait(1.3f);
            // A press at 1.3 seconds must do nothing, as the reels have not all stopped. After
            // another 1.2 seconds the choice can be made.
            game.Press(choice.skillbutton[0]);
            Assert.True(IsOpen(WindowID.WindowID_ChooseSkill) && GameLogic.Paused, "the last reel is still spinning");

            game.Wait(1.2f);
            // The cell at height 0 is the one in view. The offer is one list with four skills for
            // each column, so column 2 shows offer[8], the first of its four.
            var shown = choice.columns[column].list.Single(cell => cell.RectNode.AnchoredPosition.Y == 0f);
            Assert.Equal(offer[column * 4], shown.skillid);
            Assert.Equal(shown.skillid, game.ChooseSkill(column));
            Assert.Contains(shown.skillid, game.Hero.GetSkillList());
            Assert.Null(Save.BattleIn_GetLevelUpSkills());
        }
        // Time for a fourth choice to turn up, which must not happen. Three levels gained from the
        // first give Lv.4.
        game.Wait(5f);
        Assert.False(GameLogic.Paused);
        Assert.Equal("Lv.4", game.WaitFor<BattleExpCtrl>().Text_Level!.text);
    }

    private static void A_level_left_pending_does_not_block_the_choices_of_the_next_run(GameDriver game)
    {
        game.StartChapter();
        var panel = game.WaitFor<BattleLevelUICtrl>();
        // Announces a level-up without any experience and closes the window before a choice is
        // made, which leaves the level pending in the panel.
        Facade.Instance.SendNotification(NotifyConst.BATTLE_LEVEL_UP);
        WindowUI.CloseWindow(WindowID.WindowID_Battle);
        game.Wait(1f);

        game.StartChapter();
        // The panel is the same object as in the last run, so what it remembers could block this
        // one. A single level must still lead to one learned skill.
        Assert.Same(panel, game.WaitFor<BattleLevelUICtrl>());
        GainLevels(game, 1);
        game.ChooseSkill();
        Assert.Equal(1, game.Hero.GetLearnSkillCount());
    }

    private static void A_boss_takes_the_place_of_the_experience_bar_until_it_falls(GameDriver game)
    {
        var arena = game.StartArena();
        // The hero's weapon must not add damage of its own, since the bar is compared with a hit
        // of known size.
        arena.Disarm();
        var hud = game.WaitFor<BattleLevelUICtrl>();
        var (bar, experience) = (hud.mHPCtrl!, hud.mExpCtrl!.Ani_Exp.Node);
        float full = bar.BossHP_FG.SizeDelta.X;
        var boss = arena.Dummy(5, 1, id: 5001);

        GameLogic.SendHit_Skill(boss, -boss.m_EntityData.MaxHP / 2);
        game.Wait(0.1f);
        Assert.True(bar.child.Active && !experience.Active);
        // The front bar follows the boss's share of health at once, to within 1 unit of width. The
        // bar behind it is still full after 0.1 seconds and has caught up 3 seconds later.
        Assert.Equal(full * Run.GetBossHPPercent(), bar.BossHP_FG.SizeDelta.X, 1f);
        Assert.Equal(full, bar.BossHP_FGReduce.SizeDelta.X);
        game.Wait(3f);
        Assert.Equal(bar.BossHP_FG.SizeDelta.X, bar.BossHP_FGReduce.SizeDelta.X);

        Arena.Kill(boss);
        game.Step();
        Assert.True(!bar.child.Active && experience.Active);
    }

    private static void The_wave_count_down_moves_on_by_itself_and_ends_at_the_last_wave(GameDriver game)
    {
        game.StartChapter();
        var waves = new BattleLevelWaveData
        {
            showui = true,
            currentwave = 1,
            maxwave = 3,
            lasttime = 2,
        };
        // One notification is all the display gets; it has to count on by itself from there.
        Facade.Instance.SendNotification(NotifyConst.BattleUI.level_wave_update, waves);
        var display = game.WaitFor<BattleLevelWaveCtrl>();

        // After 4.5 seconds it has moved from wave 1 to wave 2 with 1 second left. At 6.5 seconds
        // it has passed on to the third and last wave, where nothing more is to come, so it is
        // hidden.
        game.Wait(4.5f);
        Assert.Equal("Wave:2/3     Next:1s", display.Text_Wave.text);
        game.Wait(2f);
        Assert.False(display.child.Active);
    }
}
