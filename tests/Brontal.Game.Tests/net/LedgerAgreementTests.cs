/*
 * Plays a list of purchases and rewards on one account, one after another, and compares the
 * holdings around each. Every action works through its own window and waits until the save, or the
 * window closing, shows that it went through. The test then logs in again and expects the same
 * holdings, and a second session on the same scenario repeats that check after the restart. The
 * order matters: the talents come first because the harvest at the end depends on the talent drawn
 * there.
 */
namespace Brontal.Tests;

/// <summary>
/// The server's copy of the account is the one that counts: every login overwrites the save with it. So each thing
/// that the player can do outside a run is done here through its own window, against the game's own server, and a
/// new login must then find the save exactly as the window left it, also after both have restarted.
/// </summary>
public class LedgerAgreementTests
{
    /// <summary>
    /// Bounds the save's total draw count, so that a harvest talent that never comes up fails the
    /// test instead of looping on.
    /// </summary>
    private const int MostDraws = 40;

    private static LocalSave Save => LocalSave.Instance;

    [Fact]
    public void After_each_kind_of_action_a_new_login_changes_nothing_also_after_a_restart()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(2);
            (string Action, Action<GameDriver> Act)[] actions =
            [
                ("talents drawn", DrawTalentsUntilTheHarvest),
                ("gold bought for diamonds", BuyGold),
                ("keys bought for diamonds", BuyKeys),
                ("keys for an ad", WatchAnAdForKeys),
                ("a chapter chest opened", OpenTheChapterChest),
                ("the harvest collected", CollectTheHarvest),
            ];
            foreach (var (action, act) in actions)
            {
                string before = game.Settled();
                act(game);
                string after = game.Settled();
                // Without this, an action that silently did nothing would pass the comparison
                // after the login.
                Assert.True(before != after, $"{action} changed nothing");
                Save.DoLogin(SendType.eLoop, null);
                // The action's name stands on both sides, so that a failure says which action the
                // login disagreed with.
                Assert.Equal((action, after), (action, game.Settled()));
            }
            return Holdings.Now();
        });

        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(holdings, Holdings.Now());
        });
    }

    /// <summary>The first harvest talent also starts the server's harvest clock.</summary>
    private static void DrawTalentsUntilTheHarvest(GameDriver game)
    {
        game.Press(game.FindAll<ButtonCtrl>().First(button => button.Node.Parent?.Parent?.Parent?.Name == "Button_3"));
        var talents = game.WaitFor<CardUICtrl>();
        game.WaitUntil(() => talents.bInitOver);
        // The loop counter keeps step with the save's own count: with 2 talents drawn, it presses,
        // waits for the count to pass 2, and goes on with 3. It ends as soon as the harvest talent
        // has a level.
        for (int draws = Save.Card_GetRandomCount(); Save.Card_GetHarvestLevel() == 0; draws++)
        {
            Assert.True(draws < MostDraws, "the harvest talent comes up");
            game.Press(talents.Button_Upgrade);
            game.WaitUntil(() => Save.Card_GetRandomCount() > draws, seconds: 20f, "the talent to be drawn");
            var shown = game.WaitFor<CardLevelUpUICtrl>();
            // The new level's card must offer its close button before it can be pressed, and must
            // be closed before the next draw.
            game.WaitUntil(() => shown.mCloseCtrl.child.Active, seconds: 20f, "the talent's new level");
            game.Press(shown.mCloseCtrl.Button_Close!);
        }
    }

    private static void BuyGold(GameDriver game)
    {
        WindowUI.ShowGoldBuy(CoinExchangeSource.ETALENT, 500, null);
        game.Press(game.WaitFor<GoldBuyUICtrl>().Button_Buy);
        // The window closing is the sign that the purchase is over; the caller's comparison of
        // holdings proves that something was bought.
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_GoldBuy), seconds: 10f, "the gold");
    }

    private static void BuyKeys(GameDriver game)
    {
        int keys = Save.GetKey();
        var window = OpenKeys(game);
        // Either button may be the one on offer. The second is tried only if the first could not
        // be pressed, so the keys are bought once.
        Assert.True(game.TryPress(window.Button_Buy) || game.TryPress(window.Button_BuyNotFree), "keys are on sale");
        game.WaitUntil(() => Save.GetKey() > keys, seconds: 10f, "the keys");
        CloseKeys(game);
    }

    private static void WatchAnAdForKeys(GameDriver game)
    {
        int keys = Save.GetKey();
        var window = OpenKeys(game);
        Assert.True(game.TryPress(window.Button_Ad), "the ad is on offer");
        game.WaitUntil(() => Save.GetKey() > keys, seconds: 20f, "the ad's keys");
        CloseKeys(game);
    }

    private static void OpenTheChapterChest(GameDriver game)
    {
        // Read before the chest is opened, since the id moving past this one is what shows that
        // the chest was taken.
        int chest = Save.mStage.GetNextID();
        WindowUI.ShowWindow(WindowID.WindowID_LayerBox);
        var window = game.WaitFor<LayerBoxUICtrl>();
        game.Wait(seconds: 1);
        Assert.True(game.TryPress(window.Button_Get), "the first chest can be opened");
        game.WaitUntil(() => Save.mStage.GetNextID() > chest, seconds: 10f, "the chest");
        game.Wait(seconds: 2);
        // The reward's window is closed as well as the chest's, so that neither is left open for
        // the next action.
        WindowUI.CloseWindow(WindowID.WindowID_RewardSimple);
        WindowUI.CloseWindow(WindowID.WindowID_LayerBox);
        game.Wait(seconds: 1);
    }

    private static void CollectTheHarvest(GameDriver game)
    {
        // The harvest goes by the server's clock, which the game reads at login.
        game.SkipAhead(TimeSpan.FromHours(3));
        // This login belongs to the action itself, and comes before the one that the test makes to
        // compare the holdings.
        Save.DoLogin(SendType.eLoop, null);
        game.WaitForServer();
        Assert.True(Save.mHarvest.can_reward, "three hours have been harvested");
        WindowUI.ShowWindow(WindowID.WindowID_AdHarvest);
        var window = game.WaitFor<AdHarvestUICtrl>();
        game.Wait(seconds: 1);
        game.Press(window.Button_Harvest);
        // The flag that allowed the harvest drops once it has been collected.
        game.WaitUntil(() => !Save.mHarvest.can_reward, seconds: 10f, "the harvest");
        game.Wait(seconds: 2);
        WindowUI.CloseWindow(WindowID.WindowID_RewardSimple);
        WindowUI.CloseWindow(WindowID.WindowID_AdHarvest);
        game.Wait(seconds: 1);
    }

    private static KeyBuyUICtrl OpenKeys(GameDriver game)
    {
        WindowUI.ShowWindow(WindowID.WindowID_KeyBuy);
        var window = game.WaitFor<KeyBuyUICtrl>();
        game.Wait(seconds: 1);
        return window;
    }

    private static void CloseKeys(GameDriver game)
    {
        // Leaves the window a moment after the keys have arrived before closing it, and then
        // another before the next action begins.
        game.Wait(seconds: 2);
        WindowUI.CloseWindow(WindowID.WindowID_KeyBuy);
        game.Wait(seconds: 1);
    }
}
