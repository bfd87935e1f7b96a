namespace Brontal;

/// <summary>
/// A family's classes by name, for the code that puts a class's name together itself (<c>$"Entity{kind}{id}"</c>).
/// <typeparamref name="T"/> is the base of a family that makes its members.
/// </summary>
public static partial class ClassFamily<T>
    where T : class
{
    private static readonly Members Family = Resolve();

    public static IReadOnlyList<string> Names => Family.Names;

    public static bool Has(string name) => Family.Has(name);

    /// <summary>A new object of the named class; null if the family has none of that name.</summary>
    public static T? Create(string name) => (T?)Family.Create(name);

    private static partial Members Resolve();

    private sealed record Members(IReadOnlyList<string> Names, Func<string, bool> Has, Func<string, object?> Create);
}
