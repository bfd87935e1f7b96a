/*
 * Opens the whetstone's window in a run, lets the Autopilot deal with it and checks that its
 * Whetstones count stands at one, both then and after the run has ended and the main screen is
 * back.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The autopilot's count of whetstones, which the play figures report.</summary>
public class WhetstoneCountTests
{
    [Fact]
    public void A_run_that_used_the_whetstone_ends_with_its_window_closed_and_counted_once() =>
        Scenario.Run(game =>
        {
            game.StartChapter();
            var pilot = new Autopilot(game);
            var stone = game.Open<EventStrengthenUICtrl>(WindowID.WindowID_EventStrengthen);
            pilot.PlayUntil(() => !IsOpen(WindowID.WindowID_EventStrengthen));
            Assert.Equal(1, pilot.Whetstones);

            // Ending the run by a fall gives the pilot a second stretch of play, in which a
            // leftover window could be counted again.
            game.Fall();
            pilot.PlayUntil(() =>
                IsOpen(WindowID.WindowID_Main) && !IsOpen(WindowID.WindowID_BattleLoad) && !GameLogic.InGame
            );
            Assert.Single(pilot.Runs);
            Assert.False(IsOpen(WindowID.WindowID_EventStrengthen));
            Assert.False(stone.Node.ActiveInHierarchy && GameDriver.IsInReach(stone.mButtonAd.mOne.mButton.Node));
            Assert.Null(game.Find<EventStrengthenUICtrl>());
            Assert.Equal(1, pilot.Whetstones);
        });
}
