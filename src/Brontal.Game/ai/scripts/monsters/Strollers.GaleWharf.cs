namespace Brontal;

/// <summary>
/// Sail Squid: shuffles to a spot within three cells and rests, or shoots, waits a second and shuffles within two.
/// </summary>
public sealed class AI3082 : AIBase
{
    protected override void OnInit() =>
        AddAction(OneOf((10, GetActionMoveOne()), (10, GetActionAttackOne())).When(GetIsAlive));

    private ActionSequence GetActionMoveOne() => InOrder(new AIMove1052(m_Entity, range: 3), Rest(600, 1400));

    private ActionSequence GetActionAttackOne() =>
        InOrder(GetActionAttackWait(OwnWeapon, 1000), new AIMove1052(m_Entity, range: 2), Rest(300));
}

/// <summary>
/// Storm Petrel: wheels about, and two times in three stops to shoot and wheels a little; an elite throws a ring of
/// feathers instead, and rests for less.
/// </summary>
public sealed class AI3090 : AIBase
{
    private const int FeatherRing = 1092;

    protected override void OnInit() =>
        AddAction(
            OneOf((10, GetActionMoveOne()), (20, IsElite ? GetActionMoveElite() : GetActionMoveTwo())).When(GetIsAlive)
        );

    private ActionSequence GetActionMoveOne() => InOrder(new AIMove1002(m_Entity, min: 600, max: SameAsMin), Rest(400));

    private ActionSequence GetActionMoveTwo() =>
        InOrder(Shoot(OwnWeapon), Rest(200, 600), new AIMove1002(m_Entity, min: 400, max: 800), Rest(400));

    private ActionSequence GetActionMoveElite() =>
        InOrder(Shoot(FeatherRing), Rest(200, 400), new AIMove1002(m_Entity, min: 400, max: 800), Rest(200));
}
