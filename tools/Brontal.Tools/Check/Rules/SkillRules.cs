namespace Brontal.Tools;

/// <summary>Every effect has both a row and a class.</summary>
public sealed class SkillEffectsRule : TableRule<Skill_alone>
{
    protected override void Check(List<Skill_alone> rows)
    {
        foreach (var row in rows)
            Expect(SkillAloneClasses.Has(row.SkillID), row, nameof(row.SkillID), "there is no such class");
        ExpectRows(SkillAloneClasses.Ids);
    }
}

/// <summary>A buff's effects can be read.</summary>
public sealed class BuffEffectsRule : TableRule<Buff_alone>
{
    protected override void Check(List<Buff_alone> rows)
    {
        foreach (var row in rows)
        {
            foreach (string text in row.FirstEffects)
                Expect(
                    BuffAloneBase.GetGoodDataFirst(text) != null,
                    row,
                    nameof(row.FirstEffects),
                    $"\"{text}\" is not like \"FixedDamage - 20\""
                );
            foreach (string text in row.Effects)
                Expect(
                    BuffAloneBase.GetGoodDataEvery(text) != null,
                    row,
                    nameof(row.Effects),
                    $"\"{text}\" is not like \"Attack% - 500/10\""
                );
        }
    }
}
