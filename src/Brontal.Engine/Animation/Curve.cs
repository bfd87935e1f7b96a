namespace Brontal.Engine;

/// <summary>A point that a curve passes through, with its slope on either side.</summary>
public record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>A cubic Hermite curve through keys. It holds its end values outside them, and is 0 with none.</summary>
public sealed class Curve
{
    private readonly List<CurveKey> keys = [];

    public Curve(params IEnumerable<CurveKey> keys)
    {
        foreach (var key in keys)
            AddKey(key);
    }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>A rounded line through the points, level at each peak and trough.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (p, i) =>
                {
                    bool turns = Slope(points, i - 1, i) * Slope(points, i, i + 1) <= 0f;
                    float slope = turns ? 0f : Slope(points, i - 1, i + 1);
                    return new CurveKey(p.Time, p.Value, slope, slope);
                }
            )
        );

    public Curve Copy() => new(keys);

    /// <returns>The key's index.</returns>
    public int AddKey(CurveKey key)
    {
        int index = keys.Count;
        while (index > 0 && keys[index - 1].Time > key.Time)
            index--;
        keys.Insert(index, key);
        return index;
    }

    /// <returns>The key's new index.</returns>
    public int MoveKey(int index, CurveKey key)
    {
        keys.RemoveAt(index);
        return AddKey(key);
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0f;
        if (!(time > keys[0].Time))
            return keys[0].Value;
        for (int i = 1; i < keys.Count; i++)
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    /// <summary>The stretch of curve between two neighbouring keys.</summary>
    public static float Between(CurveKey from, CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float t2 = t * t;
        float t3 = t2 * t;
        return (2f * t3 - 3f * t2 + 1f) * from.Value
            + (t3 - 2f * t2 + t) * span * from.OutTangent
            + (3f * t2 - 2f * t3) * to.Value
            + (t3 - t2) * span * to.InTangent;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0f
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
