using Zor.Collections;

namespace Zor.Util;

/// <summary>
/// One-shot and repeating callbacks that fall due in game time. Each timer class keeps them on one component of its
/// own, which sleeps while it has none.
/// </summary>
public abstract partial class TimerBase<T> : Component
    where T : TimerBase<T>, new()
{
    private static T? s_instance;

    private readonly KeyedPriorityQueue<long, TimerData, double> mQueue = new();
    private long mIdGen;

    public event Action? onTimerChanged;

    /// <summary>True for timers that fire only while a battle is played, and die with it.</summary>
    protected virtual bool InGameUpdate => true;

    public static T GetInstance()
    {
        if (s_instance == null)
        {
            s_instance = new T();
            new Node(typeof(T).Name, s_instance.InGameUpdate ? GameNode.m_Battle : null).Add(s_instance);
        }
        return s_instance;
    }

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public static float GetRealTime() => Clock.RealTime;

    /// <summary>Removes a named timer without calling its cancel callback.</summary>
    public static bool Unregister(string key) => GetInstance().UnregisterInternal(IdOf(key));

    public static bool Unregister(ulong id) => GetInstance().UnregisterInternal(unchecked((long)id));

    /// <summary>Drops every timer of the class without calling anything.</summary>
    public static void Unregister()
    {
        if (s_instance != null)
        {
            s_instance.mQueue.Clear();
            s_instance.Node.Destroy();
        }
        s_instance = null;
    }

    public int GetTimers() => mQueue.Count;

    protected virtual void OnChanged() { }

    protected virtual void OnUpdate() { }

    protected sealed override void OnTick()
    {
        if (InGameUpdate && !GameLogic.InGame)
            return;
        OnUpdate();
        double now = Updater.AliveTime;
        while (mQueue.Count > 0)
        {
            var timer = mQueue.Peek(out long id, out double due);
            if (due > now)
                break;
            mQueue.Dequeue();
            // Counted from the due time to keep the rhythm, and queued first so that the callback can cancel it.
            if (timer.times != 1)
                mQueue.Enqueue(
                    id,
                    timer.times > 0 ? timer with { times = timer.times - 1 } : timer,
                    due + timer.interval
                );
            timer.Fire((float)(now - due));
            QueueChanged();
        }
    }

    /// <summary>Names hash to ids of 0 and below, where they cannot meet the generated ones.</summary>
    private static long IdOf(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        const uint FnvBasis = 2166136261;
        const uint FnvPrime = 16777619;
        uint hash = FnvBasis;
        foreach (char letter in key)
            hash = unchecked((hash ^ letter) * FnvPrime);
        return (long)unchecked((int)hash) - int.MaxValue;
    }

    private ulong RegisterInternal(long? namedId, float delay, TimerData timer)
    {
        if (timer.times <= 0 && !(timer.interval > 0f))
            throw new ArgumentOutOfRangeException(nameof(timer), "An endless timer needs an interval above 0.");
        long id = namedId ?? ++mIdGen;
        if (mQueue.TryGetItem(id, out var replaced))
        {
            mQueue.RemoveFromQueue(id);
            Log.Guard(replaced.onCanceled);
            // The cancel callback may itself have taken the name.
            mQueue.RemoveFromQueue(id);
        }
        mQueue.Enqueue(id, timer, Updater.AliveTime + delay);
        QueueChanged();
        return (ulong)Math.Max(id, 0);
    }

    private bool UnregisterInternal(long id)
    {
        if (!mQueue.RemoveFromQueue(id))
            return false;
        QueueChanged();
        return true;
    }

    private void QueueChanged()
    {
        Enabled = mQueue.Count > 0;
        OnChanged();
        onTimerChanged?.Invoke();
    }

    private readonly record struct TimerData(
        float interval,
        Action<float>? onTimer1,
        Action? onTimer2,
        Action? onCanceled,
        int times
    )
    {
        public void Fire(float lateness)
        {
            try
            {
                onTimer1?.Invoke(lateness);
                onTimer2?.Invoke();
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }
}

/// <summary>Timers that belong to the battle.</summary>
public sealed class Timer : TimerBase<Timer>;

/// <summary>Timers that run outside battles too.</summary>
public sealed class TimerUI : TimerBase<TimerUI>
{
    protected override bool InGameUpdate => false;
}
