using System.Diagnostics;
using static Brontal.Tests.RunStories;
using static Brontal.Tests.ShopStories;

namespace Brontal.Tests;

/// <summary>The player's own requests while a program of another user floods the account server's port.</summary>
public class FloodStories
{
    /// <summary>More than the port holds, whatever the process may open.</summary>
    private const int Crowd = Brontal.Server.HostLimits.MostConnections + 44;

    private static readonly TimeSpan Answered = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Another user's connections are refused at once, whatever they say; connections that only hold a place would
    /// give it up to the game's own even where the owner could not be told.
    /// </summary>
    [ForeignFloodTheory]
    [InlineData(FloodWords.None)]
    [InlineData(FloodWords.Greeting)]
    public void A_purchase_goes_through_in_moments_while_another_user_floods_the_port(FloodWords words) =>
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(1);
            OpenShop(game);
            game.Press(game.Find<CurrencyUICtrl>()!.Button_Gold!);
            game.Wait(seconds: 1.5f);
            var pack = game.Find<ShopOneGold>()!.Packs[0];
            long gold = Save.GetGold();
            game.Press(pack.Button_Get);
            var sure = game.WaitFor<BuyGoldSureUICtrl>().Button_Sure;

            game.Reports.Allow("holds its most connections");
            using var flood = ForeignFlood.Start(Settings.GetInt(NetSettings.Port), Crowd, words);
            // The flood is at its height once the port has begun to close on it.
            var waiting = Stopwatch.StartNew();
            while (flood.Reopened < Crowd / 2 && waiting.Elapsed < TimeSpan.FromSeconds(30))
                Thread.Sleep(50);
            Assert.True(
                flood.Reopened >= Crowd / 2,
                $"the flood holds {flood.Held} and was let go {flood.Reopened} times"
            );

            int turnedAway = flood.Reopened;
            var clock = Stopwatch.StartNew();
            game.Press(sure);
            game.WaitUntil(() => Save.GetGold() > gold, seconds: 60f, "the gold bought");
            Assert.True(clock.Elapsed < Answered, $"the purchase took {clock.Elapsed.TotalSeconds:0.0} s");
            Assert.True(
                SpinWait.SpinUntil(() => flood.Reopened > turnedAway, Answered),
                "the flood had stopped meanwhile"
            );
            AgreeWithServer(game, "the purchase under a flood");
        });
}
