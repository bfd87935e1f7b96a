/*
 * Checks what a veteran's login does with state that an earlier game left in the save: an
 * interrupted run, or the storm as the chosen mode. Each story first leaves that state in a
 * Scenario, then logs in over it in a further game.
 */
namespace Brontal.Tests;

/// <summary>The veterans' logins that the autopilot and the stories start from.</summary>
public class VeteranLoginTests
{
    [Fact]
    public void A_storm_veteran_is_still_asked_about_an_interrupted_run_and_takes_it_up_among_the_islands()
    {
        const int Island = 4;
        using var scenario = new Scenario();
        StormModeStories.LeaveIslandRunWithStormChosen(scenario, Island);
        scenario.Play(game =>
        {
            game.LogInAsStormVeteranOf(1);
            Assert.True(
                WindowUI.IsWindowOpened(WindowID.WindowID_CheckBattleIn),
                "the fresh main screen left the question unanswered, and the next run would be taken for it"
            );
            game.Press(game.WaitFor<CheckBattleInUICtrl>().Button_Sure);
            game.WaitUntil(() => GameLogic.InGame && GameLogic.Release.Game.MoveJoy is { Active: true }, seconds: 20f);
            // A run on an island carries 100 plus the island's number as its chapter id, so island
            // 4 reads 104.
            Assert.Equal(100 + Island, GameLogic.Hold.BattleData.StageChaperID_Battle);
        });
    }

    /// <summary>A veteran's chapter is an island's, also where the save had the storm chosen, which has only three.</summary>
    [Fact]
    public void A_veteran_of_an_island_has_it_chosen_among_the_islands_where_the_storm_was_chosen()
    {
        // Five lies beyond the storm's three chapters, so it can only be an island.
        const int Island = 5;
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.LogInAsStormVeteranOf(1);
            GameLogic.Hold.BattleData.SetHeroMode();
        });
        scenario.Play(game =>
        {
            game.LogInAsVeteranOf(Island);
            var battle = GameLogic.Hold.BattleData;
            Assert.Equal((false, Island), (battle.IsHeroMode(), battle.Level_CurrentStage));
        });
    }
}
