namespace Brontal;

/// <summary>A circling light that hurts whom it touches and leaves its debuff. Arguments: share of attack, buff.</summary>
public class SkillAlone1016GoodCtrl01 : SkillAloneAttrGoodBase
{
    protected override void TriggerEnter(EntityBase entity)
    {
        if (m_Entity == null || m_Entity.m_EntityData == null || entity == null)
            return;
        GameLogic.SendHit_Skill(entity, -(long)(args[0] * m_Entity.m_EntityData.GetAttack(0)));
        GameLogic.SendBuff(entity, m_Entity, (int)args[1]);
        entity.PlayHittedSound();
    }
}

/// <summary>The circling light of frost.</summary>
public sealed class SkillAlone1016GoodCtrl02 : SkillAlone1016GoodCtrl01;

/// <summary>The circling light of poison.</summary>
public sealed class SkillAlone1016GoodCtrl03 : SkillAlone1016GoodCtrl01;

/// <summary>The circling light of thunder, whose lightning leaps before the blow can kill.</summary>
public sealed class SkillAlone1016GoodCtrl04 : SkillAlone1016GoodCtrl01
{
    protected override void TriggerEnter(EntityBase entity)
    {
        GameLogic.SendBuff(entity, m_Entity, (int)args[1], args[0]);
        GameLogic.SendHit_Skill(entity, -(long)(args[0] * m_Entity.m_EntityData.GetAttackBase()));
    }
}

/// <summary>The blast that follows a kill.</summary>
public sealed class SkillAlone1023GoodCtrl : SkillAloneAttrGoodBase
{
    protected override void TriggerEnter(EntityBase entity) =>
        GameLogic.SendHit_Skill(
            entity,
            -MathZor.CeilToInt(args[0] * m_Entity.m_EntityData.attribute.AttackValue.Value)
        );
}

/// <summary>The ring of frost that follows a kill.</summary>
public sealed class SkillAlone1032GoodCtrl : SkillAloneAttrGoodBase
{
    private const int FrozenBuff = 1017;

    protected override void TriggerEnter(EntityBase entity) => GameLogic.SendBuff(entity, m_Entity, FrozenBuff);
}
