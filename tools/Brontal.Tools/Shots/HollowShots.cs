using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>Each boss of Lampcap Hollow in the thick of a fight, twice over, on its own island.</summary>
public sealed class HollowBossesShot : IShot
{
    private static readonly int[] Bosses = [5034, 5035, 5036];
    private static readonly int Chapter = 8;

    public void Take(GameDriver game)
    {
        // A chapter that cannot be opened yet would be played as another, under its name.
        if (Chapter > Chapters.PlayableCount)
            return;
        var arena = game.StartArena(Chapter, seed: 3);
        arena.Protect();
        arena.Disarm();
        foreach (int boss in Bosses)
        {
            arena.MoveHero(5, 9);
            arena.Spawn(boss, 5, 2);
            game.Wait(2.5f);
            game.Snap($"hollow-boss-{boss}-a");
            game.Wait(2.5f);
            game.Snap($"hollow-boss-{boss}-b");
            game.ClearRoom();
            game.WaitUntil(() => ShotsInPlay == 0, 15f, $"the shots of {boss} to end");
        }
    }

    private static int ShotsInPlay => GameLogic.Release.Bullet.InPlay.Count;
}
