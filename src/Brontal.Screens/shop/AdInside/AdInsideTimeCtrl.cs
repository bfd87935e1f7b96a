/*
 * Turns the seconds played into a shrinking circle and a number, both reckoned from maxtime, so
 * SetMax must come before SetCurrent.
 */
namespace Brontal.Screens;

/// <summary>The ad's count-down: the whole seconds left, in a circle that empties.</summary>
public sealed class AdInsideTimeCtrl : Component
{
    public Image Image_Circle = null!;
    public ZorText Text_Time = null!;

    private float maxtime;
    private int? shownSeconds;

    public void SetMax(float max) => maxtime = max;

    public void SetCurrent(float current)
    {
        Image_Circle.FillAmount = maxtime > 0f ? 1f - current / maxtime : 0f;
        // The cast drops the fraction: with 5 seconds in all, 0.5 played already shows 4.
        int secondsLeft = (int)(maxtime - current);
        if (secondsLeft == shownSeconds)
            return;
        shownSeconds = secondsLeft;
        Text_Time.Text = secondsLeft.ToString();
    }
}
