using System.IO.Compression;

namespace Brontal;

/// <summary>
/// Content packed in a file of its own, outside the baked content: a zip archive whose entries are named by resource
/// path with forward slashes, as the baked files are. <see cref="ResourceManager.GetAssetBundle"/> opens each once.
/// </summary>
public sealed class AssetBundle : IDisposable
{
    private readonly ZipArchive archive;

    private AssetBundle(string file, ZipArchive archive) => (File, this.archive) = (file, archive);

    /// <summary>The file that it was read from.</summary>
    public string File { get; }

    /// <summary>Null if there is no such file, or it is not an archive.</summary>
    public static AssetBundle? LoadFromFile(string file)
    {
        try
        {
            return new(file, ZipFile.OpenRead(file));
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The paths of everything in it, in a stable order.</summary>
    public IEnumerable<string> GetAllAssetNames() =>
        archive
            .Entries.Where(entry => entry.Name.Length > 0)
            .Select(entry => entry.FullName)
            .Order(StringComparer.Ordinal);

    public bool Contains(string path) => archive.GetEntry(path) != null;

    /// <summary>Null if it holds no such path.</summary>
    public byte[]? LoadBytes(string path)
    {
        if (archive.GetEntry(path) is not { } entry)
            return null;
        using var stream = entry.Open();
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>Null if it holds no such path.</summary>
    public string? LoadText(string path) =>
        LoadBytes(path) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;

    public void Dispose() => archive.Dispose();
}
