namespace Zor.Util;

/// <summary>Callbacks in the order of their registration. Duplicates are allowed, and a run allocates nothing.</summary>
internal sealed class TickList<T>
    where T : Delegate
{
    private readonly List<T> callbacks = [];

    public void Add(T? callback)
    {
        if (callback != null)
            callbacks.Add(callback);
    }

    /// <summary>Takes out the newest entry that calls the same method on the same object.</summary>
    public void Remove(T? callback)
    {
        int index = callback == null ? -1 : callbacks.LastIndexOf(callback);
        if (index >= 0)
            callbacks.RemoveAt(index);
    }

    /// <summary>The list as it stands now, so that callbacks may add and remove entries during their run.</summary>
    public Snapshot<T> BeginRun() => Snapshot<T>.Of(callbacks);
}
