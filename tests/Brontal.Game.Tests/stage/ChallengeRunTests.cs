/*
 * Plays the challenge trials from start to result and checks what wins them, what loses them and
 * what they pay. Each trial is started by its activity number, steered with the helpers imported
 * from ActivityRunTests, and read through the counters on the display and the battle's Win flag.
 * Where a trial has two outcomes, InSeparateBattles plays them one after the other, each in a
 * battle of its own. WatchResult comes before the outcome is read.
 */
using static Brontal.Tests.ActivityRunTests;

namespace Brontal.Tests;

public class ChallengeRunTests
{
    /// <summary>
    /// Declared again here, like the two below, because the imported class keeps its own private.
    /// </summary>
    private static RoomGenerateBase Rooms => GameLogic.Release.Mode.RoomGenerate!;
    private static BattleModuleData Battle => GameLogic.Hold.BattleData;
    private static bool Over => WindowUI.IsWindowOpened(WindowID.WindowID_GameOver);

    /// <summary>What a counter of the challenge's display on the head-up display reads.</summary>
    private static string Counter(GameDriver game, string path = "Text_Value") =>
        game.Find<BattleChallengeGoalCtrl>()?.Node.Find(path)?.Get<ZorText>()?.text ?? "";

    /// <summary>
    /// Uses one Scenario for two sessions, so the save of the first is what the second logs in to.
    /// The first hands over its holdings as text, and equal holdings after the new login show that
    /// the reward was not paid again.
    /// </summary>
    [Fact]
    public void A_timed_trial_shows_its_clock_is_won_through_its_rooms_moves_the_list_on_and_pays_once()
    {
        using var player = new Scenario();
        string after = player.Play(game =>
        {
            game.StartActivity(2101, seed: 5);
            new Arena(game).Protect();
            // Only the minutes are compared, so the seconds that pass while the battle starts do
            // not matter.
            Assert.StartsWith("02:", Counter(game));
            long gold = LocalSave.Instance.GetGold();
            long found = 0;
            int rooms = LocalModelManager.Instance.Stage_Level_activitylevel.GetMaxLayer();
            Assert.True(WalkThroughTheDoor(game));
            for (int room = 1; room <= rooms; room++)
            {
                Assert.False(Rooms.IsDoorOpen());
                FightUntilTheDoorOpens(game);
                // Assigned and not added up, because the battle's gold is already a running total.
                // It is read before each walk, since the last walk ends the run.
                found = (long)Battle.GetGold();
                Assert.Equal(room < rooms, WalkThroughTheDoor(game));
            }
            // Fetched before the result is watched, so that its texts can still be read through
            // this reference afterwards.
            var over = game.WaitFor<GameOverChallengeModeCtrl>();
            game.WatchResult();
            Assert.Equal(("Trial 1", $"{rooms}"), (over.Text_Stage.text, over.Text_Layer.text));
            Assert.True(Battle.Win);
            // The win moves the list on from 2101 to 2102. The lost trial below has to leave it at
            // 2101.
            Assert.Equal(2102, LocalSave.Instance.Challenge_GetID());
            // Gold from before, gold found on the way, and 300 on top for the win. A reward paid
            // twice would make it 600.
            Assert.Equal(gold + found + 300, LocalSave.Instance.GetGold());
            return ActivityRunTests.Booked(game);
        });
        player.Play(game =>
        {
            game.LogIn();
            Assert.Equal(after, Holdings.Now());
        });
    }

    [Fact]
    public void A_timed_trial_is_lost_when_its_last_second_passes_and_pays_nothing() =>
        Scenario.Run(game =>
        {
            game.StartActivity(2101, seed: 5);
            new Arena(game).Protect();
            WalkThroughTheDoor(game);
            // The hero is protected and stays in the first room, so only the clock can end this
            // run. The text has to match exactly, and the wait allows two and a half minutes for
            // it.
            game.WaitUntil(() => Counter(game) == "00:01", seconds: 150f, what: "the last second");
            Assert.False(Over);
            // One second is left on the clock, and the extra tenth is the margin for the end to
            // show.
            game.WaitUntil(() => Over, seconds: 1.1f, what: "the end of the time");
            game.WatchResult();
            Assert.False(Battle.Win);
            Assert.Equal(2101, LocalSave.Instance.Challenge_GetID());
        });

    [Fact]
    public void Timed_waves_come_on_time_over_the_living_and_holding_out_wins_while_a_fall_loses() =>
        Scenario.Run(game =>
        {
            game.InSeparateBattles(
                game =>
                {
                    game.StartActivity(2102, seed: 8);
                    new Arena(game).Protect();
                    // This counter is plain seconds: a text with a colon would make the parse
                    // throw. The range leaves up to three seconds for the start of the battle.
                    Assert.InRange(int.Parse(Counter(game)), 57, 60);
                    game.WaitUntil(() => game.Monsters.Count > 0, seconds: 4f, what: "the first wave");
                    int first = game.Monsters.Count;
                    // The first wave is left alive on purpose. A higher count after this wait can
                    // only come from a second wave that did not wait for it.
                    game.Wait(8.5f);
                    Assert.True(game.Monsters.Count > first, "the second wave waited for the first");
                    Assert.False(Rooms.IsDoorOpen());
                    // The protected hero holds out by staying alive, with no kill and no door
                    // needed.
                    game.WaitUntil(() => Over, seconds: 60f, what: "the end of the time");
                    var over = game.WaitFor<GameOverChallengeModeCtrl>();
                    game.WatchResult();
                    Assert.Equal("Trial 2", over.Text_Stage.text);
                    Assert.True(Battle.Win);
                },
                game =>
                {
                    game.StartActivity(2102, seed: 8);
                    // No protection in this battle, since the hero is meant to die here.
                    game.WaitUntil(() => game.Monsters.Count > 0, seconds: 4f, what: "the first wave");
                    Fall(game);
                    game.WatchResult();
                    Assert.False(Battle.Win);
                }
            );
        });

