/*
 * Checks how ResourceManager opens, remembers and reads bundles, with real zip archives that Pack
 * writes into a temporary folder. xUnit builds a new instance for each test, so each one works in
 * its own folder, and Dispose deletes that folder with whatever the test left in it.
 */
using System.IO.Compression;

namespace Brontal.Tests;

public sealed class AssetBundleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brontal-bundles-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_bundle_is_read_from_its_file_once_and_the_same_one_is_answered_after()
    {
        string file = Pack("maps.bundle", ("maps/firstroom.tmx", "<map/>"), ("texts/EN/main.txt", "a = b"));
        var first = ResourceManager.GetAssetBundle(file);
        Assert.NotNull(first);
        Assert.Equal(["maps/firstroom.tmx", "texts/EN/main.txt"], first.GetAllAssetNames());
        Assert.Equal("<map/>", first.LoadText("maps/firstroom.tmx"));
        Assert.Null(first.LoadBytes("maps/none.tmx"));

        // Once open, the file is not read again: the bundle answers as it was.
        File.Delete(file);
        Assert.Same(first, ResourceManager.GetAssetBundle(file));
        // Giving back the bytes of one asset must not drop its entry from the bundle.
        ResourceManager.UnloadBundleAsset(first.LoadBytes("texts/EN/main.txt"));
        Assert.True(first.Contains("texts/EN/main.txt"));
    }

    [Fact]
    public void A_missing_file_or_one_that_is_no_bundle_gives_none_and_is_tried_again()
    {
        string file = Path.Combine(folder, "later.bundle");
        Assert.Null(ResourceManager.GetAssetBundle(file));
        File.WriteAllText(file, "not an archive");
        Assert.Null(ResourceManager.GetAssetBundle(file));
        // ZipArchiveMode.Create refuses to overwrite, so the text file has to go before Pack can
        // use the same path.
        File.Delete(file);
        Pack("later.bundle", ("a.txt", "here now"));
        Assert.Equal("here now", ResourceManager.GetAssetBundle(file)?.LoadText("a.txt"));
    }

    private string Pack(string name, params (string Path, string Text)[] entries)
    {
        string file = Path.Combine(folder, name);
        using var archive = ZipFile.Open(file, ZipArchiveMode.Create);
        foreach (var (path, text) in entries)
        {
            // Declared inside the loop so that it closes on each round: an archive in Create mode
            // lets one entry at a time be open for writing.
            using var writer = new StreamWriter(archive.CreateEntry(path).Open());
            writer.Write(text);
        }
        return file;
    }
}
