using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// Every event room of every island as the player first sees it, the hero at its door, and once he has walked up it;
/// where the rooms' rules would have the pedlar wait by the door, another picture with him there. Each visitor's drawn
/// span is printed beside the display's edge.
/// </summary>
public abstract class EventRoomsShot((int Width, int Height)? window, bool everyMap) : IShot
{
    public void Take(GameDriver game)
    {
        game.WindowSize = window;
        string size = window is var (width, height) ? $"{width}x{height}" : $"{Screen.Width}x{Screen.Height}";
        foreach (var maps in EventRoomVisit.Maps().GroupBy(entry => (entry.Chapter, entry.Storm)))
        foreach (var (chapter, storm, map) in everyMap ? maps : maps.Take(1))
        {
            var visit = EventRoomVisit.Enter(game, chapter, storm, map);
            game.Snap($"event-{size}-{map}-arrival");
            File.AppendAllLines(Path.Combine(game.PictureFolder, "event-rooms.txt"), visit.DescribeArrival());
            visit.Settle();
            Picture(game, visit, $"event-{size}-{map}-door", "at the door");
            visit.WalkToTheMiddle();
            Picture(game, visit, $"event-{size}-{map}-walked", "walked up");
            game.EndBattle();
        }
    }

    private static void Picture(GameDriver game, EventRoomVisit visit, string name, string when)
    {
        game.Snap(name);
        File.AppendAllLines(Path.Combine(game.PictureFolder, "event-rooms.txt"), visit.Describe($"{name}, {when}"));
    }
}

/// <summary>Every event room in the upright window of the designed size.</summary>
public sealed class EventRoomsUprightShot() : EventRoomsShot(null, everyMap: true);

/// <summary>An event room of each island in a small landscape window.</summary>
public sealed class EventRoomsLandscapeShot() : EventRoomsShot((800, 600), everyMap: false);

/// <summary>An event room of each island in a large wide window.</summary>
public sealed class EventRoomsWideShot() : EventRoomsShot((2560, 1600), everyMap: false);