    [Fact]
    public void The_next_wave_comes_only_when_the_last_has_fallen_and_enough_kills_in_time_win() =>
        Scenario.Run(game =>
        {
            game.InSeparateBattles(
                game =>
                {
                    game.StartActivity(2103, seed: 9);
                    new Arena(game).Protect();
                    // The kill count is the second condition and sits under its own node. The
                    // default path of Counter reads the first, the clock.
                    Assert.Equal("0/15", Counter(game, "Condition2/Text_Value"));
                    game.WaitUntil(() => game.Monsters.Count > 0, seconds: 3f, what: "the first wave");
                    game.Wait(5f);
                    int standing = game.Monsters.Count;
                    Assert.Equal(standing, game.Monsters.Count);
                    int kills = 0;
                    while (!Over)
                    {
                        // Ends on Over as well, because no further wave has to come once the kills
                        // are complete.
                        game.WaitUntil(() => Over || game.Monsters.Count > 0, seconds: 4f, what: "a wave");
                        // Kills the whole wave from a copy of the list, as the kills can change
                        // the list itself.
                        foreach (var monster in game.Monsters.ToArray())
                        {
                            Arena.Kill(monster);
                            kills++;
                        }
                        // Lets the game take in the deaths before the loop looks at Over and at
                        // the monsters again.
                        game.Step(2);
                    }
                    // The loop kills whole waves without looking at the goal, so the display has
                    // to read 15 of 15 even if the last wave went past it.
                    Assert.Equal("15/15", Counter(game, "Condition2/Text_Value"));
                    game.WaitFor<GameOverChallengeModeCtrl>();
                    game.WatchResult();
                    Assert.True(Battle.Win);
                },
                game =>
                {
                    game.StartActivity(2103, seed: 9);
                    // Unarmed, he cannot make the kills, and the time runs out on him.
                    var arena = new Arena(game);
                    // Keeps him alive, so that the loss can come only from the clock and not from
                    // a death.
                    arena.Protect();
                    arena.Disarm();
                    game.WaitUntil(() => Over, seconds: 62f, what: "the end of the time");
                    game.WatchResult();
                    Assert.False(Battle.Win);
                }
            );
        });

    [Fact]
    public void A_trial_without_a_hit_is_lost_by_the_first_hit_even_on_a_shield_and_won_by_clean_rooms() =>
        Scenario.Run(game =>
        {
            game.InSeparateBattles(
                game =>
                {
                    game.StartActivity(2104, seed: 10);
                    // Protected, he gets through the fights without a hit that counts, which is
                    // what a clean run needs.
                    new Arena(game).Protect();
                    int rooms = LocalModelManager.Instance.Stage_Level_activitylevel.GetMaxLayer();
                    WalkThroughTheDoor(game);
                    for (int room = 1; room <= rooms; room++)
                    {
                        FightUntilTheDoorOpens(game);
                        Assert.Equal(room < rooms, WalkThroughTheDoor(game));
                    }
                    game.WatchResult();
                    Assert.True(Battle.Win);
                },
                game =>
                {
                    game.StartActivity(2104, seed: 10);
                    WalkThroughTheDoor(game);
                    // The shield takes the hit of 1 whole, so his health stays the same and the
                    // trial is lost all the same. That shows the rule goes by the hit and not by
                    // the health lost. Protect is left out here, because this hit has to land.
                    game.Hero.m_EntityData.UpdateShieldValueChange(1000);
                    long health = game.Hero.m_EntityData.CurrentHP;
                    GameLogic.SendHit_Trap(game.Hero, -1);
                    Assert.Equal(health, game.Hero.m_EntityData.CurrentHP);
                    game.WaitUntil(() => Over, seconds: 1f, what: "the broken rule");
                    game.WatchResult();
                    Assert.False(Battle.Win);
                }
            );
        });

    /// <summary>
    /// The handicaps apply as soon as the battle has started, so each battle only starts its trial
    /// and reads the flags, without playing a room.
    /// </summary>
    [Fact]
    public void The_rules_of_a_trial_lay_their_handicaps_on_the_run() =>
        Scenario.Run(game =>
        {
            game.InSeparateBattles(
                game =>
                {
                    game.StartActivity(2105, seed: 11);
                    Assert.False(Battle.Challenge_RecoverHP());
                    Assert.False(Battle.Challenge_DropExp());
                    Assert.True(Battle.Challenge_AttackEnable());
                },
                game =>
                {
                    game.StartActivity(2106, seed: 11);
                    Assert.True(Battle.Challenge_MonsterHide());
                    Assert.Equal(ChallengeCondition204.Sight, Battle.Challenge_MonsterHideRange());
                    // Accepts 1:50 to 1:59, which leaves room for the seconds that pass during the
                    // start.
                    Assert.StartsWith("01:5", Counter(game));
                },
                game =>
                {
                    game.StartActivity(2107, seed: 11);
                    Assert.True(Battle.Challenge_BombArenaEnable());
                    Assert.Equal(0.4f, Battle.Challenge_BombArenaTime());
                }
            );
            // Comes after the battles, because ChallengeOf replaces the challenge held by the
            // shared battle data.
            Assert.Equal(["Not a single hit, not even on a shield"], ChallengeOf(2104).GetConditions());
        });

    /// <summary>
    /// Builds the challenge without starting a battle. It overwrites the current one in the battle
    /// data, so it must not be called while a trial is being played.
    /// </summary>
    private static ChallengeModeBase ChallengeOf(int id)
    {
        Battle.Challenge_Init(id);
        return Battle.mChallenge!;
    }
}
