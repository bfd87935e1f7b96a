/*
 * Groups the drawings by top folder and bakes the groups in parallel, one atlas each. Make loads a
 * group's drawings, adds the copies that show other heroes' faces, and hands them all to
 * AtlasPacker. BakeJob calls it only when the fingerprint of inputs and recipe has changed or the
 * atlas is absent.
 */
namespace Brontal.Bake;

/// <summary>Bakes each folder of content/art into an atlas. Folders inside one only keep it tidy: a sprite is named for its file.</summary>
public sealed class AtlasStep : IBakeStep
{
    private const string Folder = "art";
    /// <summary>
    /// Part of each atlas's fingerprint, so changing it makes every atlas again.
    /// </summary>
    private const string Recipe = "atlas 4";

    public void Run(BakeJob job)
    {
        var all = job.Files(Folder, "*.svg");
        var atlases = all.GroupBy(AtlasOf);
        string[] heroIcons = [.. all.Where(file => AtlasOf(file) == HeroFaces.HeroFolder)];
        Parallel.ForEach(
            atlases,
            files =>
            {
                // Any other drawing may show the hero's face, which the heroes' own icons give.
                string[] faces = files.Key == HeroFaces.HeroFolder ? [] : heroIcons;
                // The hero icons count as inputs too, so a changed face remakes the atlases that
                // may show it.
                job.Bake(Atlas.PathOf(files.Key), [.. files, .. faces], Recipe, () => Make(job, [.. files], faces));
            }
        );

        string AtlasOf(string file) => job.Relative(Folder, file).Split('/')[0];
    }

    private static byte[]? Make(BakeJob job, string[] files, string[] heroIcons)
    {
        var repeats = files
            .GroupBy(Path.GetFileNameWithoutExtension, StringComparer.OrdinalIgnoreCase)
            .SelectMany(namesakes => namesakes.Skip(1))
            .ToList();
        foreach (string file in repeats)
            job.Error(file, 1, 1, "this atlas already has a sprite of that name");

        // Keeping the files' order lets the same sources pack the same way each time.
        var drawings = files
            .AsParallel()
            .AsOrdered()
            .Select(file => Drawing.Load(job, file))
            .OfType<Drawing>()
            .ToList();
        // A drawing that failed to load is null and dropped by OfType, so a short count means a
        // fault.
        bool whole = drawings.Count == files.Length;
        if (heroIcons.Length > 0)
        {
            var faces = HeroFaces.Faces(heroIcons);
            var copies = files
                .SelectMany(file => HeroFaces.Variants(file, faces).Select(copy => (file, copy.Name, copy.Read)))
                .ToList();
            var drawn = copies
                .AsParallel()
                .AsOrdered()
                .Select(copy => Drawing.Load(job, copy.file, copy.Name, copy.Read))
                .OfType<Drawing>()
                .ToList();
            whole &= drawn.Count == copies.Count;
            drawings.AddRange(drawn);
        }
        // Null writes nothing and records no fingerprint, so the next run tries again.
        return repeats.Count == 0 && whole ? Atlas.Write(AtlasPacker.Pack(drawings)) : null;
    }
}
