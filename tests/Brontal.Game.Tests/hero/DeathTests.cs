/*
 * Plays the hero's death and what follows: revives, the one blow he is spared, the end of the run
 * and the clearing away of a battle. Stories about living on share one Scenario, where
 * InSeparateBattles gives each a battle of its own. The spared blow would stop a kill, so stories
 * that need him to fall at the first one call UseDeadRecover before Arena.Kill.
 */
namespace Brontal.Tests;

public class DeathTests
{
    [Fact]
    public void Ways_to_live_on() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                A_revive_brings_back_his_health_his_controls_and_the_whole_saved_run,
                On_his_last_points_he_is_spared_one_blow_and_blows_in_a_row_count_once,
                A_skill_revives_to_a_living_health_in_a_slow_motion_that_respects_the_pause
            )
        );

    [Fact]
    public void With_no_revive_left_the_run_ends_a_moment_after_he_falls() =>
        Scenario.Run(game =>
        {
            var hero = game.StartArena().Hero;
            var listener = new GameOverListener();
            Facade.Instance.RegisterMediator(listener);
            GameLogic.Hold.BattleData.SetRebornCount(0);
            hero.m_EntityData.UseDeadRecover();

            Arena.Kill(hero);
            // The notice comes between 1.4 and 1.7 seconds after the fall, so the count is read on
            // both sides of it.
            game.Wait(1.4f);
            Assert.Equal(0, listener.Heard);
            game.Wait(0.3f);

            Assert.Equal(1, listener.Heard);
            Assert.True(hero.IsDestroyed && !GameLogic.Hold.BattleData.Win);
            game.EndBattle();
        });

    [Fact]
    public void Ten_battles_in_a_row_leave_nothing_behind() =>
        Scenario.Run(game =>
        {
            List<string> scenes = [];
            for (int battle = 0; battle < 10; battle++)
            {
                var arena = game.StartArena();
                var (hero, monster) = (arena.Hero, arena.Spawn(3006, 2, 3));
                arena.Spawn(3008, 8, 2, elite: true);
                game.Hold(Key.A, 0.2f);
                game.Wait(1.5f);
                // It ends with a monster dying, shots and numbers in the air and, every other time, the hero down.
                Arena.Kill(monster);
                if (battle % 2 == 1)
                    Arena.Kill(hero);
                game.EndBattle();
                // Three seconds let shots, numbers and tweens run out before the nodes are
                // counted.
                game.Wait(3f);

                Assert.True(hero.IsDestroyed && monster.IsDestroyed);
                Assert.Equal(1f, Clock.Scale);
                scenes.Add($"{Tweens.ActiveCount} tweens, {string.Join(", ", Census(game))}");
            }
            // Battles 1 and 9 both end with the hero down, so they are alike; battle 0 is left out
            // of the comparison.
            Assert.Equal(scenes[1], scenes[^1]);
        });

    private static void A_revive_brings_back_his_health_his_controls_and_the_whole_saved_run(GameDriver game)
    {
        var hero = game.StartArena().Hero;
        var save = LocalSave.Instance;
        hero.LearnSkill(hero.GetSkill9()[0]);
        save.BattleIn_UpdateGood(1001);
        save.BattleIn_AddRebornSkill();
        var before = save.BattleIn_Copy()!;
        hero.m_EntityData.UseDeadRecover();

        Arena.Kill(hero);
        // A dead hero ignores the key and stays at the start; the same key moves him again once he
        // is revived.
        game.Hold(Key.D, 1f);
        Assert.Equal(0f, hero.position.X);
        Assert.False(save.BattleIn_Copy()!.bHaveBattle, "quitting now must not undo the death");

        hero.DoReborn();
        var after = save.BattleIn_Copy()!;
        Assert.True(after.bHaveBattle);
        Assert.Equal(before.goodids, after.goodids);
        Assert.Equal(before.learnskills, after.learnskills);
        Assert.Equal(1, save.BattleIn_GetRebornSkill());

        GameLogic.SendHit_Trap(hero, -50);
        game.Hold(Key.D, 0.3f);
        Assert.Equal(hero.m_EntityData.MaxHP, hero.m_EntityData.CurrentHP);
        Assert.True(hero.position.X > 1f && hero.GetColliderEnable());
        Assert.True(hero.m_HPSlider!.Node.Find("HPSlider")!.Active);
    }

    private static void On_his_last_points_he_is_spared_one_blow_and_blows_in_a_row_count_once(GameDriver game)
    {
        var hero = game.StartArena().Hero;
        var data = hero.m_EntityData;

        // The hit is the difference to 8: at 600 health it is -592. The blow of 3 that follows in
        // the same tick takes neither health nor the spare.
        GameLogic.SendHit_Skill(hero, 8 - data.CurrentHP);
        GameLogic.SendHit_Skill(hero, -3);
        Assert.Equal((8, 1), (data.CurrentHP, data.mDeadRecover));

        game.Wait(0.6f);
        // This blow uses up the spare and leaves him at 8; the next finds none left and kills,
        // though no time has passed.
        GameLogic.SendHit_Skill(hero, -5000);
        Assert.Equal(8, data.CurrentHP);
        GameLogic.SendHit_Skill(hero, -5000);
        Assert.True(hero.GetIsDead());
    }

    private static void A_skill_revives_to_a_living_health_in_a_slow_motion_that_respects_the_pause(GameDriver game)
    {
        var arena = game.StartArena();
        var (hero, data) = (arena.Hero, arena.Hero.m_EntityData);
        data.UseDeadRecover();
        arena.Give("RebornCount + 2");

        Arena.Kill(hero);
        // Without RebornHP% a revive leaves a single point; with 300 the health stops at its
        // maximum.
        Assert.Equal(1, data.CurrentHP);
        arena.Give("RebornHP% + 300");
        Arena.Kill(hero);
        Assert.Equal(data.MaxHP, data.CurrentHP);

        game.Step(5);
        Assert.InRange(Clock.Scale, 0.05f, 0.5f);
        // Whatever the slow motion does to the scale in these two seconds, the pause must hold it
        // at 0.
        GameLogic.SetPause(true);
        game.Wait(2f);
        Assert.Equal(0f, Clock.Scale);
        GameLogic.SetPause(false);

        var monster = arena.Dummy(5, 2);
        monster.m_EntityData.ExcuteAttributes("RebornCount + 1");
        Arena.Kill(monster);
        Assert.False(monster.GetIsDead(), "the hero's used revives are not held against it");
        // The monster's revive is not added to the two that the save counts for the hero.
        Assert.Equal(2, LocalSave.Instance.BattleIn_GetRebornSkill());
    }

    /// <summary>
    /// Lists each root with its node count, sorted so that the order of creation does not matter.
    /// </summary>
    private static IEnumerable<string> Census(GameDriver game) =>
        game.World.Roots.ToArray().Select(root => $"{root.Name} {CountNodes(root)}").Order();

    /// <summary>
    /// Counts the node itself too: a node with two leaves gives 3.
    /// </summary>
    private static int CountNodes(Node node) => 1 + node.Children.ToArray().Sum(CountNodes);

    private sealed class GameOverListener : Mediator
    {
        public int Heard { get; private set; }

        public override IEnumerable<string> ListNotificationInterests => [NotifyConst.BATTLE_GAMEOVER];

        public override void HandleNotification(Notification notification) => Heard++;
    }
}
