/*
 * Animates its node a little on each tick, with turning, scaling and glowing switched on
 * independently. OnStarted turns the settings into speeds once, so later changes to the speeds and
 * times have no effect, while the scale and alpha limits are read on each tick.
 */
namespace Brontal.Screens;

/// <summary>Keeps a decorative icon alive: it turns, breathes in and out, or glows, as its panel sets it.</summary>
public sealed class BattlePass_RoteAndScale : Component
{
    public bool isRote;
    public float roteSpeed = 180f;
    public bool isScale;
    public float minScale;
    public float maxScale;
    public float scaleTime = 1f;
    public bool isRandomScaleTime;
    public float randomScaleMinTime = 0.5f;
    public bool isAlphaImage;
    public float tweenAlphaTime = 1f;
    public float tweenAlphaTarget = 1f;
    public Image? tweenImage;

    private Vector3 roteVec;
    private Vector3 scaleSpeed;
    private bool isScaleUp;
    private float tweenAlphaSpeed;
    private bool isAlphaUp;
    private float alpha;

    protected override void OnStarted()
    {
        roteVec = new(0f, 0f, roteSpeed);
        if (isScale)
        {
            // A random starting size keeps icons with the same settings from breathing in step.
            float r = Rng.Value;
            float time = isRandomScaleTime ? Rng.Range(randomScaleMinTime, scaleTime) : scaleTime;
            // The time covers one direction: from 0.8 to 1.2 in 1 second is 0.4 a second, so a
            // full breath takes 2.
            scaleSpeed = Vector3.One * (maxScale - minScale) / time;
            Node.LocalScale = Vector3.One * (minScale + (maxScale - minScale) * r);
            isAlphaUp = r > 0.5f;
        }
        // Doubled, so the time covers up and down together: target 1 in 1 second gives 2 a second,
        // half a second each way.
        if (isAlphaImage)
            tweenAlphaSpeed = tweenAlphaTarget / tweenAlphaTime * 2f;
    }

    protected override void OnTick()
    {
        float dt = Clock.Delta;
        if (isRote)
            Node.LocalEuler += roteVec * dt;
        if (isScale)
            Breathe(dt);
        if (isAlphaImage && tweenImage is not null)
            Glow(dt);
    }

    private void Breathe(float dt)
    {
        var scale = Node.LocalScale + (isScaleUp ? scaleSpeed : -scaleSpeed) * dt;
        // X stands for all axes, since the scale is uniform. Landing exactly on the limit stops a
        // long frame from overshooting.
        if (isScaleUp && scale.X >= maxScale)
            (scale, isScaleUp) = (Vector3.One * maxScale, false);
        else if (!isScaleUp && scale.X <= minScale)
            (scale, isScaleUp) = (Vector3.One * minScale, true);
        Node.LocalScale = scale;
    }

    private void Glow(float dt)
    {
        // From the initial zero, a falling glow hits the lower limit on its first tick and turns
        // upward.
        alpha += (isAlphaUp ? tweenAlphaSpeed : -tweenAlphaSpeed) * dt;
        if (isAlphaUp && alpha >= tweenAlphaTarget)
            (alpha, isAlphaUp) = (tweenAlphaTarget, false);
        else if (!isAlphaUp && alpha <= 0f)
            (alpha, isAlphaUp) = (0f, true);
        tweenImage!.Color = Color.White.WithAlpha(alpha);
    }
}
