/*
 * Each tick moves the slider at a speed fixed when the run starts, wrapping from 1 to 0 for each
 * lap, until it stops on the target. Starting again replaces the run under way, whose end action
 * is then not called.
 */
namespace Brontal;

/// <summary>Runs a slider through some whole laps and on to a target, at an even speed.</summary>
public sealed class UISliderTween : Component
{
    public float tweenTime = 1f;
    public Slider slider = null!;

    private Action? onTweenEnd;
    private Action? onLoopEnd;
    private float tweenSpeed;
    private float tweenTarget;
    private int lastLoopTime;
    private float delayTime;
    private float tickTime;

    public bool isTweening { get; private set; }

    public void Tween(
        int loopTime,
        float targetValue,
        Action? endAction = null,
        Action? loopEndAction = null,
        float delay = 0f
    )
    {
        (lastLoopTime, tweenTarget) = (loopTime, Maths.Clamp01(targetValue));
        (tickTime, delayTime) = (0f, delay);
        (onTweenEnd, onLoopEnd) = (endAction, loopEndAction);
        tweenSpeed = (tweenTarget + (1f - slider.Value) + loopTime) / tweenTime;
        isTweening = true;
    }

    protected override void OnTick()
    {
        if (!isTweening)
            return;
        if (tickTime < delayTime)
        {
            tickTime += Clock.Delta;
            return;
        }
        float value = slider.Value + tweenSpeed * Clock.Delta;
        // A long frame may cross several laps: 2.3 with two laps left becomes 0.3 and reports
        // both.
        while (lastLoopTime > 0 && value > 1f)
        {
            value--;
            lastLoopTime--;
            onLoopEnd?.Invoke();
        }
        if (lastLoopTime < 1 && value >= tweenTarget)
            Finish();
        else
            slider.Value = value;
    }

    protected override void OnDisabled()
    {
        // Disabled part way, the slider jumps to its target and the end action still runs, but
        // laps left are not reported.
        if (isTweening)
            Finish();
    }

    private void Finish()
    {
        // Cleared before the end action runs, so that this action can start a new run and keep it.
        isTweening = false;
        slider.Value = tweenTarget;
        onTweenEnd?.Invoke();
    }
}
