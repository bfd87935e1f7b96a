namespace Brontal.Tests;

/// <summary>What floats over the hero stays off his health bar, so that the bar and its number can be read.</summary>
public class OverheadTests
{
    [Fact]
    public void Numbers_and_drop_names_keep_off_the_heros_bar() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                A_hit_on_the_hero_shows_its_number_above_his_bar,
                A_drop_at_his_feet_names_itself_above_his_bar
            )
        );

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
        bool across = MathF.Abs(name.Node.Position.X - bar.Node.Position.X) < (size.X + bar.Width * scale) / 2f;
        Assert.True(
            !across || name.Node.Position.Y - size.Y / 2f >= top,
            $"the name at {name.Node.Position} lies on the bar at {bar.Node.Position}"
        );
    }
}
