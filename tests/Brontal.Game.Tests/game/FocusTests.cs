/*
 * Takes the focus away from the game and gives it back at awkward moments, and checks what is
 * open, paused or changed afterwards. Three of the moments belong to battles, each in a method of
 * its own that one test runs in separate battles; the other is a guide in progress on the main
 * screen.
 */
namespace Brontal.Tests;

public class FocusTests
{
    private static bool PauseIsOpen => WindowUI.IsWindowOpened(WindowID.WindowID_Pause);

    [Fact]
    public void A_battle_waits_for_a_player_who_is_in_another_window() =>
        Scenario.Run(game => game.InSeparateBattles(InAFight, InADoorway, AtTheOfferOfARevive));

    [Fact]
    public void The_login_on_coming_back_leaves_a_running_guide_where_it_is() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            var guide = GameLogic.Hold.Guide.mCard;
            guide.StartGuide();
            game.WaitUntil(guide.IsGuiding);

            App.ReportBackground(true);
            App.ReportBackground(false);
            // The login's exchange with the server has to be over before the guide is looked at,
            // or the check could come too early.
            game.WaitForServer();
            Assert.True(guide.IsGuiding());
        });

    private static void InAFight(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Disarm();
        arena.MoveHero(5, 7);
        arena.Spawn(3001, 5, 5);
        long health = game.Hero.m_EntityData.CurrentHP;

        App.ReportBackground(true);
        game.Wait(seconds: 10);
        App.ReportBackground(false);
        game.Wait(seconds: 2);
        Assert.Equal(health, game.Hero.m_EntityData.CurrentHP);

        game.Click(game.Find<PauseUICtrl>()!.Button_Continue);
        // The health must fall once the player continues. Without this, a monster that could not
        // hurt him would pass the check above too.
        game.WaitUntil(() => game.Hero.m_EntityData.CurrentHP < health, seconds: 20);
    }

    /// <summary>The cover has paused the game when the focus goes, and lifts that pause afterwards.</summary>
    private static void InADoorway(GameDriver game)
    {
        game.StartChapter();
        game.Hero.TriggerDoor(game.Hero.Node);
        // The focus may go only once the cover's own pause is in force, since the overlap of the
        // two pauses is what is tried here.
        game.WaitUntil(() => GameLogic.Paused);
        App.ReportBackground(true);
        game.Wait(seconds: 5);
        // The cover alone could account for the pause, so the window is asked for as well.
        Assert.True(GameLogic.Paused && PauseIsOpen);

        App.ReportBackground(false);
        game.Tap(Key.Escape);
        game.WaitUntil(() => GameLogic.Release.Game.RoomState == RoomState.Runing);
        var before = game.Hero.position;
        game.Hold(Key.W, seconds: 0.3f);
        Assert.True(game.Hero.position.Z > before.Z, "he can be steered in the new room");
    }

    private static void AtTheOfferOfARevive(GameDriver game)
    {
        game.StartChapter();
        game.Fall();
        App.ReportBackground(true);
        game.Wait(seconds: 10);
        App.ReportBackground(false);
        Assert.True(WindowUI.IsWindowOpened(WindowID.WindowID_BattleReborn) && !PauseIsOpen);
        // Nothing is pressed here, so the wait ends only if the offer goes away by itself after
        // the focus is back.
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_BattleReborn));
    }
}
