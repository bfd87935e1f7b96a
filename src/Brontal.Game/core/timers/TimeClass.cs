/*
 * Each delayed callback is held as a nested instance of the same class that carries only a start
 * time, a delay and the callback. The owner passes its clock's time both when starting a callback
 * and to each update, so the two must come from the same clock.
 */
namespace Brontal;

/// <summary>Delayed and per-frame callbacks on a clock of the owner's choosing; the owner ticks it.</summary>
public sealed class TimeClass
{
    private readonly List<TimeClass> m_TimeList = [];
    private readonly List<Action> m_TimePerFrameList = [];

    // Set on the objects that serve as entries of another's list.
    private float StartTime;
    private float DelayTime;
    private Action? callback;

    public void StartCallBack(float AliveTime, Action callback) => StartCallBack(AliveTime, 0f, callback);

    public void StartCallBack(float AliveTime, float DelayTime, Action callback) =>
        m_TimeList.Add(
            new TimeClass
            {
                StartTime = AliveTime,
                DelayTime = DelayTime,
                callback = callback,
            }
        );

    public void RemoveCallBack(Action callback)
    {
        if (FindPending(callback) is { } entry)
            m_TimeList.Remove(entry);
    }

    public bool IsCallBackOver(Action callback) => FindPending(callback) == null;

    public void StartPerFrame(Action callback)
    {
        // Removing an earlier registration first keeps a callback from running twice per update;
        // it also moves to the end of the order.
        StopPerFrame(callback);
        m_TimePerFrameList.Add(callback);
    }

    public void StopPerFrame(Action callback) => m_TimePerFrameList.Remove(callback);

    /// <summary>Calls the entries that are due, the newest first, and then the per-frame callbacks.</summary>
    public void UpdateTimeClass(float AliveTime)
    {
        using var pending = Snapshot<TimeClass>.Of(m_TimeList);
        for (int i = pending.Items.Length - 1; i >= 0; i--)
        {
            var entry = pending.Items[i];
            // An earlier callback in this pass may have removed this entry or reset the lists,
            // which the snapshot does not show.
            if (!entry.IsDelayOver(AliveTime) || !m_TimeList.Contains(entry))
                continue;
            entry.callback?.Invoke();
            // Removal is by reference, so a callback that starts itself again keeps its new entry,
            // which waits for the next update.
            m_TimeList.Remove(entry);
        }
        // Taken after the delayed callbacks, so a per-frame callback they start already runs in
        // this update.
        using var everyFrame = Snapshot<Action>.Of(m_TimePerFrameList);
        foreach (var action in everyFrame.Items)
            action();
    }

    /// <summary>
    /// Started at 10 with a delay of 2.5, an entry is not due at 12 but is at 12.5.
    /// </summary>
    public bool IsDelayOver(float CurrentTime) => DelayTime <= CurrentTime - StartTime;

    public void Reset()
    {
        m_TimeList.Clear();
        m_TimePerFrameList.Clear();
    }

    private TimeClass? FindPending(Action wanted)
    {
        foreach (var entry in m_TimeList)
            if (entry.callback == wanted)
                return entry;
        return null;
    }
}
