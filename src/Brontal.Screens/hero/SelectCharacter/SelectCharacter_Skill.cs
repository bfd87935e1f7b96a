/*
 * Shows one skill's icon and turns press and release into callbacks that carry the icon and its
 * skill. Init must set the skill first, as presses before it are ignored. Release runs on pointer
 * up and on disabling, so a tip does not outlast a hidden icon.
 */
namespace Brontal.Screens;

/// <summary>The icon of a skill that a hero starts every run with. Held down, it tells what the skill does.</summary>
public sealed class SelectCharacter_Skill : Component, IPointerDownHandler, IPointerUpHandler
{
    public Image skillIcon = null!;

    public Action<SelectCharacter_Skill, Skill_skill>? pointerDownAction;
    public Action<SelectCharacter_Skill, Skill_skill>? pointerUpAction;

    public Skill_skill? param { get; private set; }
    public bool isPointDown { get; private set; }

    public void Init(Skill_skill skill)
    {
        param = skill;
        skillIcon.Sprite = SpriteManager.GetSkillIcon(skill.SkillIcon);
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        if (param == null)
            return;
        isPointDown = true;
        pointerDownAction?.Invoke(this, param);
    }

    public void OnPointerUp(PointerEvent eventData) => Release();

    protected override void OnDisabled() => Release();

    private void Release()
    {
        if (!isPointDown)
            return;
        // Cleared before the callback, so a pointer up that follows a disabling does not report a
        // second release.
        isPointDown = false;
        if (param != null)
            pointerUpAction?.Invoke(this, param);
    }
}
