namespace Brontal.Engine;

/// <summary>The one source of chance for game rules. Effects that only show keep their own, so a seed replays a run.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static Random Source => World.Current.Random;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static void Seed(int seed) => World.Current.Random = new Random(seed);

    /// <summary>From <paramref name="from"/> towards <paramref name="to"/>, which is never drawn unless they are equal.</summary>
    public static int Range(int from, int to) =>
        from <= to ? Source.Next(from, to) : (int)(from - Source.NextInt64((long)from - to));

    /// <summary>Between the bounds, both included, in either order.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;
}
