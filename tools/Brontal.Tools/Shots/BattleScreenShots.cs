/*
 * Brings the game into chosen battle situations and snaps a picture of each. Every Take starts
 * from the driver it is given, reaches its scene by a chapter, an arena, a login or windows opened
 * directly, waits for animations, and calls Snap with the picture's name. The waits are part of
 * the result: a shorter one catches a window still moving. Steps within a Take build on one
 * another, so their order matters.
 */
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The head-up display in a fight, a level-up's skill choice, and the pause window.</summary>
public sealed class RunHudShot : IShot
{
    public void Take(GameDriver game)
    {
        game.StartChapter(1, seed: 3);
        game.NextRoom();
        GameLogic.Hold.BattleData.AddGold(248f);
        // Gives 1.6 times the experience named in row 1 of the table, so 160 if the row says 100,
        // to bring up the skill choice that is waited for next.
        game.Hero.m_EntityData.AddExp(LocalModelManager.Instance.Exp_exp.Require(1).Exp * 1.6f);
        game.WaitFor<ChooseSkillUICtrl>();
        game.Wait(1.25f);
        // The same window is taken twice: 1.25 seconds after it is found, while the skills spin,
        // and 1.5 seconds later, when they have settled.
        game.Snap("run-skills-spinning");
        game.Wait(1.5f);
        game.Snap("run-skills");
        game.ChooseSkill();
        game.Wait(0.8f);
        game.Snap("run-hud");

        // Adds up to seven skills before the pause opens, so that its window has some to list; a
        // shorter list is simply used up.
        foreach (int skill in game.Hero.GetSkill9().Take(7))
            game.Hero.AddSkill(skill);
        game.Tap(Key.Escape);
        game.Wait(1.5f);
        game.Snap("run-pause");
    }
}

/// <summary>A boss's health, and the count-down of a wave chapter.</summary>
public sealed class RunBarsShot : IShot
{
    public void Take(GameDriver game)
    {
        // The arena stands in for a played chapter: the boss is placed directly, and the wave
        // display is fed by a notification with made-up numbers, so one picture shows both.
        var arena = game.StartArena(3);
        arena.Protect();
        var boss = arena.Dummy(5, 3, id: 5001);
        var waves = new BattleLevelWaveData
        {
            showui = true,
            currentwave = 2,
            maxwave = 5,
            lasttime = 20,
        };
        Facade.Instance.SendNotification(NotifyConst.BattleUI.level_wave_update, waves);
        game.Wait(1.5f);
        // The amount is negative because it takes health away: of 1000 at most, a quarter is -250.
        GameLogic.SendHit_Skill(boss, -boss.m_EntityData.MaxHP / 4);
        game.Wait(0.3f);
        game.Snap("run-boss");
    }
}

/// <summary>The offer of a revive, on the first frame that shows it and a while later.</summary>
public sealed class RunReviveShot : IShot
{
    public void Take(GameDriver game)
    {
        game.StartChapter();
        var offer = game.Fall();
        // The fading belongs to a parent of the offer, so its alpha is read there rather than on
        // the offer's own node.
        var popUp = offer.Node.GetInParent<FrontEventCtrl>()!.Node.Require<GraphicGroup>();
        // Waits on the alpha instead of a fixed time, to stop at the first frame on which anything
        // of the pop-up can be seen.
        game.WaitUntil(() => popUp.Alpha > 0f);
        game.Snap("run-revive-first");
        game.Wait(2.2f);
        game.Snap("run-revive");
    }
}

/// <summary>A room of the third island crossed by keys, with the stick's ring faded, and the ring back at a press.</summary>
public sealed class RunKeysShot : IShot
{
    public void Take(GameDriver game)
    {
        game.StartChapter(3, seed: 4);
        game.NextRoom();
        // The key stays down across both waits, 1.5 seconds in all; the first picture falls within
        // the walk and the second 0.3 seconds after the release.
        Input.Feed.Key(Key.D, down: true);
        game.Wait(0.3f);
        game.Snap("run-keys-start");
        game.Wait(1.2f);
        Input.Feed.Key(Key.D, down: false);
        game.Wait(0.3f);
        game.Snap("run-keys");
        // The pointer is moved before the button goes down, so that the press lands at this place,
        // 300 from the middle of the screen.
        Input.Feed.MovePointer(Screen.Size / 2f - new Vector2(0f, 300f));
        Input.Feed.Button(down: true);
        game.Step();
        game.Snap("run-keys-pointer");
        // Lets go of the button and steps once more, so that the press does not outlast the shot.
        Input.Feed.Button(down: false);
        game.Step();
    }
}

/// <summary>The question whether to resume a run.</summary>
public sealed class RunResumeShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        // The login window is closed first so that it does not stand in the picture; the question
        // is then opened directly, with no interrupted run needed.
        WindowUI.CloseWindow(WindowID.WindowID_Login);
        WindowUI.ShowWindow(WindowID.WindowID_CheckBattleIn);
        game.Wait(1f);
        game.Snap("run-resume");
    }
}

