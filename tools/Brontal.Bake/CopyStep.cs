namespace Brontal.Bake;

/// <summary>Carries over the content that the game reads just as it is written.</summary>
public sealed class CopyStep : IBakeStep
{
    private static readonly string[] Folders = ["maps", "config"];

    public void Run(BakeJob job)
    {
        foreach (string folder in Folders)
        foreach (string file in job.Files(folder, "*"))
            job.Bake($"{folder}/{job.Relative(folder, file)}", [file], "copy", () => File.ReadAllBytes(file));
    }
}
