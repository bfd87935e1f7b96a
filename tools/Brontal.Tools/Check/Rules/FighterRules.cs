namespace Brontal.Tools;

/// <summary>A fighter can be made and can take a hit, and none of its animations stands still.</summary>
public sealed class FightersRule : TableRule<Character_Char>
{
    private const int LeastHealth = 100;
    private const float LeastRadius = 0.12f;

    protected override void Check(List<Character_Char> rows)
    {
        foreach (var row in rows)
        {
            Expect(Enum.IsDefined((EntityType)row.TypeID), row, nameof(row.TypeID), "is no type of fighter");
            Expect(
                row.TypeID == (int)EntityType.Hero || row.Radius > LeastRadius,
                row,
                nameof(row.Radius),
                $"must be above {LeastRadius}"
            );
            Expect(row.BurstRadius >= 0f, row, nameof(row.BurstRadius), "must not be below 0");
            Expect(row.HP >= LeastHealth, row, nameof(row.HP), $"must be {LeastHealth} or more");
            Expect(row.BodyScale > 0f, row, nameof(row.BodyScale), "must be above 0");
            Expect(
                row.ActionSpeed.All(speed => speed > 0f),
                row,
                nameof(row.ActionSpeed),
                "every entry must be above 0"
            );
        }
    }
}

/// <summary>A level-up draws until it has nine different skills, also late in a run when many are taken.</summary>
public sealed class SkillPoolRule : TableRule<Skill_slotin>
{
    private const int LeastOpenAtStart = 30;

    protected override void Check(List<Skill_slotin> rows)
    {
        foreach (var row in rows)
            Expect(
                ChaptersRule.Keys.Contains(row.UnlockStage),
                row,
                nameof(row.UnlockStage),
                "must be a chapter's key"
            );
        int open = rows.Count(row => row.Weight > 0 && row.UnlockStage <= Chapters.Key(1, heroMode: false));
        Expect(open >= LeastOpenAtStart, $"needs {LeastOpenAtStart} skills open from the start, not {open}");
    }
}

/// <summary>The first choice of a run draws nine different skills too.</summary>
public sealed class FirstSkillsRule : TableRule<Skill_slotfirst>
{
    private const int Drawn = 9;

    protected override void Check(List<Skill_slotfirst> rows) =>
        Expect(rows.Count >= Drawn, $"needs {Drawn} skills or more");
}
