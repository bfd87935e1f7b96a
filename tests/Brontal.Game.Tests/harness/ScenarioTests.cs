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

        Assert.Equal(
            (word, "", quitAt),
            scenario.Play(_ => (Preferences.GetString("word"), Settings.Get("word"), Clock.UtcNow))
        );
    }

    [Fact]
    public void An_error_that_nobody_expected_fails_the_story()
    {
        var failure = Assert.Throws<ScenarioException>(() =>
            Scenario.Run(game =>
            {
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
