namespace Brontal;

/// <summary>A bar that reads "current/maximum" in its child "Slider/Text", and can count up to a new amount.</summary>
public sealed class ProgressTextCtrl : ProgressCtrl
{
    private const float LongestStep = 0.15f;
    private const float SwellTime = 0.15f;
    private const float SwellScale = 1.4f;

    /// <summary>Told the current amount and the maximum whenever <see cref="current"/> is written.</summary>
    public Action<int, int>? OnValueChanged;

    private int amount;

    public ZorText? text
    {
        get => field ??= Node.Find("Slider/Text")?.Get<ZorText>();
        set;
    }

    public int current
    {
        get => amount;
        set
        {
            amount = value;
            ShowAmount();
            OnValueChanged?.Invoke(amount, max);
        }
    }

    /// <summary>Changes the label and leaves the fill. A negative amount is ignored.</summary>
    public int currentcount
    {
        set
        {
            if (value < 0)
                return;
            amount = value;
            WriteLabel();
        }
    }

    /// <summary>A maximum below 1 is ignored.</summary>
    public int max
    {
        get;
        set
        {
            if (value < 1)
                return;
            field = value;
            ShowAmount();
        }
    } = 10;

    public void SetText(string value) => text?.text = value;

    public void PlayTextScale(float scale, float time) => text?.Node.TweenScale(scale, time).SetUnscaled();

    /// <summary>Counts to an amount with the label swollen, in at most <paramref name="alltime"/> seconds.</summary>
    public Sequence PlayCount(int after, float alltime)
    {
        int steps = Math.Abs(after - current);
        float step = Maths.Clamp(alltime / Math.Max(steps, 1), 0f, LongestStep);
        PlayTextScale(SwellScale, SwellTime);
        Tween
            .To(() => (float)current, value => current = Maths.RoundToInt(value), after, step * steps)
            .SetTarget(this)
            .SetUnscaled();
        return new Sequence()
            .AppendInterval(step * Math.Max(steps - 1, 0))
            .AppendCallback(() => PlayTextScale(1f, SwellTime))
            .AppendInterval(step)
            .SetUnscaled();
    }

    public void PlayPercent(float after, float time) =>
        Tween.To(() => Value, value => Value = value, after, time).SetTarget(this).SetUnscaled();

    private void ShowAmount()
    {
        Value = amount / (float)max;
        WriteLabel();
    }

    private void WriteLabel() => SetText($"{amount}/{max}");
}
