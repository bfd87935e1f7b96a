/*
 * Subscribes the skill choice window to two notifications: the last reel stopping, and a skill
 * being taken.
 */
namespace Brontal.Screens;

/// <summary>The window of the skill choice.</summary>
public sealed class ChooseSkillModuleMediator() : MediatorBase(Panel)
{
    public const string Panel = "ChooseSkillUIPanel";

    protected override IEnumerable<string> OnListNotificationInterests =>
        [NotifyConst.BATTLE_CHOOSESKILL_ACTION_END, NotifyConst.BATTLE_CHOOSESKILL_SKILL_CHOOSE];
}
