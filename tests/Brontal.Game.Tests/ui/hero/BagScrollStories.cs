/*
 * Scrolls the equipment page's bag by raw pointer input and by the page's own glide to a chosen
 * piece. Both stories log in, credit loot, open the page, get the tutorial out of the way and wait
 * until the bag has a cell for each unworn piece; only then do positions mean anything. The first
 * drags a long bag to its end and compares its movement with the finger's on each tick. The second
 * lets the glide bring a piece into a band of the screen, then checks that it gives way to
 * scrolling and to a finger.
 */
using static Brontal.Tests.EquipmentStories;
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>A bag far longer than the screen, moved by a finger on the equipment page.</summary>
public class BagScrollStories
{
    private const int Pieces = 500;
    private const float DragFrom = 300f;
    private const float DragTo = 900f;
    /// <summary>
    /// 600 units in 60 ticks move the finger 10 units a tick.
    /// </summary>
    private const int DragTicks = 60;
    /// <summary>
    /// A ceiling that ends the loop if the bag never gets there: 40 drags give the finger 24000
    /// units of travel.
    /// </summary>
    private const int MostDrags = 40;
    private const int FollowPieces = 40;
    /// <summary>
    /// The glide's target band: a piece below 350 is brought up to 350, and one above 1080 down to
    /// 1080.
    /// </summary>
    private const float BandLow = 350f;
    private const float BandHigh = 1080f;

    /// <summary>How far the bag may lag or lead the finger in one tick, in screen units.</summary>
    private const float Slack = 0.5f;

    [Fact]
    public void A_bag_of_500_follows_a_real_drag_tick_by_tick_and_every_cell_shows_and_opens_its_own_piece()
    {
        Scenario.Run(game =>
        {
            game.LogIn();
            Credit(game, Loot(Pieces));
            var page = OpenPage(game);
            FollowTheTutorial(game);
            int unworn = WaitForTheWholeBag(game, page);
            // One piece may be worn by now, and worn pieces are not counted, so 499 is enough.
            Assert.True(unworn >= Pieces - 1, $"the bag holds {unworn} pieces");

            var order = page.mSortCtrl.GetList(EquipType.eEquip);
            // Cells must stand in the order of the page's own sorting, not merely hold the same
            // pieces.
            Assert.Equal(order, page.EquipItems.Select(cell => cell.equipdata));
            Assert.All(page.EquipItems, ShowsItsPiece);

            var last = page.EquipItems[^1];
            int drags = 0;
            // Stops as soon as the last cell can be pressed, so the number of drags depends on the
            // bag's length.
            for (; !GameDriver.IsInReach(last.mButton.Node) && drags < MostDrags; drags++)
                AssertFollowsTheFinger(game, page);
            Assert.True(GameDriver.IsInReach(last.mButton.Node), $"the last cell comes into reach ({drags} drags)");
            Assert.False(IsOpen(WindowID.WindowID_EquipInfo), "a drag is not a tap");

            // A press on a bag that is still coasting could miss the cell or merely stop the
            // motion.
            game.WaitUntil(() => !page.GetScrolling(), seconds: 5f, "the bag to come to rest");
            game.Press(last.mButton);
            var window = game.WaitFor<EquipInfoUICtrl>();
            Assert.Same(last.equipdata, window.mEquipData);
        });
    }

    [Fact]
    public void A_chosen_piece_out_of_reach_glides_into_the_band_and_then_leaves_the_bag_to_the_finger()
    {
        Scenario.Run(game =>
        {
            game.LogIn();
            Credit(game, Loot(FollowPieces));
            var page = OpenPage(game);
            FollowTheTutorial(game);
            WaitForTheWholeBag(game, page);
            var scroll = page.mScrollRectBase;
            var chosen = page.mChooseCtrl.Node;

            // Cells run down the page, so the last one still above the screen's lower edge is the
            // lowest visible, and thus below the band.
            Choose(chosen, page.EquipItems.Last(cell => cell.Node.Position.Y > 0f));
            Assert.True(chosen.Position.Y < BandLow, $"the piece starts low, at {chosen.Position.Y}");
            page.UpdateChooseCardScrollView();
            game.Wait(seconds: 2f);
            Assert.InRange(chosen.Position.Y, BandLow - 1f, BandLow + 1f);
            // Moves the bag away after the glide has arrived; a glide still at work would pull it
            // off 1.
            scroll.VerticalPosition = 1f;
            game.Wait(seconds: 0.5f);
            Assert.True(scroll.VerticalPosition == 1f, "once there, the glide lets go of the bag");

            scroll.VerticalPosition = 0f;
            // At the bottom of the bag the early cells have moved up past the band; the lowest of
            // them is the nearest to its upper edge.
            Choose(chosen, page.EquipItems.Where(cell => cell.Node.Position.Y > BandHigh).MinBy(Y)!);
            page.UpdateChooseCardScrollView();
            game.Wait(seconds: 2f);
            Assert.InRange(chosen.Position.Y, BandHigh - 1f, BandHigh + 1f);

            scroll.VerticalPosition = 1f;
            Choose(chosen, page.EquipItems.Last(cell => cell.Node.Position.Y > 0f));
            page.UpdateChooseCardScrollView();
            float x = GameDriver.MiddleOf(page.Node).X;
            // The finger goes down 80 units against the rising glide and stays down, so that the
            // glide has half a second in which it could wrongly carry on.
            game.Drag(new(x, DragFrom), new(x, DragFrom - 80f), release: false);
            game.Wait(seconds: 0.5f);
            Input.Feed.Button(down: false);
            game.Wait(seconds: 1f);
            float left = chosen.Position.Y;
            game.Wait(seconds: 1f);
            Assert.True(left < BandLow - 50f, $"the finger ended the glide short of the band, at {left}");
            // Read a second apart, the two heights must be identical: neither the glide nor any
            // momentum is left.
            Assert.Equal(left, chosen.Position.Y);
        });
    }

