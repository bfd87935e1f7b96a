namespace Brontal;

/// <summary>The icon of a skill that a hero starts every run with.</summary>
public sealed class SelectCharacter_Skill : Component
{
    public Image skillIcon = null!;

    public Skill_skill? param { get; private set; }

    public void Init(Skill_skill skill)
    {
        param = skill;
        skillIcon.Sprite = SpriteManager.GetSkillIcon(skill.SkillIcon);
    }
}
