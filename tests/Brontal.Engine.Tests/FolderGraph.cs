using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using Brontal.Tests.Shared;

namespace Brontal.Engine.Tests;

/// <summary>
/// Which of an assembly's source folders uses which, read from its compiled types: every type that a
/// signature, a base, an attribute or a method body names counts, and the symbols file says where each
/// type was written. A type's nested and compiler-made types count as its own.
/// </summary>
public sealed class FolderGraph
{
    /// <summary>For each folder, the folders that it uses, with one pair of types that shows each use.</summary>
    public SortedDictionary<string, SortedDictionary<string, string>> Uses { get; } = new(StringComparer.Ordinal);

    /// <summary>Types written partly in one folder and partly in another, which would hide what ties the two.</summary>
    public List<string> SplitTypes { get; } = [];

    public static FolderGraph Read(string assemblyPath)
    {
        using var pe = new PEReader(File.OpenRead(assemblyPath));
        using var symbols = MetadataReaderProvider.FromPortablePdbStream(
            File.OpenRead(Path.ChangeExtension(assemblyPath, ".pdb"))
        );
        var code = new CompiledCode(pe);
        MetadataReader md = code.Metadata;
        var graph = new FolderGraph();
        var folders = new Dictionary<TypeDefinitionHandle, string>();
        foreach (var (type, places) in FoldersOfTypes(code, symbols.GetMetadataReader()))
        {
            folders[type] = places.Min!;
            if (places.Count > 1)
                graph.SplitTypes.Add($"{Name(md, type)} is written in {string.Join(" and ", places)}");
        }
        foreach (TypeDefinitionHandle type in folders.Keys)
            graph.Add(code, folders, type, TypeUses.Of(code, type));
        return graph;
    }

    /// <summary>
    /// For each knot of folders that reach each other, its members and the shortest way round it, as
    /// "A, B, C: B (Bus uses Cab) -> C (Cab uses Bus) -> B"; empty when the folders form a one-way graph.
    /// </summary>
    public List<string> Cycles()
    {
        var cycles = new List<string>();
        foreach (List<string> knot in Knots())
        {
            List<string> path = knot.Select(start => ShortestWayBack(start, knot)).MinBy(way => way.Count)!;
            IEnumerable<string> steps = path.Take(path.Count - 1).Select((f, i) => $"{f} ({Uses[f][path[i + 1]]}) -> ");
            cycles.Add($"{string.Join(", ", knot)}: {string.Concat(steps)}{path[^1]}");
        }
        return cycles;
    }

    /// <summary>One line for each folder: the folders that it uses.</summary>
    public override string ToString() =>
        string.Join('\n', Uses.Select(pair => $"{pair.Key} -> {string.Join(", ", pair.Value.Keys)}"));

    private void Add(
        CompiledCode code,
        Dictionary<TypeDefinitionHandle, string> folders,
        TypeDefinitionHandle user,
        IEnumerable<TypeDefinitionHandle> used
    )
    {
        MetadataReader md = code.Metadata;
        string from = folders[user];
        if (!Uses.TryGetValue(from, out var targets))
            Uses[from] = targets = new(StringComparer.Ordinal);
        foreach (TypeDefinitionHandle type in used)
        {
            if (!folders.TryGetValue(code.Outermost(type), out string? to) || to == from)
                continue;
            targets.TryAdd(to, $"{Name(md, user)} uses {Name(md, code.Outermost(type))}");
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
    /// The top folders under the project that each type is written in. Types with method bodies are placed
    /// by their sequence points, the rest by the documents that the compiler lists for them.
    /// </summary>
    private static Dictionary<TypeDefinitionHandle, SortedSet<string>> FoldersOfTypes(
        CompiledCode code,
        MetadataReader pdb
    )
    {
        MetadataReader md = code.Metadata;
        var documents = new Dictionary<TypeDefinitionHandle, HashSet<DocumentHandle>>();
        void Place(TypeDefinitionHandle type, DocumentHandle document)
        {
            if (document.IsNil)
                return;
            if (!documents.TryGetValue(code.Outermost(type), out var known))
                documents[code.Outermost(type)] = known = [];
            known.Add(document);
        }

        foreach (MethodDebugInformationHandle method in pdb.MethodDebugInformation)
        {
            TypeDefinitionHandle type = md.GetMethodDefinition(method.ToDefinitionHandle()).GetDeclaringType();
            foreach (SequencePoint point in pdb.GetMethodDebugInformation(method).GetSequencePoints())
                Place(type, point.Document);
        }
        foreach (var (type, document) in CompiledCode.TypeDocuments(pdb))
            Place(type, document);

        string root = CommonFolder(documents.Values.SelectMany(each => each).Select(DocumentPath));
        return documents.ToDictionary(
            pair => pair.Key,
            pair => new SortedSet<string>(pair.Value.Select(document => TopFolder(root, DocumentPath(document))))
        );

        string DocumentPath(DocumentHandle document) => pdb.GetString(pdb.GetDocument(document).Name);
    }

    private static string TopFolder(string root, string path)
    {
        string relative = Path.GetRelativePath(root, path).Replace('\\', '/');
        return relative.Contains('/') ? relative[..relative.IndexOf('/')] : ".";
    }

    private static string CommonFolder(IEnumerable<string> paths)
    {
        string common = Path.GetDirectoryName(paths.First())!;
        foreach (string path in paths)
            while (!path.StartsWith(common + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                common = Path.GetDirectoryName(common)!;
        return common;
    }

    private static string Name(MetadataReader md, TypeDefinitionHandle type) =>
        md.GetString(md.GetTypeDefinition(type).Name);
}
