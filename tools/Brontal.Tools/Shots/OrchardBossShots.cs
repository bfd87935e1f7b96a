using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>Each boss of the Clockwork Orchard in its own room, at three moments of a fight with a hero who only dodges.</summary>
public sealed class OrchardBossesShot : IShot
{
    private static readonly int[] Bosses = [5016, 5017, 5018, 5019, 5020];
    private static readonly float[] Moments = [2.2f, 2.4f, 2.6f];

    public void Take(GameDriver game)
    {
        var arena = game.StartArena(chapter: 4, seed: 3);
        arena.Protect();
        arena.Disarm();
        foreach (int boss in Bosses)
        {
            arena.MoveHero(5, 9);
            arena.Spawn(boss, 5, 3);
            foreach (var (index, seconds) in Moments.Index())
            {
                game.Wait(seconds);
                game.Snap($"orchard-boss-{boss}-{index + 1}");
            }
            game.ClearRoom();
            game.Wait(1f);
        }
    }
}
