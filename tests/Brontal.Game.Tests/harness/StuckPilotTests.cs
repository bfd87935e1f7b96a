namespace Brontal.Tests;

/// <summary>
/// When the autopilot gives up. The climb of seed 11 met a stone wyrm of 190 000 health in its 52nd run, which held its
/// spit while the hero kept stepping to and fro beside it, and took almost five minutes of steady hits to fell. Here a
/// hero with an attack of 1 takes as long over a monster of 520 health.
/// </summary>
public class StuckPilotTests
{
    private const long Health = 520;
    private const float LongerThanPatience = 420f;

    [Fact]
    public void A_monster_that_takes_longer_than_the_pilot_s_patience_to_fell_is_fought_while_it_loses_health()
    {
        Scenario.Run(game =>
        {
            var (pilot, monster) = SlowFight(game);
            int start = Clock.Frame;
            pilot.PlayUntil(() =>
                monster.GetIsDead() || Clock.Frame - start > LongerThanPatience * Clock.TicksPerSecond
            );
            Assert.True(monster.GetIsDead(), $"{monster.m_EntityData.CurrentHP} health is left");
            Assert.True(Clock.Frame - start > 300 * Clock.TicksPerSecond, "the fight was no longer than the patience");
        });
    }

    [Fact]
    public void A_fight_in_which_no_monster_loses_health_is_still_called_stuck()
    {
        Scenario.Run(game =>
        {
            var (pilot, monster) = SlowFight(game);
            new Arena(game).Disarm();
            int start = Clock.Frame;
            var stuck = Assert.Throws<ScenarioException>(() =>
                pilot.PlayUntil(() => Clock.Frame - start > LongerThanPatience * Clock.TicksPerSecond)
            );
            Assert.Contains("The autopilot is stuck", stuck.Message);
            Assert.Equal(Health, monster.m_EntityData.CurrentHP);
        });
    }

    [Fact]
    public void A_monster_that_heals_back_what_it_loses_every_ten_seconds_is_called_stuck()
    {
        const int HealEvery = 10 * Clock.TicksPerSecond;
        const float LongFight = 900f;
        Scenario.Run(game =>
        {
            var (pilot, monster) = SlowFight(game);
            int start = Clock.Frame;
            long lowest = Health;
            var stuck = Assert.Throws<ScenarioException>(() =>
                pilot.PlayUntil(() =>
                {
                    lowest = Math.Min(lowest, monster.m_EntityData.CurrentHP);
                    if ((Clock.Frame - start) % HealEvery == 0)
                        monster.ChangeHP(null, Health - monster.m_EntityData.CurrentHP);
                    return Clock.Frame - start > LongFight * Clock.TicksPerSecond;
                })
            );
            Assert.Contains("The autopilot is stuck", stuck.Message);
            Assert.True(lowest < Health, "the monster was never hit");
            Assert.False(monster.GetIsDead());
        });
    }

    private static (Autopilot, EntityBase) SlowFight(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Protect();
        var monster = arena.Dummy(5, 2, Health);
        arena.Hero.m_EntityData.attribute.AttackValue.InitValueCount(1);
        arena.Hero.m_EntityData.attribute.CritRate.InitValuePercent(0);
        return (new Autopilot(game), monster);
    }
}
