namespace Brontal;

/// <summary>The shelves of a pool: idle nodes by name, oldest first.</summary>
internal sealed class IdleNodes
{
    public Dictionary<string, Queue<Node>> Queues { get; } = [];

    /// <summary>The oldest that still exists, or null.</summary>
    public Node? Take(string name)
    {
        if (Queues.TryGetValue(name, out var queue))
            while (queue.TryDequeue(out var node))
                if (node != null)
                    return node;
        return null;
    }

    /// <summary>
    /// Shelves a node under its name, once. If the shelf is full, the node is destroyed, and the template that made it
    /// builds a later copy out of its parts: nobody holds a node that is handed back.
    /// </summary>
    public void Park(Node node, int most)
    {
        if (!Queues.TryGetValue(node.Name, out var queue))
            Queues[node.Name] = queue = new();
        if (queue.Contains(node))
            return;
        if (queue.Count >= most)
            node.Recycle();
        else
            queue.Enqueue(node);
    }

    public void DestroyAll()
    {
        foreach (var queue in Queues.Values)
            Trim(queue, 0);
        Queues.Clear();
    }

    public static void Trim(Queue<Node> queue, int keep)
    {
        while (queue.Count > keep)
            queue.Dequeue().Destroy();
    }
}
