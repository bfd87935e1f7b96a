using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brontal.Engine;

/// <summary>
/// JSON for stored files: public fields only, in declaration order with a base class's first; enums as numbers, or as
/// names when they are map keys. A missing member keeps its constructor's value. <c>[JsonIgnore]</c> leaves a field out.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepPublicFields } },
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>
    /// Works out on another thread how to write and read these types and the types of their fields, in the order given,
    /// which the first write would otherwise spend a tenth of a second or more on.
    /// </summary>
    public static Task Warm(params Type[] types) =>
        Task.Run(() =>
        {
            // Until the options are locked, each answer is made afresh and forgotten again.
            Options.MakeReadOnly();
            HashSet<Type> seen = [];
            foreach (var root in types)
            {
                List<Type> found = [];
                Learn(root, seen, found);
                // Writing a value once compiles how each of its fields is read. A blank value runs no constructor, so
                // that nothing here touches the game's state; its members are all empty.
                foreach (var type in found)
                    if (
                        Options.GetTypeInfo(type) is { Kind: JsonTypeInfoKind.Object } info
                        && !type.IsAbstract
                        && !type.IsInterface
                    )
                        WriteBlank(type, info);
            }
        });

    private static void WriteBlank(Type type, JsonTypeInfo info)
    {
        try
        {
            JsonSerializer.Serialize(RuntimeHelpers.GetUninitializedObject(type), info);
        }
        catch (Exception fault) when (fault is JsonException or NotSupportedException or ArgumentException)
        {
            // A member that cannot be written blank is learnt by the first real write instead.
        }
    }

    /// <summary>A type, and every type that writing or reading one of its values can reach through its declared members.</summary>
    private static void Learn(Type type, HashSet<Type> seen, List<Type> found)
    {
        if (!seen.Add(type))
            return;
        found.Add(type);
        var info = Options.GetTypeInfo(type);
        if (info.ElementType is { } element)
            Learn(element, seen, found);
        if (info.KeyType is { } key)
            Learn(key, seen, found);
        foreach (var member in info.Properties)
            Learn(member.PropertyType, seen, found);
    }

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static object? Read(string text, Type type) => JsonSerializer.Deserialize(text, type, Options);

    private static void KeepPublicFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is FieldInfo field)
                type.Properties[i].Order = Depth(field.DeclaringType);
            else
                type.Properties.RemoveAt(i);
        }
    }

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}
