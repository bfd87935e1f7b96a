namespace Brontal.Engine;

/// <summary>
/// Keeps the parts of destroyed copies of one template, and makes its next copies out of them rather than anew, so
/// that an effect shown over and over allocates nothing once warmed. A revived copy is the same as a fresh one: the
/// same fields, the same ids taken in the same order, the same callbacks to come.
/// </summary>
/// <remarks>
/// Only a copy that its owner hands back with <see cref="Node.Recycle"/> is taken apart, since anything that still held
/// a destroyed copy would see it come back to life. It waits a whole frame, so that nothing in the engine still has it
/// on a list.
/// </remarks>
internal sealed class Recycler
{
    /// <summary>A whole frame lies between the end of a copy and its revival, in which every list lets go of it.</summary>
    private const int FramesApart = 2;

    /// <summary>Parts kept beyond this many copies are left to the collector.</summary>
    private const int MostKept = 256;

    private readonly Blueprint print;
    private Queue<RetiredCopy> kept = new();
    private World? world;

    private Recycler(Blueprint print) => this.print = print;

    /// <summary>A recycler for the template of this fresh copy, or null if its parts cannot be made new again.</summary>
    /// <param name="before">The last instance id taken before the copy was built.</param>
    public static Recycler? Study(Node fresh, int before) =>
        Blueprint.Of(fresh, before, World.Current.LastInstanceId) is { } print ? new(print) : null;

    /// <summary>Marks a copy as this template's, so that its parts can come back here.</summary>
    public void Own(Node root) => root.MadeBy = this;

    /// <summary>Takes apart a copy that is being destroyed, if it still has the template's shape.</summary>
    public void Retire(Node root)
    {
        if (!ReferenceEquals(world, World.Current))
            (world, kept) = (World.Current, new());
        if (kept.Count >= MostKept)
            return;
        var copy = root.Parts ??= new RetiredCopy(print.Nodes.Length);
        if (copy.Take(root, print))
        {
            copy.Frame = Clock.Frame;
            kept.Enqueue(copy);
        }
    }

    /// <summary>A copy made of retired parts, dormant like a fresh one; null if none is ready.</summary>
    public Node? Revive()
    {
        if (
            !ReferenceEquals(world, World.Current)
            || !kept.TryPeek(out var copy)
            || Clock.Frame - copy.Frame < FramesApart
            || copy.IsListed
        )
            return null;
        kept.Dequeue();
        var root = copy.Assemble(print, World.Current.TakeInstanceIds(print.IdsTaken));
        Own(root);
        return root;
    }
}

/// <summary>The nodes and components of one copy, in the blueprint's order, kept from one life of the copy to the next.</summary>
internal sealed class RetiredCopy(int nodes)
{
    private readonly Node[] nodes = new Node[nodes];
    private readonly Component[][] components = new Component[nodes][];

    public int Frame;

    /// <summary>Whether the engine still has one of its components on a callback list.</summary>
    public bool IsListed
    {
        get
        {
            foreach (var own in components)
            foreach (var component in own)
                if (component.Listed != Callback.None)
                    return true;
            return false;
        }
    }

    /// <summary>Collects the parts of a dying copy; false if it no longer has the shape of the blueprint.</summary>
    public bool Take(Node root, Blueprint print)
    {
        int next = 0;
        return Collect(root, print, ref next) && next == nodes.Length;
    }

    public Node Assemble(Blueprint print, int idsBefore)
    {
        var world = World.Current;
        bool wasBuilding = world.IsBuilding;
        world.IsBuilding = true;
        for (int i = 0; i < nodes.Length; i++)
        {
            var shape = print.Nodes[i];
            var node = nodes[i];
            node.Revive(shape, shape.Parent < 0 ? null : nodes[shape.Parent], components[i], idsBefore + shape.IdRank);
            for (int c = 0; c < components[i].Length; c++)
            {
                var pristine = shape.Components[c];
                var component = components[i][c];
                component.Revive(node, pristine.Enabled, idsBefore + shape.ComponentRanks[c]);
                pristine.Copy(pristine.Component, component);
            }
        }
        world.IsBuilding = wasBuilding;
        return nodes[0];
    }

    private bool Collect(Node node, Blueprint print, ref int next)
    {
        if (next >= nodes.Length || node.GetType() != typeof(Node))
            return false;
        var shape = print.Nodes[next];
        var own = node.ComponentArray;
        if (node.ChildCount != shape.ChildCount || own.Length != shape.Components.Length)
            return false;
        for (int c = 0; c < own.Length; c++)
            if (own[c].GetType() != shape.Components[c].Component.GetType())
                return false;
        (nodes[next], components[next]) = (node, own);
        next++;
        foreach (var child in node.Children)
            if (!Collect(child, print, ref next))
                return false;
        return true;
    }
}
