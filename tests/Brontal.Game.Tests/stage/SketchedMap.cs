using System.Text;

namespace Brontal.Tests;

/// <summary>Short rooms for tests, drawn as rows of characters from the door down. What is not drawn is empty.</summary>
public static class SketchedMap
{
    private const int Size = 11;

    private static readonly Dictionary<char, int> Tiles = new()
    {
        ['.'] = 0,
        ['#'] = 1001,
        ['%'] = 1002,
        ['!'] = 1003,
        ['^'] = 1004,
        ['~'] = 1006,
        ['f'] = 1008,
        ['_'] = 1101,
        ['O'] = 1151,
        ['['] = 2007,
        [']'] = 2008,
        ['m'] = 13016,
        ['?'] = 1999,
    };

    /// <param name="layers">Each a sketch, with blanks between its rows.</param>
    public static string Tmx(params string[] layers) =>
        $"<map width=\"{Size}\" height=\"{Size}\">"
        + string.Concat(
            layers.Select((rows, i) => $"<layer name=\"layer{i + 1}\"><data>\n{Csv(rows)}\n</data></layer>")
        )
        + "</map>";

    /// <summary>Stores a map as a download for chapter 1, which the game prefers to its own.</summary>
    public static void Download(string id, string text) =>
        FileUtils.SaveFile($"data/tiledmap/eLevel/Main1/{id}.txt", Encoding.UTF8.GetBytes(text));

    /// <summary>Rebuilds the arena's room from a sketch.</summary>
    public static MapCreator Furnish(this GameDriver game, string sketch)
    {
        string id = $"sketch-{Clock.Frame}";
        Download(id, Tmx(sketch));
        return game.Rebuild(id);
    }

    public static MapCreator Rebuild(this GameDriver game, string id)
    {
        var (room, control) = (GameLogic.Release.MapCreatorCtrl, game.WaitFor<RoomControl>());
        control.Clear();
        room.CreateMap(
            new()
            {
                roomctrl = control,
                resourcesid = MapCreator.ResourceIdOf(Size),
                tmxid = id,
            }
        );
        game.Step();
        return room;
    }

    private static string Csv(string sketch)
    {
        string[] rows = sketch.Split(' ');
        string Row(int y) =>
            string.Join(',', (rows.ElementAtOrDefault(y) ?? "").PadRight(Size, '.').Select(c => Tiles[c]));
        return string.Join(",\n", Enumerable.Range(0, Size).Select(Row));
    }
}
