using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using Brontal.Tests.Shared;

namespace Brontal.Quick.Tests.Layers;

/// <summary>One place where a member of one source folder names a type or member of another.</summary>
/// <param name="File">The user's source file, relative to the project.</param>
/// <param name="Count">How many times that member names that target.</param>
public sealed record FolderUse(
    string From,
    string File,
    string Type,
    string Member,
    string To,
    string UsedType,
    string UsedMember,
    string UsedFile,
    int Count
)
{
    /// <summary>The use without its folders and file, so that moving a file leaves it the same.</summary>
    public string Key => $"{Type}.{Member} -> {UsedType}{(UsedMember.Length > 0 ? "." : "")}{UsedMember}";

    public override string ToString() => $"{File}: {Key} ({From} -> {To}, {Count}x)";
}

/// <summary>
/// Reads from a compiled assembly and its symbols file every use that a member of one top folder makes of a type
/// or member written in another: signatures, bases, attributes, locals and method bodies. A method is placed by the
/// file its body was written in, so a class split over folders is seen part by part; a field or a type by the
/// folder of the type's own files. Constants and enum values are copied into the user by the compiler and leave no
/// trace, so a use of a constant alone is not seen.
/// </summary>
public sealed class MemberUses
{
    private readonly CompiledCode code;
    private readonly MetadataReader md;
    private readonly MetadataReader pdb;
    private readonly string root;
    private readonly Dictionary<TypeDefinitionHandle, string> typeFiles = [];
    private readonly Dictionary<MethodDefinitionHandle, string> methodFiles = [];
    private readonly Dictionary<(string, string, string, string, string), int> counts = [];

    private MemberUses(PEReader pe, MetadataReader pdb, string root)
    {
        code = new CompiledCode(pe);
        md = code.Metadata;
        this.pdb = pdb;
        this.root = root;
    }

    /// <summary>Types whose own files lie in more than one folder; their methods are placed file by file, their fields with the first.</summary>
    public List<string> SplitTypes { get; } = [];

    /// <summary>Every use across folders in the assembly whose sources lie under the folder <paramref name="root"/>.</summary>
    public static (List<FolderUse> Uses, List<string> SplitTypes) Read(
        string assemblyPath,
        string root,
        bool withinFolders = false
    )
    {
        using var pe = new PEReader(File.OpenRead(assemblyPath));
        using var symbols = MetadataReaderProvider.FromPortablePdbStream(
            File.OpenRead(Path.ChangeExtension(assemblyPath, ".pdb"))
        );
        var reader = new MemberUses(pe, symbols.GetMetadataReader(), root.TrimEnd('/') + "/");
        reader.PlaceFiles();
        foreach (TypeDefinitionHandle type in reader.md.TypeDefinitions)
            reader.AddType(type);
        var result = new List<FolderUse>();
        foreach (var ((user, member, usedFile, usedType, usedMember), count) in reader.counts)
        {
            var (file, type) = SplitUser(user);
            if (Folder(file) == Folder(usedFile) && !withinFolders)
                continue;
            result.Add(new(Folder(file), file, type, member, Folder(usedFile), usedType, usedMember, usedFile, count));
        }
        return (result, reader.SplitTypes);
    }

    private static (string File, string Type) SplitUser(string user)
    {
        int bar = user.IndexOf('|');
        return (user[..bar], user[(bar + 1)..]);
    }

    /// <summary>The top folder of a file; "." for the project's own top files.</summary>
    public static string Folder(string file) => file.Contains('/') ? file[..file.IndexOf('/')] : ".";

