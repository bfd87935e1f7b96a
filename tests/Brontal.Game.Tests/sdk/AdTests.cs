/*
 * Follows an ad from its request to its reward, and checks the cases where the clip fails or
 * consent is needed first. The tests that run a game log in before they look at any window. The
 * router test needs no game: it passes one signal straight to two Leaver listeners.
 */
namespace Brontal.Tests;

public class AdTests
{
    [Fact]
    public void Each_ad_rewards_only_its_asker_once_the_card_has_run_even_in_a_pause() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            int rewards = 0;
            var (asker, bystander) = (new AdCallbackControl(default), new AdCallbackControl(default));
            asker.SetCallback(() => rewards++);
            // Worth 100 so that a stray call shows: one wrong reward would make the total 101, not
            // 1.
            bystander.SetCallback(() => rewards += 100);
            asker.Init();
            bystander.Init();
            // With the clock's scale at 0, the card has to run on time that a pause does not stop.
            Clock.Scale = 0f;

            for (int watched = 1; watched <= 2; watched++)
            {
                game.WaitUntil(() => asker.IsLoaded(), seconds: 30f);
                asker.Show();
                game.WaitFor<AdInsideUICtrl>();
                game.Wait(seconds: 4);
                // Nothing new is paid after four seconds and one reward is there after six; in the
                // second round the total goes from 1 to 2.
                Assert.Equal(watched - 1, rewards);
                game.Wait(seconds: 2);
                Assert.Equal(watched, rewards);
                Assert.Null(game.Find<AdInsideUICtrl>());
            }
        });

    [Fact]
    public void A_clip_that_cannot_play_closes_its_window_with_no_reward() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            WindowUI.ShowAdInsideUI(default, null);
            game.Step(5);
            var player = game.Find<AdInsideUICtrl>()!.mPlayer;
            // The window is opened once only to reach its player and spoil it. The test relies on
            // the next opening using this same player.
            player.Node.DestroyChildren();
            player.ClipPath = "UIPanel/Nothing";
            WindowUI.CloseWindow(WindowID.WindowID_AdInside);
            game.Step();

            game.Reports.Expect(
                "cannot be played",
                () =>
                {
                    WindowUI.ShowAdInsideUI(default, () => Assert.Fail("rewarded"));
                    game.Wait(seconds: 7);
                }
            );
            Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_AdInside));
        });

    [Fact]
    public void A_provider_that_needs_consent_gets_it_from_the_dialog_after_start_up() =>
        Scenario.Run(game =>
        {
            Settings.Set("ads.consent_required", "true");
            game.LogIn();
            var dialog = game.WaitFor<GDPRUICtrl>();
            Assert.False(dialog.Button_Service.Node.ActiveInHierarchy, "a link with no website behind it");
            game.Press(dialog.Button_Agree);
            Assert.False(AdsRequestHelper.Provider.ConsentApplies);
            Assert.True(ApplicationEvent.Instance.OnlyMain);
        });

    [Fact]
    public void A_listener_that_leaves_during_a_delivery_does_not_end_it_for_the_others()
    {
        var router = new AdsRequestHelper.CallbackRouter();
        // Two are needed: if the router walked its live list, the first one's removal could make
        // it skip the second or break off.
        Leaver[] listeners = [new(router), new(router)];
        Array.ForEach(listeners, router.AddCallback);
        router.Pass(AdsRequestHelper.Signal.Load, null, "");
        Assert.All(listeners, listener => Assert.True(listener.Heard));
    }

    private sealed class Leaver(AdsRequestHelper.CallbackRouter router) : AdsRequestHelper.AdsCallback
    {
        public bool Heard { get; private set; }

        public void onLoad(AdsRequestHelper.AdsDriver? sender, string networkName)
        {
            Heard = true;
            router.RemoveCallback(this);
        }
    }
}
