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
