namespace Zor.Util;

/// <summary>The arithmetic of the game's rules: angles in degrees, single precision, and nothing that throws.</summary>
public static class MathZor
{
    public const float InfinityValue = 99999f;
    public const float NaNValue = 0f;

    public static float Sin(float angle) => MathF.Sin(angle * MathF.PI / 180f);

    public static float Cos(float angle) => MathF.Cos(angle * MathF.PI / 180f);

    /// <summary>The smallest value stays itself.</summary>
    public static int Abs(int value) => value < 0 ? unchecked(-value) : value;

    public static long Abs(long value) => value < 0 ? unchecked(-value) : value;

    public static float Abs(float value) => MathF.Abs(value);

    /// <summary>With reversed bounds, the lower one is tried first.</summary>
    public static float Clamp(float value, float min, float max) => Maths.Clamp(value, min, max);

    public static int Clamp(int value, int min, int max) => Maths.Clamp(value, min, max);

    public static long Clamp(long value, long min, long max) => value < min ? min : Math.Min(value, max);

    public static Vector3 Clamp(Vector3 value, float min, float max) =>
        new(Clamp(value.X, min, max), Clamp(value.Y, min, max), Clamp(value.Z, min, max));

    public static float Clamp01(float value) => Maths.Clamp01(value);

    public static int CeilToInt(float value) => Maths.CeilToInt(value);

    public static int FloorToInt(float value) => Maths.FloorToInt(value);

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => Maths.RoundToInt(value);

    /// <summary>Rounds away from zero.</summary>
    public static int CeilBig(float value) => GetSymbol(value) * CeilToInt(Abs(value));

    /// <summary>1 above zero; otherwise, zero included, -1.</summary>
    public static int GetSymbol(float value) => value > 0f ? 1 : -1;

    public static int GetSymbol(int value) => value > 0 ? 1 : -1;

    public static int GetSymbol(long value) => value > 0 ? 1 : -1;

    /// <summary>Zero is written with a plus.</summary>
    public static string GetSymbolString(long value) => value < 0 ? "-" : "+";

    public static float Min(float a, float b) => a > b ? b : a;

    public static float Max(float a, float b) => a < b ? b : a;

    public static float Pow(float f, float p) => MathF.Pow(f, p);

    /// <summary>Turns the shorter way round. The result is not wrapped.</summary>
    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        float turn = Maths.DeltaAngle(current, target);
        return Abs(turn) < maxDelta ? target : Maths.MoveTowards(current, current + turn, maxDelta);
    }

    public static bool RandomBool() => Rng.Range(0, 2) == 0;

    public static int RandomSymbol() => RandomBool() ? 1 : -1;

    public static Color RandomColor() => new(Rng.Range(0f, 1f), Rng.Range(0f, 1f), Rng.Range(0f, 1f), 1f);

    /// <summary>Replaces a value that is infinite, of either sign, or not a number.</summary>
    public static float check(float value, float infinityvalue, float nanvalue) =>
        float.IsInfinity(value) ? infinityvalue
        : float.IsNaN(value) ? nanvalue
        : value;

    public static Vector3 check(Vector3 value, float infinityvalue, float nanvalue) =>
        new(
            check(value.X, infinityvalue, nanvalue),
            check(value.Y, infinityvalue, nanvalue),
            check(value.Z, infinityvalue, nanvalue)
        );

    public static Vector3 CheckValid(Vector3 value) => check(value, InfinityValue, NaNValue);
}
