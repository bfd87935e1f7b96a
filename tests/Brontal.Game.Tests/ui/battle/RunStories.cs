namespace Brontal.Tests;

/// <summary>What the stories about the screens of a run keep asking.</summary>
internal static class RunStories
{
    public static BattleModuleData Run => GameLogic.Hold.BattleData;

    public static LocalSave Save => LocalSave.Instance;

    public static bool IsOpen(WindowID window) => WindowUI.IsWindowOpened(window);

    /// <summary>Opens a window, and lets it settle where the pointer can reach it.</summary>
    public static T Open<T>(this GameDriver game, WindowID window)
        where T : class
    {
        WindowUI.ShowWindow(window);
        game.Wait(0.6f);
        return game.WaitFor<T>();
    }

    public static void WaitForMain(this GameDriver game)
    {
        game.WaitUntil(() => IsOpen(WindowID.WindowID_Main) && !IsOpen(WindowID.WindowID_BattleLoad));
        Assert.False(IsOpen(WindowID.WindowID_Battle) || GameLogic.Paused);
    }

    /// <summary>Restarts the game, whose login must leave the save as it was.</summary>
    public static void ThenLogInAgain(this Scenario scenario, string holdings) =>
        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(holdings, Holdings.Now());
        });

    /// <summary>Only guards against a save thread that never ends its work.</summary>
    private static readonly TimeSpan WriterPatience = TimeSpan.FromSeconds(60);

    /// <summary>Tells a story and then kills the game outright, with no chance to save on the way out. Answers what the story said.</summary>
    public static string KilledAfter(this Scenario scenario, Func<GameDriver, string> story)
    {
        string said = Path.Combine(scenario.DataFolder, "..", "said.txt");
        Assert.Throws<ScenarioException>(() =>
            scenario.Play(game =>
            {
                File.WriteAllText(said, story(game));
                // The save takes a snapshot at most once a second, and its thread writes it soon after. These ticks
                // run far faster than a player's, so the writer is given the moment that it would have had, however
                // long a busy machine makes that moment.
                game.Wait(1.2f);
                Assert.True(SpinWait.SpinUntil(() => SaveWriter.IsIdle, WriterPatience), "The save never wrote.");
                System.Diagnostics.Process.GetCurrentProcess().Kill();
            })
        );
        return File.ReadAllText(said);
    }

    public static string Settled(this GameDriver game)
    {
        game.WaitForServer();
        return Holdings.Now();
    }
}
