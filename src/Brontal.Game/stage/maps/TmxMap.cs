using System.Xml;
using System.Xml.Linq;

namespace Brontal;

/// <summary>A room map as a map editor saves it: a size, and layers of tile numbers indexed [column, row].</summary>
public sealed record TmxMap(int Width, int Height, List<TmxMap.Layer> Layers)
{
    /// <summary>The layer of a wave room that holds its ground.</summary>
    public const string BaseLayer = "layer1";

    /// <summary>Every tile set starts at a multiple of this, plus one.</summary>
    private const int TileSetSpan = 10000;

    private const int MostCellsAcross = 256;

    /// <summary>The tile sets, in the order in which they claim a tile.</summary>
    public static readonly string[] TileSets = ["map_boss", "map_monster", "map_good"];

    public sealed record Layer(string Name, int[,] Tiles);

    /// <summary>A tile's place in its set.</summary>
    public static int TileIndex(int tile) => tile % TileSetSpan - 1;

    /// <exception cref="InvalidDataException">The text is no whole map.</exception>
    public static TmxMap Parse(string text)
    {
        var map = Root(text, "map");
        int width = Number(map.Attribute("width")?.Value);
        int height = Number(map.Attribute("height")?.Value);
        if (width is < 1 or > MostCellsAcross || height is < 1 or > MostCellsAcross)
            throw new InvalidDataException($"a room cannot be {width} by {height} cells");
        List<Layer> layers = [.. map.Elements("layer").Select(layer => ReadLayer(layer, width, height))];
        return layers.Count > 0 ? new(width, height, layers) : throw new InvalidDataException("it has no layer");
    }

    /// <summary>What each tile of a tile set stands for.</summary>
    /// <exception cref="InvalidDataException">The text is no tile set.</exception>
    public static List<(int Tile, int GoodsId)> ParseTileSet(string text) =>
        [
            .. Root(text, "tileset")
                .Elements("terraintypes")
                .Elements("terrain")
                .Select(entry => (Number(entry.Attribute("tile")?.Value), Number(entry.Attribute("name")?.Value))),
        ];

    private static Layer ReadLayer(XElement layer, int width, int height)
    {
        string[] lines = (layer.Element("data")?.Value ?? "").Split('\n');
        int rows = lines.Length - 2;
        if (rows < 1 || rows > height)
            throw new InvalidDataException($"a layer has {Math.Max(rows, 0)} rows in place of {height}");
        var tiles = new int[width, height];
        for (int y = 0; y < rows; y++)
        {
            string[] values = lines[y + 1].Split(',');
            for (int x = 0; x < width; x++)
                tiles[x, y] = Number(values.ElementAtOrDefault(x));
        }
        return new(layer.Attribute("name")?.Value ?? "", tiles);
    }

    private static XElement Root(string text, string name)
    {
        try
        {
            return XDocument.Parse(text.TrimStart('\uFEFF')).Element(name)
                ?? throw new InvalidDataException($"it has no <{name}>");
        }
        catch (XmlException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    private static int Number(string? text) =>
        int.TryParse(text, out int number) ? number : throw new InvalidDataException($"\"{text}\" is no number");
}