/// <summary>The moth, the imp, the four wheels and the merchants.</summary>
public sealed class RunEventsShot : IShot
{
    public void Take(GameDriver game)
    {
        game.StartChapter(2, seed: 5);
        Show(WindowID.WindowID_EventAngel, "run-moth");
        Show(WindowID.WindowID_EventDemon, "run-imp");
        Show(WindowID.WindowID_EventFirstGold, "run-wheel-gold");
        Show(WindowID.WindowID_EventRewardTurn, "run-wheel-rewards");
        Show(WindowID.WindowID_EventFirstShop, "run-potions");
        Show(WindowID.WindowID_EventStrengthen, "run-whetstone");
        Show(WindowID.WindowID_EventBlackShop, "run-pedlar");
        // Show has closed the pedlar's window again, so it is opened anew to press the first row's
        // buy button, which leads to the equipment window waited for next.
        WindowUI.ShowWindow(WindowID.WindowID_EventBlackShop);
        var stall = game.WaitFor<EventBlackShopUICtrl>();
        game.Wait(0.62f);
        game.Press(stall.Rows[0].Button_Buy);
        game.WaitFor<EquipInfoUICtrl>();
        game.Wait(0.62f);
        game.Snap("run-pedlar-buy");
        WindowUI.CloseWindow(WindowID.WindowID_EquipInfo);
        WindowUI.CloseWindow(WindowID.WindowID_EventBlackShop);
        game.Wait(0.3f);
        Show(WindowID.WindowID_EventBlackAdShop, "run-pedlar-ad");
        WindowUI.ShowWindow(WindowID.WindowID_GameThree);
        // The cups are ready when their controller says so, not after a fixed time, which is why
        // this window does not go through Show.
        game.WaitUntil(() => game.WaitFor<GameThreeUICtrl>().Waiting, seconds: 10f);
        game.Snap("run-cups");
        WindowUI.CloseWindow(WindowID.WindowID_GameThree);
        game.Wait(0.3f);

        // Has to precede the opening of the wheel, whose advertisement wheel is pictured after the
        // skill wheel has been started.
        game.UnlockBattleAds();
        WindowUI.ShowWindow(WindowID.WindowID_GameTurnTable);
        game.Wait(1f);
        game.Snap("run-wheel-skills");
        var wheels = game.WaitFor<GameTurnTableUICtrl>();
        game.Click(wheels.Button_Start);
        // Waits for the second wheel's cancel button to run, as the first wheel must finish its
        // turn before that.
        game.WaitUntil(() => wheels.mAdTurnCtrl.Button_Cancel.IsRunning);
        game.Wait(0.5f);
        game.Snap("run-wheel-ad");

        // Opens a window, snaps it after 0.62 seconds and closes it. The last 0.3 seconds let it
        // go away before the next one opens.
        void Show(WindowID window, string picture)
        {
            WindowUI.ShowWindow(window);
            game.Wait(0.62f);
            game.Snap(picture);
            WindowUI.CloseWindow(window);
            game.Wait(0.3f);
        }
    }
}

/// <summary>The end of a run that was won with some loot, and the account level that it brings.</summary>
public sealed class RunWonShot : IShot
{
    public void Take(GameDriver game)
    {
        game.StartChapter();
        game.AddLoot(gold: 1284, (1010101, 1), (1010102, 1), (30101, 7), (30102, 3), (30104, 2));
        // The loot and the layer are set before the result window opens, so that it has them to
        // show.
        GameLogic.Hold.BattleData.SetLayer(20);
        WindowUI.ShowWindow(WindowID.WindowID_GameOver);
        // The level-up window comes before the result, so it is pictured first; WatchResult then
        // goes on to the result itself.
        game.WaitFor<LevelUpUICtrl>();
        game.Wait(2.4f);
        game.Snap("run-account-level");
        game.WatchResult();
        game.Wait(1.2f);
        game.Snap("run-won");
    }
}

/// <summary>The end of a run that was lost, with nothing to show for it.</summary>
public sealed class RunLostShot : IShot
{
    public void Take(GameDriver game)
    {
        game.StartChapter();
        game.NextRoom();
        var offer = game.Fall();
        game.Wait(0.5f);
        // Closing the offer declines the revive, and only then does the run end as lost.
        game.Click(offer.Button_Close);
        game.WatchResult();
        game.Wait(1.2f);
        game.Snap("run-lost");
    }
}

/// <summary>The pause of a run of another hero than the fox, with skills whose icons show his face.</summary>
public sealed class RunPauseHeroShot : IShot
{
    private static readonly int[] Heroes = [10001, 10004];
    private static readonly int[] FacedSkills = [1000005, 1000018, 1000044, 1000058, 1000022, 1000034];

    public void Take(GameDriver game)
    {
        game.LogIn();
        var heroes = LocalSave.Instance.mCharacter;
        foreach (int hero in Heroes)
        {
            // The hero must be added to the save before he can be selected, and selected before
            // the chapter starts, as the run is played with the selected one.
            heroes.AddNewCharacter(LocalModelManager.Instance.PlayerCharacter_Character.Require(hero));
            heroes.SelectCharacter(hero);
            game.StartChapter(1, seed: 3);
            foreach (int skill in FacedSkills)
                game.Hero.AddSkill(skill);
            game.Tap(Key.Escape);
            game.Wait(1.5f);
            game.Snap($"run-pause-{hero}");
            // The second tap closes the pause, and the battle is ended so that the next hero can
            // start a chapter of his own. The pictures are named by id, such as run-pause-10001.
            game.Tap(Key.Escape);
            game.Wait(0.5f);
            game.EndBattle();
        }
    }
}
