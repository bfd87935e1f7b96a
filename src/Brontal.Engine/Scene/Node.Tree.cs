using System.Runtime.InteropServices;

namespace Brontal.Engine;

public partial class Node
{
    private readonly List<Node> children = [];

    public Node? Parent { get; private set; }

    /// <summary>A view of the children: do not add, remove or reorder them while walking it.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children. Later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            if (siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<Node> Siblings => Parent?.children ?? World.Current.RootList;

    public Node GetChild(int index) => children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node under <paramref name="parent"/>, as its last child, or to the top of the scene.</summary>
    /// <param name="keepWorld">Stay put in the world; otherwise keep the local placement.</param>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == null)
            parent = null;
        if (IsDestroyed || ReferenceEquals(parent, Parent))
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        var size = keepWorld && this is RectNode rect ? rect.Size : (Vector2?)null;
        Unlink();
        Link(parent);
        dormant &= World.Current.IsBuilding;
        Invalidate();
        if (keepWorld)
        {
            if (size is { } kept)
                ((RectNode)this).Size = kept;
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }
        RefreshActivity();
    }

    /// <summary>Adopts nodes, keeping their local placement, and answers itself: the way that templates nest.</summary>
    public Node AddChildren(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetParent(this, keepWorld: false);
        return this;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
            if (ReferenceEquals(node, ancestor))
                return true;
        return false;
    }

    /// <summary>The node at a path of names such as "Body/Head", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path) => FindAmong(children, path);

    /// <summary>The first node of that name at any depth, active or not.</summary>
    public Node? FindDescendant(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>The node at a path that begins at any depth of the scene; those nearest the top come first.</summary>
    public static Node? FindInScene(string path)
    {
        var level = World.Current.RootList;
        for (; level.Count > 0; level = [.. level.SelectMany(node => node.children)])
            if (FindAmong(level, path) is { } found)
                return found;
        return null;
    }

    private static Node? FindAmong(List<Node> nodes, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var node in nodes)
            if (name.SequenceEqual(node.Name) && (slash < 0 ? node : node.Find(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    private void Link(Node? parent)
    {
        Parent = parent;
        if (parent is null)
            World.Current.AddRoot(this);
        else
            parent.children.Add(this);
    }

    private void Unlink()
    {
        if (Parent is null)
        {
            World.Current.RemoveRoot(this);
            return;
        }
        int index = FromBothEnds(CollectionsMarshal.AsSpan(Parent.children));
        if (index >= 0)
            Parent.children.RemoveAt(index);
    }

    /// <summary>
    /// The node that leaves is nearly always one of the latest to have come, or, among many shots or effects, one of the
    /// earliest: so it is looked for from both ends at once.
    /// </summary>
    internal int FromBothEnds(ReadOnlySpan<Node> siblings)
    {
        for (int back = siblings.Length - 1, front = 0; front <= back; back--, front++)
        {
            if (ReferenceEquals(siblings[back], this))
                return back;
            if (ReferenceEquals(siblings[front], this))
                return front;
        }
        return -1;
    }
}
