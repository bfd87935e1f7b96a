using System.Reflection;
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The full disk's notice says that the game keeps trying: in a run too, it goes once the disk takes what waited.</summary>
public class DiskNoticeRunStories
{
    /// <summary>How soon after room is made the notice must go: a few of the ledger's tries, every few seconds.</summary>
    private const float GoneWithin = 15f;

    [MountingFact]
    public void A_ledger_refused_for_want_of_disk_is_tried_again_in_the_next_run_the_notice_goes_while_it_goes_on_and_a_login_follows_its_end()
    {
        using var scenario = new Scenario();
        using var disk = SmallDisk.Over(scenario.DataFolder);
        scenario.Play(game =>
        {
            string filler = StartARunWhileTheLedgerRefuses(game);
            Assert.True(NoticeShown(game), "the notice stands over the next run");
            bool loginInRun = false;
            game.Ticked += () => loginInRun |= GameLogic.InGame && LoginPending();
            File.Delete(filler);
            game.WaitUntil(() => !NoticeShown(game), seconds: GoneWithin, "the notice to go once there is room");
            Assert.True(GameLogic.InGame, "the run goes on");
            Assert.False(LedgerDisk.IsRefusing, "the ledger took the report");
            game.Wait(seconds: 1f);
            Assert.False(loginInRun, "a login would merge the ledger's account into the save halfway through the run");

            // The queue emptied in the run: once it is over, a login brings the save in line with the ledger.
            int loginsAfterRun = 0;
            game.Ticked += () => loginsAfterRun += !GameLogic.InGame && LoginLeaving() ? 1 : 0;
            game.Hero.m_EntityData.Modify_Invincible(false);
            game.Fall();
            game.Tap(Key.Escape);
            game.WatchResult();
            game.Click(Screen.Size / 2f);
            game.WaitForMain();
            game.WaitUntil(() => loginsAfterRun > 0, seconds: GoneWithin, "a login once the run is over");
            Assert.False(loginInRun, "no login came in the run");
        });
    }

    /// <summary>
    /// Loses a run on a full disk, so that the ledger refuses its report, and starts the next run with the hero out of
    /// harm's way; answers the file that fills the disk.
    /// </summary>
    private static string StartARunWhileTheLedgerRefuses(GameDriver game)
    {
        game.LogIn();
        game.StartChapter();
        string filler = FullDiskStories.LoseTheRunOnAFullDisk(game);
        game.Click(Screen.Size / 2f);
        game.WaitForMain();
        game.WaitUntil(() => LedgerDisk.IsRefusing, seconds: 20f, "the ledger to refuse the run's report");

        game.StartChapter();
        game.Hero.m_EntityData.Modify_Invincible(true);
        return filler;
    }

    /// <summary>How soon after the save is written the notice must go, wherever the player is: the ledger's next try.</summary>
    private const float GoneAfterTheSave = 7f;

    /// <summary>Windows of a run that stop its clock.</summary>
    public static TheoryData<string> StoppedClocks => new() { "the pause", "the Wheel of Winds" };

    /// <summary>
    /// The disk gets room while the run's clock stands still behind a window: the ledger is tried again all the same,
    /// and the notice goes a few seconds after the save is written, not at the player's next step.
    /// </summary>
    [MountingTheory]
    [MemberData(nameof(StoppedClocks))]
    public void Room_made_while_a_window_stops_the_run_takes_the_notice_away_behind_it(string window)
    {
        using var scenario = new Scenario();
        using var disk = SmallDisk.Over(scenario.DataFolder);
        scenario.Play(game =>
        {
            string filler = StartARunWhileTheLedgerRefuses(game);
            if (window == "the pause")
            {
                game.Tap(Key.Escape);
                game.WaitFor<PauseUICtrl>();
            }
            else
                game.Open<GameTurnTableUICtrl>(WindowID.WindowID_GameTurnTable);
            Assert.True(GameLogic.Paused && NoticeShown(game), $"the notice stands over {window}");

            File.Delete(filler);
            // The save thread's next try: its own clock brings it within two seconds, and the stepped ticks outrun that.
            Assert.True(SaveWriter.WriteWaiting() && SaveWriter.Refused.Count == 0, "the save is written");
            game.WaitUntil(
                () => !NoticeShown(game),
                seconds: GoneAfterTheSave,
                $"the notice to go behind {window} once the save is written"
            );
            Assert.True(GameLogic.Paused, $"{window} still holds the run");
            Assert.False(LedgerDisk.IsRefusing, "the ledger took the report");
        });
    }

