namespace Brontal.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InBack,
    OutBack,
    InOutBack,
    OutQuint,
    OutElastic,
    OutBounce,

    /// <summary>Nothing until the end, then everything.</summary>
    Step,
}

/// <summary>The shape of each <see cref="Ease"/>.</summary>
public static class Eases
{
    /// <summary>Overshoots by a tenth.</summary>
    private const float BackPull = 1.70158f;

    /// <summary>How far the change has come at <paramref name="t"/>, from 0 to 1.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0f ? 0f
        : t >= 1f ? 1f
        : ease switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InBack => t * t * ((BackPull + 1f) * t - BackPull),
            Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutQuart or Ease.OutBack => 1f
                - (ease - 1).At(1f - t),
            Ease.InOutSine or Ease.InOutQuad or Ease.InOutCubic or Ease.InOutQuart or Ease.InOutBack => t < 0.5f
                ? (ease - 2).At(t * 2f) / 2f
                : 1f - (ease - 2).At(2f - t * 2f) / 2f,
            Ease.OutQuint => 1f - MathF.Pow(1f - t, 5f),
            Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => Bounce(t),
            Ease.Step => 0f,
            _ => t,
        };

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        var (apex, halfWidth) =
            time < 1f ? (0f, 1f)
            : time < 2f ? (1.5f, 0.5f)
            : time < 2.5f ? (2.25f, 0.25f)
            : (2.625f, 0.125f);
        return 1f - halfWidth * halfWidth + (time - apex) * (time - apex);
    }
}
