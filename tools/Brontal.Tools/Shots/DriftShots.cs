using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>Each boss of the Hushed Drifts in the thick of a fight, three times over, on its own island.</summary>
public sealed class DriftBossesShot : IShot
{
    private static readonly int[] Bosses = [5031, 5032, 5033];

    public void Take(GameDriver game) => BossFights.Take(game, 7, "drift", Bosses, moments: 3);
}

/// <summary>The monsters of the Hushed Drifts that fire on a beat of their own, as their volleys come.</summary>
public sealed class DriftVolleysShot : IShot
{
    public void Take(GameDriver game)
    {
        var arena = game.StartArena(7, seed: 3);
        arena.Protect();
        arena.Disarm();
        arena.MoveHero(5, 9);
        arena.Spawn(3063, 2, 2);
        arena.Spawn(3064, 8, 2);
        arena.Spawn(3067, 5, 4);
        foreach (float wait in new[] { 1.8f, 0.15f, 0.2f })
        {
            game.Wait(wait);
            game.Snap($"drift-volleys-{wait * 100f:0}");
        }
    }
}
