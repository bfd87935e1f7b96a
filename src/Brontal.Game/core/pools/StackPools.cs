namespace Zor;

/// <summary>A stack of free elements, of which the one given back last is lent first. It makes more as needed.</summary>
public class SceneObjectPool<T>(Func<T> actionCreate, Action<T>? actionOnGet, Action<T>? actionOnRelease)
    where T : class
{
    protected readonly Stack<T> m_Stack = [];

    /// <summary>How many elements the pool has made.</summary>
    public int countAll { get; private set; }
    public int countInactive => m_Stack.Count;
    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (!m_Stack.TryPop(out var element))
        {
            element = actionCreate();
            countAll++;
        }
        actionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        if (m_Stack.TryPeek(out var top) && ReferenceEquals(top, element))
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
        actionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }
}

/// <summary>A stack pool whose elements come from their own constructor.</summary>
public sealed class ObjectPool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease)
    : SceneObjectPool<T>(() => new T(), actionOnGet, actionOnRelease)
    where T : class, new();

/// <summary>Lends empty lists to code that runs every frame.</summary>
public static class ListPool<T>
{
    private static readonly ObjectPool<List<T>> Pool = new(null, list => list.Clear());

    public static List<T> Get() => Pool.Get();

    public static void Release(List<T> list) => Pool.Release(list);
}

/// <summary>Lends empty sets to code that runs every frame.</summary>
public static class HashSetPool<T>
{
    private static readonly ObjectPool<HashSet<T>> Pool = new(null, set => set.Clear());

    public static HashSet<T> Get() => Pool.Get();

    public static void Release(HashSet<T> set) => Pool.Release(set);
}

/// <summary>Lends empty dictionaries to code that runs every frame.</summary>
public static class DictionaryPool<K, V>
    where K : notnull
{
    private static readonly ObjectPool<Dictionary<K, V>> Pool = new(null, dictionary => dictionary.Clear());

    public static Dictionary<K, V> Get() => Pool.Get();

    public static void Release(Dictionary<K, V> dictionary) => Pool.Release(dictionary);
}
