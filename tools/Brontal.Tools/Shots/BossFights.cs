using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// An island's bosses in the thick of a fight, one after another: the hero stands unhurt and unarmed below each boss,
/// a picture is taken every two and a half seconds, and the room is cleared before the next.
/// </summary>
internal static class BossFights
{
    private const float Between = 2.5f;

    /// <param name="name">What each picture's name begins with, as "reed" for "reed-boss-5026-a".</param>
    /// <param name="heroRow">The row that the hero stands on, below the bosses'.</param>
    /// <param name="moments">How many pictures each boss gets, lettered from "a".</param>
    public static void Take(GameDriver game, int chapter, string name, int[] bosses, int heroRow = 8, int moments = 2)
    {
        var arena = game.StartArena(chapter, seed: 3);
        arena.Protect();
        arena.Disarm();
        foreach (int boss in bosses)
        {
            arena.MoveHero(5, heroRow);
            arena.Spawn(boss, 5, 2);
            for (int moment = 0; moment < moments; moment++)
            {
                game.Wait(Between);
                game.Snap($"{name}-boss-{boss}-{(char)('a' + moment)}");
            }
            game.ClearRoom();
            game.WaitUntil(() => GameLogic.Release.Bullet.InPlay.Count == 0, 15f, $"the shots of {boss} to end");
        }
    }
}
