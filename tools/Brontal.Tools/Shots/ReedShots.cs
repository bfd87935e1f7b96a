using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>Each boss of the Whistling Reeds in the thick of a fight, twice over, on its own island.</summary>
public sealed class ReedBossesShot : IShot
{
    private static readonly int[] Bosses = [5026, 5027, 5028, 5029, 5030];

    public void Take(GameDriver game)
    {
        var arena = game.StartArena(6, seed: 3);
        arena.Protect();
        arena.Disarm();
        foreach (int boss in Bosses)
        {
            arena.MoveHero(5, 8);
            arena.Spawn(boss, 5, 2);
            game.Wait(2.5f);
            game.Snap($"reed-boss-{boss}-a");
            game.Wait(2.5f);
            game.Snap($"reed-boss-{boss}-b");
            game.ClearRoom();
            game.WaitUntil(() => ShotsInPlay == 0, 15f, $"the shots of {boss} to end");
        }
    }

    private static int ShotsInPlay => GameLogic.Release.Bullet.InPlay.Count;
}
