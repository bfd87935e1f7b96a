namespace Brontal;

/// <summary>The shock of a boss's landing. Its first argument is the share of the boss's attack that it deals.</summary>
public sealed class BossJumpHit5005 : SkillAloneAttrGoodBase
{
    private const int LandingAttack = 20;

    protected override void TriggerEnter(EntityBase entity) =>
        GameLogic.SendHit_Body(entity, m_Entity, -(int)(args[0] * m_Entity.m_EntityData.GetAttack(LandingAttack)));
}