    /// <summary>
    /// Gives each method the file that its body was written in, and each type the first of its own files. Files
    /// outside the project's folder are the generator's, which belong to the type that asked for them.
    /// </summary>
    private void PlaceFiles()
    {
        var typeSets = new Dictionary<TypeDefinitionHandle, SortedSet<string>>();
        void PlaceType(TypeDefinitionHandle type, string file)
        {
            type = Declared(type);
            if (!typeSets.TryGetValue(type, out var set))
                typeSets[type] = set = new(StringComparer.Ordinal);
            set.Add(file);
        }

        foreach (MethodDebugInformationHandle handle in pdb.MethodDebugInformation)
        {
            string? file = null;
            foreach (SequencePoint point in pdb.GetMethodDebugInformation(handle).GetSequencePoints())
                if (!point.IsHidden && Relative(point.Document) is { } own)
                {
                    file = own;
                    break;
                }
            if (file is null)
                continue;
            MethodDefinitionHandle method = handle.ToDefinitionHandle();
            methodFiles[method] = file;
            PlaceType(md.GetMethodDefinition(method).GetDeclaringType(), file);
        }
        foreach (var (type, document) in CompiledCode.TypeDocuments(pdb))
            if (Relative(document) is { } own)
                PlaceType(type, own);
        foreach (var (type, files) in typeSets)
        {
            typeFiles[type] = files.Min!;
            if (files.Select(Folder).Distinct().Count() > 1)
                SplitTypes.Add($"{Name(type)} is written in {string.Join(" and ", files)}");
        }
    }

    private string? Relative(DocumentHandle document)
    {
        string path = pdb.GetString(pdb.GetDocument(document).Name).Replace('\\', '/');
        int at = path.IndexOf(root, StringComparison.Ordinal);
        return at < 0 ? null : path[(at + root.Length)..];
    }

    /// <summary>A nested type is placed by its own files, and by its outer type's when it has none of its own.</summary>
    private string? TypeFile(TypeDefinitionHandle type)
    {
        for (type = Declared(type); !type.IsNil; type = md.GetTypeDefinition(type).GetDeclaringType())
            if (typeFiles.TryGetValue(type, out string? file))
                return file;
        return null;
    }

    /// <summary>The type as written: a closure or state machine belongs to the type that holds it.</summary>
    private TypeDefinitionHandle Declared(TypeDefinitionHandle type)
    {
        while (
            md.GetString(md.GetTypeDefinition(type).Name).StartsWith('<')
            && md.GetTypeDefinition(type).GetDeclaringType() is { IsNil: false } outer
        )
            type = outer;
        return type;
    }

    private void AddType(TypeDefinitionHandle handle)
    {
        TypeDefinition type = md.GetTypeDefinition(handle);
        if (TypeFile(handle) is not { } file)
            return;
        string user = $"{file}|{Name(code.Outermost(handle))}";
        string prefix = NestedPrefix(handle);
        bool generated = IsGenerated(handle);

        if (!generated)
        {
            Note(user, prefix + "(base)", type.BaseType);
            foreach (InterfaceImplementationHandle implemented in type.GetInterfaceImplementations())
                Note(user, prefix + "(base)", md.GetInterfaceImplementation(implemented).Interface);
            NoteAll(user, prefix + "(attributes)", code.Constructors(type.GetCustomAttributes()));
            NoteAll(user, prefix + "(base)", code.Constraints(type.GetGenericParameters()));
            foreach (FieldDefinitionHandle handleOfField in type.GetFields())
            {
                FieldDefinition field = md.GetFieldDefinition(handleOfField);
                string member = prefix + FieldMember(md.GetString(field.Name));
                NoteTypes(user, member, code.TypesIn(field));
                NoteAll(user, member, code.Constructors(field.GetCustomAttributes()));
            }
            foreach (PropertyDefinitionHandle handleOfProperty in type.GetProperties())
            {
                PropertyDefinition property = md.GetPropertyDefinition(handleOfProperty);
                string member = prefix + md.GetString(property.Name);
                NoteTypes(user, member, code.TypesIn(property));
                NoteAll(user, member, code.Constructors(property.GetCustomAttributes()));
            }
            foreach (EventDefinitionHandle handleOfEvent in type.GetEvents())
            {
                EventDefinition @event = md.GetEventDefinition(handleOfEvent);
                Note(user, prefix + md.GetString(@event.Name), @event.Type);
            }
        }
        foreach (MethodDefinitionHandle method in type.GetMethods())
            AddMethod(handle, method, generated, prefix);
    }

