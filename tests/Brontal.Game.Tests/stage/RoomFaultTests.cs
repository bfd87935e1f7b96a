/*
 * Feeds the running game broken or missing content and checks that it reports the fault and
 * carries on with a substitute. One fact runs the four scenarios as separate battles, since they
 * alter chapter tables and a global switch in memory. Reports.Expect wraps the action that has to
 * raise a report, while Reports.Allow lets through one that may come along the way.
 */
namespace Brontal.Tests;

public class RoomFaultTests
{
    /// <summary>
    /// Read anew at each use, so it follows the generator of whichever battle is running.
    /// </summary>
    private static RoomGenerateBase Rooms => GameLogic.Release.Mode.RoomGenerate!;

    [Fact]
    public void Faulty_content_is_reported_and_the_run_goes_on() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                A_list_that_has_run_out_repeats_a_map_and_one_with_none_gives_the_empty_room,
                A_damaged_download_is_reported_and_the_first_room_stands_in,
                A_wave_room_whose_map_has_no_waves_still_opens,
                A_missing_style_an_unknown_event_and_a_stray_key_do_not_derail_the_run
            )
        );

    private static void A_list_that_has_run_out_repeats_a_map_and_one_with_none_gives_the_empty_room(GameDriver game)
    {
        game.StartChapter();
        game.Reports.Allow("Main1/lost] is null!");
        game.Reports.Allow("RandomTmx[lost] is dont have!!!");
        // Only the moat has a map, so the first draw uses it up and the next two must repeat it
        // rather than fail.
        for (int draw = 0; draw < 3; draw++)
            Assert.Equal("Level_M_1_moat", Rooms.RandomTmx(["lost", "Level_M_1_moat"]));
        game.Reports.Expect("has no map", () => Assert.Equal("emptyroom", Rooms.RandomTmx(["lost"])));
        game.Reports.Expect("has no map", () => Assert.Equal("emptyroom", Rooms.RandomTmx([])));
    }

    private static void A_damaged_download_is_reported_and_the_first_room_stands_in(GameDriver game)
    {
        var room = game.StartArena().Room;
        string whole = SketchedMap.Tmx("#");
        // In order: cut off inside the closing layer tag, a tile that is no number, 119 tiles
        // instead of 121, a height that disagrees with the 11 rows, a width whose product with the
        // height overflows an int, and a map without layers.
        string[] damaged =
        [
            whole[..^9],
            whole.Replace("1001", "stone"),
            whole.Replace("1001,0,", ""),
            whole.Replace("height=\"11\"", "height=\"9\""),
            whole.Replace("width=\"11\"", "width=\"2000000000\""),
            "<map width=\"11\" height=\"21\"/>",
        ];
        foreach (var (index, text) in damaged.Index())
        {
            // A separate id for each text keeps one damaged download from standing in for the
            // next.
            string id = $"bad{index}";
            SketchedMap.Download(id, text);
            game.Reports.Expect("is error!", () => Assert.Equal(3, room.GetRoomResourceID(id)));
            game.Reports.Expect("is damaged", () => game.Rebuild(id));
            Assert.Equal(("firstroom", 11), (room.MapID, room.height));
        }
    }

    private static void A_missing_style_an_unknown_event_and_a_stray_key_do_not_derail_the_run(GameDriver game)
    {
        game.StartArena().Protect();
        game.Reports.Expect("OnReceiveEvent Receive [Party] is not expected!", () => Rooms.SendEvent("Party"));

        // The style is changed in the loaded table, so it takes effect when the next room is
        // built; the room's node name then shows that a map of style 0101 was used instead.
        LocalModelManager.Instance.Stage_Level_stagechapter.Require(101).StyleSequence = ["1901"];
        game.Reports.Allow("GetAtlas[Atlas/map1901]");
        game.Reports.Expect("Map190103] is invalid!!!", game.NextRoom);
        Assert.StartsWith("Game/Map/Map010103_1_", game.WaitFor<RoomControl>().Node.Name);

        // The same key is tapped twice: with the switch off the gate stays shut, with it on the
        // gate opens.
        game.Tap(Key.G);
        Assert.False(Rooms.IsDoorOpen());
        GameConfig.bShowTestServer = true;
        game.Tap(Key.G);
        Assert.True(Rooms.IsDoorOpen());
    }

    private static void A_wave_room_whose_map_has_no_waves_still_opens(GameDriver game)
    {
        game.StartChapter(3);
        // Overwrites the room list in place, before the moves that lead to that room. All entries
        // name the same map, so whichever is drawn has no waves.
        LocalModelManager.Instance.Stage_Level_chapter103.GetAllBeans()[1].RoomIDs.AsSpan().Fill("emptyroom");
        game.NextRoom();
        game.NextRoom();
        game.Hold(Key.W, 2f);
        game.WaitUntil(Rooms.IsDoorOpen, seconds: 2f);
    }
}
