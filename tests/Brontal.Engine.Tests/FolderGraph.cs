using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Brontal.Engine.Tests;

/// <summary>
/// Which of an assembly's source folders uses which, read from its compiled types: every type that a
/// signature, a base, an attribute or a method body names counts, and the symbols file says where each
/// type was written. A type's nested and compiler-made types count as its own.
/// </summary>
public sealed class FolderGraph
{
    private static readonly Guid TypeDocumentsKind = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    /// <summary>For each folder, the folders that it uses, with one pair of types that shows each use.</summary>
    public SortedDictionary<string, SortedDictionary<string, string>> Uses { get; } = new(StringComparer.Ordinal);

    public static FolderGraph Read(string assemblyPath)
    {
        using var pe = new PEReader(File.OpenRead(assemblyPath));
        using var symbols = MetadataReaderProvider.FromPortablePdbStream(
            File.OpenRead(Path.ChangeExtension(assemblyPath, ".pdb"))
        );
        MetadataReader md = pe.GetMetadataReader();
        Dictionary<TypeDefinitionHandle, string> folders = FoldersOfTypes(md, symbols.GetMetadataReader());
        var graph = new FolderGraph();
        foreach (TypeDefinitionHandle type in folders.Keys)
            graph.Add(md, folders, type, TypeUses.Of(md, pe, type));
        return graph;
    }

    /// <summary>A cycle among the folders, as "A -> B -> A", one for each knot of them; empty when there is none.</summary>
    public List<string> Cycles()
    {
        var cycles = new List<string>();
        foreach (List<string> knot in Knots())
        {
            List<string> path = ShortestWayBack(knot[0], knot);
            cycles.Add(
                string.Join(" -> ", path.Take(path.Count - 1).Select((f, i) => $"{f} ({Uses[f][path[i + 1]]})"))
                    + " -> "
                    + path[^1]
            );
        }
        return cycles;
    }

    /// <summary>One line for each folder: the folders that it uses.</summary>
    public override string ToString() =>
        string.Join('\n', Uses.Select(pair => $"{pair.Key} -> {string.Join(", ", pair.Value.Keys)}"));

    private void Add(
        MetadataReader md,
        Dictionary<TypeDefinitionHandle, string> folders,
        TypeDefinitionHandle user,
        IEnumerable<TypeDefinitionHandle> used
    )
    {
        string from = folders[user];
        if (!Uses.TryGetValue(from, out var targets))
            Uses[from] = targets = new(StringComparer.Ordinal);
        foreach (TypeDefinitionHandle type in used)
        {
            if (!folders.TryGetValue(Outermost(md, type), out string? to) || to == from)
                continue;
            targets.TryAdd(to, $"{Name(md, user)} uses {Name(md, Outermost(md, type))}");
        }
    }

    /// <summary>The folders, grouped by strongly connected component, keeping only groups of two or more.</summary>
    private List<List<string>> Knots()
    {
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var knots = new List<List<string>>();

        void Visit(string folder)
        {
            index[folder] = low[folder] = index.Count;
            stack.Push(folder);
            foreach (string next in Uses.GetValueOrDefault(folder)?.Keys ?? Enumerable.Empty<string>())
            {
                if (!index.ContainsKey(next))
                {
                    Visit(next);
                    low[folder] = Math.Min(low[folder], low[next]);
                }
                else if (stack.Contains(next))
                    low[folder] = Math.Min(low[folder], index[next]);
            }
            if (low[folder] != index[folder])
                return;
            var knot = new List<string>();
            string member;
            do
            {
                member = stack.Pop();
                knot.Add(member);
            } while (member != folder);
            if (knot.Count > 1)
                knots.Add([.. knot.Order(StringComparer.Ordinal)]);
        }

        foreach (string folder in Uses.Keys)
            if (!index.ContainsKey(folder))
                Visit(folder);
        return knots;
    }

    /// <summary>The shortest path from a folder back to itself that stays inside its knot.</summary>
    private List<string> ShortestWayBack(string start, List<string> knot)
    {
        var cameFrom = new Dictionary<string, string>();
        var queue = new Queue<string>([start]);
        while (queue.Count > 0)
        {
            string folder = queue.Dequeue();
            foreach (string next in Uses[folder].Keys.Where(knot.Contains))
            {
                if (next == start)
                {
                    var path = new List<string> { start, folder };
                    while (path[^1] != start)
                        path.Add(cameFrom[path[^1]]);
                    path.Reverse();
                    return path;
                }
                if (cameFrom.TryAdd(next, folder))
                    queue.Enqueue(next);
            }
        }
        throw new InvalidOperationException($"{start} is in a knot but has no way back");
    }

    /// <summary>
    /// The top folder under the project that each type was written in. Types with method bodies are placed
    /// by their sequence points, the others by the list of documents that the compiler keeps for them.
    /// </summary>
    private static Dictionary<TypeDefinitionHandle, string> FoldersOfTypes(MetadataReader md, MetadataReader pdb)
    {
        var documents = new Dictionary<TypeDefinitionHandle, string>();
        foreach (MethodDebugInformationHandle method in pdb.MethodDebugInformation)
        {
            TypeDefinitionHandle type = md.GetMethodDefinition(method.ToDefinitionHandle()).GetDeclaringType();
            DocumentHandle document = pdb.GetMethodDebugInformation(method).Document;
            if (document.IsNil)
            {
                SequencePoint first = pdb.GetMethodDebugInformation(method).GetSequencePoints().FirstOrDefault();
                document = first.Document;
            }
            if (!document.IsNil)
                documents.TryAdd(Outermost(md, type), pdb.GetString(pdb.GetDocument(document).Name));
        }
        foreach (CustomDebugInformationHandle handle in pdb.CustomDebugInformation)
        {
            CustomDebugInformation info = pdb.GetCustomDebugInformation(handle);
            if (info.Parent.Kind != HandleKind.TypeDefinition || pdb.GetGuid(info.Kind) != TypeDocumentsKind)
                continue;
            BlobReader blob = pdb.GetBlobReader(info.Value);
            DocumentHandle document = MetadataTokens.DocumentHandle(blob.ReadCompressedInteger());
            documents.TryAdd((TypeDefinitionHandle)info.Parent, pdb.GetString(pdb.GetDocument(document).Name));
        }

        string root = CommonFolder(documents.Values);
        return documents.ToDictionary(
            pair => pair.Key,
            pair =>
            {
                string relative = Path.GetRelativePath(root, pair.Value).Replace('\\', '/');
                return relative.Contains('/') ? relative[..relative.IndexOf('/')] : ".";
            }
        );
    }

