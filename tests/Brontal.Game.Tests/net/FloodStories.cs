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

    [ForeignFloodFact]
    public void A_purchase_goes_through_in_moments_while_another_user_holds_idle_connections_to_the_port() =>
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
            using var flood = ForeignFlood.Start(Settings.GetInt(NetSettings.Port), Crowd);
            // The port is full once it has begun to close on the flood.
            var waiting = Stopwatch.StartNew();
            while (flood.Reopened < Crowd / 2 && waiting.Elapsed < TimeSpan.FromSeconds(30))
                Thread.Sleep(50);
            Assert.True(
                flood.Reopened >= Crowd / 2,
                $"the flood holds {flood.Held} and was let go {flood.Reopened} times"
            );

            var clock = Stopwatch.StartNew();
            game.Press(sure);
            game.WaitUntil(() => Save.GetGold() > gold, seconds: 60f, "the gold bought");
            Assert.True(clock.Elapsed < Answered, $"the purchase took {clock.Elapsed.TotalSeconds:0.0} s");
            Assert.True(flood.Held > Crowd / 2, $"the flood still holds {flood.Held}");
            AgreeWithServer(game, "the purchase under a flood");
        });
}
