namespace Brontal.Quick.Tests.Layers;

/// <summary>A use of a higher folder that the game's design asks for, with the reason in the game's words.</summary>
/// <param name="User">"Type.Member" that makes the use, or "Type" for all of that type's members.</param>
/// <param name="Used">"Type.Member", "Type" for the type alone (in a signature, say), or "Type.*" for all of it.</param>
public sealed record AllowedUse(string User, string Used, string Reason)
{
    public bool Covers(FolderUse use) =>
        (User == use.Type || User == $"{use.Type}.{use.Member}")
        && (
            Used == (use.UsedMember.Length > 0 ? $"{use.UsedType}.{use.UsedMember}" : use.UsedType)
            || Used == use.UsedType + ".*"
        );
}

/// <summary>Folders in layers, lowest first: a folder may use its own layer's folders only where it says so, and lower ones.</summary>
public sealed class LayerOrder(params string[][] layers)
{
    public int Rank(string folder)
    {
        for (int i = 0; i < layers.Length; i++)
            if (layers[i].Contains(folder))
                return i;
        return -1;
    }

    public IEnumerable<string> Folders => layers.SelectMany(layer => layer);

    /// <summary>A use of a higher folder, or of another folder on the same layer.</summary>
    public bool PointsUp(FolderUse use) => Rank(use.To) >= Rank(use.From);

    /// <summary>Each pair of folders with upward uses, as "save -> net: 12 uses, 40 references".</summary>
    public static IEnumerable<string> Summary(IEnumerable<FolderUse> uses) =>
        uses.GroupBy(use => (use.From, use.To))
            .OrderByDescending(pair => pair.Sum(use => use.Count))
            .Select(pair =>
                $"{pair.Key.From} -> {pair.Key.To}: {pair.Count()} uses, {pair.Sum(use => use.Count)} references"
            );

    /// <summary>
    /// The uses that point up and no allowed use covers, and the allowed uses that cover nothing any more; the
    /// second would let a later use slip in under an old reason.
    /// </summary>
    public (List<FolderUse> Unlisted, List<AllowedUse> Stale) Check(
        IReadOnlyList<FolderUse> uses,
        IReadOnlyList<AllowedUse> allowed
    )
    {
        List<FolderUse> upward = [.. uses.Where(PointsUp)];
        List<FolderUse> unlisted = [.. upward.Where(use => !allowed.Any(a => a.Covers(use)))];
        List<AllowedUse> stale = [.. allowed.Where(a => !upward.Any(a.Covers))];
        return (unlisted, stale);
    }

    public static string Report(List<FolderUse> unlisted, List<AllowedUse> stale)
    {
        var lines = new List<string>();
        if (unlisted.Count > 0)
        {
            lines.Add($"{unlisted.Count} uses point up with no reason given:");
            lines.AddRange(Summary(unlisted).Select(line => "  " + line));
            lines.AddRange(unlisted.OrderBy(use => use.File, StringComparer.Ordinal).Select(use => "  " + use));
        }
        if (stale.Count > 0)
        {
            lines.Add("Listed uses that the code no longer makes:");
            lines.AddRange(stale.Select(a => $"  {a.User} -> {a.Used}"));
        }
        return string.Join('\n', lines);
    }
}
