using System.Runtime.CompilerServices;

namespace Brontal.Quick.Tests.Layers;

internal static class LayerUses
{
    /// <summary>The uses across the folders of one of the game's assemblies, read from its build beside the tests.</summary>
    public static List<FolderUse> Of(string assembly)
    {
        return MemberUses.Read(Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), "src/" + assembly).Uses;
    }

    /// <summary>A reader that saw nothing, or a folder left out of the order, would find nothing pointing up either.</summary>
    public static void AssertSeen(List<FolderUse> uses, LayerOrder order, params (string From, string To)[] plain)
    {
        foreach (var (from, to) in plain)
            Assert.Contains(uses, use => use.From == from && use.To == to);
        List<string> unplaced =
        [
            .. uses.SelectMany(use => new[] { use.From, use.To }).Distinct().Where(f => order.Rank(f) < 0),
        ];
        Assert.True(unplaced.Count == 0, "Folders with no place in the order: " + string.Join(", ", unplaced));
    }

    /// <summary>
    /// The upward uses that the game's design asks for, from "prescribed-{name}.txt" beside this file: each group
    /// opens with "HigherClass:", gives the reason in comment lines, then names the lower classes that use it, one a
    /// line. Each of them may use any member of the higher class.
    /// </summary>
    public static List<AllowedUse> Prescribed(string name, [CallerFilePath] string here = "")
    {
        string file = Path.Combine(Path.GetDirectoryName(here)!, $"prescribed-{name}.txt");
        var allowed = new List<AllowedUse>();
        string? used = null;
        var reason = new List<string>();
        var users = new List<string>();
        void Close(int line)
        {
            if (used is null)
                return;
            if (reason.Count == 0 || users.Count == 0)
                throw new InvalidDataException($"{file}:{line}: the group of {used} needs a reason and a user");
            allowed.AddRange(users.Select(user => new AllowedUse(user, used + ".*", string.Join(' ', reason))));
            reason.Clear();
            users.Clear();
        }

        string[] lines = File.ReadAllLines(file);
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.EndsWith(':') && !line.StartsWith('#'))
            {
                Close(i + 1);
                used = line[..^1];
            }
            else if (used is null || line.Length == 0)
                continue;
            else if (line.StartsWith('#'))
                reason.Add(line.TrimStart('#', ' '));
            else if (line.Contains(' '))
                throw new InvalidDataException($"{file}:{i + 1}: one class a line, not \"{line}\"");
            else
                users.Add(line);
        }
        Close(lines.Length);
        return allowed;
    }

    /// <summary>
    /// The upward uses that were there when the order was set, one "Type.Member -> Type.Member" a line, which are
    /// being cut; the list only shrinks.
    /// </summary>
    public static IEnumerable<AllowedUse> Known(string name, [CallerFilePath] string here = "")
    {
        string file = Path.Combine(Path.GetDirectoryName(here)!, $"known-{name}.txt");
        if (!File.Exists(file))
            yield break;
        foreach (string line in File.ReadLines(file))
        {
            int arrow = line.IndexOf(" -> ", StringComparison.Ordinal);
            if (arrow > 0)
                yield return new(line[..arrow], line[(arrow + 4)..], "known before the layers were set");
        }
    }
}
