using System.Collections;
using System.Reflection;

namespace Brontal.Engine;

/// <summary>
/// On a private field: a copy of the component takes its value. On a plain class: a copy of a component that holds one
/// gets its own, copied by the same rules, instead of sharing it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;

/// <summary>
/// Copies a live subtree. A component's copy takes what a template could have set: public fields, properties that have
/// a public setter and their own storage, and fields marked <see cref="CopiedAttribute"/>. Arrays and lists are
/// duplicated, and references into the subtree point into the copy. Delegates and all else start afresh.
/// </summary>
internal sealed class LiveCopy
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> KnownFields = [];

    /// <summary>Whether each class met so far is marked to be copied: asking the metadata each time was slow.</summary>
    private static readonly Dictionary<Type, bool> KnownCopied = [];

    private readonly Dictionary<SceneObject, SceneObject> twins = [];

    public static Node Of(Node source)
    {
        var copy = new LiveCopy();
        var root = copy.CopyTree(source, null);
        foreach (var (original, twin) in copy.twins)
            if (original is Component)
                copy.CopyFields(original, twin);
        return root;
    }

    private Node CopyTree(Node source, Node? parent)
    {
        var node = source is RectNode ? new RectNode(source.Name, parent) : new Node(source.Name, parent);
        (node.Tag, node.Layer, node.Active) = (source.Tag, source.Layer, source.Active);
        node.CopyPlacement(source);
        twins[source] = node;
        foreach (var component in source.Components)
        {
            var twin = node.Add(component.GetType());
            twin.Enabled = component.Enabled;
            twins[component] = twin;
        }
        foreach (var child in source.Children)
            CopyTree(child, node);
        return node;
    }

    private void CopyFields(object source, object target)
    {
        foreach (var field in FieldsOf(source.GetType()))
            field.SetValue(target, CopyValue(field.GetValue(source)));
    }

    private object? CopyValue(object? value)
    {
        switch (value)
        {
            case SceneObject member:
                return twins.GetValueOrDefault(member, member);
            case Array { Rank: 1 } array:
                var elements = (Array)array.Clone();
                for (int i = 0; i < array.Length; i++)
                    elements.SetValue(CopyValue(array.GetValue(i)), i);
                return elements;
            case IList list and not Array when list.GetType().IsGenericType:
                var items = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (object? item in list)
                    items.Add(CopyValue(item));
                return items;
            case IDictionary map:
                var entries = (IDictionary)Activator.CreateInstance(map.GetType())!;
                foreach (DictionaryEntry entry in map)
                    entries.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
                return entries;
            case not null when IsCopiedClass(value.GetType()):
                object twin = Activator.CreateInstance(value.GetType())!;
                CopyFields(value, twin);
                return twin;
            default:
                return value;
        }
    }

    private static bool IsCopiedClass(Type type)
    {
        if (!KnownCopied.TryGetValue(type, out bool copied))
            KnownCopied[type] = copied = type.IsDefined(typeof(CopiedAttribute));
        return copied;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (type == typeof(Component) || type == typeof(object))
            return [];
        if (!KnownFields.TryGetValue(type, out var fields))
            KnownFields[type] = fields = [.. FieldsOf(type.BaseType!), .. type.GetFields(Declared).Where(IsCopied)];
        return fields;
    }

    private static bool IsCopied(FieldInfo field)
    {
        if (field.IsDefined(typeof(CopiedAttribute)))
            return true;
        if (field.IsInitOnly || field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;
        // The compiler calls a property's storage "<Name>k__BackingField".
        return field.IsPublic
            || field.Name.Split('<', '>') is ["", var property, "k__BackingField"]
                && field.DeclaringType!.GetProperty(property, Declared)?.SetMethod is { IsPublic: true };
    }
}
