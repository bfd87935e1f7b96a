/*
 * Compares screen rectangles, tick by tick or once the scene has settled, to see that damage
 * numbers, item names and wave notices keep clear of the hero's bar. Each story sets up an arena,
 * brings about the thing that floats, and measures it. Sizes are in the layout's units and become
 * screen units when multiplied by GameLogic.HeightScale, while node positions are already on the
 * screen; y grows upward. The stories that watch numbers also count what they saw, so that they
 * cannot pass on an empty screen.
 */
namespace Brontal.Tests;

/// <summary>What floats over the hero stays off his health bar, so that the bar and its number can be read.</summary>
public class OverheadTests
{
    [Fact]
    public void Numbers_and_drop_names_keep_off_the_heros_bar() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                A_hit_on_the_hero_shows_its_number_above_his_bar,
                A_drop_at_his_feet_names_itself_above_his_bar,
                A_drop_by_the_wall_names_itself_whole_on_the_screen,
                In_a_crowd_no_other_number_is_drawn_on_his_bar_or_his_numbers,
                At_the_top_of_a_wave_room_he_reads_below_the_wave_notice
            )
        );

    /// <summary>Items dropped in the side columns, where the names of some reach past the screen's edge.</summary>
    private static void A_drop_by_the_wall_names_itself_whole_on_the_screen(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Disarm();
        arena.Protect();
        arena.MoveHero(5, 8);
        var room = GameLogic.Release.Mode;
        foreach (int column in new[] { 0, 10 })
            room.CreateGoods(
                arena.PlaceOf(column, 3),
                [new(FoodType.eEquip, LocalSave.Instance.GetNewEquipByID(HomingWing, 1))],
                0
            );
        game.Wait(1f);
        var names = game.FindAll<EquipNameCtrl>();
        Assert.Equal(2, names.Count);
        foreach (var name in names)
        {
            // Half the name's width on the screen: 200 units at a scale of 1.5 give 150, so the
            // centre must keep 150 from either edge.
            float half = name.Image_BG.RectNode.SizeDelta.X * GameLogic.HeightScale / 2f;
            float x = name.Node.Position.X;
            Assert.True(
                x - half >= 0f && x + half <= GameLogic.Width,
                $"the name from {x - half} to {x + half} is cut"
            );
        }
    }

    private const int HomingWing = 1010401;
    private const int Bramble = 10001;
    private const int Firefly = 1000029;
    private const int Wren = 1000060;
    private const int Twins = 1000072;

    /// <summary>Bramble with four companions among monsters that are hit as he is, many times a second.</summary>
    private static void In_a_crowd_no_other_number_is_drawn_on_his_bar_or_his_numbers(GameDriver game)
    {
        var heroes = LocalSave.Instance.mCharacter;
        // He has to be owned and selected before the arena starts, so that the arena begins with
        // him.
        heroes.AddNewCharacter(LocalModelManager.Instance.PlayerCharacter_Character.Require(Bramble));
        heroes.SelectCharacter(Bramble);
        var arena = game.StartArena(9, seed: 7);
        arena.Teach(Firefly, Wren, Twins);
        game.NextRoom();
        arena.Disarm();
        arena.MoveHero(5, 7);
        var hero = arena.Hero;
        var crowd = new List<EntityBase>();
        // These are the eight cells around (5, 7) but for (5, 6). The thirty hits below add up to
        // 85305, so 90000 health keeps the whole crowd alive and showing numbers.
        foreach (var (column, row) in new[] { (4, 6), (6, 6), (4, 7), (6, 7), (5, 8), (4, 8), (6, 8) })
            crowd.Add(arena.Dummy(column, row, health: 90000));
        int covering = 0;
        for (int tick = 0; tick < 90; tick++)
        {
            // Hits fall on ticks 0, 3 and so on to 87, so numbers of several ages are in the air
            // together.
            if (tick % 3 == 0)
                Hit(hero, crowd, tick);
            game.Step();
            Assert.True(Overheads.HeroPlate(out var plate), "his bar shows");
            var numbers = game.FindAll<HPChanger>();
            // His boxes are gathered first, because each monster's number is held against all of
            // them as well as the bar.
            var his = numbers.FindAll(number => number.Owner == hero).ConvertAll(BoxOf);
            foreach (var number in numbers)
            {
                var box = BoxOf(number);
                bool on = plate.Overlaps(box) || his.Exists(box.Overlaps);
                if (number.Owner == hero)
                    Assert.False(plate.Overlaps(box), $"his own number at {box} lies on his bar, {plate}");
                else if (on)
                {
                    covering++;
                    // A monster's number may share the place only while it is fully transparent.
                    float alpha = number.Node.Require<GraphicGroup>().Alpha;
                    Assert.True(alpha == 0f, $"a monster's number lies on his words at alpha {alpha}");
                }
            }
            var bar = hero.m_HPSlider!.Node;
            Assert.Equal(bar.Parent!.ChildCount - 1, bar.SiblingIndex);
        }
        // Without enough overlaps the check of the transparency would have proved nothing.
        Assert.True(covering > 10, "the monsters' numbers crowded his bar");
    }

    /// <summary>The hero stands in the far row of a wave room while its count-down shows, and is hit hard.</summary>
    private static void At_the_top_of_a_wave_room_he_reads_below_the_wave_notice(GameDriver game)
    {
        var arena = game.StartArena(5, seed: 7);
        arena.Protect();
        string line = GameLogic.Hold.Language.GetLanguageByTID("battle_wave_line");
        // Goes from room to room until a label carries the wave line. The loop has no other end,
        // so the arena started with this seed has to lead to such a room.
        do game.NextRoom();
        while (!game.FindAll<WorldText>().Exists(label => label.Text == line));
        arena.Disarm();
        var hero = arena.Hero;
        // Takes back the protection he had on the way, because the hits below have to cost him
        // health and show numbers.
        hero.m_EntityData.Modify_Invincible(false);
        var waves = new BattleLevelWaveData
        {
            showui = true,
            currentwave = 1,
            maxwave = 3,
            lasttime = 11,
        };
        Facade.Instance.SendNotification(NotifyConst.BattleUI.level_wave_update, waves);
        // The count-down of a survival under the wave's reaches lowest, down to where his bar would stand.
        var survival = new BattleDailyWaveData
        {
            ShowWave = true,
            ShowSurvival = true,
            CurrentWave = 1,
            MaxWave = 3,
            LastTime = 11,
            SurvivalTime = 60,
        };
        Facade.Instance.SendNotification(NotifyConst.BattleUI.daily_wave_update, survival);
        arena.MoveHero(5, 0);
        var daily = game.Find<BattleDailyWaveCtrl>()!;
        RectNode[] notices =
        [
            (RectNode)game.Find<BattleLevelWaveCtrl>()!.child,
            (RectNode)daily.WaveChild,
            (RectNode)daily.SurvivalChild,
        ];
        int seen = 0;
        for (int tick = 0; tick < 60; tick++)
        {
            // Every sixth tick he loses 500 and is then healed by 500, ten times in all, so
            // numbers keep coming while the loss is made good.
            if (tick % 6 == 0)
            {
                GameLogic.SendHit_Trap(hero, -500);
                GameLogic.Send_Recover(hero, 500);
            }
            game.Step();
            // Becomes the lowest bottom edge among the notices that show, found anew each tick as
            // they may come and go; with none showing it stays at the top of the screen.
            float floor = GameLogic.Height;
            foreach (var notice in notices)
                if (notice.ActiveInHierarchy)
                    floor = MathF.Min(floor, notice.WorldRect.Y);
            Assert.True(Overheads.HeroPlate(out var plate), "his bar shows");
            Assert.True(plate.Max.Y <= floor, $"his bar reaches {plate.Max.Y}, into the notice down to {floor}");
            foreach (var number in game.FindAll<HPChanger>())
            {
                if (number.Owner != hero)
                    continue;
                var box = BoxOf(number);
                Assert.True(box.Max.Y <= floor, $"his number reaches {box.Max.Y}, into the notice down to {floor}");
                Assert.False(plate.Overlaps(box), $"his number {box} lies on his bar {plate}");
                seen++;
            }
        }
        Assert.True(seen > 20, "his numbers were watched");
    }

    /// <summary>
    /// Strikes each monster and the hero once. The amounts grow with the beat, 1234 at 0 and 1345
    /// at 3 for a monster, so the texts differ; the hero is healed by as much as he is hit for.
    /// </summary>
    private static void Hit(EntityHero hero, List<EntityBase> crowd, int beat)
    {
        foreach (var monster in crowd)
            GameLogic.SendHit_Skill(monster, -(1234 + beat * 37));
        GameLogic.SendHit_Trap(hero, -(20 + beat));
        GameLogic.Send_Recover(hero, 20 + beat);
    }

    /// <summary>The screen rectangle of a number's text as it is drawn.</summary>
    private static Rect BoxOf(HPChanger number)
    {
        var text = number.Node.GetInChildren<ZorText>()!;
        var scale = number.Node.LocalScale * GameLogic.HeightScale;
        var size = new Vector2(text.PreferredWidth * scale.X, text.FontSize * scale.Y);
        // The node sits in the middle of the text: at (300, 500) with a size of 100 by 40 the box
        // starts at (250, 480).
        return new(text.Node.Position.XY - size / 2f, size);
    }

    private static void A_hit_on_the_hero_shows_its_number_above_his_bar(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Disarm();
        arena.MoveHero(5, 6);
        var hero = arena.Hero;
        var bar = hero.m_HPSlider!;
        GameLogic.SendHit_Skill(hero, -50);
        game.WaitUntil(() => game.Find<HPChanger>() != null, seconds: 1f, "a hit's number");
        int seen = 0;
        // The number is looked up again after each step, and the loop ends early when it is gone;
        // hence the least count that is asked for below.
        for (int tick = 0; tick < 30 && game.Find<HPChanger>() is { } number; tick++, game.Step())
        {
            var text = number.Node.GetInChildren<ZorText>()!;
            float bottom =
                number.Node.Position.Y - text.FontSize / 2f * number.Node.LocalScale.Y * GameLogic.HeightScale;
            float top = bar.Node.Position.Y + HpSlider.ReachUp * GameLogic.HeightScale;
            Assert.True(bottom >= top, $"a number at {number.Node.Position} lies on the bar at {bar.Node.Position}");
            seen++;
        }
        Assert.True(seen > 5, "the number was watched as it rose");
    }

    private static void A_drop_at_his_feet_names_itself_above_his_bar(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Disarm();
        arena.Protect();
        arena.MoveHero(5, 6);
        var bar = arena.Hero.m_HPSlider!;
        var item = new BattleDropData(FoodType.eEquip, LocalSave.Instance.GetNewEquipByID(30101, 5));
        // A cell beyond him, where the name's own place would be on his bar.
        GameLogic.Release.Mode.CreateGoods(arena.PlaceOf(5, 5), [item], 0);
        game.Wait(1f);
        var name = Assert.Single(game.FindAll<EquipNameCtrl>());
        float scale = GameLogic.HeightScale;
        var size = name.Image_BG.RectNode.SizeDelta * scale;
        float top = bar.Node.Position.Y + HpSlider.ReachUp * scale;
        float bottom = bar.Node.Position.Y - HpSlider.ReachDown * scale;
        bool apart = name.Node.Position.Y - size.Y / 2f >= top || name.Node.Position.Y + size.Y / 2f <= bottom;
        // The two overlap sideways when their centres are closer than half their widths together:
        // for 200 and 120 that is 160.
        bool across = MathF.Abs(name.Node.Position.X - bar.Node.Position.X) < (size.X + bar.Width * scale) / 2f;
        // Beside the bar any height will do; over its width the name has to start above it.
        Assert.True(
            !across || name.Node.Position.Y - size.Y / 2f >= top,
            $"the name at {name.Node.Position} lies on the bar at {bar.Node.Position}"
        );
    }
}
