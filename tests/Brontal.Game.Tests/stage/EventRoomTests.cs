/*
 * Visits the event rooms of each chapter, with and without the storm, and checks that their
 * visitors are drawn wholly on the screen and below the display. EventRoomVisit enters a map and
 * records what was visible during the arrival, and the test then measures again with the hero at
 * the door and in the middle. AllWhole gathers the visitors of a moment and AssertWhole judges one
 * figure with its bubble.
 */
using Brontal.Tools;

namespace Brontal.Tests;

public sealed class EventRoomTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(6, false)]
    [InlineData(7, false)]
    [InlineData(8, false)]
    [InlineData(9, false)]
    [InlineData(10, false)]
    [InlineData(11, false)]
    [InlineData(12, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void Every_event_room_shows_its_visitors_whole_below_the_display_from_the_moment_the_hero_comes_in(
        int chapter,
        bool storm
    ) =>
        Scenario.Run(game =>
        {
            var maps = EventRoomVisit.Maps(storm).Where(entry => entry.Chapter == chapter).ToList();
            // Without this, a chapter with no matching map would pass without a single check.
            Assert.NotEmpty(maps);
            foreach (var (_, map) in maps)
            {
                var visit = EventRoomVisit.Enter(game, chapter, storm, map);
                // The room's own visitor, and the pedlar who waits by the gate, nearest the display.
                Assert.True(visit.ArrivalSeen.DistinctBy(seen => seen.Visitor).Count() >= 2, $"{map}: its visitors");
                // Only ticks at which the cover has begun to lift are judged, since under a full
                // cover nothing of the room can be seen.
                foreach (var seen in visit.ArrivalSeen.Where(seen => seen.Cover < 1f))
                    AssertWhole(
                        visit,
                        seen.Visitor,
                        seen.Bounds,
                        float.NaN,
                        $"as the cover lifts at tick {seen.Frame}"
                    );
                // The arrival is over only after this. The checks that follow measure the settled
                // room, first from the door and then after the walk, because the figures may be
                // drawn elsewhere once he has moved.
                visit.Settle();
                AllWhole(visit, "the hero at the door");
                visit.WalkToTheMiddle();
                AllWhole(visit, "the hero walked up the room");
                // Ends the battle, so that the next map of the loop is entered afresh in the same
                // game.
                game.EndBattle();
            }
        });

    private static void AllWhole(EventRoomVisit visit, string when)
    {
        var visitors = visit.Visitors();
        // Guards against an empty list, for which the loop below would pass without looking at
        // anyone.
        Assert.True(visitors.Count >= 2, $"{visit.Map}, {when}: {visitors.Count} visitors");
        foreach (var visitor in visitors)
            AssertWhole(
                visit,
                visitor.windowID,
                EventRoomVisit.DrawnBounds(visitor),
                EventRoomVisit.BubbleOf(visitor).Y,
                when
            );
    }

    /// <summary>The figure lies on the screen and below the display's top row, and so does his bubble, if he has one.</summary>
    private static void AssertWhole(EventRoomVisit visit, WindowID visitor, Rect bounds, float bubble, string when)
    {
        string where =
            $"{visit.Map} ({visit.Place}), {when}: {visitor} spans x {bounds.Min.X:0} to {bounds.Max.X:0} and y "
            + $"{bounds.Min.Y:0} to {bounds.Max.Y:0}, bubble at {bubble:0}, and the display reaches down to {visit.HudBottom:0}";
        // Heights count upwards from the bottom of the screen, so the lower limit is 0 and the
        // upper one is the bottom edge of the display, checked next.
        Assert.True(bounds.Min.X >= 0f && bounds.Max.X <= Screen.Width && bounds.Min.Y >= 0f, where);
        // A missing bubble is passed as NaN, and any comparison with NaN is false. The negated
        // form therefore lets it through, while bubble < HudBottom would fail for each figure
        // without one.
        Assert.True(bounds.Max.Y < visit.HudBottom && !(bubble >= visit.HudBottom), where);
    }
}
