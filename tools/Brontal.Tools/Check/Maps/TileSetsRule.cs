using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Brontal.Bake;

namespace Brontal.Tools;

/// <summary>
/// The tile sets are the map editor's palette, written by hand beside the maps: each terrain names a goods id or a
/// creature, and its tile is the picture and the name that the editor paints it with. A tile that is missing leaves
/// its terrain unpaintable, and one that has gone stale paints a creature under a name or a picture that it no longer
/// has. So every terrain has its tile and every tile its terrain, the set counts them, each picture exists, a
/// creature's tile is its id less 1, and a creature's tile is named for it as its English name now stands. A monster or
/// boss without a tile can be in no room, so it must be one that a script brings in, which spells out its id.
/// </summary>
public sealed class TileSetsRule : IContentRule
{
    private const int FirstMonster = 3000;
    private const int FirstBoss = 5000;
    private const int LastBoss = 5999;

    private ContentCheck content = null!;
    private readonly HashSet<int> placeable = [];

    public void Check(ContentCheck content)
    {
        this.content = content;
        foreach (string name in TmxMap.TileSets)
        {
            string file = Path.Combine(content.MapFolder, $"{name}.tsx");
            if (!File.Exists(file))
            {
                content.Error(new(file), "is missing: the maps' tiles need it");
                continue;
            }
            XElement set;
            try
            {
                set =
                    XDocument.Load(file, LoadOptions.SetLineInfo).Element("tileset")
                    ?? throw new InvalidDataException("it has no <tileset>");
            }
            catch (Exception fault) when (fault is XmlException or InvalidDataException or IOException)
            {
                // The maps' rule says why it cannot be read.
                continue;
            }
            CheckSet(file, set);
        }
        CheckPlaceable();
    }

    private void CheckPlaceable()
    {
        var foes = content
            .Rows<Character_Char>()
            .Where(row => row.CharID is >= FirstMonster and <= LastBoss && !placeable.Contains(row.CharID))
            .ToList();
        if (foes.Count == 0)
            return;
        string code = string.Join(
            '\n',
            Directory
                .EnumerateFiles(Path.Combine(content.Root, "src", "Brontal.Game"), "*.cs", SearchOption.AllDirectories)
                .Select(File.ReadAllText)
        );
        foreach (var row in foes)
            if (!Regex.IsMatch(code, $@"(?<![\w]){row.CharID}(?!\d)"))
                content.Error(
                    row,
                    nameof(row.CharID),
                    $"{row.CharID} has no tile in {(row.CharID >= FirstBoss ? "map_boss" : "map_monster")}.tsx, so no map can place it, and no script brings it in"
                );
    }

    private void CheckSet(string file, XElement set)
    {
        var terrains = set.Elements("terraintypes").Elements("terrain").ToList();
        var tiles = set.Elements("tile").ToList();
        var tileIds = tiles.Select(tile => Number(tile, "id")).ToHashSet();
        var terrainTiles = terrains.Select(terrain => Number(terrain, "tile")).ToHashSet();
        if (Number(set, "tilecount") != tiles.Count)
            content.Error(
                At(file, set),
                $"tilecount is {set.Attribute("tilecount")?.Value}, but it has {tiles.Count} tiles"
            );
        foreach (var terrain in terrains)
        {
            int tile = Number(terrain, "tile");
            int id = Number(terrain, "name");
            if (!tileIds.Contains(tile))
                content.Error(At(file, terrain), $"terrain {id} has no tile {tile}: the map editor cannot paint it");
            if (MapCreator.IsMonster(id))
                placeable.Add(id);
            if (MapCreator.IsMonster(id) && tile != id - 1)
                content.Error(At(file, terrain), $"the tile of creature {id} is {tile}, not its id less 1");
        }
        var creatureOfTile = terrains
            .Where(terrain => MapCreator.IsMonster(Number(terrain, "name")))
            .GroupBy(terrain => Number(terrain, "tile"))
            .ToDictionary(group => group.Key, group => Number(group.First(), "name"));
        foreach (var tile in tiles)
        {
            int index = Number(tile, "id");
            if (!terrainTiles.Contains(index))
                content.Error(At(file, tile), $"tile {index} belongs to no terrain");
            CheckPicture(file, tile);
            if (creatureOfTile.TryGetValue(index, out int creature))
                CheckName(file, tile, creature);
        }
    }

    private void CheckPicture(string file, XElement tile)
    {
        string? source = tile.Element("image")?.Attribute("source")?.Value;
        if (string.IsNullOrEmpty(source))
            content.Error(At(file, tile), $"tile {tile.Attribute("id")?.Value} has no picture");
        else if (!File.Exists(Path.Combine(Path.GetDirectoryName(file)!, source)))
            content.Error(At(file, tile), $"tile {tile.Attribute("id")?.Value} shows {source}, which is missing");
    }

    /// <summary>A creature's tile reads as its name, and may say more after it: "Dart Gargoyle facing left".</summary>
    private void CheckName(string file, XElement tile, int creature)
    {
        string shown = tile.Attribute("type")?.Value ?? "";
        if (!content.English.TryGetValue($"monstername{creature}", out var name))
            return;
        if (shown != name.Text && !shown.StartsWith(name.Text + " ", StringComparison.Ordinal))
            content.Error(
                At(file, tile),
                $"tile of creature {creature} is named \"{shown}\", but it is now \"{name.Text}\""
            );
    }

    private static Place At(string file, XElement element) =>
        new(file, ((IXmlLineInfo)element).HasLineInfo() ? ((IXmlLineInfo)element).LineNumber : 1);

    private static int Number(XElement element, string attribute) =>
        int.TryParse(element.Attribute(attribute)?.Value, out int value) ? value : -1;
}
