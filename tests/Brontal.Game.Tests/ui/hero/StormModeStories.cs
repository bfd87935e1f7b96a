using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The storm chapters: their switch and greeting on the battle page, a run in one, and their chests.</summary>
public class StormModeStories
{
    [Fact]
    public void The_storm_opens_with_a_greeting_once_and_its_switch_starts_a_run_in_a_storm_chapter()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogInAsStormVeteranOf(1);
            Assert.True(Save.mGuideData.is_system_open(LocalSave.GuideData.GAME_SYSTEM_HERO_MODE), "the storm opens");
            var greeting = game.WaitFor<UnlockHeroModeUICtrl>();
            game.Click(greeting.Node);
            game.Wait(0.2f);
            Assert.True(WindowUI.IsWindowOpened(WindowID.WindowID_UnlockHeroMode), "no tap closes it while it unfolds");
            game.WaitUntil(() => greeting.Closable, seconds: 2f, "the greeting to unfold");
            game.Press(greeting.Button_Close);
            Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_UnlockHeroMode));

            var modes = game.Find<MainUIChangeModeCtrl>()!;
            game.Press(modes.Button_ChangeMode);
            Assert.True(GameLogic.Hold.BattleData.IsHeroMode(), "the switch turns to the storm");
            var panel = game.Find<MainUIHeroCtrl>()!;
            Assert.True(GameDriver.IsInReach(panel.Button_Start.Node), "the storm's own panel is shown");
            int keys = Save.GetKey();
            game.Press(panel.Button_Start);
            game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, seconds: 20f, "the run to start");
            Assert.Equal(201, GameLogic.Hold.BattleData.StageChaperID_UI);
            Assert.True(Save.GetKey() < keys, "a storm run costs keys as any run does");
            game.EndBattle();
            return game.Settled();
        });
        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(holdings, game.Settled());
            game.Wait(1.5f);
            Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_UnlockHeroMode), "the greeting comes once");
        });
    }

    [Fact]
    public void The_choice_of_mode_switches_the_battle_page_and_closes() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            WindowUI.ShowWindow(WindowID.WindowID_ChangeMode);
            var choice = game.WaitFor<ChangeModeUICtrl>();
            game.Press(choice.Button_Hero);
            Assert.True(GameLogic.Hold.BattleData.IsHeroMode(), "the page heard the storm chosen");
            Assert.NotNull(game.Find<MainUIHeroCtrl>());
            Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_ChangeMode));
        });

    [Fact]
    public void A_storm_chest_pays_out_once_and_a_login_keeps_it()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogInAsStormVeteranOf(2);
            int chest = Save.mStageHero.GetNextID();
            var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
            WindowUI.ShowWindow(WindowID.WindowID_LayerBoxHero);
            var window = game.WaitFor<LayerBoxHeroUICtrl>();
            game.Wait(1f);
            Assert.True(game.TryPress(window.Button_Get), "the first storm chest can be opened");
            game.WaitUntil(() => Save.mStageHero.GetNextID() > chest, seconds: 10f, "the chest");
            Assert.Equal((gold + 1500, diamonds + 30), (Save.GetGold(), Save.GetDiamond()));
            game.Wait(2f);
            WindowUI.CloseWindow(WindowID.WindowID_RewardSimple);
            WindowUI.CloseWindow(WindowID.WindowID_LayerBoxHero);
            game.Wait(1f);
            string after = game.Settled();
            Save.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            Assert.Equal(after, game.Settled());
            return after;
        });
        scenario.ThenLogInAgain(holdings);
    }
}
