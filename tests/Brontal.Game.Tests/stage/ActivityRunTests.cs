/*
 * Plays whole activity runs in the real game through a GameDriver and checks when doors open, how
 * a run ends and what it pays. A test starts an activity with a fixed seed, leaves the start room,
 * then alternates between fighting and WalkThroughTheDoor until that answers false, and lets
 * WatchResult finish before it reads the outcome. The private properties look up the running
 * battle on each read, so they mean something only after StartActivity. Fall, Booked,
 * FightUntilTheDoorOpens and WalkThroughTheDoor are internal because other test classes import
 * them.
 */
namespace Brontal.Tests;

public class ActivityRunTests
{
    private static MapCreator Room => GameLogic.Release.MapCreatorCtrl;
    private static RoomGenerateBase Rooms => GameLogic.Release.Mode.RoomGenerate!;
    private static BattleModuleData Battle => GameLogic.Hold.BattleData;
    private static bool Over => WindowUI.IsWindowOpened(WindowID.WindowID_GameOver);

    [Fact]
    public void A_gold_room_opens_only_when_its_timed_waves_have_all_come_and_fallen_and_the_glade_is_won_room_by_room() =>
        Scenario.Run(game =>
        {
            game.StartActivity(1011, seed: 3);
            new Arena(game).Protect();
            // Read before any room is played, so that the final check can add the battle's own
            // gold to it.
            var gold = LocalSave.Instance.GetGold();
            int rooms = LocalModelManager.Instance.Stage_Level_activitylevel.GetMaxLayer();
            Assert.Equal(5, rooms);
            // The start room is not among the five counted rooms. Reaching room 1 takes this walk,
            // rooms 2 to 5 take one each in the loop, and the sixth walk is the one that ends the
            // run.
            WalkThroughTheDoor(game);

            // Room 1 has two waves, six seconds apart: killing each as it comes leaves the door shut until the last.
            Assert.False(Rooms.IsDoorOpen());
            var waves = Battle.GetActiveLevelData(1)!.Args;
            // Pins the table row on which the waits below rest, so that a changed wave count or
            // interval fails here and not as a timeout further down.
            Assert.Equal(["2", "6"], waves);
            game.WaitUntil(() => game.Monsters.Count > 0, seconds: 3f, what: "the first wave");
            game.ClearRoom();
            // Two seconds is well inside the six between the waves, so an empty room with a shut
            // door proves that the door waits for the timer and not just for the last monster.
            game.Wait(2f);
            Assert.False(Rooms.IsDoorOpen(), "the door opened between waves");
            game.WaitUntil(() => game.Monsters.Count > 0, seconds: 6f, what: "the second wave");
            // The last wave is beaten at once: the door still opens, once the timer has run out.
            game.ClearRoom();
            // The method group binds the room generator found now, where a lambda would look it up
            // at each step. That is enough while the hero stays in this room.
            game.WaitUntil(Rooms.IsDoorOpen, seconds: 5f, what: "the door after the last wave");

            for (int room = 2; room <= rooms; room++)
            {
                Assert.True(WalkThroughTheDoor(game));
                FightUntilTheDoorOpens(game);
            }
            Assert.False(WalkThroughTheDoor(game));
            var result = game.WatchResult();
            Assert.True(Battle.Win);
            // The battle keeps its own gold total, and the cast to long drops any fraction before
            // it is compared with the save.
            Assert.Equal(gold + (long)Battle.GetGold(), LocalSave.Instance.GetGold());
            Booked(game);
        });

