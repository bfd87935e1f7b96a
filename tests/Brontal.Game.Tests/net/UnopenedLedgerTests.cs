namespace Brontal.Tests;

public class UnopenedLedgerTests
{
    /// <summary>
    /// A ledger that the server cannot open, whatever stands in its way, leaves the game offline; the player reads so in a
    /// card instead of playing on as if his runs reached his account, and a run that he wins waits in the queue.
    /// </summary>
    [Theory]
    [InlineData("the ledger is a folder")]
    [InlineData("the server's folder is a file")]
    public void A_ledger_that_cannot_be_opened_is_told_in_a_card_and_the_game_plays_on_offline(string fault)
    {
        using var scenario = new Scenario();
        string server = Path.Combine(scenario.DataFolder, "server");
        if (fault == "the ledger is a folder")
            Directory.CreateDirectory(Path.Combine(server, "ledger.db"));
        else
            File.WriteAllText(server, "These are not the server's files.");

        scenario.Play(game =>
        {
            PlayerPrefsEncrypt.SetInt(AppFacade.IntroSeenKey, 0);
            game.Launch();
            var card = game.WaitFor<PopWindowOneUICtrl>(seconds: 60f);
            Assert.Equal(
                GameLogic.Hold.Language.GetLanguageByTID(LedgerUnopened.ContentId, server),
                card.Text_Content.text
            );
            Assert.False(NetManager.IsNetConnect, "the game plays offline");
            OfflineQueueTests.WinRun(gold: 70);
            game.Wait(seconds: 2);
            Assert.Single(NetManager.mNetCache.mList);
        });
    }
}
