/*
 * Checks the scenario harness itself: what survives from one game to the next on a data folder,
 * and what makes a story fail. Each Play of one Scenario starts the game anew on the same folder
 * and hands back the callback's result, while Begin returns the running process so that its output
 * can be read. Scenario.Run plays a single story and throws a ScenarioException when an unexpected
 * error turns up in it.
 */
using Brontal.Desktop;

namespace Brontal.Tests;

public class ScenarioTests
{
    [Theory]
    [InlineData("kept")]
    public void A_restart_keeps_the_data_folder_and_the_date_but_no_static_state(string word)
    {
        using var scenario = new Scenario();
        var quitAt = scenario.Play(game =>
        {
            Preferences.SetString("word", word);
            Settings.Set("word", word);
            game.Wait(seconds: 2);
            return Clock.UtcNow;
        });

        // Preferences come back from the folder, Settings were held in static state and are gone,
        // and the clock goes on from the very instant of the quit.
        Assert.Equal(
            (word, "", quitAt),
            scenario.Play(_ => (Preferences.GetString("word"), Settings.Get("word"), Clock.UtcNow))
        );
    }

    /// <summary>
    /// A killed game never quits. Its restart must still start no earlier than its last tick: the server has heard of
    /// what happened by then, and a clock that went back would give the restart another day, other refills and another
    /// tale than the one that the server confirmed.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(59)]
    [InlineData(61)]
    [InlineData(400)]
    public void A_game_killed_at_any_tick_restarts_no_earlier_than_it_had_come(int ticks)
    {
        using var scenario = new Scenario();
        var quitAt = scenario.Play(game =>
        {
            game.Wait(seconds: 2);
            return Clock.UtcNow;
        });
        using var killed = scenario.Begin(
            (GameDriver game) =>
            {
                game.LogIn();
                game.Step(ticks);
                // The instant goes out on the console before the kill, because the callback never
                // gets to return it.
                Console.WriteLine($"reached {Clock.UtcNow.Ticks}");
                System.Diagnostics.Process.GetCurrentProcess().Kill();
                return true;
            }
        );
        // Reading to the end before waiting for the exit keeps a full pipe from blocking the
        // child.
        string said = killed.StandardOutput.ReadToEnd().Split('\n').Last(line => line.StartsWith("reached "));
        var reached = new DateTime(long.Parse(said["reached ".Length..]), DateTimeKind.Utc);
        killed.WaitForExit();

        var restartedAt = scenario.Play(_ => Clock.UtcNow);
        Assert.True(reached > quitAt, "the killed game ran on from the earlier quit");
        Assert.InRange(restartedAt, reached, reached + TimeSpan.FromSeconds(1.1));
    }

    [Fact]
    public void An_error_that_nobody_expected_fails_the_story()
    {
        var failure = Assert.Throws<ScenarioException>(() =>
            Scenario.Run(game =>
            {
                // This error is announced and may pass; the one thrown from the tween a tenth of a
                // second later must not.
                game.Reports.Expect("foreseen", () => Log.Error("foreseen"));
                Tween.After(0.1f, () => throw new InvalidOperationException("out of the blue"));
                game.Wait(seconds: 1);
            })
        );
        Assert.Contains("out of the blue", failure.Message);
    }

    [Fact]
    public void A_second_copy_on_one_data_folder_is_refused() =>
        Scenario.Run(game =>
            Assert.Contains(
                "already running",
                Assert.Throws<StartupException>(() => new GameProcess(game.DataFolder)).Message
            )
        );
}
