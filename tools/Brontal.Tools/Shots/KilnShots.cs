using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>Each boss of the Ember Kilns in a fight, at three moments, in a room of its own island.</summary>
public sealed class KilnBossesShot : IShot
{
    private static readonly int[] Bosses = [5021, 5022, 5023, 5024, 5025];

    /// <summary>Seconds before each picture, after the one before.</summary>
    private static readonly float[] Moments = [2.5f, 2f, 2.5f];

    public void Take(GameDriver game)
    {
        var arena = game.StartArena(chapter: 5, seed: 5);
        arena.Protect();
        arena.Disarm();
        foreach (int boss in Bosses)
        {
            arena.MoveHero(5, 11);
            arena.Spawn(boss, 5, 3);
            foreach (var (index, moment) in Moments.Index())
            {
                game.Wait(moment);
                game.Snap($"kiln-boss-{boss}-{index}");
            }
            game.ClearRoom();
            game.WaitUntil(() => ShotsInPlay() == 0, 15f, "the boss's shots to end");
        }
    }

    private static int ShotsInPlay() => GameLogic.Release.Bullet.InPlay.Count;
}

/// <summary>The monsters of the Ember Kilns at work together: lines, brews, lobs and darts.</summary>
public sealed class KilnMonstersShot : IShot
{
    public void Take(GameDriver game)
    {
        var arena = game.StartArena(chapter: 5, seed: 5);
        arena.Protect();
        arena.Disarm();
        arena.MoveHero(5, 10);
        foreach (
            var (id, column, row) in new[]
            {
                (3041, 2, 2),
                (3049, 8, 2),
                (3043, 5, 4),
                (3042, 1, 6),
                (3048, 9, 6),
                (3046, 3, 8),
                (3047, 7, 8),
            }
        )
            arena.Spawn(id, column, row);
        foreach (int moment in Enumerable.Range(0, 4))
        {
            game.Wait(1.4f);
            game.Snap($"kiln-monsters-{moment}");
        }
        game.ClearRoom();
        foreach (var (id, column, row) in new[] { (3045, 3, 4), (3050, 7, 3), (3044, 5, 2) })
            arena.Spawn(id, column, row);
        foreach (int moment in Enumerable.Range(4, 3))
        {
            game.Wait(1.6f);
            game.Snap($"kiln-monsters-{moment}");
        }
    }
}
