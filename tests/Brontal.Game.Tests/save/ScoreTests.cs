/*
 * Plays one scenario through several launches and checks that the best score survives them. Later
 * Play calls start from what earlier ones left, so the order of the calls is the test itself.
 * AssertShown closes the steps by holding the score that the save gives against the label on the
 * main screen.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The best score on the main screen is the best room reached in the normal chapters, and it never falls.</summary>
public class ScoreTests
{
    private const int NewBest = 7;

    [Fact]
    public void A_new_best_room_is_the_best_score_after_a_restart_and_after_the_ledger_is_rebuilt()
    {
        using var scenario = new Scenario();
        // The path and the holdings are handed out of the first run because they are used after
        // its game has ended.
        var (ledger, holdings) = scenario.Play(game =>
        {
            game.StartChapter();
            Run.SetLayer(NewBest);
            game.Fall();
            game.Tap(Key.Escape);
            game.WatchResult();
            game.Click(Screen.Size / 2f);
            game.WaitForMain();
            Assert.Equal(NewBest, Save.mStage.MaxLevel);
            AssertShown(game, NewBest);
            return (game.Process.Server.LedgerPath, game.Settled());
        });
        scenario.Play(game =>
        {
            game.LogIn();
            AssertShown(game, NewBest);
            Assert.Equal(holdings, Holdings.Now());
        });

        // The next two runs start from a server without this ledger. The score must be right in
        // both, but the holdings are compared only in the second.
        File.Delete(ledger);
        scenario.Play(game =>
        {
            game.LogIn();
            AssertShown(game, NewBest);
        });
        scenario.Play(game =>
        {
            game.LogIn();
            AssertShown(game, NewBest);
            Assert.Equal(holdings, Holdings.Now());
        });
    }

    [Fact]
    public void A_save_from_before_the_score_was_kept_shows_its_best_and_a_login_with_less_leaves_it()
    {
        using var scenario = new Scenario();
        int best = scenario.Play(game =>
        {
            game.LogIn();
            // Three chapters cleared, as far as the save knows; the server has heard of none of it.
            int best = LocalModelManager.Instance.Stage_Level_stagechapter.GetAllMaxLevel(3);
            Save.mStage.InitMaxLevel(best);
            Save.userInfo.Score = 0;
            Save.userInfo.Refresh();
            Assert.True(Save.Flush(), "the old save is on disk");
            return best;
        });
        scenario.Play(game =>
        {
            game.LogIn();
            // The stage's own best is 0 here, so the number shown cannot come from it.
            Assert.Equal(0, Save.mStage.MaxLevel);
            AssertShown(game, best);
        });
    }

    private static void AssertShown(GameDriver game, int score)
    {
        var page = game.WaitFor<MainUILevelCtrl>();
        Assert.Equal(score, Save.GetScore());
        // The colon and space keep a score of 17 from passing for 7.
        Assert.EndsWith($": {score}", page.Text_BestScore.text);
    }
}
