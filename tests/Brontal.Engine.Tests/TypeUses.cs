/*
 * Reads a compiled type's metadata to find which types of its own assembly it depends on. Of makes
 * a collector and starts AddType, which goes through the declaration and members, hands methods to
 * AddMethod and calls itself for nested types. Signatures are decoded by CompiledCode and joined
 * to the result directly; other references are handles, which AddEntity resolves to a type. A
 * handle means something only to the MetadataReader it came from, so the type passed in must
 * belong to the same code.
 */
using System.Reflection.Metadata;
using Brontal.Tests.Shared;

namespace Brontal.Engine.Tests;

/// <summary>Collects the assembly's own types that one type and its nested types name.</summary>
internal sealed class TypeUses
{
    private readonly CompiledCode code;
    private readonly MetadataReader md;
    /// <summary>
    /// Only grows during a walk. It can hold the very type asked about, since the use of one's own
    /// field or method counts as well.
    /// </summary>
    private readonly HashSet<TypeDefinitionHandle> found = [];

    private TypeUses(CompiledCode code)
    {
        this.code = code;
        md = code.Metadata;
    }

    public static HashSet<TypeDefinitionHandle> Of(CompiledCode code, TypeDefinitionHandle type)
    {
        var uses = new TypeUses(code);
        uses.AddType(type);
        return uses.found;
    }

    private void AddType(TypeDefinitionHandle handle)
    {
        TypeDefinition type = md.GetTypeDefinition(handle);
        // Nil for an interface, which AddEntity passes over.
        AddEntity(type.BaseType);
        foreach (InterfaceImplementationHandle implemented in type.GetInterfaceImplementations())
            AddEntity(md.GetInterfaceImplementation(implemented).Interface);
        AddEntities(code.Constraints(type.GetGenericParameters()));
        // An attribute is recorded by its constructor, whose declaring type is the attribute's
        // class.
        AddEntities(code.Constructors(type.GetCustomAttributes()));
        foreach (FieldDefinitionHandle field in type.GetFields())
        {
            found.UnionWith(code.TypesIn(md.GetFieldDefinition(field)));
            AddEntities(code.Constructors(md.GetFieldDefinition(field).GetCustomAttributes()));
        }
        foreach (PropertyDefinitionHandle property in type.GetProperties())
        {
            found.UnionWith(code.TypesIn(md.GetPropertyDefinition(property)));
            AddEntities(code.Constructors(md.GetPropertyDefinition(property).GetCustomAttributes()));
        }
        foreach (EventDefinitionHandle @event in type.GetEvents())
            AddEntity(md.GetEventDefinition(@event).Type);
        foreach (MethodDefinitionHandle method in type.GetMethods())
            AddMethod(md.GetMethodDefinition(method));
        foreach (TypeDefinitionHandle nested in type.GetNestedTypes())
            AddType(nested);
    }

    private void AddMethod(MethodDefinition method)
    {
        found.UnionWith(code.TypesIn(method));
        AddEntities(code.Constraints(method.GetGenericParameters()));
        AddEntities(code.Constructors(method.GetCustomAttributes()));
        foreach (ParameterHandle parameter in method.GetParameters())
            AddEntities(code.Constructors(md.GetParameter(parameter).GetCustomAttributes()));
        // An abstract method, for one, has no body and ends here with what its declaration named.
        if (code.Body(method) is not { } body)
            return;
        found.UnionWith(code.TypesInLocals(body));
        // CatchType is nil for a finally block, so such a region adds nothing.
        foreach (ExceptionRegion region in body.ExceptionRegions)
            AddEntity(region.CatchType);
        AddEntities(CompiledCode.Tokens(body));
    }

    private void AddEntities(IEnumerable<EntityHandle> handles)
    {
        foreach (EntityHandle handle in handles)
            AddEntity(handle);
    }

    /// <summary>
    /// A member counts as a use of the type that declares it. The types in its signature count only where the user
    /// itself names them, as a source file would.
    /// </summary>
    private void AddEntity(EntityHandle handle)
    {
        if (handle.IsNil)
            return;
        // Other kinds are passed over, among them TypeReference, which names a type of another
        // assembly.
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                found.Add((TypeDefinitionHandle)handle);
                break;
            case HandleKind.TypeSpecification:
                found.UnionWith(code.TypesIn((TypeSpecificationHandle)handle));
                break;
            case HandleKind.MethodDefinition:
                found.Add(md.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                break;
            case HandleKind.FieldDefinition:
                found.Add(md.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                break;
            // The parent can itself be a specification, as for a member of a constructed generic
            // type, so it goes through this method again.
            case HandleKind.MemberReference:
                AddEntity(md.GetMemberReference((MemberReferenceHandle)handle).Parent);
                break;
            case HandleKind.MethodSpecification:
                // A call to a generic method uses both the type that declares the method and the
                // type arguments given to it.
                MethodSpecification instantiation = md.GetMethodSpecification((MethodSpecificationHandle)handle);
                AddEntity(instantiation.Method);
                found.UnionWith(code.TypesIn(instantiation));
                break;
        }
    }
}
