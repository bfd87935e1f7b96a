using System.Text.RegularExpressions;

namespace Brontal.Tools;

/// <summary>
/// A monster of an island, as docs/content.md makes one: its rows of <c>Character_Char</c> and
/// <c>Soldier_soldier</c> in the island's files, its model in the island's monsters (a boss's in its bosses), its
/// script <c>AI&lt;id&gt;</c>, its tile in the tile set and its English name. It starts as a copy of another: the
/// same numbers, weapon and marks, a model that is drawn by the other's, and a script that acts as the other's does.
/// </summary>
public sealed partial class NewMonster(Edits edits, int id, string island, int like, string? name)
{
    private const int FirstMonster = 3000;
    private const int LastMonster = 4999;
    private const int FirstBoss = 5000;
    private const int LastBoss = 5999;
    private const string Rows = "content/tables/Character_Char";
    private const string Drops = "content/tables/Soldier_soldier";
    private const string Names = "content/texts/EN/creatures.txt";

    private bool IsBoss => id >= FirstBoss;

    /// <summary>A monster's rows go among the monsters of its file, a boss's among the bosses.</summary>
    private bool SameKind(int other) => (other >= FirstBoss && other <= LastBoss) == IsBoss && other >= FirstMonster;

    public void Write()
    {
        if (id is < FirstMonster or > LastBoss || (id > LastMonster && id < FirstBoss))
            throw new UsageException(
                $"a monster's id is {FirstMonster} to {LastMonster}, a boss's {FirstBoss} to {LastBoss}"
            );
        var (file, folder) = Island();
        if (FindRow(Rows, "CharID", id) is not null)
            throw new UsageException($"{id} is taken in {Rows}");
        var (_, row) = FindRow(Rows, "CharID", like) ?? throw new UsageException($"{Rows} has no row {like}");
        string likeName = EnglishName(like) ?? $"Monster {like}";
        string shown = name ?? likeName;

        row["CharID"] = $"{id}";
        int model = int.TryParse(row.GetValueOrDefault("ModelID"), out int drawn) ? drawn : like;
        if (row.ContainsKey("ModelID"))
            row["ModelID"] = $"{id}";
        edits.Write($"{Rows}/{file}.csv", CsvRows.Insert(edits.Read($"{Rows}/{file}.csv"), row, SameKind));

        if (FindRow(Drops, "CharID", like) is { Values: var drops } && edits.Exists($"{Drops}/{file}.csv"))
        {
            drops["CharID"] = $"{id}";
            drops["Notes"] = shown;
            edits.Write($"{Drops}/{file}.csv", CsvRows.Insert(edits.Read($"{Drops}/{file}.csv"), drops, SameKind));
        }
        WriteModel(folder, model, shown, likeName);
        WriteScript(shown, likeName);
        WriteTile(shown);
        edits.InsertAfterLast(
            Names,
            line => IslandNames(file).Any(other => line.StartsWith($"monstername{other} ", StringComparison.Ordinal)),
            $"monstername{id} = {shown}"
        );
    }

    /// <summary>The island's table files are named like <c>salt-pans</c>, its folder of templates like <c>SaltPans</c>.</summary>
    private (string File, string Folder) Island()
    {
        string Letters(string text) => new([.. text.Where(char.IsLetter).Select(char.ToLowerInvariant)]);
        string wanted = Letters(island);
        var files = edits.Below(Rows, "*.csv").Select(path => System.IO.Path.GetFileNameWithoutExtension(path));
        var folders = Directory
            .EnumerateDirectories(edits.Path("src/Brontal.Content/Islands"))
            .Select(path => System.IO.Path.GetFileName(path));
        string? folder = folders.FirstOrDefault(each => Letters(each) == wanted || Letters(each).EndsWith(wanted));
        string? file = files.FirstOrDefault(each =>
            Letters(each) == wanted || (folder != null && Letters(folder).EndsWith(Letters(each)))
        );
        if (file is null || folder is null)
            throw new UsageException($"there is no island \"{island}\": name its folder or its table file");
        return (file, folder);
    }

    /// <summary>Draws it as its model is drawn, by calling that model's method, until it has a design of its own.</summary>
    private void WriteModel(string folder, int model, string shown, string likeName)
    {
        string file = $"src/Brontal.Content/Islands/{folder}/{folder}{(IsBoss ? "Bosses" : "Monsters")}.cs";
        var (owner, method, type) = FindModel(model);
        string call = owner == System.IO.Path.GetFileNameWithoutExtension(file) ? method : $"{owner}.{method}";
        string text = edits.Read(file);
        string before = text[..text.LastIndexOf('}')].TrimEnd();
        edits.Write(
            file,
            $$"""
            {{before}}

                /// <summary>{{shown}}: drawn as the {{likeName}} is, until it has a design of its own.</summary>
                [Model({{id}})]
                public static {{type}} {{Identifier(shown, id, text)}}() => {{call}}();
            }

            """
        );
    }

