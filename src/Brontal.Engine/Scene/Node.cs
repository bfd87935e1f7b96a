namespace Brontal.Engine;

/// <summary>A thing in the scene: a name, a place in the tree, a placement in space and its components.</summary>
public partial class Node : SceneObject
{
    private bool active = true;
    private bool dying;
    private bool recycling;

    /// <summary>Set on the roots of a template while it is being built, so that no callback sees it half made.</summary>
    private bool dormant;

    /// <summary>Makes an empty, active node at its parent's origin, or at the top of the scene.</summary>
    public Node(string name = "", Node? parent = null)
    {
        Name = name;
        dormant = World.Current.IsBuilding;
        Link(parent == null ? null : parent);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            NotifyMoved();
        }
    }

    /// <summary>The node's own switch. It runs only while its ancestors are on too.</summary>
    public bool Active
    {
        get => active;
        set => SetActive(value);
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that its node was off between two of its steps.</summary>
    internal int Deactivations { get; private set; }

    private bool ShouldBeActive => active && !dying && (Parent?.ActiveInHierarchy ?? !dormant);

    /// <summary>The recycler of the template that made this copy, on the copy's root.</summary>
    internal Recycler? MadeBy { get; set; }

    /// <summary>Where the recycler keeps this copy's parts between two lives.</summary>
    internal RetiredCopy? Parts { get; set; }

    internal Component[] ComponentArray => components;

    /// <summary>
    /// Destroys the node at the end of the frame, like <see cref="SceneObject.Destroy"/>, and lets the template that made
    /// it build a later copy out of its parts. Only for a copy that nothing else holds any more, such as one that a pool
    /// has no room for: a reference to it would see it come back.
    /// </summary>
    public void Recycle()
    {
        recycling = MadeBy is not null;
        Destroy();
    }

    public void SetActive(bool value)
    {
        if (active == value || IsDestroyed)
            return;
        active = value;
        RefreshActivity();
    }

    /// <summary>Copies this subtree; see <see cref="Template.Instantiate"/>.</summary>
    public Node Instantiate(Node? parent = null) => ((Template)this).Instantiate(parent);

    /// <summary>Destroys the node, its components and everything below it.</summary>
    public sealed override void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        RefreshActivity();
        Retire();
        Unlink();
        if (recycling)
            MadeBy?.Retire(this);
        MarkDestroyed();
    }

    /// <summary>Makes a destroyed node new again, as the blueprint has it, for a recycled copy of a template.</summary>
    internal void Revive(NodeShape shape, Node? parent, Component[] own, int instanceId)
    {
        Reborn(instanceId);
        (Name, Tag, active, dying, recycling, Deactivations) = (shape.Name, shape.Tag, shape.Active, false, false, 0);
        Layer = shape.Layer;
        (components, moveListeners) = (own, CountMoveListeners(own));
        RestorePlacement(shape);
        dormant = World.Current.IsBuilding;
        Link(parent);
        ActiveInHierarchy = ShouldBeActive;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Lets a finished template into the scene.</summary>
    internal void Wake()
    {
        dormant = World.Current.IsBuilding;
        RefreshActivity();
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        // The whole subtree is switched before any callback runs, so that each finds the others active.
        MarkActivity();
        RefreshComponents();
    }

    private void MarkActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
            Deactivations++;
        foreach (var child in children)
            child.MarkActivity();
    }

    private void RefreshComponents()
    {
        foreach (var component in components)
            component.RefreshRunning();
        using var below = Snapshot<Node>.Of(children);
        foreach (var child in below.Items)
            if (child.active)
                child.RefreshComponents();
    }

    private void Retire()
    {
        dying = true;
        foreach (var component in components)
            component.Retire();
        using var below = Snapshot<Node>.Of(children);
        foreach (var child in below.Items)
            if (ReferenceEquals(child.Parent, this))
                child.Retire();
    }

    private void MarkDestroyed()
    {
        // Settles the world placement, which stays readable.
        _ = LocalToWorld;
        foreach (var child in children)
            child.MarkDestroyed();
        foreach (var component in components)
            component.MarkDestroyed();
        children.Clear();
        (components, moveListeners) = ([], 0);
        Parent = null;
        ActiveInHierarchy = false;
        IsDestroyed = true;
    }
}
