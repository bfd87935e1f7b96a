namespace Brontal.Tests;

/// <summary>Makes up skills and buffs for a story, and reads what they have done.</summary>
internal static class SkillBench
{
    public const long Plenty = 1_000_000;

    public static LocalModelManager Tables => LocalModelManager.Instance;

    public static SkillBase Install(EntityBase owner, Skill_skill row)
    {
        var skill = new SkillBase();
        skill.Install(owner, row);
        return skill;
    }

    public static SkillBase Install(EntityBase owner, int effect, params string[] args) =>
        Install(
            owner,
            new Skill_skill
            {
                SkillID = 7,
                Effects = [effect],
                Args = args,
            }
        );

    /// <summary>Empties a buff that has no class of its own, and lets the story fill it in.</summary>
    public static int Buff(Action<Buff_alone> describe, int id = 1035)
    {
        var row = Tables.Buff_alone.GetBeanById(id)!;
        (row.FirstEffects, row.Effects, row.Attributes, row.Args) = ([], [], [], []);
        (row.Attribute, row.OverType, row.BuffType, row.Time, row.Delay_time) = ("", 0, 0, 0, 0);
        describe(row);
        return id;
    }

    public static long Lost(EntityBase fighter) => fighter.m_EntityData.MaxHP - fighter.m_EntityData.CurrentHP;

    public static long AttackOf(EntityBase fighter) => fighter.m_EntityData.attribute.AttackValue.Value;

    /// <summary>An arena whose hero neither shoots nor can be hurt.</summary>
    public static Arena Quiet(GameDriver game)
    {
        var arena = game.StartArena();
        arena.Disarm();
        arena.Protect();
        arena.MoveHero(5, 7);
        return arena;
    }

    /// <summary>Every number of a fighter that a skill or a buff can change, by name.</summary>
    public static Dictionary<string, double> NumbersOf(EntityBase fighter)
    {
        var data = fighter.m_EntityData;
        Dictionary<string, double> numbers = new()
        {
            ["debuffs"] = fighter.GetDebuffList().Count,
            ["companions"] = data.mBabies.Count,
            ["elements"] = data.GetElementCount(),
            ["invincible"] = data.InvincibleCount,
            ["pierce"] = data.ThroughEnemy,
            ["hit interval"] = Math.Round(data.HittedInterval, 3),
            ["stunned"] = fighter.m_EntityData.IsDizzy() ? 1 : 0,
            ["flying"] = data.IsFlyStone() || data.IsFlyWater() ? 1 : 0,
        };
        foreach (var field in typeof(EntityAttributeBase).GetFields())
            if (field.GetValue(data.attribute) is { } part && part.GetType().GetProperty("ValueLong") is { } value)
                // A compounding multiplier comes back only to within its rounding.
                numbers[field.Name] = Math.Round(
                    (long)value.GetValue(part)! / (part is EntityAttributeBase.ValueMult ? 1000.0 : 1)
                );
        return numbers;
    }

    public static void AssertUnchanged(Dictionary<string, double> before, EntityBase fighter, string culprit)
    {
        var changed = NumbersOf(fighter).Except(before).ToList();
        Assert.True(changed.Count == 0, $"{culprit} left {string.Join(", ", changed)}");
    }
}
