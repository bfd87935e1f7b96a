namespace Brontal.Tests;

/// <summary>The server asks for the save, after it lost the account or went back behind the save, and a login hands it over.</summary>
public class HandOverTests
{
    /// <summary>
    /// Until the login has handed the save over, the server asks every request for it. The daily modes' request, which
    /// the main screen sends as it opens at the start after a loss, meets that beside the login: the login answers it,
    /// and asks for the daily modes again once the account is back, so that is no fault.
    /// </summary>
    [Fact]
    public void A_request_met_by_the_request_for_the_save_while_a_login_hands_the_save_over_is_no_fault()
    {
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(3);
            OfflineQueueTests.WinRun(gold: 70);
            game.WaitForServer();
            long gold = LocalSave.Instance.GetGold();
            var modes = LocalSave.Instance.mServerData.mGamePlayActivityData;
            modes.Clear();
            LoseLedger(game);

            bool? listed = null;
            LocalSave.Instance.send_dailyActivity_info(() => listed = true, () => listed = false);
            LocalSave.Instance.DoLogin(SendType.eLoop, null);
            game.WaitForServer();

            Assert.False(listed, "the daily modes were listed before the save was handed over");
            Assert.Equal(
                GameLogic.Hold.Language.GetLanguageByTID("account_restored_content"),
                game.WaitFor<PopWindowOneUICtrl>().Text_Content.text
            );
            Assert.Equal(gold, LocalSave.Instance.GetGold());
            Assert.NotNull(modes.activityArray);
        });
    }

    /// <summary>The ledger and its copy lost while the game runs, and the server started again on an empty one.</summary>
    private static void LoseLedger(GameDriver game)
    {
        string ledger = game.Process.Server.LedgerPath;
        game.Process.Server.Stop();
        File.Delete(ledger);
        File.Delete(ledger + ".bak");
        game.Process.Server.Start();
    }
}
