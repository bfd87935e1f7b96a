/*
 * Earns battle pass levels by kills and claims their rewards through the pass's window, against
 * the game's server or a scripted one. Hunt fights a real run for the kills, while the bubble test
 * reports them to the server directly. OpenPass then opens the window once its rows are filled,
 * Row finds a level's row, and Claim presses a button and sees the reward window through. Reward
 * index 0 is the free track and index 1 the holders' track throughout, and Standing is what the
 * tests read to see whether a claim was recorded.
 */
using Brontal.Tools;
using static Brontal.Tests.RunStories;
using static Brontal.Tests.ShopStories;
using static GameProtocol.CCommonRespMsg;

namespace Brontal.Tests;

/// <summary>The battle pass, climbed by a run's kills and claimed through its window against the game's server.</summary>
public class BattlePassStories
{
    /// <summary>
    /// Read through Save each time, so a login that renews the server data is seen by the next
    /// assertion.
    /// </summary>
    private static LocalSave.BattlePassData Standing => Save.mServerData.mBattlePassData;

    [Fact]
    public void A_runs_kills_open_both_tracks_each_reward_is_claimed_once_and_a_new_login_changes_nothing_also_after_a_restart()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            // Two chapters cleared: the pass holder's track is open by play.
            game.LogInAsVeteranOf(3);
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            int kills = Hunt(game);
            Assert.Equal(kills, Standing.GetKillMonsterNum());
            Assert.True(Standing.isActive);
            ShowsTheGain(game, kills);

            var window = OpenPass(game);
            var first = Row(game, 1);
            // Taken before either claim: the two rewards of level 1 together must add exactly 200
            // gold and 30 diamonds.
            var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
            // The first visit's bubble and the word under a cell both say "claim", and claim like the cell.
            Assert.True(window.firstGetObj.ActiveInHierarchy, "the first visit shows the bubble");
            // The bubble claims the free reward here, and the word under the other cell claims the
            // holders' one.
            Claim(game, window.buttonFirstGet);
            Claim(game, first.tokenReward.Button_Title);
            Assert.Equal((gold + 200, diamonds + 30), (Save.GetGold(), Save.GetDiamond()));
            Assert.True(Standing.isAllReadyGet(1, 0) && Standing.isAllReadyGet(1, 1));
            Assert.True(first.normalReward.getIcon.Active && first.tokenReward.getIcon.Active);

            // Pressed directly rather than through Claim, which would wait for a reward window
            // that must not open.
            game.Press(first.normalReward.mButton);
            game.WaitForServer();
            Assert.False(IsOpen(WindowID.WindowID_RewardSimple), "a claimed reward asks for nothing");
            AgreeWithServer(game, "claiming the first level");

