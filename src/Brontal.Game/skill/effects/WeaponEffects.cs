namespace Brontal;

/// <summary>Puts another weapon into the owner's hand, for good.</summary>
public abstract class WeaponEffect(int weapon) : SkillAloneBase
{
    protected override void OnInstall() => m_Entity.ChangeWeapon(weapon);
}

/// <summary>The owner takes up the fourth of the skill weapons.</summary>
public sealed class SkillAlone1020() : WeaponEffect(8004);

/// <summary>The owner takes up the skill weapon that pierces.</summary>
public sealed class SkillAlone1024() : WeaponEffect(8001);

/// <summary>The owner takes up the second of the skill weapons.</summary>
public sealed class SkillAlone1025() : WeaponEffect(8002);

/// <summary>The owner takes up the third of the skill weapons.</summary>
public sealed class SkillAlone1026() : WeaponEffect(8003);

/// <summary>Starts the masteries that the skill's arguments name, each as "101:data".</summary>
public sealed class SkillAlone1069 : SkillAloneBase
{
    private const int IdLength = 3;
    private const int DataStart = IdLength + 1;

    protected override void OnInstall()
    {
        for (int i = 0; i < Args.Length; i++)
        {
            string text = Args[i];
            if (
                text.Length > DataStart
                && int.TryParse(text[..IdLength], out int id)
                && SkillMasteryClasses.Create(id) is { } mastery
            )
                mastery.Init(m_Entity, text[DataStart..]);
            else
                Report($"SkillID:{m_SkillData.SkillID} args[{i}]:{text} is invalid.");
        }
    }
}
