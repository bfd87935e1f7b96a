/*
 * Plays whole sessions of the game inside one Scenario and compares the text of the player's
 * holdings from one session to the next. Prepare builds the starting bag and answers its figures
 * as a Start, OpenAndFill then leads to a merge window with filled slots, and AssertMerged checks
 * the bag against that Start, so they are called in this order around the press of the merge
 * button. What the first session returns is the state that the later ones must find.
 */
namespace Brontal.Tests;

/// <summary>
/// Three bows merged through the merge window's own buttons, against the game's own server. The bag changes once,
/// when the server agrees, and is on disk at once: quitting during the animation, logging in again or a server that
/// is down changes nothing more.
/// </summary>
public class MergeTests
{
    private const int Bow = 1010102;
    /// <summary>
    /// The merged piece has the number after that of the bows it is made from: 1010102 becomes
    /// 1010103.
    /// </summary>
    private const int BetterBow = Bow + 1;
    private const int BowScroll = 30101;

    private static LocalSave Save => LocalSave.Instance;

    [Fact]
    public void A_merge_is_saved_whole_when_the_server_agrees_and_a_quit_during_its_animation_loses_nothing()
    {
        using var scenario = new Scenario();
        string merged = scenario.Play(game =>
        {
            var before = Prepare(game);
            var window = OpenAndFill(game);
            game.Press(window.Button_Combine);
            game.WaitFor<EquipCombineUpUICtrl>();
            AssertMerged(before);
            // Quit at once, with the pieces still shaking on the screen.
            return Holdings.Now();
        });

        // With the embedded server switched off and no network, the game is launched without a
        // login, so the holdings compared here come from what the first session left on disk.
        scenario.Play(game =>
        {
            Settings.Set(NetSettings.Embedded, "false");
            Network.Reachability = Reachability.None;
            PlayerPrefsEncrypt.SetInt(AppFacade.IntroSeenKey, 0);
            game.Launch();
            game.WaitUntil(() => GameLogic.bInitSuccess);
            Assert.Equal(merged, Holdings.Now());
        });

        // An ordinary login follows, to show that the server's account agrees with the copy on
        // disk.
        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(merged, Holdings.Now());
        });
    }

    [Fact]
    public void A_server_that_is_down_takes_nothing_and_the_choice_waits_for_it_to_come_back()
    {
        using var scenario = new Scenario();
        string merged = scenario.Play(game =>
        {
            var before = Prepare(game);
            var window = OpenAndFill(game);

            game.Process.Server.Stop();
            game.Press(window.Button_Combine);
            // The client object goes away once the sending is given up. Checking the bag sooner
            // would prove nothing, as an attempt could still be under way.
            game.WaitUntil(() => GameNode.m_Net.Get<HTTPSendClient>() == null, seconds: 60f, "the attempts to end");
            Assert.Equal(before.Holdings, Holdings.Now());
            // The parent of the merge button is active while the slots are full, so the second
            // press below needs no new choice of bows.
            Assert.True(window.Button_Combine.Node.Parent!.Active, "the slots stay filled");

            game.Process.Server.Start();
            game.Press(window.Button_Combine);
            var result = game.WaitFor<EquipCombineUpUICtrl>(seconds: 20f);
            AssertMerged(before);
            // Taken before the animation has run. The later comparisons with it show that neither
            // the burst, nor closing the windows, nor another login credits the merge a second
            // time.
            string settled = Holdings.Now();

            game.WaitUntil(() => result.effect_bomb.Active, seconds: 10f, "the burst");
            Assert.True(
                result.Text_Name.Node.ActiveInHierarchy && result.Text_Quality.Node.ActiveInHierarchy,
                "the merged piece comes with its name and quality"
            );
            game.WaitUntil(() => result.bShown, seconds: 10f, "the whole merge");
            Assert.Equal(settled, Holdings.Now());
            WindowUI.CloseWindow(WindowID.WindowID_RewardSimple);
            game.Wait(0.5f);
            game.Press(result.mCloseCtrl.Button_Close!);
            game.Wait(0.5f);
            Assert.Equal(settled, Holdings.Now());
            Assert.Contains(window.Candidates, one => one.EquipID == BetterBow);
            Assert.DoesNotContain(window.Candidates, one => one.EquipID == Bow);
            // A fresh login answer could overwrite the local bag, so the holdings are compared
            // once more after it.
            Save.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            Assert.Equal(settled, Holdings.Now());
            return settled;
        });

        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(merged, Holdings.Now());
        });
    }

    /// <summary>
    /// The figures just before the merge, with the level already paid for. Refund is the gold price
    /// of that level, which the merge must add to Gold.
    /// </summary>
    private sealed record Start(string Holdings, long Gold, int Scrolls, int Refund);

    /// <summary>A veteran with three bows of one kind, of which one has gained a level that the merge gives back.</summary>
    private static Start Prepare(GameDriver game)
    {
        game.LogInAsVeteranOf(2);
        // Two bows are added to the one that the veteran already has, which makes the three
        // counted at the end of this method.
        var loot = Enumerable.Repeat(new Drop_DropModel.DropData(PropType.eEquip, Bow, 1), 2).ToList();
        game.Ask(NetManager.GetGameOverPacket(CReqItemPacket.eItemType.EBattleType, loot, true), SendType.eCache);
        Save.DoLogin(SendType.eLoop, null);
        game.WaitForServer();
        // Leaves out the bow being worn, so the level goes to one of the two loose copies.
        var copy = Save.GetHaveEquips(true).First(one => one.EquipID == Bow && !one.IsWear);
        // Read before the level-up, while it is still the price of the level about to be bought.
        int refund = copy.NeedGold;
        var level = new CItemUpgarde
        {
            m_nTransID = Save.SaveExtra.GetTransID(),
            m_nRowID = copy.RowID,
            m_nCoins = (uint)copy.NeedGold,
            arrayItems = [new() { m_nEquipID = (uint)copy.NeedMatID, m_nMaterial = (uint)copy.NeedMatCount }],
        };
        // The server books the level first and the local save repeats it afterwards. Without both
        // steps the two sides would disagree on the level, gold and scrolls.
        Assert.True(game.Ask(level).IsSuccess, "the copy gains a level");
        Save.EquipLevelUp(copy);
        GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
        Assert.Equal(3, Save.GetHaveEquips(true).Count(one => one.EquipID == Bow));
        return new(game.Settled(), Save.GetGold(), Save.GetPropShowByID(BowScroll).Count, refund);
    }

    /// <summary>From the equipment page: the merge window, the main bow, then its two copies.</summary>
    private static EquipCombineUICtrl OpenAndFill(GameDriver game)
    {
        game.Press(game.Find<MainDownCtrl>()!.buttons[1]!);
        game.Wait(2f);
        game.Press(game.Find<CharUICtrl>()!.Button_Combine);
        var window = game.WaitFor<EquipCombineUICtrl>();
        game.Wait(0.8f);
        // The inactive parent shows that the slots start out unfilled, which gives the same check
        // after the loop its meaning.
        Assert.False(window.Button_Combine.Node.Parent!.Active);
        // The one with a level goes last, so that its level is refunded.
        foreach (var row in window.Rows.Where(row => row.mData.EquipID == Bow).OrderBy(row => row.mData.Level))
        {
            // Sorting has read the rows before the first press, so a list that changes as the
            // slots fill does not disturb the loop.
            game.Press(row.mButton);
            game.Wait(0.5f);
        }
        Assert.True(window.Button_Combine.Node.Parent!.Active, "three bows fill the slots");
        return window;
    }

    private static void AssertMerged(Start before)
    {
        var bows = Save.GetHaveEquips(true).Where(one => one.EquipID is Bow or BetterBow).ToList();
        // Both kinds are gathered above, so a bow left behind or a second merged piece fails here
        // as well as a missing one.
        Assert.Equal([BetterBow], bows.Select(one => one.EquipID));
        // With a refund of zero the gold comparison below would pass even if nothing were given
        // back.
        Assert.True(before.Refund > 0);
        Assert.Equal(before.Gold + before.Refund, Save.GetGold());
        Assert.Equal(before.Scrolls + 1, Save.GetPropShowByID(BowScroll).Count);
    }
}
