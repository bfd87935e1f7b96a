namespace Brontal.Engine;

/// <summary>Tweens, waits and callbacks laid out on one timeline. The backward half of a yoyo calls nothing back.</summary>
public sealed class Sequence : Tween
{
    /// <summary>In order of their start; those that start together, in the order of adding.</summary>
    private readonly List<Item> items = [];
    private float lastAppendStart;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendStart = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Adds a tween that starts together with the last thing appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendStart = Duration;
        Duration += MathF.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action? callback)
    {
        lastAppendStart = Duration;
        return InsertCallback(Duration, callback);
    }

    /// <summary>Adds a tween at a time. Its loops and delay count as they are set at this moment.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        tween.Parent = this;
        return Add(new(at, tween, null), at + tween.FullLength);
    }

    public Sequence InsertCallback(float at, Action? callback) => Add(new(at, null, callback), at);

    private protected override double Forward(double position, bool withCallbacks)
    {
        double time = TimeAt(position);
        for (int i = 0; i < items.Count && items[i].Start <= time + Slack; i++)
        {
            var item = items[i];
            if (item.Done)
                continue;
            if (item.Tween is { } tween)
            {
                tween.Seek(position >= Duration ? tween.FullLength : time - item.Start, withCallbacks);
                items[i] = item with { Done = !tween.IsActive };
            }
            else
            {
                items[i] = item with { Done = true };
                if (withCallbacks)
                    Log.Guard(item.Callback);
            }
            if (IsHalted)
                return item.Tween is null ? item.Start : position;
        }
        return position;
    }

    private protected override void Show(double position)
    {
        double time = TimeAt(position);
        // Latest first, so that of two steps on one value the earlier has the last word once time is before the later.
        for (int i = items.Count - 1; i >= 0; i--)
            if (items[i].Tween is { } tween && time < items[i].Start + tween.FullLength)
                tween.ShowAt(time - items[i].Start);
    }

    private protected override void Reset()
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            items[i].Tween?.Rewind();
            items[i] = items[i] with { Done = false };
        }
    }

    private double TimeAt(double position) =>
        Ease == Ease.Linear && EaseCurve is null ? position : Eased(position) * Duration;

    private Sequence Add(Item item, float end)
    {
        int index = items.Count;
        while (index > 0 && items[index - 1].Start > item.Start)
            index--;
        items.Insert(index, item);
        Duration = MathF.Max(Duration, end);
        return this;
    }

    private readonly record struct Item(float Start, Tween? Tween, Action? Callback, bool Done = false);
}
