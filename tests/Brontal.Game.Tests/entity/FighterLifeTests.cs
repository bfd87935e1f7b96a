/*
 * Checks shields, deaths, companions and the cheat log in battles that a GameDriver runs. The
 * three private methods are handed to InSeparateBattles by one test, and each starts its own
 * arena; the other test plays a kill in a strengthened room and then reads the analytics log.
 */
using PulseMetrics;

namespace Brontal.Tests;

public class FighterLifeTests
{
    private const int EmberPetSkill = 1300001;

    [Fact]
    public void Shields_deaths_and_companions() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                A_heal_does_not_use_up_a_shield_charge,
                A_monster_that_is_still_dying_at_the_door_goes_quietly,
                Twins_double_the_companions_once_and_their_bonuses_apply_once
            )
        );

    [Fact]
    public void Neither_a_head_shot_nor_a_turret_in_a_strengthened_room_is_taken_for_cheating() =>
        Scenario.Run(game =>
        {
            var arena = game.StartArena(chapter: 2);
            game.NextRoom();
            arena.Protect();
            game.ClearRoom();
            var monster = arena.Dummy(5, 3);
            // Without this the test would prove nothing, as the monster's health would not differ
            // from its table value.
            Assert.True(monster.m_EntityData.MaxHP > monster.m_Data.HP, "this room strengthens its monsters");
            arena.Spawn(8002, 0, 0);

            arena.Give("HeadShot% + 200");
            arena.MoveHero(5, 1);
            monster.m_EntityData.ExcuteAttributes("HPMax + 90000");
            game.WaitUntil(monster.GetIsDead, seconds: 3f);

            // Read only after the kill, so that anything logged about it can be there. A missing
            // log throws and fails the test.
            string log = File.ReadAllText(Path.Combine(game.DataFolder, "logs", LocalAnalytics.FileName));
            Assert.DoesNotContain("track cheat", log);
        });

    private static void A_heal_does_not_use_up_a_shield_charge(GameDriver game)
    {
        var monster = game.StartArena().Dummy(5, 2, health: 500);
        GameLogic.SendHit_Skill(monster, -100);
        monster.m_EntityData.AddShieldCount(1);

        // Health goes from 500 to 400 by the first hit and to 430 here. The next hit must take the
        // charge and leave 430, and the last gives 330; a heal that used the charge would show 330
        // one hit early.
        GameLogic.Send_Recover(monster, 30);
        GameLogic.SendHit_Skill(monster, -100);
        Assert.Equal(430, monster.m_EntityData.CurrentHP);
        GameLogic.SendHit_Skill(monster, -100);
        Assert.Equal(330, monster.m_EntityData.CurrentHP);
    }

    private static void A_monster_that_is_still_dying_at_the_door_goes_quietly(GameDriver game)
    {
        var monster = game.StartArena().Dummy(5, 2);
        // The node is kept because the checks at the end ask about it once the monster is gone.
        var (node, registry) = (monster.Node, GameLogic.Release.Entity);
        Assert.Same(monster, registry.GetEntityByChild(node));

        // No time passes between the kill and the change of room, so the monster is still dying
        // when the room is left.
        Arena.Kill(monster);
        game.NextRoom();
        game.Wait(1f);

        Assert.True(node.IsDestroyed);
        Assert.Null(registry.GetEntityByChild(node));
    }

    private static void Twins_double_the_companions_once_and_their_bonuses_apply_once(GameDriver game)
    {
        var arena = game.StartArena();
        var owner = arena.Hero.m_EntityData;
        arena.Teach(EmberPetSkill);
        var companion = Assert.Single(game.FindAll<EntityBabyBase>());
        long speed = companion.m_EntityData.attribute.MoveSpeed.Value;

        owner.mBabyAttributes.Add("MoveSpeed - 10");
        // Repeated updates must not add up: the bonus counted three times would take 30 from the
        // speed instead of 10.
        for (int i = 0; i < 3; i++)
            companion.UpdateAttributes();
        Assert.Equal(speed - 10, companion.m_EntityData.attribute.MoveSpeed.Value);

        arena.Hero.BabiesClone();
        Assert.Equal(2, game.FindAll<EntityBabyBase>().Count);
    }
}
