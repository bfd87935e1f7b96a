namespace Brontal.Bake;

/// <summary>Bakes each folder of content/art into an atlas. Folders inside one only keep it tidy: a sprite is named for its file.</summary>
public sealed class AtlasStep : IBakeStep
{
    private const string Folder = "art";
    private const string Recipe = "atlas 3";

    public void Run(BakeJob job)
    {
        var atlases = job.Files(Folder, "*.svg").GroupBy(file => job.Relative(Folder, file).Split('/')[0]);
        Parallel.ForEach(
            atlases,
            files => job.Bake(Atlas.PathOf(files.Key), files, Recipe, () => Make(job, [.. files]))
        );
    }

    private static byte[]? Make(BakeJob job, string[] files)
    {
        var repeats = files
            .GroupBy(Path.GetFileNameWithoutExtension, StringComparer.OrdinalIgnoreCase)
            .SelectMany(namesakes => namesakes.Skip(1))
            .ToList();
        foreach (string file in repeats)
            job.Error(file, 1, 1, "this atlas already has a sprite of that name");

        var drawings = files
            .AsParallel()
            .AsOrdered()
            .Select(file => Drawing.Load(job, file))
            .OfType<Drawing>()
            .ToList();
        return repeats.Count == 0 && drawings.Count == files.Length ? Atlas.Write(AtlasPacker.Pack(drawings)) : null;
    }
}
