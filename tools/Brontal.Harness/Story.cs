/*
 * Carries a delegate to another process as JSON and runs it there. Of records the assembly path,
 * the method's metadata token and, through Capture, the closure's fields, each encoded as a string
 * of its own. Tell resolves the method, has Restore build a new closure from those strings, and
 * invokes it. Delegates and closures held inside a closure go through the same steps recursively.
 * Both processes must load the same build of the assembly, since a token has meaning only there.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Brontal.Harness;

/// <summary>A delegate packed for another process: which method it is, and the values that it captured.</summary>
internal sealed record Story(string AssemblyPath, int Method, Dictionary<string, string> Captured)
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Value tuples keep their data in public fields, which the serializer skips by default.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static Story Of(Delegate story) =>
        new(story.Method.Module.Assembly.Location, story.Method.MetadataToken, Capture(story.Target));

    public static string Encode(object? value) => JsonSerializer.Serialize(value, Options);

    public static object? Decode(string text, Type type) => JsonSerializer.Deserialize(text, type, Options);

    public object? Tell(GameDriver game)
    {
        var (method, closure) = Resolve();
        // Without this flag, a failing story would surface as a TargetInvocationException wrapped
        // around the real one.
        return method.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, [game], null);
    }

    private Delegate Unpack(Type type)
    {
        var (method, closure) = Resolve();
        return method.CreateDelegate(type, closure);
    }

    private (MethodInfo Method, object? Closure) Resolve()
    {
        var method = (MethodInfo)Assembly.LoadFrom(AssemblyPath).ManifestModule.ResolveMethod(Method)!;
        return (method, method.IsStatic ? null : Restore(method.DeclaringType!, Captured));
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static Dictionary<string, string> Capture(object? closure)
    {
        Dictionary<string, string> captured = [];
        if (closure is null || !IsClosure(closure.GetType()))
            return captured;
        foreach (var field in closure.GetType().GetFields(Fields))
        {
            object? value = field.GetValue(closure);
            // The compiler's own fields hold the test class and cached lambdas.
            if (value is null or Scenario || field.Name.StartsWith("<>"))
                continue;
            captured[field.Name] = Encode(
                value is Delegate inner ? Of(inner)
                : IsClosure(field.FieldType) ? Capture(value)
                : value
            );
        }
        return captured;
    }

    private static object Restore(Type type, Dictionary<string, string> captured)
    {
        // No constructor runs, so a field that Capture skipped is left null or at its default.
        object closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (name, text) in captured)
        {
            var field = type.GetField(name, Fields)!;
            field.SetValue(closure, RestoreValue(field.FieldType, text));
        }
        return closure;
    }

    private static object? RestoreValue(Type type, string text)
    {
        // Mirrors the choice made in Capture: a closure's text is an encoded dictionary, a
        // delegate's is an encoded Story, and anything else is plain JSON of the field's declared
        // type.
        if (IsClosure(type))
            return Restore(type, (Dictionary<string, string>)Decode(text, typeof(Dictionary<string, string>))!);
        return type.IsAssignableTo(typeof(Delegate))
            ? ((Story)Decode(text, typeof(Story))!).Unpack(type)
            : Decode(text, type);
    }
}
