using System.Diagnostics.CodeAnalysis;

namespace Brontal.Engine;

/// <summary>A way to make a subtree any number of times: a function that builds one, or a live subtree to copy.</summary>
/// <param name="recycles">Whether copies handed back with <see cref="Node.Recycle"/> lend their parts to later ones.</param>
public sealed class Template(string name, Func<Node> build, bool recycles = false)
{
    private Recycler? recycler;
    private bool studied = !recycles;
    private bool built;

    /// <summary>What each instance's root is called.</summary>
    public string Name => name;

    /// <summary>A live subtree serves as a template: each instance copies it as it is at that moment.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static implicit operator Template?(Node? source) =>
        source is null ? null : new(source.Name, () => LiveCopy.Of(source));

    /// <summary>
    /// Makes an instance under <paramref name="parent"/>, keeping the template's local placement. Its components
    /// are created and enabled before this returns, after all of them have their fields.
    /// </summary>
    public Node Instantiate(Node? parent = null) => Place(Make(), parent);

    /// <summary>Makes an instance that is already in its place in the world when its callbacks first run.</summary>
    public Node Instantiate(Node? parent, Vector3 position, Quaternion rotation)
    {
        var root = Make();
        root.LocalPosition = parent == null ? position : parent.InverseTransformPoint(position);
        root.LocalRotation = parent == null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(root, parent);
    }

    private static Node Place(Node root, Node? parent)
    {
        root.SetParent(parent, keepWorld: false);
        root.Wake();
        return root;
    }

    /// <summary>A dormant instance, made of a recycled copy's parts if one is ready.</summary>
    private Node Make()
    {
        // A copy nested in a rehearsal is thrown away with it: it may neither take a kept copy's ids nor be studied.
        bool rehearsing = World.Current.IsStudying;
        if (!rehearsing && recycler?.Revive() is { } revived)
            return revived;
        int before = World.Current.LastInstanceId;
        var root = Build();
        if (!studied && !rehearsing)
            (recycler, studied) = (Recycler.Study(root, before), true);
        recycler?.Own(root);
        return root;
    }

    /// <summary>
    /// Builds a copy ahead of need and throws it away at once, so that the first real copy finds its code run, its
    /// shapes made and its caches filled. It takes no instance id and draws nothing from <see cref="Rng"/>, so the
    /// scene goes on exactly as if it had not happened. Does nothing once the template has built a copy.
    /// </summary>
    public void Rehearse()
    {
        if (built)
            return;
        var world = World.Current;
        var (wasStudying, dice) = (world.IsStudying, world.Random);
        (world.IsStudying, world.Random) = (true, new Random(0));
        try
        {
            var root = Build();
            // Makes the code that copies each kind of component, which the first real copy would otherwise wait for.
            if (!studied)
                _ = Blueprint.Of(root, 0, 0);
            root.DestroyNow();
        }
        finally
        {
            (world.IsStudying, world.Random) = (wasStudying, dice);
        }
    }

    /// <summary>Makes an instance outside the scene, on which no callback runs: for inspecting. Destroy it afterwards.</summary>
    public Node Build()
    {
        var world = World.Current;
        bool wasBuilding = world.IsBuilding;
        world.IsBuilding = true;
        try
        {
            var root = build();
            root.Name = name;
            built = true;
            return root;
        }
        finally
        {
            world.IsBuilding = wasBuilding;
        }
    }
}
