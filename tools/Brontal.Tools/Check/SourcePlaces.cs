using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using Brontal.Bake;

namespace Brontal.Tools;

/// <summary>Where a compiled class was written, read from the debugging symbols beside its assembly.</summary>
public static class SourcePlaces
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    // The readers read from the providers' memory, so both are kept for the whole run.
    private static readonly Dictionary<Assembly, MetadataReaderProvider?> Symbols = [];

    /// <summary>
    /// The first line of the class's constructors: for a primary constructor, the line that names the class and hands
    /// its base class its arguments. Failing that, the first line of any of its methods, or only the class's name.
    /// </summary>
    public static Place Of(Type type)
    {
        if (ReaderOf(type.Assembly) is not { } reader)
            return new(type.FullName ?? type.Name);
        var first = FirstPoint(reader, type.GetConstructors(Declared)) ?? FirstPoint(reader, type.GetMethods(Declared));
        if (first is not { } point)
            return new(type.FullName ?? type.Name);
        string file = reader.GetString(reader.GetDocument(point.Document).Name);
        return new(file, point.StartLine, point.StartColumn);
    }

    private static SequencePoint? FirstPoint(MetadataReader reader, IEnumerable<MethodBase> methods)
    {
        SequencePoint? first = null;
        foreach (var method in methods)
        {
            var handle = MetadataTokens.MethodDefinitionHandle(method.MetadataToken).ToDebugInformationHandle();
            foreach (var point in reader.GetMethodDebugInformation(handle).GetSequencePoints())
                if (!point.IsHidden && (first is not { } best || point.StartLine < best.StartLine))
                    first = point;
        }
        return first;
    }

    private static MetadataReader? ReaderOf(Assembly assembly)
    {
        if (!Symbols.TryGetValue(assembly, out var provider))
        {
            string file = Path.ChangeExtension(assembly.Location, ".pdb");
            provider = Symbols[assembly] = File.Exists(file)
                ? MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(file))
                : null;
        }
        return provider?.GetMetadataReader();
    }
}
