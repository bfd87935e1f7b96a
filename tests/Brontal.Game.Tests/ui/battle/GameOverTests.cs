/*
 * Plays runs to their end and checks what the result screen credits to the save: gold, diamonds,
 * items and the rewards of each level gained. Tests that span a restart keep one Scenario and call
 * Play on it more than once, so the later login works on the save that the earlier one left.
 * Expected sums start from the holdings before the run and add RewardsUpTo for the levels.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

public class GameOverTests
{
    private const int Bow = 1010102;
    private const int Scroll = 30101;

    private static Character_LevelModel Levels => LocalModelManager.Instance.Character_Level;

    [Fact]
    public void A_run_is_credited_in_full_and_a_login_changes_nothing()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.StartChapter();
            // Read before the run ends, because the result screen adds to both.
            var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
            game.AddLoot(gold: 150, (Bow, 1), (Scroll, 4));
            // This reward type doubles the loot: 150 gold becomes 300, one bow becomes two and 4
            // scrolls become 8.
            Run.SetRewardType(TurnTableType.Reward_All2);
            Run.SetLayer(20);
            // Worked out before the fall, while the save still has its old level; once the run is
            // credited, the same sum would count the levels twice.
            int level = Save.GetLevel() + Levels.GetLevelUpCount(Run.mModeData.GetExp());
            Assert.True(level > 2, "the story needs two level-ups");

            game.Fall();
            game.Tap(Key.Escape);
            // Leaving now would lose the rewards of the levels that the bar has yet to reach.
            game.Tap(Key.Escape);
            game.WatchResult();

            Assert.Equal(4, game.FindAll<PropOneEquip>().Count);
            Assert.Equal((level, 20, 2), (Save.GetLevel(), Save.mStage.MaxLevel, Save.mStage.CurrentStage));
            // The loot is doubled, but the level rewards are added once.
            Assert.Equal(gold + 300 + RewardsUpTo(level, CurrencyType.Gold), Save.GetGold());
            Assert.Equal(diamonds + RewardsUpTo(level, CurrencyType.Diamond), Save.GetDiamond());
            // Two bows make two entries of one each, whereas the scrolls share one entry of 8.
            Assert.Equal([1, 1], CountsOf(Bow));
            Assert.Equal([8], CountsOf(Scroll));

            game.Click(Screen.Size / 2f);
            game.WaitForMain();
            Assert.False(GameLogic.InGame, "back on the main screen no battle is being played");
            return game.Settled();
        });
        scenario.ThenLogInAgain(holdings);
    }

    [Fact]
    public void Quitting_while_the_result_is_revealed_loses_no_level_reward()
    {
        using var scenario = new Scenario();
        var owed = scenario.Play(game =>
        {
            game.StartChapter();
            var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
            game.AddLoot(gold: 150);
            Run.SetLayer(20);
            int level = Save.GetLevel() + Levels.GetLevelUpCount(Run.mModeData.GetExp());
            // With a single level-up, its window would be the one waited for below, and no reward
            // would still be outstanding when the play stops.
            Assert.True(level > 2, "the story needs a level whose window has not come yet");
            game.Fall();
            game.Tap(Key.Escape);
            // The play ends as soon as the first level-up window is open, with at least one more
            // level still to be shown.
            game.WaitUntil(() => IsOpen(WindowID.WindowID_LevelUp), seconds: 20f);
            // The whole sum is owed although the reveal was cut short. No reward type was set
            // here, so the 150 gold counts once.
            return (
                Gold: gold + 150 + RewardsUpTo(level, CurrencyType.Gold),
                Diamonds: diamonds + RewardsUpTo(level, CurrencyType.Diamond)
            );
        });
        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(owed, (Save.GetGold(), Save.GetDiamond()));
        });
    }

    [Fact]
    public void Missing_parts_lose_nothing_and_never_leave_the_game_stuck()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            Without_its_level_bar_the_screen_still_credits_the_levels(game);
            A_mode_without_a_screen_returns_to_the_main_one(game);

            // Without its proxy the level-up window has nothing to show. It must report that and
            // stay closed, and must not leave the game paused.
            Facade.Instance.RemoveProxy(LevelUpProxy.NAME);
            game.Reports.Expect("dont transfer", () => WindowUI.ShowWindow(WindowID.WindowID_LevelUp));
            Assert.False(IsOpen(WindowID.WindowID_LevelUp) || GameLogic.Paused);
            return game.Settled();
        });
        scenario.ThenLogInAgain(holdings);
    }

    [Fact]
    public void A_run_that_reaches_the_top_level_still_pays_each_level_on_the_way() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            int top = Levels.GetMaxLevel();
            // Two levels below the top, so the huge amount of experience passes two levels, and
            // each needs a stretch of its own. At the top, further experience yields none.
            Save.SetLevel(top - 2);
            Save.SetExp(0);
            var stretches = MainUIBattleLevelCtrl.Credit(1_000_000_000);
            Assert.Equal([top - 1, top], stretches.Select(stretch => stretch.LevelReached));
            Assert.Equal(top, Save.GetLevel());
            Assert.Empty(MainUIBattleLevelCtrl.Credit(100));
        });

    /// <summary>
    /// Gives one count for each entry in the save, so the result tells two entries of one from a
    /// single entry of two.
    /// </summary>
    private static int[] CountsOf(int item) =>
        [.. Save.mEquip.list.Values.Where(one => one.EquipID == item).Select(one => one.Count)];

    /// <summary>
    /// Sums one currency over the rewards of levels 2 to the given level, so it fits a save that
    /// began at level 1. The second argument of Range is a count: for level 4 it is 3, which gives
    /// 2, 3 and 4.
    /// </summary>
    private static int RewardsUpTo(int level, CurrencyType currency) =>
        Enumerable
            .Range(2, level - 1)
            .SelectMany(reached => Levels.Require(reached).Rewards.Select(Drop_DropModel.GetDropOne))
            .Where(reward => reward.id == (int)currency)
            .Sum(reward => reward.count);

    private static void Without_its_level_bar_the_screen_still_credits_the_levels(GameDriver game)
    {
        game.StartChapter();
        // The window is opened once to get hold of its controller and take the bar away. The
        // report expected below shows that the second opening meets the same controller, still
        // without its bar.
        WindowUI.ShowWindow(WindowID.WindowID_GameOver);
        game.WatchResult().mLevelCtrl = null;
        WindowUI.CloseWindow(WindowID.WindowID_GameOver);
        Run.SetLayer(20);

        game.Reports.Expect("mLevelCtrl is null", () => WindowUI.ShowWindow(WindowID.WindowID_GameOver));

        // The levels are credited even though there is no bar to show them.
        Assert.True(Save.GetLevel() > 1);
        game.WatchResult();
        game.Tap(Key.Escape);
        game.WaitForMain();
    }

    private static void A_mode_without_a_screen_returns_to_the_main_one(GameDriver game)
    {
        game.StartChapter();
        // No result screen belongs to this mode, so opening the window must report it and lead
        // back to the main screen.
        Run.SetMode(GameMode.eNone, BattleSource.eActivity);
        game.Reports.Expect("eNone is not achieve", () => WindowUI.ShowWindow(WindowID.WindowID_GameOver));
        game.WaitForMain();
    }
}
