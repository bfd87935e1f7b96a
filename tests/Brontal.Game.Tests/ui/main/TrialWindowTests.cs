/*
 * Drives the game through its activity, trial, feat and ladder windows and checks what they show,
 * which battle they start and what they pay. A test body gets a GameDriver from Scenario.Run, or
 * from Scenario.Play when a second Play logs in again and compares Holdings.Now() with the string
 * booked by the first. The feat tests chain helpers in a fixed order: the feat is taken up or
 * started, its rooms are fought, the result is watched, and only then is the reward collected.
 * Expected state is read from LocalSave.Instance and the GameLogic statics, which the running game
 * changes, so each value is read right after the step that should have set it.
 */
using static Brontal.Tests.ActivityRunTests;

namespace Brontal.Tests;

public class TrialWindowTests
{
    /// <summary>
    /// Looked up on each use, so an assertion made after a battle has started reads the data
    /// GameLogic.Hold has at that moment.
    /// </summary>
    private static BattleModuleData Battle => GameLogic.Hold.BattleData;

    private static bool IsOpen(WindowID window) => WindowUI.IsWindowOpened(window);

    [Fact]
    public void The_activities_open_from_the_testers_panel_refuse_a_locked_difficulty_and_start_an_open_one() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            game.PassTutorial();
            game.OpenByDebugPanel((int)WindowID.WindowID_Active);
            var window = game.WaitFor<ActiveUICtrl>();
            game.Wait(0.5f);
            Assert.Equal(4, window.mScrollInt.count);
            // Inactive cells are dropped first, because the positions below are compared with
            // exactly the visible ones, in the order FindAll yields them, 170 units apart.
            var cells = game.FindAll<ActiveDiffCtrl>().Where(cell => cell.Node.ActiveInHierarchy).ToList();
            Assert.Equal([-240f, -70f, 100f], cells.Select(cell => cell.RectNode.AnchoredPosition.X));
            // The plays left, the difficulties and their levels are the game's own fixed words in every language.
            var card = game.FindAll<ActiveOneCtrl>().First(card => card.activedata is { index: 0 });
            Assert.Equal($"剩余次数：{LocalSave.Instance.GetActiveCount(0)}", card.Text_Count.text);
            Assert.All(
                cells,
                cell =>
                    Assert.Equal(
                        ($"难度:{cell.mData.Difficult}", $"开启等级:{cell.mData.LevelCondition}"),
                        (cell.Text_Diff.text, cell.Text_Unlock.text)
                    )
            );

            // Single also asserts that exactly one visible cell has this id; 1012 is the locked
            // difficulty and 1011, pressed below, the open one.
            var locked = cells.Single(cell => cell.mData.ID == 1012);
            Assert.False(locked.CanStart);
            // The press is made although CanStart is false: the refusal itself is under test, and
            // it shows in the window still being open.
            game.Press(locked.mButton);
            Assert.True(IsOpen(WindowID.WindowID_Active), "a locked difficulty started its battle");

