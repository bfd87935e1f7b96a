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
        BossFights.Take(game, Chapter, "hollow", Bosses, heroRow: 9);
    }
}
