namespace Brontal;

/// <summary>A flier that drifts from spot to spot between its shots; an elite blinks across the room instead.</summary>
public abstract class DrifterScript : AIBase
{
    protected AIMove1052 Drift() => new(m_Entity, range: 3);

    protected AIMove1033 Blink() => new(m_Entity, maxdis: 0f, range: 0, move2target: false);
}

/// <summary>Candle Wisp: half of the time sends off a flame that hangs in the air and then seeks the hero.</summary>
public class AI3005 : DrifterScript
{
    protected override void OnInit()
    {
        if (IsElite)
            AddActions(Flame(), Blink());
        else
            AddAction(OneOf((10, GetActionMoveOne()), (10, GetActionAttackOne())).When(GetIsAlive));
    }

    private ActionSequence Flame() => GetActionAttackWait(OwnWeapon, 1000);

    private ActionSequence GetActionMoveOne() => InOrder(Drift(), Rest(600, 1400));

    private ActionSequence GetActionAttackOne() => InOrder(Flame(), Drift(), Rest(400));
}

/// <summary>Flutterbook: half of the time flings three pages in a row, each newly aimed.</summary>
public sealed class AI3012 : DrifterScript
{
    protected override void OnInit() =>
        AddAction(
            IsElite
                ? InOrder([.. Pages(), Blink()])
                : OneOf((10, GetActionMoveOne()), (10, GetActionAttackOne())).When(GetIsAlive)
        );

    private ActionBase[] Pages() => [.. Times(3, () => GetActionAttackWait(OwnWeapon, 200)), Rest(1000, 1400)];

    private ActionSequence GetActionMoveOne() => InOrder(Drift(), Rest(400));

    private ActionSequence GetActionAttackOne() => InOrder([.. Pages(), GetActionMoveOne(), GetActionMoveOne()]);
}
