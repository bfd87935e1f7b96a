/*
 * Stages pictures of the trials' screens, outside and inside battle. The window shot plants
 * progress in the local save first, then goes from the ladder to windows opened by number, closing
 * each before the next. The battle shot hands InSeparateBattles a list of callbacks; each starts
 * its own activity or chapter with seed 4, so none builds on what another set up.
 */
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The windows of the activities, the trials and the feats, each opened from the testers' panel by its id.</summary>
public sealed class TrialWindowsShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        // Gives the feats differing states before their window is opened: 5011 and 5015 have
        // progress alone, while 5012 is also marked as got.
        LocalSave.Instance.Achieve_AddProgress(5011, 40);
        LocalSave.Instance.Achieve_AddProgress(5012, 1);
        LocalSave.Instance.mAchieveData.Get(5012).isgot = true;
        LocalSave.Instance.Achieve_AddProgress(5015, 7);
        // Escape is sent only when the mail window is up, as otherwise the key would go to
        // whatever else is listening.
        if (WindowUI.IsWindowOpened(WindowID.WindowID_MailInfo))
            game.Tap(Key.Escape);
        game.PassTutorial();
        Facade.Instance.SendNotification(NotifyConst.MainUI.ChangeMode, GameMode.eMainChallenge);
        game.Wait(0.8f);
        game.Snap("trial-ladder");
        // This changes the saved challenge alone; InitUI then has the ladder already on screen
        // read it again for the second picture.
        LocalSave.Instance.mChallengeMode.CurrentEnd();
        game.WaitFor<MainUIChallengeCtrl>().InitUI();
        game.Wait(0.3f);
        game.Snap("trial-ladder-won");
        foreach (var (window, name) in new[] { (23, "activities"), (42, "trials"), (44, "feats") })
        {
            game.OpenByDebugPanel(window);
            game.Wait(0.8f);
            game.Snap($"trial-{name}");
            game.Tap(Key.Escape);
            game.Wait(0.5f);
        }
    }
}

/// <summary>The head-up displays of the trials and the dodges, the chest wheel, the island's feats and a trial's result.</summary>
public sealed class TrialBattlesShot : IShot
{
    public void Take(GameDriver game)
    {
        game.InSeparateBattles(
            game =>
            {
                game.StartActivity(2101, seed: 4);
                game.Snap("trial-hud-clock");
            },
            game =>
            {
                game.StartActivity(2103, seed: 4);
                game.Wait(2f);
                game.Snap("trial-hud-kills");
            },
            game =>
            {
                game.StartActivity(1031, seed: 4);
                new Arena(game).Protect();
                game.Wait(9f);
                game.Snap("trial-bomb-dodge");
            },
            game =>
            {
                game.StartActivity(1021, seed: 4);
                new Arena(game).Protect();
                // The loading window must be gone before the hero is placed, so that cell (5, 7)
                // is looked up in the room behind the door. Holding W then walks him until the
                // wheel opens.
                game.Hero.TriggerDoor(game.Hero.Node);
                game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));
                game.Hero.SetPosition(GameLogic.Release.MapCreatorCtrl.GetWorldPosition(5, 7));
                game.Hold(Key.W, 0.5f);
                game.WaitUntil(() => WindowUI.IsWindowOpened(WindowID.WindowID_EventChect1), what: "the chest wheel");
                game.Wait(0.8f);
                game.Snap("trial-chest-wheel");
                game.Press(game.WaitFor<EventChest1UICtrl>().Button_Start);
                game.Wait(1.2f);
                game.Snap("trial-chest-wheel-spinning");
            },
            game =>
            {
                game.StartChapter(1, seed: 4);
                LocalSave.Instance.Achieve_AddProgress(5014, 1);
                WindowUI.ShowWindow(WindowID.WindowID_BattleAchieve);
                game.Wait(0.8f);
                game.Snap("trial-island-feats");
                game.Tap(Key.Escape);
            },
            game =>
            {
                game.StartActivity(2102, seed: 4);
                // Uses up the hero's recovery first, so that the kill leads to the game-over
                // window awaited below.
                game.Hero.m_EntityData.UseDeadRecover();
                Arena.Kill(game.Hero);
                game.WaitUntil(() => WindowUI.IsWindowOpened(WindowID.WindowID_GameOver), seconds: 6f);
                game.Wait(2f);
                game.Snap("trial-result");
            }
        );
    }
}
