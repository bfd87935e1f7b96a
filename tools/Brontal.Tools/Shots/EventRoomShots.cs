using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// Every event room of every island, or of a storm chapter, as the player first sees it: as he can first steer the hero, once
/// the camera has settled with him at the door, and once he has walked up the room. The pedlar waits by the gate in
/// each, as the rooms' rules may have him do. Beside the pictures, event-rooms.txt gives each visitor's drawn span, tick
/// by tick as the cover over the change of room lifts, and against the lowest edge of the display's top row.
/// </summary>
public abstract class EventRoomsShot((int Width, int Height)? window, bool everyMap, int? storm = null) : IShot
{
    public void Take(GameDriver game)
    {
        game.WindowSize = window;
        string size = window is var (width, height) ? $"{width}x{height}" : $"{Screen.Width}x{Screen.Height}";
        var rooms = EventRoomVisit.Maps(storm is not null).Where(entry => storm is null || entry.Chapter == storm);
        foreach (var maps in rooms.GroupBy(entry => entry.Chapter))
        foreach (var (chapter, map) in everyMap ? maps : maps.Take(1))
        {
            var visit = EventRoomVisit.Enter(game, chapter, storm is not null, map);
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

/// <summary>An event room of each island in a near-square window.</summary>
public sealed class EventRoomsSquareShot() : EventRoomsShot((1280, 1024), everyMap: false);

/// <summary>An event room of each island in a large wide window.</summary>
public sealed class EventRoomsWideShot() : EventRoomsShot((2560, 1600), everyMap: false);

/// <summary>Every event room of the Mossy Terraces in the storm.</summary>
public sealed class EventRoomsStormTerracesShot() : EventRoomsShot(null, everyMap: true, storm: 1);

/// <summary>Every event room of the Salt Pans in the storm.</summary>
public sealed class EventRoomsStormPansShot() : EventRoomsShot(null, everyMap: true, storm: 2);

/// <summary>Every event room of the Flooded Library in the storm.</summary>
public sealed class EventRoomsStormLibraryShot() : EventRoomsShot(null, everyMap: true, storm: 3);
