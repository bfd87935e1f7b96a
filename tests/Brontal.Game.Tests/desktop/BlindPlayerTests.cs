using Xunit.Abstractions;
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>A newcomer at the real window who knows only where things are, worked from outside by clicks and keys.</summary>
public sealed class BlindPlayerTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The first run lasts until the hero falls, which he does within a few rooms of chapter 1, and at the latest a
    /// while after the player has grown reckless. Counted by the game's clock, as all the player's steps are.
    /// </summary>
    private const double FirstRunSeconds = 300;

    /// <summary>How long the revive offer waits for a player who does nothing: its count of five, and a second at 0.</summary>
    private const double RevivePatience = 6;

    /// <summary>Long enough for the save to take its snapshot of the new run.</summary>
    private static readonly TimeSpan InTheSecondRun = TimeSpan.FromSeconds(3);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("brontal-");

    public void Dispose() => data.Delete(recursive: true);

    [LinuxFact]
    public void A_newcomer_plays_from_the_intro_through_a_lost_run_into_the_next_and_quits_with_it_all_kept()
    {
        int skills;
        BlindRoad road;
        using (var window = new PortraitWindow())
        using (var game = new RunningProgram(window.Display, RunningProgram.Playing(data)))
        {
            road = new BlindRoad(game, window);
            game.Await("the intro", window.ShowsAPicture);
            window.Fill();
            game.Await("the window stretched over the screen", window.Filled);
            window.Click(Vector2.Zero);
            road.Until("the tutorial's first room", glance => glance.InBattle, 90);

            road.PlayUntilTheHeroFalls(FirstRunSeconds);
            // The count is five seconds, then a last one shown as 0: a busy machine may stretch it, never shorten it,
            // though it may see the offer late.
            var (count, wall, unseen) = road.LetTheReviveCountRunOutAndGoHome();
            output.WriteLine(
                $"The revive offer showed {count:F1} s by the game's clock, {wall:F1} s by the wall clock, "
                    + $"from a look up to {unseen:F1} s after it came."
            );
            Assert.InRange(count, RevivePatience - 0.6 - unseen, RevivePatience + 0.6);
            Assert.True(wall >= count - 0.3, $"the offer left after {wall:F1} s by the wall clock");

            road.StartAnotherRun();
            game.Pass(InTheSecondRun);
            skills = road.Skills;
            output.WriteLine(road.Travelled);

            game.Terminate();
            var (code, errors) = game.End();
            Assert.True(code == 0, $"The program did not end cleanly when told to: {errors}");
        }
        Assert.True(skills > 0, "no skill was chosen on the way");

        output.WriteLine($"The window's part took {road.Seconds:F0} s by the wall clock.");
        long newcomersGold = Scenario.Run(game =>
        {
            game.LogIn();
            return Save.GetGold();
        });
        using var scenario = new Scenario();
        PlayerTests.Copy(data, scenario.DataFolder);
        string holdings = scenario.Play(game =>
        {
            game.LogIn();
            Assert.True(CInstance<PlayerPrefsMgr>.Instance.guide_battle.value, "the tutorial was never finished");
            Assert.True(Save.mStage.MaxLevel >= 1, "no run was recorded");
            Assert.True(Save.GetGold() > newcomersGold, $"the lost run brought no gold home ({Save.GetGold()})");
            Assert.True(Save.GetLevel() > 1 || Save.GetExp() > 0, "the lost run brought no experience");
            game.WaitFor<CheckBattleInUICtrl>();
            return game.Settled();
        });
        // The second run, quit in its first room, is offered again and changes nothing by being offered.
        scenario.ThenLogInAgain(holdings);
    }
}
