using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Brontal.Bake;

/// <summary>Bakes one kind of content. Every class that implements this is run, side by side with the others.</summary>
public interface IBakeStep
{
    void Run(BakeJob job);
}

/// <summary>One run of the baker: knows what the last run made, and remakes only what has changed since.</summary>
public sealed class BakeJob
{
    private readonly string ledgerPath;
    private readonly Dictionary<string, string> previous = [];
    private readonly ConcurrentDictionary<string, string> current = [];

    public BakeJob(string source, string output)
    {
        Source = source;
        Output = output;
        ledgerPath = Path.Combine(output, ".baked");
        if (!File.Exists(ledgerPath))
            return;
        foreach (string line in File.ReadLines(ledgerPath))
            if (line.Split('\t') is [var target, var fingerprint])
                previous[target] = fingerprint;
    }

    public string Source { get; }
    public string Output { get; }
    public ConcurrentQueue<string> Errors { get; } = [];

    /// <summary>The files below a folder of the sources, in a stable order; none if the folder is absent.</summary>
    public string[] Files(string folder, string pattern)
    {
        string path = Path.Combine(Source, folder);
        return Directory.Exists(path)
            ? [.. Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
    }

    /// <summary>A source file's path below one folder of the sources, with forward slashes.</summary>
    public string Relative(string folder, string file) =>
        Path.GetRelativePath(Path.Combine(Source, folder), file).Replace('\\', '/');

    /// <summary>Writes <paramref name="target"/> unless its inputs and its recipe are those of the last run.</summary>
    /// <param name="recipe">Whatever else shapes the result, such as a format version or a table's columns.</param>
    /// <param name="make">Makes the bytes, or reports through <see cref="Error"/> and answers null.</param>
    public void Bake(string target, IEnumerable<string> inputs, string recipe, Func<byte[]?> make)
    {
        string path = Path.Combine(Output, target);
        string fingerprint = Fingerprint(inputs, recipe);
        if (previous.GetValueOrDefault(target) != fingerprint || !File.Exists(path))
        {
            if (make() is not { } bytes)
                return;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        current[target] = fingerprint;
    }

    /// <summary>Fails the build, in the form that editors link to the place.</summary>
    public void Error(string file, int row, int column, string message) =>
        Errors.Enqueue($"{file}({row},{column}): error BAKE: {message}");

    /// <summary>Removes what no source accounts for any more, and records what was made.</summary>
    public void Finish()
    {
        Directory.CreateDirectory(Output);
        foreach (string file in Directory.GetFiles(Output, "*", SearchOption.AllDirectories))
            if (Errors.IsEmpty && !current.ContainsKey(Path.GetRelativePath(Output, file).Replace('\\', '/')))
                File.Delete(file);
        File.WriteAllLines(ledgerPath, current.Select(pair => $"{pair.Key}\t{pair.Value}").Order());
    }

    private static string Fingerprint(IEnumerable<string> inputs, string recipe)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(recipe));
        foreach (string input in inputs)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(input)));
            hash.AppendData(File.ReadAllBytes(input));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
