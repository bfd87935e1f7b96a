namespace Brontal.Tests;

/// <summary>The tutorials that the autopilot follows between runs when it is told not to grow.</summary>
public class TutorialErrandTests
{
    private static LocalSave Save => LocalSave.Instance;

    /// <summary>
    /// Gold bought with diamonds starts the talent tutorial on a save without talents. An autopilot that does not grow
    /// leaves it pointing and starts its run: a draw here is gold spent that nobody asked for, and it comes or not by
    /// how soon the tutorial points, so a trial that plays the same steps twice could not foresee it.
    /// </summary>
    [Fact]
    public void Without_growing_the_talent_tutorial_is_left_pointing_and_no_gold_is_spent_on_a_draw()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(chapter: 1);
            Assert.True(Save.GetNoCard(), "the veteran of the first chapter already has a talent");
            WindowUI.ShowWindow(WindowID.WindowID_GoldBuyActive);
            var offer = game.WaitFor<GoldBuyActiveUICtrl>();
            game.Wait(1f);
            game.Press(offer.Button_Buy);
            game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_GoldBuyActive));
            game.WaitForServer();
            game.WaitUntil(() => GameLogic.Hold.Guide.mCard.IsGuiding());
            long gold = Save.GetGold();

            var pilot = new Autopilot(game) { Grows = false };
            pilot.PlayUntil(() => GameLogic.InGame);

            Assert.Equal(0, Save.Card_GetRandomCount());
            Assert.Equal(gold, Save.GetGold());
            return Holdings.Now();
        });
        // Nothing reached the server behind the client's back.
        scenario.ThenLogInAgain(holdings);
    }
}
