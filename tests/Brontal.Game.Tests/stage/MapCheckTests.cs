/*
 * Runs content rules over small made-up content trees and checks the errors they report. xUnit
 * builds a new instance for each test case, so the constructor fills a fresh bench with a chapter
 * table and the game's tile sets, and Dispose clears up after it. A test then writes its maps or
 * tables to the bench and calls Errors, which applies one rule and returns the messages for one
 * kind of file. The files have to be written before Errors is called.
 */
using Brontal.Tools;

namespace Brontal.Tests;

public sealed class MapCheckTests : IDisposable
{
    private const string Chapters = "ID,TiledID,StyleSequence,GameType,GameArgs\n101,1,0101,,\n103,3,0301,1,1|9|1|9";

    private readonly Workbench bench = new();

    public MapCheckTests()
    {
        bench.Write("content/tables/Stage_Level_stagechapter.csv", Chapters);
        foreach (string set in TmxMap.TileSets)
            bench.Write($"content/maps/{set}.tsx", Assets.ReadText($"maps/{set}.tsx")!);
    }

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The expected texts are fragments, matched in the order the rule reports them; a case without
    /// them must give no error. Rows run down from the door: in the first case row 5 is water from
    /// wall to wall with one portal below it, so two errors follow, while the second case puts a
    /// portal on either side and passes.
    /// </summary>
    [Theory]
    [InlineData(1, null, "m . . . . ~~~~~~~~~~~ .O", "portals come in one pair", "the door cannot be reached")]
    [InlineData(1, null, "m.O . . . . ~~~~~~~~~~~ .O")]
    [InlineData(1, null, "m~ ~~")]
    [InlineData(1, null, "m# #", "column 0, row 0: no shot can reach this monster")]
    [InlineData(1, null, "m . ### #.# ###", "column 1, row 3: a free cell that no one can walk to or shoot into")]
    [InlineData(1, null, "m . ~~~ ~.~ ~~~")]
    [InlineData(1, null, "m .f f", "column 1, row 1: this fence meets the next only at a corner")]
    [InlineData(1, null, "m .ff .f")]
    [InlineData(1, null, "m . .....^", "column 5, row 2: must be free")]
    [InlineData(1, null, "m?", "tile 1999 is in no tile set")]
    [InlineData(1, null, "m ]..[", "the saw has no end marker")]
    [InlineData(1, null, "#", "needs monsters")]
    [InlineData(3, null, "#", "a wave room needs")]
    [InlineData(3, "m#", "~", "a wave holds only monsters", "a monster would appear in an obstacle")]
    public void A_map_that_would_trap_or_cheat_the_player_is_named(
        int island,
        string? wave,
        string ground,
        params string[] expected
    )
    {
        string map = wave == null ? SketchedMap.Tmx(ground) : SketchedMap.Tmx(ground, wave);
        bench.Write($"content/maps/eLevel/Main{island}/room.tmx", map);
        var errors = Errors(new MapsRule(), ".tmx");
        // Zip stops at the shorter list, so without this count a surplus or missing error would go
        // unnoticed.
        Assert.Equal(expected.Length, errors.Count);
        Assert.All(expected.Zip(errors), pair => Assert.Contains(pair.First, pair.Second));
    }

    [Fact]
    public void Rooms_that_share_too_few_maps_are_named()
    {
        bench.Write("content/maps/eLevel/Main1/a.tmx", "");
        bench.Write("content/maps/eLevel/Main1/b.tmx", "");
        // Three rooms draw from the same two maps, one map short of a different one for each.
        bench.Write("content/tables/Stage_Level_chapter101.csv", "RoomID,RoomIDs\n1,a|b\n2,a|b\n3,a|b");
        Assert.Contains("too few maps", Assert.Single(Errors(new ChapterRoomsRule(), "chapter101.csv")));
    }

    [Theory]
    [InlineData("Level_M_1_glen", "fighting")]
    [InlineData("Level_B_1_warden", "boss")]
    [InlineData("Level_E_1_shrine", "event")]
    [InlineData(null, null)]
    public void A_storm_chapter_that_borrows_a_room_of_its_island_is_named(string? borrowed, string? kind)
    {
        bench.Write("content/tables/Stage_Level_stagechapter.csv", "ID,TiledID,StyleSequence\n101,1,0101\n201,1,0101");
        string[] island = ["Level_M_1_glen", "Level_B_1_warden", "Level_E_1_shrine"];
        string[] storm = ["Level_M_1_storm_glen", "Level_B_1_storm_warden", "Level_E_1_storm_shrine"];
        // Both sets of maps exist on the bench, so borrowing a room is not also a reference to a
        // missing map.
        foreach (string map in island.Concat(storm))
            bench.Write($"content/maps/eLevel/Main1/{map}.tmx", "");
        string Rooms(IEnumerable<string> maps) =>
            "RoomID,RoomIDs\n" + string.Join("\n", maps.Select((map, i) => $"{i + 1},{map}"));
        bench.Write("content/tables/Stage_Level_chapter101.csv", Rooms(island));
        // Swaps in the island's room where the storm name without "storm_" equals the borrowed
        // one: Level_M_1_storm_glen becomes Level_M_1_glen. With null nothing matches and the
        // chapter keeps its own rooms.
        bench.Write(
            "content/tables/Stage_Level_chapter201.csv",
            Rooms(storm.Select(map => map.Replace("storm_", "") == borrowed ? borrowed : map))
        );
        var errors = Errors(new ChapterRoomsRule(), "stagechapter.csv")
            .Where(error => error.Contains("storm"))
            .ToList();
        if (borrowed == null)
            Assert.Empty(errors);
        else
            Assert.Equal(
                $"{borrowed} is a room of chapter 101; a storm chapter's {kind} rooms are its own",
                Assert.Single(errors)
            );
    }

    /// <summary>
    /// Errors placed in other files are dropped, so a test need not furnish a complete content tree
    /// to judge one rule.
    /// </summary>
    private List<string> Errors(IContentRule rule, string inFile)
    {
        var check = new ContentCheck(bench.Root);
        check.Apply(rule);
        return [.. check.Errors.Where(error => error.Place.File.EndsWith(inFile)).Select(error => error.Message)];
    }
}
