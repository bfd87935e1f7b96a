using System.Diagnostics.CodeAnalysis;

namespace Brontal.Engine;

/// <summary>A way to make a subtree any number of times: a function that builds one, or a live subtree to copy.</summary>
public sealed class Template(string name, Func<Node> build)
{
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
    public Node Instantiate(Node? parent = null)
    {
        var root = Build();
        root.SetParent(parent, keepWorld: false);
        root.Wake();
        return root;
    }

    /// <summary>Makes an instance that is already in its place in the world when its callbacks first run.</summary>
    public Node Instantiate(Node? parent, Vector3 position, Quaternion rotation) =>
        new Template(
            name,
            () =>
            {
                var root = Build();
                root.LocalPosition = parent == null ? position : parent.InverseTransformPoint(position);
                root.LocalRotation = parent == null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
                return root;
            }
        ).Instantiate(parent);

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
            return root;
        }
        finally
        {
            world.IsBuilding = wasBuilding;
        }
    }
}