    private void AddMethod(TypeDefinitionHandle owner, MethodDefinitionHandle handle, bool generated, string prefix)
    {
        MethodDefinition method = md.GetMethodDefinition(handle);
        string file = methodFiles.GetValueOrDefault(handle) ?? TypeFile(owner)!;
        string user = $"{file}|{Name(code.Outermost(owner))}";
        string member = generated
            ? GeneratedMember(owner, md.GetString(method.Name))
            : prefix + Member(md.GetString(method.Name));
        if (!generated)
        {
            NoteTypes(user, member, code.TypesIn(method));
            NoteAll(user, member, code.Constructors(method.GetCustomAttributes()));
            NoteAll(user, member, code.Constraints(method.GetGenericParameters()));
            foreach (ParameterHandle parameter in method.GetParameters())
                NoteAll(user, member, code.Constructors(md.GetParameter(parameter).GetCustomAttributes()));
        }
        if (code.Body(method) is not { } body)
            return;
        // Locals are left out: a release build drops some that a debug build keeps, and what a local holds is named
        // again by the code that fills it.
        foreach (ExceptionRegion region in body.ExceptionRegions)
            Note(user, member, region.CatchType);
        foreach (EntityHandle token in CompiledCode.Tokens(body))
            Note(user, member, token);
    }