    [Fact]
    public void A_fall_in_an_activity_ends_it_at_once_with_what_was_found() =>
        Scenario.Run(game =>
        {
            game.StartActivity(1011, seed: 4);
            WalkThroughTheDoor(game);
            game.WaitUntil(() => game.Monsters.Count > 0, seconds: 3f, what: "the first wave");
            Fall(game);
            Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_BattleReborn));
            game.WatchResult();
            Assert.False(Battle.Win);
        });

    [Fact]
    public void A_chest_room_opens_at_once_after_a_prize_and_only_after_the_boss_wave_that_a_monster_slot_calls() =>
        Scenario.Run(game =>
        {
            game.StartActivity(1021, seed: 6);
            new Arena(game).Protect();
            int rooms = LocalModelManager.Instance.Stage_Level_activitylevel.GetMaxLayer();
            HashSet<TurnTableType> seen = [];
            // Running total of items won over all rooms. It is compared with the battle's
            // equipment after each spin, so a prize booked twice or not at all shows up in the
            // room where it happened.
            var found = 0;
            Assert.True(WalkThroughTheDoor(game));
            for (int room = 1; room <= rooms; room++)
            {
                Assert.False(Rooms.IsDoorOpen());
                Assert.Equal(12001, Rooms.GetEvent(RoomGenerateChest1.GetEvent_TurnTable_DropID));
                var won = SpinTheChestWheel(game);
                var prize = won.type;
                seen.Add(prize);
                if (prize == TurnTableType.Boss)
                {
                    // The short pause gives a door that wrongly opens after the spin the time to
                    // do so. The boss is awaited only afterwards.
                    game.Wait(0.3f);
                    Assert.False(Rooms.IsDoorOpen());
                    game.WaitUntil(() => game.Monsters.Any(foe => foe.Type == EntityType.Boss), seconds: 3f);
                    FightUntilTheDoorOpens(game);
                }
                else
                    Assert.True(Rooms.IsDoorOpen(), $"the door stays shut after {prize}");
                // Only slots that carry a drop add to the total. For the others the equipment has
                // to stay as it was.
                if (won.value is Drop_DropModel.DropData drop)
                    found += drop.count;
                Assert.Equal(found, Battle.GetEquips().Sum(item => item.Count));
                Assert.Equal(room < rooms, WalkThroughTheDoor(game));
            }
            game.WatchResult();
            Assert.True(Battle.Win);
            Booked(game);
        });

    /// <summary>
    /// Pins the rounding: three tenths of 1001 is 300.3 and gives -300, and three tenths of 5 is
    /// 1.5 and gives -1. Rounding down would give -301 and -2.
    /// </summary>
    [Fact]
    public void The_hurt_slot_costs_three_tenths_of_the_hero_s_health_cut_towards_zero()
    {
        Assert.Equal(-300, EventChest1TurnCtrl.HurtOf(1000));
        Assert.Equal(-300, EventChest1TurnCtrl.HurtOf(1001));
        Assert.Equal(-1, EventChest1TurnCtrl.HurtOf(5));
    }

    [Fact]
    public void A_chest_wheel_without_prizes_is_reported_and_lets_the_hero_go_on() =>
        Scenario.Run(game =>
        {
            game.StartActivity(1021, seed: 2);
            WalkThroughTheDoor(game);
            // The second entry cannot be read as an int, which is what the window reports. The
            // proxy has to be registered before the window opens, because the window reads it on
            // opening.
            Facade.Instance.RegisterProxy(new EventChest1Proxy(["12001", "nothing"]));
            // Both the opening and the wait for the window to close lie inside the action, so the
            // report falls while it is expected.
            game.Reports.Expect(
                "OnOpen proxy.Data is not all int.",
                () =>
                {
                    WindowUI.ShowWindow(WindowID.WindowID_EventChect1);
                    game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_EventChect1));
                }
            );
            Assert.True(Rooms.IsDoorOpen());
            // A window that closed but left the game paused would still hold the hero up, open
            // door or not.
            Assert.False(GameLogic.Paused);
        });

    /// <summary>Walks up to the wheel, spins it, and steps until its window has closed. Answers what it stopped at.</summary>
    private static TurnTableData SpinTheChestWheel(GameDriver game)
    {
        // Placing him is not enough: the half second of walking brings him up to the wheel, whose
        // window then opens.
        game.Hero.SetPosition(Room.GetWorldPosition(5, 7));
        game.Hold(Key.W, 0.5f);
        game.WaitUntil(() => WindowUI.IsWindowOpened(WindowID.WindowID_EventChect1), what: "the chest wheel");
        var window = game.WaitFor<EventChest1UICtrl>();
        // The window does not tell which slot won. The slot whose data is replaced after the spin
        // is the winner, so the data of all slots is kept from before the button is pressed.
        var before = window.mTurnCtrl.mList.ToDictionary(slot => slot, slot => slot.mData);
        game.Press(window.Button_Start);
        game.WaitUntil(() => window.mTurnCtrl.mList.Any(slot => slot.mData != before[slot]), seconds: 20f);
        // Throws if more than one slot has changed, so a spin has exactly one winner.
        var won = window.mTurnCtrl.mList.Single(slot => slot.mData != before[slot]);
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_EventChect1), what: "the wheel to close");
        // The slot holds new data by now, so the prize is answered from the copy taken before the
        // spin.
        return before[won];
    }

    /// <summary>Waits until the server has answered, logs in again, and answers what the save holds, which must not have changed.</summary>
    internal static string Booked(GameDriver game)
    {
        // Requests still under way have to be answered first, or the holdings could change between
        // the two readings for reasons other than the login.
        game.WaitForServer();
        string before = Holdings.Now();
        LocalSave.Instance.DoLogin(SendType.eLoop, null);
        game.WaitForServer();
        Assert.Equal(before, Holdings.Now());
        return before;
    }

    /// <summary>Kills the hero, past a new player's first rescue, and steps until the run has ended.</summary>
    internal static void Fall(GameDriver game)
    {
        // Has to come before the kill: with the rescue unspent, the death would not end the run.
        game.Hero.m_EntityData.UseDeadRecover();
        Arena.Kill(game.Hero);
        // The condition also acts: at each check it closes a revive offer that has come up, since
        // the run cannot end while that waits for an answer.
        game.WaitUntil(
            () =>
            {
                // A feat is played as its island, which offers a revive.
                if (WindowUI.IsWindowOpened(WindowID.WindowID_BattleReborn))
                    game.Press(game.WaitFor<BattleRebornUICtrl>().Button_Close);
                return Over;
            },
            seconds: 8f,
            what: "the end of the run"
        );
    }

    /// <summary>Kills what comes, until the door opens.</summary>
    internal static void FightUntilTheDoorOpens(GameDriver game, float seconds = 90f) =>
        game.WaitUntil(
            () =>
            {
                // Iterates over a copy, because a kill can take the monster out of the list. The
                // kills are repeated at each check, so waves that come later fall too.
                foreach (var monster in game.Monsters.ToArray())
                    Arena.Kill(monster);
                return Rooms.IsDoorOpen();
            },
            seconds,
            "the door to open"
        );

    /// <summary>Walks out through the open door. False if that ended the run.</summary>
    internal static bool WalkThroughTheDoor(GameDriver game)
    {
        // Noted before he moves, since arrival is recognised by a changed number. The last door
        // leads to no new room, so the wait also accepts the game-over window.
        int left = game.RoomNumber;
        // Row 0 is the row at the door. From the middle column and slightly forward, walking
        // straight up takes him through.
        game.Hero.SetPosition(Room.GetWorldPosition(Room.width / 2, 0) + new Vector3(0f, 0f, 0.4f));
        Input.Feed.Key(Key.W, down: true);
        game.WaitUntil(() => Over || game.RoomNumber != left, what: "the next room or the end");
        // Released as soon as the room has changed, so that he does not keep walking up the next
        // one while it loads.
        Input.Feed.Key(Key.W, down: false);
        // Callers act on the new room at once, so the loading window has to be gone before this
        // returns.
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));
        return !Over;
    }
}
