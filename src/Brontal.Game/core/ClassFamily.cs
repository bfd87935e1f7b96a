namespace Brontal;

/// <summary>
/// The game's concrete classes that derive from <typeparamref name="T"/>, by name. Tables choose behaviour by id
/// (character 3001 acts by the class <c>AI3001</c>), so writing such a class is all it takes to bring it into play.
/// </summary>
public static class ClassFamily<T>
    where T : class
{
    private static readonly Dictionary<string, Type> ByName = typeof(T)
        .Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false, IsNested: false })
        .Where(type => type.IsAssignableTo(typeof(T)))
        .ToDictionary(type => type.Name);

    public static IReadOnlyCollection<string> Names => ByName.Keys;

    /// <summary>Null if the family has no class of that name.</summary>
    public static Type? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>A new object of the named class; null if the family has none of that name.</summary>
    public static T? Create(string name) => Find(name) is { } type ? (T?)Activator.CreateInstance(type) : null;

    /// <summary>The same for a family whose constructors take arguments.</summary>
    public static T? Create(string name, params object?[] arguments) =>
        Find(name) is { } type ? (T?)Activator.CreateInstance(type, arguments) : null;
}
