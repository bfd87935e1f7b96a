using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The pause's list of the run's skills, in the real window.</summary>
public class PauseLayoutStories
{
    /// <summary>
    /// A late run's skills, three rows of them and more: every icon stands whole in the list, within the panel, or lies
    /// wholly out of the list's sight; and a drag brings the last of them whole into it.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(15)]
    [InlineData(24)]
    public void Every_skill_of_a_long_run_shows_whole_in_the_pause_or_scrolls_whole_into_it(int skills) =>
        Scenario.Run(game =>
        {
            game.WindowSize = (1280, 1024);
            game.StartChapter(Chapters.PlayableCount);
            foreach (var row in LocalModelManager.Instance.Skill_slotin.GetAllBeans().DistinctBy(row => row.SkillID))
                if (game.Hero.GetSkillList().Count < skills)
                    game.Hero.AddSkill(row.SkillID);
            Assert.Equal(skills, game.Hero.GetSkillList().Count);
            game.Tap(Key.Escape);
            var pause = game.WaitFor<PauseUICtrl>();
            game.Wait(skills * 0.1f + 1f);
            game.Snap($"pause-{skills}-skills");
            var view = pause.mScrollRect.RectNode.WorldRect;
            var panel = ((RectNode)pause.mScrollRect.Node.Parent!).WorldRect;
            Assert.True(
                panel.Contains(view.Min) && panel.Contains(view.Max),
                $"the list at {view} in the panel at {panel}"
            );

            var icons = game.FindAll<PauseUISkillIconCtrl>()
                .Where(icon => icon.Node.ActiveInHierarchy)
                .OrderBy(icon => int.Parse(icon.Node.Name))
                .ToList();
            Assert.Equal(skills, icons.Count);
            var hidden = icons.Where(icon => !Whole(icon, view)).ToList();
            foreach (var icon in hidden)
                Assert.False(
                    Drawn(icon).Overlaps(view),
                    $"icon {icon.Node.Name} at {Drawn(icon)} is cut by the list at {view}"
                );
            Assert.Equal(Math.Max(0, skills - 15), hidden.Count);

            var middle = view.Center;
            game.Drag(middle, middle + new Vector2(0f, 600f), seconds: 0.5f);
            game.Wait(1.5f);
            game.Snap($"pause-{skills}-skills-dragged");
            Assert.True(Whole(icons[^1], view), $"the last icon at {Drawn(icons[^1])}, with the list at {view}");
        });

    private static Rect Drawn(PauseUISkillIconCtrl icon) => icon.image.RectNode.WorldRect;

    private static bool Whole(PauseUISkillIconCtrl icon, Rect view) =>
        view.Contains(Drawn(icon).Min) && view.Contains(Drawn(icon).Max);
}
