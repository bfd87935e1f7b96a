namespace TableTool;

/// <summary>
/// Makes a partial row class a table. Its columns are its public read-write properties, inherited ones first, in
/// the order of the file; the first is the key. The reader, <c>Copy</c>, the table class (the row's name followed
/// by "Model") and the property of <see cref="LocalModelManager"/> are generated from them.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TableAttribute : Attribute
{
    /// <summary>Whether <see cref="LocalModelManager"/> offers the table.</summary>
    public bool Registered { get; init; } = true;
}

/// <summary>A table's row class and the names of its columns, in the order of the file.</summary>
public sealed record TableLayout(Type Row, string[] Columns)
{
    public string Name => Row.Name;
}

/// <summary>Every table of the game, for the tools that compile and check them.</summary>
public static partial class TableCatalog
{
    public static IReadOnlyList<TableLayout> All { get; } = Describe();

    private static partial TableLayout[] Describe();
}
