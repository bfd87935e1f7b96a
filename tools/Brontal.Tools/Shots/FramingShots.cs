using Brontal.Harness;
using RoomType = Brontal.RoomGenerateBase.RoomType;

namespace Brontal.Tools;

/// <summary>
/// How the battle camera frames a room of each height and a boss room, with the hero at its bottom door, in its middle
/// and near its gate. The room's own monsters stay where they stand, since the hero neither shoots nor is hurt.
/// </summary>
public sealed class FramingShot : IShot
{
    private static readonly (string Name, Func<MapCreator, bool> Fits)[] Rooms =
    [
        ("short", room => IsNormal(room, MapCreator.ShortRoomHeight)),
        ("middle", room => IsNormal(room, MapCreator.MiddleRoomHeight)),
        ("long", room => IsNormal(room, MapCreator.LongRoomHeight)),
        ("boss", room => room.GetRoomType() == RoomType.eBoss),
    ];

    public void Take(GameDriver game)
    {
        var arena = game.StartArena(chapter: 1, seed: 5);
        arena.Protect();
        arena.Disarm();
        var missing = Rooms.ToList();
        while (missing.Count > 0 && game.RoomNumber < GameLogic.Hold.BattleData.mModeData.GetMaxLayer())
        {
            game.NextRoom();
            if (missing.Find(wanted => wanted.Fits(arena.Room)) is not ({ } name, _))
                continue;
            missing.RemoveAll(wanted => wanted.Name == name);
            Frame(game, arena.Room, name);
        }
        if (missing.Count > 0)
            throw new ScenarioException($"The run met no {string.Join(" or ", missing.Select(m => m.Name))} room.");
    }

    private static bool IsNormal(MapCreator room, int rows) =>
        room.GetRoomType() == RoomType.eNormal && room.height == rows;

    private static void Frame(GameDriver game, MapCreator room, string name)
    {
        // He has just come in at the bottom door; the first step is what wakes the room.
        game.Hold(Key.W, 0.1f);
        game.Wait(1.2f);
        game.Snap($"framing-{name}-door");
        foreach (var (where, row) in new[] { ("middle", room.height / 2), ("gate", 1) })
        {
            game.Hero.SetPosition(room.GetWorldPosition(room.GetNearestEmpty(new(room.width / 2, row))));
            game.Wait(1f);
            game.Snap($"framing-{name}-{where}");
        }
    }
}
