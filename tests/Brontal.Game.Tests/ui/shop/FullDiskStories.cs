using static Brontal.Tests.RunStories;
using static Brontal.Tests.ShopStories;

namespace Brontal.Tests;

/// <summary>A purchase that the disk cannot keep is not made, and the player hears why.</summary>
public class FullDiskStories
{
    [MountingFact]
    public void A_purchase_on_a_full_disk_buys_and_loses_nothing_says_so_and_the_log_says_what_failed()
    {
        using var scenario = new Scenario();
        using var disk = SmallDisk.Over(scenario.DataFolder);
        scenario.Play(game =>
        {
            game.LogInAsVeteranOf(1);
            OpenShop(game);
            game.Press(game.Find<CurrencyUICtrl>()!.Button_Gold!);
            game.Wait(seconds: 1.5f);
            var pack = game.Find<ShopOneGold>()!.Packs[0];
            Assert.True(Save.GetDiamond() >= pack.GetDiamond(), "the first pack of gold is within reach");
            string before = game.Settled();
            game.Press(pack.Button_Get);
            var sure = game.WaitFor<BuyGoldSureUICtrl>().Button_Sure;

            string filler = SmallDisk.Fill(App.DataFolder);
            game.Reports.Allow("could not be written");
            game.Reports.Allow("the disk is full");
            game.Press(sure);
            game.WaitUntil(() => IsShown(game, TextOf(ETips.Tips_DiskFull)), seconds: 20f, "word of the full disk");
            Assert.Equal(before, Holdings.Now());

            File.Delete(filler);
            string log = File.ReadAllText(Path.Combine(App.DataFolder, CappedLog.Folder, LocalCrashReporter.FileName));
            Assert.Contains("No space left on device", log);
            Save.DoLogin(SendType.eLoop, null);
            Assert.Equal(before, game.Settled());
        });
    }
}
