/*
 * Checks how attribute texts add up in an EntityAttributeBase. With applies a list of texts to a
 * new or given set, and the tests read the resulting values. Order matters in some lists, since a
 * text may take back what an earlier one gave.
 */
namespace Brontal.Tests;

[Collection(GameStateTest.Turns)]
public sealed class AttributeTests : GameStateTest
{
    /// <summary>
    /// Percentages count in ten-thousandths: 150 with 2000 is 150 × 1.2 = 180. Fractions are
    /// dropped, so 7.23 gives 7, and 123,456,789 becomes the nearest float, 123,456,792.
    /// </summary>
    [Theory]
    [InlineData(150, 2000, 180)]
    [InlineData(100, -5000, 50)]
    [InlineData(7, 333, 7)]
    [InlineData(0, 5000, 0)]
    [InlineData(123_456_789, 0, 123_456_792)]
    public void A_percentage_scales_the_count_in_single_precision(long count, long percent, long value) =>
        Assert.Equal(value, new EntityAttributeBase.ValueBase(count, percent).Value);

    /// <summary>
    /// Dodges combine as 1 - 0.8 × 0.7 = 0.44, and multipliers as 2 × 1.5 = 3. The finish keeps its
    /// highest value, and taking away a share that was not given changes nothing. Vampire: (2% of
    /// 500 + 5) × 1.5 = 22.5, cut to 22.
    /// </summary>
    [Theory]
    [InlineData("Attack + 10; Attack% + 50", "attack", 15)]
    [InlineData("Attack% + 50; Attack + 10; Attack% - 50", "attack", 10)]
    [InlineData("MissRate% + 20; MissRate% + 30", "dodge", 0.44)]
    [InlineData("MissRate% + 20; MissRate% + 20; MissRate% - 20", "dodge", 0.2)]
    [InlineData("MissRate% + 20; MissRate% - 30", "dodge", 0.2)]
    [InlineData("AttackModify% + 100; AttackModify% + 50", "multiplier", 3)]
    [InlineData("AttackModify% + 100; AttackModify% - 100", "multiplier", 1)]
    [InlineData("KillMonsterLessHP% + 10; KillMonsterLessHP% + 5; KillMonsterLessHP% - 20", "finish", 0.1)]
    [InlineData("HitVampire% + 2; HPMax + 500; HPMax% + 100", "vampire", 10)]
    [InlineData("HPMax + 500; HitVampire% + 2; HitVampire + 5; HitVampireAdd% + 50", "vampire", 22)]
    public void Attributes_stack_each_by_its_own_rule(string texts, string reading, float expected)
    {
        var set = With(texts);
        float actual = reading switch
        {
            "attack" => set.AttackValue.Value,
            "dodge" => set.MissRate.Value,
            "multiplier" => set.AttackModify.Value,
            "finish" => set.KillMonsterLessHP.Value,
            _ => set.HitVampireResult,
        };
        Assert.Equal(expected, actual, 0.0001f);
    }

    [Fact]
    public void A_run_builds_on_what_the_record_adds_up_to()
    {
        var run = new EntityAttributeBase();
        With("Attack + 100; Attack% + 50; DamageResist% + 10; CritRate% + 10").AttributeTo(run);

        With("Attack% + 10; DamageResist% + 10; CritRate% + 10", run);

        // The record's 150 becomes the base: 150 × 1.1 = 165, where pooled percentages would give
        // 160. Resistance likewise grows to 0.1 × 1.1, while critical rates simply add.
        Assert.Equal(165, run.AttackValue.Value);
        Assert.Equal(0.11f, run.Damage_Resistance.Value, 0.0001f);
        Assert.Equal(0.2f, run.CritRate.Value, 0.0001f);
    }

    private static EntityAttributeBase With(string texts, EntityAttributeBase? set = null)
    {
        set ??= new();
        foreach (string text in texts.Split("; "))
            Assert.True(set.Excute(text), text);
        return set;
    }
}
