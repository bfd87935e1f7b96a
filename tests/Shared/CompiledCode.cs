using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Brontal.Tests.Shared;

/// <summary>
/// Reads what an assembly's compiled code names: the assembly's own types in a signature, the tokens in a method
/// body, the constraints and attributes on a declaration, and the source files that the symbols list for a type.
/// The folder tests of the engine and of the game build their uses from these.
/// </summary>
internal sealed class CompiledCode(PEReader pe) : ISignatureTypeProvider<bool, object?>
{
    private static readonly Guid TypeDocumentsKind = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    private readonly MetadataReader md = pe.GetMetadataReader();
    private HashSet<TypeDefinitionHandle> named = [];

    public MetadataReader Metadata => md;

    /// <summary>A method's body, or null for an abstract or outside method.</summary>
    public MethodBodyBlock? Body(MethodDefinition method) =>
        method.RelativeVirtualAddress == 0 ? null : pe.GetMethodBody(method.RelativeVirtualAddress);

    /// <summary>The assembly's own types that a signature names, in the order it names them.</summary>
    public HashSet<TypeDefinitionHandle> TypesIn(FieldDefinition field) =>
        Collect(() => field.DecodeSignature(this, null));

    public HashSet<TypeDefinitionHandle> TypesIn(PropertyDefinition property) =>
        Collect(() => property.DecodeSignature(this, null));

    public HashSet<TypeDefinitionHandle> TypesIn(MethodDefinition method) =>
        Collect(() => method.DecodeSignature(this, null));

    public HashSet<TypeDefinitionHandle> TypesIn(MethodSpecification instantiation) =>
        Collect(() => instantiation.DecodeSignature(this, null));

    public HashSet<TypeDefinitionHandle> TypesIn(TypeSpecificationHandle type) =>
        Collect(() => md.GetTypeSpecification(type).DecodeSignature(this, null));

    public HashSet<TypeDefinitionHandle> TypesInLocals(MethodBodyBlock body) =>
        body.LocalSignature.IsNil
            ? []
            : Collect(() => md.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null));

    /// <summary>The types, methods and fields that a method body's instructions name, in order.</summary>
    public static List<EntityHandle> Tokens(MethodBodyBlock body)
    {
        var tokens = new List<EntityHandle>();
        BlobReader il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            short code = il.ReadByte();
            if (code == 0xFE)
                code = (short)(0xFE00 | il.ReadByte());
            switch (Operands[code])
            {
                case OperandType.InlineType
                or OperandType.InlineTok
                or OperandType.InlineMethod
                or OperandType.InlineField:
                    tokens.Add(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    // Read the count first: "il.Offset += 4 * il.ReadInt32()" would add to the offset before it.
                    int targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    il.Offset += 1;
                    break;
                case OperandType.InlineVar:
                    il.Offset += 2;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    il.Offset += 8;
                    break;
                default:
                    il.Offset += 4;
                    break;
            }
        }
        return tokens;
    }

    /// <summary>The types that the constraints on a type's or method's generic parameters name.</summary>
    public IEnumerable<EntityHandle> Constraints(GenericParameterHandleCollection parameters)
    {
        foreach (GenericParameterHandle parameter in parameters)
        foreach (GenericParameterConstraintHandle constraint in md.GetGenericParameter(parameter).GetConstraints())
            yield return md.GetGenericParameterConstraint(constraint).Type;
    }

    /// <summary>The constructors of the attributes on a declaration.</summary>
    public IEnumerable<EntityHandle> Constructors(CustomAttributeHandleCollection attributes)
    {
        foreach (CustomAttributeHandle attribute in attributes)
            yield return md.GetCustomAttribute(attribute).Constructor;
    }

    /// <summary>
    /// The source files that the symbols list for a type with no method body of its own to place it by, as an
    /// interface or a type of fields alone.
    /// </summary>
    public static IEnumerable<(TypeDefinitionHandle Type, DocumentHandle Document)> TypeDocuments(MetadataReader pdb)
    {
        foreach (CustomDebugInformationHandle handle in pdb.CustomDebugInformation)
        {
            CustomDebugInformation info = pdb.GetCustomDebugInformation(handle);
            if (info.Parent.Kind != HandleKind.TypeDefinition || pdb.GetGuid(info.Kind) != TypeDocumentsKind)
                continue;
            BlobReader blob = pdb.GetBlobReader(info.Value);
            while (blob.RemainingBytes > 0)
                yield return (
                    (TypeDefinitionHandle)info.Parent,
                    MetadataTokens.DocumentHandle(blob.ReadCompressedInteger())
                );
        }
    }

    /// <summary>The type that holds a nested type, and the type itself when it is not nested.</summary>
    public TypeDefinitionHandle Outermost(TypeDefinitionHandle type)
    {
        while (md.GetTypeDefinition(type).GetDeclaringType() is { IsNil: false } outer)
            type = outer;
        return type;
    }

    private HashSet<TypeDefinitionHandle> Collect(Action decode)
    {
        named = [];
        decode();
        return named;
    }

    public bool GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) =>
        named.Add(handle);

    public bool GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => false;

    public bool GetTypeFromSpecification(
        MetadataReader reader,
        object? genericContext,
        TypeSpecificationHandle handle,
        byte rawTypeKind
    )
    {
        md.GetTypeSpecification(handle).DecodeSignature(this, null);
        return false;
    }

    public bool GetPrimitiveType(PrimitiveTypeCode typeCode) => false;

    public bool GetSZArrayType(bool elementType) => false;

    public bool GetArrayType(bool elementType, ArrayShape shape) => false;

    public bool GetByReferenceType(bool elementType) => false;

    public bool GetPointerType(bool elementType) => false;

    public bool GetPinnedType(bool elementType) => false;

    public bool GetGenericInstantiation(bool genericType, ImmutableArray<bool> typeArguments) => false;

    public bool GetGenericMethodParameter(object? genericContext, int index) => false;

    public bool GetGenericTypeParameter(object? genericContext, int index) => false;

    public bool GetFunctionPointerType(MethodSignature<bool> signature) => false;

    public bool GetModifiedType(bool modifier, bool unmodifiedType, bool isRequired) => false;
}
