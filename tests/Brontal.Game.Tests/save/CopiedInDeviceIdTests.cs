/*
 * Checks which device id, and so which account, wins when files from another data folder are mixed
 * into this one. PlayedFolder makes each folder by playing a short session in it and returns the
 * id, account and gold to compare with later. The tests then copy preferences, id file or save
 * across between sessions, while no game is running, and play again. The two folders usually win
 * different sums, 30 and 70, so an account taken by mistake also shows in its gold.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>
/// The save and the preferences keep spares of the device id, and a player may copy either in from another data folder:
/// to carry his settings over, or a backup put back in the wrong place. A spare never wins over this folder's own file.
/// </summary>
public class CopiedInDeviceIdTests
{
    private const string DeviceIdFile = "device-id";

    [Fact]
    public void Another_folders_preferences_copied_in_leave_the_account_to_this_folders_id_when_the_save_is_lost()
    {
        using var other = PlayedFolder(out _, gold: 30);
        using var scenario = PlayedFolder(out var mine);
        File.Copy(PreferencesOf(other), PreferencesOf(scenario), overwrite: true);
        string save = Path.Combine(scenario.DataFolder, "Save", FileUtils.File_LocalSave);
        File.Delete(save);
        // With the save and its spare both gone, the copied preferences hold the only spare left,
        // and it names the other folder's id.
        File.Delete(save + ".bak");

        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal((mine.Account, mine.Gold), (Save.GetServerUserID(), Save.GetGold()));
            Assert.Equal(mine.Id, PlayerPrefsMgr.Instance.device_id.value);
        });

        Assert.Equal(mine.Id, File.ReadAllText(DeviceIdOf(scenario)));
        Assert.False(File.Exists(DeviceIdOf(scenario) + ".damaged"), "the folder's own id is never set aside");
    }

    [Fact]
    public void The_folders_own_id_put_back_after_a_wrong_one_is_taken_though_the_preferences_keep_another_and_the_save_none()
    {
        using var other = PlayedFolder(out var others, gold: 30);
        // The older save keeps no id, so nothing but the id file could lead back to this folder's
        // account.
        using var scenario = PlayedFolder(out var mine, olderSave: true);
        // Another folder's settings, the device id with them, as a player may copy them over.
        File.Copy(PreferencesOf(other), PreferencesOf(scenario), overwrite: true);
        File.Copy(DeviceIdOf(other), DeviceIdOf(scenario), overwrite: true);

        // The server does not know that id for this account. The card asks for the folder's own.
        scenario.Play(game =>
            game.Reports.Expect(
                $"statecode:{CCommonRespMsg.MSG_USER_LOGIN_FAILED}",
                () =>
                {
                    var card = DeviceIdTests.LaunchRefused(game);
                    // With no spare of its own to contradict it, the copied id is taken up as it
                    // stands, and the server then refuses it.
                    Assert.Equal(others.Id, PlatformHelper.GetUUID());
                    // This run is won while the id is refused, so its report must wait in the
                    // queue for the next session.
                    OfflineQueueTests.WinRun(gold: 70);
                    game.Press(card.Button_Sure);
                    game.Wait(seconds: 2);
                    // Both stores are written before the session ends, so the next one meets the
                    // wrong id's traces along with the waiting report.
                    LocalSave.Instance.Flush();
                    PlayerPrefsEncrypt.Save();
                }
            )
        );
        File.WriteAllText(DeviceIdOf(scenario), mine.Id);

        scenario.Play(game =>
        {
            game.LogIn();
            game.WaitForServer();
            // The earlier gold plus 70 means that the report was paid to the right account, and
            // just once.
            Assert.Equal((mine.Account, mine.Gold + 70), (Save.GetServerUserID(), Save.GetGold()));
            Assert.True(NetManager.mNetCache.IsEmpty, "the report that waited has left");
            Assert.Equal(mine.Id, PlayerPrefsMgr.Instance.device_id.value);
        });

        Assert.Equal(mine.Id, File.ReadAllText(DeviceIdOf(scenario)));
        // The wildcard also catches numbered or otherwise suffixed names, so no file set aside
        // under any of them goes unseen.
        Assert.Empty(Directory.GetFiles(scenario.DataFolder, DeviceIdFile + ".damaged*"));
    }

    [Fact]
    public void Another_folders_save_copied_in_asks_first_whether_to_change_to_this_folders_account()
    {
        using var other = PlayedFolder(out var others, gold: 30);
        using var scenario = PlayedFolder(out var mine);
        string saveFolder = Path.Combine(scenario.DataFolder, "Save");
        // The whole folder is replaced, not just the save, so that no spare of this folder's own
        // save remains to be restored.
        Directory.Delete(saveFolder, recursive: true);
        CopyFolder(Path.Combine(other.DataFolder, "Save"), saveFolder);

        scenario.Play(game =>
        {
            PlayerPrefsEncrypt.SetInt(AppFacade.IntroSeenKey, 0);
            game.Launch();
            var dialog = game.WaitFor<ChangeAccountUICtrl>(seconds: 30f);
            game.Wait(seconds: 0.6f);
            // Before the answer the two disagree on purpose: the save still shows the other
            // account, while the id in use is already this folder's.
            Assert.Equal((others.Account, others.Gold), (Save.GetServerUserID(), Save.GetGold()));
            Assert.Equal(mine.Id, PlatformHelper.GetUUID());

            game.Press(dialog.Button_Sure);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_ChangeAccount), seconds: 10f, "this folder's account");
            game.WaitForMain();
            game.WaitForServer();
            Assert.Equal((mine.Account, mine.Gold), (Save.GetServerUserID(), Save.GetGold()));
        });

        Assert.Equal(mine.Id, File.ReadAllText(DeviceIdOf(scenario)));
    }

    private sealed record Played(string Id, ulong Account, long Gold);

    /// <summary>A folder whose account has won a run of that much gold; with an older save, neither it nor the preferences keep the id.</summary>
    private static Scenario PlayedFolder(out Played played, int gold = 70, bool olderSave = false)
    {
        // The scenario is returned open, since its folder is needed afterwards; the caller
        // disposes of it.
        var scenario = new Scenario();
        played = scenario.Play(game =>
        {
            game.LogIn();
            OfflineQueueTests.WinRun(gold);
            game.WaitForServer();
            if (olderSave)
            {
                // Both spares are removed before the save and the preferences are written below,
                // or they would reach the disk.
                Save.userInfo.DeviceID = null;
                Save.userInfo.Refresh();
                PlayerPrefsMgr.Instance.device_id.Delete();
            }
            Save.Flush();
            PlayerPrefsEncrypt.Save();
            return new Played(PlatformHelper.GetUUID(), Save.GetServerUserID(), Save.GetGold());
        });
        return scenario;
    }

    private static string PreferencesOf(Scenario scenario) => Path.Combine(scenario.DataFolder, Preferences.FileName);

    private static string DeviceIdOf(Scenario scenario) => Path.Combine(scenario.DataFolder, DeviceIdFile);

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
