/*
 * Two clips run one after the other off the same OnSkillActionEnd event: the end of the first
 * swaps the handler, starts the second and places the walls, and the end of the second finishes
 * the move.
 */
namespace Brontal;

/// <summary>Draws a long breath, then sets three walls of fire down across the room.</summary>
public sealed class AIMove1037(EntityBase entity) : AIMoveBase(entity)
{
    private const int FireWall = 5037;
    private const int Walls = 3;

    private string? skillname;

    protected override void OnInitBase()
    {
        skillname = Animator.GetString(AnimationCtrlBase.Skill);
        PlayAsSkill("FireAttackPrev1");
        m_Entity.OnSkillActionEnd += OnSkillEnd;
    }

    protected override void OnEnd()
    {
        m_Entity.OnSkillActionEnd -= OnSkillEnd;
        // The move can end during either clip, so both handlers come off; removing one that is not
        // subscribed does nothing.
        m_Entity.OnSkillActionEnd -= OnSkillAfterEnd;
        if (skillname != null)
            Animator.SetString(AnimationCtrlBase.Skill, skillname);
        skillname = null;
    }

    private void OnSkillEnd()
    {
        m_Entity.OnSkillActionEnd -= OnSkillEnd;
        m_Entity.OnSkillActionEnd += OnSkillAfterEnd;
        PlayAsSkill("FireAttackEnd1");
        for (int i = 0; i < Walls; i++)
            Fire(FireWall, Room.RandomPosition(), GameLogic.Random(0, 2) == 1 ? 90f : 0f);
    }

    private void OnSkillAfterEnd() => End();
}
