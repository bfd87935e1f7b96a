using Microsoft.CodeAnalysis;

namespace Brontal.Generators;

/// <summary>The base of a family, as its <c>[ClassFamily]</c> attribute describes it.</summary>
/// <param name="Base">The base's metadata name, which the members' ancestry is matched against.</param>
/// <param name="Prefix">What a numbered member's name has before its id; also the generated class's name.</param>
/// <param name="Creates">False for a family whose constructors take arguments.</param>
internal sealed record FamilyShape(string Base, string BaseType, string Namespace, string Prefix, bool Creates)
{
    public string ClassName => Prefix + "Classes";

    public static FamilyShape Of(GeneratorAttributeSyntaxContext context)
    {
        var family = (INamedTypeSymbol)context.TargetSymbol;
        var attribute = context.Attributes[0];
        string prefix = attribute.ConstructorArguments.FirstOrDefault().Value is string text ? text : family.Name;
        bool creates = !attribute.NamedArguments.Any(pair => pair is { Key: "Creates", Value.Value: false });
        return new(
            MetadataName(family),
            family.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat),
            family.ContainingNamespace.IsGlobalNamespace ? "" : family.ContainingNamespace.ToDisplayString(),
            prefix,
            creates
        );
    }

    internal static string MetadataName(INamedTypeSymbol type) =>
        type.ContainingNamespace.IsGlobalNamespace
            ? type.MetadataName
            : type.ContainingNamespace.ToDisplayString() + "." + type.MetadataName;
}

/// <summary>
/// A class that could belong to a family: concrete, not nested and not generic. It compares by value, so that an
/// edit that leaves every class's name, ancestry and constructors alone writes nothing again.
/// </summary>
/// <param name="Ancestry">The metadata names of the class and of every class above it, each between bars.</param>
/// <param name="Makeable">It has a constructor without arguments that the family may call.</param>
internal sealed record MemberShape(string Name, string Type, string Ancestry, bool Makeable)
{
    public bool DerivesFrom(string metadataName) => Ancestry.Contains("|" + metadataName + "|");

    public static MemberShape? Of(GeneratorSyntaxContext context, CancellationToken cancel)
    {
        if (context.SemanticModel.GetDeclaredSymbol(context.Node, cancel) is not INamedTypeSymbol type)
            return null;
        if (type is not { TypeKind: TypeKind.Class, IsAbstract: false, IsStatic: false, IsGenericType: false })
            return null;
        if (type.ContainingType is not null || type.IsFileLocal)
            return null;
        var ancestry = new List<string>();
        for (var step = type; step is not null; step = step.BaseType)
            ancestry.Add(FamilyShape.MetadataName(step));
        bool makeable = type.InstanceConstructors.Any(constructor =>
            constructor
                is { Parameters.Length: 0, DeclaredAccessibility: Accessibility.Public or Accessibility.Internal }
        );
        return new(
            type.Name,
            type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat),
            "|" + string.Join("|", ancestry) + "|",
            makeable
        );
    }
}
