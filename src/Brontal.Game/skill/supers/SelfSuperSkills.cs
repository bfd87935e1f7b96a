using static System.FormattableString;

namespace Brontal;

/// <summary>A super skill that puts one buff on the hero.</summary>
public abstract class BuffSuperSkill(int buffid) : SuperSkillBase
{
    protected override void OnUseSkill() => GameLogic.SendBuff(m_Entity, buffid);
}

/// <summary>A moment in which nothing can hurt the hero.</summary>
public sealed class SuperSkill1002() : BuffSuperSkill(1001);

/// <summary>The hero shoots much faster for a while.</summary>
public sealed class SuperSkill1006() : BuffSuperSkill(1025);

/// <summary>The hero hits much harder for a while.</summary>
public sealed class SuperSkill1007() : BuffSuperSkill(1026);

/// <summary>The hero runs and dodges like the wind for a while.</summary>
public sealed class SuperSkill1008() : BuffSuperSkill(1027);

/// <summary>Every hit is critical for a while.</summary>
public sealed class SuperSkill1010() : BuffSuperSkill(1028);

/// <summary>Heals the hero.</summary>
public sealed class SuperSkill1005 : SuperSkillBase
{
    private float percent;

    protected override void OnInit() => percent = m_Data.Args.FirstOrDefault();

    protected override void OnUseSkill() =>
        GameLogic.Self?.m_EntityData.ExcuteAttributes(
            Invariant($"{ConstString.GoodsType.HPRecoverPercent} + {percent}")
        );
}
