namespace Zor.Util;

/// <summary>Clocks for effects that recur during a battle: each gathers frame time, and acts once for each period.</summary>
public static class TimeClock
{
    private static readonly Dictionary<long, TimeClockOne> mList = [];
    private static long mClockIndex;

    /// <summary>Starts a clock with a period of <paramref name="delta"/> game seconds, and answers its id, from 1 up.</summary>
    public static long Register(string name, float delta, Action action)
    {
        mList.Add(++mClockIndex, new TimeClockOne(name, delta, action));
        return mClockIndex;
    }

    public static void Unregister(long index)
    {
        if (mList.Remove(index, out var clock))
            clock.Stop();
    }

    public static void Clear()
    {
        foreach (var clock in mList.Values)
            clock.Stop();
        mList.Clear();
        mClockIndex = 0;
    }

    private sealed class TimeClockOne
    {
        private readonly string label;
        private readonly float delaytime;
        private readonly Action action;
        private float time;

        public TimeClockOne(string name, float delaytime, Action action)
        {
            (label, this.delaytime, this.action) = ("TimeClockOne." + name, delaytime, action);
            Updater.AddUpdate(label, OnUpdate);
        }

        public void Stop() => Updater.RemoveUpdate(label, OnUpdate);

        private void OnUpdate(float delta)
        {
            time += delta;
            if (time < delaytime)
                return;
            time -= delaytime;
            action();
        }
    }
}
