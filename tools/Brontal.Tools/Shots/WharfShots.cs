using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// Each boss of the Gale Wharf in the thick of a fight, twice over: on its own island once that can be opened, and
/// until then on the last island that can.
/// </summary>
public sealed class WharfBossesShot : IShot
{
    private const int Wharf = 9;
    private static readonly int[] Bosses = [5037, 5038, 5039, 5040];

    public void Take(GameDriver game) =>
        BossFights.Take(game, Math.Min(Wharf, Chapters.PlayableCount), "wharf", Bosses);
}
