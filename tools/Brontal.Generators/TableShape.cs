using Microsoft.CodeAnalysis;

namespace Brontal.Generators;

/// <summary>One column of a table: its name, and its type as C# spells it.</summary>
internal record struct Column(string Name, string Type);

/// <summary>What a row class declares. It compares by value, so that an unchanged table is not generated again.</summary>
internal sealed record TableShape(string Name, bool IsRegistered, Column[] Columns)
{
    public string Name { get; } = Name;
    public bool IsRegistered { get; } = IsRegistered;
    public Column[] Columns { get; } = Columns;

    public static TableShape Of(GeneratorAttributeSyntaxContext context)
    {
        var row = (INamedTypeSymbol)context.TargetSymbol;
        bool isRegistered = !context
            .Attributes[0]
            .NamedArguments.Any(pair => pair is { Key: "Registered", Value.Value: false });
        return new(row.Name, isRegistered, [.. ColumnsOf(row)]);
    }

    public bool Equals(TableShape? other) =>
        other?.Name == Name && other.IsRegistered == IsRegistered && other.Columns.SequenceEqual(Columns);

    public override int GetHashCode() => Name.GetHashCode();

    private static IEnumerable<Column> ColumnsOf(INamedTypeSymbol? row) =>
        row is null
            ? []
            : ColumnsOf(row.BaseType)
                .Concat(
                    row.GetMembers()
                        .OfType<IPropertySymbol>()
                        .Where(property =>
                            property is { IsStatic: false, SetMethod.DeclaredAccessibility: Accessibility.Public }
                        )
                        .Select(property => new Column(property.Name, property.Type.ToDisplayString()))
                );
}
