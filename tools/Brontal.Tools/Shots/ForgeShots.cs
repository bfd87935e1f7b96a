using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// The Thunder Forge's bosses in the thick of a fight, plain and elite, and its four turrets firing side by side: on
/// their own island once that can be opened, and until then on the last island that can.
/// </summary>
public sealed class ForgeBossesShot : IShot
{
    private const int Forge = 11;
    private static readonly int[] Bosses = [5041, 5044];
    private static readonly int[] Turrets = [3097, 3098, 3099, 3102];

    public void Take(GameDriver game)
    {
        var arena = game.StartArena(Math.Min(Forge, Chapters.PlayableCount), seed: 3);
        arena.Protect();
        arena.Disarm();
        foreach (int boss in Bosses)
        foreach (bool elite in new[] { false, true })
        {
            string name = $"forge-boss-{boss}{(elite ? "-elite" : "")}";
            arena.MoveHero(5, 8);
            arena.Spawn(boss, 5, 2, elite);
            game.Wait(2.5f);
            game.Snap($"{name}-a");
            game.Wait(2.5f);
            game.Snap($"{name}-b");
            Settle(game);
        }
        arena.MoveHero(5, 9);
        for (int k = 0; k < Turrets.Length; k++)
            arena.Spawn(Turrets[k], 2 + 2 * k, 3 + k % 2 * 2);
        game.Wait(3.5f);
        game.Snap("forge-turrets");
        Settle(game);
    }

    private static void Settle(GameDriver game)
    {
        game.ClearRoom();
        game.WaitUntil(() => GameLogic.Release.Bullet.InPlay.Count == 0, 15f, "the shots to end");
    }
}