            game.Press(cells.Single(cell => cell.mData.ID == 1011).mButton);
            // The pattern fails for a null MoveJoy as well as for an inactive one, so the wait
            // spans the whole change from window to battle.
            game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, what: "the hero to land");
            Assert.False(IsOpen(WindowID.WindowID_Active));
            Assert.Equal((GameMode.eGold1, 1011), (Battle.GetMode(), Battle.ActiveID));
        });

    [Fact]
    public void The_trials_show_the_one_reached_and_after_a_win_move_on_to_the_next_which_they_start() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            game.PassTutorial();
            WindowUI.ShowWindow(WindowID.WindowID_Challenge);
            var window = game.WaitFor<ChallengeUICtrl>();
            game.Wait(0.5f);
            Assert.Equal((0, 2101), (window.Page, window.mInfoCtrl.m_ID));
            Assert.Equal("Clear every room within 2 min", window.mInfoCtrl.Text_Success.text);
            // A trial that pays a piece counts it in the game's own fixed words.
            window.mInfoCtrl.Init(2107);
            Assert.Equal("3个", window.mInfoCtrl.Text_RewardCount.text);
            // Puts the panel back on the first trial after the look at 2107, before the window is
            // closed.
            window.mInfoCtrl.Init(2101);
            game.Press(window.Button_Close);
            // Opening, browsing and closing the window must not leave a trial chosen in the battle
            // data.
            Assert.Null(Battle.mChallenge);

            // Two successes move the reached trial from 2101 to 2103. The window opened next is
            // expected to show page 1 (2102) first and to slide on to page 2 (2103) by itself.
            LocalSave.Instance.ChallengeSucceed();
            LocalSave.Instance.ChallengeSucceed();
            WindowUI.ShowWindow(WindowID.WindowID_Challenge);
            // Only two steps are taken, so that the page is read before the slide to the next
            // trial; the longer wait below lets the slide finish.
            game.Step(2);
            Assert.Equal((1, 2102), (window.Page, window.mInfoCtrl.m_ID));
            game.Wait(1.2f);
            Assert.Equal((2, 2103), (window.Page, window.mInfoCtrl.m_ID));
            // Checked after the slide: having shown the move once, the save no longer reports a
            // first entry.
            Assert.False(LocalSave.Instance.Challenge_IsFirstIn());
            game.Press(window.mInfoCtrl.Button_Challenge);
            game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, what: "the hero to land");
            Assert.Equal((GameMode.eChallenge103, 2103), (Battle.GetMode(), Battle.ActiveID));
        });

    [Fact]
    public void A_feat_s_rewards_line_up_leftwards_each_by_the_width_of_its_own_amount() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            game.PassTutorial();
            WindowUI.ShowWindow(WindowID.WindowID_Achieve);
            game.WaitFor<AchieveUICtrl>();
            game.Wait(0.5f);
            // Feat 5012 pays 360 gold and 6 diamonds: the diamonds at the parent's origin, the gold to their left.
            var row = game.FindAll<AchieveOneCtrl>()
                .Single(one => one.Node.ActiveInHierarchy && one.mAchieveID == 5012);
            var amounts = row.rewardparent.GetAllInChildren<GoldTextCtrl>().ToList();
            // The amounts are told apart by their text, so a wrong or doubled amount already fails
            // in Single, before any position is compared.
            var diamonds = amounts.Single(amount => amount.text.text == "x6");
            var gold = amounts.Single(amount => amount.text.text == "x360");
            Assert.Equal(0f, diamonds.RectNode.AnchoredPosition.X);
            // The offset is the width of the diamonds' text, not the gold's own: were the diamonds
            // 50 wide, the gold would stand at -50. The tolerance absorbs float rounding.
            Assert.Equal(-diamonds.GetWidth(), gold.RectNode.AnchoredPosition.X, 0.01f);
        });

    [Fact]
    public void A_feat_taken_up_from_the_island_s_list_is_met_by_its_run_and_collected_once()
    {
        // One Scenario spans both Play calls, so the second login meets what the first one left on
        // the server.
        using var player = new Scenario();
        string booked = player.Play(game =>
        {
            game.StartChapter(1, seed: 21);
            TakeUpFeat(game, 5012);

            // Protection is asked for only now, because taking up the feat has just started a new
            // run.
            new Arena(game).Protect();
            // Each round walks first and fights second, since the run begins in front of a door;
            // five rounds clear five rooms.
            for (int room = 0; room < 5; room++)
            {
                Assert.True(WalkThroughTheDoor(game));
                FightUntilTheDoorOpens(game);
            }
            // The run ends in a fall, not a win, and the feat must count as finished all the same.
            Fall(game);
            var result = game.WatchResult();
            Assert.True(LocalSave.Instance.Achieve_IsFinish(5012));
            return CollectOnce(game, result, 5012, gold: 360, diamonds: 6);
        });
        player.Play(game =>
        {
            // A fresh login must show the same holdings as were booked after the reward, so
            // nothing is lost or paid again.
            game.LogIn();
            Assert.Equal(booked, Holdings.Now());
        });
    }

    [Fact]
    public void A_feat_of_speed_is_met_by_its_island_won_within_the_time_and_collected_once()
    {
        using var player = new Scenario();
        string booked = player.Play(game =>
        {
            game.StartChapter(1, seed: 23);
            TakeUpFeat(game, 5013);
            // The condition object is kept and read again half way and after the win, so the same
            // feat is followed through the run.
            var feat = LocalSave.Instance.Achieve_Get(5013).mCondition!;
            // 04:30 is 4 × 60 + 30 = 270 seconds, the upper bound used for the battle's time
            // further down.
            Assert.Equal("04:30", feat.GetBattleMaxString());

            WinTheIsland(
                game,
                halfWay: () =>
                    // The run still keeps within the feat's time, and nothing has been counted yet.
                    Assert.Equal((true, 0), (feat.IsFinish(), feat.GetCurrent()))
            );
            var result = game.WatchResult();
            Assert.True(Battle.Win);
            Assert.InRange(Battle.GetGameTime(), 1, 270);
            // The count was still 0 half way; it goes to 1 only with the island won.
            Assert.Equal(1, feat.GetCurrent());
            Assert.True(LocalSave.Instance.Achieve_IsFinish(5013));
            return CollectOnce(game, result, 5013, gold: 360, diamonds: 6);
        });
        player.Play(game =>
        {
            game.LogIn();
            Assert.Equal(booked, Holdings.Now());
        });
    }

    [Fact]
    public void An_island_won_once_the_feat_s_time_has_run_out_counts_nothing() =>
        Scenario.Run(game =>
        {
            game.StartActivity(5013, seed: 24, source: BattleSource.eWorld);
            var feat = LocalSave.Instance.Achieve_Get(5013).mCondition!;
            // The wait's own limit of 280 seconds lies just above the 270 the game clock must
            // pass, so the condition can come true before the wait gives up.
            game.WaitUntil(() => Battle.GetGameTime() > 270, seconds: 280f, what: "the feat's time to run out");
            // Half way through a quick run this is true; here it must have turned false before the
            // island is won, and the win below must not bring the count up.
            Assert.False(feat.IsFinish());
            WinTheIsland(game);
            game.WatchResult();
            Assert.True(Battle.Win);
            Assert.Equal(0, feat.GetCurrent());
        });

    [Fact]
    public void Each_kind_of_feat_counts_what_its_run_did_and_a_lost_run_is_never_quick_enough() =>
        Scenario.Run(game =>
        {
            // Two kills of 3001 and one of 3002: feat 5011 counts all three, feat 5015 only the
            // two of 3001.
            Assert.Equal(3, ProgressAfter(game, 5011, 3001, 3002, 3001));
            Assert.Equal(2, ProgressAfter(game, 5015, 3001, 3002, 3001));
            // Of the two slain here only 5001 counts for this feat, just as 5003 but not 3001
            // counts for feat 5064 below.
            Assert.Equal(1, ProgressAfter(game, 5014, 5001, 5002));
            // ProgressAfter ends its run in a fall, so the feat of speed stays at 0 however short
            // the run was.
            Assert.Equal(0, ProgressAfter(game, 5013, 3001));
            Assert.Equal(1, ProgressAfter(game, 5064, 5003, 3001));
            Assert.Equal("Hunt 20 × Hornbeetle", LocalSave.Instance.Achieve_Get(5015).mCondition!.GetConditionString());
            Assert.Equal(
                "Clear the island within 4 min 30 s",
                LocalSave.Instance.Achieve_Get(5013).mCondition!.GetConditionString()
            );
        });

    [Fact]
    public void The_feats_of_many_kills_many_bosses_one_boss_and_one_kind_are_met_at_their_count() =>
        Scenario.Run(game =>
        {
            // Monsters of the wrong kind count for the hunt of many but not for the hunt of one kind.
            Assert.Equal(38, ProgressAfter(game, 5011, [.. Enumerable.Repeat(3002, 38)]));
            // Progress adds up over runs: 38 kills leave the feat open, and two more in a second
            // run bring it to 40, which meets it.
            Assert.False(LocalSave.Instance.Achieve_IsFinish(5011));
            Assert.Equal(40, ProgressAfter(game, 5011, 3002, 3002));
            // The single 3002 adds nothing, so the count stops at 19, one short; the next run's
            // one kill of 3001 makes it 20.
            Assert.Equal(19, ProgressAfter(game, 5015, [.. Enumerable.Repeat(3001, 19), 3002]));
            Assert.Equal(20, ProgressAfter(game, 5015, 3001));
            Assert.Equal(4, ProgressAfter(game, 5064, 5003, 5003, 5003, 5003));
            Assert.Equal(1, ProgressAfter(game, 5014, 5001));
            // Checked together at the end, when the counts stand at 40, 20, 4 and 1.
            Assert.All([5011, 5015, 5064, 5014], feat => Assert.True(LocalSave.Instance.Achieve_IsFinish(feat)));
        });

    /// <summary>Plays a run of the feat in which those monsters are slain, then falls. Answers the feat's count after it.</summary>
    private static int ProgressAfter(GameDriver game, int feat, params int[] slain)
    {
        game.StartActivity(feat, seed: 22, source: BattleSource.eWorld);
        var arena = new Arena(game);
        arena.Protect();
        // Each monster is killed before the next is spawned, so all of them can use the same cell,
        // and repeated ids count once per entry.
        foreach (int id in slain)
            Arena.Kill(arena.Spawn(id, 5, 4));
        // Gives the deaths time to be counted before the fall ends the run.
        game.Wait(0.5f);
        Fall(game);
        game.WatchResult();
        // Read once the result has been shown and before the battle is torn down.
        int progress = LocalSave.Instance.Achieve_Get(feat).currentcount;
        // Lets go of all fed input and ends the battle, so the next call in the same test can
        // start a run of its own.
        Input.Feed.ReleaseAll();
        game.EndBattle();
        return progress;
    }

    /// <summary>Clears each of the first island's rooms and walks out through its last door, which wins the run.</summary>
    private static void WinTheIsland(GameDriver game, Action? halfWay = null)
    {
        new Arena(game).Protect();
        int rooms = 20;
        // This first walk leaves the starting place, so a whole win takes 21 walks for 20 fights.
        Assert.True(WalkThroughTheDoor(game));
        for (int room = 1; room <= rooms; room++)
        {
            FightUntilTheDoorOpens(game);
            // Runs once, after the tenth room is cleared and before its door is taken.
            if (room == rooms / 2)
                halfWay?.Invoke();
            // The walk answers true for rooms 1 to 19 and must answer false for room 20, whose
            // door ends the run.
            Assert.Equal(room < rooms, WalkThroughTheDoor(game));
        }
    }

    /// <summary>Opens the island's list of feats from the battle and takes one up, which starts its own run.</summary>
    private static void TakeUpFeat(GameDriver game, int feat)
    {
        WindowUI.ShowWindow(WindowID.WindowID_BattleAchieve);
        game.WaitFor<BattleAchieveUICtrl>();
        game.Wait(0.5f);
        // The list opened over a battle must hold the game still while the player chooses.
        Assert.True(GameLogic.Paused);
        var rows = game.FindAll<BattleAchieveOneCtrl>().Where(row => row.Node.ActiveInHierarchy).ToList();
        Assert.Equal([5012, 5013, 5014], rows.Select(row => row.mData!.ID));
        game.Press(rows.Single(row => row.mData!.ID == feat).mButton);
        // The id is checked along with the joystick, because the run being left may still have an
        // active joystick of its own.
        game.WaitUntil(
            () => Battle.ActiveID == feat && GameLogic.Release.Game.MoveJoy is { Active: true },
            seconds: 15f,
            what: "the feat's run"
        );
        Assert.True(Battle.Challenge_ismainchallenge());
    }

    /// <summary>
    /// Leaves the result for the main screen, collects the met feat from the list of feats, and tries once more, which
    /// pays nothing. Answers what the server booked.
    /// </summary>
    private static string CollectOnce(GameDriver game, GameOverLevelCtrl result, int feat, long gold, long diamonds)
    {
        game.Press(result.Button_Close!);
        // The main screen alone is not enough: the loading window may still cover it and would be
        // in the way of what follows.
        game.WaitUntil(
            () => IsOpen(WindowID.WindowID_Main) && !IsOpen(WindowID.WindowID_BattleLoad),
            what: "the main screen"
        );

        WindowUI.ShowWindow(WindowID.WindowID_Achieve);
        var pages = game.WaitFor<AchieveUICtrl>().mScrollInt;
        game.Wait(0.5f);
        // A won island opens the next, whose page comes up first: the player swipes back to the feat's island.
        int island = LocalModelManager.Instance.Achieve_Achieve.GetBeanById(feat)!.Stage;
        // Pages count from 0 and islands from 1, so island 1 is page 0. Each rightward drag should
        // go back one page; after three tries the loop gives up and the assertion below reports
        // the wrong page.
        for (int swipe = 0; swipe < 3 && pages.mCurrentIndex > island - 1; swipe++)
        {
            var middle = GameDriver.MiddleOf(pages.Node);
            game.Drag(middle, middle + new Vector2(660f, 0f), seconds: 1f);
            game.Wait(1.5f);
        }
        Assert.Equal(island - 1, pages.mCurrentIndex);
        // A function rather than a variable, so that the row can be looked up again after the
        // collection instead of trusting the earlier one.
        AchieveOneCtrl Row() =>
            game.FindAll<AchieveOneCtrl>().Single(one => one.Node.ActiveInHierarchy && one.mAchieveID == feat);
        var row = Row();
        long before = LocalSave.Instance.GetGold();
        long diamondsBefore = LocalSave.Instance.GetDiamond();
        // The row can be visible while something still lies over its button, and a press would
        // then miss it.
        game.WaitUntil(() => GameDriver.IsInReach(row.Button_Get.Node), what: "the collect button to be free");
        game.Press(row.Button_Get);
        game.WaitForServer();
        Assert.True(LocalSave.Instance.Achieve_Isgot(feat), "not collected");
        Assert.Equal(
            (before + gold, diamondsBefore + diamonds),
            (LocalSave.Instance.GetGold(), LocalSave.Instance.GetDiamond())
        );
        var again = Row();
        Assert.False(again.Button_Get.Node.ActiveInHierarchy);
        // With its button hidden the row can no longer be pressed, so the second attempt calls the
        // collection directly. The unchanged totals below prove that it pays nothing.
        again.GetReward(() => { });
        game.WaitForServer();
        Assert.Equal(
            (before + gold, diamondsBefore + diamonds),
            (LocalSave.Instance.GetGold(), LocalSave.Instance.GetDiamond())
        );
        // The string returned here is what the caller compares with the holdings after the next
        // login.
        return Booked(game);
    }
}

