/*
 * Plays chapters room by room and checks their length, their waves, what they unlock and how a
 * broken-off run is resumed. PlayToTheEnd alternates Fight and WalkThroughTheDoor and writes one
 * diary line per room, starting with the map's name. Whole diaries are compared to prove that a
 * seed replays a run, and MapsOf cuts them down to the maps. Unlike the activity tests, the door
 * helper here recognises a new room by its map and the end of the run by the saved battle.
 */
namespace Brontal.Tests;

public class ChapterRunTests
{
    private static MapCreator Room => GameLogic.Release.MapCreatorCtrl;
    private static RoomGenerateBase Rooms => GameLogic.Release.Mode.RoomGenerate!;

    [Fact]
    public void The_tutorial_leads_through_all_of_chapter_1_and_a_seed_replays_it()
    {
        static List<string> Play(int seed, int rooms = int.MaxValue) =>
            Scenario.Run(game =>
            {
                game.OpenBattle(seed: seed, tutorial: true);
                // PlayToTheEnd steers the hero at once, so the tutorial first has to make the move
                // stick active.
                game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true });
                return PlayToTheEnd(game, rooms);
            });

        List<string>[] runs = [Play(7), Play(7), Play(8, rooms: 7)];
        Assert.Equal(runs[0], runs[1]);
        // Compares maps only, so that another seed has to change the rooms themselves and not just
        // the fights in them. The third run stops after seven rooms, hence the cut.
        Assert.NotEqual(MapsOf(runs[0])[..7], MapsOf(runs[2]));
        Assert.Equal(["firstroom", "Level_M_0_9901", "Level_M_0_9902", "Level_M_1_clearing"], MapsOf(runs[0])[..4]);
        // The start room and the two tutorial levels make 3, and the chapter's own rooms make 20.
        // Distinct counts a map that comes twice only once, so a repeat would lower the sum.
        Assert.Equal(3 + 20, MapsOf(runs[0]).Distinct().Count());
    }

    [Theory]
    [InlineData(2, 25)]
    [InlineData(3, 20)]
    [InlineData(4, 25)]
    [InlineData(5, 20)]
    [InlineData(6, 25)]
    public void A_later_chapter_runs_to_its_end_and_opens_nothing_that_has_no_rooms(int chapter, int rooms) =>
        Scenario.Run(game =>
        {
            game.StartChapter(chapter, seed: 5);
            // The 1 is the start room, which the chapter's number of rooms leaves out.
            Assert.Equal(1 + rooms, MapsOf(PlayToTheEnd(game)).Distinct().Count());
            // Finishing a chapter opens the next, except after the last playable one, where the
            // current chapter stays within the playable count.
            Assert.Equal(Math.Min(chapter + 1, Chapters.PlayableCount), LocalSave.Instance.mStage.CurrentStage);

            // Even a best room past every chapter opens none that has no rooms.
            LocalSave.Instance.mStage.UpdateMaxLevel(
                LocalModelManager.Instance.Stage_Level_stagechapter.GetAllMaxLevel(Chapters.NormalCount)
            );
            // Decides by the best room, so that has to be raised first.
            LocalSave.Instance.Stage_CheckUnlockNext(rooms);
            Assert.Equal(Chapters.PlayableCount, LocalSave.Instance.mStage.CurrentStage);
        });

    [Fact]
    public void Waves_start_in_the_middle_and_follow_by_the_clock_or_as_soon_as_one_is_beaten() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena(chapter: 3);
            arena.Protect();
            // The hero neither dies nor kills, so the number of monsters changes only through
            // waves and the calls to ClearRoom.
            arena.Disarm();
            StepIntoTheMiddle(game);
            game.NextRoom();
            // Two seconds at the door bring no monster: the clock of the waves starts when he
            // reaches the middle, not when he enters.
            game.Wait(2f);
            Assert.False(game.Hero.GetAbsorbEnable());
            Assert.Empty(game.Monsters);
            Assert.False(Rooms.IsDoorOpen());

            StepIntoTheMiddle(game);
            Assert.Empty(game.Monsters);
            game.Wait(1f);
            int first = game.Monsters.Count;
            Assert.NotEqual(0, first);
            // Together with the second above this makes 14.5 seconds without a new wave. The next
            // has to come within two more, so between about 14.5 and 16.5 seconds after the start,
            // over the living first wave.
            game.Wait(13.5f);
            Assert.Equal(first, game.Monsters.Count);
            game.WaitUntil(() => game.Monsters.Count > first, seconds: 2f);

            // Beats both waves at once. The next has to follow within 1.5 seconds, far sooner than
            // the clock would bring it, and the door stays shut because that wave is still to be
            // fought.
            game.ClearRoom();
            game.WaitUntil(() => game.Monsters.Count > 0, seconds: 1.5f);
            Assert.False(Rooms.IsDoorOpen());
            game.ClearRoom();
            game.WaitUntil(Rooms.IsDoorOpen, seconds: 2f);
        });

    [Fact]
    public void An_interrupted_run_is_taken_up_at_the_open_door_of_the_last_cleared_room()
    {
        using var player = new Scenario();
        string[] maps = player.Play(game =>
        {
            game.StartArena().Protect();
            game.NextRoom();
            game.ClearRoom();
            string cleared = Room.MapID;
            // Enters the second room and leaves it unfought, so the session ends with one room
            // cleared and the next only begun.
            game.NextRoom();
            return new[] { cleared, Room.MapID };
        });
        player.Play(
            game =>
            {
                game.StartChapter();
                Assert.Equal((1, maps[0]), (game.RoomNumber, Room.MapID));
                Assert.Empty(game.Monsters);
                Assert.True(Rooms.IsDoorOpen());
                // Row 0 is the row at the door, so he resumes where he would walk out.
                Assert.Equal(0, Room.GetRoomXY(game.Hero.position).Y);

                game.NextRoom();
                // This session runs on a seed of its own, so the same next map has to come from
                // the saved run and not from a new draw.
                Assert.Equal(maps[1], Room.MapID);
                Assert.NotEmpty(game.Monsters);
            },
            seed: 99
        );
    }

    private static string[] MapsOf(List<string> diary) => [.. diary.Select(line => line.Split(' ')[0])];

    /// <summary>Fights a little in each room, finishes it off, and walks out through the door.</summary>
    /// <returns>A line for each room.</returns>
    private static List<string> PlayToTheEnd(GameDriver game, int mostRooms = int.MaxValue)
    {
        new Arena(game).Protect();
        List<string> diary = [];
        do
        {
            // The object is fetched before the fight but read after it, so kills and gold are the
            // totals up to the end of this room.
            var battle = GameLogic.Hold.BattleData;
            string fight = Rooms.IsDoorOpen() ? "none" : Fight(game);
            diary.Add($"{Room.MapID} {fight} kills {battle.GetKillMonster()} gold {battle.GetGold()}");
        } while (diary.Count < mostRooms && WalkThroughTheDoor(game));
        return diary;
    }

    private static string Fight(GameDriver game)
    {
        StepIntoTheMiddle(game);
        game.Wait(2f);
        Assert.NotEmpty(game.Monsters);
        // Position and health of each monster two seconds into the fight. This makes the diary
        // sensitive to the course of a fight as well as to the choice of maps.
        string scene = string.Join(' ', game.Monsters.Select(foe => $"{foe.position}:{foe.m_EntityData.CurrentHP}"));
        // Clears at each check and not once, since a room can send further waves before its door
        // opens.
        game.WaitUntil(() =>
        {
            game.ClearRoom();
            return Rooms.IsDoorOpen();
        });
        // A beaten boss brings the angel, except in the last room. Comparing for equality also
        // catches one who appears where none is due.
        bool visitorIsDue = Room.GetRoomType() == RoomGenerateBase.RoomType.eBoss && !IsLastRoom(game);
        Assert.Equal(visitorIsDue, game.Find<EventAngelGoodCtrl>() != null);
        return scene;
    }

    private static bool IsLastRoom(GameDriver game) =>
        LocalModelManager.Instance.Stage_Level_stagechapter.IsMaxLevel(game.RoomNumber);

    private static void StepIntoTheMiddle(GameDriver game)
    {
        // Rows count from 0 at the door, so a height of 15 gives row 6. The nearest empty cell is
        // taken in case that one is blocked, and the short walk makes him move there as a player
        // would.
        game.Hero.SetPosition(Room.GetWorldPosition(Room.GetNearestEmpty(new(0, Room.height / 2 - 1))));
        game.Hold(Key.W, 0.1f);
    }

    /// <returns>False if that door ended the run.</returns>
    private static bool WalkThroughTheDoor(GameDriver game)
    {
        string left = Room.MapID;
        game.Hero.SetPosition(Room.GetWorldPosition(Room.width / 2, 0) + new Vector3(0f, 0f, 0.4f));
        // Has to be asked before he walks, because the answer depends on the current room number.
        bool last = IsLastRoom(game);
        Input.Feed.Key(Key.W, down: true);
        // After the last door no new map comes, so the wait is for the save to hold no running
        // battle. The pattern also accepts a save without any battle record.
        game.WaitUntil(() =>
            last ? LocalSave.Instance.BattleIn_Copy() is not { bHaveBattle: true } : Room.MapID != left
        );
        Input.Feed.Key(Key.W, down: false);
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));
        return !last;
    }
}
