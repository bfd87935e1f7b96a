/*
 * Checks small shared widgets and the currency bar one after another in a single logged-in game,
 * to save a scenario for each. The checks share the save, the windows and the UI layers, so their
 * order counts: the currency window is closed only after the checks that use it, and the download
 * check comes last because it stops the server. Widgets that need a stage of their own get one
 * from Show, which returns the layer so that a check can hide or destroy it.
 */
using Brontal.Content;

namespace Brontal.Tests;

public class WidgetTests
{
    private static LocalSave Save => LocalSave.Instance;

    [Fact]
    public void The_shared_widgets_show_what_they_are_told() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            AButtonActsOnceForADoubleClickAndNeverWhenDisabled(game);
            AVeilLetsClicksThroughItsHoleOnly(game);
            ABadgeShowsACountThatCameBeforeItsStyle(game);
            AnIdleSliderStaysPutWhenHidden(game);
            AGainBeyondTheLastLevelEndsThere(game);
            AStillMessageLeavesNothingBehind(game);
            FlyingKeysAreCreditedOnce(game);
            TheBarCreditsTheKeysThatRefilledWhileItWasAway(game);
            AVariantOfTheBarCanBeClosed();
            ADownloadThatCannotStartOffersARetryAndNoRestart(game);
        });

    private static void AButtonActsOnceForADoubleClickAndNeverWhenDisabled(GameDriver game)
    {
        var layer = Show(game, Kit.Primary(out ButtonCtrl button));
        int clicks = 0;
        button.onClick = () => clicks++;
        // Two clicks with no wait between them must count as one.
        game.Click(button);
        game.Click(button);
        game.Wait(seconds: 1);
        // A press that begins on the button but is let go at the screen's corner must not count.
        // The second's wait before it keeps the double-click guard from hiding a wrong click.
        game.Drag(GameDriver.MiddleOf(button.Node), Vector2.Zero);
        button.SetEnable(false);
        game.Click(button);
        game.Wait(seconds: 1);
        Assert.Equal(1, clicks);
        layer.DestroyNow();
    }

    private static void AVeilLetsClicksThroughItsHoleOnly(GameDriver game)
    {
        var buttons = Kit.Row(40f, Kit.Primary(out ButtonCtrl lit), Kit.Primary(out ButtonCtrl veiled));
        var layer = Show(game, Kit.Group(buttons, Kit.Spotlight(out var veil)));
        List<ButtonCtrl> clicked = [];
        veil.SetTarget(lit.RectNode);
        foreach (var button in new[] { lit, veiled })
        {
            // The loop variable is new in each round, so each handler records its own button.
            button.onClick = () => clicked.Add(button);
            game.Click(button);
            game.Step(3);
        }
        // Both buttons were clicked, but only the one under the veil's hole received its click.
        Assert.Equal([lit], clicked);
        layer.DestroyNow();
    }

    private static void ABadgeShowsACountThatCameBeforeItsStyle(GameDriver game)
    {
        Show(game, Kit.Group(Kit.RedDot(out var dot)));
        // The count is set while the badge has no style yet, so SetType has to pick up the stored
        // 3.
        dot.Value = 3;
        dot.SetType(RedNodeType.eRedCount);
        Assert.Equal("3", dot.mRedCtrl!.text_count.text);
        dot.SetType(RedNodeType.eRedNew);
        game.Step();
        var badge = dot.mRedCtrl;
        Assert.True(badge.text_count.PreferredWidth < badge.child.Size.X, "the word lies inside its badge");
    }

    private static void AnIdleSliderStaysPutWhenHidden(GameDriver game)
    {
        var layer = Show(game, Kit.LapBar(out var bar));
        var (laps, ends) = (0, 0);
        bar.slider.Value = 0.8f;
        // From 0.8 the bar fills up twice and then stops at 0.5, which makes two lap calls and one
        // end call.
        bar.Tween(2, 0.5f, () => ends++, () => laps++);
        game.Wait(seconds: 1.2f);
        Assert.Equal((2, 1, 0.5f), (laps, ends, bar.slider.Value));

        bar.slider.Value = 0.7f;
        // The tween is over by now, so hiding the bar must neither call the end again nor pull the
        // value from 0.7 back to 0.5.
        layer.Active = false;
        Assert.Equal((1, 0.7f), (ends, bar.slider.Value));
    }

    private static void AGainBeyondTheLastLevelEndsThere(GameDriver game)
    {
        var bar = new ProgressAniManager();
        List<int> reached = [];
        // Level 1 takes 10 and level 2 takes 20; level 3 has no entry, so it is the last. A play
        // of 12 passes level 1, and the 1000 that follows must stop at 3, with each level reported
        // once.
        bar.Init(1, 500f, new() { [1] = 10f, [2] = 20f });
        bar.SetUpdate(shown =>
        {
            if (shown.islevelup)
                reached.Add(shown.currentlevel);
        });
        bar.Play(12f);
        game.Wait(seconds: 0.3f);
        bar.Play(1000f);
        game.Wait(seconds: 3);
        Assert.Equal([2, 3], reached);
    }

    private static void AStillMessageLeavesNothingBehind(GameDriver game)
    {
        // Counts afresh on each call, over a copy of the roots, so the same function serves
        // before, during and after the message.
        int Canvases() => game.World.Roots.ToArray().Count(root => root.Get<Canvas>() != null);
        int before = Canvases();
        TipsUIManager.Instance.Show("Still", y: 400f);
        Assert.Equal(before + 1, Canvases());
        game.Wait(seconds: 1.2f);
        Assert.Equal(before, Canvases());
    }

    private static void FlyingKeysAreCreditedOnce(GameDriver game)
    {
        WindowUI.ShowCurrency();
        // The flight adds the 23 keys itself only when the caller has not credited them already;
        // otherwise the balance must not move.
        foreach (var (credited, gain) in new[] { (false, 23), (true, 0) })
        {
            int before = Save.GetKey();
            CurrencyFlyCtrl.PlayGet(CurrencyType.Key, 23, keysCredited: credited);
            // The mask stays open during the flight, so its closing marks the moment to read the
            // balance.
            game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_Mask));
            Assert.Equal(before + gain, Save.GetKey());
        }
    }

    private static void TheBarCreditsTheKeysThatRefilledWhileItWasAway(GameDriver game)
    {
        // Two whole recovery times and 60 seconds ago: 3 keys become 5, and the odd 60 seconds
        // count towards the next. The clock text of 11:00 fits a recovery time of 12 minutes;
        // 10:59 allows for a second passing during the steps.
        Save.UserInfo_SetKeyTime(Utils.GetTimeStamp() - 2 * GameConfig.GetKeyRecoverTime() - 60);
        Save.UserInfo_SetKey(3);
        game.Step(2);
        Assert.Equal(5, Save.GetKey());
        Assert.Matches("^(11:00|10:59)$", game.Find<CurrencyUICtrl>()!.Text_Time!.text);
    }

    private static void AVariantOfTheBarCanBeClosed()
    {
        // The ordinary bar goes first, so that the mediator found afterwards can only belong to
        // the variant.
        WindowUI.CloseWindow(WindowID.WindowID_Currency);
        WindowUI.ShowWindow(WindowID.WindowID_CurrencyBattleKey);
        Assert.True(Facade.Instance.HasMediator(CurrencyModuleMediator.NAME));
        WindowUI.CloseWindow(WindowID.WindowID_CurrencyBattleKey);
        Assert.False(Facade.Instance.HasMediator(CurrencyModuleMediator.NAME));
    }

    private static void ADownloadThatCannotStartOffersARetryAndNoRestart(GameDriver game)
    {
        game.Process.Server.Stop();
        TitlePanels.Download(out var screen).Active = true;
        // Finishing would lead to a restart, so reaching this callback fails the test.
        screen.onDownloadFinish = () => Assert.Fail("restarted");
        screen.start_download();
        game.Step();
        Assert.True(screen.Button_Retry.Node.Active);
    }

    private static Node Show(GameDriver game, RectNode view)
    {
        var layer = UILayers.Layer(order: 2000).With(view);
        game.Step();
        return layer;
    }
}
