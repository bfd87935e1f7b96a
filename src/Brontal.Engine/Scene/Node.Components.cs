namespace Brontal.Engine;

public partial class Node
{
    // Replaced rather than changed, so that a callback may add or destroy components while they are walked.
    private Component[] components = [];

    /// <summary>How many components hear of moves, so that moving a node with none asks none of them.</summary>
    private int moveListeners;

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Attaches a new component. On an active node of the scene it is created and enabled before this returns.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are already set: <c>node.Add(new Spinner { Speed = 2 })</c>.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        if (IsDestroyed)
        {
            component.MarkDestroyed();
            return component;
        }
        components = [.. components, component];
        if (component is IMoveListener)
            moveListeners++;
        component.RefreshRunning();
        return component;
    }

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>The first component of that class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the template is bound to provide.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this node and then its children, depth first, leaving out those that are switched off.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps, for the per-frame path.</summary>
    public void GetAllInChildren<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                into.Add(found);
        foreach (var child in children)
            if (includeInactive || child.active)
                child.GetAllInChildren(into, includeInactive);
    }

    /// <summary>Searches this node and then its ancestors.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    internal void Detach(Component component)
    {
        components = Array.FindAll(components, other => !ReferenceEquals(other, component));
        moveListeners = CountMoveListeners(components);
    }

    private static int CountMoveListeners(Component[] among)
    {
        int count = 0;
        foreach (var component in among)
            if (component is IMoveListener)
                count++;
        return count;
    }
}
