namespace Brontal;

/// <summary>
/// Marks the base of a family of classes that the tables choose by id: character 3001 acts by the class <c>AI3001</c>,
/// so writing such a class is all it takes to bring it into play. The build lists the family's concrete classes that
/// are neither nested nor generic in the class named for the prefix, <c>AIClasses</c>, whose <c>Create</c> makes one
/// by id (or by name), and whose <c>Has</c> and <c>Ids</c> tell which ids have a class.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ClassFamilyAttribute(string prefix) : Attribute
{
    /// <summary>What the name of a numbered member has before its id.</summary>
    public string Prefix => prefix;

    /// <summary>False for a family whose constructors take arguments: its lists just say which classes exist.</summary>
    public bool Creates { get; set; } = true;
}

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
