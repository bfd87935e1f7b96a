using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// The hero pressed against a pond from each of its four sides, on each island that has ponds: his floor ring on the
/// grass every time, and from below a step back, where his body rises over the water.
/// </summary>
public sealed class PondShot : IShot
{
    private const int Islands = 12;
    private const int MostRooms = 30;

    private static readonly (string Side, int Dx, int Dy, Key Key)[] Sides =
    [
        ("above", 0, -1, Key.S),
        ("below", 0, 1, Key.W),
        ("left", -1, 0, Key.D),
        ("right", 1, 0, Key.A),
    ];

    public void Take(GameDriver game)
    {
        for (int chapter = 1; chapter <= Islands; chapter++)
        {
            var arena = game.StartArena(chapter, seed: 3);
            arena.Protect();
            arena.Disarm();
            bool cleared = false;
            foreach (var (side, dx, dy, key) in Sides)
            {
                Cell? bank = null;
                for (int rooms = 0; rooms < MostRooms && (bank = BankOf(arena.Room, dx, dy)) is null; rooms++)
                {
                    game.NextRoom();
                    cleared = false;
                }
                if (bank is not { } start)
                    break;
                if (!cleared)
                    game.ClearRoom();
                cleared = true;
                // He walks into the water from two cells away, and stands pressed against its edge.
                game.Hero.SetPosition(arena.PlaceOf(start.X, start.Y));
                CameraControlM.Instance.ResetCameraPosition();
                game.Hold(key, 0.8f);
                game.Wait(0.6f);
                game.Snap($"pond-{chapter}-{side}");
            }
            game.EndBattle();
        }
    }

    /// <summary>A cell two steps from water along (dx, dy), with open ground between, on a pond that has no monster.</summary>
    private static Cell? BankOf(MapCreator room, int dx, int dy)
    {
        for (int x = 0; x < room.width; x++)
        for (int y = 0; y < room.height; y++)
            if (room.IsWater(x, y) && Open(room, x + dx, y + dy) && Open(room, x + 2 * dx, y + 2 * dy))
                return new(x + 2 * dx, y + 2 * dy);
        return null;
    }

    private static bool Open(MapCreator room, int x, int y) =>
        x >= 0 && y >= 0 && x < room.width && y < room.height && room.IsEmpty(x, y) && !room.IsWater(x, y);
}