            string before = game.Settled();
            var second = Row(game, 2);
            // The block limits the scripted server to this one refusal; it is disposed before the
            // real server is stopped below.
            using (var server = new ScriptedServer(game))
            {
                // A bare refusal is told to the analytics with its code, and changes nothing.
                server.Answer(ScriptedServer.Status(MSG_ARG_INVALID));
                // The refusal is provoked on purpose, so its report is allowed beforehand under
                // this very code.
                game.Reports.Allow($"statecode:{MSG_ARG_INVALID}");
                game.Press(second.normalReward.mButton);
                game.Wait(seconds: 3f);
                string analytics = File.ReadAllText(
                    Path.Combine(game.DataFolder, "logs", PulseMetrics.LocalAnalytics.FileName)
                );
                Assert.Matches($@"battlepass_get .*""step"":\s*""FAILED{MSG_ARG_INVALID}""", analytics);
                Assert.Equal(before, Holdings.Now());
                Assert.False(Standing.isAllReadyGet(2, 0));
            }
            // The second way to fail: no answer comes at all. Holdings and record must stay as
            // they were, and the cell must still offer its reward.
            game.Process.Server.Stop();
            game.Press(second.normalReward.mButton);
            game.Wait(seconds: 3f);
            Assert.Equal(before, Holdings.Now());
            Assert.False(Standing.isAllReadyGet(2, 0), "a claim that never reached the server");
            Assert.True(second.normalReward.canGetIcon.Active);
            game.Process.Server.Start();
            game.WaitUntil(() => NetManager.IsNetConnect, seconds: 30f);
            // Logging in again after the server is back shows that the lost claim was not booked
            // late: the settled holdings equal those from before both failures.
            Save.DoLogin(SendType.eLoop, null);
            Assert.Equal(before, game.Settled());
            return before;
        });
        scenario.ThenLogInAgain(holdings);
    }

    [Fact]
    public void The_first_visits_bubble_stands_over_each_claimable_reward_in_turn_claims_it_and_goes_when_none_is_left() =>
        Scenario.Run(game =>
        {
            const uint Kills = 90;
            game.LogInAsVeteranOf(3);
            // Reports the 90 kills straight to the server instead of fighting for them, and the
            // login that follows brings the new standing back to the game.
            game.Ask(
                new CReqBattlepassReward
                {
                    m_nTransID = Save.SaveExtra.GetTransID(),
                    m_nType = CReqBattlepassReward.KillReport,
                    m_nBattleTag = (uint)Save.GetBattlePassTag(),
                    m_nKillsOrRewardId = Kills,
                },
                SendType.eCache
            );
            Save.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            var window = OpenPass(game);
            // Rows without table data are not filled yet, and Row could not find their level.
            game.WaitUntil(() => game.FindAll<BattlePassReward>().Count(row => row.tableData != null) >= 3, 5f);

            var levels = Save.battlePassConfigData!.dataArray;
            // Lists the rewards level by level, the free one before the holders' one: (1, 0), (1,
            // 1), (2, 0) and so on. ToList fixes the list before the first claim, so the loop is
            // not affected by rewards that stop being claimable.
            var claimable = levels
                .SelectMany(level => new[] { (level, Index: 0), (level, Index: 1) })
                .Where(reward => Claims.CanClaimPass(reward.level, reward.Index))
                .ToList();
            Assert.True(claimable.Count >= 3, "the kills reach three levels");
            foreach (var (level, index) in claimable)
            {
                // Row, cell and rectangles are fetched anew in each round, because every claim
                // moves the bubble on.
                var row = Row(game, level.id);
                var cell = index == 0 ? row.normalReward : row.tokenReward;
                var bubble = window.firstGetObj.WorldRect;
                var under = ((RectNode)cell.Node).WorldRect;
                Assert.True(window.firstGetObj.ActiveInHierarchy, $"the bubble waits over level {level.id}");
                Assert.True(
                    StandsJustAbove(bubble, under),
                    $"the bubble stands over reward {index} of level {level.id}: {bubble} and {under}"
                );
                Claim(game, window.buttonFirstGet);
                Assert.True(
                    Standing.isAllReadyGet(level.id, index),
                    $"the bubble claimed reward {index} of level {level.id}"
                );
            }
            Assert.False(window.firstGetObj.ActiveInHierarchy, "nothing is left to claim");
        });

    /// <summary>
    /// Once the first free reward is claimed, the first visit's bubble moves over the holders' reward of the first level,
    /// under the words that say that the holders' track is open: it leaves them in sight, in the real window.
    /// </summary>
    [Fact]
    public void The_claim_bubble_over_the_holders_first_reward_leaves_the_words_over_it_in_sight() =>
        Scenario.Run(game =>
        {
            game.WindowSize = (1280, 1024);
            MainBattlePassShot.Open(game);
            var window = game.WaitFor<BattlePassUICtrl>();
            game.Press(window.buttonFirstGet);
            game.WaitFor<RewardSimpleUICtrl>();
            game.Wait(0.8f);
            game.Tap(Key.Escape);
            // Gives the bubble time to settle over its next reward after the reward window has
            // closed.
            game.Wait(1f);
            game.Snap("battle-pass-bubble-over-the-holders");
            Assert.True(window.textHasActive.Node.ActiveInHierarchy, "the holders' track is open");
            var bubble = window.firstGetObj.WorldRect;
            // The holders' column is in the right half of the window, so a centre past the middle
            // shows that the bubble has left the free reward.
            Assert.True(
                window.firstGetObj.ActiveInHierarchy && bubble.Center.X > Screen.Width / 2f,
                $"the bubble at {bubble}"
            );
            // The whole of the label: the words take two lines of it in some languages.
            var words = window.textHasActive.RectNode.WorldRect;
            Assert.False(bubble.Overlaps(words), $"the bubble at {bubble} covers the words at {words}");
        });

    /// <summary>In the same column, with less than the space between two rows between them.</summary>
    private static bool StandsJustAbove(Rect upper, Rect lower)
    {
        const float Near = 60f;
        // Y grows upwards, so the gap runs from the lower rectangle's top to the upper one's
        // bottom. With the top at 300, a bottom at 340 passes and one at 360 fails, as the gap
        // must stay below 60.
        return Math.Abs(upper.Center.X - lower.Center.X) < 1f
            && upper.Min.Y > lower.Max.Y
            && upper.Min.Y - lower.Max.Y < Near;
    }

    /// <summary>Back on the battle page, the kills gained spring into view while the bar runs up to the new level, then go.</summary>
    private static void ShowsTheGain(GameDriver game, int kills)
    {
        var entry = game.Find<MainUIBattlePassControl>()!;
        // All three must hold: the entry is shown, the bar has stopped moving, and the gained
        // kills have gone from view. Reading earlier would catch the bar half way.
        game.WaitUntil(
            () => entry.Node.ActiveInHierarchy && !entry.tween.isTweening && !entry.killCountParent.Active,
            seconds: 10f,
            "the pass's bar to run up to the run's kills"
        );
        var levels = Save.battlePassConfigData!.dataArray;
        // Last picks the highest level reached, which relies on the levels being sorted by rising
        // kills.
        var reached = levels.Last(level => level.conditionParam <= kills);
        var next = levels.FirstOrDefault(level => level.conditionParam > kills);
        // The bar shows the share of the way between two levels: with thresholds of 20 and 60, 30
        // kills give 10 / 40 = 0.25. Past the last level there is no next one and the bar is full.
        float bar = next is null
            ? 1f
            : (float)(kills - reached.conditionParam) / (next.conditionParam - reached.conditionParam);
        Assert.Equal($"{reached.id}", entry.textLevel.text);
        Assert.Equal(bar, entry.m_slider.Value, 3);
        // -1 means that no gain is left to show, so the same kills are not played again.
        Assert.Equal(-1, Standing.GetLastKillMonsterNum());
    }

    /// <summary>Fights waves of the library's first creature in a run until the second level of the pass is reached, and ends the run. Answers the kills.</summary>
    private static int Hunt(GameDriver game)
    {
        const int Creature = 3001;
        const int Wave = 5;
        int needed = Save.battlePassConfigData!.dataArray[1].conditionParam;
        var arena = game.StartArena(3);
        arena.Protect();
        // Kills come in whole waves, so the total can pass the threshold: a need of 12 would end
        // at 15. The callers therefore use the returned count, not the threshold.
        while (Run.GetKillMonster() < needed)
        {
            for (int column = 0; column < Wave; column++)
                arena.Spawn(Creature, 2 + column, 3);
            game.ClearRoom();
            // Waits until the count is a multiple of five, so that no late death of this wave is
            // missed by the loop's test or by the final count.
            game.WaitUntil(() => Run.GetKillMonster() % Wave == 0, seconds: 5f, "the wave's deaths to count");
        }
        // Read while the run still exists, before the fall and the way back to the main screen.
        int kills = Run.GetKillMonster();
        game.Fall();
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.WatchResult();
        game.Tap(Key.Escape);
        game.WaitForMain();
        game.WaitForServer();
        return kills;
    }

    private static BattlePassUICtrl OpenPass(GameDriver game)
    {
        game.WaitUntil(
            () => game.Find<MainUIBattlePassControl>() is { Node.ActiveInHierarchy: true },
            seconds: 10f,
            "the pass's entry"
        );
        game.Press(game.Find<MainUIBattlePassControl>()!.buttonOpenBattlePass);
        var window = game.WaitFor<BattlePassUICtrl>();
        // Two filled rows are enough for the callers that go on to use levels 1 and 2; a caller
        // that needs more waits for them itself.
        game.WaitUntil(() => game.FindAll<BattlePassReward>().Count(row => row.tableData != null) >= 2, seconds: 5f);
        game.Wait(seconds: 0.5f);
        return window;
    }

    /// <summary>
    /// Rows that have no data yet are passed over by the null check; First throws if the level has
    /// no filled row.
    /// </summary>
    private static BattlePassReward Row(GameDriver game, int level) =>
        game.FindAll<BattlePassReward>().First(row => row.tableData?.id == level);

    /// <summary>
    /// Meant for rewards that can be claimed, since it fails if no reward window opens. It returns
    /// only when that window is closed again, so the next button is free to press.
    /// </summary>
    private static void Claim(GameDriver game, ButtonCtrl button)
    {
        game.Press(button);
        game.WaitUntil(() => IsOpen(WindowID.WindowID_RewardSimple), seconds: 10f, "the reward");
        game.Wait(seconds: 0.8f);
        game.Tap(Key.Escape);
        game.WaitUntil(() => !IsOpen(WindowID.WindowID_RewardSimple));
    }
}
