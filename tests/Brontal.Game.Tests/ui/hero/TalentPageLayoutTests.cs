namespace Brontal.Tests;

/// <summary>The foot of the talent page, over the tab bar, in the real window.</summary>
public sealed class TalentPageLayoutTests
{
    /// <summary>
    /// The count of draws under the draw button stands whole above the tab bar, clear of every part of it, the raised
    /// tab of the talents and its picture included.
    /// </summary>
    [Fact]
    public void The_count_of_draws_stands_clear_of_the_tab_bar() =>
        Scenario.Run(game =>
        {
            game.WindowSize = (1280, 1024);
            game.LogInAsVeteranOf(3);
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            var tabs = game.Find<MainDownCtrl>()!;
            game.Press(tabs.buttons[MainPages.Talents]!);
            game.Wait(2f);
            game.Snap("talents-page-foot");
            var count = game.Find<CardUpgradeCtrl>()!.Text_UpgradeCount;
            Assert.Equal(GameLogic.Hold.Language.GetLanguageByTID("CardUI_UpgradeCount", 0), count.text);
            var words = DrawnText.Of(count);
            var covering = tabs
                .Node.GetAllInChildren<Image>()
                .Where(image => image.Node.ActiveInHierarchy && image.Color.A > 0f)
                .Select(image => (image.Node.Name, Drawn: image.RectNode.WorldRect))
                .Where(part => part.Drawn.Overlaps(words))
                .ToList();
            Assert.True(covering.Count == 0, $"\"{count.text}\" at {words} lies under {string.Join(", ", covering)}");
        });
}
