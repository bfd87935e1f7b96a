/*
 * Builds the templates one after another and reports what goes wrong under a place named after the
 * template. While one is built, inspected and destroyed, a handler on the static Log.Message turns
 * its logged errors into content errors. Between building and destroying, the public instance
 * fields of its components are compared with their declared nullability, and their reference
 * attributes are passed on to ColumnsRule.
 */
using System.Collections;
using System.Reflection;
using Brontal.Bake;

namespace Brontal.Tools;

/// <summary>
/// Builds every template. None may throw or log an error, or leave null a public field that is not declared nullable;
/// and what a field's attributes say that it names must exist.
/// </summary>
public sealed class TemplatesRule : IContentRule
{
    private readonly NullabilityInfoContext nullability = new();

    public void Check(ContentCheck content)
    {
        foreach (string path in Templates.Paths.Order(StringComparer.Ordinal).ToList())
            Check(content, path);
    }

    private void Check(ContentCheck content, string path)
    {
        var place = new Place($"template {path}");
        Log.Message += OnLog;
        try
        {
            var root = Templates.Load(path)!.Build();
            foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
                CheckFields(content, place, component);
            root.DestroyNow();
        }
        catch (Exception fault)
        {
            content.Error(place, $"it cannot be built: {fault.Message}");
        }
        finally
        {
            // The event is static, so a handler left on it would report the messages of later
            // templates under this one's place.
            Log.Message -= OnLog;
        }

        void OnLog(string text, string trace, LogKind kind)
        {
            // Compares by number, so this depends on LogKind listing its members in order of
            // severity.
            if (kind >= LogKind.Error)
                content.Error(place, text);
        }
    }

    private void CheckFields(ContentCheck content, Place place, Component component)
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = field.GetValue(component);
            if (IsUnbound(value, nullability.Create(field)))
                content.Error(place, $"{field.Name} of {component} is not bound");
            foreach (var reference in field.GetCustomAttributes<ReferenceAttribute>())
                ColumnsRule.Check(content, reference, value, place, field.Name);
        }
    }

    /// <summary>
    /// Looks into lists by the declared type of their items, at any depth: a List&lt;string&gt;
    /// holding "a" and null is unbound, a List&lt;string?&gt; with the same items is not, and an
    /// empty list counts as bound.
    /// </summary>
    private static bool IsUnbound(object? value, NullabilityInfo declared) =>
        value is null
            ? declared.WriteState == NullabilityState.NotNull
            : value is IList list
                && (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } item
                && list.Cast<object?>().Any(entry => IsUnbound(entry, item));
}
