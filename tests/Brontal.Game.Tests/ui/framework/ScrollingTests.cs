/*
 * Drives a recycling list, a pager with locked pages and a scaling carousel with simulated drags,
 * and checks where each comes to rest. Each test builds its view within one scenario, passes it to
 * Show, which lays it on a UI layer and steps the game once, and only then sets up the widget and
 * drags. Waits after the drags let the motion die down before positions are compared.
 */
using Brontal.Content;
using Zor.UI;

namespace Brontal.Tests;

public class ScrollingTests
{
    private static readonly Vector2 Middle = Screen.Size / 2f;

    [Fact]
    public void A_long_list_flung_to_its_end_shows_the_right_item_in_every_row() =>
        Scenario.Run(game =>
        {
            const int Items = 500;
            const float RowHeight = 100f;
            var group = new InfinityScrollGroup { cellSize = new(400f, RowHeight) };
            var content = Kit.Slot("Content").Size(400f, 0f);
            Show(game, Kit.Scroll(out group.scrollRect, new(400f, 600f), content));
            content.Add(group);
            // The list names its views by their places, so what each view was last bound to is kept here.
            var boundTo = new Dictionary<Node, int>();
            // Registered before Init, so that rows bound during Init are recorded too; a shown row
            // missing from boundTo would make the check below throw.
            group.RegUpdateCallback((int index, Node row) => boundTo[row] = index);
            group.Init(displayCount: 8, Items, Kit.Slot("Row").Hidden());

            void AssertRowsMatchTheirPlaces()
            {
                // A row's place comes from how far its top lies below the content's top: 1200
                // units down at 100 a row is place 12. Rounding absorbs float error, and inactive
                // rows are skipped.
                foreach (var row in content.Children)
                    if (row is RectNode { Active: true } shown)
                        Assert.Equal(
                            (int)MathF.Round((content.WorldRect.Max.Y - shown.WorldRect.Max.Y) / RowHeight),
                            boundTo[row]
                        );
            }
            // Checked on each tick, so a wrong row in mid-fling fails as well as one at rest.
            game.Ticked += AssertRowsMatchTheirPlaces;

            // The jump passes more rows in one tick than there are views.
            group.scrollRect.VerticalPosition = 0.1f;
            // 500 rows of 100 in a view of 600 leave 49400 to scroll, so a tenth is 4940. Six
            // drags of 560 cover only 3360, and momentum has to do the rest.
            for (int fling = 0; fling < 6; fling++)
                game.Drag(Middle - new Vector2(0f, 280f), Middle + new Vector2(0f, 280f), seconds: 0.06f);
            game.Wait(seconds: 5);

            // Still the eight views asked for: rows are reused, not added.
            Assert.Equal(8, content.ChildCount);
            // The view is 600 high around the middle, so its lower edge, where the last item must
            // end, is 300 below.
            Assert.Equal(Middle.Y - 300f, ((RectNode)content.Find($"Item_({Items - 1})")!).WorldRect.Min.Y, 0.5f);
        });

    [Fact]
    public void A_swipe_turns_past_a_locked_page_and_a_slow_short_drag_turns_none() =>
        Scenario.Run(game =>
        {
            var content = Kit.Group();
            var view = Kit.Group(content).Blocking().Attach(out ScrollRectBase pager);
            (pager.Content, pager.Vertical) = (content, false);
            Show(game, view);
            pager.SetWhole(new GridLayout { CellSize = Screen.Size }, count: 4);
            pager.SetLocks([false, true, false, false]);
            pager.SetPage(0);

            // In turn: a slow short drag stays on 0, a swipe skips locked page 1 for 2, the next
            // reaches 3, another finds no page beyond, and a swipe back returns to 2.
            foreach (
                var (by, seconds, page) in new[]
                {
                    (-60f, 1f, 0),
                    (-200f, 0.1f, 2),
                    (-200f, 0.1f, 3),
                    (-200f, 0.1f, 3),
                    (200f, 0.1f, 2),
                }
            )
            {
                game.Drag(Middle, Middle + new Vector2(by, 0f), seconds);
                game.Wait(seconds: 1.5f);
                Assert.Equal(page, pager.currentPage);
                // Four pages have three steps between them, so page 2 rests at 2/3.
                Assert.Equal(page / 3f, pager.HorizontalPosition, 0.001f);
            }
        });

    [Fact]
    public void A_carousel_comes_to_rest_with_one_item_large_in_the_middle() =>
        Scenario.Run(game =>
        {
            var views = Kit.Slot("Views").Left(0f);
            var view = Kit.ScrollSideways(
                out ScrollIntCtrl<Image> carousel,
                new(720f, 400f),
                Kit.Slot("Content", views)
            );
            (carousel.mScrollChild, carousel.copyItem) = (views, Kit.Patch(new(240f), Palette.Cream).Hidden());
            (int Index, Image View) rest = default;
            carousel.OnScrollEnd = (index, item) => rest = (index, item);
            Show(game, view);
            carousel.Init(count: 30);

            game.Drag(Middle + new Vector2(200f, 0f), Middle - new Vector2(130f, 0f), seconds: 0.3f);
            game.Wait(seconds: 4);

            // rest starts as default, so if OnScrollEnd never ran, index 0 fails here before the
            // null view is touched.
            Assert.InRange(rest.Index, 2, 28);
            Assert.Equal(Middle.X, rest.View!.Node.Position.X, 0.5f);
            Assert.Equal(carousel.maxScale, rest.View.Node.LocalScale.X, 0.01f);
            Assert.InRange(views.GetAllInChildren<Image>().Count, 3, 6);
        });

    private static void Show(GameDriver game, RectNode view)
    {
        UILayers.Layer(order: 10).With(view);
        game.Step();
    }
}
