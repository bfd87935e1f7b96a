using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>Each boss of the Whistling Reeds in the thick of a fight, twice over, on its own island.</summary>
public sealed class ReedBossesShot : IShot
{
    private static readonly int[] Bosses = [5026, 5027, 5028, 5029, 5030];

    public void Take(GameDriver game) => BossFights.Take(game, 6, "reed", Bosses);
}