/// <summary>
/// Follows the challenge ladder from its first rung to the reward for winning it, and checks that
/// its top adds no further rung.
/// </summary>
public class LadderPanelTests
{
    [Fact]
    public void The_ladder_shows_the_rung_reached_pays_a_won_rung_once_and_adds_no_rung_past_its_top()
    {
        using var player = new Scenario();
        string booked = player.Play(game =>
        {
            game.LogIn();
            game.PassTutorial();
            // The server's welcome letter opens over the main screen at the first login.
            game.WaitUntil(() =>
            {
                // The condition acts as well as tests: each time it is asked while the letter is
                // open it taps Escape, until the letter is gone.
                if (WindowUI.IsWindowOpened(WindowID.WindowID_MailInfo))
                    game.Tap(Key.Escape);
                return !WindowUI.IsWindowOpened(WindowID.WindowID_MailInfo);
            });
            Facade.Instance.SendNotification(NotifyConst.MainUI.ChangeMode, GameMode.eMainChallenge);
            var panel = game.WaitFor<MainUIChallengeCtrl>();
            game.Wait(0.5f);
            var rungs = panel.mLevelCtrl.Rungs;
            // Rung n stands at (n - 1) × 220. The pairs are sorted by key, so the order in which
            // the rungs are stored does not matter.
            Assert.Equal(
                [(1, 0f), (2, 220f), (3, 440f)],
                rungs.Select(rung => (rung.Key, rung.Value.RectNode.AnchoredPosition.X)).OrderBy(pair => pair.Key)
            );
            // The ladder's conditions are the game's own fixed words in every language.
            Assert.Equal("正常通关1", panel.mContentCtrl.Text_Condition.text);
            Assert.True(panel.Button_Play.Node.ActiveInHierarchy);

            var ladder = LocalSave.Instance.mChallengeMode;
            // Ends the current rung as won without a battle. The panel is initialised again
            // afterwards so that it shows the reward button.
            ladder.CurrentEnd();
            panel.InitUI();
            Assert.True(panel.Button_Get.Node.ActiveInHierarchy);
            long gold = LocalSave.Instance.GetGold();
            game.WaitUntil(() => GameDriver.IsInReach(panel.Button_Get.Node), what: "the reward button to be free");
            game.Press(panel.Button_Get);
            game.WaitForServer();
            // Taking the reward also moves the ladder on: rung 2 is current, nothing is left to
            // take, and 500 gold has come in.
            Assert.Equal(
                (2, false, gold + 500),
                (ladder.GetCurrentID(), ladder.CanReward(), LocalSave.Instance.GetGold())
            );
            Assert.Equal("600秒内通关2", panel.mContentCtrl.Text_Condition.text);
            // At rung 1 the ladder held rungs 1 to 3; at rung 2 it must reach up to 4, two above
            // the current one.
            Assert.Contains(4, panel.mLevelCtrl.Rungs.Keys);

            // Starts at rung 5 and asks for the next. Rungs 3, 4 and 5 remain and no 6 appears,
            // which shows 5 to be the top.
            panel.mLevelCtrl.Init(5);
            panel.mLevelCtrl.GoNext(null);
            Assert.Equal([3, 4, 5], panel.mLevelCtrl.Rungs.Keys.Order());
            return ActivityRunTests.Booked(game);
        });
        player.Play(game =>
        {
            game.LogIn();
            Assert.Equal(booked, Holdings.Now());
        });
    }
}
