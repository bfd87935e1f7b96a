namespace Brontal;

/// <summary>
/// A 48-bit linear congruential generator. Both players of a match seed one alike and draw the same rooms from it, so
/// its sequence must never change.
/// </summary>
public sealed class XRandom(long seed)
{
    private const int StateBits = 48;
    private const long multiplier = 0x5DEECE66D;
    private const long addend = 0xB;
    private const long mask = (1L << StateBits) - 1;
    private const double DOUBLE_UNIT = 1.0 / (1L << 53);
    private const float FloatUnit = 1f / (1 << 24);
    private const long UniquifierStep = 181783497276652981;
    private const string BadBound = "bound must be positive";

    private static long _seedUniquifier = 8682522807148012;

    private readonly Lock gate = new();
    private long seed = initialScramble(seed);
    private double? nextNextGaussian;

    public XRandom()
        : this(seedUniquifier() ^ nanoTime()) { }

    public static long initialScramble(long seed) => (seed ^ multiplier) & mask;

    public static long seedUniquifier() => _seedUniquifier = unchecked(_seedUniquifier * UniquifierStep);

    public static long nanoTime() => unchecked(Clock.LocalNow.Ticks * TimeSpan.NanosecondsPerTick);

    /// <summary>Shifts right, filling with zeros.</summary>
    public static long move_fill_0(long value, int bits) => bits >= 64 ? 0 : value >>> Math.Max(bits, 0);

    public void setSeed(long seed)
    {
        lock (gate)
            (this.seed, nextNextGaussian) = (initialScramble(seed), null);
    }

    /// <summary>Advances the state and answers its top bits.</summary>
    public int next(int bits)
    {
        seed = unchecked(seed * multiplier + addend) & mask;
        return unchecked((int)move_fill_0(seed, StateBits - bits));
    }

    public int nextInt() => next(32);

    /// <summary>Evenly from 0 to below the bound.</summary>
    public int nextInt(int bound)
    {
        if (bound <= 0)
            throw new ArgumentException(BadBound);
        int draw = next(31);
        if (BitOperations.IsPow2(bound))
            return (int)((bound * (long)draw) >> 31);
        // A draw from the last, incomplete run of values would favour the low results.
        while (unchecked(draw - draw % bound + (bound - 1)) < 0)
            draw = next(31);
        return draw % bound;
    }

    /// <summary>From min to below max. An empty range gives min and draws nothing.</summary>
    public int nextInt(int min, int max) =>
        max <= min ? min : unchecked(min + (int)((long)MathZor.Abs(next(32)) % (max - min)));

    public long nextLong() => unchecked(((long)next(32) << 32) + next(32));

    public bool nextBoolean() => next(1) != 0;

    public float nextFloat() => next(24) * FloatUnit;

    public double nextDouble() => (((long)next(26) << 27) + next(27)) * DOUBLE_UNIT;

    /// <summary>Normally distributed. The polar method gives two values at a time, so one is kept for the next call.</summary>
    public double nextGaussian()
    {
        lock (gate)
        {
            if (nextNextGaussian is { } kept)
            {
                nextNextGaussian = null;
                return kept;
            }
            while (true)
            {
                var (x, y) = (2 * nextDouble() - 1, 2 * nextDouble() - 1);
                double square = x * x + y * y;
                if (square is 0 or >= 1)
                    continue;
                double scale = Math.Sqrt(-2 * Math.Log(square) / square);
                nextNextGaussian = y * scale;
                return x * scale;
            }
        }
    }

    public void nextBytes(byte[] bytes)
    {
        int draw = 0;
        for (int i = 0; i < bytes.Length; i++)
        {
            draw = i % sizeof(int) == 0 ? next(32) : draw >> 8;
            bytes[i] = unchecked((byte)draw);
        }
    }
}
