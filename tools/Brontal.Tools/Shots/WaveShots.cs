using System.Text;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// The line of a few wave rooms, with the hero as he comes in and a step short of it: the waves are called when his
/// middle reaches it, it is marked only where he can stand, and its words lie by it and give way to him.
/// </summary>
public sealed class WaveLineShot : IShot
{
    private static readonly (int Chapter, bool Storm, string Map)[] Rooms =
    [
        (3, true, "Level_M_3_storm_mildew"),
        (3, false, "Level_M_3_queue"),
        (5, false, "Level_M_5_crossroads"),
        (8, false, "Level_M_8_rootways"),
    ];

    public void Take(GameDriver game)
    {
        foreach (var (chapter, storm, map) in Rooms)
        {
            var arena = WaveRoomVisit.Enter(game, chapter, storm, map);
            var line = FloorWords.Find(game, SortingLayers.Lettering).Parent!;
            // As he comes in, and a step short of the line, on one of its marks next to the middle, where the words
            // give way to him.
            game.Snap($"wave-line-{map}");
            var mark = line.GetAllInChildren<SpriteRenderer>()
                .MinBy(chevron => Math.Abs(chevron.Node.Position.X + 1f))!;
            arena.Hero.SetPosition(mark.Node.Position - new Vector3(0f, 0f, 0.3f));
            game.Wait(0.5f);
            game.Snap($"wave-line-{map}-at-line");
            game.EndBattle();
        }
    }
}

/// <summary>
/// A wave room of a chapter, laid out from the map wanted: a downloaded map stands in for each of the chapter's fighting
/// maps, and the run goes room by room to its first fighting room.
/// </summary>
public static class WaveRoomVisit
{
    public static Arena Enter(GameDriver game, int chapter, bool storm, string map, int seed = 3)
    {
        OneMapRooms.Install(game, chapter, storm, map, RoomGenerateBase.RoomType.eNormal);
        var arena = game.StartArena(chapter, seed);
        arena.Protect();
        arena.Disarm();
        do game.NextRoom();
        while (arena.Room.GetRoomType() != RoomGenerateBase.RoomType.eNormal);
        game.Wait(1f);
        return arena;
    }
}

/// <summary>Ropes that run down a room as well as across it, where every cell of the run stops the hero.</summary>
public sealed class RopeRunsShot : IShot
{
    public void Take(GameDriver game)
    {
        WaveRoomVisit.Enter(game, 5, storm: false, "Level_M_5_braziers");
        game.Snap("rope-runs-braziers");
        game.EndBattle();
    }
}
