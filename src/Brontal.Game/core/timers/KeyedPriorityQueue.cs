using System.Diagnostics.CodeAnalysis;

namespace Zor.Collections;

/// <summary>
/// A binary min-heap whose entries can also be found and removed by key. Equal priorities never move past each
/// other, and removed nodes are reused, so a steady number of entries allocates nothing.
/// </summary>
public sealed class KeyedPriorityQueue<K, V, P>
    where K : notnull
{
    private const int Head = 1;

    /// <summary>Replaces the default order; negative when the first priority comes first.</summary>
    public Comparison<P>? priorityComparer;

    // Slot 0 is unused, so that the children of i are 2i and 2i + 1. Nodes beyond Count are spares.
    private readonly List<Node> mHeap = [new()];
    private readonly Dictionary<K, Node> mDict = [];

    /// <summary>Raised with the old and the new head when adding or removing by key changes it.</summary>
    public event Action<KeyedPriorityQueue<K, V, P>, V?, V?>? onHeadChanged;

    public int Count { get; private set; }

    private V? HeadValue => Count > 0 ? mHeap[Head].value : default;

    public bool Contains(K key) => mDict.ContainsKey(key);

    /// <exception cref="ArgumentException">The key is already queued.</exception>
    public void Enqueue(K key, V value, P priority)
    {
        if (Contains(key))
            throw new ArgumentException("An element with the same key already exists in the KeyedPriorityQueue");
        var oldHead = HeadValue;
        if (++Count == mHeap.Count)
            mHeap.Add(new Node());
        var node = mHeap[Count];
        (node.key, node.value, node.priority, node.index) = (key, value, priority, Count);
        mDict.Add(key, node);
        SiftUp(Count);
        if (node.index == Head)
            onHeadChanged?.Invoke(this, oldHead, value);
    }

    public V Peek() => Peek(out _, out _);

    /// <exception cref="InvalidOperationException">The queue is empty.</exception>
    public V Peek(out K key, out P priority)
    {
        if (Count == 0)
            throw new InvalidOperationException("Empty Queue");
        (key, priority) = (mHeap[Head].key, mHeap[Head].priority);
        return mHeap[Head].value;
    }

    public V Dequeue() => Dequeue(out _, out _);

    /// <exception cref="InvalidOperationException">The queue is empty.</exception>
    public V Dequeue(out K key, out P priority)
    {
        var value = Peek(out key, out priority);
        RemoveAt(Head);
        return value;
    }

    public bool RemoveFromQueue(K key)
    {
        if (!mDict.TryGetValue(key, out var node))
            return false;
        var (index, value) = (node.index, node.value);
        RemoveAt(index);
        if (index == Head)
            onHeadChanged?.Invoke(this, value, HeadValue);
        return true;
    }

    public bool TryGetItem(K key, [MaybeNullWhen(false)] out V value) => TryGetItem(key, out value, out _);

    public bool TryGetItem(K key, [MaybeNullWhen(false)] out V value, [MaybeNullWhen(false)] out P priority)
    {
        (value, priority) = (default, default);
        if (!mDict.TryGetValue(key, out var node))
            return false;
        (value, priority) = (node.value, node.priority);
        return true;
    }

    public void Clear()
    {
        mHeap.RemoveRange(Head, mHeap.Count - Head);
        mDict.Clear();
        Count = 0;
    }

    private void RemoveAt(int index)
    {
        var node = mHeap[index];
        mDict.Remove(node.key);
        Swap(index, Count--);
        // Removing the last entry leaves nothing out of place, and its spare must not climb back in.
        if (index <= Count)
        {
            SiftDown(index);
            SiftUp(index);
        }
        (node.key, node.value, node.priority) = (default!, default!, default!);
    }

    private void SiftUp(int index)
    {
        for (; index > Head && ComesBefore(index, index / 2); index /= 2)
            Swap(index, index / 2);
    }

    private void SiftDown(int index)
    {
        while (true)
        {
            int first = index;
            for (int child = 2 * index; child <= 2 * index + 1 && child <= Count; child++)
                if (ComesBefore(child, first))
                    first = child;
            if (first == index)
                return;
            Swap(index, first);
            index = first;
        }
    }

    private bool ComesBefore(int a, int b)
    {
        var (first, second) = (mHeap[a].priority, mHeap[b].priority);
        return (priorityComparer?.Invoke(first, second) ?? Comparer<P>.Default.Compare(first, second)) < 0;
    }

    private void Swap(int a, int b)
    {
        (mHeap[a], mHeap[b]) = (mHeap[b], mHeap[a]);
        (mHeap[a].index, mHeap[b].index) = (a, b);
    }

    private sealed class Node
    {
        public K key = default!;
        public V value = default!;
        public P priority = default!;
        public int index;
    }
}
