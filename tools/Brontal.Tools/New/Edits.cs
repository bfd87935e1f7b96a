namespace Brontal.Tools;

/// <summary>
/// The files of the working copy that a recipe changes, held until all of its edits have been made, so that a recipe
/// that cannot be finished writes nothing. It counts the edits of each file.
/// </summary>
public sealed class Edits(string root)
{
    private readonly Dictionary<string, string> texts = [];
    private readonly List<(string File, int Count)> counts = [];

    public string Root => root;

    public IReadOnlyList<(string File, int Count)> Counts => counts;

    public string Path(string relative) => System.IO.Path.Combine(root, relative);

    public bool Exists(string relative) => texts.ContainsKey(relative) || File.Exists(Path(relative));

    public string Read(string relative) =>
        texts.TryGetValue(relative, out string? text) ? text
        : File.Exists(Path(relative)) ? File.ReadAllText(Path(relative))
        : throw new UsageException($"{relative} is missing");

    /// <summary>Changes a file, or makes a new one; each call is one edit.</summary>
    public void Write(string relative, string text)
    {
        texts[relative] = text;
        int at = counts.FindIndex(entry => entry.File == relative);
        if (at < 0)
            counts.Add((relative, 1));
        else
            counts[at] = (relative, counts[at].Count + 1);
    }

    public void Create(string relative, string text)
    {
        if (Exists(relative))
            throw new UsageException($"{relative} exists already");
        Write(relative, text);
    }

    /// <summary>Puts text in after the last line that matches, or at the end.</summary>
    public void InsertAfterLast(string relative, Func<string, bool> matches, string lines)
    {
        var all = Read(relative).Split('\n').ToList();
        int at = all.FindLastIndex(line => matches(line));
        if (at < 0)
            at = all.Count - (all[^1] == "" ? 2 : 1);
        all.InsertRange(at + 1, lines.TrimEnd('\n').Split('\n'));
        Write(relative, string.Join('\n', all));
    }

    public void Save()
    {
        foreach (var (relative, text) in texts)
        {
            string file = Path(relative);
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
    }

    /// <summary>The files below a folder of the working copy, as paths relative to it.</summary>
    public IEnumerable<string> Below(string folder, string pattern) =>
        Directory
            .EnumerateFiles(Path(folder), pattern, SearchOption.AllDirectories)
            .Select(file => System.IO.Path.GetRelativePath(root, file))
            .Order(StringComparer.Ordinal);
}
