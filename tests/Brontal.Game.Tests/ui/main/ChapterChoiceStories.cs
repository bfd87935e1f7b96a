using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The chapter and the mode that the battle page shows, as a run ends.</summary>
public class ChapterChoiceStories
{
    /// <summary>
    /// A run that the game was killed in is taken up at the next start, where the choice on the battle page no longer
    /// names its chapter: this computer's preferences were lost meanwhile. Given up, it brings the page back on its own
    /// chapter, in its own mode, and not on the newest one open.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void A_run_taken_up_and_given_up_comes_back_to_its_own_chapter_in_its_own_mode(bool storm, int chapter)
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            if (storm)
            {
                game.LogInAsStormVeteranOf(Chapters.HeroCount);
                var greeting = game.WaitFor<UnlockHeroModeUICtrl>();
                game.WaitUntil(() => greeting.Closable, seconds: 2f, "the storm's greeting to unfold");
                game.Press(greeting.Button_Close);
                Run.SetHeroMode();
            }
            else
                game.LogInAsVeteranOf(5);
            game.StartChapter(chapter);
            game.WaitUntil(() => Save.BattleIn is { bHaveBattle: true }, what: "the run to be kept");
            game.Wait(1f);
        });
        foreach (string preferences in Directory.GetFiles(scenario.DataFolder, "preferences.json*"))
            File.Delete(preferences);
        scenario.Play(game =>
        {
            game.LogIn();
            var prompt = game.WaitFor<CheckBattleInUICtrl>();
            game.Wait(0.5f);
            game.Press(prompt.Button_Sure);
            game.WaitUntil(() => GameLogic.InGame && GameLogic.Release.Game.MoveJoy is { Active: true }, seconds: 20f);
            Assert.Equal((storm ? 200 : 100) + chapter, Run.StageChaperID_Battle);

            var pause = game.Open<PauseUICtrl>(WindowID.WindowID_Pause);
            game.Press(pause.Button_Home);
            var sure = game.WaitFor<PopWindowUICtrl>();
            game.Wait(0.5f);
            game.Press(sure.Button_Sure);
            game.WaitForMain();
            Assert.Equal(storm, Run.IsHeroMode());
            var panel = game.Find<MainUILevelCtrl>()!;
            Assert.Equal(storm, panel is MainUIHeroCtrl);
            Assert.Equal(chapter, panel.mStageItem.StageID);
        });
    }
}
