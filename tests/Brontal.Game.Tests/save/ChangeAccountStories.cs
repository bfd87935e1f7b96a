/*
 * Follows a device whose account on the server is no longer the one in its save.
 * GiveTheDeviceAnotherAccount stops the server, rewrites the ledger and its copy, and starts it
 * again; the next login then brings up the question. The tests check that nothing changes before
 * the answer, that the new account replaces the old one entirely, and that held-back reports flow
 * again afterwards. One more opens the question with no account behind it.
 */
using Brontal.Server;
using Microsoft.Data.Sqlite;
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The server answers a login with another account than the save's, and the player takes it.</summary>
public class ChangeAccountStories
{
    private const ulong Other = 9_000_001;
    private const int OthersGold = 777;
    private const int OthersLevel = 4;

    [Fact]
    public void Another_account_from_the_server_is_asked_about_first_and_then_replaces_all_of_the_old_one()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(2);
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            // The holdings are noted once they have settled, as a late reply from the server would
            // otherwise look like a change made by the question.
            string before = game.Settled();
            ulong mine = Save.GetServerUserID();
            GiveTheDeviceAnotherAccount(game);

            Save.DoLogin(SendType.eLoop, null);
            var dialog = game.WaitFor<ChangeAccountUICtrl>();
            game.Wait(seconds: 0.6f);
            // Until the player answers, the save must still be wholly the old account's, although
            // the login reply has already arrived.
            Assert.Equal(before, Holdings.Now());
            Assert.Equal(mine, Save.GetServerUserID());
            game.Tap(Key.Escape);
            Assert.True(IsOpen(WindowID.WindowID_ChangeAccount), "the question must be answered");

            game.Press(dialog.Button_Sure);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_ChangeAccount), seconds: 10f, "the new account");
            game.WaitForMain();
            game.WaitForServer();
            Assert.Equal(
                (Other, OthersGold, OthersLevel),
                (Save.GetServerUserID(), (int)Save.GetGold(), Save.GetLevel())
            );
            // The new account has no stage progress and no letters, so the old account's stages or
            // rewards would stand out here.
            Assert.Equal(0, Save.mStage.MaxLevel);
            Assert.DoesNotContain(Save.Mail.list, mail => mail.IsHaveReward);
            // The filter leaves out items with small ids and keeps equipment, of which the new
            // account has just the starting weapon.
            Assert.Equal([1010101], Save.mEquip.list.Values.Select(piece => piece.EquipID).Where(id => id > 1_000_000));
            string after = game.Settled();
            // A second login to the same account must raise no question and alter nothing.
            Save.DoLogin(SendType.eLoop, null);
            Assert.Equal(after, game.Settled());
            return after;
        });
        scenario.ThenLogInAgain(holdings);
    }

    [Fact]
    public void Reports_held_back_while_the_server_refused_the_old_account_leave_again_once_the_new_one_is_taken() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            GiveTheDeviceAnotherAccount(game);
            game.Reports.Expect(
                $"statecode:{CCommonRespMsg.MSG_USER_LOGIN_FAILED}",
                () =>
                {
                    // The save still belongs to the old account while the device belongs to the
                    // new one, so the server refuses this run's report.
                    OfflineQueueTests.WinRun(gold: 70);
                    game.Wait(seconds: 2);
                }
            );
            Save.DoLogin(SendType.eLoop, null);
            game.Press(game.WaitFor<ChangeAccountUICtrl>().Button_Sure);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_ChangeAccount), seconds: 10f, "the new account");
            game.WaitForMain();

            // With the server stopped, this run's report has to wait in the queue, and it can
            // leave after the restart only if the earlier refusal no longer holds reports back.
            game.Process.Server.Stop();
            OfflineQueueTests.WinRun(gold: 5);
            game.Wait(seconds: 2);
            game.Process.Server.Start();
            game.WaitUntil(() => NetManager.IsNetConnect, seconds: 30f);
            game.WaitForServer();
            Save.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            // The login just before brings in the server's own figure. It must be 777 + 5 = 782:
            // the new account's run is paid, and the 70 won under the old account is not carried
            // over.
            Assert.Equal(OthersGold + 5, (int)Save.GetGold());
        });

    [Fact]
    public void The_question_opened_without_an_account_to_switch_to_is_reported_and_lets_the_player_go() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            game.Reports.Expect(
                "OnOpen ChangeAccountProxy is null",
                () => WindowUI.ShowWindow(WindowID.WindowID_ChangeAccount)
            );
            game.Wait(seconds: 0.6f);
            Assert.False(IsOpen(WindowID.WindowID_ChangeAccount));
            // Pressing a button of the main screen shows that the failed window left nothing
            // behind that swallows the pointer.
            var gear = game.Find<MainUISettingCtrl>()!.Button_Setting;
            game.Press(gear);
            Assert.True(IsOpen(WindowID.WindowID_Setting), "the main screen takes the pointer again");
        });

    /// <summary>
    /// As if this device's player had been moved to another account while the game was away. The ledger's copy is
    /// changed alike, as the ledger never lets go of an account by itself, and one that lacks its copy's is taken for lost.
    /// </summary>
    private static void GiveTheDeviceAnotherAccount(GameDriver game)
    {
        var server = game.Process.Server;
        // The server must be down while its files are rewritten, and the unpooled connections let
        // go of each file before it starts again.
        server.Stop();
        string device;
        using (var ledger = new SqliteConnection($"Data Source={server.LedgerPath};Pooling=False"))
        {
            ledger.Open();
            using var read = ledger.CreateCommand();
            read.CommandText = "SELECT device FROM accounts";
            device = (string)read.ExecuteScalar()!;
        }
        // The new account takes the device id found in the ledger, so the game's unchanged id now
        // leads to it.
        var other = Account.Open(Other, device, Rules.LoadPackaged(), Utils.GetTimeStamp());
        (other.Gold.Amount, other.Level) = (OthersGold, OthersLevel);
        other.Mail.Letters.Clear();
        foreach (string file in new[] { server.LedgerPath, server.LedgerPath + Ledger.CopySuffix })
        {
            using var ledger = new SqliteConnection($"Data Source={file};Pooling=False");
            ledger.Open();
            using var write = ledger.CreateCommand();
            // The stored replies go with the accounts, so no answer kept for the old account can
            // be given to the new one.
            write.CommandText = "DELETE FROM accounts; DELETE FROM replies; INSERT INTO accounts VALUES ($1, $2, $3)";
            // SQLite integers are signed 64-bit, hence the cast.
            write.Parameters.AddWithValue("$1", (long)Other);
            write.Parameters.AddWithValue("$2", device);
            write.Parameters.AddWithValue("$3", Json.Write(other));
            write.ExecuteNonQuery();
        }
        server.Start();
        game.WaitUntil(() => NetManager.IsNetConnect, seconds: 30f);
    }
}
