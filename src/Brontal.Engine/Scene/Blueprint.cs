using System.Reflection;
using System.Reflection.Emit;

namespace Brontal.Engine;

/// <summary>
/// On a component class: its whole state lies in fields that can be copied as they are, values and shared assets,
/// with no nodes, components or collections of its own but <see cref="ScratchAttribute"/> ones. Copies of a template
/// made only of such components and plain nodes are recycled.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RecyclableAttribute : Attribute;

/// <summary>On a field of a recyclable component: storage whose contents mean nothing to a new life, which keeps its own.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ScratchAttribute : Attribute;

/// <summary>A copy of a template as it is before its first callback: what a revived copy is made to be again.</summary>
internal sealed class Blueprint
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Action<Component, Component>?> Copiers = [];

    private Blueprint(NodeShape[] nodes, int idsTaken) => (Nodes, IdsTaken) = (nodes, idsTaken);

    /// <summary>In the order of a walk from the root, parents before children.</summary>
    public NodeShape[] Nodes { get; }

    /// <summary>How many instance ids building a copy takes.</summary>
    public int IdsTaken { get; }

    /// <summary>Null if the copy holds anything that cannot be made new again.</summary>
    public static Blueprint? Of(Node fresh, int idsBefore, int idsAfter)
    {
        List<NodeShape> shapes = [];
        var world = World.Current;
        bool wasStudying = world.IsStudying;
        world.IsStudying = true;
        try
        {
            return Walk(fresh, -1, idsBefore, shapes) ? new([.. shapes], idsAfter - idsBefore) : null;
        }
        finally
        {
            world.IsStudying = wasStudying;
        }
    }

    private static bool Walk(Node node, int parent, int idsBefore, List<NodeShape> shapes)
    {
        if (node.GetType() != typeof(Node))
            return false;
        var own = node.ComponentArray;
        var pristine = new PristineComponent[own.Length];
        var ranks = new int[own.Length];
        for (int i = 0; i < own.Length; i++)
        {
            if (CopierOf(own[i].GetType()) is not { } copy)
                return false;
            var twin = (Component)Activator.CreateInstance(own[i].GetType())!;
            copy(own[i], twin);
            pristine[i] = new(twin, own[i].Enabled, copy);
            ranks[i] = own[i].InstanceId - idsBefore;
        }
        int index = shapes.Count;
        shapes.Add(new(node, parent, node.InstanceId - idsBefore, pristine, ranks));
        foreach (var child in node.Children)
            if (!Walk(child, index, idsBefore, shapes))
                return false;
        return true;
    }

    /// <summary>Copies every field that a recyclable class declares, below what the engine keeps for itself.</summary>
    private static Action<Component, Component>? CopierOf(Type type)
    {
        if (Copiers.TryGetValue(type, out var known))
            return known;
        List<FieldInfo> fields = [];
        bool recyclable = type.IsDefined(typeof(RecyclableAttribute), inherit: false);
        for (var level = type; recyclable && level != typeof(Component); level = level.BaseType!)
        {
            recyclable = level == type || level.IsAbstract || level.IsDefined(typeof(RecyclableAttribute), false);
            foreach (var field in level.GetFields(Declared))
                if (!field.IsDefined(typeof(ScratchAttribute)))
                {
                    recyclable &= !field.IsInitOnly && IsPlain(field.FieldType);
                    fields.Add(field);
                }
        }
        return Copiers[type] = recyclable ? Emit(type, fields) : null;
    }

    /// <summary>Field by field, in code made once for the class: a few loads and stores, with no boxing.</summary>
    private static Action<Component, Component> Emit(Type type, List<FieldInfo> fields)
    {
        var method = new DynamicMethod(
            $"Renew{type.Name}",
            null,
            [typeof(Component), typeof(Component)],
            typeof(Blueprint).Module,
            skipVisibility: true
        );
        var code = method.GetILGenerator();
        foreach (var field in fields)
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<Component, Component>>();
    }

    /// <summary>A value, or a reference that copies may share.</summary>
    private static bool IsPlain(Type type) =>
        type.IsValueType
        || type == typeof(string)
        || !(
            type.IsArray
            || type.IsAssignableTo(typeof(SceneObject))
            || type.IsAssignableTo(typeof(System.Collections.IEnumerable))
            || type.IsAssignableTo(typeof(Delegate))
        );
}

/// <summary>One node of a blueprint.</summary>
internal sealed class NodeShape(Node node, int parent, int idRank, PristineComponent[] components, int[] componentRanks)
{
    public readonly string Name = node.Name;
    public readonly string Tag = node.Tag;
    public readonly int Layer = node.Layer;
    public readonly bool Active = node.Active;
    public readonly Vector3 Position = node.LocalPosition;
    public readonly Quaternion Rotation = node.LocalRotation;
    public readonly Vector3 Scale = node.LocalScale;

    /// <summary>The place of the parent in the blueprint, or -1 for the root.</summary>
    public readonly int Parent = parent;
    public readonly int ChildCount = node.ChildCount;

    /// <summary>How many ids after the last one taken before the build this node took.</summary>
    public readonly int IdRank = idRank;
    public readonly PristineComponent[] Components = components;
    public readonly int[] ComponentRanks = componentRanks;
    public readonly Vector3? Euler = node.StoredEuler;
}

/// <summary>A component as the template made it, outside the scene, with the way to copy it into another.</summary>
internal sealed record PristineComponent(Component Component, bool Enabled, Action<Component, Component> Copy);
