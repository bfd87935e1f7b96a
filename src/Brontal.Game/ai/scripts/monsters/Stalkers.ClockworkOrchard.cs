namespace Brontal;

/// <summary>Sprocket Hound: chases the hero for a second or so, then barks a volley.</summary>
public sealed class AI3035 : AIBase
{
    protected override void OnInit() =>
        AddActions(new AIMove1018(m_Entity, min: 500, max: 1500), GetActionAttackWait(OwnWeapon, 500));
}

/// <summary>Cider Keg: rolls about three times in four, and otherwise lobs a ring of cider round itself.</summary>
public sealed class AI3037 : AIBase
{
    protected override void OnInit() =>
        AddAction(OneOf((30, GetActionMoveOne()), (10, GetActionMoveTwo())).When(GetIsAlive));

    private ActionSequence GetActionMoveOne() => InOrder(new AIMove1002(m_Entity, min: 600, max: SameAsMin), Rest(400));

    private ActionSequence GetActionMoveTwo() => InOrder(Shoot(OwnWeapon), Rest(400, 600));
}