    private static int WaitForTheWholeBag(GameDriver game, CharUICtrl page)
    {
        int unworn = Save.GetHaveEquips(false).Count(one => !one.IsWear);
        // The cells may take many ticks to appear, so the save's count, not the page's, says when
        // the bag is complete.
        game.WaitUntil(() => page.EquipItems.Count == unworn, seconds: 30f, "every cell of the bag");
        return unworn;
    }

    /// <summary>Puts the page's record of the chosen piece where the cell stands, so that it scrolls with the bag.</summary>
    private static void Choose(Node chosen, EquipOneCtrl cell) => chosen.Position = cell.Node.Position;

    private static float Y(EquipOneCtrl cell) => cell.Node.Position.Y;

    /// <summary>One slow drag up the screen: once it has started, each tick moves the bag as far as the finger.</summary>
    private static void AssertFollowsTheFinger(GameDriver game, CharUICtrl page)
    {
        var content = page.mScrollRectBase.Content;
        float x = GameDriver.MiddleOf(page.Node).X;
        Input.Feed.MovePointer(new(x, DragFrom));
        Input.Feed.Button(down: true);
        // The press gets a tick of its own, so that the first move counts as a drag from here.
        game.Step();
        float pointer = DragFrom;
        float bag = content.AnchoredPosition.Y;
        bool moving = false;
        for (int tick = 1; tick <= DragTicks; tick++)
        {
            // Worked out from the start each time, so no error adds up: tick 1 gives 310, tick 60
            // gives 900.
            float next = DragFrom + (DragTo - DragFrom) * tick / DragTicks;
            Input.Feed.MovePointer(new(x, next));
            game.Step();
            float moved = content.AnchoredPosition.Y - bag;
            // Checked only from the tick after the bag first moves, since a drag starts late and
            // its first step need not match the finger's. At the end of the bag there is nothing
            // left to follow.
            if (moving && !AtEnd(page))
                Assert.InRange(moved, next - pointer - Slack, next - pointer + Slack);
            moving |= moved != 0f;
            (pointer, bag) = (next, content.AnchoredPosition.Y);
        }
        Input.Feed.Button(down: false);
        game.Step();
        Assert.True(moving || AtEnd(page), "the bag moves under the finger");
    }

    /// <summary>
    /// The position falls from 1 at the top to 0 at the bottom; below 0 the bag has been pulled
    /// past its end.
    /// </summary>
    private static bool AtEnd(CharUICtrl page) => page.mScrollRectBase.VerticalPosition <= 0f;

    private static void ShowsItsPiece(EquipOneCtrl cell)
    {
        var piece = cell.equipdata!;
        Assert.Same(piece.Icon, cell.Image_Icon.Sprite);
        Assert.Equal($"Lv.{piece.CurrentLevel}", cell.Text_Level.text);
    }

    /// <summary>Every piece that the tables know, round and round, to the count.</summary>
    private static (int Id, int Count)[] Loot(int pieces)
    {
        int[] ids =
        [
            .. LocalModelManager
                .Instance.Equip_equip.GetAllBeans()
                .Where(row => row.PropType == 0)
                .Select(row => row.Id),
        ];
        // The remainder wraps round: with three ids, pieces 0 to 4 get ids 0, 1, 2, 0, 1. Each is
        // an entry of its own with a count of 1. An empty table would divide by zero.
        return [.. Enumerable.Range(0, pieces).Select(index => (ids[index % ids.Length], 1))];
    }
}
