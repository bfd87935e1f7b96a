namespace Brontal;

/// <summary>What the pools of scene objects agree on.</summary>
public static class Pooled
{
    /// <summary>Where a pooled thing waits, out of sight, until its user places it.</summary>
    public static readonly Vector3 OffStage = new(10000f, 0f, 0f);
}
