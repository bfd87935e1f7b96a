/*
 * Plays short fights in an Arena to check how the hero aims, how fast he shoots, what may
 * interrupt an animation, and how damage shows on bodies, bars and numbers. Two facts group the
 * stories, and InSeparateBattles gives each a battle of its own. A story builds its scene, lets
 * ticks pass or sends events, then reads health, materials, animation states and nodes. Disarm
 * silences the hero's shots where they would blur a reading.
 */
namespace Brontal.Tests;

public class FightingTests
{
    [Fact]
    public void Aiming_and_attacking() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                Standing_he_shoots_the_nearest_enemy_that_he_can_hit_and_running_he_does_not,
                The_rate_of_fire_follows_the_clips_and_their_speed_factors,
                Only_some_events_interrupt_each_state
            )
        );

    [Fact]
    public void Hits_and_how_they_show() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                A_struck_monster_flashes_shows_the_loss_and_at_last_dies,
                A_touch_hurts_at_once_and_again_while_it_lasts,
                The_tint_that_is_left_shows_and_death_does_not_spoil_later_ones,
                The_heros_bar_grows_with_his_health_up_to_a_cap
            )
        );

    private static void Standing_he_shoots_the_nearest_enemy_that_he_can_hit_and_running_he_does_not(GameDriver game)
    {
        var arena = game.StartArena();
        var hero = arena.Hero;
        int shots = 0;
        hero.Event_OnAttack += () => shots++;
        arena.MoveHero(5, 7);
        // The stone stands between the hero at (5, 7) and the dummy at (5, 5). That one is nearest
        // at 2 cells, but the one at 4 cells in his own row must be chosen; the last is almost 8
        // away.
        arena.Place(MapCreator.Good_StoneID, 5, 6);
        var sheltered = arena.Dummy(5, 5, health: 5000);
        var near = arena.Dummy(1, 7, health: 5000);
        var far = arena.Dummy(10, 1, health: 5000);

        game.Wait(2f);
        Assert.Same(near, hero.m_HatredTarget);
        Assert.Equal(270f, hero.eulerAngles.Y, 2f);
        Assert.True(near.m_EntityData.CurrentHP < 5000);
        Assert.Equal([5000, 5000], new[] { sheltered, far }.Select(each => each.m_EntityData.CurrentHP));
        Assert.NotNull(near.m_Body.Node.Find("Target"));

        // Drops the shots he fired while standing, so that the count covers the run alone.
        shots = 0;
        game.Hold(Key.D, 0.8f);
        Assert.Equal(0, shots);
    }

    private static void The_rate_of_fire_follows_the_clips_and_their_speed_factors(GameDriver game)
    {
        var arena = game.StartArena();
        var (hero, animator) = (arena.Hero, arena.Hero.m_AniCtrl);
        arena.Dummy(5, 2, health: 900_000);
        List<float> shots = [];
        hero.Event_OnAttack += () => shots.Add(Clock.Time);
        float plain = Cycle();

        (string Attribute, float Speed)[] steps =
        [
            ("AttackSpeed% + 50", 1.5f),
            ("AttackSpeed%_Buff + 25", 2f),
            ("AttackSpeed%_Buff - 25", 1.5f),
        ];
        // The changes add up from step to step. The buff of 25 cuts a quarter off the cycle
        // instead of adding a quarter to the speed: a plain cycle of 1.2 seconds becomes 0.8, then
        // 0.6, then 0.8 again.
        foreach (var (attribute, speed) in steps)
        {
            arena.Give(attribute);
            game.Wait(2.5f);
            Assert.Equal(plain / speed, Cycle(), 0.001f);
            // Each step of the two queues takes a frame of its own.
            Assert.InRange(shots[^1] - shots[^2] - Cycle(), 0f, 7f * Clock.TickLength);
        }

        animator.ClearString("Dead");
        Assert.Equal(1f, animator.GetAnimationTime("Dead"));

        float Cycle() => animator.GetAnimationTime("AttackPrev") + animator.GetAnimationTime("AttackEnd");
    }

    private static void Only_some_events_interrupt_each_state(GameDriver game)
    {
        var arena = game.StartArena();
        var animation = arena.Dummy(5, 2).mAniCtrlBase;
        (string From, string Event, bool Forced, string To)[] cases =
        [
            ("AttackPrev", "Idle", true, "AttackPrev"),
            ("AttackPrev", "Run", false, "Run"),
            ("AttackPrev", "Hitted", false, "AttackPrev"),
            ("Skill", "Run", false, "Skill"),
            ("Skill", "Run", true, "Run"),
            ("SkillEnd", "Dizzy", false, "SkillEnd"),
            ("Dizzy", "Dead", false, "Dead"),
            ("Dead", "Idle", true, "Dead"),
        ];
        // Force does not decide alone: AttackPrev yields to a plain Run but not to a forced Idle.
        foreach (var (from, sent, forced, to) in cases)
        {
            // Some cases end in Dead, which even a forced Idle does not leave, so each case starts
            // from a reborn animation.
            animation.Reborn();
            animation.SendEvent(from, force: true);
            animation.SendEvent(sent, forced);
            Assert.True(animation.IsCurrentState(to), $"{sent} in {from} should leave {to}");
        }
    }

    private static void A_struck_monster_flashes_shows_the_loss_and_at_last_dies(GameDriver game)
    {
        var arena = game.StartArena();
        var monster = arena.Dummy(5, 2, health: 500);
        var (bar, material) = (monster.m_HPSlider!, MaterialOf(monster));

        game.WaitUntil(() => monster.m_EntityData.CurrentHP < 500);
        // No further shot may change the health between here and the readings.
        arena.Disarm();
        game.Step(3);
        long left = monster.m_EntityData.CurrentHP;
        Assert.True(material.RimPower > 0.5f && monster.m_Body.Node.LocalScale.Y < 1f, "it flashes and squashes");
        // The number is the loss with its sign: 460 left of 500 reads -40, and the bar stands at
        // 0.92.
        Assert.Equal($"{left - 500}", game.Find<HPChanger>()!.Node.GetInChildren<ZorText>()!.Text);
        Assert.Equal(left / 500f, bar.Image_Fg.LocalScale.X, 0.001f);
        Assert.True(bar.Image_Fg_Reduce.LocalScale.X > bar.Image_Fg.LocalScale.X, "the loss lingers");

        game.Wait(1.5f);
        Assert.Equal((0f, Vector3.One), (material.RimPower, monster.m_Body.Node.LocalScale));
        Assert.Equal(bar.Image_Fg.LocalScale, bar.Image_Fg_Reduce.LocalScale);
        Assert.Null(game.Find<HPChanger>());

        Arena.Kill(monster);
        // The list of monsters is empty at once, while the body and the bar may take up to a
        // second to go.
        Assert.Empty(game.Monsters);
        game.WaitUntil(() => monster.IsDestroyed && bar.IsDestroyed, seconds: 1f);
    }

    private static void A_touch_hurts_at_once_and_again_while_it_lasts(GameDriver game)
    {
        var arena = game.StartArena();
        var hero = arena.Hero;
        arena.Disarm();
        arena.MoveHero(5, 6);
        var monster = arena.Dummy(5, 5, id: 3003);
        List<float> hurts = [];
        hero.OnHitted += (_, _) => hurts.Add(Clock.Time);
        long before = hero.m_EntityData.CurrentHP;

        // Walking against the monster in the next cell keeps the touch up. Hurts come at once and
        // 1.2 seconds later, so 1.6 seconds hold two; a third would need 2.4.
        game.Hold(Key.W, 1.6f);

        Assert.Equal(2, hurts.Count);
        Assert.Equal(1.2f, hurts[1] - hurts[0], 0.05f);
        Assert.Equal(before - 2 * monster.m_EntityData.GetBodyHit(), hero.m_EntityData.CurrentHP);
    }

    private static void The_tint_that_is_left_shows_and_death_does_not_spoil_later_ones(GameDriver game)
    {
        var hero = game.StartArena().Hero;
        var (body, material) = (hero.m_Body, MaterialOf(hero));
        var (fire, ice) = (Color.FromBytes(255, 58, 0), Color.FromBytes(0, 181, 255));

        body.AddElement(EElementType.eIce);
        body.AddElement(EElementType.eFire);
        // The element added last gives the colour, and when it goes the one before shows again.
        Assert.Equal(fire, material.RimColor);
        body.RemoveElement(EElementType.eFire);
        Assert.Equal((ice, 1f), (material.RimColor, material.RimPower));

        body.DeadDown();
        // After DeadDown the rim must still go out with the last element and light up with a new
        // one.
        body.RemoveElement(EElementType.eIce);
        Assert.Equal(0f, material.RimPower);
        body.AddElement(EElementType.eIce);
        Assert.Equal(1f, material.RimPower);
    }

    private static void The_heros_bar_grows_with_his_health_up_to_a_cap(GameDriver game)
    {
        var arena = game.StartArena();
        var (bar, data) = (arena.Hero.m_HPSlider!, arena.Hero.m_EntityData);
        var frame = (RectNode)bar.Node.Find("HPSlider")!;
        // The changes pile up to +50, +150 and 0 percent. At 120 wide for plain health, +50 gives
        // 180; +150 would give 300 but is capped at 210.
        foreach (var (change, width) in new[] { ("+ 50", 180f), ("+ 100", 210f), ("- 150", 120f) })
        {
            arena.Give($"HPMax% {change}");
            Assert.Equal(width, frame.Size.X, 0.2f);
            // One line stands for each full 200 of health: 900 gives 4.
            Assert.Equal(data.MaxHP / 200, bar.LineParent.GetAllInChildren<Image>().Count);
            Assert.Equal($"{data.CurrentHP}", bar.Text_HP!.Text);
        }
    }

    private static ToonMaterial MaterialOf(EntityBase fighter) =>
        fighter.m_Body.Body.GetInChildren<MeshRenderer>()!.Material;
}