    /// <summary>Whether a login is on its way to the server this tick.</summary>
    internal static bool LoginLeaving() =>
        GameNode
            .m_Net.GetAll<HTTPSendClient>()
            .Any(client =>
                typeof(HTTPSendClient)
                    .GetField("entry", BindingFlags.Instance | BindingFlags.NonPublic)!
                    .GetValue(client)
                    is NetCacheOne { data: CUserLoginPacket }
            );

    /// <summary>The least of a monster's reach on the screen, around his feet and over them.</summary>
    private const float MonsterHalfWidth = 20f;

    private const float MonsterHeight = 60f;

    /// <summary>How long the fight is watched in each place of the hero.</summary>
    private const float Watched = 4f;

    /// <summary>Islands of each kind of room, and the rows of the room watched on each: short, middle and long.</summary>
    public static TheoryData<int, int> Rooms =>
        new()
        {
            { 1, MapCreator.LongRoomHeight },
            { 3, MapCreator.ShortRoomHeight },
            { 6, MapCreator.MiddleRoomHeight },
            { 9, MapCreator.LongRoomHeight },
            { 12, MapCreator.MiddleRoomHeight },
        };

    /// <summary>
    /// In a fight, with the hero at the far end of the room, in its middle and at its near end, the notice stands where
    /// no monster, no health bar over one, no mark of the hero's aim on one and no shot that comes at the hero is seen:
    /// they come at the player, who plays on though the disk is full.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_full_disk_notice_hides_no_monster_and_no_shot_in_a_fight(int island, int rows) =>
        Scenario.Run(game =>
        {
            var arena = EnterNormalRoom(game, island, rows);
            var room = arena.Room;
            List<string> faults = [];
            var seen = (Monsters: 0, Shots: 0, Marked: 0);
            foreach (int row in (int[])[2, room.height / 2, room.height - 2])
            {
                game.Hero.SetPosition(room.GetWorldPosition(room.GetNearestEmpty(new(room.width / 2, row))));
                // A step, which is what starts a wave.
                game.Hold(Key.W, 0.1f);
                for (float watched = 0f; watched < Watched && faults.Count < 5; watched += Clock.TickLength)
                {
                    game.Step(1);
                    Hidden(game, $"island {island}, row {row}, {watched:0.00} s", faults);
                    seen = (
                        Math.Max(seen.Monsters, game.Monsters.Count),
                        Math.Max(
                            seen.Shots,
                            GameLogic.Release.Bullet.InPlay.Count(shot =>
                                !GameLogic.IsSameTeam(shot.m_Entity, GameLogic.Self)
                            )
                        ),
                        seen.Marked + (AimMark() is null ? 0 : 1)
                    );
                }
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
            Assert.True(
                seen is { Monsters: > 0, Shots: > 0, Marked: > 0 },
                $"a fight was watched: at most {seen.Monsters} monsters and {seen.Shots} shots at once, the mark for {seen.Marked} ticks"
            );
        });

    /// <summary>How high over the floor a lobbed bomb's arc may peak, in world units.</summary>
    private const float LobPeak = 6f;

    /// <summary>
    /// A bomb lobbed along the far wall of a long room peaks over every monster's bar, where the notice would stand over
    /// the wall: the notice keeps clear of it as of the monster that threw it.
    /// </summary>
    [Fact]
    public void The_full_disk_notice_hides_no_bomb_at_the_top_of_its_arc_over_the_far_wall() =>
        Scenario.Run(game =>
        {
            var arena = EnterNormalRoom(game, 1, MapCreator.LongRoomHeight);
            game.ClearRoom();
            var room = arena.Room;
            arena.MoveHero(room.width - 2, 1);
            var thrower = arena.Dummy(1, 0);
            game.Wait(1f);
            var peak = room.GetWorldPosition(room.width / 2, 0) + new Vector3(0f, LobPeak, 0f);
            var bomb = GameLogic.Release.Bullet.CreateBullet(thrower, 1001, peak, 90f)!;
            var notice = Notice(game);
            notice.Place();
            var drawn = ((RectNode)notice.Board.GetInChildren<Image>()!.Node).WorldRect;
            var seen = Utils.World2Screen(bomb.Node.Position).XY;
            Assert.False(drawn.Contains(seen), $"the bomb at {seen} lies under the notice at {drawn}");
        });

    /// <summary>Notes each monster, each bar over one, the mark of the aim and each shot at the hero under the notice.</summary>
    private static void Hidden(GameDriver game, string when, List<string> faults)
    {
        var drawn = ((RectNode)Notice(game).Board.GetInChildren<Image>()!.Node).WorldRect;
        foreach (var monster in game.Monsters)
        {
            if (monster.GetIsDead())
                continue;
            // From his feet to the top of the bar over his head.
            var feet = Utils.World2Screen(monster.position).XY;
            float head = monster.m_HPSlider?.Node is RectNode { ActiveInHierarchy: true, WorldRect: var bar }
                ? bar.Max.Y
                : feet.Y + MonsterHeight;
            var body = Rect.FromCorners(new(feet.X - MonsterHalfWidth, feet.Y), new(feet.X + MonsterHalfWidth, head));
            if (body.Overlaps(drawn))
                faults.Add($"{when}: the monster {monster.Node.Name} at {body} lies under the notice at {drawn}");
        }
        if (AimMark() is { } mark)
            foreach (var picture in mark.GetAllInChildren<Image>())
                if (picture.Node is RectNode { ActiveInHierarchy: true, WorldRect: var shown } && shown.Overlaps(drawn))
                    faults.Add($"{when}: the mark of the hero's aim at {shown} lies under the notice at {drawn}");
        foreach (var shot in GameLogic.Release.Bullet.InPlay)
            if (
                shot.Node.ActiveInHierarchy
                && !GameLogic.IsSameTeam(shot.m_Entity, GameLogic.Self)
                && Utils.World2Screen(shot.Node.Position).XY is var seen
                && drawn.Contains(seen)
            )
                faults.Add($"{when}: the shot {shot.Node.Name} at {seen} lies under the notice at {drawn}");
    }

    /// <summary>The mark of the hero's aim over his target's bar, while he has one in sight.</summary>
    private static Node? AimMark() =>
        (GameLogic.Self?.m_AttackCtrl as HeroAttackControl)?.TargetMark is { ActiveInHierarchy: true } mark
        && mark.GetInChildren<Image>()?.Node is RectNode { WorldRect: var drawn }
        && Screen.Bounds.Contains(drawn.Center)
            ? mark
            : null;

    private static DiskNoticeCtrl Notice(GameDriver game) =>
        Assert.Single(game.FindAll<DiskNoticeCtrl>(), notice => notice.Node.ActiveInHierarchy);

    private static bool LoginPending() =>
        (bool)
            typeof(NetCaches)
                .GetField("bSendLogin", BindingFlags.Instance | BindingFlags.NonPublic)!
                .GetValue(NetManager.mNetCache)!;

    private static bool NoticeShown(GameDriver game) =>
        game.FindAll<DiskNoticeCtrl>().Any(notice => notice.Node.ActiveInHierarchy);

    /// <summary>A harmless arena of the island, past its first rooms, in the first normal room of that many rows.</summary>
    private static Arena EnterNormalRoom(GameDriver game, int island, int rows)
    {
        game.HoldDiskNotice();
        var arena = game.StartArena(island, seed: 3);
        arena.Protect();
        arena.Disarm();
        do game.NextRoom();
        while (
            !(
                game.RoomNumber > 2
                && arena.Room.GetRoomType() == RoomGenerateBase.RoomType.eNormal
                && arena.Room.height == rows
            )
        );
        return arena;
    }
}
