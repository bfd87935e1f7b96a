namespace Brontal.Tools;

/// <summary>Every effect's class has a row. That every row has a class is in <see cref="ClassesRule"/>.</summary>
public sealed class SkillEffectsRule : TableRule<Skill_alone>
{
    protected override void Check(List<Skill_alone> rows) => ExpectRows(SkillAloneClasses.Ids);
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
