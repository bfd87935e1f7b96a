namespace Brontal;

/// <summary>What bosses' scripts have in common.</summary>
public abstract class BossScript : AIBase
{
    /// <summary>A table of patterns, numbered from 0 with these weights, that never gives the same one twice in a row.</summary>
    internal static WeightRandomCount Patterns(params ReadOnlySpan<int> weights)
    {
        var table = new WeightRandomCount(maxcontinuecount: 1);
        for (int id = 0; id < weights.Length; id++)
            table.Add(id, weights[id]);
        return table;
    }

    protected ActionSequence ShootAndRest(int weapon, int rest) => InOrder(Shoot(weapon), Rest(rest));

    /// <summary>An attack between two actions that change its clips' speeds and change them back.</summary>
    protected ActionBase[] AtPace(ActionBase attack, float windUp, float recovery = 0f) =>
        [ChangePace(windUp, recovery), attack, ChangePace(-windUp, -recovery)];

    /// <summary>A charge and a breath, and half of the time the same again.</summary>
    protected ActionSequence ChargeOnceOrTwice(Func<ActionBase> charge)
    {
        var again = InOrder(charge(), Rest(300)).When(GetIsAlive);
        return InOrder(charge(), Rest(300), If(RandomMove3, again)).When(GetIsAlive);
    }

    private static bool RandomMove3() => Chance(50);

    private ActionDelegate ChangePace(float windUp, float recovery) =>
        GetActionDelegate(() =>
        {
            m_Entity.mAniCtrlBase.UpdateAnimationSpeed(AnimationCtrlBase.AttackPrev, windUp);
            m_Entity.mAniCtrlBase.UpdateAnimationSpeed(AnimationCtrlBase.AttackEnd, recovery);
        });
}
