/*
 * Checks how windows stack, how pop-ups queue and how repeated requests are counted, by pressing
 * real buttons in a logged-in game. Three pieces of state carry the tests: the order number of
 * each window, OnlyMain, which tells whether the main screen is uncovered, and the queue that
 * ShowPop fills and that moves on when the main screen is alone. ShowWindow opens at once,
 * whatever is waiting. Several tests use a queued pop-up as a probe: it can appear only if nothing
 * still counts as lying over the main screen.
 */
namespace Brontal.Tests;

public class WindowOrderTests
{
    private static bool IsOpen(WindowID id) => WindowUI.IsWindowOpened(id);

    /// <summary>
    /// Only for windows that have UI data; a null from GetUIData would throw here.
    /// </summary>
    private static int Order(WindowID id) => WindowUI.GetUIData(id)!.order;

    [Fact]
    public void The_window_opened_last_takes_the_pointer_and_a_second_open_needs_only_one_close() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            var gear = game.Find<MainUISettingCtrl>()!.Button_Setting;
            game.Press(gear);
            var settings = game.WaitFor<MainUIPage4Ctrl>();
            game.Press(settings.mLanguageCtrl.Button_Language);
            var languages = game.WaitFor<LanguageUICtrl>();

            Assert.True(Order(WindowID.WindowID_Main) < Order(WindowID.WindowID_Setting));
            Assert.True(Order(WindowID.WindowID_Setting) < Order(WindowID.WindowID_Language));
            // Being drawn lower is not enough: the covered button must also be out of the
            // pointer's reach.
            Assert.False(GameDriver.IsInReach(settings.buttonClose.Node), "the languages lie over the settings");

            game.Press(languages.Button_Close);
            Assert.False(IsOpen(WindowID.WindowID_Language));
            Assert.True(GameDriver.IsInReach(settings.buttonClose.Node));
            // Opened a second time, the window must again get an order above the settings, not one
            // left over from its first opening.
            game.Press(settings.mLanguageCtrl.Button_Language);
            Assert.True(Order(WindowID.WindowID_Language) > Order(WindowID.WindowID_Setting), "a new slot on top");
            game.Press(game.WaitFor<LanguageUICtrl>().Button_Close);

