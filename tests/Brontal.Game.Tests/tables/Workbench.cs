using Brontal.Bake;

namespace Brontal.Tests;

/// <summary>A throwaway working copy with a few source files, for compiling and checking them.</summary>
public sealed class Workbench : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brontal-content-");

    public string Root => folder.FullName;
    public string Baked => Path.Combine(Root, "baked");

    /// <summary>
    /// Within a scenario, makes the game read these tables and no others. A source's first line is its path below
    /// content/.
    /// </summary>
    public static void UseOnly(params string[] sources)
    {
        var bench = new Workbench();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => bench.Dispose();
        foreach (string[] source in sources.Select(source => source.Split('\n', 2)))
            bench.Write($"content/{source[0]}", source[1]);
        Assert.Empty(bench.Bake());
        foreach (string file in Assets.List("config"))
            bench.Write($"baked/{file}", Assets.ReadText(file)!);
        Assets.Root = bench.Baked;
    }

    public string Write(string path, string text)
    {
        string file = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    /// <summary>Compiles the tables and texts, and answers the errors.</summary>
    public string[] Bake()
    {
        var job = new BakeJob(Path.Combine(Root, "content"), Baked);
        new TableStep().Run(job);
        job.Finish();
        return [.. job.Errors];
    }

    public string BakedFile<T>() => Path.Combine(Baked, TableFile.PathOf(typeof(T).Name));

    public List<T> Rows<T>()
        where T : LocalBean, new() => [.. TableFile.Rows(File.ReadAllBytes(BakedFile<T>()), () => new T())];

    public void Dispose() => folder.Delete(recursive: true);
}