    /// <summary>Counts what an entity names: a type, or a member placed where its body or its type was written.</summary>
    private void Note(string user, string member, EntityHandle handle)
    {
        if (handle.IsNil)
            return;
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                Count(user, member, (TypeDefinitionHandle)handle, "", null);
                break;
            case HandleKind.TypeSpecification:
                NoteTypes(user, member, code.TypesIn((TypeSpecificationHandle)handle));
                break;
            case HandleKind.MethodDefinition:
                var method = (MethodDefinitionHandle)handle;
                Count(
                    user,
                    member,
                    md.GetMethodDefinition(method).GetDeclaringType(),
                    Member(md.GetString(md.GetMethodDefinition(method).Name)),
                    methodFiles.GetValueOrDefault(method)
                );
                break;
            case HandleKind.FieldDefinition:
                FieldDefinition field = md.GetFieldDefinition((FieldDefinitionHandle)handle);
                Count(user, member, field.GetDeclaringType(), FieldMember(md.GetString(field.Name)), null);
                break;
            case HandleKind.MemberReference:
                MemberReference reference = md.GetMemberReference((MemberReferenceHandle)handle);
                if (reference.Parent.Kind == HandleKind.TypeSpecification)
                {
                    // A member of a generic type of ours: count the member on the type, and the type's arguments.
                    var parent = (TypeSpecificationHandle)reference.Parent;
                    TypeDefinitionHandle? generic = GenericDefinition(parent);
                    foreach (TypeDefinitionHandle type in code.TypesIn(parent))
                        Count(user, member, type, type == generic ? Member(md.GetString(reference.Name)) : "", null);
                }
                else
                    Note(user, member, reference.Parent);
                break;
            case HandleKind.MethodSpecification:
                MethodSpecification instantiation = md.GetMethodSpecification((MethodSpecificationHandle)handle);
                Note(user, member, instantiation.Method);
                NoteTypes(user, member, code.TypesIn(instantiation));
                break;
        }
    }

    private TypeDefinitionHandle? GenericDefinition(TypeSpecificationHandle handle)
    {
        BlobReader blob = md.GetBlobReader(md.GetTypeSpecification(handle).Signature);
        if (blob.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance)
            return null;
        blob.ReadSignatureTypeCode();
        EntityHandle type = blob.ReadTypeHandle();
        return type.Kind == HandleKind.TypeDefinition ? (TypeDefinitionHandle)type : null;
    }

    private void NoteTypes(string user, string member, IEnumerable<TypeDefinitionHandle> types)
    {
        foreach (TypeDefinitionHandle type in types)
            Count(user, member, type, "", null);
    }

    private void NoteAll(string user, string member, IEnumerable<EntityHandle> handles)
    {
        foreach (EntityHandle handle in handles)
            Note(user, member, handle);
    }

    private void Count(string user, string member, TypeDefinitionHandle type, string usedMember, string? usedFile)
    {
        // A lambda's or iterator's hidden class is its holder's own: its bodies are read as the holder's members.
        if (IsGenerated(type) || (usedFile ?? TypeFile(type)) is not { } file)
            return;
        var key = (user, member, file, Name(code.Outermost(type)), NestedPrefix(type) + usedMember);
        counts[key] = counts.GetValueOrDefault(key) + 1;
    }

    /// <summary>Closures, iterators and lambdas count as the member that holds them.</summary>
    private bool IsGenerated(TypeDefinitionHandle handle)
    {
        for (TypeDefinitionHandle type = handle; !type.IsNil; type = md.GetTypeDefinition(type).GetDeclaringType())
            if (md.GetString(md.GetTypeDefinition(type).Name).StartsWith('<'))
                return true;
        return false;
    }

    private string GeneratedMember(TypeDefinitionHandle owner, string method)
    {
        if (method.StartsWith('<'))
            return OuterPrefix(owner) + Member(method);
        // The body of an iterator or async method: its state machine is named for it.
        for (TypeDefinitionHandle type = owner; !type.IsNil; type = md.GetTypeDefinition(type).GetDeclaringType())
        {
            string name = md.GetString(md.GetTypeDefinition(type).Name);
            if (name.StartsWith('<') && !name.StartsWith("<>", StringComparison.Ordinal))
                return OuterPrefix(owner) + Member(name);
        }
        return OuterPrefix(owner) + Member(method);
    }

    /// <summary>"Outer.Inner." for a type nested in the outermost one, skipping the compiler's own types.</summary>
    private string NestedPrefix(TypeDefinitionHandle handle)
    {
        string prefix = "";
        for (TypeDefinitionHandle type = handle; ; )
        {
            TypeDefinitionHandle outer = md.GetTypeDefinition(type).GetDeclaringType();
            if (outer.IsNil)
                return prefix;
            string name = md.GetString(md.GetTypeDefinition(type).Name);
            if (!name.StartsWith('<'))
                prefix = $"{StripArity(name)}.{prefix}";
            type = outer;
        }
    }

    private string OuterPrefix(TypeDefinitionHandle handle)
    {
        while (IsGenerated(handle) && !md.GetTypeDefinition(handle).GetDeclaringType().IsNil)
            handle = md.GetTypeDefinition(handle).GetDeclaringType();
        return IsGenerated(handle) ? "" : NestedPrefix(handle);
    }

    private static string Member(string name)
    {
        if (name.StartsWith('<'))
            name = name[1..name.IndexOf('>')];
        if (name.StartsWith("get_", StringComparison.Ordinal) || name.StartsWith("set_", StringComparison.Ordinal))
            return name[4..];
        if (name.StartsWith("add_", StringComparison.Ordinal))
            return name[4..];
        if (name.StartsWith("remove_", StringComparison.Ordinal))
            return name[7..];
        return name switch
        {
            ".ctor" => "new",
            ".cctor" => "static new",
            "" => "new",
            _ => name,
        };
    }

    /// <summary>A property's or event's hidden field counts as the property.</summary>
    private static string FieldMember(string name) => name.StartsWith('<') ? name[1..name.IndexOf('>')] : name;

    private string Name(TypeDefinitionHandle type) => StripArity(md.GetString(md.GetTypeDefinition(type).Name));

    private static string StripArity(string name) => name.Contains('`') ? name[..name.IndexOf('`')] : name;
}
