namespace Brontal;

/// <summary>
/// Listeners called in the order in which they came, as a multicast delegate calls them, but joining and leaving make
/// nothing new: a fighter's moves and weapons start and stop listening several times a second.
/// </summary>
public sealed class Listeners<T>
{
    private readonly List<Action<T>> listeners = [];

    public bool IsEmpty => listeners.Count == 0;

    public void Add(Action<T> listener) => listeners.Add(listener);

    /// <summary>Takes away the latest that equals it, if any, as taking a delegate from a multicast one does.</summary>
    public void Remove(Action<T> listener)
    {
        for (int i = listeners.Count - 1; i >= 0; i--)
            if (listeners[i].Equals(listener))
            {
                listeners.RemoveAt(i);
                return;
            }
    }

    /// <summary>Calls those that listen now; one that joins or leaves meanwhile counts from the next call on.</summary>
    public void Raise(T value)
    {
        if (listeners.Count == 0)
            return;
        if (listeners.Count == 1)
        {
            listeners[0](value);
            return;
        }
        foreach (var listener in listeners.ToArray())
            listener(value);
    }
}
