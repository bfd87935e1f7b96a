using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// Each boss of the Amber Hives in the thick of a fight, twice over: on its own island once that can be opened, and
/// until then on the last island that can.
/// </summary>
public sealed class HivesBossesShot : IShot
{
    private const int Hives = 10;
    private static readonly int[] Bosses = [5042, 5043];

    public void Take(GameDriver game)
    {
        var arena = game.StartArena(Math.Min(Hives, Chapters.PlayableCount), seed: 3);
        arena.Protect();
        arena.Disarm();
        foreach (int boss in Bosses)
        {
            arena.MoveHero(5, 8);
            arena.Spawn(boss, 5, 2);
            game.Wait(2.5f);
            game.Snap($"hives-boss-{boss}-a");
            game.Wait(2.5f);
            game.Snap($"hives-boss-{boss}-b");
            game.ClearRoom();
            game.WaitUntil(() => ShotsInPlay == 0, 15f, $"the shots of {boss} to end");
        }
    }

    private static int ShotsInPlay => GameLogic.Release.Bullet.InPlay.Count;
}
