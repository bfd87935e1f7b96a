using System.Reflection;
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
    /// Works out on another thread how to write and read these types and the types of their fields, which the first
    /// write would otherwise spend a tenth of a second or more on.
    /// </summary>
    public static Task Warm(params Type[] types) =>
        Task.Run(() =>
        {
            foreach (var type in types)
                Options.GetTypeInfo(type);
        });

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
