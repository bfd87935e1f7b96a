namespace Brontal.Tests;

public class LostLedgerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ledger_that_is_missing_or_damaged_is_rebuilt_from_the_save(bool damaged)
    {
        using var scenario = new Scenario();
        var (ledger, before) = scenario.Play(game =>
        {
            game.LogIn();
            OfflineQueueTests.WinRun(gold: 70);
            game.WaitForServer();
            game.Process.Server.Stop();
            OfflineQueueTests.WinRun(gold: 5);
            return (game.Process.Server.LedgerPath, Holdings.Now());
        });
        File.Delete(ledger);
        if (damaged)
            File.WriteAllText(ledger, "These are not the pages of a database.");

        scenario.Play(game =>
        {
            game.Reports.Expect($"statecode:{CCommonRespMsg.MSG_EXPIRED_LOGIN_INFO}", game.LogIn);
            Assert.Equal(before, Holdings.Now());
            Assert.True(WindowUI.IsWindowOpened(WindowID.WindowID_PopWindowOne), "the player is told");
        });
        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(before, Holdings.Now());
        });

        Assert.NotEmpty(Directory.GetFiles(Directory.GetDirectories(scenario.DataFolder, "before-restore-*").Single()));
        Assert.Equal(damaged, Directory.GetFiles(Path.GetDirectoryName(ledger)!, "ledger.db*").Length > 1);
    }
}
