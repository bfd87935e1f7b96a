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

    public void Take(GameDriver game) =>
        BossFights.Take(game, Math.Min(Hives, Chapters.PlayableCount), "hives", Bosses);
}
