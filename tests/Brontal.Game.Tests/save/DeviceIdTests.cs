/*
 * Checks that a lost, damaged or foreign device id file is put right from the spares in the save
 * and the preferences, and that no run is lost or paid twice meanwhile. Each test plays a session
 * to create the account, harms the id file between sessions, often through Lose, and plays again.
 * Where no spare exists, the server refuses the new id and reports wait until the file is put
 * back. LaunchRefused brings the game to that refusal and also serves the tests of copied-in ids.
 */
namespace Brontal.Tests;

/// <summary>The device id is the key to the account, and its file has no spare of its own.</summary>
public class DeviceIdTests
{
    private const string DeviceIdFile = "device-id";

    /// <summary>
    /// Each case names a loss that Lose carries out. The last two also take away one of the two
    /// spares, so the other has to suffice alone.
    /// </summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("emptied")]
    [InlineData("damaged")]
    [InlineData("another folder's")]
    [InlineData("deleted with the save and its spare")]
    [InlineData("deleted with the preferences and their spare")]
    public void A_lost_or_damaged_device_id_comes_back_so_the_account_plays_on_and_its_run_is_paid_once(string loss)
    {
        using var scenario = new Scenario();
        var (id, gold) = scenario.Play(game =>
        {
            game.LogIn();
            OfflineQueueTests.WinRun(gold: 70);
            game.WaitForServer();
            // The spares of the id live in these two stores, so both must be on the disk before
            // the file is harmed.
            LocalSave.Instance.Flush();
            PlayerPrefsEncrypt.Save();
            return (PlatformHelper.GetUUID(), LocalSave.Instance.GetGold());
        });
        string file = Path.Combine(scenario.DataFolder, DeviceIdFile);
        Lose(scenario, loss);

        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(gold, LocalSave.Instance.GetGold());
            OfflineQueueTests.WinRun(gold: 70);
            game.WaitForServer();
            // Logging in again replaces the local sum with the server's. A run paid twice would
            // show here as 140 more instead of 70.
            LocalSave.Instance.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            Assert.Equal(gold + 70, LocalSave.Instance.GetGold());
        });

        Assert.Equal(id, File.ReadAllText(file));
        // What stood in its place is kept, never written over.
        Assert.Equal(loss is "emptied" or "damaged" or "another folder's", File.Exists(file + ".damaged"));
    }

    [Fact]
    public void Another_folders_device_id_met_while_the_server_is_away_leaves_the_spares_to_put_it_right_later()
    {
        using var scenario = new Scenario();
        var (id, gold) = scenario.Play(game =>
        {
            game.LogIn();
            LocalSave.Instance.Flush();
            PlayerPrefsEncrypt.Save();
            return (PlatformHelper.GetUUID(), LocalSave.Instance.GetGold());
        });
        string file = Path.Combine(scenario.DataFolder, DeviceIdFile);
        // The foreign id is well formed, so it cannot be told from a genuine one by its looks;
        // only the server can refuse it.
        Lose(scenario, "another folder's");

        // The queued report takes the id up, and the server has no word on it yet.
        scenario.Play(game =>
        {
            game.LaunchOffline();
            OfflineQueueTests.WinRun(gold: 70);
            game.Wait(seconds: 2);
            // The stores are written while the foreign id is in use. Were it copied into the
            // spares now, the right id would be gone for good.
            LocalSave.Instance.Flush();
            PlayerPrefsEncrypt.Save();
        });

        scenario.Play(game =>
        {
            game.LogIn();
            game.WaitForServer();
            // The report was queued under the foreign id, yet it must be paid to the account of
            // the restored one.
            Assert.Equal(gold + 70, LocalSave.Instance.GetGold());
            Assert.True(NetManager.mNetCache.IsEmpty, "the report has left");
        });
        Assert.Equal(id, File.ReadAllText(file));
    }

    [Fact]
    public void A_report_refused_because_the_device_was_not_let_in_waits_and_is_paid_once_the_folders_own_id_is_back()
    {
        using var scenario = new Scenario();
        var (id, gold) = scenario.Play(game =>
        {
            game.LogIn();
            OfflineQueueTests.WinRun(gold: 70);
            game.WaitForServer();
            // As the save of an older version of the game left it, which kept no spare of the id.
            LocalSave.Instance.userInfo.DeviceID = null;
            LocalSave.Instance.userInfo.Refresh();
            PlayerPrefsMgr.Instance.device_id.Delete();
            LocalSave.Instance.Flush();
            PlayerPrefsEncrypt.Save();
            return (PlatformHelper.GetUUID(), LocalSave.Instance.GetGold());
        });
        string file = Path.Combine(scenario.DataFolder, DeviceIdFile);
        // With both spares removed above, nothing is left to restore the id from.
        File.Delete(file);

        // A new id is made, which the server does not know for the account. The reports wait, and are not sent again
        // and again to be refused.
        scenario.Play(game =>
            game.Reports.Expect(
                $"statecode:{CCommonRespMsg.MSG_USER_LOGIN_FAILED}",
                () =>
                {
                    var card = LaunchRefused(game);
                    OfflineQueueTests.WinRun(gold: 70);
                    game.Press(card.Button_Sure);
                    game.Wait(seconds: 2);
                    // The count is taken after the first refusals have come in. If it is the same
                    // five seconds later, the queue is not retrying in a loop.
                    int refused = Refusals(game);
                    game.Wait(seconds: 5);
                    Assert.Equal(refused, Refusals(game));
                    Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_PopWindowOne), "the player is told once");
                    // The game credits the run locally at once; it is the report to the server
                    // that is still outstanding.
                    Assert.Equal(gold + 70, LocalSave.Instance.GetGold());
                    Assert.Contains(NetManager.mNetCache.mList, entry => entry.data is CReqItemPacket);
                }
            )
        );
        File.WriteAllText(file, id);

        scenario.Play(game =>
        {
            game.LogIn();
            // The sum already stood at 70 more locally, so a further login is made to compare the
            // server's figure, which shows that the report was paid once.
            LocalSave.Instance.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            Assert.Equal(gold + 70, LocalSave.Instance.GetGold());
            Assert.True(NetManager.mNetCache.IsEmpty, "the report has left");
        });
    }

    /// <summary>Starts under an id that the server does not know for the account, and waits for the card that says so.</summary>
    internal static PopWindowOneUICtrl LaunchRefused(GameDriver game)
    {
        // The game is launched directly rather than through LogIn, as a card and not a finished
        // login is expected here.
        PlayerPrefsEncrypt.SetInt(AppFacade.IntroSeenKey, 0);
        game.Launch();
        var card = game.WaitFor<PopWindowOneUICtrl>(seconds: 30f);
        Assert.Equal(
            GameLogic.Hold.Language.GetLanguageByTID(HTTPSendClient.AccountRefusedContent),
            card.Text_Content.text
        );
        return card;
    }

    private static int Refusals(GameDriver game) =>
        game.Reports.All.Count(report => report.Contains($"statecode:{CCommonRespMsg.MSG_USER_LOGIN_FAILED}"));

    /// <summary>
    /// The spare has to go too, or the deleted store could come back from it with the id inside.
    /// </summary>
    private static void DeleteWithSpare(string deviceId, string file)
    {
        File.Delete(deviceId);
        File.Delete(file);
        File.Delete(file + ".bak");
    }

    /// <summary>
    /// Harms the id file in the way named, and must run between sessions, after the stores were
    /// flushed. The plain "deleted" case is the default, so a misspelt name would also just delete
    /// the file.
    /// </summary>
    private static void Lose(Scenario scenario, string loss)
    {
        string file = Path.Combine(scenario.DataFolder, DeviceIdFile);
        switch (loss)
        {
            case "emptied":
                File.WriteAllBytes(file, []);
                break;
            case "damaged":
                File.WriteAllText(file, "This is not the key to any account.");
                break;
            case "another folder's":
                // This has the form of an id but belongs to no account, unlike the sentence
                // written for "damaged".
                File.WriteAllText(file, Guid.NewGuid().ToString("N"));
                break;
            case "deleted with the save and its spare":
                DeleteWithSpare(file, Path.Combine(scenario.DataFolder, "Save", FileUtils.File_LocalSave));
                break;
            case "deleted with the preferences and their spare":
                DeleteWithSpare(file, Path.Combine(scenario.DataFolder, Preferences.FileName));
                break;
            default:
                File.Delete(file);
                break;
        }
    }
}
