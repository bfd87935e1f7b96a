namespace Brontal.Bake;

/// <summary>Finds source files among the content.</summary>
public static class ContentFiles
{
    /// <summary>The files below a folder in name order, without the hidden ones that editors leave about.</summary>
    public static IEnumerable<string> Below(string folder) =>
        Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
                .Where(file => Path.GetFileName(file) is [not '.', .., not '~'])
                .Order(StringComparer.Ordinal)
            : [];

    /// <summary>The name of the entry of <paramref name="folder"/> that is, or holds, the file.</summary>
    public static string TopName(string folder, string file) =>
        Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar)[0];
}