            // Asked for twice, as a double tap on two routes to it would; one close is enough to be rid of it.
            WindowUI.ShowWindow(WindowID.WindowID_Setting);
            // The settings are open and have now been shown twice; the main screen counts as
            // covered.
            Assert.False(ApplicationEvent.Instance.OnlyMain);
            // A single press has to undo both requests. Were they counted apart, OnlyMain would
            // stay false with no window left to close.
            game.Press(settings.buttonClose);
            Assert.False(IsOpen(WindowID.WindowID_Setting));
            Assert.True(ApplicationEvent.Instance.OnlyMain, "the main screen counts as alone again");
            Assert.True(GameDriver.IsInReach(gear.Node));
        });

    [Fact]
    public void Pop_ups_wait_for_the_main_screen_and_come_one_at_a_time_in_the_order_asked() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            game.Press(game.Find<MainUISettingCtrl>()!.Button_Setting);
            var settings = game.WaitFor<MainUIPage4Ctrl>();
            // ShowPop only queues while the settings cover the main screen; the step gives a wrong
            // opening the chance to show itself.
            WindowUI.ShowPop(WindowID.WindowID_CheckBattleIn);
            game.Step();
            Assert.False(IsOpen(WindowID.WindowID_CheckBattleIn), "the settings are open");
            // The queue now holds the battle prompt, then the harvest.
            WindowUI.ShowPop(WindowID.WindowID_AdHarvest);
            game.Step();
            Assert.False(IsOpen(WindowID.WindowID_CheckBattleIn) || IsOpen(WindowID.WindowID_AdHarvest));

            // With two waiting, a pop-up of the main screen that was opened directly takes only a head of its own.
            WindowUI.ShowWindow(WindowID.WindowID_AdHarvest);
            // The harvest closes while the battle prompt heads the queue, so nothing is taken off
            // and both are still due below.
            game.Press(game.WaitFor<AdHarvestUICtrl>().Button_Close);
            Assert.False(IsOpen(WindowID.WindowID_AdHarvest));

            // With the main screen free again, the head of the queue opens and the other goes on
            // waiting.
            game.Press(settings.buttonClose);
            var prompt = game.WaitFor<CheckBattleInUICtrl>();
            Assert.False(IsOpen(WindowID.WindowID_AdHarvest), "one at a time");

            // Closing the first pop-up lets the second one in.
            game.Press(prompt.Button_Refuse);
            Assert.False(IsOpen(WindowID.WindowID_CheckBattleIn));
            game.Press(game.WaitFor<AdHarvestUICtrl>().Button_Close);
            // Time for a stray third pop-up to open, if the queue still held one.
            game.Wait(seconds: 1);
            Assert.False(IsOpen(WindowID.WindowID_CheckBattleIn) || IsOpen(WindowID.WindowID_AdHarvest));
            Assert.True(ApplicationEvent.Instance.OnlyMain);

            // A lone waiting pop-up is taken as the one that closes, whichever it is.
            game.Press(game.Find<MainUISettingCtrl>()!.Button_Setting);
            // The queue holds the battle prompt alone. The harvest, opened directly, takes that
            // entry with it when it closes, so closing the settings brings up nothing.
            WindowUI.ShowPop(WindowID.WindowID_CheckBattleIn);
            WindowUI.ShowWindow(WindowID.WindowID_AdHarvest);
            game.Press(game.WaitFor<AdHarvestUICtrl>().Button_Close);
            // This controller was found at the first opening, so the press relies on the reopened
            // window using the same one.
            game.Press(settings.buttonClose);
            game.Wait(seconds: 1);
            Assert.False(IsOpen(WindowID.WindowID_CheckBattleIn), "the queue was left empty");
        });

    [Fact]
    public void The_key_window_asked_for_again_through_the_bar_above_it_closes_once_and_leaves_the_main_screen_alone() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            var bar = game.Find<CurrencyUICtrl>()!;
            game.Press(bar.Button_Key!);
            var keys = game.WaitFor<KeyBuyUICtrl>();
            // The bar lies above the key window, so its button can still be pressed and asks for
            // the open window again.
            game.Press(bar.Button_Key!);
            game.Wait(seconds: 0.5f);
            // Queued as a probe: it must wait now and appear after a single close.
            WindowUI.ShowPop(WindowID.WindowID_AdHarvest);
            game.Step();
            Assert.False(IsOpen(WindowID.WindowID_AdHarvest), "the key window lies over the main screen");

            game.Press(keys.Button_Close);
            // If the second request had been counted on its own, the main screen would still pass
            // for covered and this wait would run out.
            game.WaitUntil(() => IsOpen(WindowID.WindowID_AdHarvest), seconds: 2f, "the waiting pop-up");
            game.Press(game.WaitFor<AdHarvestUICtrl>().Button_Close);
            game.Wait(seconds: 0.5f);
            Assert.False(IsOpen(WindowID.WindowID_KeyBuy));
            Assert.True(ApplicationEvent.Instance.OnlyMain);
        });

    [Fact]
    public void A_notice_that_the_server_sends_twice_is_closed_once_and_gives_the_main_screen_back_to_what_waits() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            // The scripted server is needed only while the two requests are sent; it is disposed
            // before the notice is handled.
            using (var server = new ScriptedServer(game))
            {
                server.Answer(ScriptedServer.Status(CCommonRespMsg.MSG_CHEAT_ONCE_NOTICE, """{"user_id":42}"""));
                game.Ask(new CLifeTransPacket(), SendType.eCache);
                game.Ask(new CLifeTransPacket(), SendType.eCache);
            }
            var notice = game.WaitFor<PopWindowOneUICtrl>();
            // The same probe as for the key window: it stays queued as long as the notice is
            // listed.
            WindowUI.ShowPop(WindowID.WindowID_AdHarvest);
            game.Step();
            Assert.False(IsOpen(WindowID.WindowID_AdHarvest), "the notice lies over the main screen");

            // Listed once however often it was asked for, the notice leaves nothing behind when its one window closes.
            game.Press(notice.Button_Sure);
            // Its arrival shows that one press cleared the notice from the list, however many
            // requests there were.
            game.WaitUntil(() => IsOpen(WindowID.WindowID_AdHarvest), seconds: 2f, "the waiting pop-up");
            game.Press(game.WaitFor<AdHarvestUICtrl>().Button_Close);
            game.Wait(seconds: 0.5f);
            Assert.True(ApplicationEvent.Instance.OnlyMain);
        });

    [Fact]
    public void The_mask_the_currency_bar_and_the_pause_last_until_every_request_is_given_back() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            var gear = game.Find<MainUISettingCtrl>()!.Button_Setting;
            // Requests are counted: two on and one off leave one, so the mask still stands; the
            // second release below brings it to none.
            WindowUI.ShowMask(true);
            WindowUI.ShowMask(true);
            WindowUI.ShowMask(false);
            game.Press(gear);
            Assert.False(IsOpen(WindowID.WindowID_Setting), "one request is still out, so the mask takes the click");
            WindowUI.ShowMask(false);
            Assert.False(IsOpen(WindowID.WindowID_Mask));
            // The same press that the mask swallowed now gets through.
            game.Press(gear);
            Assert.True(IsOpen(WindowID.WindowID_Setting));
            game.Press(game.WaitFor<MainUIPage4Ctrl>().buttonClose);

            // The key window asks for the bar too, which then lies over it; closing it gives the bar back to the main screen.
            var bar = game.Find<CurrencyUICtrl>()!;
            game.Press(bar.Button_Key!);
            var keys = game.WaitFor<KeyBuyUICtrl>();
            // The bar was open before the key window, yet it must end up above it, or its buttons
            // could not be reached.
            Assert.True(Order(WindowID.WindowID_Currency) > Order(WindowID.WindowID_KeyBuy));
            Assert.True(GameDriver.IsInReach(bar.Button_Key!.Node), "the bar lies over the key window's shade");
            game.Press(keys.Button_Close);
            Assert.False(IsOpen(WindowID.WindowID_KeyBuy));
            // Two windows had asked for the bar; closing one gives back only its own request.
            Assert.True(IsOpen(WindowID.WindowID_Currency), "the main screen still wants it");

            game.StartArena().Disarm();
            game.Press(game.WaitFor<BattleLevelUICtrl>().Button_Pause!);
            var pause = game.WaitFor<PauseUICtrl>();
            // A second hold on top of the one from the pause window. Continue gives back the
            // first, so time stays stopped until the release below.
            GameLogic.SetPause(true);
            game.Press(pause.Button_Continue);
            Assert.False(IsOpen(WindowID.WindowID_Pause));
            Assert.True(GameLogic.Paused && Clock.Scale == 0f, "another pause is still held");
            GameLogic.SetPause(false);
            Assert.False(GameLogic.Paused);
            // With the last hold gone, the clock runs at full speed again.
            Assert.Equal(1f, Clock.Scale);
        });
}