    private static string CommonFolder(IEnumerable<string> paths)
    {
        string common = Path.GetDirectoryName(paths.First())!;
        foreach (string path in paths)
            while (!path.StartsWith(common + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                common = Path.GetDirectoryName(common)!;
        return common;
    }

    private static TypeDefinitionHandle Outermost(MetadataReader md, TypeDefinitionHandle type)
    {
        while (md.GetTypeDefinition(type).GetDeclaringType() is { IsNil: false } outer)
            type = outer;
        return type;
    }

    private static string Name(MetadataReader md, TypeDefinitionHandle type) =>
        md.GetString(md.GetTypeDefinition(type).Name);

    /// <summary>Collects the assembly's own types that one type and its nested types name.</summary>
    private sealed class TypeUses : ISignatureTypeProvider<bool, object?>
    {
        private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
            .GetFields()
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value, code => code.OperandType);

        private readonly MetadataReader md;
        private readonly PEReader pe;
        private readonly HashSet<TypeDefinitionHandle> found = [];

        private TypeUses(MetadataReader md, PEReader pe)
        {
            this.md = md;
            this.pe = pe;
        }

        public static HashSet<TypeDefinitionHandle> Of(MetadataReader md, PEReader pe, TypeDefinitionHandle type)
        {
            var uses = new TypeUses(md, pe);
            uses.AddType(type);
            return uses.found;
        }

        private void AddType(TypeDefinitionHandle handle)
        {
            TypeDefinition type = md.GetTypeDefinition(handle);
            AddEntity(type.BaseType);
            foreach (InterfaceImplementationHandle implemented in type.GetInterfaceImplementations())
                AddEntity(md.GetInterfaceImplementation(implemented).Interface);
            AddGenericParameters(type.GetGenericParameters());
            AddAttributes(type.GetCustomAttributes());
            foreach (FieldDefinitionHandle field in type.GetFields())
            {
                md.GetFieldDefinition(field).DecodeSignature(this, null);
                AddAttributes(md.GetFieldDefinition(field).GetCustomAttributes());
            }
            foreach (PropertyDefinitionHandle property in type.GetProperties())
            {
                md.GetPropertyDefinition(property).DecodeSignature(this, null);
                AddAttributes(md.GetPropertyDefinition(property).GetCustomAttributes());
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
            method.DecodeSignature(this, null);
            AddGenericParameters(method.GetGenericParameters());
            AddAttributes(method.GetCustomAttributes());
            foreach (ParameterHandle parameter in method.GetParameters())
                AddAttributes(md.GetParameter(parameter).GetCustomAttributes());
            if (method.RelativeVirtualAddress == 0)
                return;
            MethodBodyBlock body = pe.GetMethodBody(method.RelativeVirtualAddress);
            if (!body.LocalSignature.IsNil)
                md.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null);
            foreach (ExceptionRegion region in body.ExceptionRegions)
                AddEntity(region.CatchType);
            AddInstructions(body.GetILReader());
        }

        private void AddInstructions(BlobReader il)
        {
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
                        AddEntity(MetadataTokens.EntityHandle(il.ReadInt32()));
                        break;
                    case OperandType.InlineSwitch:
                        il.Offset += 4 * il.ReadInt32();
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
        }

        private void AddEntity(EntityHandle handle)
        {
            if (handle.IsNil)
                return;
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    found.Add((TypeDefinitionHandle)handle);
                    break;
                case HandleKind.TypeSpecification:
                    md.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                    break;
                case HandleKind.MethodDefinition:
                    found.Add(md.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.FieldDefinition:
                    found.Add(md.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.MemberReference:
                    AddEntity(md.GetMemberReference((MemberReferenceHandle)handle).Parent);
                    break;
                case HandleKind.MethodSpecification:
                    MethodSpecification specification = md.GetMethodSpecification((MethodSpecificationHandle)handle);
                    AddEntity(specification.Method);
                    specification.DecodeSignature(this, null);
                    break;
            }
        }

        private void AddGenericParameters(GenericParameterHandleCollection parameters)
        {
            foreach (GenericParameterHandle parameter in parameters)
            foreach (GenericParameterConstraintHandle constraint in md.GetGenericParameter(parameter).GetConstraints())
                AddEntity(md.GetGenericParameterConstraint(constraint).Type);
        }

        private void AddAttributes(CustomAttributeHandleCollection attributes)
        {
            foreach (CustomAttributeHandle attribute in attributes)
                AddEntity(md.GetCustomAttribute(attribute).Constructor);
        }

        public bool GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) =>
            found.Add(handle);

        public bool GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => false;

        public bool GetTypeFromSpecification(
            MetadataReader reader,
            object? genericContext,
            TypeSpecificationHandle handle,
            byte rawTypeKind
        )
        {
            AddEntity(handle);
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
}
