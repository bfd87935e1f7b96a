/*
 * Shows a skill's icon, set anew by Init each time PauseUICtrl takes one from its pool.
 */
namespace Brontal.Screens;

/// <summary>One of the hero's skills in the pause window.</summary>
public sealed class PauseUISkillIconCtrl : Component
{
    public Image image = null!;

    public void Init(int SkillID)
    {
        // A skill without a table row counts as icon 0, and both are reported.
        int icon = LocalModelManager.Instance.Skill_skill.GetBeanById(SkillID)?.SkillIcon ?? 0;
        if (icon == 0)
            SdkManager.Crash_Report(nameof(PauseUISkillIconCtrl), $"Init iconid == 0   skillid:{SkillID}");
        image.Sprite = SpriteManager.GetSkillIcon(icon);
    }
}
