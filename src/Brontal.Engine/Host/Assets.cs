namespace Brontal.Engine;

/// <summary>The baked content that comes with the program, by path with forward slashes: "maps/firstroom.tmx".</summary>
public static class Assets
{
    /// <summary>The folder "content" beside the program or, in a working copy, among the build's artifacts above it.</summary>
    public static string Root { get; set; } = FindRoot();

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string FullPath(string path) => Path.Combine(Root, path);

    /// <summary>Null if there is no such file.</summary>
    public static byte[]? ReadBytes(string path) => Exists(path) ? File.ReadAllBytes(FullPath(path)) : null;

    /// <summary>Null if there is no such file.</summary>
    public static string? ReadText(string path) => Exists(path) ? File.ReadAllText(FullPath(path)) : null;

    /// <summary>The paths of the files below a folder, in a stable order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") =>
        !Directory.Exists(FullPath(folder))
            ? []
            : Directory
                .EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "content", ".baked")))
                return Path.Combine(folder.FullName, "content");
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
