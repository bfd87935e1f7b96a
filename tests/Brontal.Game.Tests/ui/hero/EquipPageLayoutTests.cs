/*
 * Measures the equipment page on screen and checks that bag, titles and labels keep clear of the
 * currency bar, the raised tab, the badge and each other. Each test logs in, marks the equipment
 * guide as finished before opening the page, so that no guide step gets in the way, and waits for
 * the layout to settle. The overlap checks compare world rectangles, with DrawnText giving the
 * area that a text covers. Some assertions only confirm that the scene holds what the test needs,
 * because without it the real check would pass on nothing.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The words of the equipment page, in every language, each clear of its neighbours.</summary>
public class EquipPageLayoutTests
{
    /// <summary>Five pieces that no one wears at first: exactly one row of the bag.</summary>
    private static readonly int[] OneRow = [1010201, 1020103, 1050101, 1050201, 1060101];

    private const int WeaponScroll = 30101;

    [Fact]
    public void A_scrolled_bag_is_cut_off_at_the_currency_bar_so_that_no_cell_slides_under_its_pills() =>
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
            var page = EquipmentStories.OpenPage(game);
            game.Wait(1f);
            var view = page.mScrollRectBase.RectNode;
            // Read before the scroll, since the board moves with the bag.
            float boardTop = page.board.WorldRect.Max.Y;
            page.mScrollRectBase.VerticalPosition = 0f;
            game.Wait(0.5f);

            var bar = game.Find<CurrencyUICtrl>()!;
            var pills = new[] { bar.Button_Key, bar.Button_Gold, bar.Button_Diamond };
            // The lowest edge among the three pills.
            float pillsBottom = pills.Min(pill => pill!.RectNode.WorldRect.Min.Y);
            Assert.True(
                boardTop is > 1068.5f and < 1069.5f,
                $"at rest the board's top stands at {boardTop:0.00}, not 1069"
            );
            // Confirms that the scroll went far enough to bring the board level with the pills;
            // otherwise the cut below would prove nothing.
            Assert.True(
                page.board.WorldRect.Max.Y > pillsBottom,
                $"the board, up to {page.board.WorldRect.Max.Y:0}, has scrolled up to the bar"
            );
            // The view's upper edge must stop at the bar's lower edge, give or take half a unit.
            float barBottom = Screen.Height - Kit.CurrencyBarHeight;
            Assert.True(
                view.WorldRect.Max.Y <= barBottom + 0.5f,
                $"the bag shows up to {view.WorldRect.Max.Y:0}, among the pills, above the bar's edge at {barBottom:0}"
            );
        });

    [Fact]
    public void At_rest_with_one_row_of_gear_the_materials_title_is_not_left_half_behind_the_raised_tab_and_its_badge() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            // One of each of the five pieces fills the row, and the five scrolls put something
            // under the materials title.
            EquipmentStories.Credit(game, [.. OneRow.Select(id => (id, 1)), (WeaponScroll, 5)]);
            GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
            var page = EquipmentStories.OpenPage(game);
            game.Wait(1.5f);
            // Exactly one full row of unstacked cells, the case in which the title comes up close
            // to the tab.
            Assert.Equal(CharUICtrl.ColumnCount, page.EquipItems.Count(cell => !cell.equipdata!.Overlying));
            var bar = game.Find<MainDownCtrl>()!;
            var badge = bar.mReds[MainPages.Equipment]!.Node.GetAllInChildren<Image>();
            // With no badge images the loop further down would have nothing to compare and would
            // pass.
            Assert.True(badge.Count > 0 && badge.All(dot => dot.Node.ActiveInHierarchy), "the story needs the badge");
            var tab = ((RectNode)bar.Node.FindDescendant("Front")!).WorldRect;

            var view = page.mScrollRectBase.RectNode.WorldRect;
            // Only the part of the title inside the scroll view is visible, so whatever the view
            // cuts off may lie behind the tab.
            var shown = DrawnText.Of(page.mMaterialLineCtrl.mOne.text).Intersect(view);
            Assert.False(shown.Overlaps(tab), $"the title shows at {shown}, behind the raised tab at {tab}");
            foreach (var dot in badge)
                Assert.False(
                    shown.Overlaps(((RectNode)dot.Node).WorldRect),
                    $"the title shows at {shown}, behind the badge at {((RectNode)dot.Node).WorldRect}"
                );
            // The lowest edge of all images in the first row's cells, children included, as parts
            // may hang below the cell's own frame.
            float rowBottom = page
                .EquipItems.Take(CharUICtrl.ColumnCount)
                .SelectMany(cell => cell.Node.GetAllInChildren<Image>())
                .Min(part => ((RectNode)part.Node).WorldRect.Min.Y);
            Assert.True(
                rowBottom >= view.Min.Y,
                $"the first row, level labels and all down to {rowBottom:0}, is cut at {view.Min.Y:0}"
            );
        });

    [Fact]
    public void The_level_labels_clear_the_pill_and_the_hint_clears_the_choice_of_heroes_in_every_language() =>
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
            var page = EquipmentStories.OpenPage(game);
            game.Wait(1f);
            // The query is not stored as a list, so each use looks again at which labels are
            // active.
            var levels = page
                .mEquipBGList.Select(slot => slot.ctrl.Text_Level)
                .Where(label => label.Node.ActiveInHierarchy);
            Assert.Equal(LocalSave.EquipCount, levels.Count());
            Assert.True(page.mSelectCharCtrl.Node.ActiveInHierarchy, "the story needs the choice of heroes");
            // Taken once, before the languages change; the texts are measured anew in each round.
            var pill = ((RectNode)page.Text_Attribute!.Node.Parent!).WorldRect;
            var select = page.mSelectCharCtrl;
            // Faults are collected instead of asserted one by one, so that a single run names each
            // language that fails.
            List<string> faults = [];
            foreach (string language in LanguageManager.Tags.Keys)
            {
                GameLogic.Hold.Language.ChangeLanguage(language);
                // Gives the texts time to be set and laid out in the new language before they are
                // measured.
                game.Wait(0.2f);
                foreach (var level in levels.Where(level => DrawnText.Of(level).Overlaps(pill)))
                    faults.Add($"{language}: \"{level.text}\" under the pill");
                var hint = DrawnText.Of(page.Text_MyCollections);
                // The hint has two neighbours to clear, the words of the choice and its button,
                // and each is reported on its own.
                if (hint.Overlaps(DrawnText.Of(select.Text_Select)))
                    faults.Add($"{language}: the hint runs into \"{select.Text_Select.text}\"");
                if (hint.Overlaps(((RectNode)select.Button_Select.Node).WorldRect))
                    faults.Add($"{language}: the hint runs under the heroes' button");
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });
}
