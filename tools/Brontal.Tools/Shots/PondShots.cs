using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// The hero pressed against a pond, from its far side and from its near side, on each island: in front of the water
/// from below, and on the bank, not on the water, from above.
/// </summary>
public sealed class PondShot : IShot
{
    private const int Islands = 3;
    private const int MostRooms = 30;

    public void Take(GameDriver game)
    {
        for (int chapter = 1; chapter <= Islands; chapter++)
        {
            var arena = game.StartArena(chapter, seed: 3);
            arena.Protect();
            arena.Disarm();
            var room = arena.Room;
            (int Column, int Far, int Near)? pond = null;
            for (int rooms = 0; rooms < MostRooms && (pond = PondIn(room)) is null; rooms++)
                game.NextRoom();
            if (pond is not var (column, far, near))
                throw new ScenarioException($"Chapter {chapter} has no pond that he can walk up to.");
            game.ClearRoom();
            foreach (var (side, start, key) in new[] { ("far", far - 1, Key.S), ("near", near + 1, Key.W) })
            {
                // He walks into the water from a cell away, and stands pressed against its edge.
                game.Hero.SetPosition(arena.PlaceOf(column, start) + new Vector3(0.25f, 0f, 0f));
                game.Hold(key, 0.6f);
                game.Wait(0.6f);
                game.Snap($"pond-{chapter}-{side}");
            }
            game.EndBattle();
        }
    }

    /// <summary>A column of water with open ground two cells deep on either side of it.</summary>
    private static (int Column, int Far, int Near)? PondIn(MapCreator room)
    {
        for (int x = 1; x < room.width - 1; x++)
        for (int far = 2; far < room.height - 2; far++)
        {
            if (!room.IsWater(x, far) || !Open(room, x, far - 1) || !Open(room, x, far - 2))
                continue;
            int near = far;
            while (room.IsWater(x, near + 1))
                near++;
            if (Open(room, x, near + 1) && Open(room, x, near + 2))
                return (x, far, near);
        }
        return null;
    }

    private static bool Open(MapCreator room, int x, int y) => room.IsEmpty(x, y) && !room.IsWater(x, y);
}