    private (string Owner, string Method, string Type) FindModel(int model)
    {
        foreach (string file in edits.Below("src/Brontal.Content", "*.cs"))
        {
            var match = Regex.Match(
                edits.Read(file),
                $@"\[Model\({model}\)\]\s*(?:public|internal)\s+static\s+(\w+)\s+(\w+)\s*\("
            );
            if (match.Success)
                return (System.IO.Path.GetFileNameWithoutExtension(file), match.Groups[2].Value, match.Groups[1].Value);
        }
        throw new UsageException($"no method of src/Brontal.Content is marked [Model({model})]");
    }

    /// <summary>Acts as the other does: its script's class, by inheritance, which may then be opened for it.</summary>
    private void WriteScript(string shown, string likeName)
    {
        var file = edits
            .Below("src/Brontal.Game/ai/scripts", "*.cs")
            .FirstOrDefault(path => ClassOf(like).IsMatch(edits.Read(path)));
        if (file is null)
            throw new UsageException($"src/Brontal.Game/ai/scripts has no class AI{like}");
        string text = ClassOf(like).Replace(edits.Read(file), match => match.Value.Replace("sealed ", ""), 1);
        text =
            text.TrimEnd()
            + $$"""


                /// <summary>{{shown}}: acts as the {{likeName}} does, until it has ways of its own.</summary>
                public sealed class AI{{id}} : AI{{like}};

                """;
        edits.Write(file, text);
    }

    /// <summary>A terrain whose tile is the id less 1, that tile, and one more in the set's count.</summary>
    private void WriteTile(string shown)
    {
        string file = $"content/maps/{(IsBoss ? "map_boss" : "map_monster")}.tsx";
        string picture = IsBoss ? "../art/kit/icons/crown.svg" : "../art/kit/icons/skull.svg";
        string text = edits.Read(file);
        text = text.Replace(" </terraintypes>", $"  <terrain name=\"{id}\" tile=\"{id - 1}\"/>\n </terraintypes>");
        string escaped = System.Security.SecurityElement.Escape(shown);
        text = text.Replace(
            "</tileset>",
            $" <tile id=\"{id - 1}\" type=\"{escaped}\"><image width=\"64\" height=\"64\" source=\"{picture}\"/></tile>\n</tileset>"
        );
        text = TileCount().Replace(text, match => $"tilecount=\"{int.Parse(match.Groups[1].Value) + 1}\"", 1);
        edits.Write(file, text);
    }

    private (string File, Dictionary<string, string> Values)? FindRow(string table, string key, int wanted)
    {
        foreach (string file in edits.Below(table, "*.csv"))
            if (CsvRows.Find(edits.Read(file), key, $"{wanted}") is { } values)
                return (file, values);
        return null;
    }

    private IEnumerable<int> IslandNames(string file)
    {
        string text = edits.Read($"{Rows}/{file}.csv");
        return text.Split('\n')
            .Select(line => CsvRows.Cells(line).FirstOrDefault())
            .Select(cell => int.TryParse(cell, out int other) ? other : 0)
            .Where(other => other != 0);
    }

    private string? EnglishName(int creature) =>
        edits
            .Read(Names)
            .Split('\n')
            .Select(line => line.Split('=', 2))
            .FirstOrDefault(parts => parts.Length == 2 && parts[0].Trim() == $"monstername{creature}")
            ?[1].Trim();

    /// <summary>
    /// A method's name made of the words of the creature's name: "Salt Cutter" is <c>SaltCutter</c>, with the id after
    /// it if the file has one of that name already.
    /// </summary>
    private static string Identifier(string shown, int creature, string file)
    {
        string joined = string.Concat(
            Regex
                .Split(shown, @"[^\p{L}\p{N}]+")
                .Where(word => word != "")
                .Select(word => char.ToUpperInvariant(word[0]) + word[1..])
        );
        if (joined == "" || char.IsDigit(joined[0]))
            return $"Monster{creature}";
        return file.Contains($" {joined}(") ? $"{joined}{creature}" : joined;
    }

    private static Regex ClassOf(int creature) => new($@"public\s+(sealed\s+)?class\s+AI{creature}\b");

    [GeneratedRegex("tilecount=\"(\\d+)\"")]
    private static partial Regex TileCount();
}
