namespace Zor.Util;

/// <summary>Balancing formulas that more than one part of the game applies.</summary>
public static partial class Formula
{
    private const float DefenceSoftening = 100f;

    /// <summary>The share of a hit that this much defence takes away; it nears 1 but never reaches it.</summary>
    public static float GetDefence(long defence) =>
        defence / (defence + GameConfig.MapGood.GetStandardDefence() + DefenceSoftening);
}
