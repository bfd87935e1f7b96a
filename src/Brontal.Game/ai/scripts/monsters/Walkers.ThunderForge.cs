namespace Brontal;

/// <summary>
/// Rivet Hopper: skips four times along the rows, columns and diagonals of the floor, half of the time towards the
/// hero, and then catches its breath. An elite is quicker on its feet.
/// </summary>
public sealed class AI3104 : AIBase
{
    private const int QuickFeet = 1100014;

    protected override void OnInitOnce()
    {
        if (IsElite)
            m_Entity.AddSkill(QuickFeet);
    }

    protected override void OnInit() => AddActions([.. Times(4, () => new AIMove1034(m_Entity)), Rest(1000)]);
}

/// <summary>Tong Crab: wanders, snaps a fan of hot rivets at the hero, wanders again and rests.</summary>
public sealed class AI3105 : AIBase
{
    protected override void OnInit() =>
        AddActions(
            new AIMove1002(m_Entity, min: 500, max: 1000),
            Shoot(OwnWeapon),
            new AIMove1002(m_Entity, min: 500, max: 1000),
            Rest(500, 1000)
        );
}

/// <summary>
/// Fuse Imp: never attacks, but always walks to a cell out of the way of whatever is about to go off, and butts into
/// the hero when he gets in its road.
/// </summary>
public sealed class AI3106 : AIBase
{
    protected override void OnInit() => AddAction(GetActionMoveOne());

    private ActionSequence GetActionMoveOne() => InOrder(new AIMoveBombArena(m_Entity, range: 3), Rest(600));
}

/// <summary>Bellows Toad: strolls about and puffs fans of soot, as a Panner rakes its salt.</summary>
public sealed class AI3112 : AI3007;

/// <summary>Ember Swift: darts about like a Pruning Finch and flings its blade; an elite flings three.</summary>
public sealed class AI3113 : AI3032;
