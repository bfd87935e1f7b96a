/*
 * Plays one machine twice, first as an ordinary player's and then with the testers' setting in its
 * file, and checks that the panel is hidden in the first and opens windows by their number in the
 * second. OpenFromTheSettings and PlayToTheEnd reach the panel from the settings and from a
 * battle's pause, and both hand over to OpenFromThePanel. Three runs are started from windows
 * opened this way, and PlayToTheEnd takes each from the landing to the main screen, where the next
 * one can begin.
 */
using static Brontal.Tests.ActivityRunTests;

namespace Brontal.Tests;

/// <summary>A machine whose settings file makes its players testers, as the README tells.</summary>
public class TestersStories
{
    /// <summary>The windows that no button of the game's screens opens: those of the main screen, and the island's feats of a battle.</summary>
    private static readonly int[] OnlyByNumber = [23, 42, 44, 78, 3101, 4, 60, 8, 47];

    private const int IslandFeats = (int)WindowID.WindowID_BattleAchieve;

    private static BattleModuleData Battle => GameLogic.Hold.BattleData;

    private static bool IsOpen(WindowID window) => WindowUI.IsWindowOpened(window);

    [Fact]
    public void The_testers_setting_shows_the_panel_in_the_settings_and_the_pause_and_every_window_without_a_button_opens_from_it()
    {
        // Both plays share this machine's data folder, so the file written between them is what
        // changes.
        using var machine = new Scenario();
        machine.Play(game =>
        {
            LogIn(game);
            Assert.False(GameConfig.bShowTestServer);
            var settings = game.Open<MainUIPage4Ctrl>(WindowID.WindowID_Setting);
            Assert.False(
                settings.Button_SettingDebug.Node.ActiveInHierarchy,
                "a player's game shows the testers' panel"
            );
        });

        // Written while no game runs, so that the second one finds the setting when it starts.
        File.WriteAllText(Path.Combine(machine.DataFolder, Settings.FileName), """{ "testers": true }""");
        machine.Play(game =>
        {
            LogIn(game);
            Assert.True(GameConfig.bShowTestServer);
            foreach (int window in OnlyByNumber)
            {
                OpenFromTheSettings(game, window);
                game.Wait(0.8f);
                // Each window is closed before the next turn, which has to reach the settings
                // again.
                WindowUI.CloseWindow((WindowID)window);
                game.Wait(0.3f);
            }

            OpenFromTheSettings(game, (int)WindowID.WindowID_Active);
            game.Wait(0.5f);
            game.Press(game.FindAll<ActiveDiffCtrl>().Single(cell => cell.mData.ID == 1011).mButton);
            // Only this run passes a window, so it is the one that tries the pause's panel; the
            // other two leave the pause by its Continue button.
            PlayToTheEnd(game, GameMode.eGold1, IslandFeats);

            OpenFromTheSettings(game, (int)WindowID.WindowID_Challenge);
            var trials = game.WaitFor<ChallengeUICtrl>();
            game.Wait(0.5f);
            game.Press(trials.mInfoCtrl.Button_Challenge);
            PlayToTheEnd(game, GameMode.eChallenge101);

            // A rung brings no hero stones, and says so at each kill.
            game.Reports.Allow("GameModeMainChallenge.GetStone not achieve!");
            OpenFromTheSettings(game, (int)WindowID.WindowID_ChangeMode);
            var modes = game.WaitFor<ChangeModeUICtrl>();
            game.Wait(0.5f);
            game.Press(modes.Button_Challenge);
            var ladder = game.WaitFor<MainUIChallengeCtrl>();
            // The button is pressed only when it can be reached, since finding the window does not
            // yet mean that.
            game.WaitUntil(() => GameDriver.IsInReach(ladder.Button_Play.Node), what: "the ladder's play button");
            game.Press(ladder.Button_Play);
            PlayToTheEnd(game, GameMode.eMainChallenge);
            Assert.True(LocalSave.Instance.mChallengeMode.CanReward(), "the won rung offers its reward");
        });
    }

    /// <summary>
    /// Ends with no letter open, so that the settings can be opened next.
    /// </summary>
    private static void LogIn(GameDriver game)
    {
        game.LogIn();
        game.PassTutorial();
        // The condition acts as well as asks: each time it finds a letter open it taps Escape, so
        // letters that pop up one after another are closed too.
        game.WaitUntil(() =>
        {
            if (IsOpen(WindowID.WindowID_MailInfo))
                game.Tap(Key.Escape);
            return !IsOpen(WindowID.WindowID_MailInfo);
        });
    }

    /// <summary>Presses the settings' testers' button, types the window's number and presses Open, as a tester would.</summary>
    private static void OpenFromTheSettings(GameDriver game, int window)
    {
        var settings = game.Open<MainUIPage4Ctrl>(WindowID.WindowID_Setting);
        Assert.True(settings.Button_SettingDebug.Node.ActiveInHierarchy, "the settings show the testers' button");
        game.Press(settings.Button_SettingDebug);
        OpenFromThePanel(game, window);
    }

    private static void OpenFromThePanel(GameDriver game, int window)
    {
        // Shared by the settings and the pause: the panel must already have been asked for. It
        // returns only when the numbered window is open, so callers need no wait of their own for
        // that.
        var option = game.WaitFor<SettingDebugWindowCtrl>();
        game.WaitUntil(() => GameDriver.IsInReach(option.Button_Open.Node), what: "the panel's open button");
        option.mInput.Text = $"{window}";
        game.Press(option.Button_Open);
        game.WaitUntil(() => IsOpen((WindowID)window), what: $"window {window}");
    }

    /// <summary>Wins every room of the run that has just been started, checks the pause's testers' button on the way, and closes its result.</summary>
    /// <param name="window">A battle's window to open from the pause's testers' panel on the way.</param>
    private static void PlayToTheEnd(GameDriver game, GameMode mode, int? window = null)
    {
        // The pattern is false while MoveJoy is null as well as while it is inactive, so the wait
        // spans the loading too.
        game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, what: "the hero to land");
        Assert.Equal(mode, Battle.GetMode());
        new Arena(game).Protect();
        game.Tap(Key.Escape);
        var pause = game.WaitFor<PauseUICtrl>();
        Assert.True(pause.Button_SettingDebug.Node.ActiveInHierarchy, "the pause shows the testers' button");
        if (window is { } id)
        {
            game.Press(pause.Button_SettingDebug);
            OpenFromThePanel(game, id);
            game.Wait(0.8f);
            game.Tap(Key.Escape);
            // The window being closed is not enough: the battle must also have left its pause
            // before the hero can walk on.
            game.WaitUntil(() => !IsOpen((WindowID)id) && !GameLogic.Paused, what: "the battle to go on");
        }
        else
        {
            game.Press(pause.Button_Continue);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_Pause));
        }

        // The door is tried before each fight. Where it leads on, the new room is fought until its
        // door opens; the first false ends the loop, and the result is awaited.
        for (bool on = WalkThroughTheDoor(game); on; on = WalkThroughTheDoor(game))
            FightUntilTheDoorOpens(game);
        var result = game.WatchResult();
        Assert.True(Battle.Win, $"the run of {mode} was won");
        game.Press(result.Button_Close!);
        // The main screen has to be back before the books are checked, and before a caller opens
        // the settings for its next run.
        game.WaitUntil(() => IsOpen(WindowID.WindowID_Main), seconds: 20f, what: "the main screen");
        Booked(game);
    }
}
