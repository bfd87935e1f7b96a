/*
 * Takes the activity window's free offer by watching its ad, and checks how often it can be had
 * and how often the game asks the server for it. OpenOffer logs in and hands over to ShowOffer,
 * which opens the window and answers the row that TakeOffer then presses. The first two tests
 * compare the holdings and the day's state around those steps, while the third swaps in a
 * ScriptedServer and counts requests.
 */
using static Brontal.Tests.RunStories;
using static Brontal.Tests.ShopStories;

namespace Brontal.Tests;

/// <summary>The activity window's free offer, paid for with an ad and granted by the game's server once a day.</summary>
public class ActivityStories
{
    [Fact]
    public void The_free_offer_is_taken_once_a_day_and_a_new_login_changes_nothing_also_after_a_restart()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            var row = OpenOffer(game);
            // Settled is used for the reference, and again after the offer, so that both are taken
            // at rest.
            string before = game.Settled();
            TakeOffer(game, row);
            Assert.True(Save.mDailyActivity.isGetADReward);
            Assert.True(row.Text_HasBuy.Node.ActiveInHierarchy && !row.Text_ADBuy.Node.ActiveInHierarchy);
            Assert.NotEqual(before, Holdings.Now());
            AgreeWithServer(game, "taking the day's offer");

            string taken = game.Settled();
            // The day's offer is gone, so this press must neither open the ad nor change the
            // holdings; the two seconds give a wrong reaction time to show.
            game.Press(row.Button_Buy);
            game.Wait(seconds: 2f);
            Assert.Null(game.Find<AdInsideUICtrl>());
            Assert.Equal(taken, game.Settled());
            return taken;
        });
        scenario.ThenLogInAgain(holdings);
    }

    [Fact]
    public void The_next_day_brings_a_new_offer_that_can_be_taken_again() =>
        Scenario.Run(game =>
        {
            var row = OpenOffer(game);
            TakeOffer(game, row);
            // Kept before the clock moves, as a changed id is the sign that the next day's offer
            // has come.
            int taken = Save.mDailyActivity.adData!.id;

            game.SkipAhead(TimeSpan.FromDays(1));
            Save.DoLogin(SendType.eLoop, null);
            game.WaitUntil(() => Save.mDailyActivity.adData?.id != taken, seconds: 70f, "the next day's offer");
            game.WaitForServer();
            Assert.False(Save.mDailyActivity.isGetADReward);
            Assert.True(row.Text_ADBuy.Node.ActiveInHierarchy);
            // The same row object is pressed again: the open window has to refresh it in place for
            // the new day.
            TakeOffer(game, row);
            AgreeWithServer(game, "taking the next day's offer");
        });

    [Fact]
    public void A_day_that_stays_over_is_asked_about_once_at_opening_and_once_a_tick_not_without_end() =>
        Scenario.Run(game =>
        {
            OpenOffer(game);
            // The window is closed before the scripted server takes over, so that opening it later
            // is a step of its own.
            WindowUI.CloseWindow(WindowID.WindowID_MainActivity);
            using var server = new ScriptedServer(game);
            // The day this answer describes ended five seconds ago, so every time the game
            // receives it the day still counts as over.
            var stale = new CRespDailyIapReward
            {
                jsonDailyIAPInfo = $$"""{"dayend_timestamp":{{Utils.GetTimeStamp() - 5}}}""",
            };
            var answer = ScriptedServer.Sending(Brontal.Server.Replies.To(new CReqDailyIapReward(), stale));
            server.Answer(answer);
            Save.send_daily_activity();
            game.WaitUntil(() => Save.mDailyActivity.dayend_timestamp < Utils.GetTimeStamp(), seconds: 10f);

            server.Answer(answer);
            WindowUI.ShowWindow(WindowID.WindowID_MainActivity);
            // A day that is still over could prompt a new request after each answer. Ten seconds
            // after opening there must be one request, and after 65 seconds only a second.
            game.Wait(seconds: 10f);
            Assert.Single(server.Requests);
            game.Wait(seconds: 55f);
            Assert.Equal(2, server.Requests.Length);
        });

    internal static DailyActivityOneCtrl OpenOffer(GameDriver game)
    {
        game.LogIn();
        return ShowOffer(game);
    }

    /// <summary>Opens the activity window from the main screen, once logged in, and answers the free offer's row.</summary>
    internal static DailyActivityOneCtrl ShowOffer(GameDriver game)
    {
        // The letter may lie over the main screen and would keep the activity button from being
        // pressed.
        WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
        var button = game.Find<MainUIActivityCtrl>()!;
        game.WaitUntil(() => button.child.ActiveInHierarchy, seconds: 10f, "the activity button");
        game.Press(button.mButton);
        game.WaitFor<MainActivityUICtrl>();
        game.Wait(seconds: 0.6f);
        return game.FindAll<DailyActivityOneCtrl>().Single(one => one.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// Leaves with the rewards window closed and the server's work done, so callers can compare
    /// holdings at once.
    /// </summary>
    internal static void TakeOffer(GameDriver game, DailyActivityOneCtrl row)
    {
        game.Press(row.Button_Buy);
        game.WaitFor<AdInsideUICtrl>();
        // The long limit covers the ad, which has to run out before the rewards appear.
        game.WaitUntil(() => IsOpen(WindowID.WindowID_RewardSimple), seconds: 20f, "the offer's rewards");
        game.Wait(seconds: 0.8f);
        game.Tap(Key.Escape);
        game.WaitUntil(() => !IsOpen(WindowID.WindowID_RewardSimple));
        game.WaitForServer();
    }
}
